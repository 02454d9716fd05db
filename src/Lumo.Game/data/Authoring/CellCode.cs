namespace Quillmar.Game.Data;

/// <summary>A cell of a drawn board: one sign for the base kind, then at most one for the overlay.</summary>
public static class CellCode
{
    private static readonly Dictionary<char, eBubbleType> Bases = new()
    {
        ['.'] = eBubbleType.EMPTY,
        ['?'] = eBubbleType.RANDOM,
        ['R'] = eBubbleType.RED,
        ['Y'] = eBubbleType.YELLOW,
        ['B'] = eBubbleType.BLUE,
        ['G'] = eBubbleType.GREEN,
        ['P'] = eBubbleType.PURPLE,
        ['H'] = eBubbleType.HARD,
        ['X'] = eBubbleType.BURST,
        ['S'] = eBubbleType.SWAP,
        ['W'] = eBubbleType.RAINBOW,
        ['U'] = eBubbleType.UPWARD,
        ['N'] = eBubbleType.NEEDLE,
        ['O'] = eBubbleType.POPPING,
        ['$'] = eBubbleType.BONUS,
        ['F'] = eBubbleType.FAIRY,
        ['M'] = eBubbleType.MOVE_BUST,
    };

    private static readonly Dictionary<char, eBubbleType> Overlays = new()
    {
        ['*'] = eBubbleType.RESCUE,
        ['~'] = eBubbleType.CHANGE,
        ['>'] = eBubbleType.MOVE,
        ['&'] = eBubbleType.VINE,
        ['%'] = eBubbleType.HIDDEN,
        ['-'] = eBubbleType.COVER_OPEN,
        ['='] = eBubbleType.COVER_CLOSE,
        ['|'] = eBubbleType.MIRROR,
        ['^'] = eBubbleType.MAKER_SWAP,
        ['@'] = eBubbleType.MAKER_HIDDEN,
        ['+'] = eBubbleType.MAKER_POPPING,
    };

    /// <summary>"?" is a random cell of the main area; the letters "a" to "z" are random cells of the areas R1 to R26.</summary>
    public static bool TryParse(string code, out eBubbleType bubble, out eClusteringType area)
    {
        bubble = eBubbleType.EMPTY;
        area = eClusteringType.NONE;
        var overlay = eBubbleType.EMPTY;
        if (code.Length is not (1 or 2) || (code.Length == 2 && (code[0] == '.' || !Overlays.TryGetValue(code[1], out overlay))))
        {
            return false;
        }

        var isArea = char.IsAsciiLetterLower(code[0]);
        if (!Bases.TryGetValue(isArea ? '?' : code[0], out var baseType))
        {
            return false;
        }

        bubble = baseType | overlay;
        if (baseType is eBubbleType.RANDOM or eBubbleType.EMPTY)
        {
            area = isArea ? eClusteringType.R1 + (code[0] - 'a') : eClusteringType.MASTER;
        }

        return true;
    }

    /// <summary>The code of a bubble, whatever its area. A kind that cannot be drawn shows as "!".</summary>
    public static string Of(eBubbleType bubble)
    {
        Utils.TryDetectionOverType(bubble, out var baseType, out var overlay);
        return SignOf(Bases, baseType) + (overlay == eBubbleType.EMPTY ? "" : SignOf(Overlays, overlay));
    }

    private static string SignOf(Dictionary<char, eBubbleType> signs, eBubbleType kind) =>
        signs.Where(sign => sign.Value == kind).Select(sign => sign.Key.ToString()).FirstOrDefault("!");
}
