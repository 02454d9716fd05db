/*
 * Draws a level as pooled bubbles in a scroll view: SetView recycles the previous board, decodes
 * each position through MapManager and spawns a bubble for each cell that is not EMPTY.
 */
namespace LUMO_REPLAYER;

/// <summary>The board that the chosen record began with.</summary>
public sealed class SearchPreviewArea : Component
{
    private const float Margin = 32;

    private static readonly Vector2 Pitch = new(40, 34);

    public required Template PreviewBubblePrefab { get; init; }

    private ScrollView View => Node.Require<ScrollView>();

    public void SetView(SaveLevelData level)
    {
        Logbook.Info("[SearchPreviewArea] SetView () data : " + level);
        ResetView();
        var cells = level.data.SelectMany(group => group.pos.Select(position => MapManager.ReadReplayCell(group.type, position)));
        foreach (var (cell, kind) in cells.Where(place => place.Kind != eBubbleType.EMPTY))
        {
            var bubble = Pool.Spawn(PreviewBubblePrefab, View.Content);
            bubble.Require<PreviewBubble>().SetBubbleType(kind);
            // Odd rows sit half a cell to the right, and rows go down as Y grows: cell (3, 1)
            // lands at (3.5 * 40 + 32, -34 - 32) = (172, -66).
            bubble.AnchoredPosition = new Vector2(((cell.X + (cell.Y % 2 / 2f)) * Pitch.X) + Margin, -(cell.Y * Pitch.Y) - Margin);
        }

        // A play begins at the foot of its board, and so does the preview.
        View.Content.Size = View.Content.Size with { Y = level.height * Pitch.Y };
        View.VerticalPosition = 0;
    }

    /// <summary>
    /// Walks a copy, so recycling may change Children meanwhile.
    /// </summary>
    public void ResetView() => View.Content.Children.ToList().ForEach(Pool.Recycle);
}
