namespace Quillmar.Manager;

/// <summary>Keeps the player's quests and their progress.</summary>
public sealed class QuestManager : GlobalManagerBase<QuestManagerSetting>
{
    public List<NormalQuestData?> QuestDataList { get; } = [];

    public PopQuestData? popQuestData { get; set; }

    public void SaveAddProgress(eQuestType questType, params int[] values)
    {
    }

    public void UpdateData(stResQuestDataContainer container)
    {
    }

    public bool HasQuests => false;

    public void ShowNotice()
    {
    }

    public void RequestLogin(uint level, Action? callback)
    {
    }

    public int QuestJoinLevel { get; private set; }

    public bool isJoinLevel() => Global.UserMgr.PlayableLevel >= QuestJoinLevel;

    public bool isQuestLogin() => QuestDataList.Count > 0;

    public bool isRewardQuest() => false;

    public void RequestLogin(Action<bool>? callback) => callback?.Invoke(false);

    public void CheckQuestProgressProtocol(Action callback) => callback();
}
