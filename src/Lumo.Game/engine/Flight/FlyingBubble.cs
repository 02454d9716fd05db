namespace LUMO_INGAME;

/// <summary>What the real shot and the guide share: a direction on the canvas and the things touched on the way.</summary>
public abstract class FlyingBubble : Component
{
    /// <summary>
    /// The most steps a flight takes. An aim within the limits climbs at least 19 units a step, which crosses a phone's
    /// field in some 40 steps; a flight that no aim makes may never arrive anywhere, and is lost at the bound.
    /// </summary>
    public const int MaxSteps = 1000;

    private Vector2 _directRotation;
    private int _steps;

    public Vector2 DirectRotation => _directRotation;

    /// <summary>What has been touched, without repeats. Only a laser flies on after the first.</summary>
    protected List<IngameCollider> Touched { get; } = [];

    protected bool IsLaser { get; private set; }

    public eShootBubbleDirType GetShootDirection() => ShootLogic.Classify(_directRotation);

    /// <summary>Sets out from the shooter's firing place, as a child of the canvas.</summary>
    protected void Launch(eBubbleType kind, float angle)
    {
        var view = IngameViewManager.instance;
        Node.SetParent(view.BubbleMapCanvas.Node);
        Node.Position = view.BubbleShooter.Node.ToWorld(BubbleShooter.SHOOT_POSITION_VECTOR);
        Node.Scale = Vector2.One;
        _directRotation = ShootLogic.DirectionOf(angle);
        IsLaser = kind == eBubbleType.ITEM_LASER;
        Touched.Clear();
        _steps = 0;
    }

    protected void shootLogic()
    {
        // Past the bound a flight ends as one that has left through the top.
        var edge = ++_steps > MaxSteps ? eBounceType.TOP_OUT : ShootLogic.BounceViewLogic(Node);
        if (edge == eBounceType.TOP_OUT || (IsLaser && edge != eBounceType.NONE))
        {
            OnLeftField(edge);
            return;
        }

        if (ShootLogic.TryReflect(edge, ref _directRotation))
        {
            OnBounced();
        }

        var stepStart = Node.Position;
        if (ShootLogic.MoveLogic(IsLaser, Node, _directRotation, Touched))
        {
            OnTouched(stepStart);
        }
    }

    protected abstract void OnBounced();

    protected abstract void OnTouched(Vector2 stepStart);

    /// <summary>The flight ends without a landing: out through the top, or a laser at a wall.</summary>
    protected abstract void OnLeftField(eBounceType edge);
}
