namespace Lumo.Platform;

/// <summary>
/// A value that changes over time. It runs on inactive nodes, never completes inside the call that starts it,
/// and dies silently with its target. The curve is <see cref="Ease.OutQuad"/> unless another is chosen.
/// </summary>
public sealed class Tween : IAlarm
{
    private static readonly List<Tween> Live = [];

    private readonly SceneElement? _target;
    private readonly Func<Action<float>>? _begin;
    private readonly long _length;
    private Action<float>? _apply;
    private Action? _completed;
    private Queue<Func<Tween?>>? _followers;
    private Tween? _follower;
    private Timeline _timeline = Timeline.Scaled;
    private Ease _ease = Ease.OutQuad;
    private long _delay;
    private long _start;
    private int _loops = 1;
    private bool _goesBack;
    private bool _hasArrived;
    private bool _isOver;
    private int _token;

    /// <param name="target">Whose destruction ends the tween; none for one that always completes.</param>
    /// <param name="seconds">The length of one run.</param>
    /// <param name="begin">Called after the delay: reads the start value and returns what applies the eased progress.</param>
    public Tween(SceneElement? target, float seconds, Func<Action<float>>? begin)
    {
        (_target, _length, _begin) = (target, Timeline.Ticks(seconds), begin);
        Live.Add(this);
        Schedule();
    }

    public bool IsRunning => !_isOver && _target?.IsDestroyed != true;

    /// <summary>Does nothing for a while: a delayed call, a gap in a sequence, or its head.</summary>
    public static Tween Delay(SceneElement? target, float seconds) => new(target, seconds, null);

    public static Tween Value(SceneElement? target, float from, float to, float seconds, Action<float> apply) =>
        new(target, seconds, () => t => apply(t == 1 ? to : float.Lerp(from, to, t)));

    /// <summary>Kills the tweens of one node or component.</summary>
    public static void KillAll(SceneElement target)
    {
        foreach (var tween in Live)
        {
            if (tween._target == target)
            {
                tween.Kill();
            }
        }
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = Timeline.Ticks(seconds);
        return Schedule();
    }

    public Tween Unscaled()
    {
        _timeline = Timeline.Unscaled;
        return Schedule();
    }

    /// <summary>Runs several times (for ever when negative), every other run backwards if asked.</summary>
    public Tween Looped(int times, bool backAndForth = false)
    {
        (_loops, _goesBack) = (times, backAndForth);
        return Schedule();
    }

    /// <summary>Makes this a sequence: the next tween starts when the one before it ends. Killing this kills them all.</summary>
    public Tween Then(Func<Tween?> next)
    {
        (_followers ??= new()).Enqueue(next);
        return this;
    }

    public Tween ThenCall(Action action) => Then(() =>
    {
        action();
        return null;
    });

    public Tween ThenWait(float seconds) =>
        Then(() => _timeline == Timeline.Unscaled ? Delay(_target, seconds).Unscaled() : Delay(_target, seconds));

    /// <summary>Called at the very end, after any followers; not when killed.</summary>
    public Tween OnComplete(Action? completed)
    {
        _completed += completed;
        return this;
    }

    public void Kill()
    {
        _isOver = true;
        _follower?.Kill();
    }

    void IAlarm.Ring(int token)
    {
        if (token == _token)
        {
            Continue();
        }
    }

    internal static void SampleAll(Timeline timeline)
    {
        for (var i = 0; i < Live.Count; i++)
        {
            var tween = Live[i];
            try
            {
                if (tween._timeline == timeline && tween.IsRunning)
                {
                    tween.Sample();
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Logbook.Fault(exception);
            }
        }

        Live.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Clear() => Live.Clear();

    private Tween Schedule()
    {
        _start = _timeline.Now + _delay;
        _token++;
        if (_loops >= 0)
        {
            _timeline.Set(this, _token, Math.Max(_start + (_length * _loops), _timeline.Now + 1), _timeline.NextOrder());
        }

        return this;
    }

    private void Sample()
    {
        var elapsed = _timeline.Now - _start;
        if (_begin is null || _hasArrived || elapsed < 0)
        {
            return;
        }

        _apply ??= _begin();
        _hasArrived = _length == 0 || (_loops >= 0 && elapsed >= _length * _loops);
        var (run, t) = _hasArrived ? (_loops - 1, 1f) : (elapsed / _length, (float)(elapsed % _length) / _length);
        _apply(_ease.At(_goesBack && run % 2 == 1 ? 1 - t : t));
    }

    private void Continue()
    {
        while (IsRunning && _followers?.TryDequeue(out var next) == true)
        {
            if (next() is { } follower)
            {
                _follower = follower.OnComplete(Continue);
                return;
            }
        }

        if (IsRunning)
        {
            _isOver = true;
            _completed?.Invoke();
        }
    }
}
