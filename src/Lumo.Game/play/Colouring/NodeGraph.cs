/// <summary>A list of nodes and who touches whom. Everything is told in positions of the list, whose order decides the draws.</summary>
internal sealed class NodeGraph
{
    private readonly List<int>[] _neighbours;

    public NodeGraph(IReadOnlyList<BubbleNode> nodes)
    {
        Nodes = nodes;
        _neighbours = [.. nodes.Select(_ => new List<int>())];
        for (var a = 0; a < nodes.Count; a++)
        {
            for (var b = a + 1; b < nodes.Count; b++)
            {
                if (IsNearNode(nodes[a], nodes[b]))
                {
                    _neighbours[a].Add(b);
                    _neighbours[b].Add(a);
                }
            }
        }
    }

    public IReadOnlyList<BubbleNode> Nodes { get; }

    public int Count => Nodes.Count;

    public static bool IsNearNode(BubbleNode node, BubbleNode other)
    {
        var (across, down) = (other.X - node.X, Math.Abs(other.Y - node.Y));
        var touches = down == 0 ? Math.Abs(across) == 1 : down == 1 && (across == 0 || across == (node.Y % 2 == 0 ? -1 : 1));
        return touches && node.Type != eBubbleType.EMPTY && other.Type != eBubbleType.EMPTY;
    }

    /// <summary>In ascending order.</summary>
    public IReadOnlyList<int> NeighboursOf(int position) => _neighbours[position];

    /// <summary>The largest connected piece, the first of equals, in the order of its search.</summary>
    public NodeGraph GetBubbleMass()
    {
        var visited = new bool[Count];
        List<int> largest = [];
        for (var position = 0; position < Count; position++)
        {
            List<int> piece = [];
            GetLinkBubbles(position, visited, piece);
            largest = piece.Count > largest.Count ? piece : largest;
        }

        return new NodeGraph(largest.ConvertAll(position => Nodes[position]));
    }

    /// <summary>Whether the nodes other than the given ones are one piece; no nodes are none.</summary>
    public bool IsOneMassWithout(params IEnumerable<int> leftOut)
    {
        var visited = new bool[Count];
        foreach (var position in leftOut)
        {
            visited[position] = true;
        }

        var first = Array.IndexOf(visited, false);
        if (first >= 0)
        {
            GetLinkBubbles(first, visited, []);
        }

        return first >= 0 && !visited.Contains(false);
    }

    /// <summary>The positions with the fewest neighbours.</summary>
    public List<int> FindCornerBubbles()
    {
        var fewest = _neighbours.Min(near => near.Count);
        return [.. Enumerable.Range(0, Count).Where(position => _neighbours[position].Count == fewest)];
    }

    private void GetLinkBubbles(int position, bool[] visited, List<int> piece)
    {
        if (visited[position])
        {
            return;
        }

        visited[position] = true;
        piece.Add(position);
        foreach (var near in _neighbours[position])
        {
            GetLinkBubbles(near, visited, piece);
        }
    }
}
