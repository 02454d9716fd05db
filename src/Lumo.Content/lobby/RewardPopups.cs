/*
 * Builds the node trees of four popups and of the RewardItem template, and registers each under
 * its constant. Builders are handed over as functions, so nodes are made, and the shop tables
 * read, when a builder is called. The gift popup gets its six boxes from GiftBox, whose clips move
 * the parts and raise the RewardsAni events. Clips address parts by their path of names, such as
 * Stage/Gift/Lid, so renaming a part means changing its clips too.
 */
namespace Lumo.Content;

/// <summary>The popups that hand something over: a gift box, a character or skin, a shop product.</summary>
public sealed class RewardPopups : IContentSet
{
    /// <summary>How far above its open place a closed box waits.</summary>
    private const float BoxLift = 250;

    public void Register()
    {
        Popup<GameRewardPopupWidget>(Constants.GameRewardPopupWidgetName, () => [Shade(), GiftPanel()]);
        // The prize is a template of its own, because RewardItemCanvas in the gift popup starts
        // empty.
        Templates.Register(RewardItem.TemplatePath, Prize);
        Popup<GotCharacterPopupWidget>(Constants.GotCharPopupWidgetName, () => [Shade(), NewCharacter()]);
        Popup<PurchaseSuccessPopupWidget>(Constants.PurchaseSuccessPopupWidgetName, () => [Purchase(), CloseBar(760)]);
        Popup<RewardPopupWidget>(Constants.RewardPopupWidgetName, PlainReward);
    }

    // A reward has no board of its own, and the quests or the boutique would show through a single dimmer.
    private static Node Shade() => Dimmer("Shade");

    private static Node Heading(string name, string? key = null) =>
        Ribbon(name).LabelNamed("txt_").Localised(key).Anchored(0.5f, 0.5f).At(0, 510).Playing(Motions.SpringIn());

    private static Node GiftPanel()
    {
        // Gives six boxes in order, PurpleGift1 to PurpleGift3 and then GreenGift1 to GreenGift3.
        var boxes = new[] { "Purple", "Green" }.SelectMany(colour => Enumerable.Range(1, 3).Select(size => GiftBox(colour, size)));
        // PurpleGift3 alone starts active. The boxes share one position, so two active ones would
        // overlap.
        return Group("Center_Panel",
            Group("Rewards",
                Group("RewardBoxContainer", boxes.Select(box => box.Name == "PurpleGift3" ? box : box.Inactive())).At(0, -240),
                Group("RewardItemCanvas").At(0, 200)),
            Heading("Title", "string_reward"),
            GoButton("Button_Next").LabelNamed("txt").Localised().At(0, -520).Playing(Motions.Pulse(1.04f)));
    }

    private static Node GiftBox(string colour, int size)
    {
        var art = $"gift_{colour.ToLowerInvariant()}";
        // Sizes 1, 2 and 3 give sides of 295, 340 and 385.
        var side = 250 + (size * 45);
        // A single key holds Stage at BoxLift for the whole loop while Gift hops inside it, so at
        // 0.2 s the box is 250 + 34 = 284 above its open place.
        var idle = new Clip(GameRewardPopupWidget.IdleState, 1.6f).Looping()
            .MoveY("Stage", (0, BoxLift))
            .MoveY("Stage/Gift", (0, 0), (0.2, 34, Ease.OutQuad), (0.4, 0, Ease.InQuad))
            .ScaleY("Stage/Gift", (0, 1), (0.2, 1.05), (0.42, 0.93), (0.6, 1))
            .Rotate("Stage/Gift/Lid", (0, 0), (0.2, 5), (0.35, -3), (0.5, 0));
        // Starts at the height where the idle clip holds the box, so changing clips causes no
        // jump, and lands at 0.45 s. The lid's repeated key at 0.5 keeps it still until then;
        // without it the lid would drift off from the start. The confetti and OnShowParticle
        // follow at 0.52, as the lid lifts, and OnAniEnd at 0.8, the full length of the clip.
        // Shift these times together.
        var open = new Clip(GameRewardPopupWidget.OpenState, 0.8f)
            .MoveY("Stage", (0, BoxLift), (0.45, 0, Ease.InOutCubic))
            .Rotate("Stage/Gift", (0, 0), (0.1, 7), (0.2, -7), (0.3, 7), (0.4, -7), (0.5, 0))
            .ScaleY("Stage/Gift", (0, 1), (0.48, 0.84), (0.6, 1.1), (0.8, 1))
            .MoveX("Stage/Gift/Lid", (0, 0), (0.5, 0), (0.8, 150, Ease.OutCubic))
            .MoveY("Stage/Gift/Lid", (0, 0), (0.5, 0), (0.65, 130, Ease.OutCubic), (0.8, -10, Ease.InQuad))
            .Rotate("Stage/Gift/Lid", (0, 0), (0.5, 0), (0.8, -48))
            .Emit(0.52, "Stage/Confetti").Event(0.52, RewardsAni.OnShowParticle).Event(0.8, RewardsAni.OnAniEnd).ReportingEnd();
        // The confetti must not play on being enabled, or it would burst around the closed box;
        // the open clip emits it instead. GiftPanel compares this name to choose the first active
        // box.
        return Group($"{colour}Gift{size}",
            Group("Stage",
                Rays("Rays", 760),
                Twinkles("Twinkles", 520, 460),
                Group("Gift", Icon("Box", $"{art}_box", side), Icon("Lid", $"{art}_lid", side)),
                Confetti("Confetti").Set<Particles>(shower => shower.PlaysWhenEnabled = false)))
            .Checked(idle, open).With<RewardsAni>();
    }

    /// <summary>
    /// The icons of IconNames are stacked on one spot: the key picks the sprite and the value names
    /// the node.
    /// </summary>
    private static Node Prize() => Group("RewardItem",
        Group("ImageContainer",
        [
            Glow("Glow", 300, Palette.Sunlight with { A = 0.5f }),
            Disc("Plate", Tone.Cream, 190),
            .. RewardItem.IconNames.Select(icon => Icon(icon.Value, $"icon_{icon.Key}", 128).At(0, 12)),
            Caption("txt_1", size: 50).Wide(200).At(0, -76),
        ]).Playing(Motions.Bob(6)),
        Sparks("Sparks", Palette.Sunlight, 120))
        .With<RewardItem>();

    /// <summary>
    /// Holds one figure for each playable character, all at the same place and in the "clear"
    /// animation, each with its own UISpineCharacter.
    /// </summary>
    private static Node NewCharacter() => Group("Center_Panel",
        Rays("Rays", 900).At(0, 150),
        Twinkles("Twinkles", 620, 520, 14).At(0, 160),
        Group("SpineContainer", Cast.Playable.Select(character => Cast.Character(character, "clear").With<UISpineCharacter>()))
            .At(0, -110).Scaled(1.65f),
        Confetti("Confetti").At(0, 160),
        Heading("ribbon_main"),
        Caption("txt_SkinName", size: 58).Tinted(Palette.Sunlight).Wide(660).At(0, -175).Localised(),
        Card("tooltip", 640, 180, Paragraph("txt_").Fill(32, 16, 32, 22).Localised()).At(0, -325),
        GoButton("btn_Togather", width: 420).LabelNamed("txt").Localised().At(0, -510))
        .Playing(Motions.SpringIn());

    private static Node Purchase()
    {
        var tables = Global.GameDataMgr.GameData;
        // The two sheets have their own row types, so the type argument names ShopSheet, the type
        // they are joined as.
        var shelves = tables.GetJewelShopSheet().Concat<ShopSheet>(tables.GetFabricShopSheet());
        // An inner join: a product gets an icon where a shelf's RefID equals its UID, and none
        // without such a shelf. Two shelves with the same RefID would give two icons. The
        // productID on PurchaseIcon tells the stacked icons apart.
        var icons = tables.GetIAPPRoductDataSheet().Join(shelves, product => product.UID, shelf => shelf.RefID, (product, shelf) =>
            Icon(shelf.Icon, shelf.Icon, 240).With(new PurchaseIcon { productID = product.ProductID }));
        // The height of 760 is repeated in the CloseBar call in Register; change both, so that the
        // close button keeps to the board's edge.
        return Board("Center_Panel", 650, 760,
            Ribbon("Ribbon"),
            Caption("txt_title", size: 52, on: Tone.Pink).Sized(412, 82).AtTop(-1).Localised(),
            SkyWindow("Items", 540, 310, [Rays("Rays", 300), Twinkles("Twinkles", 480, 250), .. icons]).AtTop(250),
            Paragraph("txt_msg", size: 34).Sized(540, 140).AtTop(490).Localised(),
            Group("Btn_group", GoButton("btn_cancel").Localised("string_btn_ok")).AtBottom(122))
            .Playing(Motions.SpringIn());
    }

    private static Node[] PlainReward()
    {
        // The boxes differ in scale alone, 1, 1.2 and 1.4. Each inner group is called Box_00, so
        // it is told apart by its parent, Reward_0 to Reward_2.
        var boxes = Enumerable.Range(0, 3).Select(size => Group($"Reward_{size}",
            Group("Box_00", Icon("Box", "gift_green_box", 240), Icon("BoxCover", "gift_green_lid", 240)).Scaled(1 + (size * 0.2f))));
        var slots = Enumerable.Range(0, 3).Select(slot => Disc($"item_{slot:00}", Tone.Cream, 96));
        // Center_Panel occurs under both Reward_Panel and ClaimReward_Panel, so a search by that
        // name must start from the right parent.
        return
        [
            Group("Reward_Panel",
                Group("Center_Panel",
                    Rays("Rays", 760),
                    Group("Img", Heading("TopRibbonContainer", "string_reward"), GoButton("Btn").Localised("string_btn_claim").At(0, -520)),
                    Group("Rewards", boxes).At(0, -270)),
                Group("Reward_Item",
                    Icon("icon", "icon_heart", 240).Holding(Icon("img_infinity", "icon_heart_limited", 240)),
                    Caption("txt_count", size: 50).At(0, -150))),
            Cover("Purchase_Panel"),
            Cover("ClaimReward_Panel", Cover("Center_Panel",
                Group("ui_top",
                    Pill("Heart_panel", 250, 66,
                        Caption("text_charge"),
                        Icon("HeartIcon", "icon_heart", 80).Holding(Caption("text_count")).AtLeft(14)).At(-200, 0),
                    Counter("Coin_panel", "icon_jewel").LabelNamed("txt_c").At(80, 0),
                    Icon("Buff_panel", "icon_multiScore", 80).At(290, 0)).AtTop(62),
                Group("ui_bottom", Row("Items", 24, slots)).AtBottom(60))),
        ];
    }
}
