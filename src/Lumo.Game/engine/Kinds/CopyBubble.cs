namespace LUMO_INGAME;

/// <summary>The rainbow bubble: it takes the colour of a match beside it, and the match check goes on from its cell.</summary>
public sealed class CopyBubble : Bubble
{
    protected override int Points => 80;

    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation("step1");
        ImageAnimator.UpdateCustomEndCallback += colorChangeCallback;
    }

    public override void BubbleAction(Action? actionComplete)
    {
        if (!CanAnimate)
        {
            actionComplete?.Invoke();
            return;
        }

        IngameSfx.PlayAlone("sfx_in_transform_bubble");
        Vanish(ImageAnimator, actionComplete);
    }

    protected override void OnDisposed() => ImageAnimator.UpdateCustomEndCallback -= colorChangeCallback;

    private void colorChangeCallback(string moment)
    {
        if (moment == "copy")
        {
            MapBubbleComponent.LeaveCell();
            BubbleManager.CreateInCell(ClusterManager.instance.ClusteringType, Cell);
        }
    }
}
