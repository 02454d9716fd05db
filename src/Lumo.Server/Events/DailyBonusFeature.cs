using Quillmar.Manager;
using static Quillmar.Game.Data.eGameDataType;

namespace Lumo.Server;

/// <summary>
/// The calendar of five daily rewards. A missed day is not lost; after a week away the calendar starts again with a better last gift.
/// </summary>
public sealed class DailyBonusFeature : IFeature, IContentsSource
{
    private const int DaysUntilReturning = 7;

    // A claim without a key, from an older game, is tapped again within moments of a lost reply; the game's own countdown cannot end
    // a day that soon after a claim.
    private static readonly TimeSpan RetryTime = TimeSpan.FromMinutes(15);

    // The calendar has no icons for jewels and fabric on these days.
    private static readonly Prize[][] FirstDays =
    [
        [new(lineclear, 1)],
        [Prize.Minutes(multiScore, 15), Prize.Minutes(heart_limited, 15)],
        [new(bomb, 1), Prize.Minutes(chargeSkillGauge, 15), Prize.Minutes(tripleSubBubble, 15)],
        [new(laser, 1), Prize.Minutes(heart_limited, 30)],
    ];

    private static readonly Dictionary<int, Prize[]> LastDay = new()
    {
        [DailyBonusEvent.NewPlayers] = [new(jewel, 20), new(fabric, 80), new(bomb, 1)],
        [DailyBonusEvent.RegularPlayers] = [new(jewel, 10), new(fabric, 50)],
        [DailyBonusEvent.ReturningPlayers] = [new(jewel, 20), new(fabric, 80), Prize.Minutes(heart_limited, 60)],
    };

    public string Schema => """
        CREATE TABLE IF NOT EXISTS daily_bonus (
            player INTEGER PRIMARY KEY,
            bonus_group INTEGER NOT NULL,
            days_claimed INTEGER NOT NULL,
            last_claim INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS daily_bonus_claims (
            player INTEGER PRIMARY KEY,
            claimed_at INTEGER NOT NULL)
        """;

    public void Map(Routes routes)
    {
        routes.Game<DailyBonusFirstUserReqProtocol>(Join);
        routes.Game<DailyBonusRewardReqProtocol>(Claim);
    }

    public void AddContents(Call call, Player player, ContentsResProtocol contents) => contents.eventDailyBonus = Describe(call, player);

    private static DailyBonusFirstUserResProtocol Join(Call call, Player player, DailyBonusFirstUserReqProtocol request)
    {
        if (player.IsAboutToReach(Constants.DailyBonusShowLevel))
        {
            call.Sql.Execute($"INSERT OR IGNORE INTO daily_bonus VALUES ({player.Id}, {DailyBonusEvent.NewPlayers}, 0, {call.Day() - 1})");
        }

        return new DailyBonusFirstUserResProtocol { eventDailyBonus = Describe(call, player) };
    }

    /// <summary>
    /// A claimed day is refused: a claim sent again with its key has had its first reply back already. A claim without a key, from an
    /// older game, made again soon after the last one is taken for a retry after a lost reply: it hands out what the game keeps once
    /// more and credits nothing. A game that shows an empty list of gifts shows the calendar's instead, so a day that paid only
    /// currencies is refused then. Later on the same day it is refused: the game's countdown, which runs on game time, can end
    /// before the server's day does, and that claim has been answered already.
    /// </summary>
    private static DailyBonusRewardResProtocol Claim(Call call, Player player, DailyBonusRewardReqProtocol request)
    {
        var today = Today(call, player);
        List<stResRewards> rewards = today switch
        {
            { IsClaimable: true } => Award(call, player, today),
            { Day: > 0 } when request.requestKey.Length == 0 && IsRetry(call, player) => Prize.Again(call, Prizes(today.Group, today.Day)),
            _ => [],
        };
        if (rewards.Count == 0)
        {
            throw Refusal.NotAllowed("There is no bonus to claim today.");
        }

        return new DailyBonusRewardResProtocol { me = player.Describe(), clientRewards = rewards };
    }

    private static List<stResRewards> Award(Call call, Player player, Page today)
    {
        call.Sql.Execute($"INSERT OR REPLACE INTO daily_bonus VALUES ({player.Id}, {today.Group}, {today.Day}, {call.Day()})");
        call.Sql.Execute($"INSERT OR REPLACE INTO daily_bonus_claims VALUES ({player.Id}, {call.Now})");
        return [.. Prizes(today.Group, today.Day).Select(prize => prize.Award(call, player))];
    }

    private static bool IsRetry(Call call, Player player) => call.Sql
        .Query($"SELECT claimed_at FROM daily_bonus_claims WHERE player = {player.Id}", row => row.Moment("claimed_at"))
        .Exists(claimed => call.Now - claimed < RetryTime);

    private static Prize[] Prizes(int group, int day) => day < DailyBonusEvent.MaxDay ? FirstDays[day - 1] : LastDay[group];

    private static Page Today(Call call, Player player) => call.Sql.Query(
            $"SELECT * FROM daily_bonus WHERE player = {player.Id}",
            row => Turn((int)row.Number("bonus_group"), (int)row.Number("days_claimed"), call.Day() - (int)row.Number("last_claim")))
        .FirstOrDefault(new Page(DailyBonusEvent.NewPlayers, Day: 0, IsClaimable: false));

    private static Page Turn(int group, int daysClaimed, int daysSinceClaim) => (daysClaimed, daysSinceClaim) switch
    {
        (0, _) => new(group, 1, true),
        (_, <= 0) => new(group, daysClaimed, false),
        (_, > DaysUntilReturning) => new(DailyBonusEvent.ReturningPlayers, 1, true),
        (DailyBonusEvent.MaxDay, _) => new(DailyBonusEvent.RegularPlayers, 1, true),
        _ => new(group, daysClaimed + 1, true),
    };

    private static stResDailyBonus Describe(Call call, Player player)
    {
        var today = Today(call, player);
        return new stResDailyBonus
        {
            dailyBonusVersion = $"{ProjectVersion.BundleVersion}",
            bonusGroup = today.Group,
            rewardDay = today.Day,
            isReward = today.IsClaimable ? 1 : 0,
            eventTime = call.SecondsLeftOfWeek(),

            // The end of this countdown makes the game offer a claim, which a player who has not joined could not make.
            leftRewardTime = today.Day == 0 ? 0 : call.SecondsLeftOfDay(),
            rewardInfo =
            [
                .. from day in Enumerable.Range(1, DailyBonusEvent.MaxDay)
                   from prize in Prizes(today.Group, day)
                   select new stResDailyBonusReward { day = day, refType = prize.RefType, refId = prize.RefId, value = prize.Value },
            ],
        };
    }

    private sealed record Page(int Group, int Day, bool IsClaimable);
}
