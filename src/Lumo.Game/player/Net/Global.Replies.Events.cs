using System.Globalization;

// The handlers of the quests and the live events. A record applies only while its event runs and this build is new enough for it.
public sealed partial class Global
{
    private static DailyBonusEvent? DailyBonus => EventContentsMgr.GetEventManager(eEventContentsType.DAILYBONUS) as DailyBonusEvent;

    private static bool Applies(int version, int eventTime) => ProjectVersion.BundleVersion >= version && eventTime > 0;

    private static object[] OnContentsResult(ContentsResProtocol reply)
    {
        if (Applies(reply.quest.questVersion, reply.quest.eventTime))
        {
            QuestMgr.UpdateData(reply.quest);
        }

        if (TakeDailyBonus(reply.eventDailyBonus))
        {
            DailyBonus?.SetCreateTime(reply.createDate);
        }

        TakeShortMission(reply.eventShortMission);
        UserMgr.SetLumoStarData(reply.lumostar);
        Instance.IsComplateSyncContents = true;
        return NoValues;
    }

    private static object[]? OnDailyBonusFirstUserResult(DailyBonusFirstUserResProtocol reply)
    {
        if (!TakeDailyBonus(reply.eventDailyBonus))
        {
            return NoValues;
        }

        if (DailyBonus is not { } bonus || WidgetMgr.FindWidget(Constants.DailyBonusPopup) is not DailyBonusPopupWidget popup)
        {
            return null;
        }

        popup.SyncDailyBonus(bonus);
        return NoValues;
    }

    /// <summary>
    /// The day is received. The reward popup that waits for this reply hands the gifts out, and until then its items are kept for it as
    /// a box's are: a run that ends first leaves them for the box of kept rewards. A claim sent again without it, after a lost reply or
    /// at a start, leaves its items for that box at once, and the balances take its currencies from the reply unless they hold them
    /// already, as a login's after a restart does. While a box is due they come with the next balance.
    /// </summary>
    private static object[] OnDailyBonusRewardResult(DailyBonusRewardResProtocol reply)
    {
        var bonus = DailyBonus;
        if (bonus is not { IsClaiming: true })
        {
            UserMgr.KeepEarlierBoxRewards(reply.clientRewards);
            var isHeld = UserMgr.CurJewel >= reply.me.jewel && UserMgr.CurFabric >= reply.me.fabric;
            if (IsPresent(reply.me) && !isHeld && !UserMgr.IsRewardBoxDue)
            {
                UserMgr.SyncBalances(reply.me);
            }
        }
        else
        {
            UserMgr.KeepBoxRewards(reply.clientRewards);
            bonus.SetRewardData(reply.clientRewards);
        }

        bonus?.Received();
        return NoValues;
    }

    private static object[] OnShortMissionResult(ShortMissionLoginResProtocol reply)
    {
        TakeShortMission(reply.eventShortMission);
        return NoValues;
    }

    private static object[]? OnShortMissionResult(ShortMissionRewardResProtocol reply)
    {
        if (!IsPresent(reply.me))
        {
            return null;
        }

        if (reply.me.id != UserMgr.CurUserID)
        {
            return NoValues;
        }

        if (NetMgr.CurrentRequest is not ShortMissionRewardReqProtocol request)
        {
            return null;
        }

        // The reward popup that waits for this reply opens its box, which holds the items as a box does until it has handed them out.
        // A claim sent again without it, after a lost reply or at a start, leaves the items for the box of kept rewards and the
        // balances alone: its reply's may be older than theirs.
        var mission = EventContentsMgr.GetEventManager(eEventContentsType.SHORTMISSION) as ShortMissionEventManager;
        var rewards = reply.rewardData.ConvertAll(
            reward => new stResRewards { refType = reward.refType, refId = reward.refId, value = reward.value });
        if (mission?.ClaimingLevel == request.clearLevel)
        {
            UserMgr.SyncBalancesBeforeBoxes(reply.me);
            UserMgr.KeepBoxRewards(rewards);
            mission.ClaimedRewards = rewards;
        }
        else
        {
            UserMgr.KeepEarlierBoxRewards(rewards);
        }

        mission?.SetRewardData(reply.rewardData);
        mission?.Rewarded(request.clearLevel);
        return NoValues;
    }

    private static object[] OnQuestResult(QuestLoginResProtocol reply)
    {
        if (Applies(reply.quest.questVersion, reply.quest.eventTime) && QuestManager.HasQuests(reply.quest))
        {
            QuestMgr.UpdateData(reply.quest);
        }

        return NoValues;
    }

    private static object[] OnQuestResult(QuestProgressResProtocol reply)
    {
        QuestMgr.updateProgressData(reply);
        return [reply];
    }

    // The replacement comes first; without it nothing is replaced.
    private static object[]? OnQuestResult(QuestDeleteResProtocol reply) =>
        NetMgr.CurrentRequest is QuestDeleteReqProtocol request
        && reply.quest.questList is [{ } replacement, ..]
        && QuestMgr.ReplaceDeleted(request.deleteId, replacement.questId, reply.quest.leftQuestDeleteTime)
            ? [replacement.questId, reply.quest.leftQuestDeleteTime]
            : null;

    private static bool TakeDailyBonus(stResDailyBonus record)
    {
        var applies = int.TryParse(record.dailyBonusVersion, CultureInfo.InvariantCulture, out var version)
            && Applies(version, record.eventTime);
        if (applies)
        {
            EventContentsMgr.UpdateEventContentsData(eEventContentsType.DAILYBONUS, record);
        }

        return applies;
    }

    private static void TakeShortMission(stResShortMissionEvent record)
    {
        if (Applies(record.shortMissionVersion, record.eventTime))
        {
            EventContentsMgr.UpdateEventContentsData(eEventContentsType.SHORTMISSION, record);
        }
    }
}
