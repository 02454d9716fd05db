// The level's settings, and what a change of one does to the board.
public sealed partial class MapToolManager
{
    private List<MapToolUnitClustering> lstUnitClustering = [];
    private MapToolMainClusteringSetting _mainClusteringSetting = null!;
    private MapData _mapData = null!;

    /// <summary>Recounts the board, and brings the star scores and the mini map up to date.</summary>
    public void CalcMapData()
    {
        // Data.Count reads the whole board, so this must follow an edit, not precede it.
        _mapData.SetData(Data.Count());
        _miniMap.Refresh(SlotsInfo);
    }

    public void SelectMode(eGameMode mode)
    {
        Data.GameMode = mode;
        var goal = Data.ForeignGoalKey;
        // A goal may be a base key (M2) or an overlay (M1), so both are compared. Erase empties
        // the cell for the first and lifts only the overlay for the second. A foreign goal left
        // behind would make the save fail.
        EditCells(
            (row, col) => Board.GetBubbleKey(row, col) == goal || Board.GetOverBubbleKey(row, col) == goal,
            (row, col) => Erase(row, col, goal));
        // Otherwise the next stroke could paint the goal that was just removed.
        if (SelectedSpriteKey == goal)
        {
            OnSelectItem("");
        }
    }

    public void SetNormalBubbleCount(int count)
    {
        Data.NormalBubbleCnt = count;
        // These cells are emptied because ErrorOf refuses a level that contains an unused colour.
        EditCells((row, col) => Data.IsUnusedColour(Board.GetBubbleKey(row, col)), Board.ResetBubble);
    }

    /// <summary>
    /// The bubbles stay; only their membership of the area goes.
    /// </summary>
    public void RemoveUnitClustering(string key) =>
        EditCells((row, col) => Board.GetClusteringKey(row, col) == key, (row, col) => Board.SetClusteringKey(row, col, ""));

    private void EditCells(Func<int, int, bool> isAffected, Action<int, int> edit)
    {
        // The filter runs lazily, testing each cell just before its edit. Edits replace texts in
        // place; one that added or removed rows would break the walk.
        foreach (var (row, col) in Board.Cells.Where(cell => isAffected(cell.Row, cell.Col)))
        {
            edit(row, col);
            Redraw(row, col);
        }

        CalcMapData();
    }

    private void BindSettings()
    {
        _mapData = Node.Part<MapData>("MapData");
        _mainClusteringSetting = Node.Part<MapToolMainClusteringSetting>("MainClustering");
        lstUnitClustering = [.. Node.GetAllInChildren<MapToolUnitClustering>()];
    }

    private void ShowSettings()
    {
        // Settings are found by interface, so a new one below this node needs no registration
        // here.
        foreach (var setting in Node.SelfAndDescendants().SelectMany(node => node.Components).OfType<IMapToolSetting>())
        {
            setting.Show(Data);
        }
    }
}
