namespace LUMO_INGAME;

/// <summary>A colour behind a cloud. A shot or a match beside it blows the cloud away; a blast takes both.</summary>
public sealed class HiddenBubble : OverBubble
{
    protected override int Points => 80;

    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation("step1");
    }

    public override void SetBubbleType(eBubbleType settingType) =>
        BubbleType = BubbleManager.GetBubbleColorType(settingType) | eBubbleType.HIDDEN;

    public override void DestroyBubble(eDestroyType destroyType, Action? destroyComplete = null)
    {
        if (IsPlainPop(destroyType))
        {
            AddPoints();
            BubbleAction(destroyComplete);
        }
        else
        {
            base.DestroyBubble(destroyType, destroyComplete);
        }
    }

    public override void BubbleAction(Action? actionComplete)
    {
        MapBubbleComponent.LeaveCell();
        BubbleManager.CreateInCell(ColorType, Cell);
        Vanish(ImageAnimator, actionComplete);
    }
}
