namespace Quillmar.Game.Data;

// Quests, the story and the people on the map.
public sealed partial class GameData
{
    private const int RandomProfilePictures = 8;

    public QuestDataSheet? GetQuestData(int questId) => FindById(QuestDataList, (uint)questId);

    public QuestDataSheet? GetQuestData(eQuestType questType) => QuestDataList.Find(row => row.QuestType == questType);

    /// <summary>The level's steps in the first event that has any; later events are not consulted.</summary>
    public bool TryGetLevelClearEvent(uint level, out List<LobbyEventStep> eventSteps)
    {
        eventSteps = LobbyEvents
            .Select(row => row.Steps.FindAll(step => step.TriggerType == eEventTrigger.LEVELCLEAR && step.Level == level))
            .FirstOrDefault(steps => steps.Count > 0) ?? [];
        return eventSteps.Count > 0;
    }

    public List<DialogueStep>? GetDialogueStep(uint uid) => FindById(Dialogues, uid)?.Steps;

    public List<LevelBallIconAniSheet> GetAllLevelBallIconAni() => LevelBallIconAni;

    public LevelBallIconAniSheet? GetLevelBallIconAni(string strIconName) => LevelBallIconAni.Find(row => row.IconName == strIconName);

    /// <summary>Adds one friend of each group, in group order, until the list holds five. An empty group is skipped.</summary>
    public void GetAIFriendsNormalDist(List<AIFriendDataSheet> result)
    {
        for (var group = 1; group <= Constants.AIFriendsCount && result.Count < Constants.AIFriendsCount; group++)
        {
            var name = $"group{group}";
            result.AddRange(Draw(lstAIFriendData.FindAll(row => row.Group == name), 1));
        }
    }

    /// <summary>Adds profiles with distinct names: as many as asked for, or as many as there are names.</summary>
    public void GetRandomUserInfos(int getCount, List<stRandomUserInfo> result) =>
        result.AddRange(Draw(lstProfileNameData, getCount).Select(row => new stRandomUserInfo
        {
            Name = row.Name,
            Profile = $"Profile/upic_{Utils.Random(0, RandomProfilePictures)}",
            SendTime = "",
            RequestTime = "",
        }));

    private static IEnumerable<T> Draw<T>(List<T> rows, int count) => Utils.GetRandom(count, 0, rows.Count).Select(index => rows[index]);
}
