namespace Lumo.Platform;

/// <summary>Something that asked to be woken. The token tells a current request from one it has since withdrawn.</summary>
internal interface IAlarm
{
    void Ring(int token);
}

/// <summary>Time that advances in fixed steps, counted in whole ticks so that ties are exact.</summary>
internal sealed class Timeline
{
    public const int TicksPerStep = 1000;
    public const int TicksPerSecond = 60 * TicksPerStep;

    private readonly PriorityQueue<(IAlarm Alarm, int Token), (long Due, long Order, long Serial)> _alarms = new();
    private double _pending;
    private long _serial;

    public static Timeline Scaled { get; private set; } = new();

    public static Timeline Unscaled { get; private set; } = new();

    public long Now { get; private set; }

    /// <summary>Includes the part of a step that has gone by since the last one. For pictures only.</summary>
    public double Smooth => Now + Math.Clamp(_pending, 0, TicksPerStep);

    public static Timeline Of(bool unscaled) => unscaled ? Unscaled : Scaled;

    public static long Ticks(double seconds) => (long)Math.Round(Math.Max(seconds, 0) * TicksPerSecond);

    public static void Reset() => (Scaled, Unscaled) = (new Timeline(), new Timeline());

    /// <summary>A place in the start order, which breaks ties between alarms due together.</summary>
    public long NextOrder() => ++_serial;

    public void Set(IAlarm alarm, int token, long due, long order) => _alarms.Enqueue((alarm, token), (due, order, ++_serial));

    public void Feed(double seconds) => _pending += seconds * TicksPerSecond;

    public bool TryStep()
    {
        // Frame times are rarely exact in binary; without the allowance a 60th of a second would sometimes run no step.
        if (_pending < TicksPerStep - 0.01)
        {
            return false;
        }

        _pending -= TicksPerStep;
        Now += TicksPerStep;
        return true;
    }

    public void RingDueAlarms()
    {
        while (_alarms.TryPeek(out var entry, out var when) && when.Due <= Now)
        {
            _alarms.Dequeue();
            try
            {
                entry.Alarm.Ring(entry.Token);
            }
            catch (Exception exception)
            {
                Logbook.Fault(exception);
            }
        }
    }
}
