/*
 * Fills a row from the jewel product that its entry refers to, and spends jewels on it when the
 * button is tapped. BuyItem checks the connection and product, then the level and contents, then
 * the balance; enough jewels send the request, too few open the jewel shop. The effect plays only
 * once the request has succeeded.
 */
namespace Quillmar.Game.Widget;

/// <summary>A row of the fabric shop that is paid for in jewels.</summary>
public sealed class ShopItemJewel : ShopItem
{
    private const uint FirstBuyingLevel = 6;

    private JewelProductDataSheet? _product;
    private ItemEff _effect = null!;

    /// <summary>Where the fabric flies when it has been bought.</summary>
    public Node? objEffectDest { get; set; }

    private static FBAppEventData_CharacterSkin Visit => Global.AppEventDataMgr.GetData<FBAppEventData_CharacterSkin>();

    public override void Init(ShopSheet entry)
    {
        base.Init(entry);
        _product = Global.GameDataMgr.GameData.FindJewelProductDataSheetItem(entry.RefID);
        txtPrice.Text = $"{_product?.JewelPrice}";
        SetAmounts(_product?.Pacakge);
        _effect = Node.GetInChildren<ItemEff>()!;
        _effect.Init();
    }

    public override void BuyItem()
    {
        // An entry without a product ends here too, with the same popup as a lost connection.
        if (!Global.NetMgr.IsConnected || _product is null)
        {
            Global.WidgetMgr.ShowWidget(Constants.NetConnectionPopupWidget);
            return;
        }

        // Nothing is shown for these cases: a MaxLevel of 5 stops here while 6 goes on, and a
        // package that is missing or has no pieces stops at any level.
        if (Global.UserMgr.GetData<UserPlay>().MaxLevel < FirstBuyingLevel || _product.Pacakge is not { lstPackagePiece.Count: > 0 })
        {
            return;
        }

        // A balance equal to the price is enough.
        if (Global.UserMgr.CurJewel >= _product.JewelPrice)
        {
            Global.RequestUseJewel(
                _product.UID,
                0,
                (_, _) =>
                {
                    Visit.Threads_coin = ID;
                    ShowEffect();
                },
                Global.NetMgr.WarnIfLostOnTheWay);
            return;
        }

        ShopPopupWidget.Open(FBAppEvent_JewelShop.eJewelShop.CHARACTER_SKIN_COIN);
        Visit.IsCoinOpen = true;
    }

    public void ShowEffect()
    {
        if (objEffectDest is not null)
        {
            _effect.MoveItem(eGameDataType.fabric, objEffectDest, null);
        }
        else
        {
            _effect.MoveItem(eGameDataType.fabric, null);
        }
    }

    public void ClearEffect() => _effect.ClearEffect();
}
