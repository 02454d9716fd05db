/*
 * Registers the jewel shop, the fabric shop and the prefabs of their rows. Shop builds the frame
 * both popups share: a board, a scrolling well that starts with only a heading, and the balances.
 * Rows are registered separately and aren't put into the list here. They all come from ShopRow,
 * either through MoneyRow, which adds a disabled buy button and ShopItemIAP, or directly with a
 * jewel price and ShopItemJewel.
 */
namespace Lumo.Content;

/// <summary>The jewel shop, the fabric shop and their rows.</summary>
public sealed class Shops : IContentSet
{
    /// <summary>
    /// RowWidth also sets the widths of the well, the scroll area and the headings, so rows and
    /// headings line up.
    /// </summary>
    private const float Width = 690, Height = 1030, RowWidth = 580, RowHeight = 164;

    /// <summary>Where the balances hang, above a tall board.</summary>
    internal const float BalanceY = 622;

    public void Register()
    {
        Popup<ShopPopupWidget>(Constants.ShopPopupWidgetName, () => Shop("string_shop_title", JewelHeading(), Jewels().At(14, BalanceY)));
        // Two balances share the line here: 250 wide each, they span -265 to -15 and 45 to 295.
        Popup<MagicTreadsShopPopupWidget>(Constants.MagicTreadsShopPopupWidgetName, () => Shop("string_fabricshop_title", FabricHeading(),
            Jewels().At(-140, BalanceY).Holding(LobbyParts.Plus("btn_shop").Clickable()),
            Fabric("panel_Treads", "txt_c").At(170, BalanceY)));

        // The names double as node names and pictures, one for each pack size.
        string[] jewels = [.. Enumerable.Range(1, 5).Select(size => $"shop_jewel_{size}")];
        string[] fabric = [.. Enumerable.Range(1, 4).Select(size => $"shop_fabric_{size}")];
        Prefab("ShopItemJewelPack", () => MoneyRow(jewels, Name(), Amounts(Amount("jewel", 44))));
        // The later Sized replaces the card's size: a bundle needs 188 in height for its two lines
        // of amounts.
        Prefab("ShopItemBundle", () => MoneyRow(["shop_bundle_1", "shop_bundle_2"], Name(), Bundle()).Sized(RowWidth, RowHeight + 24));
        // Without a name above them, the amounts move up from -18 to 2.
        Prefab(Constants.ShopItemIAP, () => MoneyRow(fabric, Amounts(Amount("fabric", 44)).At(-22, 2)));
        Prefab(Constants.ShopItemJewel, () => ShopRow(fabric, PriceButton("btn_buy", "icon_jewel", width: 180, height: 88),
            Amounts(Amount("fabric", 44)).At(-22, 2), Group("Flight", RewardFlight.Effect()).AtLeft(90)).With<ShopItemJewel>());
    }

    /// <summary>The player's fabric, with the icon "img_c_l".</summary>
    internal static Node Fabric(string name, string labelName) => Pill(name, 250, 66,
        Icon("img_c_l", "icon_fabric", 84).AtLeft(14, 2),
        Caption(labelName).Fill(62, 4, 60, 10).With<FabricBalance>());

    /// <summary>Hides the counters of the screen behind, which would show through beside the popup's own.</summary>
    internal static Node TopShade() => Picture("TopShade", "kit_top_shade").AtTop(120);

    private static Node Jewels() => Counter("panel_c", "icon_jewel", width: 250).LabelNamed("txt_c");

    /// <summary>
    /// The heading goes into the scroll view's content, not beside it, so it scrolls away with the
    /// rows that the stack layout puts below it.
    /// </summary>
    private static Node[] Shop(string titleKey, Node heading, params Node[] balances) =>
    [
        TopShade(),
        Group("Center_Panel",
        [
            Board("Board", Width, Height, Ribbon("Title").Localised(titleKey)),
            Well("Shop", RowWidth + 28, 866, ScrollArea("Scroll View", RowWidth + 20, 842).At(0, 1).Set<ScrollView>(view =>
                view.Content.Holding(heading).With(new StackLayout { IsVertical = true, Spacing = 10 }))).At(0, -8),
            .. balances,
        ]).Playing(Motions.SpringIn()),
        CloseBar(Height),
    ];

    /// <summary>
    /// The height of 372 is the sum of its parts: the window fills 3 to 253 from the top and the
    /// note 262 to 366. Change one and the total must follow, or the first row overlaps.
    /// </summary>
    private static Node JewelHeading() => Group("Heading",
        SkyWindow("Window", RowWidth, 250,
            Twinkles("Twinkles", 520, 200),
            Glow("Glow", 240, Palette.Sunlight).At(100, -6),
            Cast.Character(eCharacterType.FERRICK).Scaled(0.86f).At(-120, -108),
            Icon("Chest", "shop_jewel_5", 200).At(100, -6)).AtTop(128),
        Paragraph("Note", size: 27).Sized(RowWidth - 20, 104).AtBottom(58).Localised("string_shop_unavailable")).Sized(RowWidth, 372);

    private static Node FabricHeading() => Group("Heading",
        Paragraph("Text", size: 29).Sized(RowWidth - 20, 84).AtTop(50).Localised("string_fabricshop_explain"),
        Text("Note", size: 24).Wide(RowWidth - 20).Tinted(Palette.Bark).AtBottom(36).Localised("string_shop_unavailable_short"))
        .Sized(RowWidth, 156);

    /// <summary>
    /// Set&lt;Button&gt; finds the button on the node or below it and makes it non-interactable, so
    /// these rows can't be pressed.
    /// </summary>
    private static Node MoneyRow(string[] icons, params Node[] parts) =>
        ShopRow(icons, PillButton("btn_buy", Tone.Green, width: 170, height: 80).Set<Button>(button => button.Interactable = false), parts)
            .With<ShopItemIAP>();

    /// <summary>
    /// The icons are stacked on one spot and all start active, as do both tags, which share the
    /// upper right corner.
    /// </summary>
    private static Node ShopRow(string[] icons, Node buy, params Node[] parts) => Card("Row", RowWidth, RowHeight,
    [
        Group("Icons", icons.Select(icon => Icon(icon, icon, 144))).AtLeft(88, 4),
        buy.AtRight(104),
        Tag("Popular", Tone.Pink, "string_shop_popular"),
        Tag("Best", Tone.Gold, "string_shop_best"),
        .. parts,
    ]);

    private static Node Tag(string name, Tone tone, string key) => Tile(name, tone, 204, 42,
        Caption("Text", size: 24, on: tone).Wide(188).At(0, 2).Localised(key))
        .Set<Image>(image => image.BorderScale = 0.5f).AtTopRight(112, 10);

    private static Node Name() => Text("txt_name", size: 28).Wide(220).LeftAligned().AtTopLeft(278, 40).Localised();

    /// <summary>
    /// Only a default place: At sets the position rather than adding to it, so a caller's own At
    /// replaces this one.
    /// </summary>
    private static Node Amounts(params Node[] amounts) => Group("Amounts", amounts).At(-22, -18);

    /// <summary>
    /// Four amounts in two columns and two lines, at 24 instead of 44 so that they fit.
    /// </summary>
    private static Node Bundle() => Amounts(
        Amount("jewel", 24).At(-50, 22), Amount("heart_limited", 24).At(36, 22),
        Amount("lineclear", 24).At(-50, -26), Amount("bomb", 24).At(36, -26));

    /// <summary>
    /// Each measure is a multiple of the text size, so the pair keeps its shape. At 44 the icon is
    /// 66 wide and ends at -28.6, and the text starts at -22. The kind names both the group and the
    /// icon.
    /// </summary>
    private static Node Amount(string kind, float size) => Group(kind,
        Icon("Icon", $"icon_{kind}", size * 1.5f).At(-size * 1.4f, 0),
        Text("Text", size: size).Wide(size * 4.1f).LeftAligned().At(size * 1.55f, 0).Localised());
}
