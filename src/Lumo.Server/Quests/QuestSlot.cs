namespace Lumo.Server;

/// <summary>One of a player's quests.</summary>
/// <param name="WaitEnds">When a complete quest gives way to the next.</param>
/// <param name="Deals">How many quests the slot has held.</param>
internal sealed record QuestSlot(QuestDataSheet Quest, int Progress, DateTimeOffset WaitEnds, uint Deals)
{
    public bool IsComplete => Progress >= Quest.TargetCount;

    public stResQuestData Describe(Call call) =>
        new() { questId = (int)Quest.UID, progress = Progress, leftTime = call.SecondsUntil(WaitEnds) };
}
