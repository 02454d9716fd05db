namespace LUMO_REPLAYER;

/// <summary>The grid and the settings that a recorded play started with.</summary>
public sealed class SaveLevelData
{
    public int height;
    public List<BubbleTypeData> data = [];
}
