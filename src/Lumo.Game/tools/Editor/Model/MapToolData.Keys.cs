// The short texts by which the palette, the cells and the queue name bubble kinds.
public sealed partial class MapToolData
{
    public const string RedKey = "N1";
    public const string RandomKey = "N6";
    public const string RescueKey = "M1";
    public const string BirdKey = "M2";

    /// <summary>
    /// Kinds that fill a cell by themselves. convertBubbleKey searches this table by value and
    /// takes the first match, so a kind should stand here once.
    /// </summary>
    private static readonly Dictionary<string, eBubbleType> BaseKinds = new()
    {
        [RedKey] = eBubbleType.RED,
        ["N2"] = eBubbleType.YELLOW,
        ["N3"] = eBubbleType.BLUE,
        ["N4"] = eBubbleType.GREEN,
        ["N5"] = eBubbleType.PURPLE,
        [RandomKey] = eBubbleType.RANDOM,
        ["S1"] = eBubbleType.FAIRY,
        ["S2"] = eBubbleType.SWAP,
        ["S4"] = eBubbleType.RAINBOW,
        ["S5"] = eBubbleType.HARD,
        ["S6"] = eBubbleType.BURST,
        ["S7"] = eBubbleType.MOVE_BUST,
        ["S13"] = eBubbleType.NEEDLE,
        ["S14"] = eBubbleType.POPPING,
        [BirdKey] = eBubbleType.UPWARD,
    };

    /// <summary>
    /// Kinds that lie on top of a base. Being listed here decides how a key is painted and erased:
    /// M1 is laid over a bubble, while M2, a base, replaces it.
    /// </summary>
    private static readonly Dictionary<string, eBubbleType> OverKinds = new()
    {
        ["S3"] = eBubbleType.CHANGE,
        [RescueKey] = eBubbleType.RESCUE,
        ["S8"] = eBubbleType.MOVE,
        ["S9"] = eBubbleType.HIDDEN,
        ["S10"] = eBubbleType.COVER_OPEN,
        ["S11"] = eBubbleType.COVER_CLOSE,
        ["S12"] = eBubbleType.VINE,
        ["S15"] = eBubbleType.MIRROR,
        ["S16"] = eBubbleType.MAKER_SWAP,
        ["S17"] = eBubbleType.MAKER_HIDDEN,
        ["S18"] = eBubbleType.MAKER_POPPING,
    };

    /// <summary>
    /// The first arm removes keys found in neither table, such as "N9" or the combined "N1S9".
    /// After that the first letter decides: N6 is Normal, M1 Mission, S13 Special.
    /// </summary>
    public static BubbleType GetBubbleTypeFromString(string key) => key switch
    {
        _ when !BaseKinds.ContainsKey(key) && !IsOverBubble(key) => BubbleType.None,
        ['N', ..] => BubbleType.Normal,
        ['M', ..] => BubbleType.Mission,
        _ => BubbleType.Special,
    };

    /// <summary>
    /// The number after the letter: "S13" gives 13. A key of one character, or a rest that does not
    /// parse, gives 0.
    /// </summary>
    public static int GetBubbleColorFromString(string key) => key.Length > 1 && StringUtil.TryParse(key[1..], out int number) ? number : 0;

    /// <summary>
    /// Rebuilds a key from the pair that IdOf returns: Special and 13 give "S13". The results "E"
    /// and "0" are in neither key table.
    /// </summary>
    public static string GetSpriteKeyFromBubbleType(BubbleType type, int number) => type switch
    {
        BubbleType.Empty => "E",
        BubbleType.Normal => $"N{number}",
        BubbleType.Mission => $"M{number}",
        BubbleType.Special => $"S{number}",
        _ => "0",
    };

    public static bool IsRandomBubble(string key) => key == RandomKey;

    /// <summary>
    /// Accepts N1 to N6, the random key included, and so keeps specials, goals and overlays out of
    /// the queue.
    /// </summary>
    public static bool AbleShootBubble(string key) => GetBubbleTypeFromString(key) == BubbleType.Normal;

    public static bool IsOverBubble(string key) => OverKinds.ContainsKey(key);

    /// <summary>
    /// Without a base the result is EMPTY, even if an overlay is given. Otherwise the two kinds are
    /// joined bitwise: "N3" and "S9" give BLUE | HIDDEN. An unknown key contributes the enum's zero
    /// value, which adds no bits.
    /// </summary>
    public static eBubbleType convertBubbleType(string? baseKey, string? overKey) =>
        string.IsNullOrEmpty(baseKey)
            ? eBubbleType.EMPTY
            : BaseKinds.GetValueOrDefault(baseKey) | OverKinds.GetValueOrDefault(overKey ?? "");

    public static string convertBubbleKey(eBubbleType kind)
    {
        Utils.TryDetectionOverType(kind, out var baseType, out var overlay);
        // A kind without a match yields a default entry whose key is null, and null adds nothing
        // to the text. BLUE alone therefore gives "N3", and BLUE | HIDDEN gives "N3S9".
        return BaseKinds.FirstOrDefault(entry => entry.Value == baseType).Key
            + OverKinds.FirstOrDefault(entry => entry.Value == overlay).Key;
    }

    /// <summary>
    /// Goes through the key text, so GREEN becomes "N4" and then Normal with 4.
    /// </summary>
    public static (BubbleType Type, int Number) convertBubbleTypeID(eBubbleType kind) => IdOf(convertBubbleKey(kind));

    public static (BubbleType Type, int Number) IdOf(string key) => (GetBubbleTypeFromString(key), GetBubbleColorFromString(key));
}
