using static Quillmar.Game.Data.eGameDataType;

namespace Lumo.Server;

/// <summary>The timed mission: gifts on three levels ahead of the player. The first visit after its end starts the next one.</summary>
public sealed class ShortMissionFeature : IFeature, IContentsSource
{
    public const uint JoinLevel = 26;

    public static readonly TimeSpan Duration = TimeSpan.FromHours(48);

    // A level that was being played when the time ran out still pays.
    private static readonly TimeSpan Grace = TimeSpan.FromHours(1);

    private static readonly (uint LevelsAhead, Prize[] Prizes)[] Steps =
    [
        (1, [new(lineclear, 1), Prize.Minutes(heart_limited, 15)]),
        (3, [new(fabric, 40), new(bomb, 1)]),
        (5, [new(jewel, 10), new(laser, 1), Prize.Minutes(heart_limited, 30)]),
    ];

    public string Schema => """
        CREATE TABLE IF NOT EXISTS mission_steps (
            player INTEGER NOT NULL,
            step INTEGER NOT NULL,
            level INTEGER NOT NULL,
            ends INTEGER NOT NULL,
            is_claimed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player, step))
        """;

    public void Map(Routes routes)
    {
        routes.Game<ShortMissionLoginReqProtocol>(Join);
        routes.Game<ShortMissionRewardReqProtocol>(Claim);
    }

    public void AddContents(Call call, Player player, ContentsResProtocol contents) =>
        contents.eventShortMission = Visit(call, player, mayStart: player.Level >= JoinLevel);

    private static ShortMissionLoginResProtocol Join(Call call, Player player, ShortMissionLoginReqProtocol request) =>
        new() { eventShortMission = Visit(call, player, mayStart: player.IsAboutToReach(JoinLevel)) };

    /// <summary>
    /// A claimed step is refused: a claim sent again with its key has had its first reply back already. A step claimed again without a
    /// key, from an older game, is taken for a retry after a lost reply: it hands out what the game keeps and credits nothing.
    /// </summary>
    private static ShortMissionRewardResProtocol Claim(Call call, Player player, ShortMissionRewardReqProtocol request)
    {
        var step = Load(call, player).Find(step => step.Level == request.clearLevel);
        if (step is null || call.Now > step.Ends + Grace || new LevelResults(call, player).Of(step.Level).trySuccess == 0
            || (step.IsClaimed && request.requestKey.Length > 0))
        {
            throw Refusal.NotAllowed("This level has no gift to claim.");
        }

        var rewards = step.IsClaimed ? Prize.Again(call, Steps[step.Index].Prizes) : Award(call, player, step);
        return new ShortMissionRewardResProtocol
        {
            me = player.DescribeBeforeBoxes(),
            clientRewards = rewards,
            rewardData = rewards.ConvertAll(reward => new ShortMissionRewardResProtocol.stResShortMissionReward
            {
                refType = reward.refType,
                refId = reward.refId,
                value = reward.value,
                rewardId = step.Index + 1,
            }),
        };
    }

    private static List<stResRewards> Award(Call call, Player player, Step step)
    {
        call.Sql.Execute($"UPDATE mission_steps SET is_claimed = 1 WHERE player = {player.Id} AND step = {step.Index}");
        return [.. Steps[step.Index].Prizes.Select(prize => prize.Award(call, player))];
    }

    private static stResShortMissionEvent Visit(Call call, Player player, bool mayStart)
    {
        if (mayStart && Running().Count == 0)
        {
            Start(call, player);
        }

        var steps = Running();
        return new stResShortMissionEvent
        {
            shortMissionVersion = ProjectVersion.BundleVersion,
            joinLevel = (int)JoinLevel,
            eventTime = call.SecondsUntil(steps.FirstOrDefault()?.Ends ?? call.Now + Duration),
            firstLevel = OpenLevel(0),
            secondLevel = OpenLevel(1),
            thirdLevel = OpenLevel(2),
        };

        List<Step> Running() => Load(call, player).FindAll(step => step.Ends > call.Now);

        uint OpenLevel(int index) => steps.ElementAtOrDefault(index) is { IsClaimed: false } step ? step.Level : 0;
    }

    /// <summary>Near the last level the steps move together. With fewer than three levels left, there is no mission.</summary>
    private static void Start(Call call, Player player)
    {
        var from = Math.Max(player.Level, JoinLevel);
        var lastStart = LevelResults.LastLevel + 1 - Steps.Length;
        if (from > lastStart)
        {
            return;
        }

        foreach (var (index, step) in Steps.Index())
        {
            var level = Math.Min(from + step.LevelsAhead, lastStart + index);
            call.Sql.Execute($"INSERT OR REPLACE INTO mission_steps VALUES ({player.Id}, {index}, {level}, {call.Now + Duration}, 0)");
        }
    }

    private static List<Step> Load(Call call, Player player) => call.Sql.Query(
        $"SELECT * FROM mission_steps WHERE player = {player.Id} ORDER BY step",
        row => new Step(row.Number("step"), row.Number("level"), row.Moment("ends"), row.Flag("is_claimed")));

    private sealed record Step(uint Index, uint Level, DateTimeOffset Ends, bool IsClaimed);
}
