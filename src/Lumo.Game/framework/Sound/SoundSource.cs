namespace Quillmar.Manager;

/// <summary>One of the mixer's channels, on a node of its template.</summary>
public sealed class SoundSource(AudioChannel channel) : Component
{
    public AudioChannel Channel => channel;

    protected override void OnDestroyed() => channel.Stop();
}
