/*
 * Shows the picture for its colour and replaces the usual destruction with a rescue: points and
 * quest progress first, then clips and a flight, each started by the end of the one before.
 */
namespace LUMO_INGAME;

/// <summary>A bubble with a dwarf inside. However it ends, he is rescued and flies up out of the screen.</summary>
public sealed class RescueBubble : OverBubble
{
    private AnimatorCheckPoint? _selectColorBubbleAnimator;

    protected override int Points => 100;

    public static string PictureName(eBubbleType color) => BubbleArt.ColorName(color) + "Rescue";

    public override void SetBubbleType(eBubbleType settingType)
    {
        BubbleType = settingType;
        _selectColorBubbleAnimator = ImageTrans.ShowOnly(PictureName(ColorType))?.Get<AnimatorCheckPoint>();
        _selectColorBubbleAnimator?.PlayAnimation("step1");
    }

    public override void DestroyBubble(eDestroyType destroyType, Action? destroyComplete = null)
    {
        AddPoints();
        Global.QuestMgr.SaveAddProgress(eQuestType.GET_BUBBLE_RESCUE, [1]);
        // The rescue hangs on clip callbacks, so without a running animator the bubble is disposed
        // and completion reported at once.
        if (_selectColorBubbleAnimator is not { IsRunning: true } dwarf)
        {
            Dispose();
            destroyComplete?.Invoke();
            return;
        }

        IngameSfx.PlayAlone("sfx_in_bubble_dwarf_rescue");
        dwarf.PlayAnimation("step2", () =>
        {
            dwarf.PlayAnimation("step3");
            // Only Y changes: a screen height of 1280 gives 690.
            Node.TweenPosition(Node.Position with { Y = (Screen.Height / 2) + 50 }, 0.5f).Eased(Ease.InOutCubic).OnComplete(() =>
            {
                // Completion is reported as the flight ends; only the disposal waits for step4.
                dwarf.PlayAnimation("step4", Dispose);
                destroyComplete?.Invoke();
            });
        });
    }
}
