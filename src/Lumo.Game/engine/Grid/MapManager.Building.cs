namespace LUMO_INGAME;

public sealed partial class MapManager
{
    public override void Init() => resetMapDataField();

    public void Dispose() => resetMapDataField();

    /// <summary>Disposes the grid's bubbles, and those still falling, whose points belong to the play that is over.</summary>
    public void resetMapDataField()
    {
        FloatingBubbleManager.instance.RemoveFallingBubbles();
        GetBubbles().ForEach(bubble => bubble.Dispose());
        BubbleMapDataField.Clear();
    }

    public void SetMapBubble()
    {
        var rows = IngameAdaptor.instance.CurrentLevelData.Maps;
        Build(
            rows.Count + Common.ALREADY_SET_MAPDATA_Y_COUNT,
            rows.SelectMany((row, y) => row.Select((kind, x) => (new Cell(x, y), kind))));
    }

    public void SetReplayMapBubble()
    {
        if (ReplayManager.instance.ReplayPlayData?.level_data is { } level)
        {
            Build(level.height, level.data.SelectMany(group => group.pos.Select(position => ReadReplayCell(group.type, position))));
        }
    }

    /// <summary>Leaves exactly one empty row below the lowest filled one for the next shot to land in.</summary>
    public void RefreshBubbleFieldDataListCount() => SetRowCount(GetLastBubbleIndexY() + Common.ALREADY_SET_MAPDATA_Y_COUNT);

    /// <summary>A position is the cell's index, optionally followed by "|" and an overlay's code.</summary>
    public static (Cell Cell, eBubbleType Kind) ReadReplayCell(string type, string position)
    {
        var parts = position.Split('|');
        if (!int.TryParse(parts[0], out var index))
        {
            return (Cell.None, eBubbleType.EMPTY);
        }

        var cell = new Cell(index % Common.BUBBLE_WIDTH_COUNT, index / Common.BUBBLE_WIDTH_COUNT);
        return (cell, KindOf(type) | (parts.Length > 1 ? KindOf(parts[1]) : eBubbleType.EMPTY));

        static eBubbleType KindOf(string code) => DataAsist.TryParseStringToBubbleType(code, out var kind) ? kind : eBubbleType.EMPTY;
    }

    private void Build(int rowCount, IEnumerable<(Cell Cell, eBubbleType Kind)> cells)
    {
        SetRowCount(rowCount);
        foreach (var (cell, kind) in cells)
        {
            createMapBubble(kind, cell.X, cell.Y);
        }

        // Random cells draw only in the original play: its replay starts from their colours.
        TRandom.SetRandomSeed(TRandom.Seed);
    }

    /// <summary>Entries without a cell (the eleventh of an odd row) and kinds that cannot be played are left out.</summary>
    private void createMapBubble(eBubbleType bubbleType, int idxX, int idxY)
    {
        var cell = new Cell(idxX, idxY);
        if (IsFree(cell) && BubbleManager.CanCreate(bubbleType))
        {
            UpwardGoalBubble = BubbleManager.CreateInCell(bubbleType, cell) as UpwardBubble ?? UpwardGoalBubble;
        }
    }

    private void SetRowCount(int count)
    {
        while (BubbleMapDataField.Count < count)
        {
            BubbleMapDataField.Add(new Bubble?[getMapDataWidthCount(BubbleMapDataField.Count)]);
        }

        BubbleMapDataField.RemoveRange(Math.Max(count, 0), BubbleMapDataField.Count - Math.Max(count, 0));
    }
}
