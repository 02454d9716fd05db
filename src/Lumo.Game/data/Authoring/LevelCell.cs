namespace Quillmar.Game.Data;

/// <summary>A filled cell of a level's field.</summary>
public readonly record struct LevelCell(int Row, int Column, eBubbleType Bubble, eClusteringType Area)
{
    public eBubbleType Base => Bubble & eBubbleType.OVER;

    public eBubbleType Overlay => Bubble & ~eBubbleType.OVER;

    public bool IsColour => Base is >= eBubbleType.RED and <= eBubbleType.PURPLE;

    public bool IsColourOrRandom => IsColour || Base == eBubbleType.RANDOM;

    /// <summary>How many colours must be in play for this cell.</summary>
    public uint ColoursNeeded => IsColour ? Base - eBubbleType.RED + 1 : 0;

    /// <summary>The places around the cell, whether or not they are on the field. Odd rows sit half a cell to the right.</summary>
    public IEnumerable<(int Row, int Column)> Around
    {
        get
        {
            var slanted = Column + (Row % 2 == 0 ? -1 : 1);
            return [(Row, Column - 1), (Row, Column + 1), (Row - 1, Column), (Row - 1, slanted), (Row + 1, Column), (Row + 1, slanted)];
        }
    }

    public static int CountInRow(int row) => Constants.MapFixedColCount - (row % 2);

    /// <summary>The filled cells in reading order.</summary>
    public static List<LevelCell> AllOf(LevelData level) =>
    [
        .. from row in level.Maps.Index()
           from cell in row.Item.Index()
           where cell.Item != eBubbleType.EMPTY
           select new LevelCell(row.Index, cell.Index, cell.Item, level.Clusterings[row.Index][cell.Index]),
    ];
}
