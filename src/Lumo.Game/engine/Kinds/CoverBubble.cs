namespace LUMO_INGAME;

/// <summary>A clam that opens and closes at every bubble turn. Closed, it has no colour and cannot be matched.</summary>
public sealed class CoverBubble : OverBubble
{
    protected override int Points => 80;

    private bool IsOpen => OverType != eBubbleType.COVER_CLOSE;

    public override void Init()
    {
        base.Init();
        MapBubbleComponent.SetPlaceOption(placeMove: false, placeScale: false);
        IngameManager.instance.UpdateGameStatus += updateBubbleTurn;
    }

    public override void SetBubbleType(eBubbleType settingType)
    {
        base.SetBubbleType(settingType);
        setCoverStatus(IsOpen);
    }

    public override void MapTurnAction(Action? actionComplete)
    {
        if (!CanAnimate)
        {
            actionComplete?.Invoke();
            return;
        }

        ImageAnimator.PlayAnimation(IsOpen ? "step4" : "step2", () =>
        {
            setCoverStatus(!IsOpen);
            actionComplete?.Invoke();
        });
    }

    protected override void OnDisposed()
    {
        base.OnDisposed();
        IngameManager.instance.UpdateGameStatus -= updateBubbleTurn;
    }

    protected override void OnDestroyed() => IngameManager.instance.UpdateGameStatus -= updateBubbleTurn;

    /// <summary>Hiding resets the animator, so the picture must catch up with the state on coming back into view.</summary>
    protected override void OnEnabled() => setCoverStatus(IsOpen);

    private void setCoverStatus(bool isOpen)
    {
        if (IncludeBubble is { } inner)
        {
            BubbleType = isOpen ? inner.BubbleType | eBubbleType.COVER_OPEN : eBubbleType.COVER_CLOSE;
            ImageAnimator.PlayAnimation(isOpen ? "step3" : "step1");
        }
    }

    /// <summary>Covers above the view keep the rhythm without their clips.</summary>
    private void updateBubbleTurn(eGameStatus gameStatus)
    {
        if (gameStatus == eGameStatus.BUBBLE_TURN && !CanAnimate)
        {
            setCoverStatus(!IsOpen);
        }
    }
}
