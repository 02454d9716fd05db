// The end of a play: the player's state, the server and the analytics.
public sealed partial class IngameAdaptor
{
    public eGameStatus LastGameResult { get; set; }

    public int LastGameScore { get; private set; }

    /// <summary>The moves that were left.</summary>
    public int LastGameLeftShootBubbleCount { get; private set; }

    /// <summary>The bubbles that were on the grid when the last clear began.</summary>
    public int LastGameLeftMapBubbleCount { get; private set; }

    private bool IsClear => LastGameResult == eGameStatus.GAME_CLEAR;

    /// <summary>
    /// Any other status, such as GAME_PAUSE, is still stored by SetGamePlayUserData but reaches
    /// neither the player's state, the server nor the analytics.
    /// </summary>
    private bool HasEnded => LastGameResult is eGameStatus.GAME_CLEAR or eGameStatus.GAME_FAILD or eGameStatus.GAME_GIVEUP;

    /// <summary>
    /// A lost play may have filled part of the star gauge, yet it counts for no stars.
    /// </summary>
    private uint EarnedStars => IsClear ? (uint)IngameDataManager.instance.LastGameGetStarCount : 0;

    public void ResetGameStatus() => LastGameResult = eGameStatus.NONE;

    public void InitAppEventLvFinishData() => Global.AppEventDataMgr.GetData<FBAppEventData_LevelFinish>().InitData();

    /// <summary>
    /// The result is stored first, because IsClear, HasEnded and EarnedStars are all worked out
    /// from it further down. The counters must still be those of the ended play, so this has to run
    /// before the next IngameDataManager.Init.
    /// </summary>
    public void SetGamePlayUserData(eGameStatus gameResult)
    {
        var play = IngameDataManager.instance;
        LastGameResult = gameResult;
        LastGameScore = play.CurrentScore;
        LastGameLeftShootBubbleCount = play.CurrentBubbleCount;
        LastGameLeftMapBubbleCount = play.LastGameLeftShootBubbleCount;
        if (HasEnded)
        {
            // A loss at 12000 points keeps 12000 in LastGameScore, but 0 is what gets recorded and
            // sent.
            var score = IsClear ? (uint)LastGameScore : 0;
            Global.UserMgr.LevelResult(
                IsClear, PlayLevel, score, EarnedStars,
                (uint)play.ContinueUseCount, (uint)play.IngameItemUseCount, (uint)play.SkillUseCount);
            Global.RequestGameEnd(PlayLevel, IsClear, score, EarnedStars, Global.UserMgr.IsFirstTryClear(PlayLevel));
        }

        // Without a connection the event is skipped, not kept for later.
        if (Global.NetMgr.IsConnected)
        {
            SendAppEvent();
        }
    }

    /// <summary>
    /// Public, so it checks for an ended play itself instead of relying on SetGamePlayUserData.
    /// </summary>
    public void SendAppEvent()
    {
        if (!HasEnded)
        {
            return;
        }

        // The cast gives null when no manager of that type is there, and the step is then sent as
        // 0.
        var shortMission = Global.EventContentsMgr.GetEventManager(eEventContentsType.SHORTMISSION) as ShortMissionEventManager;
        FBAppEvent.Send<FBAppEvent_LvFinish>(finish => finish.SetLevelEnd(
            PlayLevel,
            IsClear,
            EarnedStars,
            IngameDataManager.instance.SkillUseCount,
            LastGameLeftMapBubbleCount,
            LastGameLeftShootBubbleCount,
            CurrentLevelData.CharacterType,
            Global.UserMgr.CurCharacterSkinUID,
            MoreMoveCnt,
            shortMission?.GetShortMissionStep(PlayLevel) ?? 0,
            Global.AppEventDataMgr.GetData<FBAppEventData_LevelFinish>().SkillHoldingCnt,
            CurrentLevelData.GameType == eGameType.HARD));
        FBAppEvent.Send<FBAppEvent_LvFinishItem>(items => items.SetLevelEndItem(PlayLevel, IsClear));
    }

    /// <summary>
    /// ReturnOutGame calls this while connected. It relies on LastGameResult still holding the
    /// play's result, so ResetGameStatus must not come before it.
    /// </summary>
    public void SendAppEventFinale()
    {
        if (!IsClear)
        {
            return;
        }

        var record = Global.AppEventDataMgr.GetData<FBAppEventData_Finale>();
        record.SetFinaleEnd((int)PlayLevel);
        FBAppEvent.Send<FBAppEvent_Finale>(finale => finale.SetFinale(record));
    }
}
