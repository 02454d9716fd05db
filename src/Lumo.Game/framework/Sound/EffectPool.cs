namespace Quillmar.Manager;

/// <summary>The clips of one group of effects and the channels they share. With every channel busy a request is dropped.</summary>
public sealed class EffectPool(IReadOnlyList<AudioChannel> channels)
{
    public IReadOnlyList<AudioChannel> Channels => channels;

    public List<AudioClip> Clips { get; } = [];

    /// <summary>The first clip whose name contains the text, which is why the sound list puts short names first.</summary>
    public AudioClip? FindClip(string name) => Clips.Find(clip => clip.Name.Contains(name, StringComparison.Ordinal));

    public void Play(string name, bool isLoop, bool onlyPlay = false)
    {
        if (FindClip(name) is not { } clip || (onlyPlay && Playing(clip).Any()))
        {
            return;
        }

        if (channels.FirstOrDefault(channel => !channel.IsPlaying) is { } free)
        {
            (free.Clip, free.Loop) = (clip, isLoop);
            free.Play();
        }
    }

    public void Stop(string name) => Stop(Playing(FindClip(name)));

    public void StopLoops(string name) => Stop(Playing(FindClip(name)).Where(channel => channel.Loop));

    public void StopLoops() => Stop(channels.Where(channel => channel.Loop));

    private static void Stop(IEnumerable<AudioChannel> chosen)
    {
        foreach (var channel in chosen)
        {
            channel.Stop();
        }
    }

    private IEnumerable<AudioChannel> Playing(AudioClip? clip) => channels.Where(channel => channel.IsPlaying && channel.Clip == clip);
}
