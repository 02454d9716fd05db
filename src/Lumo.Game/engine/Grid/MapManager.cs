namespace LUMO_INGAME;

/// <summary>The grid of bubbles. It holds references only: taking a bubble out of its cell does not dispose it.</summary>
public sealed partial class MapManager : TSingleton<MapManager>
{
    public List<Bubble?[]> BubbleMapDataField { get; } = [];

    /// <summary>The bird; meaningful only in the upward mode.</summary>
    public UpwardBubble? UpwardGoalBubble { get; private set; }

    /// <summary>The bird of this play; none in the other modes.</summary>
    public UpwardBubble? PlayingBird => IngameModeManager.instance.CurrentGameMode == eGameMode.UPWARD ? UpwardGoalBubble.OrNull() : null;

    /// <summary>The bubble in a cell; none for an empty cell or one outside the grid.</summary>
    public Bubble? this[Cell cell] => Contains(cell) ? BubbleMapDataField[cell.Y][cell.X] : null;

    public static int getMapDataWidthCount(int indexY) => Common.BUBBLE_WIDTH_COUNT - (indexY % 2 == 0 ? 0 : 1);

    public bool Contains(Cell cell) =>
        cell is { X: >= 0, Y: >= 0 } && cell.Y < BubbleMapDataField.Count && cell.X < BubbleMapDataField[cell.Y].Length;

    public bool IsFree(Cell cell) => Contains(cell) && this[cell] is null;

    public bool isIndexInMap(int posX, int posY) => Contains(new Cell(posX, posY));

    public bool AddBubbleFieldData(int posX, int posY, Bubble addBubble)
    {
        if (!IsFree(new Cell(posX, posY)))
        {
            return false;
        }

        BubbleMapDataField[posY][posX] = addBubble;
        return true;
    }

    public bool RemoveBubbleFieldData(int posX, int posY)
    {
        if (this[new Cell(posX, posY)] is null)
        {
            return false;
        }

        BubbleMapDataField[posY][posX] = null;
        return true;
    }

    /// <summary>The lowest row that holds a bubble; 0 when the grid is empty.</summary>
    public int GetLastBubbleIndexY() =>
        Math.Max(0, BubbleMapDataField.FindLastIndex(static row => Array.Exists(row, static bubble => bubble is not null)));

    /// <summary>The top visible row. The rules leave everything above it alone.</summary>
    public int GetViewTopBubblePosY() => Math.Max(0, GetLastBubbleIndexY() - Common.BUBBLE_ACTIVE_HEIGHT_COUNT);

    /// <summary>The bubbles from a row down, row by row and left to right.</summary>
    public List<Bubble> GetBubbles(int firstRow = 0)
    {
        List<Bubble> bubbles = [];
        for (var y = Math.Max(firstRow, 0); y < BubbleMapDataField.Count; y++)
        {
            foreach (var bubble in BubbleMapDataField[y])
            {
                if (bubble is not null)
                {
                    bubbles.Add(bubble);
                }
            }
        }

        return bubbles;
    }

    public List<Bubble> getCurrentViewBubbleList() => GetBubbles(GetViewTopBubblePosY());

    public int GetMapBubbleCount(eBubbleType getColorType, eBubbleType getOverType) => GetTypeBubbleList(getColorType, getOverType).Count;

    /// <summary><see cref="eBubbleType.EMPTY"/> in either argument matches anything.</summary>
    public List<Bubble> GetTypeBubbleList(eBubbleType getColorType, eBubbleType getOverType) => GetBubbles().FindAll(bubble =>
        (getColorType == eBubbleType.EMPTY || bubble.ColorType == getColorType)
        && (getOverType == eBubbleType.EMPTY || bubble.OverType == getOverType));

    public void AllActiveBubbles() => ShowRowsFrom(0);

    public void CurrentViewActiveBubbles() => ShowRowsFrom(GetViewTopBubblePosY());

    private void ShowRowsFrom(int firstRow)
    {
        foreach (var bubble in GetBubbles())
        {
            bubble.Node.SetActive(bubble.Cell.Y >= firstRow);
        }
    }
}
