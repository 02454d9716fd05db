/*
 * Registers the normal and the hard level-opening banner, both made by one Banner method that
 * differs by widget and by the isHard flag. Banner wraps the given popup widget around an animated
 * board, and Booster makes the discs of its buff row. The hard widget must be assignable to
 * IngameStartPopup, because both pass through the same parameter.
 */
using static Lumo.Content.PlayParts;

namespace Lumo.Content;

/// <summary>The banner that opens a level, in its normal and its hard look.</summary>
public sealed class StartBanners : IContentSet
{
    public void Register()
    {
        Widget(Constants.InGameStartPopupNormal, () => Banner(new IngameStartPopup(), isHard: false));
        Widget(Constants.InGameStartPopupHard, () => Banner(new IngameStartPopupHard(), isHard: true));
    }

    private static Node Banner(IngameStartPopup widget, bool isHard)
    {
        // Takes the board from scale 0 past 1.06 to 1 by time 0.4. The board itself also starts at
        // Scaled(0), so without this clip it would stay out of sight.
        var flourish = new Clip("Center_Panel_ingame_Animation", 0.4f)
            .Scale("", (0, 1), (0.12, 1.06, Ease.OutQuad), (0.4, 1, Ease.OutBack))
            .Rotate("IconContainer", (0, 0), (0.12, 14), (0.26, -8), (0.4, 0))
            .Emit(0, "Sparks")
            .ReportingEnd();
        return PopupRoot(widget, Board("Center_Panel", 690, 370,
                Ribbon("Ribbon", tone: RibbonTone(isHard)).Localised().TaggedIf(isHard),
                SkyWindow("Window", 200, 200, Glow("Glow", 190, Palette.Sunlight with { A = 0.7f })).AtLeft(152, -16),
                GoalIcon(150).AtLeft(152, -16),
                Sparks("Sparks", Palette.Sunlight, 170, 16).OnCue().AtLeft(152, -16),
                Text("txt_mode", size: 42).Tinted(Palette.Pink).Wide(370).At(108, 52).Localised(),
                Paragraph("txt_explain", size: 31).Sized(370, 130).At(108, -46).Localised(),
                Row("Buffs", 20, Enum.GetValues<eBuffItem>().Skip(1).Select(Booster)).AtBottom(-56))
            .At(0, 90).Scaled(0).Animated(flourish).With<AnimatorCheckPoint>());
    }

    /// <summary>
    /// Banner skips the enum's first value, so that one gets no disc. The node is named by number
    /// and the icon by member name, so renaming an eBuffItem member changes the picture asked for.
    /// </summary>
    private static Node Booster(eBuffItem booster) =>
        Disc($"Buff_{(int)booster}", Tone.Gold, 108, Icon("Icon", $"icon_{booster}", 78).At(0, 4)).Inactive();
}
