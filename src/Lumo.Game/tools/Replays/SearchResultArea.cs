/*
 * Rebuilds the result rows from a pooled template for each search, then sizes the scroll content
 * to the grid and returns it to its origin.
 */
namespace LUMO_REPLAYER;

/// <summary>The grid of the records that a search found.</summary>
public sealed class SearchResultArea : Component
{
    public required Template ContentPrefab { get; init; }

    private Node Content => Node.Require<ScrollView>().Content;

    public void UpdateResult(List<SaveGameData> records)
    {
        ResetContent();
        foreach (var record in records)
        {
            var row = Pool.Spawn(ContentPrefab, Content);
            row.MoveToFront();
            row.Require<SearchContent>().SetData(record);
        }

        var grid = Content.Require<GridLayout>();
        // Whole division plus one leaves room for a part-filled last row: with 4 columns, 10
        // records give 10 / 4 + 1 = 3 rows.
        Content.Size = Content.Size with { Y = (grid.CellSize.Y + grid.Spacing.Y) * ((records.Count / grid.Columns) + 1) };
        Content.AnchoredPosition = Vector2.Zero;
    }

    public void ResetContent() => Content.Children.ToList().ForEach(Pool.Recycle);
}
