/*
 * Flies one star along a straight or bent path in world space, then swaps it for an arrival
 * picture and hides it. FindMoveType picks the path for each star of a group. SetParentTrans has
 * to come before MoveItem, which converts the destination from that node's space.
 */
namespace Quillmar.Game.Widget;

/// <summary>Carries one star point from a level ball to the star banner.</summary>
public sealed class LumoStarEff : Component
{
    private const float ArcShare = 0.4f;
    private const float ArcPeak = 0.3f;
    private const float ArrivalSeconds = 1.2f;

    private Tween? _moveTweener;
    private Node _parentTrans = null!;

    /// <summary>An arc above the line, the straight line, or an arc below it.</summary>
    public enum MoveType
    {
        Top,
        Middle,
        Down,
    }

    /// <summary>Fans out the stars that fly together.</summary>
    public static MoveType FindMoveType(int count, int index) => (count, index) switch
    {
        (2 or 3, 0) => MoveType.Top,
        (2, 1) or (3, 2) => MoveType.Down,
        _ => MoveType.Middle,
    };

    /// <summary>
    /// The lift peaks at t = 0.5, where 4 * 0.5 * 0.5 is 1 and gives the full height; at 0.3 it is
    /// 0.84 of it. From 0.998 on the result is exactly the end.
    /// </summary>
    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        t >= 0.998f ? end : Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * t * (1 - t));

    /// <summary>Sets the space that destinations are given in.</summary>
    public void SetParentTrans(Node trans) => _parentTrans = trans;

    public void MoveItem(Node startObj, Vector2 destPos, float fTime, MoveType type, float fDelay, Action? complete)
    {
        Global.SoundMgr.PlayUISFX("sfx_ui_lumostar_panel_in");
        var (start, end) = (startObj.Position, _parentTrans.ToWorld(destPos));
        var height = ArcShare * Vector2.Distance(start, end);
        // For a distance of 100 the height is 40 and the bend lies 33.6 off the line. Down swaps
        // start and end, so its bend sits 0.7 of the way along instead of 0.3.
        Vector2[] path = type switch
        {
            MoveType.Top => [start, Parabola(start, end, height, ArcPeak), end],
            MoveType.Down => [start, Parabola(end, start, -height, ArcPeak), end],
            _ => [start, end],
        };

        _moveTweener?.Kill();
        // Stops the hide that an earlier arrival has scheduled, which could switch the star off in
        // mid-flight.
        StopRoutines();
        Node.Position = start;
        Node.SetActive(true);
        ShowArrival(false);
        _moveTweener = Node.TweenPath(path, fTime, smooth: false).Eased(Ease.Linear).Delayed(fDelay).OnComplete(() =>
        {
            ShowArrival(true);
            After(ArrivalSeconds, () => Node.SetActive(false));
            complete?.Invoke();
        });
    }

    private void ShowArrival(bool arrived)
    {
        Node.Require("Star").SetActive(!arrived);
        Node.Require("Arrival").SetActive(arrived);
    }
}
