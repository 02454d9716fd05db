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

    private static object[]? OnDailyBonusRewardResult(DailyBonusRewardResProtocol reply)
    {
        if (DailyBonus is not { } bonus)
        {
            return null;
        }

        if (reply.clientRewards.Count > 0)
        {
            bonus.SetRewardData(reply.clientRewards);
        }
        else
        {
            bonus.RewardDataList = [.. bonus.TodayReward];
        }

        bonus.SendBrazeAttributes();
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

        UserMgr.SyncBalancesBeforeBoxes(reply.me);
        if (EventContentsMgr.GetEventManager(eEventContentsType.SHORTMISSION) is not ShortMissionEventManager mission)
        {
            return null;
        }

        mission.SetRewardData(reply.rewardData);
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
