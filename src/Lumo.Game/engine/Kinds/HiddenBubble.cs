namespace LUMO_INGAME;

/// <summary>A colour behind a cloud. A shot or a match beside it blows the cloud away; a blast takes both.</summary>
public sealed class HiddenBubble : ShieldedBubble
{
    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation("step1");
    }

    public override void SetBubbleType(eBubbleType settingType) =>
        BubbleType = BubbleManager.GetBubbleColorType(settingType) | eBubbleType.HIDDEN;

    public override void BubbleAction(Action? actionComplete)
    {
        MapBubbleComponent.LeaveCell();
        BubbleManager.CreateInCell(ColorType, Cell);
        Vanish(ImageAnimator, actionComplete);
    }
}
