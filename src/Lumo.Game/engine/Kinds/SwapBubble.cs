/*
 * Trades itself for a new bubble in the same cell: BubbleAction starts the vanishing, and the
 * clip's "swap" moment makes swapAction create a bubble of the last shot's kind.
 */
namespace LUMO_INGAME;

/// <summary>An empty flask that swallows a coloured shot and becomes a bubble of its colour. No match follows.</summary>
public sealed class SwapBubble : Bubble
{
    protected override int Points => 80;

    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation("step1");
        ImageAnimator.UpdateCustomEndCallback += swapAction;
    }

    public override void BubbleAction(Action? actionComplete)
    {
        if (CanAnimate)
        {
            IngameSfx.Play("sfx_in_swap_bubble");
        }
        else
        {
            MapBubbleComponent.DestroyBubble();
        }

        Vanish(ImageAnimator, actionComplete);
    }

    protected override void OnDisposed() => ImageAnimator.UpdateCustomEndCallback -= swapAction;

    private void swapAction(string moment)
    {
        if (moment == "swap")
        {
            // Must come before CreateInCell, because the grid refuses a bubble for a cell that is
            // still taken.
            MapBubbleComponent.DestroyBubble();
            BubbleManager.CreateInCell(IngameViewManager.instance.BubbleShooter.LastShootType, Cell);
        }
    }
}
