// The board's rows and the queue, drawn from the model, and the colouring previews drawn over them.
public sealed partial class MapToolManager
{
    private const float RowHeight = 100;
    private const float BoardMargin = 16;

    /// <summary>
    /// Runs parallel to SlotsInfo, which holds MapBoardData.Columns slots for each of these rows.
    /// FitRows changes both together, and SlotAt relies on it.
    /// </summary>
    private readonly List<Node> objBubbleMapRows = [];
    private Node _bubbleMapParent = null!;
    private Label _txtRowCount = null!;
    private MapToolMiniMap _miniMap = null!;

    /// <summary>Eleven to a row, the unused last place of the short rows included.</summary>
    public List<MapToolSlot> SlotsInfo { get; } = [];

    /// <summary>
    /// Filled once by BindBoard; a slot's index is also its place in the model's queue.
    /// </summary>
    public List<MapToolSlot> ShootBubblesInfo { get; } = [];

    /// <summary>Shows the model as it is, which ends a preview.</summary>
    public void ResetSlot()
    {
        // Rows come first, because the redraw looks up a slot for each cell of the model.
        FitRows();
        ReloadSlots("");
    }

    public void AddLine()
    {
        Board.AddRow();
        FitRows();
        _bubbleMapParent.GetInParents<ScrollView>()?.VerticalPosition = 0;
    }

    public void RemoveLine()
    {
        // At the default row count or below, the button does nothing.
        if (Board.RowCount > Constants.MapDefaultRowCount)
        {
            Board.RemoveRow();
            FitRows();
            CalcMapData();
        }
    }

    public void ReloadShootBubble()
    {
        foreach (var (index, slot) in ShootBubblesInfo.Index())
        {
            slot.SetBubble(MapToolData.IdOf(Data.ShootBubbles.GetBubbleKey(index) ?? ""));
        }
    }

    /// <summary>Previews one group's colouring and returns its number of clusters.</summary>
    public int CalcClustering(string key, int count)
    {
        // Redrawing from the model first clears this group's last preview; previews of other
        // groups stay on screen.
        ReloadSlots(key);
        var clusters = MapToolClustering.instance.CalcClustering(key, count, 0);
        ShowPreview(clusters);
        return clusters.Count;
    }

    public void CalcMainClustering() =>
        _mainClusteringSetting.SetResultText($"{CalcClustering(BubbleNode.MainGroup, Data.MainClustering)}");

    /// <summary>Previews the colouring of the whole board.</summary>
    public void calcMapClustering()
    {
        ReloadSlots("");
        var seed = 0;
        List<int> counts = [];
        ShowPreview(MapToolClustering.instance.calcMapClustering(
            Board.bubbleKeys, Board.clusteringKeys, Data.MainClustering, Data.UnitClustering, Data.NormalBubbleCnt, ref seed, counts));
        _mainClusteringSetting.SetResultText($"{counts[0]}");
        // The first count is the main group's, and the rest belong in order to the areas whose
        // Clustering is not 0. With areas set to 3, 0 and 2 and counts of 5, 4 and 6, the first
        // area shows 4, the third 6, and the second keeps its text.
        foreach (var (area, count) in lstUnitClustering.Where(area => area.Clustering != 0).Zip(counts.Skip(1)))
        {
            area.SetResultText($"{count}");
        }
    }

    private static void MakeBubble(Node parent, List<MapToolSlot> slots, Action<Vector2> handler)
    {
        foreach (var cell in parent.GetAllInChildren<PointerArea>())
        {
            // The name is the slot's index in the list: 13 is row 1, column 2. The cells must come
            // in column order, since SlotAt finds them by that index.
            cell.Node.Name = $"{slots.Count}";
            cell.Pressed.Add(handler);
            cell.Dragged.Add(handler);
            slots.Add(new MapToolSlot(cell.Node));
        }
    }

    /// <summary>
    /// Must run before anything is drawn, as FitRows uses the nodes found here.
    /// </summary>
    private void BindBoard()
    {
        _bubbleMapParent = Node.Part<ScrollView>("Board").Content;
        _txtRowCount = Node.Part<Label>("RowCount");
        _miniMap = Node.Part<MapToolMiniMap>("MiniMap");
        BindPalette();
        MakeBubble(Node.Part("Queue"), ShootBubblesInfo, OnSelectShootBubbleSlot);
        Node.OnClick("btn_add_line", AddLine);
        Node.OnClick("btn_remove_line", RemoveLine);
        Node.OnClick("btn_preview", calcMapClustering);
        Node.OnClick("btn_reset_preview", ResetSlot);
    }

    private void FitRows()
    {
        while (objBubbleMapRows.Count < Board.RowCount)
        {
            // The two templates alternate by row index, and each row hangs 100 lower than the one
            // before: index 3 is 300 below its template's own position.
            var row = RowTemplates[objBubbleMapRows.Count % 2].Create(_bubbleMapParent);
            row.AnchoredPosition -= new Vector2(0, RowHeight * objBubbleMapRows.Count);
            objBubbleMapRows.Add(row);
            // The row is already in the list, so the count is its number from 1.
            row.Require<MapRow>().SetTransfrom(objBubbleMapRows.Count);
            MakeBubble(row, SlotsInfo, OnSelectSlot);
        }

        while (objBubbleMapRows.Count > Board.RowCount)
        {
            objBubbleMapRows[^1].DestroyNow();
            objBubbleMapRows.RemoveAt(objBubbleMapRows.Count - 1);
            // The removed row's slots are the last ones in the list. This holds only while each
            // row template has exactly Columns cells.
            SlotsInfo.RemoveRange(SlotsInfo.Count - MapBoardData.Columns, MapBoardData.Columns);
        }

        // 12 rows give 12 * 100 + 16 = 1216.
        _bubbleMapParent.Size = _bubbleMapParent.Size with { Y = (RowHeight * Board.RowCount) + BoardMargin };
        _txtRowCount.Text = $"{Board.RowCount}";
        // Sized along with the rows, so that the mini map has an image for each slot when a
        // preview refreshes it.
        _miniMap.SetLowCount(Board.RowCount);
    }

    /// <summary>Redraws the cells of one area, or all of them for an empty key.</summary>
    private void ReloadSlots(string key)
    {
        foreach (var (row, col) in Board.Cells.Where(cell => key == "" || Board.GetClusteringKey(cell.Row, cell.Col) == key))
        {
            Redraw(row, col);
        }

        CalcMapData();
    }

    private void Redraw(int row, int col)
    {
        var slot = SlotAt(row, col);
        slot.SetBubble(MapToolData.IdOf(Board.GetBubbleKey(row, col)));
        slot.SetOverBubble(MapToolData.IdOf(Board.GetOverBubbleKey(row, col)));
        // The pattern matches a key of at least one character, so a cell without an area gets its
        // old label cleared.
        slot.SetClustering(Board.GetClusteringKey(row, col) is [_, ..] area ? MapToolUnitClustering.LabelPrefix + area : "");
    }

    private void ShowPreview(List<List<BubbleNode>> clusters)
    {
        foreach (var node in clusters.SelectMany(cluster => cluster))
        {
            // Y is the row and X the column. Only the main picture changes; the over picture and
            // the area label stay as they were drawn.
            SlotAt(node.Y, node.X).SetBubble(MapToolData.convertBubbleTypeID(BubbleManager.GetBubbleColorType(node.Type)));
        }

        _miniMap.Refresh(SlotsInfo);
    }

    /// <summary>
    /// Row 2, column 3 is slot 2 * 11 + 3 = 25. The unused last place of a short row counts too, or
    /// later rows would shift.
    /// </summary>
    private MapToolSlot SlotAt(int row, int col) => SlotsInfo[(row * MapBoardData.Columns) + col];
}
