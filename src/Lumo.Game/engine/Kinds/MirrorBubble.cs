/*
 * Holds a colour with the mirror overlay added to it. SetBubbleType updates kind and picture
 * together, while ChangeMirror sets the kind at once and leaves the picture to the clip, whose
 * "change_mirror" moment reaches colorChangeCallback.
 */
namespace LUMO_INGAME;

/// <summary>Always has the colour that the shooter fires next.</summary>
public sealed class MirrorBubble : OverBubble
{
    private const string Idle = "MirrorBubble_idle";

    protected override int Points => 80;

    protected override eDestroyType OwnDestroyType => eDestroyType.MIRROR;

    private static eBubbleType NextShot => IngameViewManager.instance.BubbleShooter.ShootReadyBubbleType();

    public override void Init()
    {
        base.Init();
        ImageAnimator.PlayAnimation(Idle);
        ImageAnimator.UpdateCustomEndCallback += colorChangeCallback;
    }

    public override void SetBubbleType(eBubbleType settingType)
    {
        // A bare MIRROR names no colour, so the next shot's is taken; any other kind keeps its
        // own.
        BubbleType = (settingType == eBubbleType.MIRROR ? NextShot : settingType) | eBubbleType.MIRROR;
        ShowColor();
    }

    /// <summary>The kind changes now, so that a quick shot meets the right colour; only the picture waits for the clip.</summary>
    public void ChangeMirror()
    {
        if (CanAnimate)
        {
            BubbleType = NextShot | eBubbleType.MIRROR;
            IngameSfx.PlayAlone("sfx_in_transform_bubble");
            ImageAnimator.PlayAnimation("MirrorBubble_active", -1, 0, null);
        }
    }

    protected override void OnDisposed() => ImageAnimator.UpdateCustomEndCallback -= colorChangeCallback;

    private void colorChangeCallback(string moment)
    {
        if (moment == "change_mirror")
        {
            ShowColor();
            ImageAnimator.PlayAnimation(Idle);
        }
    }

    /// <summary>
    /// Reads ColorType when called, so a kind that changes again before the clip's moment shows its
    /// latest colour.
    /// </summary>
    private void ShowColor() => ImageTrans.Require("size_modifier/Bubble").ShowOnly(BubbleArt.PictureName(ColorType));
}
