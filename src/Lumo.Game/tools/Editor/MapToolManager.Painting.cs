// What is chosen for painting, and the strokes that paint it.
public sealed partial class MapToolManager
{
    /// <summary>
    /// Maps a palette image's node name, which is also the key written into board cells, to its
    /// sprite. BindPalette fills it.
    /// </summary>
    private readonly Dictionary<string, Sprite?> dicSpriteBlockList = [];
    private MapToolSelectItem _selectedItemInfo = null!;
    /// <summary>
    /// The slot this stroke entered last, shared by the board and the queue. Update clears it on
    /// release. Only one slot is kept, so a stroke that goes to a second slot and comes back edits
    /// the first again.
    /// </summary>
    private Node? prevInputDownSlot;

    /// <summary>Empty while nothing or an area is chosen.</summary>
    public string SelectedSpriteKey { get; private set; } = "";

    /// <summary>An area's label; empty while nothing or a bubble is chosen.</summary>
    public string SelectedUnitClusteringKey { get; private set; } = "";

    private static bool IsErasing => Pointer.Button == PointerButton.Right;

    public Sprite? GetBubbleSprite(string key)
    {
        if (!dicSpriteBlockList.TryGetValue(key, out var sprite))
        {
            Logbook.Warning(key + " : key is not contain");
        }

        return sprite;
    }

    public void OnSelectItem(string key)
    {
        // A key without a sprite counts as no choice and leaves both selected keys empty.
        // SelectMode uses this to drop a choice.
        var sprite = dicSpriteBlockList.GetValueOrDefault(key);
        (SelectedSpriteKey, SelectedUnitClusteringKey) = (sprite is null ? "" : key, "");
        _selectedItemInfo.SelectItem(sprite);
    }

    public void OnSelectUnitClustering(string label)
    {
        (SelectedSpriteKey, SelectedUnitClusteringKey) = ("", label);
        _selectedItemInfo.SelectItem(label);
    }

    private void BindPalette()
    {
        _selectedItemInfo = Node.Part<MapToolSelectItem>("SelectedItemInfo");
        foreach (var image in Node.GetAllInChildren<MapToolSelectObject>().SelectMany(page => page.Images))
        {
            // TryAdd keeps the first image of a name, so a repeat on a later page neither throws
            // nor replaces it.
            dicSpriteBlockList.TryAdd(image.Node.Name, image.Sprite);
        }
    }

    private void OnSelectSlot(Vector2 point)
    {
        if (EnterSlot(SlotsInfo, point) is not { } index)
        {
            return;
        }

        // The lock is tested after EnterSlot has remembered the slot, so holding the pointer still
        // over a locked board gives one notice, not one per call.
        if (!Data.AbleModification())
        {
            ToolParts.Notify("[Modification Failed]", LockedMessage);
            return;
        }

        // Slots run row by row with Columns to a row, so index Columns + 2 is row 1, column 2.
        var (row, col) = Math.DivRem(index, MapBoardData.Columns);
        if (IsErasing)
        {
            Erase(row, col, SelectedSpriteKey);
        }
        else
        {
            Paint(row, col);
        }

        Redraw(row, col);
        CalcMapData();
    }

    private void OnSelectShootBubbleSlot(Vector2 point)
    {
        // A queue slot is not emptied: erasing writes the random key N6, whatever is chosen. When
        // painting, AbleShootBubble turns away keys such as S2 or M1, and an empty choice.
        var key = IsErasing ? MapToolData.RandomKey : SelectedSpriteKey;
        if (EnterSlot(ShootBubblesInfo, point) is { } index && MapToolData.AbleShootBubble(key))
        {
            Data.ShootBubbles.SetBubble(index, key);
            ReloadShootBubble();
        }
    }

    /// <summary>The slot under the pointer, unless the stroke was in it already.</summary>
    private int? EnterSlot(List<MapToolSlot> slots, Vector2 point)
    {
        var cell = Pointer.TargetAt(point)?.Node;
        var index = slots.FindIndex(slot => slot.objParent == cell);
        if (index < 0 || cell == prevInputDownSlot)
        {
            return null;
        }

        // Reached only for a real slot, so leaving the slots and returning to the same one within
        // a stroke does not edit it twice.
        prevInputDownSlot = cell;
        return index;
    }

    /// <summary>An overlay's key erases only the overlay; any other empties the cell.</summary>
    private static void Erase(int row, int col, string key)
    {
        // With S9 chosen, "N1S9" becomes "N1"; with N2 or nothing chosen, the cell loses its
        // bubble and its area key.
        if (MapToolData.IsOverBubble(key))
        {
            Board.ResetOverBubble(row, col);
        }
        else
        {
            Board.ResetBubble(row, col);
        }
    }

    private void Paint(int row, int col)
    {
        var (key, baseKey) = (SelectedSpriteKey, Board.GetBubbleKey(row, col));
        if (MapToolData.IsOverBubble(key))
        {
            // An overlay needs a base, so S9 on an empty cell writes "N1S9". The base is read
            // without its old overlay, so S9 on "N3S8" gives "N3S9".
            Board.SetBubble(row, col, (baseKey == "" ? MapToolData.RedKey : baseKey) + key);
        }
        else if (key != "")
        {
            Board.SetBubble(row, col, key);
            if (!MapToolData.IsRandomBubble(key))
            {
                // Areas belong to random bubbles: painting N2 over an N6 must also take the cell
                // out of its area.
                Board.SetClusteringKey(row, col, "");
            }
        }
        else if (SelectedUnitClusteringKey != "" && MapToolData.IsRandomBubble(baseKey))
        {
            // The board stores the label without its prefix. Cells whose base is not N6 are left
            // alone, while an overlay on an N6 does not matter.
            Board.SetClusteringKey(row, col, SelectedUnitClusteringKey[MapToolUnitClustering.LabelPrefix.Length..]);
        }
    }
}
