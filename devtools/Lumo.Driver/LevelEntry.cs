namespace Lumo.Driver;

/// <summary>Enters a level as the start popup does, without the popup and without taking a heart.</summary>
public static class LevelEntry
{
    /// <exception cref="HostException">There is no such level.</exception>
    public static void Enter(uint level, IEnumerable<eBuffItem>? boosters = null, eCharacterType? character = null)
    {
        var adaptor = IngameAdaptor.instance;
        if (level == 0 || !adaptor.SetIngamePlayData(IngameAdaptor.eConnectType.NORMAL_GAME, level))
        {
            throw new HostException($"There is no level {level}.");
        }

        adaptor.ResetGameStatus();
        Global.UserMgr.SelectCharacter(character ?? adaptor.CurrentLevelData.CharacterType);
        Global.RequestGameStart(level);
        Global.UserMgr.TryLevel(level);
        adaptor.GoIngameScene(0, 0.5f, isAsync: false, showLoading: true, [.. boosters ?? []]);
    }
}
