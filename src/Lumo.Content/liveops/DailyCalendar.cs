/*
 * Registers the daily bonus popup: a board with one slot for each day and a button over the
 * screen. Slot chooses the place, background and contents by day number, and gives the slot its
 * own animator with the accept and idle clips. The board has a separate animator for opening and
 * closing. State, trigger and reward group names come from the popup widget's class, which keeps
 * the tree and the widget in step.
 */
using static Quillmar.Game.Widget.DailyBonusPopupWidget;

namespace Lumo.Content;

/// <summary>The daily bonus's calendar: four days in a square, and the last one wide below them.</summary>
public sealed class DailyCalendar : IContentSet
{
    /// <summary>
    /// Width and gap also decide the last slot's width: 2 * 278 + 16 = 572, exactly the two columns
    /// above it.
    /// </summary>
    private const float SlotWidth = 278;
    private const float SlotHeight = 226;
    private const float Gap = 16;

    /// <summary>
    /// Indexed by position in GroupGifts, which therefore can't hold more entries than this.
    /// </summary>
    private static readonly string[] Gifts = ["gift_pink", "gift_purple", "gift_gold"];

    /// <summary>The icons' size, by the number of rewards.</summary>
    private static readonly float[] IconSizes = [128, 108, 82, 62];

    /// <summary>
    /// The board starts transparent and stays so until a clip raises its opacity.
    /// Set&lt;Animator&gt; takes the first animator on the node or below, so it must follow
    /// Playing: before it, the first one found would be a slot's.
    /// </summary>
    public void Register() => Popup<DailyBonusPopupWidget>(Constants.DailyBonusPopup, () =>
    [
        Board("Center_Panel", 680, 1010,
                Ribbon("ribbon_main").LabelNamed("txt_title").Localised("string_dailybonus_title"),
                Text("txt_dec", size: 30).Wide(570).Localised("string_dailybonus_dec").AtTop(118),
                Group("Table", Enumerable.Range(1, DailyBonusEvent.MaxDay).Select(Slot)).AtTop(518),
                Text("txt_Day", size: 28).Wide(570).Tinted(Palette.Bark).Localised().AtBottom(92))
            .Faded(0)
            .Playing(Motions.SpringIn(OpenState),
                new Clip(CloseState, 0.25f).Scale("", (0, 1), (0.25, 0.7, Ease.InBack)).Fade("", (0.1, 1), (0.25, 0)))
            .Set<Animator>(animator => animator.Triggers[CloseTrigger] = CloseState),
        Cover("btn_screen").Clickable(squashes: false),
    ]);

    private static Node Slot(int day)
    {
        var isLast = day == DailyBonusEvent.MaxDay;
        var width = isLast ? (2 * SlotWidth) + Gap : SlotWidth;
        // Odd days go left and even days right: day 1 gives (0 - 0.5) * 294 = -147, day 2 gives
        // 147.
        var x = isLast ? 0 : (((day - 1) % 2) - 0.5f) * (SlotWidth + Gap);
        var slot = isLast ? SkyWindow("", width, SlotHeight, Twinkles("Twinkles", width - 60, 160)) : Card("", width, SlotHeight);
        var idle = new Clip(IdleState(day), 2).MoveY("Item", (0, 0), (1, 8), (2, 0)).Looping();
        // The integer division makes rows of two: days 1 and 2 sit at 242, days 3 and 4 at 0, and
        // day 5 at -242. Named is needed because the background was built with an empty name.
        return slot.Named($"Slot_{day}").At(x, (1 - ((day - 1) / 2)) * (SlotHeight + Gap)).Holding(
                Tile("TodayEffect", Tone.Gold, width + 8, SlotHeight + 8,
                    Rays("Rays", 210).Tinted(Color.White).At(0, -8), Twinkles("Twinkles", width - 50, 170)),
                Group("Item", isLast ? [Group(RewardGroups[0], GroupGifts.Select(Gift))] : RewardGroups.Select(RewardGroup)).At(0, -18),
                Icon("Stamp", "event_stamp", 140).Turned(8).At(0, -18),
                Pill("Tab", 150, 50).AtTopLeft(isLast ? 90 : width / 2, 34),
                Caption("txt_Day", size: 28).Wide(126).Localised().AtTopLeft(isLast ? 90 : width / 2, 32))
            .Animated(Accepting(day), idle);
    }

    /// <summary>
    /// The reward swells, shakes and shrinks away by 1.35. The stamp is switched on at 1.3, hits at
    /// 1.5, and the whole slot dips at that moment, so these times depend on each other.
    /// </summary>
    private static Clip Accepting(int day) => new Clip(AcceptState(day), 2.4f)
        .Scale("Item", (0.3, 1), (0.7, 1.25, Ease.OutBack), (1.1, 1.25), (1.35, 0, Ease.InBack))
        .Rotate("Item", (0.6, 0), (0.75, 8), (0.9, -8), (1.05, 0))
        .Do(1.3, "Stamp", stamp => stamp.SetActive(true))
        .Fade("Stamp", (1.3, 0), (1.4, 1))
        .Scale("Stamp", (1.3, 2.6), (1.5, 1, Ease.InQuad), (1.6, 1.1), (1.7, 1))
        .Scale("", (1.5, 1), (1.56, 0.94), (1.8, 1, Ease.OutBack));

    /// <summary>
    /// The group at index 0 has one entry, the next two, and so on. Each entry holds every distinct
    /// icon, stacked on one spot. The index also picks the size, so a fifth group would overrun
    /// IconSizes.
    /// </summary>
    private static Node RewardGroup(string name, int index) => Row(name, 0, Enumerable.Range(1, index + 1).Select(entry =>
        Group($"IconList_{entry}",
            RewardIcons.DistinctBy(icon => icon.Child).Select(icon => Icon(icon.Child, $"icon_{icon.Kind}", IconSizes[index])))
            .Sized(IconSizes[index])));

    private static Node Gift(string name, int index) => Group(name,
        Glow("Glow", 260, Palette.Sunlight).At(0, 14),
        Icon("Jewel", "icon_jewel", 92).Turned(12).At(-140, -14),
        Icon("Fabric", "icon_fabric", 92).Turned(-12).At(140, -14),
        Icon("Box", Gifts[index], 176).At(0, 16));
}
