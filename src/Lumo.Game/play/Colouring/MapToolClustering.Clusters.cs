/*
 * Splits one group's random nodes into clusters of nearly equal size. CalcClustering repeatedly
 * takes the largest connected piece of what is left, grows a cluster in it from a corner through
 * MakeColony, and removes those nodes. Nodes left over are then joined to clusters, and the result
 * goes on to be coloured. Random choices go through Pick, so adding, dropping or moving a call
 * changes the outcome for a given seed.
 */
using Cluster = System.Collections.Generic.List<BubbleNode>;

// Cutting one group into clusters.
public sealed partial class MapToolClustering
{
    private const int MaxPutBacks = 20;

    /// <summary>One pass: cuts a group's random nodes into clusters and gives each its colour. There is always at least one.</summary>
    public List<Cluster> CalcClustering(string clusteringType, int clustering, int colourCount, IReadOnlyList<BubbleNode> mapNodes)
    {
        var left = mapNodes.Where(node => BaseOf(node.Type) == eBubbleType.RANDOM && node.ClusteringType == clusteringType).ToList();
        var (total, count) = (left.Count, clustering == 0 ? 1 : clustering);
        List<Cluster> clusters = [];
        for (var i = 0; i < count; i++)
        {
            // The remainder goes to the first clusters, one node each: 11 nodes in 3 clusters give
            // 4, 4 and 3.
            var size = (total / count) + (i < total % count ? 1 : 0);
            var mass = new NodeGraph(left).GetBubbleMass();
            // Stops when no nodes are left, or when just isolated ones remain although a larger
            // cluster is due. The empty check also protects FindCornerBubbles, which takes a
            // minimum and needs at least one node.
            if (mass.Count == 0 || (size >= 2 && mass.Count == 1))
            {
                break;
            }

            var cluster = MakeColony(mass, Pick(mass.FindCornerBubbles()), size);
            left.RemoveAll(cluster.Contains);
            clusters.Add(cluster);
        }

        CheckResetBubbleNode(clusters, left);
        if (clusters.Count == 0)
        {
            clusters.Add([]);
        }

        // What still touches no cluster goes to the first one, which therefore need not be
        // connected.
        clusters[0].AddRange(left);
        CalcColonyColor(clusters, colourCount, mapNodes);
        return clusters;
    }

    /// <summary>Joins leftovers to the first cluster that they touch, for as long as any does.</summary>
    private static void CheckResetBubbleNode(List<Cluster> clusters, List<BubbleNode> leftovers)
    {
        bool TryJoin(BubbleNode leftover)
        {
            var touched = clusters.Find(cluster => cluster.Exists(node => NodeGraph.IsNearNode(node, leftover)));
            touched?.Add(leftover);
            return touched is not null;
        }

        // Repeats because a leftover may touch a cluster only through another leftover that joined
        // after it was tested.
        var hasJoined = true;
        while (hasJoined)
        {
            hasJoined = leftovers.RemoveAll(TryJoin) > 0;
        }
    }

    // Draws even when there is only one choice.
    private T Pick<T>(List<T> choices) => choices[_clusteringRandom.Next(choices.Count)];

    /// <summary>Grows a compact cluster, trying not to cut the rest of the piece in two.</summary>
    private Cluster MakeColony(NodeGraph mass, int start, int size)
    {
        if (size >= mass.Count)
        {
            return [.. mass.Nodes];
        }

        List<int> taken = [start];
        var (current, putBacks) = (start, 0);
        while (taken.Count < size)
        {
            var candidate = FindNextBubble(mass, current, taken);
            // When the current node has no free neighbour, growth resumes from the earliest taken
            // node that has one.
            for (var i = 0; candidate is null && i < taken.Count; i++)
            {
                current = taken[i];
                candidate = FindNextBubble(mass, current, taken);
            }

            if (candidate is not { } next)
            {
                break;
            }

            // A node that would split the rest is refused and another draw is made, which may pick
            // it again. After 21 refusals in a row the next draw is accepted regardless, so the
            // loop cannot hang.
            if (putBacks > MaxPutBacks || mass.IsOneMassWithout(taken.Append(next)))
            {
                taken.Add(next);
                (current, putBacks) = (next, 0);
            }
            else
            {
                putBacks++;
            }
        }

        return taken.ConvertAll(position => mass.Nodes[position]);
    }

    private int? FindNextBubble(NodeGraph mass, int current, List<int> taken)
    {
        int Contacts(int position) => mass.NeighboursOf(position).Count(taken.Contains);

        var free = mass.NeighboursOf(current).Where(position => !taken.Contains(position)).ToList();
        if (free.Count == 0)
        {
            return null;
        }

        // Preferring the nodes that touch the most taken ones keeps the cluster compact; ties are
        // drawn.
        var most = free.Max(Contacts);
        return Pick(free.FindAll(position => Contacts(position) == most));
    }
}
