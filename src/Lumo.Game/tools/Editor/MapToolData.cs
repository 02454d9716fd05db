/// <summary>The level being edited.</summary>
public sealed class MapToolData
{
    public static MapToolData main { get; set; } = new();

    /// <summary>
    /// Has no setter: another board comes only with another MapToolData.
    /// </summary>
    public MapBoardData BoardData { get; } = new();

    public int NormalBubbleCnt { get; set; }
}
