/*
 * Swaps the bar between its two faces by sliding it down, changing the face out of sight and
 * sliding it up again. UpdateBottomContainerState drives the swap, and StateType holds the new
 * state only when the slide is done. Until then it is NONE, so ClickCancel does nothing during the
 * movement.
 */
namespace LUMO_INGAME;

/// <summary>The bottom bar of the heads-up display: the row of items, or a cancel button while one is loaded.</summary>
public sealed class IngameWidgetBottom : Component
{
    private const float HiddenY = -150;
    private const float SlideSeconds = 0.1f;

    private IngameWidgetBottomItem _bottomItem = null!;
    private UIModuleButton _btnCancel = null!;
    private Tween? _slide;

    public enum eBottomStateType
    {
        /// <summary>The bar is sliding, or there is no play.</summary>
        NONE,
        ITEM,
        CANCEL,
    }

    public eBottomStateType StateType { get; private set; }

    public void Init() => UpdateBottomContainerState(eBottomStateType.ITEM);

    public void Dispose()
    {
        _slide?.Kill();
        // Lets the next Init pass the equality check in UpdateBottomContainerState, so the item
        // row is drawn afresh for the next play.
        StateType = eBottomStateType.NONE;
        _bottomItem.Dispose();
    }

    public void ClickCancel()
    {
        if (StateType != eBottomStateType.CANCEL)
        {
            return;
        }

        // With no item in the shooter there is nothing to unload or record, and the bar just turns
        // back.
        if (IngameViewManager.instance.BubbleShooter.ItemBubble is not null)
        {
            IngameItemManager.instance.ClickCancel();
        }

        UpdateBottomContainerState(eBottomStateType.ITEM);
    }

    public void UpdateBottomContainerState(eBottomStateType updateType)
    {
        if (updateType == StateType)
        {
            return;
        }

        // Since the state is NONE while sliding, a new request, even for the same face, gets past
        // the check above, kills this slide and starts another.
        StateType = eBottomStateType.NONE;
        _slide?.Kill();
        _slide = Node.TweenAnchoredY(HiddenY, SlideSeconds).Eased(Ease.InCubic)
            .ThenCall(() => ShowFace(updateType == eBottomStateType.CANCEL))
            .Then(() => Node.TweenAnchoredY(0, SlideSeconds).Eased(Ease.OutCubic))
            .OnComplete(() =>
            {
                StateType = updateType;
                _bottomItem.Init();
            });
    }

    protected override void Wake()
    {
        _bottomItem = Node.Require<IngameWidgetBottomItem>("btn_item");
        _btnCancel = Node.BindButton("btn_cancel", ClickCancel);
    }

    private void ShowFace(bool isCancel)
    {
        if (isCancel)
        {
            _bottomItem.Dispose();
        }

        _bottomItem.Node.SetActive(!isCancel);
        _btnCancel.SetActive(isCancel);
    }
}
