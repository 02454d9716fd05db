namespace LUMO_REPLAYER;

/// <summary>The record of one play.</summary>
public sealed class ReplayData
{
    public string error = "";
    public SaveGameData gamedata = new();
    public SaveLevelData level_data = new();
    public InputDataStruct input_data = new();
}
