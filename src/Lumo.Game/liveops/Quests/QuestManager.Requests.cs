namespace Quillmar.Manager;

// The calls to the server. Each that is sent calls back, with false when it has failed.
public sealed partial class QuestManager
{
    /// <summary>Fetches the quests. The new records hold no rewards, so none may be waiting for its box.</summary>
    public void RequestLogin(Action<bool>? callback) =>
        Global.RequestQuestLogin((_, _) => callback?.Invoke(true), () => callback?.Invoke(false));

    /// <summary>Logs in when this clear opens the quests. Otherwise nothing happens, and there is no call back.</summary>
    public void RequestLogin(uint clearLevel, Action<bool>? callback)
    {
        if (QuestJoinLevel == clearLevel + 1L)
        {
            RequestLogin(callback);
        }
    }

    /// <summary>Pushes the pending progress. What does not reach the server stays pending.</summary>
    public void CheckQuestProgressProtocol(Action done)
    {
        var pushes = Quests.Where(quest => quest.AddProgress > 0).ToDictionary(quest => quest, quest => quest.GetPushProgressData());
        if (pushes.Count == 0)
        {
            done();
            return;
        }

        requestProgressQuest([.. pushes.Values], succeeded =>
        {
            if (!succeeded)
            {
                foreach (var (quest, push) in pushes)
                {
                    quest.AddProgress += push.addProgress;
                }
            }

            done();
        });
    }

    public void requestProgressQuest(List<stReqProgressPushData> pushes, Action<bool> callback) => Global.RequestQuestProgress(
        pushes,
        (_, values) =>
        {
            updateProgressData((QuestProgressResProtocol)values[0]);
            callback(true);
        },
        () => callback(false));

    public void updateProgressData(QuestProgressResProtocol reply)
    {
        Global.UserMgr.SyncBalancesBeforeBoxes(reply.me);
        var rewards = new Queue<stResRewards>(reply.clientRewards);
        foreach (var quest in Quests)
        {
            foreach (var entry in reply.questList.Where(entry => entry.questId == quest.QuestId))
            {
                quest.ProgressQuestData(entry);
                if (!quest.isComplete())
                {
                    continue;
                }

                SendBrazeEvent_Reward(quest.QuestId);
                if (rewards.TryDequeue(out var reward))
                {
                    quest.SetRewardData(reward);
                }
            }
        }

        if (reply.clientRewards.Count == 0)
        {
            return;
        }

        popQuestData?.UpdateData(reply.weeklyQuest.successCount, reply.weeklyQuest.rewardListData);
        if (reply.clientRewardsWeekly.Count > 0)
        {
            SendBrazeEvent_WeeklyReward();
            popQuestData?.SetGetRewardData(reply.clientRewardsWeekly);
            Global.UserMgr.KeepBoxRewards(reply.clientRewardsWeekly);
        }
    }

    public void RequestDeleteQuest(int questId, Action<bool> done)
    {
        if (!Global.NetMgr.CheckConnectWarningPopup())
        {
            done(false);
            return;
        }

        Global.RequestQuestDelete(questId, (_, values) => done(Replace(questId, (int)values[0], (int)values[1])), () => done(false));
    }

    /// <summary>Ends a finished quest's wait for jewels. Its successor comes with the login that follows.</summary>
    public void RequestBuyQuest(int questId, Action<bool> done)
    {
        if (!Global.NetMgr.CheckConnectWarningPopup())
        {
            done(false);
        }
        else if (Global.UserMgr.CurJewel < JewelProdData.JewelPrice)
        {
            ShopPopupWidget.Open(FBAppEvent_JewelShop.eJewelShop.QUEST_POPUP);
            done(false);
        }
        else
        {
            Global.RequestUseJewel(JewelProdData.UID, questId, (_, _) => RequestLogin(LoggedIn), () => done(false));
        }

        void LoggedIn(bool succeeded)
        {
            if (!succeeded)
            {
                // The wait has been paid for, so the popup is to ask for the successor again.
                Find(questId)?.LeftTime = 0;
            }

            done(succeeded);
        }
    }

    /// <summary>Drops a quest whose wait is over and fetches its successor. A record of an earlier list is ignored.</summary>
    public void UpdateNormalQuest(NormalQuestData quest, Action<bool>? callback = null)
    {
        if (QuestDataList.IndexOf(quest) is >= 0 and var index)
        {
            QuestDataList[index] = null;
            RequestLogin(callback);
        }
    }

    private static void SendBrazeEvent_Reward(int questId)
    {
        if (Global.NetMgr.IsConnected)
        {
            Global.BrazeMgr.BrazeUserAttribute("QUEST_REWARD", questId);
            Global.BrazeMgr.ActEvent("QUEST_REWARD_GET", "Quest", 1);
        }
    }

    private static void SendBrazeEvent_WeeklyReward()
    {
        if (Global.NetMgr.IsConnected)
        {
            Global.BrazeMgr.ActEvent("QUEST_7_REWARD_GET", "Quest", 1);
        }
    }

    private NormalQuestData? Find(int questId) => Quests.FirstOrDefault(quest => quest.QuestId == questId);

    private bool Replace(int deletedId, int newId, int coolTime)
    {
        if (Find(deletedId) is not { } quest)
        {
            LogWarning($"[QuestManager] RequestDeleteQuest() DeleteQuest is None / deleteQuestID[{deletedId}]");
            return false;
        }

        quest.UpdateDeleteData(newId);
        DeleteQuestCoolTime = coolTime;
        return true;
    }
}
