namespace LUMO_INGAME;

/// <summary>The base of the overlay kinds, which carry the bubble of their colour as a child object.</summary>
public abstract class OverBubble : Bubble
{
    private const float SecondsPerColumn = 0.12f;

    public Bubble? IncludeBubble { get; private set; }

    protected override eBubbleType ShownType => IncludeBubble?.BubbleType ?? BubbleType;

    public override void SetBubbleType(eBubbleType settingType)
    {
        base.SetBubbleType(settingType);
        CreateIncludeBubble(ColorType);
    }

    public virtual void CreateIncludeBubble(eBubbleType includeBubbleType)
    {
        removeIncludeBubble();
        IncludeBubble = BubbleManager.CreateBubble(includeBubbleType, Vector2.Zero, Node);
        BubbleType = OverType | IncludeBubble.BubbleType;
    }

    protected override void OnDisposed() => removeIncludeBubble();

    /// <summary>Lets the inner bubble go, under another parent and where it is on screen.</summary>
    protected Bubble? ReleaseIncludeBubble(Node? parent)
    {
        var released = IncludeBubble;
        IncludeBubble = null;
        released?.Node.SetParent(parent, keepWorldPosition: true);
        return released;
    }

    /// <summary>The end of a creature that carried a bubble: the bubble pops, and the creature leaves by a random side.</summary>
    protected void DropBubbleAndFlee(string animationName, eDestroyType destroyType, Action? destroyComplete)
    {
        IngameSfx.Play("sfx_in_move_burst_bubble_flying");
        ReleaseIncludeBubble(Node.Parent)?.DestroyBubble(destroyType);
        ImageAnimator.PlayAnimation(animationName);

        var toRight = Utils.Random(0, 2) == 0;
        var edge = (Screen.Width / 2) + Common.BUBBLE_DIAMETER;
        var columns = toRight ? Common.BUBBLE_WIDTH_COUNT - Cell.X : Cell.X;
        Face(toRight);
        Node.TweenJump(new Vector2(toRight ? edge : -edge, Node.Position.Y + 100), -120, 1, columns * SecondsPerColumn)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                Dispose();
                destroyComplete?.Invoke();
            });
    }

    private void removeIncludeBubble()
    {
        IncludeBubble?.Dispose();
        IncludeBubble = null;
    }
}
