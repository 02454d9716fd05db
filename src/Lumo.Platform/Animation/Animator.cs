namespace Lumo.Platform;

/// <summary>Plays one of its clips at a time, as named states. Activating enters the default state; deactivating resets.</summary>
public sealed class Animator(params Clip[] clips) : Component, Playback.IOwner
{
    private const string LayerPrefix = "Base Layer.";

    private Playback? _playback;

    public event Action<string>? EventRaised;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The state entered on activation; with none the animator rests.</summary>
    public string? DefaultState { get; set; }

    /// <summary>The state that each trigger leads to.</summary>
    public Dictionary<string, string> Triggers => field ??= [];

    public bool IsUnscaled { get; set; }

    public float Speed
    {
        get;
        set
        {
            field = value;
            _playback?.SetSpeed(value);
        }
    } = 1;

    public string? State => _playback?.Clip.Name;

    /// <summary>How far the state has played: 1 once it has finished.</summary>
    public float NormalisedTime => _playback?.NormalisedTime ?? 0;

    public Clip? FindClip(string state)
    {
        var name = state.StartsWith(LayerPrefix, StringComparison.Ordinal) ? state.AsSpan(LayerPrefix.Length) : state;
        foreach (var clip in clips)
        {
            if (name.SequenceEqual(clip.Name))
            {
                return clip;
            }
        }

        return null;
    }

    public bool IsIn(string state) => _playback is not null && _playback.Clip == FindClip(state);

    /// <summary>Enters a state. One that is still running goes on undisturbed unless a start time is given.</summary>
    public void Play(string state, float? normalisedTime = null)
    {
        if (FindClip(state) is not { } clip)
        {
            Logbook.Error($"The animator of {Node.Path} has no state \"{state}\".");
            return;
        }

        // A clip's last event often starts it again; by then it no longer counts as running.
        var isRunning = _playback?.Clip == clip && (clip.Loops || NormalisedTime < 1);
        if (!Node.IsActive || !Enabled || (isRunning && normalisedTime is null))
        {
            return;
        }

        if (_playback?.Clip == clip && _playback.IsUnscaled == IsUnscaled)
        {
            _playback.Restart(Speed, normalisedTime ?? 0);
            return;
        }

        _playback?.Cancel();
        _playback = new Playback(this, Node, clip, clip.Loops, Timeline.Of(IsUnscaled), Speed, normalisedTime ?? 0);
    }

    public void SetTrigger(string trigger) => Play(Triggers.GetValueOrDefault(trigger, trigger));

    void Playback.IOwner.OnEvent(Playback playback, string name)
    {
        for (var i = 0; i < Node.ComponentList.Count; i++)
        {
            (Node.ComponentList[i] as IClipListener)?.OnClipEvent(name);
        }

        EventRaised?.Invoke(name);
    }

    void Playback.IOwner.OnCompleted(Playback playback)
    {
        if (playback.Clip.Next is { } next)
        {
            Play(next);
        }
    }

    internal override void Prepare()
    {
        _playback?.ClearPose();
        _playback?.AddPose();
    }

    protected override void OnEnabled()
    {
        // Another component's wake hook may already have chosen a state.
        if (_playback is null && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnDisabled()
    {
        _playback?.Cancel();
        _playback = null;
    }
}
