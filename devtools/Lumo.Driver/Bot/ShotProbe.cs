namespace Lumo.Driver;

/// <summary>Where a shot ends: the bubble it hits (none for the top frame) and the cell it would land in.</summary>
public readonly record struct Landing(Cell? Hit, Cell Cell);

/// <summary>Flies shots as the guide does, by the real rules and within one call, but leaves no mark.</summary>
public sealed class ShotProbe : FlyingBubble
{
    /// <summary>The widest angle to either side that is safely within the limits of the aim.</summary>
    public const float WidestAngle = 90 - ShootControlManager.LIMIT_ANGLE - 0.5f;

    private const float AngleStep = 0.75f;

    private bool _isFlying;

    /// <summary>Every landing that can be reached, each with the middle of the widest fan of angles that leads to it.</summary>
    public static List<(Landing Landing, float Angle)> Survey()
    {
        var probe = Node.Create(nameof(ShotProbe)).Add<ShotProbe>();
        List<(Landing? Landing, List<float> Angles)> fans = [];
        for (var angle = -WidestAngle; angle <= WidestAngle; angle += AngleStep)
        {
            var fired = WithinReach(angle);
            var landing = probe.Fly(fired);
            if (fans.Count == 0 || fans[^1].Landing != landing)
            {
                fans.Add((landing, []));
            }

            fans[^1].Angles.Add(fired);
        }

        probe.Node.DestroyNow();
        return
        [
            .. fans.Where(fan => fan.Landing is not null)
                .GroupBy(fan => fan.Landing!.Value, fan => fan.Angles)
                .Select(same => (same.Key, Widest: same.MaxBy(angles => angles.Count)!))
                .Select(best => (best.Key, best.Widest[best.Widest.Count / 2])),
        ];
    }

    /// <summary>The angle that the shooter would fire when aimed so.</summary>
    public static float WithinReach(float angle) =>
        ShootControlManager.RoundAngle((Math.Clamp(angle > 180 ? angle - 360 : angle, -WidestAngle, WidestAngle) + 360) % 360);

    protected override void OnBounced()
    {
    }

    protected override void OnTouched(Vector2 stepStart) => _isFlying = false;

    protected override void OnLeftField(eBounceType edge) => _isFlying = false;

    private Landing? Fly(float angle)
    {
        Launch(eBubbleType.RED, angle);
        _isFlying = true;
        while (_isFlying)
        {
            shootLogic();
        }

        return Touched is [var hit, ..] && PlaceInMapManager.instance.GetPlacedPosition(this, hit) is { } cell
            ? new Landing((hit as Bubble)?.Cell, cell)
            : null;
    }
}
