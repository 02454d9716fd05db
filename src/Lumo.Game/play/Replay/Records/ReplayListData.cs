namespace LUMO_REPLAYER;

/// <summary>The reply to a search.</summary>
public sealed class ReplayListData
{
    public string error = "";
    public List<SaveGameData> gamedata = [];
}
