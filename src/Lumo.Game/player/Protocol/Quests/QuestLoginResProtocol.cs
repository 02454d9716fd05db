/*
 * Wraps the quest container, which starts as an empty instance rather than null.
 */
namespace Quillmar.Game.Net;

/// <summary>The running quests.</summary>
public sealed class QuestLoginResProtocol : IResProtocol
{
    public stResQuestDataContainer quest = new();
}
