namespace LUMO_INGAME;

/// <summary>The area of a burst bubble, which the bomb item shares.</summary>
public sealed class BurstBubbleManager : TSingleton<BurstBubbleManager>
{
    private static readonly eSide[] SearchOrder =
        [eSide.LEFT, eSide.RIGHT, eSide.ABOVE, eSide.BELOW, eSide.UPPER_DIAGONAL, eSide.LOWER_DIAGONAL];

    /// <summary>
    /// A new list of the bubbles in a cell and around it, chaining through further bursts; never the bird.
    /// For the guide the list is empty and the seven cells are marked instead.
    /// </summary>
    public List<Bubble> GetBurstingBubbleList(int bustPosX, int bustPosY, bool isGuide)
    {
        var centre = new Cell(bustPosX, bustPosY);
        if (isGuide)
        {
            GuideLineManager.instance.MarkCells([centre, .. centre.Neighbours(SearchOrder)]);
            return [];
        }

        var area = BubbleManager.BubblesIn([centre]);
        Spread(centre, area);
        return area;
    }

    public void Dispose()
    {
    }

    private static void Spread(Cell from, List<Bubble> area)
    {
        foreach (var bubble in BubbleManager.BubblesIn(from.Neighbours(SearchOrder)))
        {
            if (!area.Contains(bubble))
            {
                area.Add(bubble);
                if (bubble.ColorType == eBubbleType.BURST)
                {
                    Spread(bubble.Cell, area);
                }
            }
        }
    }
}
