/// <summary>The edited board, as rows of cell texts and area keys.</summary>
public sealed class MapBoardData
{
    public List<string?[]> bubbleKeys { get; } = [];

    public List<string?[]> clusteringKeys { get; } = [];
}
