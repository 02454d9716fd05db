using Quillmar.Game.User;

namespace Lumo.Server;

/// <summary>A player's results, level by level, and what follows from them: the playable level and the level rewards.</summary>
public sealed class LevelResults(Call call, Player player)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS level_results (
            player INTEGER NOT NULL,
            level INTEGER NOT NULL,
            best_score INTEGER NOT NULL,
            best_star INTEGER NOT NULL,
            tries INTEGER NOT NULL,
            clears INTEGER NOT NULL,
            tries_to_clear INTEGER NOT NULL,
            is_first_try INTEGER NOT NULL,
            updated INTEGER NOT NULL,
            PRIMARY KEY (player, level));
        CREATE INDEX IF NOT EXISTS level_results_by_level ON level_results (level, best_score)
        """;

    private const uint MaxLevel = Constants.LimitStageCount * Constants.LevelCountPerStage;
    private const uint MaxStars = 3;
    private const uint MaxTries = int.MaxValue;

    private static readonly Lazy<uint> PackagedLevels = new(PackagedData.LastLevel);

    /// <summary>The last level that exists.</summary>
    internal static uint LastLevel => PackagedLevels.Value;

    /// <summary>Lowest level first.</summary>
    public List<stResLevel> Between(uint first, uint last) => call.Sql.Query(
        $"SELECT * FROM level_results WHERE player = {player.Id} AND level BETWEEN {first} AND {last} ORDER BY level",
        row => new stResLevel
        {
            userId = player.Id,
            level = row.Number("level"),
            bestScore = row.Number("best_score"),
            bestStar = row.Number("best_star"),
            tryTotal = row.Number("tries"),
            trySuccess = row.Number("clears"),
            tryBefore = row.Number("tries_to_clear"),
            isFirstClear = row.Number("is_first_try"),
            updated = StoredTime.Zoned(row.Moment("updated").UtcDateTime),
        });

    /// <summary>An empty record for a level that has not been played.</summary>
    public stResLevel Of(uint level) => Between(level, level).FirstOrDefault() ?? new stResLevel { userId = player.Id, level = level };

    public void CountStart(uint level)
    {
        var known = Of(level);
        Merge(new stReqLevel { level = level, tryTotal = known.tryTotal + 1, tryBefore = known.trySuccess == 0 ? known.tryTotal + 1 : 0 });
    }

    /// <returns>The level's reward when this is its first clear, for the caller to credit.</returns>
    public Funds CountClear(uint level, uint score, uint stars) =>
        Merge(new stReqLevel { level = level, bestScore = score, bestStar = stars, trySuccess = Of(level).trySuccess + 1 });

    /// <summary>Keeps the greater of each value, so that hearing of a play twice changes nothing.</summary>
    /// <returns>The level's reward when the record brings its first clear, for the caller to credit.</returns>
    public Funds Merge(stReqLevel record)
    {
        if (record is { level: 0 or > MaxLevel } or { bestStar: > MaxStars } or { tryTotal: > MaxTries } or { trySuccess: > MaxTries })
        {
            throw Refusal.BadRequest("No play has such a result.");
        }

        var known = Of(record.level);
        var clears = Math.Max(known.trySuccess, record.trySuccess);
        var tries = Math.Max(Math.Max(known.tryTotal, record.tryTotal), clears);
        var triesToClear = Math.Max(known.tryBefore, record.tryBefore);
        var isFirstClear = known.trySuccess == 0 && clears > 0;
        var isFirstTry = isFirstClear ? triesToClear == 1 : known.isFirstClear == 1;
        call.Sql.Execute($"""
            INSERT OR REPLACE INTO level_results VALUES (
                {player.Id}, {record.level}, {Math.Max(known.bestScore, record.bestScore)}, {Math.Max(known.bestStar, record.bestStar)},
                {tries}, {clears}, {triesToClear}, {isFirstTry}, {call.Now})
            """);
        if (!isFirstClear)
        {
            return default;
        }

        var level = player.Level;
        while (Of(level).trySuccess > 0)
        {
            level++;
        }

        player.SetLevel(level);
        return Funds.In(call.Tables.FindRewardItem(record.level));
    }
}
