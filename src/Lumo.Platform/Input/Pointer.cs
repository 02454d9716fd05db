namespace Lumo.Platform;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The one finger, in screen points. The host reports what happens; the game reads the state of this frame.</summary>
public static class Pointer
{
    private static readonly Queue<(Report Kind, Vector2 Point, float Notches, PointerButton Button)> Reports = new();
    private static bool _takesEitherButton;

    private enum Report
    {
        Move,
        Press,
        Release,
        Scroll,
    }

    public static Vector2 Position { get; private set; }

    public static TouchPhase Phase { get; private set; }

    /// <summary>The button that began the last press. The right one presses only a <see cref="PointerArea"/> that asks for it.</summary>
    public static PointerButton Button { get; private set; }

    public static bool IsHeld => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static bool WasPressed => Phase == TouchPhase.Began;

    public static bool WasReleased => Phase == TouchPhase.Ended;

    /// <summary>How far a press must travel to become a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

    public static void Move(Vector2 point) => Reports.Enqueue((Report.Move, point, 0, default));

    public static void Press(Vector2 point, PointerButton button = PointerButton.Left) => Reports.Enqueue((Report.Press, point, 0, button));

    public static void Release(Vector2 point, PointerButton button = PointerButton.Left) =>
        Reports.Enqueue((Report.Release, point, 0, button));

    /// <summary>The wheel; positive notches turn it away from the player.</summary>
    public static void Scroll(Vector2 point, float notches) => Reports.Enqueue((Report.Scroll, point, notches, default));

    /// <summary>What a press at a point would land on.</summary>
    public static PointerTarget? TargetAt(Vector2 point) => PointerRouter.Hit(point).Target;

    /// <summary>The controls that would respond to a press now, front first, each with a point that reaches it.</summary>
    public static List<(PointerTarget Target, Vector2 Point)> Reachable() => PointerRouter.Reachable();

    internal static void BeginFrame()
    {
        Phase = IsHeld ? TouchPhase.Stationary : TouchPhase.None;

        // A press and a release each get a frame of their own, and a release waits for the move before it to be seen,
        // so that code which polls misses nothing of a quick flick.
        while (Phase is not (TouchPhase.Began or TouchPhase.Ended) && Reports.TryPeek(out var report)
            && !(report.Kind == Report.Release && Phase == TouchPhase.Moved))
        {
            Reports.Dequeue();
            try
            {
                Apply(report.Kind, report.Point, report.Notches, report.Button);
            }
            catch (Exception exception)
            {
                Logbook.Fault(exception);
            }
        }
    }

    internal static void Reset()
    {
        Reports.Clear();
        Phase = TouchPhase.None;
        PointerRouter.Reset();
    }

    private static bool TakesEitherButton(Vector2 point) => TargetAt(point) is PointerArea { TakesRightButton: true };

    private static void Apply(Report kind, Vector2 point, float notches, PointerButton button)
    {
        var hasMoved = point != Position;
        Position = point;
        switch (kind)
        {
            case Report.Press when !IsHeld && (button == PointerButton.Left || TakesEitherButton(point)):
                (Phase, Button, _takesEitherButton) = (TouchPhase.Began, button, TakesEitherButton(point));
                PointerRouter.Press(point);
                break;
            case Report.Move when IsHeld && hasMoved:
                Phase = TouchPhase.Moved;
                PointerRouter.Move(point);
                break;
            case Report.Release when IsHeld && (button == Button || _takesEitherButton):
                Phase = TouchPhase.Ended;
                PointerRouter.Release(point);
                break;
            case Report.Scroll:
                PointerRouter.Scroll(point, notches);
                break;
        }
    }
}
