namespace Lumo.Dev;

/// <summary>Looks up a level that was named on the command line, in the running game.</summary>
internal static class KnownLevel
{
    public static LevelData Find(uint level) =>
        Global.GameDataMgr.TryGetLevelData(level, out var data) ? data : throw new HostException($"There is no level {level}.");
}
