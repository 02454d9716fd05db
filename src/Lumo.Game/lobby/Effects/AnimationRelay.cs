namespace Quillmar.Game.Widget;

/// <summary>Turns the moment <see cref="RelayEvent"/> of the clips on its node into a call of an action that code has set.</summary>
public abstract class AnimationRelay : Component, IClipListener
{
    public const string RelayEvent = "Relay";

    protected abstract Action? Relayed { get; }

    void IClipListener.OnClipEvent(string name)
    {
        if (name == RelayEvent)
        {
            Relayed?.Invoke();
        }
    }
}
