namespace Quillmar.Game.Data;

// The codes of level files and replay records.
public static partial class DataAsist
{
    private static readonly Dictionary<eBubbleType, string> BubbleCodes = new()
    {
        [eBubbleType.RANDOM] = "D",
        [eBubbleType.RED] = "R",
        [eBubbleType.YELLOW] = "Y",
        [eBubbleType.BLUE] = "B",
        [eBubbleType.GREEN] = "G",
        [eBubbleType.PURPLE] = "P",
        [eBubbleType.FAIRY] = "FY",
        [eBubbleType.SWAP] = "SW",
        [eBubbleType.RAINBOW] = "RB",
        [eBubbleType.UPWARD] = "UW",
        [eBubbleType.HARD] = "HD",
        [eBubbleType.BURST] = "BU",
        [eBubbleType.BONUS] = "BO",
        [eBubbleType.MOVE_BUST] = "MB",
        [eBubbleType.SKILL_CIRCLE] = "SCC",
        [eBubbleType.SKILL_VERTICAL] = "SVC",
        [eBubbleType.SKILL_HORIZONTAL] = "SHT",
        [eBubbleType.SKILL_V] = "SV",
        [eBubbleType.NEEDLE] = "NEEDLE",
        [eBubbleType.POPPING] = "POPPING",
        [eBubbleType.ITEM_LINE] = "IDX",
        [eBubbleType.ITEM_BOMB] = "IBB",
        [eBubbleType.ITEM_LASER] = "ILR",
        [eBubbleType.CHANGE] = "OCM",
        [eBubbleType.RESCUE] = "ORC",
        [eBubbleType.MOVE] = "OMV",
        [eBubbleType.VINE] = "OVN",
        [eBubbleType.HIDDEN] = "OHD",
        [eBubbleType.COVER_OPEN] = "OCO",
        [eBubbleType.COVER_CLOSE] = "OCC",
        [eBubbleType.MIRROR] = "OMR",
        [eBubbleType.MAKER_SWAP] = "OMS",
        [eBubbleType.MAKER_HIDDEN] = "OMH",
        [eBubbleType.MAKER_POPPING] = "OMP",
    };

    private static readonly Dictionary<string, eBubbleType> ReadableBubbleCodes = BubbleCodes
        .Where(pair => pair.Key is not (eBubbleType.ITEM_BOMB or eBubbleType.ITEM_LASER))
        .ToDictionary(pair => pair.Value, pair => pair.Key);

    /// <summary>The code of a base kind or of one overlay bit.</summary>
    public static string ToName(eBubbleType type) => BubbleCodes.GetValueOrDefault(type) ?? type.ToString();

    /// <summary>Reads base and overlay codes alike. The bomb's and the laser's are written but never read.</summary>
    public static bool TryParseStringToBubbleType(string code, out eBubbleType type) => ReadableBubbleCodes.TryGetValue(code, out type);

    public static string ToName(eClusteringType type) => type switch
    {
        eClusteringType.MASTER => "M",
        eClusteringType.NONE => "N",
        _ => type.ToString(),
    };

    /// <exception cref="FormatException">The text is no code, member name or number.</exception>
    public static eClusteringType TryParseStringToClusteringType(string code) => code switch
    {
        "M" => eClusteringType.MASTER,
        "N" => eClusteringType.NONE,
        _ when EnumText.TryParse(code, out eClusteringType member) => member,
        _ when StringUtil.TryParse(code, out int number) => (eClusteringType)number,
        _ => throw new FormatException($"'{code}' is no clustering code."),
    };

    /// <summary>The base kind of a level-editor key, judged by its first two characters. The overlay key plays no part.</summary>
    public static eBubbleType convertBubbleType(string? bubble, string? overBubble) => bubble switch
    {
        ['N', >= '1' and <= '5' and var digit, ..] => eBubbleType.RED + (uint)(digit - '1'),
        ['N', '6', ..] => eBubbleType.RANDOM,
        ['S', '1', ..] => eBubbleType.FAIRY,
        ['S', '2', ..] => eBubbleType.SWAP,
        ['S', '4', ..] => eBubbleType.RAINBOW,
        ['M', '2', ..] => eBubbleType.UPWARD,
        _ => eBubbleType.EMPTY,
    };
}
