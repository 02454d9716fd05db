/*
 * Plays a clip while MoveBubbleManager swaps the two cells, then returns to idling and reports the
 * turn as done.
 */
namespace LUMO_INGAME;

/// <summary>A winged bubble that trades cells with a neighbour at every bubble turn.</summary>
public sealed class MoveBubble : OverBubble
{
    public override void Init()
    {
        base.Init();
        PlayIdle();
    }

    public override void MapTurnAction(Action? actionComplete)
    {
        if (!CanAnimate)
        {
            actionComplete?.Invoke();
            return;
        }

        ImageAnimator.PlayAnimation("step2");
        // EMPTY also admits neighbours without an overlay. If none is eligible, the callback comes
        // at once with the grid unchanged; idling resumes either way.
        MoveBubbleManager.instance.MoveBubble(true, eBubbleType.EMPTY, this, (_, _) =>
        {
            PlayIdle();
            actionComplete?.Invoke();
        });
    }

    public override void DestroyBubble(eDestroyType destroyType, Action? destroyComplete = null) =>
        DropBubbleAndFlee("step3", destroyType, destroyComplete);

    private void PlayIdle() => ImageAnimator.PlayAnimation("step0_1", () =>
    {
        // True for about one draw in ten.
        if (Utils.Random(0, 10) == 0)
        {
            ImageAnimator.PlayAnimation("step0_2");
        }
    });
}
