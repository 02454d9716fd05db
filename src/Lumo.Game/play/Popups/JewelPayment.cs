namespace LUMO_INGAME;

/// <summary>Pays for something during a level.</summary>
internal static class JewelPayment
{
    /// <summary>
    /// Ends in exactly one of the two actions. Offline, and when the payment is lost on its way, it shows the connection popup; short of
    /// jewels, the jewel shop.
    /// </summary>
    public static void Pay(JewelProductDataSheet product, FBAppEvent_JewelShop.eJewelShop place, Action paid, Action unpaid)
    {
        if (!Global.NetMgr.CheckConnectWarningPopup())
        {
            unpaid();
        }
        else if (Global.UserMgr.CurJewel >= product.JewelPrice)
        {
            Global.RequestUseJewel(product.UID, 0, (_, _) => paid(), () =>
            {
                Global.NetMgr.WarnIfLostOnTheWay();
                unpaid();
            });
        }
        else
        {
            ShopPopupWidget.Open(place);
            unpaid();
        }
    }
}
