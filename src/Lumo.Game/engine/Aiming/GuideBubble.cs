namespace LUMO_INGAME;

/// <summary>An invisible bubble that flies the whole of the aimed shot within one call, by the real rules.</summary>
public sealed class GuideBubble : FlyingBubble
{
    private bool _hasLineEnded;

    public bool isCheck { get; private set; }

    /// <summary>Ends within the flight's bound of steps, whatever the angle.</summary>
    public void StartCheck(float angle)
    {
        Launch(IngameViewManager.instance.BubbleShooter.ShootReadyBubbleType(), angle);
        (isCheck, _hasLineEnded) = (true, false);
        while (isCheck)
        {
            shootLogic();
        }
    }

    public void ResetGuide()
    {
        isCheck = false;
        Node.SetParent(IngameViewManager.instance.BubbleShooter.Node);
        Node.LocalPosition = BubbleShooter.SHOOT_POSITION_VECTOR;
    }

    protected override void OnBounced() => GuideLineManager.instance.AddGuideLinePosition(Node.Position);

    protected override void OnTouched(Vector2 stepStart)
    {
        EndLine(stepStart);
        if (!IsLaser)
        {
            CollisionManager.instance.CheckShootBubbleCollision(null, this, Touched[0], null);
            ResetGuide();
        }
    }

    protected override void OnLeftField(eBounceType edge)
    {
        if (edge != eBounceType.TOP_OUT)
        {
            EndLine(Node.Position);
        }

        CollisionManager.instance.CheckShootBubbleCollision(this, Touched, null);
        ResetGuide();
    }

    /// <summary>A laser flies on, but its line ends at the first thing it meets.</summary>
    private void EndLine(Vector2 position)
    {
        if (!_hasLineEnded)
        {
            _hasLineEnded = true;
            GuideLineManager.instance.AddGuideLinePosition(position);
        }
    }
}
