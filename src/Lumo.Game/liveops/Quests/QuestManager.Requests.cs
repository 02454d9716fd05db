using System.Collections;

namespace Quillmar.Manager;

// The calls to the server. Each that is sent calls back, with false when it has failed.
public sealed partial class QuestManager
{
    /// <summary>
    /// Fetches the quests. The new records hold no rewards, so none may be waiting for its box: while one is, as when a push sent
    /// again has just paid, nothing is sent and the callback hears false.
    /// </summary>
    public void RequestLogin(Action<bool>? callback)
    {
        if (isRewardQuest)
        {
            callback?.Invoke(false);
            return;
        }

        Global.RequestQuestLogin((_, _) => callback?.Invoke(true), () => callback?.Invoke(false));
    }

    /// <summary>Logs in when this clear opens the quests. Otherwise nothing happens, and there is no call back.</summary>
    public void RequestLogin(uint clearLevel, Action<bool>? callback)
    {
        if (QuestJoinLevel == clearLevel + 1L)
        {
            RequestLogin(callback);
        }
    }

    /// <summary>
    /// Pushes the pending progress. A push is kept from the moment it is made, offline too, and goes out again as it stands until the
    /// server has answered it, so its amounts leave the quests at once and never count twice. Without pending progress, a push whose
    /// reply was lost goes out again, and this waits for it, so that the acts after this one see what it paid.
    /// </summary>
    public void CheckQuestProgressProtocol(Action done)
    {
        List<stReqProgressPushData> pushes = [.. Quests.Where(quest => quest.AddProgress > 0).Select(quest => quest.GetPushProgressData())];
        if (pushes.Count > 0)
        {
            requestProgressQuest(pushes, _ => done());
            return;
        }

        Global.ResendKeptRequests();
        if (IsPushUnderWay)
        {
            Setting.StartRoutine(WaitForKeptPushes(done));
        }
        else
        {
            done();
        }
    }

    /// <summary>The reply applies itself (<see cref="updateProgressData"/>), also for a push sent again without a caller.</summary>
    public void requestProgressQuest(List<stReqProgressPushData> pushes, Action<bool> callback) =>
        Global.RequestQuestProgress(pushes, (_, _) => callback(true), () => callback(false));

    public void updateProgressData(QuestProgressResProtocol reply)
    {
        if (!Quests.Any())
        {
            KeepForTheNextLobby(reply);
            return;
        }

        Global.UserMgr.SyncBalancesBeforeBoxes(reply.me);
        var rewards = new Queue<stResRewards?>(reply.clientRewards);
        foreach (var quest in Quests)
        {
            foreach (var entry in reply.questList.Where(entry => entry.questId == quest.QuestId))
            {
                quest.ProgressQuestData(entry);
                if (!quest.IsCompleteOnServer)
                {
                    continue;
                }

                SendBrazeEvent_Reward(quest.QuestId);

                // A missing reward is this quest's, and pays nothing.
                if (rewards.TryDequeue(out var reward) && reward is not null)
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

    /// <summary>Its reply applies itself (<see cref="ReplaceDeleted"/>), also for a delete sent again without a caller.</summary>
    public void RequestDeleteQuest(int questId, Action<bool> done)
    {
        if (!Global.NetMgr.CheckConnectWarningPopup())
        {
            done(false);
            return;
        }

        Global.RequestQuestDelete(questId, (_, _) => done(true), () => Failed(done));
    }

    /// <summary>Puts a deleted quest's replacement in its row. False when no quest has that id.</summary>
    public bool ReplaceDeleted(int deletedId, int newId, int coolTime)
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
            Global.RequestUseJewel(JewelProdData.UID, questId, (_, _) => RequestLogin(LoggedIn), () => Failed(done));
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

    // A tap's call lost on its way stays kept and goes out later, and the player, who waits on the popup, hears of it now.
    private static void Failed(Action<bool> done)
    {
        Global.NetMgr.WarnIfLostOnTheWay();
        done(false);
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

    /// <summary>
    /// A push sent again at a start is answered before the quests have come. Its boxes wait for the lobby, which hands out what an
    /// earlier run left; the login has brought balances newer than the reply's.
    /// </summary>
    private static void KeepForTheNextLobby(QuestProgressResProtocol reply)
    {
        var pieces = reply.clientRewards.OfType<stResRewards>()
            .Select(reward => Global.GameDataMgr.GameData.FindRefData_PackageItem_Piece(reward.refId, 0)?.AsReward())
            .OfType<stResRewards>();
        Global.UserMgr.KeepEarlierBoxRewards([.. pieces, .. reply.clientRewardsWeekly]);
    }

    // Offline a call sent again keeps its place in the queue, and nothing should wait out an offline spell.
    private static bool IsPushUnderWay => Global.NetMgr.IsConnected && Global.UserMgr.GetData<UserRequests>().Kept.Any(
        kept => kept.path == ServerPaths.Game[typeof(QuestProgressReqProtocol)] && Global.NetMgr.IsUnderWay(kept.key));

    private static IEnumerator WaitForKeptPushes(Action done)
    {
        while (IsPushUnderWay)
        {
            yield return Wait.Step;
        }

        done();
    }
}
