using Cluster = System.Collections.Generic.List<BubbleNode>;

/// <summary>
/// Turns a level's random cells into clusters of one colour each. A seed of 0 stands for the clock.
/// A colouring repeats for a seed only while every draw keeps its place in the order.
/// </summary>
public sealed partial class MapToolClustering : TSingleton<MapToolClustering>
{
    private SeededRandom _clusteringRandom = new(Environment.TickCount);

    /// <summary>A node for every bubble of a map except the bird.</summary>
    public static void ParseMapBubbles(IReadOnlyList<eBubbleType[]> maps, out List<BubbleNode> nodes) =>
        nodes = [.. NodesOf(maps).Where(node => node.Type is not (eBubbleType.EMPTY or eBubbleType.UPWARD))];

    public static bool IsOneMass(IReadOnlyList<BubbleNode> nodes) => new NodeGraph(nodes).IsOneMassWithout();

    /// <summary>Makes the coloured copy of a level. The cells of an area whose count is 0 stay random.</summary>
    public void calcLevelClustering(LevelData source, out LevelData copy, ref int seed)
    {
        copy = source.Copy();
        copy.LevelVersion = LevelData.FirstVersion;
        copy.AppVersion = null;
        seed = Reseed(seed);
        _ = ColourGroups(copy.Maps, copy.Clusterings, copy.MainClustering, copy.AreaClustering, (int)copy.UseableCnt);
    }

    /// <summary>The clusters of one group of the editor's board, which is not changed.</summary>
    public List<Cluster> CalcClustering(string clusteringType, int clustering, int seed)
    {
        Reseed(seed);
        var editor = MapToolData.main;
        var nodes = ParseMapBubbles(ToCells(editor.BoardData.bubbleKeys), ToAreas(editor.BoardData.clusteringKeys));
        return CalcClustering(clusteringType, clustering, editor.NormalBubbleCnt, nodes);
    }

    /// <summary>The editor's preview: the clusters of all groups. Each pass's number of clusters is added to the counts.</summary>
    public List<Cluster> calcMapClustering(
        IEnumerable<string?[]> mapData,
        IEnumerable<string?[]> mapClusteringData,
        int mainClustering,
        IReadOnlyList<int> areaClustering,
        int usableCnt,
        ref int seed,
        List<int> calcCount)
    {
        seed = Reseed(seed);
        var passes = ColourGroups(ToCells(mapData), ToAreas(mapClusteringData), mainClustering, areaClustering, usableCnt);
        calcCount.AddRange(passes.Select(pass => pass.Count));
        var clusters = passes.SelectMany(pass => pass).ToList();
        foreach (var node in clusters.SelectMany(cluster => cluster).Where(node => node.Type == eBubbleType.RANDOM))
        {
            node.Type = GetRndBubbleType(usableCnt, []);
        }

        return clusters;
    }

    private static IEnumerable<BubbleNode> NodesOf(IReadOnlyList<eBubbleType[]> maps) =>
        maps.SelectMany((row, y) => row.Select((cell, x) => new BubbleNode(x, y) { Type = cell }));

    private static eBubbleType BaseOf(eBubbleType cell)
    {
        Utils.TryDetectionOverType(cell, out var baseType, out _);
        return baseType;
    }

    private static string KeyOf(eClusteringType area) =>
        area is >= eClusteringType.R1 and <= eClusteringType.R30 ? StringUtil.Format("{0}", (int)area) : BubbleNode.MainGroup;

    private static List<eBubbleType[]> ToCells(IEnumerable<string?[]> keys) =>
        [.. keys.Select(row => Array.ConvertAll(row, key => DataAsist.convertBubbleType(key, null)))];

    private static List<eClusteringType[]> ToAreas(IEnumerable<string?[]> keys) => [.. keys.Select(row => Array.ConvertAll(row, ToArea))];

    private static eClusteringType ToArea(string? key) =>
        string.IsNullOrEmpty(key) ? eClusteringType.MASTER : DataAsist.TryParseStringToClusteringType(key);

    private static List<BubbleNode> ParseMapBubbles(List<eBubbleType[]> maps, List<eClusteringType[]> areas)
    {
        var nodes = NodesOf(maps).Where(node => BaseOf(node.Type) is >= eBubbleType.RANDOM and <= eBubbleType.PURPLE).ToList();
        foreach (var node in nodes.Where(node => node.Y < areas.Count))
        {
            node.ClusteringType = KeyOf(areas[node.Y][node.X]);
        }

        return nodes;
    }

    private int Reseed(int seed)
    {
        seed = seed == 0 ? unchecked((int)WallClock.Now.Ticks) : seed;
        _clusteringRandom = new SeededRandom(seed);
        return seed;
    }

    /// <summary>Colours the main group and then the areas in place, so that each pass sees the colours of those before it.</summary>
    private List<List<Cluster>> ColourGroups(
        List<eBubbleType[]> maps, List<eClusteringType[]> areas, int mainCount, IReadOnlyList<int> areaCounts, int colourCount)
    {
        var groups = areaCounts
            .Select((count, index) => (Key: StringUtil.Format("{0}", index + 1), Count: count))
            .Where(group => group.Count != 0)
            .Prepend((BubbleNode.MainGroup, mainCount));
        List<List<Cluster>> passes = [];
        foreach (var (key, count) in groups)
        {
            var clusters = CalcClustering(key, count, colourCount, ParseMapBubbles(maps, areas));
            foreach (var node in clusters.SelectMany(cluster => cluster))
            {
                maps[node.Y][node.X] = Utils.GetOverType(maps[node.Y][node.X]) | node.Type;
            }

            passes.Add(clusters);
        }

        return passes;
    }
}
