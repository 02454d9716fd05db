namespace LUMO_INGAME;

/// <summary>The one place that says what each kind of bubble looks like: for the templates, the editor and any icon.</summary>
public static class BubbleArt
{
    private static readonly Dictionary<eBubbleType, (string Name, Color Tint)> Palette = new()
    {
        [eBubbleType.RED] = ("red", Color.Hex(0xff5f73)),
        [eBubbleType.YELLOW] = ("yellow", Color.Hex(0xffd23c)),
        [eBubbleType.BLUE] = ("blue", Color.Hex(0x4ab8ff)),
        [eBubbleType.GREEN] = ("green", Color.Hex(0x72e050)),
        [eBubbleType.PURPLE] = ("purple", Color.Hex(0xc07cff)),
    };

    public static IReadOnlyList<eBubbleType> Colors { get; } = [.. Palette.Keys.Order()];

    /// <summary>"red" and so on; none for a kind that is no plain colour.</summary>
    public static string? ColorName(eBubbleType color) => Palette.TryGetValue(color, out var entry) ? entry.Name : null;

    /// <summary>The name of a colour's picture inside a template, such as "redBubble".</summary>
    public static string? PictureName(eBubbleType color) => ColorName(color) is { } name ? name + "Bubble" : null;

    /// <summary>The tint of a kind's sparks; white for one without a colour.</summary>
    public static Color ColorOf(eBubbleType kind) =>
        Palette.TryGetValue(BubbleManager.GetBubbleColorType(kind), out var entry) ? entry.Tint : Color.White;

    /// <summary>A still picture of any kind, as sprites from back to front. Each is centred and drawn at its own size.</summary>
    public static IEnumerable<Sprite> SpritesOf(eBubbleType kind)
    {
        var (baseType, overlay) = (BubbleManager.GetBubbleColorType(kind), BubbleManager.GetBubbleOverType(kind));

        // Where the overlay covers the colour's emblem, a badge repeats it.
        var hasBadge = overlay is eBubbleType.RESCUE or eBubbleType.HIDDEN or eBubbleType.COVER_CLOSE;
        string?[] names =
            [BaseSpriteName(baseType), SkillSignName(baseType), OverlaySpriteName(overlay), hasBadge ? BadgeName(baseType) : null];
        return names.OfType<string>().Select(Sprites.Require);
    }

    /// <summary>The sprite of a kind without an overlay.</summary>
    public static string? BaseSpriteName(eBubbleType baseType) => baseType switch
    {
        eBubbleType.RANDOM => "bubble_random",
        eBubbleType.SWAP => "bubble_swap",
        eBubbleType.RAINBOW => "bubble_rainbow",
        eBubbleType.UPWARD => "bubble_bird",
        eBubbleType.HARD => "bubble_hard",
        eBubbleType.BURST => "bubble_burst",
        eBubbleType.NEEDLE => "bubble_needle",
        eBubbleType.POPPING => "bubble_popping",
        >= eBubbleType.SKILL_CIRCLE and <= eBubbleType.SKILL_V => "bubble_skill",
        eBubbleType.ITEM_LINE => "bubble_item_line",
        eBubbleType.ITEM_BOMB => "bubble_item_bomb",
        eBubbleType.ITEM_LASER => "bubble_item_laser",
        _ => ColorName(baseType) is { } color ? $"bubble_{color}" : null,
    };

    public static string? BadgeName(eBubbleType color) => ColorName(color) is { } name ? $"badge_{name}" : null;

    /// <summary>The sign of a skill's shape, shown on its bubble and in the gauge.</summary>
    public static string? SkillSignName(eBubbleType skill) => skill switch
    {
        eBubbleType.SKILL_CIRCLE => "skillsign_circle",
        eBubbleType.SKILL_VERTICAL => "skillsign_vertical",
        eBubbleType.SKILL_HORIZONTAL => "skillsign_horizontal",
        eBubbleType.SKILL_V => "skillsign_v",
        _ => null,
    };

    /// <summary>The sprite that an overlay lays over its bubble.</summary>
    public static string? OverlaySpriteName(eBubbleType overlay) => overlay switch
    {
        eBubbleType.CHANGE => "over_change",
        eBubbleType.RESCUE => "over_rescue",
        eBubbleType.MOVE => "over_move",
        eBubbleType.VINE => "over_vine",
        eBubbleType.HIDDEN => "over_hidden",
        eBubbleType.COVER_OPEN => "over_cover_open",
        eBubbleType.COVER_CLOSE => "over_cover_closed",
        eBubbleType.MIRROR => "over_mirror",
        eBubbleType.MAKER_SWAP => "over_maker_swap",
        eBubbleType.MAKER_HIDDEN => "over_maker_hidden",
        eBubbleType.MAKER_POPPING => "over_maker_popping",
        _ => null,
    };
}
