/// <summary>The whole board at a glance. It shrinks to fit a tall one.</summary>
public sealed class MapToolMiniMap : Component
{
    private const int RowsAtFullSize = 28;
    private const float FullScale = 0.33f;
    private const float Height = 739;
    private const float CentreX = 167.5f;
    private const float HalfWidth = 445;
    private const float Top = -29.7f;

    private static readonly Vector2 Pitch = new(90, 80);

    /// <summary>
    /// Row by row, in the same order as the board's slots, which Refresh pairs with it by position.
    /// </summary>
    private readonly List<Image> listBubble = [];

    public void SetLowCount(int rows)
    {
        var parent = Node.Require("Cells");
        var count = rows * MapBoardData.Columns;
        while (listBubble.Count < count)
        {
            var (row, col) = Math.DivRem(listBubble.Count, MapBoardData.Columns);
            var cell = Node.Create($"item_{row}_{col}", parent);
            // Odd rows sit half a cell to the right: index 13 is row 1, column 2, so it lands at x
            // 2.5 * 90 = 225 and y -80.
            cell.LocalPosition = Pitch * new Vector2(col + (row % 2 / 2f), -row);
            cell.Scale = ToolParts.BubbleScale(Pitch.X);
            listBubble.Add(cell.Add<Image>());
        }

        listBubble[count..].ForEach(image => image.Node.Destroy());
        listBubble.RemoveRange(count, listBubble.Count - count);

        // 28 rows at full scale take 28 * 80 * 0.33 = 739.2, just about the height. 56 rows get
        // 739 / 4480, about 0.165.
        var scale = rows <= RowsAtFullSize ? FullScale : Height / (rows * Pitch.Y);
        // The left edge moves right as the scale shrinks, which keeps the board centred on
        // CentreX.
        parent.AnchoredPosition = new Vector2(CentreX - (HalfWidth * scale), Top);
        parent.Scale = new Vector2(scale);
    }

    public void Refresh(IEnumerable<MapToolSlot> slots)
    {
        foreach (var (image, slot) in listBubble.Zip(slots))
        {
            image.Sprite = slot.getBubbleSprite();
        }
    }
}
