/// <summary>The single door between the rest of the game and one play of one level.</summary>
public sealed class IngameAdaptor : TSingleton<IngameAdaptor>
{
    public eGameStatus LastGameResult { get; set; }
}
