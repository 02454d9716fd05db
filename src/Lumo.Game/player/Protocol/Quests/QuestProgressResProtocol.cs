namespace Quillmar.Game.Net;

/// <summary>The pushed quests, the weekly gauge and what they paid.</summary>
public sealed class QuestProgressResProtocol : IResProtocol
{
    public stResUser me = new();

    /// <summary>One reward for each quest that the push completed, in the quests' order: a missing one keeps its quest's place.</summary>
    [JsonInPlace]
    public List<stResRewards?> clientRewards = [];

    public List<stResRewards> clientRewardsWeekly = [];
    public List<stResQuestData> questList = [];
    public stResWeeklyQuestData weeklyQuest = new();
    public int leftRewardTime;
}
