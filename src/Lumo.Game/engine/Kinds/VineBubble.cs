/*
 * Picks the vine picture from the bubble's colour whenever the type is set, and on BubbleAction
 * releases the bubble held inside into the same cell while the vines play their vanishing
 * animation.
 */
namespace LUMO_INGAME;

/// <summary>A bubble tied up in vines. A match only peels it; a blast takes it whole.</summary>
public sealed class VineBubble : ShieldedBubble
{
    private AnimatorCheckPoint? _selectColorBubbleAnimator;

    public static string PictureName(eBubbleType color) => $"VineBubble_{color.ToString()[0]}";

    public override void SetBubbleType(eBubbleType settingType)
    {
        base.SetBubbleType(settingType);
        _selectColorBubbleAnimator = ImageTrans.ShowOnly(PictureName(ColorType))?.Get<AnimatorCheckPoint>();
        _selectColorBubbleAnimator?.PlayAnimation("step1");
    }

    public override void BubbleAction(Action? actionComplete)
    {
        // The vines leave first, so the cell is free when the peeled bubble enters it.
        MapBubbleComponent.LeaveCell();
        if (ReleaseIncludeBubble(IngameViewManager.instance.BubbleMapCanvas.Node) is { } peeled)
        {
            peeled.Node.LocalPosition = Cell.Centre;
            peeled.MapBubbleComponent.EnterCell(Cell);
        }

        Vanish(_selectColorBubbleAnimator, actionComplete);
    }
}
