namespace Lumo.Driver;

// What a player does at the shooter, with the real pointer or by the calls that it leads to. 0 degrees is straight up, 10 to the left.
public sealed partial class TestGame
{
    private const float AimReach = 330;

    private static BubbleShooter Shooter => IngameViewManager.instance.BubbleShooter;

    /// <summary>The screen point to press for an angle.</summary>
    public static Vector2 AimPoint(float angle) => OnScreen(Shooter.Node.Position + (ShootLogic.DirectionOf(angle) * AimReach));

    /// <summary>Fires, and runs until the next turn or the end of the level.</summary>
    public void Shoot(float angle)
    {
        Fire(angle);
        WaitForTurn();
    }

    /// <summary>Fires, and returns while the shot is under way.</summary>
    public void Fire(float angle, bool byPointer = false) =>
        Act(byPointer, AimPoint(angle), () => Shooter.BubbleShooting(ShootControlManager.RoundAngle((angle + 360) % 360)));

    /// <summary>Swaps, and runs until the shooter is ready again.</summary>
    public void Swap(bool byPointer = false)
    {
        Act(byPointer, OnScreen(Shooter.Node.Position + (BubbleShooter.READY_POSITION_VECTOR / 2)), ShootControlManager.instance.TouchSwap);
        WaitForTurn();
    }

    /// <summary>Spends the front bubble on the gauge, and returns while that is under way.</summary>
    public void Charge(bool byPointer = false) =>
        Act(byPointer, OnScreen(IngameViewManager.instance.SkillGauge.Node.Position), () => Shooter.ChargeSkillByShootBubble(null));

    private static Vector2 OnScreen(Vector2 position) => IngameViewManager.instance.IngameCamera.WorldToScreen(position);

    private void Act(bool byPointer, Vector2 point, Action call)
    {
        if (byPointer)
        {
            Click(point);
        }
        else
        {
            call();
        }
    }
}
