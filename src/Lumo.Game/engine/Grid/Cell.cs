namespace LUMO_INGAME;

/// <summary>A place in the grid: row 0 is at the top, and odd rows are shifted half a cell to the right.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly Cell None = new(-1, -1);

    private static readonly eSide[] UsualOrder =
        [eSide.LEFT, eSide.RIGHT, eSide.BELOW, eSide.ABOVE, eSide.LOWER_DIAGONAL, eSide.UPPER_DIAGONAL];

    public bool IsShifted => Y % 2 != 0;

    /// <summary>In the local coordinates of the map canvas.</summary>
    public Vector2 Centre => new(
        (Common.BUBBLE_DIAMETER * (X + (IsShifted ? 0.5f : 0))) - (Common.BUBBLE_DIAMETER * (Common.BUBBLE_WIDTH_COUNT - 1) / 2),
        (-Common.BUBBLE_DIAMETER / 2) - (Common.BUBBLE_HEIGHT_GAP_SIZE * Y));

    private int Diagonal => IsShifted ? 1 : -1;

    public Cell Offset(int across, int down) => new(X + across, Y + down);

    public Cell Next(eSide side) => side switch
    {
        eSide.LEFT => Offset(-1, 0),
        eSide.RIGHT => Offset(1, 0),
        eSide.ABOVE => Offset(0, -1),
        eSide.BELOW => Offset(0, 1),
        eSide.UPPER_DIAGONAL => Offset(Diagonal, -1),
        _ => Offset(Diagonal, 1),
    };

    /// <summary>The six cells around, inside the grid or not. The order decides draws and pop sounds, so each rule keeps its own.</summary>
    public Cell[] Neighbours(eSide[]? order = null)
    {
        order ??= UsualOrder;
        var cells = new Cell[order.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = Next(order[i]);
        }

        return cells;
    }
}
