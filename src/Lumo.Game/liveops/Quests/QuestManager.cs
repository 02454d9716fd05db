namespace Quillmar.Manager;

/// <summary>Keeps the player's quests and their progress.</summary>
public sealed class QuestManager : GlobalManagerBase<QuestManagerSetting>
{
    public void SaveAddProgress(eQuestType questType, params int[] values)
    {
    }

    public void UpdateData(stResQuestDataContainer container)
    {
    }
}
