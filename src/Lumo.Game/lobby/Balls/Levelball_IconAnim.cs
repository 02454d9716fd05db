namespace Quillmar.Game.Widget;

/// <summary>Someone who waits on a ball ahead. The icon's table row names the states it plays as the player nears.</summary>
public sealed class Levelball_IconAnim : Component
{
    private const string NoState = "none";
    private const string LionAppearState = "lionrock_idle_2_1";

    private static readonly Dictionary<string, string> LeavingSounds = new()
    {
        ["Icon_Crow"] = "sfx_lobby_flee_crow",
        ["Icon_Lionrock"] = "sfx_lobby_lion_disappear",
        ["Icon_Oilcan"] = "sfx_lobby_oil_can_disappear",
    };

    private LevelBallIconAniSheet? _row;
    private uint _levelballLevel;

    /// <summary>The seconds that its reaction to a clear takes.</summary>
    public float AnimationDelta { get; init; }

    public void Place(string iconName, uint level) =>
        (_row, _levelballLevel) = (Global.GameDataMgr.GameData.GetLevelBallIconAni(iconName), level);

    /// <summary>False when the icon has no business here.</summary>
    public bool PlayAniJoinLobby(uint curLevel)
    {
        if (_row is null)
        {
            return false;
        }

        var isNext = _levelballLevel == (curLevel >= _row.StartLevel ? curLevel + 1 : _row.StartLevel);
        return Play(isNext ? _row.JoinlobbyEqual : _row.JoinlobbyHigh, sound: null);
    }

    /// <summary>False when the icon is to be removed.</summary>
    public bool PlayAniLevelClear(uint refLevel) => _row is null || _levelballLevel.CompareTo(refLevel) switch
    {
        0 => Play(_row.GameClearEqual, _row.GameClearEqual == LionAppearState ? "sfx_lobby_lion_appear" : null),
        < 0 => Play(_row.GameClearLow, LeavingSounds.GetValueOrDefault(_row.IconName)),
        _ => Play(_row.GameClearHigh, sound: null),
    };

    private bool Play(string state, string? sound)
    {
        if (state == NoState)
        {
            return false;
        }

        if (sound is not null)
        {
            Global.SoundMgr.PlayLobbySFX(sound);
        }

        Node.Require<Animator>().Play(state);
        return true;
    }
}
