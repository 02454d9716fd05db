/*
 * Lists the packs of the jewel table and keeps a record of the visit for the app event. Callers
 * come in through Open, which stores the source before the connection check, so it is noted even
 * when the shop does not show. The close button hands that record to the event and then hides the
 * shop.
 */
namespace Quillmar.Game.Widget;

/// <summary>The jewel shop: a catalogue of packs with prices in money.</summary>
public sealed class ShopPopupWidget : ShopWidgetBase
{
    private static FBAppEventData_JewelShop Visit => Global.AppEventDataMgr.GetData<FBAppEventData_JewelShop>();

    /// <summary>Shows the shop and notes where the visit came from.</summary>
    public static void Open(FBAppEvent_JewelShop.eJewelShop where)
    {
        Visit.Where = where;
        if (Global.NetMgr.CheckConnectWarningPopup())
        {
            Global.WidgetMgr.ShowWidget(Constants.ShopPopupWidgetName);
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        Node.BindButton("Canvas/ui_bottom/btn_Close", OnClickClose);
        var entries = Global.GameDataMgr.GameData.GetJewelShopSheet();
        entries.Sort(JewelShopSheet.jewelShopSheetCompare);
        foreach (var entry in entries)
        {
            AddRow<ShopItemIAP>(entry.Prefab, entry).SetTitleText(entry.Text);
        }
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        Visit.Init();
    }

    private void OnClickClose()
    {
        // Comes before the change of Where below, which would otherwise replace the source that
        // this visit is to report.
        FBAppEvent.Send<FBAppEvent_JewelShop>(visited => visited.SetJewelShop(Visit));
        if (Global.WidgetMgr.FindWidget<LobbyWidget>() is not null)
        {
            Visit.Where = FBAppEvent_JewelShop.eJewelShop.LOBBY;
        }

        Hide();
    }
}
