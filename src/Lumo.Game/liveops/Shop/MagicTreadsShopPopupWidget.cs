/*
 * Builds its rows once on entering, from the fabric table in sorted order, and picks each row's
 * template by the entry's RefType; an entry of another type gets no row. Jewel rows are also kept
 * in a list, because hiding the shop has to clear their flying effects.
 */
namespace Quillmar.Game.Widget;

/// <summary>The fabric shop.</summary>
public sealed class MagicTreadsShopPopupWidget : ShopWidgetBase
{
    private readonly List<ShopItemJewel> _lstShopItemJewel = [];

    protected override void OnEnter()
    {
        base.OnEnter();
        Node.BindButton("Canvas/ui_bottom/btn_Close", () => Hide());
        Node.BindButton("Canvas/Center_Panel/panel_c/btn_shop", () => ShopPopupWidget.Open(FBAppEvent_JewelShop.eJewelShop.LOBBY));
        var entries = Global.GameDataMgr.GameData.GetFabricShopSheet();
        entries.Sort(FabricShopSheet.fabricShopSheetCompare);
        foreach (var entry in entries)
        {
            if (entry.RefType == nameof(eRefType.jewelProduct))
            {
                var row = AddRow<ShopItemJewel>(Constants.ShopItemJewel, entry);
                // Set only after AddRow has run the row's Init, so Init cannot rely on it.
                row.objEffectDest = Node.Require("Canvas/Center_Panel/panel_Treads/img_c_l");
                _lstShopItemJewel.Add(row);
            }
            else if (entry.RefType == nameof(eRefType.iapProdcut))
            {
                AddRow<ShopItemIAP>(Constants.ShopItemIAP, entry);
            }
        }
    }

    protected override void HideWidget()
    {
        _lstShopItemJewel.ForEach(row => row.ClearEffect());
        base.HideWidget();
    }
}
