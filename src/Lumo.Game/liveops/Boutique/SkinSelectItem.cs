/*
 * Holds the state of one slot and switches its child nodes to match. SetInfo takes the data and
 * gets the first state from StatusOf; after that SelectSkin, UnSelectSkin and a finished purchase
 * move it, all through setView, which alone writes ItemStatus. A slot for sale opens the purchase
 * popup instead of becoming selected, and has the grid select it once the skin has been obtained.
 */
namespace Quillmar.Game.Widget;

/// <summary>A slot of the boutique's grid.</summary>
public sealed class SkinSelectItem : ScrollItem
{
    private IScrollReceiver? _grid;

    public enum eItemStatus
    {
        NONE,
        SELECT,
        UN_SELECT,
        PURCHASE,
        LOCK,
        EMPTY,
    }

    public eItemStatus ItemStatus { get; private set; }

    public BoutiqueSkinData? CurrentSkinData { get; private set; }

    public override void SetInfo<T>(T data, IScrollReceiver? receiver)
    {
        base.SetInfo(data, receiver);
        (_grid, CurrentSkinData) = (receiver, data as BoutiqueSkinData);
        if (CurrentSkinData is { } skin)
        {
            Node.Require<Image>("Image_Icon").Sprite = skin.Icon;
            Node.Require<Label>("btn_buy/txt").Text = FabricBalance.Format(skin.PriceValue);
            // Agrees with StatusOf: a skin with UnlockLevel 9 is still locked at playable level 9
            // and opens at 10, the number shown here.
            Node.Require<LocalizationText>("Locked/Text_condition").SetTextKey("string_skin_condition_level", skin.UnlockLevel + 1);
        }

        setView(StatusOf(CurrentSkinData));
    }

    /// <summary>True when the slot became the selected one. A skin that is for sale is offered instead.</summary>
    public bool SelectSkin(bool isShowUnLockAni)
    {
        if (ItemStatus == eItemStatus.PURCHASE)
        {
            openPurchasePopup(CurrentSkinData!, isShowUnLockAni);
        }

        // A slot for sale is still PURCHASE at this point, so the change is refused and the grid
        // keeps its selection.
        return Change(eItemStatus.UN_SELECT, eItemStatus.SELECT);
    }

    public bool UnSelectSkin() => Change(eItemStatus.SELECT, eItemStatus.UN_SELECT);

    /// <summary>
    /// The first match wins. A worn skin is SELECT before payment is looked at, so the tutorial
    /// does not offer it. The tutorial arm is reached by a skin already paid for, which is offered
    /// all the same until the gift has been handed over.
    /// </summary>
    private static eItemStatus StatusOf(BoutiqueSkinData? skin) => skin switch
    {
        null => eItemStatus.EMPTY,
        _ when skin.UnlockLevel >= Global.UserMgr.PlayableLevel => eItemStatus.LOCK,
        _ when skin.SelectViewCharacter.SkinID == skin.SkinID => eItemStatus.SELECT,
        _ when !Global.UserMgr.IsPayedSkin(skin.CharType, skin.SkinID) => eItemStatus.PURCHASE,
        { SkinType: eSkinGetType.TUTORIAL } when Global.TutorialMgr.CurrnetLobbyTutorialWidget is TutorialBoutique { isTutorialBuy: false } =>
            eItemStatus.PURCHASE,
        _ => eItemStatus.UN_SELECT,
    };

    private bool Change(eItemStatus from, eItemStatus to)
    {
        if (ItemStatus != from)
        {
            return false;
        }

        setView(to);
        return true;
    }

    private void setView(eItemStatus status)
    {
        ItemStatus = status;
        Node.Require("On").SetActive(status == eItemStatus.SELECT);
        Node.Require("btn_buy").SetActive(status == eItemStatus.PURCHASE);
        Node.Require("Locked").SetActive(status == eItemStatus.LOCK);
        Node.Require("EmptySlot").SetActive(status == eItemStatus.EMPTY);
        Node.Require("Image_Icon").SetActive(status != eItemStatus.EMPTY);
    }

    private void openPurchasePopup(BoutiqueSkinData skin, bool isShowUnLockAni)
    {
        skin.BoutiquePopup.SetCharBuyMask(true, skin.SkinID);
        var offer = Global.WidgetMgr.ShowWidget(Constants.SkinBuyPopupWidgetName) as SkinBuyPopupWidget;
        offer?.Init(skin, isShowUnLockAni, () =>
        {
            if (skin.SkinType == eSkinGetType.TUTORIAL)
            {
                skin.UpdateGetType(eSkinGetType.NORMAL);
            }

            skin.BoutiquePopup.UpdateSkinCount();
            // Must come before OnSelectEvent: SelectSkin moves on from UN_SELECT, whereas a slot
            // left at PURCHASE would open the offer again.
            setView(eItemStatus.UN_SELECT);
            _grid?.OnSelectEvent(this);
        });
    }
}
