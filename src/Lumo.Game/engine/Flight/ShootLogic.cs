namespace LUMO_INGAME;

/// <summary>The rules of one flight step. The shot and the guide both fly by them, so they cannot disagree.</summary>
public static class ShootLogic
{
    private const float StepLength = 45;
    private const float WallInset = Common.BUBBLE_DIAMETER / 4;
    private const float HitPull = 0.8f;
    private const float RadiansPerDegree = 0.017453292f;

    private static readonly List<CircleCollider> Overlaps = [];

    /// <summary>0 degrees is straight up, and the angle grows to the left.</summary>
    public static Vector2 DirectionOf(float angle) => new(-MathF.Sin(angle * RadiansPerDegree), MathF.Cos(angle * RadiansPerDegree));

    public static eShootBubbleDirType Classify(Vector2 direction) => direction switch
    {
        { Y: > 0, X: > 0 } => eShootBubbleDirType.UP_RIGHT,
        { Y: > 0, X: < 0 } => eShootBubbleDirType.UP_LEFT,
        { Y: > 0 } => eShootBubbleDirType.UP,
        { Y: < 0, X: > 0 } => eShootBubbleDirType.DOWN_RIGHT,
        { Y: < 0, X: < 0 } => eShootBubbleDirType.DOWN_LEFT,
        { Y: < 0 } => eShootBubbleDirType.DOWN,
        _ => eShootBubbleDirType.NONE,
    };

    /// <summary>Tests a shot on the canvas against the walls and the top. One beyond a wall is put back on it.</summary>
    public static eBounceType BounceViewLogic(Node shootObjectTrans)
    {
        var view = IngameViewManager.instance;
        var (left, right) = (view.LeftLineTrans.Position.X + WallInset, view.RightLineTrans.Position.X - WallInset);
        var position = shootObjectTrans.LocalPosition;
        if (position.X <= left || position.X >= right)
        {
            shootObjectTrans.LocalPosition = position with { X = Math.Clamp(position.X, left, right) };
            return position.X <= left ? eBounceType.LEFT_BOUNCE : eBounceType.RIGHT_BOUNCE;
        }

        var top = Common.BUBBLE_HEIGHT_GAP_SIZE * (1 - MapManager.instance.GetViewTopBubblePosY());
        return position.Y >= top ? eBounceType.TOP_OUT : eBounceType.NONE;
    }

    /// <summary>Turns a direction that points into the wall reached; false when the shot only grazes it.</summary>
    public static bool TryReflect(eBounceType wall, ref Vector2 direction)
    {
        if ((wall, direction.X) is not ((eBounceType.LEFT_BOUNCE, < 0) or (eBounceType.RIGHT_BOUNCE, > 0)))
        {
            return false;
        }

        direction.X = -direction.X;
        return true;
    }

    /// <summary>
    /// Makes one step and adds what it touches to <paramref name="hits"/>, nearest first and without repeats. A laser goes
    /// on regardless; any other shot stops, pulled towards its first hit.
    /// </summary>
    /// <returns>Whether the step touched anything.</returns>
    public static bool MoveLogic(bool isPenetrate, Node shootObjectTrans, Vector2 directRotation, List<IngameCollider> hits)
    {
        var start = shootObjectTrans.Position;
        var step = directRotation * StepLength;

        // The capsule stays upright whatever the direction; levels are tuned to the gaps that this lets a shot through.
        var size = new Vector2(Common.SHOOT_BUBBLE_DIAMETER * (isPenetrate ? 3 : 1), StepLength);
        Physics.OverlapCapsule(start + (step / 2), size, start, Overlaps);

        IngameCollider? first = null;
        foreach (var overlap in Overlaps)
        {
            if (overlap.Node.Get<IngameCollider>() is { } hit)
            {
                first ??= hit;
                if (!hits.Contains(hit))
                {
                    hits.Add(hit);
                }
            }
        }

        shootObjectTrans.Position = isPenetrate || first is null ? start + step : Vector2.Lerp(start, first.Node.Position, HitPull);
        return first is not null;
    }
}
