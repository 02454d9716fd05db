/*
 * Shows one skin's name, icon and price, and carries a purchase or the tutorial's gift through to
 * the popup that presents the new skin. The buy button either leads to the shop or sends a
 * request, whose reply ends in buyComplete; TutorialBuy gets there without a request. Hiding the
 * popup ends the spotlight that the slot began in the boutique.
 */
namespace Quillmar.Game.Widget;

/// <summary>Offers one skin for fabric, while the boutique behind it shows the character wearing it.</summary>
public sealed class SkinBuyPopupWidget : WidgetBase
{
    private Node _panel = null!;
    private BoutiqueSkinData _currentSkinData = null!;
    private Action? _successIconCallback;

    public UIModuleButton BuyButton { get; private set; } = null!;

    /// <summary>
    /// Call after ShowWidget, because the panel and the button used here are found in OnEnter.
    /// </summary>
    public void Init(BoutiqueSkinData skinData, bool isShowUnLockAni, Action? successIconCallback)
    {
        (_currentSkinData, _successIconCallback) = (skinData, successIconCallback);
        _panel.Require<LocalizationText>("txt_title").SetTextKey(skinData.NameLocalKeyValue);
        _panel.Require<Image>("SkinSlot/Item").Sprite = skinData.Icon;
        _panel.Require("Locked").SetActive(isShowUnLockAni);
        BuyButton.Node.Require<Label>("txt_price").Text = FabricBalance.Format(skinData.PriceValue);
        if (isShowUnLockAni)
        {
            Global.SoundMgr.PlayUISFX("sfx_ui_skin_unlock");
        }
    }

    public override void Hide(float deactiveTime = 0)
    {
        // A popup that is not open has no spotlight to end; ending it anyway would dress the
        // selected character in the skin saved at an earlier offer.
        if (IsActive)
        {
            _currentSkinData?.BoutiquePopup.SetCharBuyMask(false, 0);
        }

        base.Hide(deactiveTime);
    }

    /// <summary>Hands the skin over for nothing.</summary>
    public void TutorialBuy()
    {
        Global.UserMgr.BuySkin(_currentSkinData.CharType, _currentSkinData.SkinID);
        buyComplete(isBuy: false);
    }

    protected override void OnEnter()
    {
        _panel = Node.Require("Canvas/Center_Panel/Center_Panel_ani");
        BuyButton = Node.BindButton("Canvas/Center_Panel/Buy/btn", OnClickBuy);
        Node.BindButton("Canvas/lobby_panel_Treads/btn_shop_bg/btn_shop", BoutiquePopupWidget.ShowMagicTreadsShop);
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
    }

    private static void CountPurchase(eCharacterType type)
    {
        var visit = Global.AppEventDataMgr.GetData<FBAppEventData_CharacterSkin>();
        // The discard lets a switch expression stand as a statement. A type not named here counts
        // towards LionPayedSkin.
        _ = type switch
        {
            eCharacterType.WRENNA => visit.WrennaPayedSkin++,
            eCharacterType.BRAMBLET => visit.BrambletPayedSkin++,
            eCharacterType.FERRICK => visit.FerrickPayedSkin++,
            _ => visit.LionPayedSkin++,
        };
    }

    private void OnClickBuy()
    {
        // Having exactly the price is enough: 300 fabric buys a skin that costs 300, while 299
        // opens the shop.
        if (Global.UserMgr.CurFabric < _currentSkinData.PriceValue)
        {
            BoutiquePopupWidget.ShowMagicTreadsShop();
        }
        else if (Global.NetMgr.CheckConnectWarningPopup())
        {
            // A purchase lost on its way stays kept and comes later; the player hears of it now.
            Global.RequestBuySkin(_currentSkinData.SkinID, (_, _) => buyComplete(isBuy: true), Global.NetMgr.WarnIfLostOnTheWay);
        }
    }

    /// <summary>The skin is owned: a purchase's reply has marked it so.</summary>
    private void buyComplete(bool isBuy)
    {
        var (type, skinId) = (_currentSkinData.CharType, _currentSkinData.SkinID);
        // Hiding puts the character's former skin back. The new one goes on later, through the
        // callback handed to the next popup.
        Hide();
        (Global.WidgetMgr.ShowWidget(Constants.GotCharPopupWidgetName) as GotCharacterPopupWidget)?.SetPopup(type, skinId, _successIconCallback);
        Global.BrazeMgr.ActEvent($"{DataAsist.ToName(type)} take skin", "Skin", 1);
        // The tutorial's gift passes false and so is not counted as a purchase.
        if (isBuy)
        {
            CountPurchase(type);
        }
    }
}
