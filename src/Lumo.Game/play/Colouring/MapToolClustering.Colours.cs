/*
 * Gives each cluster a colour that differs from its surroundings where possible. The nodes are the
 * same objects as in mapNodes, so a colour set on one cluster is seen when the next looks at its
 * neighbours.
 */
using Cluster = System.Collections.Generic.List<BubbleNode>;

// Choosing the clusters' colours.
public sealed partial class MapToolClustering
{
    private static int BubbleCompare(BubbleNode a, BubbleNode b) => (a.Y, a.X).CompareTo((b.Y, b.X));

    /// <summary>The whole values next to a cluster: a neighbour under an overlay does not rule its colour out.</summary>
    private static List<eBubbleType> FindColonyAroundColors(Cluster cluster, IReadOnlyList<BubbleNode> mapNodes) =>
    [
        .. cluster
            .SelectMany(node => mapNodes.Where(other => other.Type != eBubbleType.RANDOM && NodeGraph.IsNearNode(node, other)))
            .Select(other => other.Type)
            .Distinct(),
    ];

    private void CalcColonyColor(List<Cluster> clusters, int colourCount, IReadOnlyList<BubbleNode> mapNodes)
    {
        clusters.ForEach(cluster => cluster.Sort(BubbleCompare));
        // Reading order by first node fixes the order of the draws. An empty cluster occurs only
        // as the sole one, so a[0] is not read on it.
        clusters.Sort((a, b) => BubbleCompare(a[0], b[0]));
        List<eBubbleType> used = [];
        foreach (var cluster in clusters)
        {
            var around = FindColonyAroundColors(cluster, mapNodes);
            List<eBubbleType> joined = [.. used, .. around.Except(used)];
            // With 3 clusters and 5 colours, earlier clusters' colours are avoided too; with 5
            // clusters, just the neighbours'.
            var hasColoursToSpare = clusters.Count < colourCount && joined.Count < colourCount;
            var colour = GetRndBubbleType(colourCount, hasColoursToSpare ? joined : around);
            cluster.ForEach(node => node.Type = colour);
            used.Add(colour);
        }
    }

    private eBubbleType GetRndBubbleType(int colourCount, List<eBubbleType> avoid)
    {
        var candidates = Enumerable.Range(0, colourCount).Select(index => eBubbleType.RED + (uint)index).Except(avoid).ToList();
        // When the surroundings use up all colours, one of theirs is repeated, without its
        // overlay.
        return candidates.Count > 0 ? Pick(candidates) : BaseOf(Pick(avoid));
    }
}
