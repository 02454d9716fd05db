namespace Quillmar.Game.Net;

/// <summary>The quests after one was dropped, its replacement first.</summary>
public sealed class QuestDeleteResProtocol : IResProtocol
{
    public string res = "";
    public stResQuestDataContainer quest = new();
}
