/*
 * Registers the builders of three node trees: the boutique popup, the offer of a skin and the
 * boutique's tutorial. Shop puts the characters on a stage above a recycled grid of skins, and
 * Offer builds the smaller panel with the lock and the price button. Balance serves both screens
 * under different label names, and hangs at the same height in each. The trees only lay out nodes
 * and attach components; the registered widgets and the views on the characters and slots are what
 * drive them.
 */
namespace Lumo.Content;

/// <summary>The boutique, its offer of a skin, and its tutorial.</summary>
public sealed class Boutique : IContentSet
{
    /// <summary>
    /// Height sizes the board and places its close bar, so both must use it. The offer's bar goes
    /// to the panel's lower edge: -230 - 560 / 2 = -510.
    /// </summary>
    private const float Height = 1030, StageY = 268, OfferHeight = 560, OfferY = -230;

    /// <summary>
    /// The card and its gold "On" tile share this size, so that the tile covers the whole card.
    /// </summary>
    private static readonly Vector2 SlotSize = new(292, 188);

    public void Register()
    {
        Popup<BoutiquePopupWidget>(Constants.BoutiquePopupWidgetName, () => [Shops.TopShade(), CloseBar(Height), Shop()]);

        // The boutique dims itself around the character, so the offer only blocks.
        Widget(Constants.SkinBuyPopupWidgetName, () => PopupRoot(new SkinBuyPopupWidget(),
            Blocker(), Offer(), Balance("txt_t"), CloseBar(OfferHeight).At(0, OfferY - (OfferHeight / 2))));
        // The level is part of the widget's name. Each Advice number picks both the node's name
        // and its text key, so the steps must stay numbered from 1 without gaps.
        Widget($"Popup/Lobby_Tutorial_{Constants.BoutiqueShopOpenLevel}", () => LobbyParts.MaskTutorial(new TutorialBoutique(),
            new(Advice(1, -170), 1.2f, 1.5f),
            new(Advice(2, -340), 2.3f, 1.6f),
            new(Advice(3, 520), 2.4f, 1, MaskAlphaValue: 0.4f),
            new(Advice(4, 520), 2.8f, 1.1f, MaskAlphaValue: 0),
            new(Advice(5, -120), 1.3f, 1.9f, isVisibleFinger: false, isEnableScreenBtn: true)));
    }

    /// <summary>
    /// The window, the characters and the cutout for buying one are placed from StageY and move
    /// together. The name and description below have fixed offsets and would stay behind.
    /// </summary>
    private static Node Shop() => Group("Center_Panel",
        Board("Board", 710, Height, Ribbon("Title", tone: Tone.Plum).Localised("string_lobby_boutique")),
        SkyWindow("Stage", 630, 300, Twinkles("Twinkles", 580, 240)).At(0, StageY),
        Group("Cha_List", Cast.Playable.Select(CharacterView)).At(0, StageY - 14),
        Text("Text_Cha_Name", size: 40).Wide(600).At(0, 84).Localised(),
        Text("Text_Cha_Description", size: 27).Wide(610).Tinted(Palette.Bark).At(0, 40).Localised(),
        Well("Skins", 630, 424, RecycledGrid("Grid", 608, 400, new Vector2(10), Slot).At(5, 0)).At(0, -200),
        Text("txt_amount", size: 28).Wide(480).At(0, -442).Localised(),
        Balance("txt_c"),
        Group("Mask_BuyChar").Sized(200, 290).At(0, StageY).With(new Cutout { Color = Palette.Shade }))
        .Playing(Motions.SpringIn());

    /// <summary>
    /// The offset counts from the parent's middle, so the offer's balance lands where the boutique
    /// shows its own.
    /// </summary>
    private static Node Balance(string labelName) => Shops.Fabric("lobby_panel_Treads", labelName).At(14, Shops.BalanceY)
        .Holding(Cover("btn_shop_bg", LobbyParts.Plus("btn_shop").Clickable()));

    /// <summary>
    /// Subtracting 1.5 centres four characters: indices 0 to 3 stand at -225, -75, 75 and 225. A
    /// fifth would push the row off centre. The 148 wide button fits the 150 pitch, so neighbours'
    /// touch areas don't overlap.
    /// </summary>
    private static Node CharacterView(eCharacterType character, int index) => Group(DataAsist.ToName(character),
            Group("On", Glow("Glow", 250, Palette.Sunlight), Disc("Podium", Tone.Gold, 140).Scaled(1, 0.26f).At(0, -106)),
            Group("Model", LobbyParts.Character(character)).Scaled(0.76f).At(0, -102),
            Group("Locked",
                Icon("Face", Cast.FaceOf(character), 136).Tinted(Palette.Plum).At(0, 20),
                Icon("Lock", "icon_lock", 62).At(0, -34),
                Caption("Text_condition", size: 28).Wide(130).At(0, -92).Localised()),
            Group("SelectButton").Sized(148, 270).Clickable())
        .At((index - 1.5f) * 150, 0).With(new BoutiqueCharacterView { CharType = character });

    /// <summary>
    /// The check mark, the buy group and the lock share one spot, 72 in from the right edge, as
    /// alternatives for the same space.
    /// </summary>
    private static Node Slot() => Card("Slot", SlotSize.X, SlotSize.Y,
            Tile("On", Tone.Gold, SlotSize.X, SlotSize.Y, Disc("Mark", Tone.Green, 76, Glyph("check", 50).At(0, 3)).AtRight(72, 2)),
            IconSlot("Image_Icon", 176).AtLeft(84, 6),
            Group("btn_buy",
                Icon("Icon", "icon_fabric", 64).At(0, 38),
                Tile("Plate", Tone.Green, 112, 62).At(0, -30).Set<Image>(image => image.BorderScale = 0.7f),
                Caption("txt", size: 32, on: Tone.Green).Wide(96).At(0, -27)).AtRight(72),
            Cover("Locked",
                Icon("Lock", "icon_lock", 64).AtRight(72, 34),
                Paragraph("Text_condition", size: 24).Sized(120, 64).AtRight(72, -36).Localised()),
            Icon("EmptySlot", "icon_boutique", 110).Faded(0.16f))
        .Clickable().With<SkinSelectItem>();

    private static Node Offer()
    {
        // The lock shakes from 0.2 to 0.6 seconds, then grows and fades until 0.9. The sparks'
        // delay of 0.6 below matches the moment it bursts, so change the two together.
        var unlock = new Clip("unlock", 1.2f)
            .Rotate("Lock", (0.2, 0), (0.3, 14), (0.4, -14), (0.5, 14), (0.6, 0))
            .Scale("Lock", (0.6, 1), (0.9, 1.8)).Fade("Lock", (0.6, 1), (0.9, 0));
        return Group("Center_Panel",
            Board("Center_Panel_ani", 620, OfferHeight,
                Ribbon("Ribbon", tone: Tone.Plum),
                Caption("txt_title", size: 46).Wide(400).AtTop(0).Localised(),
                SkyWindow("SkinSlot", 500, 270, Rays("Rays", 260), IconSlot("Item", 250).At(0, 6)).AtTop(226),
                Group("Locked", Icon("Lock", "icon_lock", 170), Sparks("Sparks", Palette.Sunlight, 160, 16).Set<Particles>(sparks => sparks.Delay = 0.6f))
                    .AtTop(226).Playing(unlock)),
            Group("Buy", PriceButton("btn", "icon_fabric", width: 300, height: 112).LabelNamed("txt_price")).At(0, -156))
            .At(0, OfferY).Playing(Motions.SpringIn());
    }

    /// <summary>
    /// The face reaches 96 + 160 / 2 = 176 from the left, just short of the text's left margin of
    /// 180. Set throws if the balloon holds no Image.
    /// </summary>
    private static Node Advice(int step, float y) => Speech($"Step_{step}", 660, 190,
            Icon("Aldessa", "face_aldessa", 160).AtLeft(96, 8),
            Paragraph("Text", size: 31).Fill(180, 18, 30, 28).Localised($"string_tutorial_boutique_{step}"))
        .Set<Image>(balloon => balloon.Node.Require("Tail").SetActive(false)).At(0, y).Playing(Motions.SpringIn());
}
