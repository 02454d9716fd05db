namespace LUMO_INGAME;

/// <summary>A creature that, at every bubble turn, leaves a new bubble in its cell and swallows a neighbour to sit there.</summary>
/// <param name="makeBubbleType">A kind to make as it is, or an overlay to make on a drawn colour.</param>
public sealed class MakerBubble(eBubbleType makeBubbleType) : OverBubble
{
    private Bubble? _makeBubble;

    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation("idle");
        ImageAnimator.UpdateCustomEndCallback += bubbleRemakeCallback;
    }

    public override void MapTurnAction(Action? actionComplete)
    {
        if (!CanAnimate)
        {
            actionComplete?.Invoke();
            return;
        }

        ImageAnimator.PlayAnimation("active", () =>
        {
            IncludeBubble?.Node.SetActive(false);
            ImageAnimator.PlayAnimation("move");
            MoveBubbleManager.instance.MoveBubble(false, makeBubbleType, this, (isMove, targetBubbleType) =>
            {
                Settle(isMove, targetBubbleType);
                actionComplete?.Invoke();
            });
        });
    }

    public override void DestroyBubble(eDestroyType destroyType, Action? destroyComplete = null) =>
        DropBubbleAndFlee("out", destroyType, destroyComplete);

    protected override void OnDisposed()
    {
        base.OnDisposed();
        _makeBubble?.Dispose();
        _makeBubble = null;
        ImageAnimator.UpdateCustomEndCallback -= bubbleRemakeCallback;
    }

    private void bubbleRemakeCallback(string moment)
    {
        if (moment == "make")
        {
            var isOverlay = BubbleManager.GetBubbleOverType(makeBubbleType) != eBubbleType.EMPTY;
            var kind = isOverlay ? makeBubbleType | eBubbleType.RANDOM : makeBubbleType;
            _makeBubble = BubbleManager.CreateBubble(kind, Cell.Centre, IngameViewManager.instance.BubbleMapCanvas.Node);
            _makeBubble.MapBubbleComponent.UpdateMapBubbleIndex(Cell.X, Cell.Y);
        }
    }

    private void Settle(bool hasMoved, eBubbleType swallowed)
    {
        IncludeBubble?.Node.SetActive(true);
        if (hasMoved)
        {
            // Only the base part: a kind holds one overlay, and that is the maker's own.
            CreateIncludeBubble(BubbleManager.GetBubbleColorType(swallowed));
            _makeBubble?.MapBubbleComponent.EnterCell(_makeBubble.Cell);
        }
        else
        {
            _makeBubble?.Dispose();
        }

        _makeBubble = null;
        ImageAnimator.PlayAnimation("idle");
    }
}
