/// <summary>One cell taken into a colouring pass.</summary>
public sealed class BubbleNode(int x, int y)
{
    /// <summary>The key of the cells that belong to no area.</summary>
    public const string MainGroup = "0";

    public int X { get; set; } = x;

    public int Y { get; set; } = y;

    /// <summary>The cell's whole value, with its overlay.</summary>
    public eBubbleType Type { get; set; } = eBubbleType.RANDOM;

    /// <summary>The group: <see cref="MainGroup"/>, or an area's number.</summary>
    public string ClusteringType { get; set; } = MainGroup;
}
