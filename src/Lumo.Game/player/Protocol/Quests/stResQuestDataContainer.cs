namespace Quillmar.Game.Net;

/// <summary>The running quests and the weekly gauge. Times are seconds from now.</summary>
public sealed class stResQuestDataContainer
{
    public int eventTime;
    public int questVersion;
    public uint joinLevel;
    public stResWeeklyQuestData weeklyQuest = new();
    public int leftQuestDeleteTime;
    public List<stResQuestData> questList = [];

    public override string ToString() =>
        $"\t[ stQuestDataContainer ] => eventTime : {eventTime}, questVersion : {questVersion}, joinLevel : {joinLevel}, "
        + $"{weeklyQuest}, leftQuestDeleteTime : {leftQuestDeleteTime}";
}
