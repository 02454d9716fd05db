namespace Quillmar.Game.Net;

/// <summary>The running quests and the weekly gauge. Times are seconds from now.</summary>
public sealed class stResQuestDataContainer
{
    public int eventTime;
    public int questVersion;
    public uint joinLevel;
    public stResWeeklyQuestData weeklyQuest = new();
    public int leftQuestDeleteTime;

    /// <summary>The quests in their rows. After a delete the replacement comes first, so a missing one keeps its place.</summary>
    [JsonInPlace]
    public List<stResQuestData?> questList = [];

    public override string ToString() =>
        $"\t[ stQuestDataContainer ] => eventTime : {eventTime}, questVersion : {questVersion}, joinLevel : {joinLevel}, "
        + $"{weeklyQuest}, leftQuestDeleteTime : {leftQuestDeleteTime}";
}
