/// <summary>The level editor.</summary>
public sealed class MapToolManager : MonoSingleton<MapToolManager>
{
    public int MapInfoMaxLevel { get; set; }

    public void SyncLevelVersions(MapVersionsResProtocol reply)
    {
    }
}
