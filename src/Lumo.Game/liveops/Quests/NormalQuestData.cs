namespace Quillmar.Manager;

/// <summary>One quest as the server last described it, with the progress counted since.</summary>
public sealed class NormalQuestData
{
    /// <summary>The preference that holds the level which a level quest asks for. Only that quest's reward deletes it.</summary>
    public const string LEVEL_CLEAR_LOCAL_KEY = "quest_levelClear";

    public int QuestId { get; private set; }

    public int Progress { get; private set; }

    /// <summary>The progress before the last push, from which the popup's bar climbs.</summary>
    public int PrevProgress { get; private set; }

    /// <summary>Seconds until a finished quest is replaced.</summary>
    public int LeftTime { get; set; }

    public QuestDataSheet? DataSheet { get; private set; }

    /// <summary>Progress that has not been pushed yet.</summary>
    public int AddProgress { get; set; }

    /// <summary>What the server granted for the quest, until its box has been opened.</summary>
    public stResRewards RewardDataStruct { get; private set; } = new();

    public int ClearLevelQuestValue { get; private set; }

    /// <summary>What the quest's box holds: the first piece of the package that the reward names.</summary>
    public PackagePiece? RewardPiece => Global.GameDataMgr.GameData.FindRefData_PackageItem_Piece(RewardDataStruct.refId, 0);

    public bool HoldsReward => isComplete() && RewardDataStruct.value != 0;

    /// <summary>Complete and paid: all that is left is the wait for its successor.</summary>
    public bool IsSpent => isComplete() && RewardDataStruct.value == 0;

    private bool AsksForLevel => DataSheet?.QuestType == eQuestType.CLEAR_LEVEL;

    public bool isComplete() => Progress + AddProgress >= DataSheet?.TargetCount;

    /// <summary>Complete by the server's count alone, as its replies see it: a push's reply pays each such quest that it lists.</summary>
    public bool IsCompleteOnServer => Progress >= DataSheet?.TargetCount;

    public void LoginQuestData(stResQuestData entry) => setQuestData(entry, entry.progress);

    /// <summary>
    /// Takes the server's count from a push's reply. The progress counted since that push was made stays pending for the next one, for a
    /// push kept after a failure can be answered long after, as when the next play's result sends it first; once the server counts the
    /// quest complete, that progress has nothing left to fill.
    /// </summary>
    public void ProgressQuestData(stResQuestData entry)
    {
        var since = AddProgress;
        setQuestData(entry, Progress);
        AddProgress = IsCompleteOnServer ? 0 : since;
    }

    /// <summary>Becomes the quest that replaces this deleted one.</summary>
    public void UpdateDeleteData(int id) => LoginQuestData(new stResQuestData { questId = id });

    public void SetRewardData(stResRewards reward)
    {
        RewardDataStruct = reward;

        // The next login's records hold no rewards, so the stored state keeps the box's contents until it has been opened.
        if (RewardPiece is { } piece)
        {
            Global.UserMgr.KeepBoxRewards([piece.AsReward()]);
        }

        if (AsksForLevel)
        {
            Preferences.Delete(LEVEL_CLEAR_LOCAL_KEY);
        }
    }

    public void ResetRewardData() => RewardDataStruct = new();

    /// <summary>Takes the pending progress out of the quest.</summary>
    public stReqProgressPushData GetPushProgressData()
    {
        var push = new stReqProgressPushData { questId = QuestId, addProgress = AddProgress };
        (AddProgress, PrevProgress) = (0, Progress);
        return push;
    }

    /// <summary>Counts a second off. True when the wait was already over.</summary>
    public bool CheckTimer()
    {
        var wasOver = LeftTime <= 0;
        LeftTime = Math.Max(LeftTime - 1, 0);
        return wasOver;
    }

    /// <summary>Counts an event of a play, even past the target. False when it does not count for this quest.</summary>
    /// <param name="values">The amount; for a cleared level also its number.</param>
    public bool SaveAddValue(eQuestType questType, params int[] values)
    {
        var counts = DataSheet is { } sheet && sheet.QuestType == questType && !isComplete() && questType switch
        {
            eQuestType.CLEAR_LEVEL => values[1] == Preferences.GetInt(LEVEL_CLEAR_LOCAL_KEY),
            eQuestType.GET_SCORE => values[0] >= sheet.TargetCount,
            _ => true,
        };
        if (counts)
        {
            AddProgress += values[0];
        }

        return counts;
    }

    private void setQuestData(stResQuestData entry, int prevProgress)
    {
        (QuestId, Progress, PrevProgress, LeftTime, AddProgress) = (entry.questId, entry.progress, prevProgress, entry.leftTime, 0);
        DataSheet = Global.GameDataMgr.GameData.GetQuestData(QuestId);
        createLocalData();
        ResetRewardData();
    }

    private void createLocalData()
    {
        if (!AsksForLevel)
        {
            return;
        }

        if (Preferences.GetInt(LEVEL_CLEAR_LOCAL_KEY) == 0)
        {
            Preferences.SetInt(LEVEL_CLEAR_LOCAL_KEY, (int)Math.Min(Global.UserMgr.PlayableLevel, Global.GameDataMgr.MaxLevel));
        }

        ClearLevelQuestValue = Preferences.GetInt(LEVEL_CLEAR_LOCAL_KEY);
    }
}
