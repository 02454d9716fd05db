namespace Lumo.Platform;

/// <summary>One run of a clip. Its cues ring on the fixed step; its poses are worked out only when someone looks.</summary>
internal sealed class Playback : IAlarm
{
    private readonly Node _root;
    private readonly Timeline _timeline;
    private readonly IOwner _owner;
    private readonly long _length;
    private long _order;
    private Node?[]? _targets;
    private double _originPosition;
    private long _originTime;
    private long _loop;
    private int _nextCue;
    private int _token;

    public Playback(IOwner owner, Node root, Clip clip, bool loops, Timeline timeline, float speed, float normalisedStart = 0)
    {
        (_owner, _root, Clip, Loops, _timeline) = (owner, root, clip, loops, timeline);
        _length = Math.Max(1, Timeline.Ticks(clip.Length));
        Restart(speed, normalisedStart);
    }

    public interface IOwner
    {
        void OnEvent(Playback playback, string name);

        /// <summary>At the end of the clip, and of every loop.</summary>
        void OnCompleted(Playback playback);
    }

    public Clip Clip { get; }

    public bool Loops { get; }

    public bool IsUnscaled => _timeline == Timeline.Unscaled;

    public float Speed { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Counts on past 1 in a loop; otherwise holds there.</summary>
    public float NormalisedTime => IsFinished ? 1 : (float)Math.Min(PositionAt(_timeline.Now) / _length, Loops ? double.MaxValue : 1);

    public float Seconds => (float)(PositionAt(_timeline.Smooth) / Timeline.TicksPerSecond);

    /// <summary>Begins a new run of the same clip, without allocating. Cues still due from the last run never ring.</summary>
    public void Restart(float speed, float normalisedStart)
    {
        (_order, _loop, _nextCue, IsFinished) = (_timeline.NextOrder(), 0, 0, false);
        (_originPosition, _originTime) = (Math.Clamp(normalisedStart, 0, 1) * _length, _timeline.Now);
        while (_nextCue < Clip.Cues.Count && Clip.Cues[_nextCue].Tick < _originPosition)
        {
            _nextCue++;
        }

        SetSpeed(speed);
    }

    public void SetSpeed(float speed)
    {
        (_originPosition, _originTime, Speed) = (PositionAt(_timeline.Now), _timeline.Now, speed);
        Schedule();
    }

    /// <summary>Sends no more cues and takes its pose off.</summary>
    public void Cancel()
    {
        IsFinished = true;
        ClearPose();
    }

    public void ClearPose()
    {
        foreach (var target in _targets ?? [])
        {
            target?.Pose = Pose.Rest;
        }
    }

    /// <summary>Adds this clip's pose. One that is fading out leaves the tracks that cannot blend to its successor.</summary>
    public void AddPose(float weight = 1, bool isFadingOut = false)
    {
        _targets ??= [.. Clip.Tracks.Select(track => Clip.Resolve(_root, track.Node))];
        var position = PositionAt(_timeline.Smooth);
        var time = (float)((Loops ? position % _length : Math.Min(position, _length)) / Timeline.TicksPerSecond);
        for (var i = 0; i < _targets.Length; i++)
        {
            var track = Clip.Tracks[i];
            if (_targets[i] is { } target && (track.Blends || !isFadingOut))
            {
                track.Apply(target, track.Curve.At(time), weight);
            }
        }
    }

    void IAlarm.Ring(int token)
    {
        if (token != _token || IsFinished)
        {
            return;
        }

        if (_nextCue == Clip.Cues.Count)
        {
            (_loop, _nextCue, IsFinished) = (_loop + 1, 0, !Loops);
            Schedule();
            _owner.OnCompleted(this);
            return;
        }

        var cue = Clip.Cues[_nextCue++];
        Schedule();
        if (cue.EventName is { } name)
        {
            _owner.OnEvent(this, name);
        }
        else if (Clip.Resolve(_root, cue.Node) is { } target)
        {
            cue.Action!(target);
        }
    }

    private double PositionAt(double time) => _originPosition + ((time - _originTime) * Speed);

    private void Schedule()
    {
        _token++;
        if (Speed > 0 && !IsFinished)
        {
            var position = (_loop * _length) + (_nextCue < Clip.Cues.Count ? Clip.Cues[_nextCue].Tick : _length);
            _timeline.Set(this, _token, _originTime + Math.Max(1, (long)Math.Ceiling((position - _originPosition) / Speed)), _order);
        }
    }
}
