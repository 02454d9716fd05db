/*
 * Registers the dialogue popup, the tip popup and one portrait prefab for each value of
 * eDialogueCharacter. The dialogue leaves two empty groups, Dialouge_PosL and Dialouge_PosR, as
 * places for portraits, which are prefabs of their own.
 */
namespace Lumo.Content;

/// <summary>The story dialogue with its portraits, and the dwarf's tip.</summary>
public sealed class StoryPopups : IContentSet
{
    public void Register()
    {
        Popup<DialogueWidget>(Constants.DialogueWidgetName, Dialogue);
        Popup<DwarfTipPopupWidget>(Constants.DwarfTipPopupWidgetName, () => [Tip()]);
        // A new enum value is registered without a change here, but needs a portrait in Cast and a
        // string_name_ text. The loop variable is new in each round, so each builder keeps its own
        // speaker.
        foreach (var speaker in Enum.GetValues<eDialogueCharacter>())
        {
            Prefab(DataAsist.ToName(speaker), () => Speaker(speaker));
        }
    }

    /// <summary>
    /// The cover lies over the panel, so a tap anywhere reaches btn_next; btn_Skip comes after it
    /// to stay within reach.
    /// </summary>
    private static Node[] Dialogue() =>
    [
        Group("Center_Panel",
            Glow("Glow", 900, Palette.Sunlight with { A = 0.22f }).At(0, 300),
            Twinkles("Twinkles", 640, 420).At(0, 420),
            Group("Dialouge_PosL").At(-185, 130),
            Group("Dialouge_PosR").At(185, 130),
            Panel("Board", "kit_board", 716, 320),
            Paragraph("txt_ItemDescription", size: 38).Sized(600, 190).At(0, -2).Localised(),
            Glyph("down", 52).Tinted(Palette.Pink).At(292, -96).Playing(Motions.Bob(8, 0.9f)))
            .AtBottom(290).Playing(Motions.SpringIn()),
        Cover("btn_next").Clickable(squashes: false),
        PillButton("btn_Skip", Tone.Blue, width: 220, height: 80).LabelNamed("txt_skip").Localised().AtBottomRight(130, 70),
    ];

    // The dialogue mirrors the left portrait, so a template looks to the left.
    private static Node Speaker(eDialogueCharacter speaker)
    {
        var plate = Tile("Plate", Tone.Pink, 250, 76, Caption("Name", "", 36, Tone.Pink).Fill(20, 4, 20, 14));
        // The flip is on Stand alone, since it would also mirror the lettering of the name board.
        return Group("Speaker",
            Group("Stand", Cast.Portrait(speaker)).Scaled(-1, 1),
            Group("NameBoard", plate.Localised($"string_name_{speaker}")).At(0, 22).Layered(1));
    }

    private static Node Tip()
    {
        // The repeated zero keys delay each part: the dwarf grows from 0, the jewels from 0.15 and
        // the balloon from 0.35, when the dwarf is full size.
        var arrival = new Clip(DwarfTipPopupWidget.PanelState, 0.9f)
            .Scale("Dwarf", (0, 0), (0.35, 1, Ease.OutBack))
            .Scale("Jewels", (0, 0), (0.15, 0), (0.5, 1, Ease.OutBack))
            .Scale("Balloon", (0, 0), (0.35, 0), (0.7, 1, Ease.OutBack));
        return Group("Center_Panel",
            Group("Jewels", Rays("Rays", 460), Icon("Pile", "shop_jewel_3", 250), Twinkles("Twinkles", 260, 220)).At(160, -190),
            Group("Dwarf", Icon("Figure", "notice_dwarf", 360).Playing(Motions.Sway(3))).At(-110, -140),
            Speech("Balloon", 640, 250, Paragraph("Message", size: 36).Fill(40, 24, 40, 32).Localised("string_tip_jewel")).At(0, 190))
            .Playing(arrival);
    }
}
