namespace LUMO_INGAME;

/// <summary>Turns screen points into the aim: the one angle that the shot, the guide line and the replay all use.</summary>
public sealed class ShootControlManager : TSingleton<ShootControlManager>
{
    /// <summary>The smallest angle between an aim and the horizontal.</summary>
    public const float LIMIT_ANGLE = 25;

    /// <summary>The direct option of a touch above the shooter: the shot points at it.</summary>
    public const int AimAtTouch = -1;

    /// <summary>The direct option of a touch below the shooter: the shot points away from it.</summary>
    public const int PullBack = 1;

    private const float DegreesPerRadian = 57.29578f;

    public event Action<eTouchStatus>? UpdateTouchStatus;

    public eTouchStatus TouchStatus
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                UpdateTouchStatus?.Invoke(value);
            }
        }
    }

    /// <summary>The last accepted aim in degrees, from 0 (straight up) anticlockwise to 360. It outlives the level.</summary>
    public float ShootAngleValue { get; private set; }

    private static BubbleShooter Shooter => IngameViewManager.instance.BubbleShooter;

    /// <summary>Whether an aim can point this way: at most 90 − <see cref="LIMIT_ANGLE"/> degrees either side of straight up.</summary>
    public static bool IsWithinLimits(float angle) => Math.Abs(Math.IEEERemainder(angle, 360)) <= 90 - LIMIT_ANGLE;

    public static float RoundAngle(float angle) => (float)Math.Round((double)angle, Common.SHOOT_ANGLE_ROUND_POINT);

    public override void Init()
    {
        Dispose();
        TouchStatus = eTouchStatus.NONE;
        IngameManager.instance.UpdateGameStatus += updateGameStatus;
    }

    public void Dispose() => IngameManager.instance.UpdateGameStatus -= updateGameStatus;

    public void TouchStart(int directOption, Vector2 touchPosition)
    {
        if (TouchStatus != eTouchStatus.TOUCHING)
        {
            TouchStatus = eTouchStatus.TOUCHING;
            GuideLineManager.instance.SetGuideLine();
            setShooterRotation(directOption, touchPosition);
        }
    }

    public void TouchDrag(int directOption, Vector2 touchPosition)
    {
        if (TouchStatus == eTouchStatus.TOUCHING)
        {
            setShooterRotation(directOption, touchPosition);
        }
    }

    /// <summary>Fires. A release outside the limits fires at the last accepted angle.</summary>
    public void TouchEnd(int directOption, Vector2 touchPosition)
    {
        TouchStatus = eTouchStatus.NONE;
        setShooterRotation(directOption, touchPosition);
        Shooter.BubbleShooting(ShootAngleValue);
        ResetTouch();
    }

    public void TouchSwap()
    {
        TouchStatus = eTouchStatus.SWAP;
        Shooter.SwapBubble(ResetTouch);
    }

    public void ResetTouch()
    {
        TouchStatus = eTouchStatus.NONE;
        GuideLineManager.instance.ResetGuideLine();
    }

    private void setShooterRotation(int directOption, Vector2 touchPosition)
    {
        var towards = IngameViewManager.instance.IngameCamera.ScreenToWorld(touchPosition) - Shooter.Node.Position;
        var angle = MathF.Atan2(towards.Y, towards.X) * DegreesPerRadian;
        if (-directOption * angle is < LIMIT_ANGLE or > 180 - LIMIT_ANGLE)
        {
            ResetTouch();
            return;
        }

        var aim = (directOption * 90) + angle;
        ShootAngleValue = RoundAngle(aim < 0 ? aim + 360 : aim);
        GuideLineManager.instance.UpdateGuideLine();
    }

    private void updateGameStatus(eGameStatus gameStatus)
    {
        if (gameStatus != eGameStatus.PLAYER_TURN && TouchStatus != eTouchStatus.NONE)
        {
            ResetTouch();
        }
    }
}
