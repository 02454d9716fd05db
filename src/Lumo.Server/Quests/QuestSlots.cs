namespace Lumo.Server;

/// <summary>
/// A player's three quests. Each slot is dealt from one group of the quest table, so the quests are distinct, keep their order,
/// and only one can ask for a level.
/// </summary>
internal sealed class QuestSlots(Call call, Player player)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS quests (
            player INTEGER NOT NULL,
            quest_group INTEGER NOT NULL,
            quest INTEGER NOT NULL,
            progress INTEGER NOT NULL,
            wait_ends INTEGER NOT NULL,
            deals INTEGER NOT NULL,
            PRIMARY KEY (player, quest_group))
        """;

    private const int GroupCount = 3;

    /// <summary>A quest that the tables no longer hold leaves its slot empty.</summary>
    public List<QuestSlot> All() =>
    [
        .. call.Sql.Query(
            $"SELECT * FROM quests WHERE player = {player.Id} ORDER BY quest_group",
            row => call.Tables.GetQuestData((int)row.Number("quest")) is { } quest
                ? new QuestSlot(quest, (int)row.Number("progress"), row.Moment("wait_ends"), row.Number("deals"))
                : null).OfType<QuestSlot>(),
    ];

    public QuestSlot? Find(int questId) => All().Find(slot => slot.Quest.UID == questId);

    /// <summary>Deals into the empty slots and those whose wait is over.</summary>
    public void Refill()
    {
        var slots = All();
        for (var group = 1; group <= GroupCount; group++)
        {
            var slot = slots.Find(slot => slot.Quest.QuestGroup == group);
            if (slot is null || (slot.IsComplete && slot.WaitEnds <= call.Now))
            {
                Deal(group, slot);
            }
        }
    }

    public QuestSlot Replace(QuestSlot slot) => Deal(slot.Quest.QuestGroup, slot);

    public QuestSlot Save(QuestSlot slot)
    {
        call.Sql.Execute($"""
            INSERT OR REPLACE INTO quests
            VALUES ({player.Id}, {slot.Quest.QuestGroup}, {slot.Quest.UID}, {slot.Progress}, {slot.WaitEnds}, {slot.Deals})
            """);
        return slot;
    }

    /// <summary>Another kind of quest than the one before, or at least another quest. The same history deals the same quests.</summary>
    private QuestSlot Deal(int group, QuestSlot? before)
    {
        var level = Math.Max(player.Level, QuestFeature.JoinLevel);
        var deals = (before?.Deals ?? 0) + 1;
        var random = new Random(unchecked((int)((((player.Id * 31) + deals) * 31) + group)));
        var quest = call.Tables.QuestDataList
            .Where(quest => quest.QuestGroup == group && Fits(quest, level))
            .OrderBy(quest => (quest == before?.Quest, quest.QuestType == before?.Quest.QuestType, random.Next()))
            .First();
        return Save(new QuestSlot(quest, 0, DateTimeOffset.UnixEpoch, deals));
    }

    private static bool Fits(QuestDataSheet quest, uint level) => quest.isOn && level >= quest.MinLevel && level <= quest.MaxLevel
        && (quest.QuestType != eQuestType.CLEAR_LEVEL || level <= LevelResults.LastLevel);
}
