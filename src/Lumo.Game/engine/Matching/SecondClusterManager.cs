namespace LUMO_INGAME;

/// <summary>The chain after a match: rainbow bubbles beside it take its colour, and hidden ones open.</summary>
public sealed class SecondClusterManager : TSingleton<SecondClusterManager>
{
    private static readonly eSide[] SearchOrder =
        [eSide.LEFT, eSide.RIGHT, eSide.BELOW, eSide.LOWER_DIAGONAL, eSide.UPPER_DIAGONAL, eSide.ABOVE];

    /// <summary>Cells, not bubbles: the match may pop, drop or replace what stands in them.</summary>
    private List<Cell> _secondClusterBubbleList = [];

    public void FindNearClusterBubble(List<Bubble> clusteringBubbleList)
    {
        var map = MapManager.instance;
        var topRow = map.GetViewTopBubblePosY();
        _secondClusterBubbleList =
        [
            .. clusteringBubbleList
                .SelectMany(bubble => bubble.Cell.Neighbours(SearchOrder))
                .Where(cell => cell.Y >= topRow && map[cell] is { BubbleType: eBubbleType.RAINBOW } or { OverType: eBubbleType.HIDDEN })
                .Distinct(),
        ];
    }

    /// <summary>Lets the recorded bubbles react, and then hands on the cells of the rainbow bubbles among them.</summary>
    public void StartSecondClusterBubbleAction(Action<List<Cell>> continueClusterListCallback)
    {
        var acting = BubbleManager.BubblesIn(_secondClusterBubbleList);
        _secondClusterBubbleList.Clear();
        List<Cell> copied = [.. acting.Where(bubble => bubble.BubbleType == eBubbleType.RAINBOW).Select(bubble => bubble.Cell)];
        acting.RunTogether((bubble, done) => bubble.BubbleAction(done), () => continueClusterListCallback(copied));
    }
}
