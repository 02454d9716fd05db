namespace Lumo.Platform;

/// <summary>
/// What a routine can yield. It may also yield null (the next frame), another enumerator (run in place),
/// a <see cref="Routine"/> or a <see cref="Tween"/> (until that has ended).
/// </summary>
public abstract record Wait
{
    public static Wait EndOfFrame { get; } = new FrameEnd();

    /// <summary>The next fixed step.</summary>
    public static Wait Step { get; } = Seconds(0);

    public static Wait Seconds(float seconds) => new Timed(seconds, Unscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new Timed(seconds, Unscaled: true);

    /// <summary>Asks at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    internal sealed record FrameEnd : Wait;

    internal sealed record Timed(float Duration, bool Unscaled) : Wait;

    internal sealed record Condition(Func<bool> IsMet) : Wait;
}
