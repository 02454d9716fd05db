/// <summary>The edited board. A cell's text is its base key followed by its overlay key, if any; an area key is a number.</summary>
public sealed class MapBoardData
{
    public const int Columns = Constants.MapFixedColCount;

    public List<string?[]> bubbleKeys { get; } = [];

    public List<string?[]> clusteringKeys { get; } = [];

    public int RowCount => bubbleKeys.Count;

    /// <summary>The cells that can hold a bubble, in reading order.</summary>
    public IEnumerable<(int Row, int Col)> Cells =>
        Enumerable.Range(0, RowCount).SelectMany(row => Enumerable.Range(0, WidthOf(row)).Select(col => (row, col)));

    public static int WidthOf(int row) => Columns - (row % 2);

    public void AddRow()
    {
        bubbleKeys.Add(new string?[Columns]);
        clusteringKeys.Add(new string?[Columns]);
    }

    public void RemoveRow()
    {
        bubbleKeys.RemoveAt(bubbleKeys.Count - 1);
        clusteringKeys.RemoveAt(clusteringKeys.Count - 1);
    }

    public void SetRow(int count)
    {
        bubbleKeys.Clear();
        clusteringKeys.Clear();
        while (RowCount < count)
        {
            AddRow();
        }
    }

    /// <summary>Drops the cell's overlay.</summary>
    public void SetBubble(int row, int col, string key) => bubbleKeys[row][col] = key;

    /// <summary>An empty cell stays empty.</summary>
    public void SetOverBubble(int row, int col, string key)
    {
        if (GetBubbleKey(row, col) is [_, ..] baseKey)
        {
            SetBubble(row, col, baseKey + key);
        }
    }

    public void ResetBubble(int row, int col) => bubbleKeys[row][col] = clusteringKeys[row][col] = "";

    public void ResetOverBubble(int row, int col) => SetOverBubble(row, col, "");

    public void SetClusteringKey(int row, int col, string key) => clusteringKeys[row][col] = key;

    public string GetBubbleKey(int row, int col) =>
        bubbleKeys[row][col] is { Length: >= 2 } text ? text[..(1 + text.Skip(1).TakeWhile(char.IsAsciiDigit).Count())] : "";

    public string GetOverBubbleKey(int row, int col) =>
        GetBubbleKey(row, col) is [_, ..] baseKey ? bubbleKeys[row][col]![baseKey.Length..] : "";

    public string GetClusteringKey(int row, int col) => clusteringKeys[row][col] ?? "";
}
