namespace LUMO_INGAME;

// Every draw takes a number from its named stream, redraws included: replays count them all.
public static partial class BubbleManager
{
    /// <summary>The distinct colours on the field in reading order, those under overlays included.</summary>
    public static List<eBubbleType> GetFieldBubbleColorList() =>
        [.. MapManager.instance.GetBubbles().Select(bubble => bubble.ColorType).Where(isNormalBubbleType).Distinct()];

    public static List<eBubbleType> GetFieldBubbleOverList() =>
        [.. MapManager.instance.GetBubbles().Select(bubble => bubble.OverType).Where(over => over != eBubbleType.EMPTY).Distinct()];

    public static bool isFieldBubbleColorTypeIn(eBubbleType colorType) => GetFieldBubbleColorList().Contains(colorType);

    public static bool isFieldBubbleOverTypeIn(eBubbleType overType) => GetFieldBubbleOverList().Contains(overType);

    /// <summary>Draws one of the field's usable colours; red, without a draw, when it has none.</summary>
    /// <param name="randomKey">The stream to draw from.</param>
    /// <param name="isShootColor">Avoid the colours waiting in the shooter instead of <paramref name="prevType"/>.</param>
    /// <param name="prevType">A colour to avoid.</param>
    public static eBubbleType GetRandomNormalBubbleType(string randomKey, bool isShootColor, eBubbleType prevType)
    {
        var colors = GetFieldBubbleColorList();
        var usable = Math.Min(IngameManager.instance.UseableBubbleCount, colors.Count);
        if (usable <= 0)
        {
            return eBubbleType.RED;
        }

        var shooter = IngameViewManager.instance.BubbleShooter;
        if (usable < shooter.EnableEquipCount)
        {
            return colors[TRandom.GetRandomValue("ReplaceShootBubbleType", 0, colors.Count)];
        }

        // The shooter asks only while it holds fewer colours than it has places, so one is always left.
        eBubbleType color;
        do
        {
            color = colors[TRandom.GetRandomValue(randomKey, 0, usable)];
        }
        while (isShootColor ? shooter.IsQueued(color) : color == prevType);

        return color;
    }

    /// <summary>The colour itself while the field holds it (or holds none), otherwise one drawn from the field.</summary>
    public static eBubbleType GetFieldBubbleColor(eBubbleType targetType)
    {
        var colors = GetFieldBubbleColorList();
        return colors.Count == 0 || colors.Contains(targetType)
            ? targetType
            : colors[TRandom.GetRandomValue("GetFieldBubbleColor", 0, colors.Count)];
    }
}
