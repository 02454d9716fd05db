namespace LUMO_REPLAYER;

/// <summary>The whole record of one play.</summary>
public sealed class ReplayData
{
    public SaveLevelData level_data = new();
}
