/*
 * Registers the overlay for replays: a strip of counters at the top, a message pill in the middle
 * and the playback buttons at the bottom. The Counters table drives the strip, and Item ties a
 * counter to its kind of value through ReplayerInfoItem.
 */
using Info = LUMO_INGAME.ReplayerInfo.INFO_TYPE;

namespace Lumo.Content;

/// <summary>What lies over a playback in place of the heads-up display: counters above, controls below.</summary>
public sealed class ReplayConsole : IContentSet
{
    /// <summary>
    /// The order here is the order on screen. Nine items of 80 take 720 of the plate's 734, so a
    /// tenth would need narrower items.
    /// </summary>
    private static readonly (Info Type, string Label)[] Counters =
    [
        (Info.GET_SCORE, "Score"), (Info.GOAL_COUNT, "Goal"), (Info.MOVE_COUNT, "Shots"), (Info.SWAP_COUNT, "Swaps"),
        (Info.CONTINUE_COUNT, "Continues"), (Info.USE_SKILL_COUNT, "Skills"), (Info.USE_ITEM_COUNT, "Items"),
        (Info.LEFT_ITEM_COUNT, "In stock"), (Info.CURRENT_COIN, "Jewels"),
    ];

    /// <summary>
    /// Play starts locked while pause is open, which suits a playback that is already running; the
    /// speed caption likewise starts at x1.0.
    /// </summary>
    public void Register() => Templates.Register(Common.UI_RESOUCE_PATH + "IngameReplayer", () => Group("IngameReplayer",
        ToolKit.Plate("ReplayerInfo", 734, 92, Palette.Shade, Row("Items", 0, Counters.Select(Item))).AtTop(54).With<ReplayerInfo>(),
        Pill("MessagePopup", 460, 84, Caption("message", size: 42).Fill(24, 4, 24, 10)).At(0, -120),
        ToolKit.Plate("ReplayerPlayer", 734, 104, Palette.Shade, Row("Buttons", 20,
            RoundButton("btn_play", "play", Tone.Green, 84).Set<Button>(button => button.Interactable = false),
            RoundButton("btn_stop", "pause", Tone.Gold, 84),
            RoundButton("btn_slower", "minus", size: 84),
            Caption("Speed", "x1.0", 38).Wide(110),
            RoundButton("btn_faster", "plus", size: 84),
            RoundButton("btn_exit", "exit", Tone.Pink, 84))).AtBottom(60)).With<Canvas>().With<ReplayerConsole>());

    /// <summary>
    /// The label also names the node, so labels should stay distinct. The zero is what shows until
    /// a value is written.
    /// </summary>
    private static Node Item((Info Type, string Label) counter) => Group(counter.Label,
            Text("Label", counter.Label, 15).Tinted(Palette.Sunlight).Wide(78).At(0, 22),
            Caption("value", "0", 26).Wide(78).At(0, -12))
        .Sized(80).With(new ReplayerInfoItem { ItemType = counter.Type });
}
