using LUMO_REPLAYER;

/// <summary>The single door between the rest of the game and one play of one level. It keeps the last result for the lobby.</summary>
public sealed partial class IngameAdaptor : TSingleton<IngameAdaptor>
{
    public const string ReplayerSceneName = "ReplayerScene";

    /// <summary>Raised when the page change into a play has ended.</summary>
    public event Action? IngameSceneReadyComplete;

    /// <summary>How a play was entered.</summary>
    public enum eConnectType
    {
        NONE,
        NORMAL_GAME,

        /// <summary>The in-game scene was opened without any preparation.</summary>
        INGAME_INFI,
        MAPTOOL,
        INSTANT_APP,
        REPLAY,
    }

    public eConnectType ConnectType { get; private set; }

    public bool IsReplay => ConnectType == eConnectType.REPLAY;

    public bool IsTestPlay => ConnectType == eConnectType.MAPTOOL;

    /// <summary>The coloured copy of the level being played.</summary>
    public LevelData CurrentLevelData { get; private set; } = new(Constants.FirstLevel);

    public uint PlayLevel { get; private set; } = Constants.FirstLevel;

    /// <summary>Whether lives were unlimited when the play was prepared.</summary>
    public bool IsHeartInfinity { get; private set; }

    /// <summary>The packages of extra moves bought in this play.</summary>
    public int MoreMoveCnt { get; private set; }

    /// <summary>The record shown in a replay.</summary>
    public ReplayData? ReplayData { get; private set; }

    /// <summary>The character of a test play, set by whoever starts it; the player's own choice stays as it was.</summary>
    /// <remarks>One that nobody can play is played as Wrenna, as a player's unknown choice would be.</remarks>
    public eCharacterType TestPlayCharacter
    {
        get;
        set => field = value != eCharacterType.NONE && Enum.IsDefined(value) ? value : eCharacterType.WRENNA;
    } = eCharacterType.WRENNA;

    /// <summary>The character that the prepared play is played with.</summary>
    public eCharacterType PlayCharacter => IsTestPlay ? TestPlayCharacter : Global.UserMgr.CurCharacter;

    /// <summary>Prepares a play; false when there is no such level.</summary>
    public bool SetIngamePlayData(eConnectType connectType, uint playLevel)
    {
        ConnectType = connectType;
        PlayLevel = Math.Max(playLevel, Constants.FirstLevel);
        MoreMoveCnt = 0;
        _preLoadCoroutine?.Stop();
        InitAppEventLvFinishData();
        if (!Global.GameDataMgr.TryGetLevelData(PlayLevel, out var level))
        {
            return false;
        }

        CurrentLevelData = Coloured(level);
        IsHeartInfinity = Global.UserMgr.GetData<UserHeart>().IsInfinityHeart();
        Global.UserMgr.SetFriendsScore(CurrentLevelData.Level, CurrentLevelData.ThreeStar);
        return true;
    }

    /// <summary>Starts the prepared play.</summary>
    public void GoIngameScene(float fadeInTime, float fadeOutTime, bool isAsync, bool showLoading, List<eBuffItem>? buffItems = null)
    {
        IngameManager.instance.Init();
        if (buffItems is { Count: > 0 })
        {
            IngameManager.instance.SetIngameBuff(buffItems);
        }

        Global.PageMgr.Transition(new LoadingInfo(
            Constants.InGamePageName,
            Constants.InGameSceneName,
            fadeInTime,
            fadeOutTime,
            isAsync,
            showLoading,
            OnActionCompleted: _ => IngameSceneReadyComplete?.Invoke()));
    }

    /// <summary>Plays a record back. Board and rules come from the record; the level's own data only says how hard it is.</summary>
    public void GoReplay(ReplayData replayData)
    {
        ReplayData = replayData;
        ConnectType = eConnectType.REPLAY;
        PlayLevel = (uint)Math.Max(replayData.gamedata.game_level, Constants.FirstLevel);
        CurrentLevelData = Global.GameDataMgr.TryGetLevelData(PlayLevel, out var level) ? level.Copy() : new LevelData(PlayLevel);
        IngameManager.instance.Init();
        Global.PageMgr.Transition(new LoadingInfo(Constants.InGamePageName, Constants.InGameSceneName, IsShowLoadingWidget: false));
    }

    /// <summary>Returns to the replay viewer, a scene without a page.</summary>
    public void OutReplay() => Global.PageMgr.Transition(new LoadingInfo(ReplayerSceneName, ReplayerSceneName, IsShowLoadingWidget: false));

    /// <summary>Returns to the page from which the play was entered.</summary>
    public void ReturnOutGame()
    {
        var (page, scene) = ConnectType switch
        {
            eConnectType.NORMAL_GAME or eConnectType.INGAME_INFI => (Constants.LobbyPageName, Constants.LobbySceneName),
            eConnectType.MAPTOOL => (Constants.MaptoolPageName, Constants.MapToolSceneName),
            _ => ("", ""),
        };
        if (IsTestPlay)
        {
            Screen.Size = ToolParts.ScreenSize;
        }

        if (Global.NetMgr.IsConnected)
        {
            SendAppEventFinale();
        }

        Global.PageMgr.Transition(new LoadingInfo(page, scene, IsAsync: IsClear));
    }

    public void AddMoreMoveCnt() => MoreMoveCnt++;
}
