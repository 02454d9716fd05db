/*
 * Builds the shop popup from the item list and the product tables, and registers the effect of a
 * purchase as a template. Each item gets a Shelf, which selects the in-game products holding that
 * item and turns each into a Pack card. The card's BuyIngameItem carries the product's UID, which
 * ties the button to its product.
 */
using static Lumo.Content.PlayParts;

namespace Lumo.Content;

/// <summary>The in-game item shop, with the packs that the tables hold for each item, and the effect of a purchase.</summary>
public sealed class ItemShop : IContentSet
{
    private const float Height = 760;

    public void Register()
    {
        Popup<IngameItemShopWidget>(Constants.IngameShopPopup, () =>
            [Balance().At(10, -178), Group("Center_Panel", IngameItem.All.Select(item => Shelf(item.Goods))), CloseBar(Height)]);
        Templates.Register(Common.GAME_OBJECT_RESOUCE_PATH + "ItemBuyEff", Conjuring);
    }

    private static Node Shelf(eGameDataType item) => PopupBoard(item.ToString(), 690, Height, $"string_ingameitem_{item}",
        SkyWindow("Window", 580, 230,
            Rays("Rays", 220).At(-174, 0),
            Icon("Icon", $"icon_{item}", 140).At(-174, 0).Playing(Motions.Bob(6)),
            Caption("Text", size: 32).Sized(330, 180).Wrapping().At(104, 0).Localised($"string_ingameitem_{item}_explain")).AtTop(212),
        Row("Packs", 11, Tables.FindItems_PurchaseType(eJewelProductType.Ingame)
            .Where(product => ContentOf(product).ItemType == item).Select(Pack)).AtBottom(236));

    /// <summary>
    /// The first piece alone decides a pack's shelf, picture and count. An in-game product must
    /// have a package with at least one piece, or building the popup throws.
    /// </summary>
    private static PackagePiece ContentOf(JewelProductDataSheet product) => product.Pacakge!.lstPackagePiece[0];

    /// <summary>Each pack shows a bigger heap than the one before it.</summary>
    private static Node Pack(JewelProductDataSheet product, int index)
    {
        var content = ContentOf(product);
        // Centres the heap and staggers it: index 2 gives three icons of size 86 at -38, 0 and 38,
        // at heights 6, -12 and 6.
        var heap = Enumerable.Range(0, index + 1).Select(place =>
            Icon("Icon", $"icon_{content.ItemType}", 110 - (index * 12)).At((place - (index / 2f)) * 38, place % 2 == 0 ? 6 : -12));
        // The out variable is set while the card's arguments are evaluated, so the button exists
        // when its label is looked up below.
        return Card($"Pack{index + 1}", 186, 330,
                Group("Heap", heap).AtTop(86),
                Text("Count", $"×{content.Value}", 50).Wide(150).AtTop(184),
                PriceButton("btn_buy", "icon_jewel", width: 168, height: 84).AtBottom(62).As(out var button))
            .With(new BuyIngameItem { ID = product.UID, txtPrice = button.Require<Label>("Text") });
    }

    /// <summary>Jewels spiral into the shooter, where the item then appears.</summary>
    private static Node Conjuring() =>
        FieldEffects.Swirl("ItemBuyEff", Enumerable.Repeat("icon_jewel", BubbleArt.Colors.Count), height: 0);
}
