/*
 * Dresses a node as a quest card: an emblem on the left, a progress gauge, and the QuestCard
 * component that is told the gauge's limits. The emblem is two stacks of alternatives, a
 * background for each difficulty and an icon for each kind of quest, and the whole set is built
 * here, because the quest isn't known yet. ShowingQuest is the entry point and scales the emblem
 * to suit its caller.
 */
using static Quillmar.Game.Data.eQuestType;

namespace Lumo.Content;

/// <summary>The parts of a <see cref="QuestCard"/>, for the popup's rows and the notice.</summary>
public static class QuestCards
{
    private const float TileSize = 148;
    private const float BarInset = 4;

    /// <summary>
    /// Matched by index to QuestCard.Difficulties; a difficulty without a tone here would fail with
    /// an index out of range.
    /// </summary>
    private static readonly Tone[] DifficultyTones = [Tone.Green, Tone.Blue, Tone.Pink];

    /// <summary>Adds the emblem near the node's left edge, and the gauge at an offset from its middle.</summary>
    public static Node ShowingQuest(this Node node, float emblemScale, Vector2 gaugeSize, Vector2 gaugeAt)
    {
        // Half the scaled tile plus a margin of 18, so the emblem keeps its distance from the edge
        // at any scale: 74 + 18 = 92 at scale 1.
        var inward = (TileSize * emblemScale / 2) + 18;
        var barHeight = gaugeSize.Y - 10;
        var gauge = ProgressBar("GaugeFrame", gaugeSize.X, gaugeSize.Y).At(gaugeAt.X, gaugeAt.Y)
            .Holding(Caption("Text_Num", size: 28).Wide(gaugeSize.X - 30).At(0, 2));
        // With anchor and pivot at the left, a change of width moves only the right end. A gauge
        // of 350 by 48 gets widths from 38 + 4 = 42 to 350 - 8 = 342.
        gauge.Require("Fill").Named("Gauge").Pivoted(0, 0.5f).AtLeft(BarInset, 1).Set<Image>(bar => bar.FillAmount = 1);
        return node
            .Holding(Backgrounds().Scaled(emblemScale).AtLeft(inward, 3),
                Icons().Scaled(emblemScale).AtLeft(inward, 3 + (12 * emblemScale)), gauge)
            .With(new QuestCard { ProgressMinWidth = barHeight + 4, ProgressMaxWidth = gaugeSize.X - (2 * BarInset) });
    }

    /// <summary>A colour and a number of stars for each difficulty.</summary>
    private static Node Backgrounds() => Group("bgContainer", QuestCard.Difficulties.Select((name, index) =>
        Tile(name, DifficultyTones[index], TileSize, TileSize,
            Group("Plate").Sized(TileSize - 26, TileSize - 36).At(0, 8)
                .With(new Solid { Color = Palette.Cream with { A = 0.8f }, CornerRadius = 20 }),
            Row("Stars", 0, Enumerable.Range(0, index + 1).Select(_ => Icon("Star", "icon_star", 36))).AtBottom(16))));

    /// <summary>
    /// Kinds that share a group become siblings under one node with the group's name, each named
    /// after its own icon.
    /// </summary>
    private static Node Icons() => Group("IconContainer", QuestCard.Icons
        .GroupBy(kind => kind.Value.Group, kind => Group(kind.Value.Icon, IconOf(kind.Key)))
        .Select(icons => Group(icons.Key, icons)));

    /// <summary>
    /// Kinds without an arm of their own fall through to the dwarf, so a new kind shows that
    /// picture until it gets one.
    /// </summary>
    private static Node[] IconOf(eQuestType kind) => kind switch
    {
        COLLECT_BUBBLE_RED => Cluster("bubble_red"),
        COLLECT_BUBBLE_BLUE => Cluster("bubble_blue"),
        COLLECT_BUBBLE_GREEN => Cluster("bubble_green"),
        COLLECT_BUBBLE_YELLOW => Cluster("bubble_yellow"),
        COLLECT_BUBBLE_PURPLE => Cluster("bubble_purple"),
        USE_SKILL_WRENNA => Skill(eCharacterType.WRENNA, "skillsign_circle"),
        USE_SKILL_BRAMBLET => Skill(eCharacterType.BRAMBLET, "skillsign_vertical"),
        USE_SKILL_FERRICK => Skill(eCharacterType.FERRICK, "skillsign_horizontal"),
        USE_SKILL_LION => Skill(eCharacterType.LION, "skillsign_v"),
        CLEAR_LEVEL => [Icon("Flag", "quest_level", 106)],
        GET_SCORE => [Icon("Trophy", "icon_trophy", 106)],
        GET_BUBBLE_UPWARD => [Icon("Bird", "bubble_bird", 106)],
        _ => [Icon("Dwarf", "dwarf_free", 112)],
    };

    private static Node[] Cluster(string bubble) =>
        [Icon("Top", bubble, 58).At(0, 22), Icon("Left", bubble, 58).At(-27, -22), Icon("Right", bubble, 58).At(27, -22)];

    /// <summary>
    /// The sign is a child of the bubble, so it stays centred on it wherever the bubble goes.
    /// </summary>
    private static Node[] Skill(eCharacterType character, string sign) =>
    [
        Icon("Face", Cast.FaceOf(character), 116).At(-6, 4),
        Icon("Bubble", "bubble_skill", 54).At(42, -26).Holding(Icon("Sign", sign, 54)),
    ];
}
