/*
 * Keeps one row per player with the week and its successes, and pays a prize when the count
 * reaches a step in Rewards. QuestFeature calls CountSuccess once for each completed quest and
 * Describe for its replies.
 */
namespace Lumo.Server;

/// <summary>A player's weekly count of completed quests. It starts again each week, and after its last reward.</summary>
internal sealed class QuestWeek(Call call, Player player)
{
    public const string Schema =
        "CREATE TABLE IF NOT EXISTS quest_weeks (player INTEGER PRIMARY KEY, week INTEGER NOT NULL, successes INTEGER NOT NULL)";

    /// <summary>
    /// Must stay in ascending order, since the last entry sets where the count wraps.
    /// </summary>
    private static readonly (int Successes, Prize Prize)[] Rewards =
    [
        (3, new(eGameDataType.fabric, 40)),
        (6, new(eGameDataType.laser, 2)),
        (9, new(eGameDataType.jewel, 25)),
    ];

    /// <summary>
    /// A row from an earlier week does not match, so a new week needs no reset.
    /// </summary>
    private int Successes => (int)call.Sql.Number($"SELECT successes FROM quest_weeks WHERE player = {player.Id} AND week = {call.Week()}");

    /// <returns>What this success has earned, already credited.</returns>
    public List<stResRewards> CountSuccess()
    {
        var count = Successes + 1;
        // The remainder starts a new round after the last step: the ninth success stores 0 but
        // still earns the prize for 9, because the prizes are matched against the count before
        // wrapping.
        call.Sql.Execute($"INSERT OR REPLACE INTO quest_weeks VALUES ({player.Id}, {call.Week()}, {count % Rewards[^1].Successes})");
        return [.. Rewards.Where(reward => reward.Successes == count).Select(reward => reward.Prize.Award(call, player))];
    }

    public stResWeeklyQuestData Describe() => new()
    {
        successCount = Successes,
        leftResetTime = call.SecondsLeftOfWeek(),
        rewardListData =
        [
            .. Rewards.Select(reward => new stResQuestRewardData
            {
                refType = reward.Prize.RefType,
                refId = (int)reward.Prize.RefId,
                value = (int)reward.Prize.Value,
                questCount = reward.Successes,
            }),
        ],
    };
}
