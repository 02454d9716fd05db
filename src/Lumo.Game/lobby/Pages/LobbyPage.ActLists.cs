/*
 * Builds the list of acts for one arrival at the map: a clear, a loss or a plain visit.
 * OnInitialize calls exactly one of InitLevelClear, InitLevelFail and InitDefault, after it has
 * queued QUEST_PROTOCOL. The queue is first in, first out, so the order of the Enqueue calls here
 * is the order the player sees. Conditions are judged while the list is built, not when an act's
 * turn comes. Every list ends with RELEASEINPUT, and only a first clear starts with LOCKINPUT.
 */
using static Quillmar.Game.Data.eEventActType;

namespace Quillmar.Game.Page;

// Which acts follow a clear, a loss and a plain visit.
public sealed partial class LobbyPage
{
    private const uint FirstPaidLevel = 2;

    private void InitLevelClear(uint level)
    {
        var user = Global.UserMgr;
        // No heart comes back while hearts are infinite, for level 1, or while PlayableLevel is
        // still 1 or 2.
        if (!IngameAdaptor.instance.IsHeartInfinity && level >= FirstPaidLevel && user.PlayableLevel > FirstPaidLevel)
        {
            // A win gives back the heart that the start took.
            var heart = user.GetData<UserHeart>();
            heart.SetCurrent(heart.CurrentCnt + 1);
        }

        if (user.IsFirstClear(level))
        {
            FirstClear(level);
        }
        else
        {
            RetryClear(level);
        }
    }

    private void FirstClear(uint level)
    {
        var (user, data) = (Global.UserMgr, Global.GameDataMgr);
        var closesStage = level % Constants.LevelCountPerStage == 0;
        // The argument types must match what LobbyEventInfo expects for the kind, here a uint and
        // a bool. Otherwise its constructor throws and Enqueue_Event logs the error and drops the
        // act.
        Enqueue_Event(LOCKINPUT, level, closesStage);
        if (user.IsFirstTryClear(level) && data.TryGetLevelData(level, out var cleared))
        {
            Enqueue_Event(FIRSTATTEMPTLEVEL, level, cleared.GameType == eGameType.HARD);
        }

        Enqueue_Event(SHOWSTAR, level, user.GetStarCount(level));
        EnqueueEventRewards(level, firstClear: true);
        Enqueue_Event(QUEST);
        EnqueueEventPopups(Global.EventContentsMgr.isLoginLevel(level), level);
        Enqueue_Event(MOVELEVEL, level, closesStage);
        EnqueueIf(user.IsLumoStarReward(), LUMOSATRREWARD);
        // This can add a second QUEST act to the one above. The sum is a long, so it cannot wrap
        // at the top of the uint range.
        EnqueueIf(Global.NetMgr.IsConnected && Global.QuestMgr.QuestJoinLevel == level + 1L, QUEST);
        EnqueueIf(data.GameData.HasRewardsLevel(level), LEVELREWARD, level);
        EnqueueIf(closesStage, MOVESTAGE, level);
        if (data.TryGetLevelClearEvent(level, out var steps))
        {
            steps.ForEach(step => Enqueue_Event(step.ActType, step.RefId));
        }

        EnqueueKeptRewards();
        // At the last level there is no next one to offer: the start popup is left out and
        // RELEASEINPUT names the cleared level itself.
        var hasNext = level != data.MaxLevel;
        EnqueueIf(hasNext, GAMESTARTPOPUP, level + 1);
        Enqueue_Event(RELEASEINPUT, hasNext ? level + 1 : level);

        // Runs now, while the acts are only being queued, so the tutorial is already prepared when
        // a SKINTUTORIAL act asks for it.
        Global.TutorialMgr.CheckLobbyTutorial(user.PlayableLevel - 1);
        if (data.GameData.GetAllSkinList().Exists(skin => skin.UnlockLevel == level))
        {
            UpdateBoutiqueNewMask(true);
        }
    }

    private void RetryClear(uint level)
    {
        EnqueueEventRewards(level, firstClear: false);
        Enqueue_Event(QUEST);
        EnqueueIf(Global.UserMgr.IsLumoStarReward(), LUMOSATRADD, level);
        EnqueueKeptRewards();
        Enqueue_Event(RELEASEINPUT, level);
    }

    private void InitLevelFail(uint level)
    {
        Enqueue_Event(QUEST);
        EnqueueKeptRewards();
        Enqueue_Event(RELEASEINPUT, level);
    }

    private void InitDefault()
    {
        // Caps the level at the last one that exists: a PlayableLevel of 301 with a MaxLevel of
        // 300 gives 300.
        var level = Math.Min(Global.UserMgr.PlayableLevel, Global.GameDataMgr.MaxLevel);
        EnqueueKeptRewards();
        EnqueueIf(Global.UserMgr.IsLumoStarReward(), LUMOSATRREWARD);
        EnqueueEventPopups(Global.EventContentsMgr.CheckOpeningPopup(), level);
        EnqueueIf(LobbyQuestButton.AreQuestsOpen, QUEST);
        Enqueue_Event(GAMESTARTPOPUP, level);
        Enqueue_Event(RELEASEINPUT, level);
    }

    // What an earlier run left, or a kept call has brought since, without a box of its own.
    private void EnqueueKeptRewards() => EnqueueIf(Global.UserMgr.EarlierBoxRewards.Count > 0, KEPTREWARD);

    private void EnqueueEventRewards(uint level, bool firstClear)
    {
        foreach (var kind in Global.EventContentsMgr.CheckClearLevelEvent(level, firstClear))
        {
            Enqueue_Event(EVENT_REWARD, level, kind);
        }
    }

    private void EnqueueEventPopups(List<eEventContentsType> kinds, uint level)
    {
        foreach (var kind in kinds)
        {
            if (kind == eEventContentsType.DAILYBONUS)
            {
                // The daily bonus takes two acts, and the second waits until the first is
                // complete. Kinds other than the two named in this loop add nothing.
                Enqueue_Event(DAILYBONUS);
                Enqueue_Event(EVENT_REWARD, level, kind);
            }

            EnqueueIf(kind == eEventContentsType.SHORTMISSION, EVENT_SHORTMISSION);
        }
    }

    /// <summary>
    /// The caller's arguments are evaluated even when the act is not due, so they must be harmless
    /// to compute in that case.
    /// </summary>
    private void EnqueueIf(bool isDue, eEventActType type, params object[] args)
    {
        if (isDue)
        {
            Enqueue_Event(type, args);
        }
    }
}
