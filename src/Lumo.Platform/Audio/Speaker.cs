namespace Lumo.Platform;

/// <summary>Connects playing channels to the host's sound device, when there is one.</summary>
public static class Speaker
{
    private static readonly List<AudioPlayback> Playing = [];

    /// <summary>Tops up the device's queues and applies volumes. A host with a sound device calls it after every frame.</summary>
    public static void Feed()
    {
        foreach (var playback in Playing)
        {
            try
            {
                playback.Feed();
            }
            catch (IOException cause)
            {
                Logbook.Warning($"A sound was cut short: {cause.Message}");
                playback.Stop();
            }
        }

        Playing.RemoveAll(static playback => playback.IsOver);
    }

    internal static AudioPlayback? Start(AudioChannel channel, AudioClip clip)
    {
        // Copies of a clip that start together add up sample by sample, and only clip. One speaks for them all.
        if (!channel.Loop && Playing.Exists(other => other.IsAboutToStart(clip)))
        {
            return null;
        }

        if (HostServices.Options.AudioOutput?.OpenVoice(clip.SampleRate, clip.Channels) is not { } voice)
        {
            return null;
        }

        var playback = new AudioPlayback(channel, clip, voice);
        Playing.Add(playback);
        return playback;
    }

    internal static void Close()
    {
        Playing.ForEach(playback => playback.Stop());
        Playing.Clear();
    }
}
