/// <summary>The single door between the rest of the game and one play of one level.</summary>
public sealed class IngameAdaptor : TSingleton<IngameAdaptor>
{
    public enum eConnectType
    {
        NONE,
        NORMAL_GAME,
        INGAME_INFI,
        MAPTOOL,
        INSTANT_APP,
        REPLAY,
    }

    public eConnectType ConnectType { get; set; }

    public LevelData CurrentLevelData { get; set; } = new();

    public uint PlayLevel { get; set; } = 1;

    public eGameStatus LastGameResult { get; set; }

    public bool IsCompleteLevelPreLoad(uint level) => false;

    public void StartPreLoadLevel(uint level)
    {
    }
}
