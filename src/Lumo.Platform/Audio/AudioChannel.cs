namespace Lumo.Platform;

/// <summary>Plays one clip at a time. It keeps unscaled game time, so it behaves the same with and without a sound device.</summary>
public sealed class AudioChannel(string name = "", MixerGroup? group = null)
{
    private AudioClip? _clip;
    private double _endTime = double.NegativeInfinity;
    private bool _isRepeating;
    private AudioPlayback? _playback;

    public string Name { get; } = name;

    public MixerGroup? Group { get; } = group;

    /// <summary>Giving the channel another clip stops it.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value != _clip && IsPlaying)
            {
                Stop();
            }

            _clip = value;
        }
    }

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool IsPlaying => _isRepeating || GameTime.UnscaledTime < _endTime;

    /// <summary>How loud the channel is now, with its group's level.</summary>
    public float Gain => Mute ? 0 : Volume * (Group?.Level ?? 1);

    /// <summary>Starts the clip from its beginning, also when it is already playing.</summary>
    public void Play()
    {
        // The device runs a little behind the game, so the tail of a clip that has ended is left to ring out.
        if (IsPlaying)
        {
            Stop();
        }

        if (_clip is not null)
        {
            _isRepeating = Loop;
            _endTime = GameTime.UnscaledTime + _clip.Length;
            _playback = Speaker.Start(this, _clip);
        }
    }

    public void Stop()
    {
        _isRepeating = false;
        _endTime = double.NegativeInfinity;
        _playback?.Stop();
        _playback = null;
    }
}
