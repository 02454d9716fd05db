/*
 * Records a play in two calls: Start counts a try and notes the level as open, and End closes it,
 * stores a clear if there was one and pays the rewards. The open_plays table ties the calls
 * together with one row per player, so starting another level replaces the earlier open play.
 * Scores reads the results that LevelResults keeps for both.
 */
namespace Lumo.Server;

/// <summary>The start and end of a play, and the leaderboard of its level.</summary>
public sealed class PlayFeature : IFeature
{
    private const int LeaderboardLength = 20;

    public string Schema => $"""
        {LevelResults.Schema};
        {StarPoints.Schema};
        CREATE TABLE IF NOT EXISTS open_plays (player INTEGER PRIMARY KEY, level INTEGER NOT NULL)
        """;

    public void Map(Routes routes)
    {
        routes.Game<GameStartReqProtocol>(Start);
        routes.Game<GameEndReqProtocol>(End);
        routes.Game<GetFriendsScoreReqProtocol>(Scores);
    }

    private static GameStartResProtocol Start(Call call, Player player, GameStartReqProtocol request)
    {
        new LevelResults(call, player).CountStart(request.level);
        call.Sql.Execute($"INSERT OR REPLACE INTO open_plays VALUES ({player.Id}, {request.level})");
        player.ForgetBoxes();
        return new GameStartResProtocol();
    }

    private static GameEndResProtocol End(Call call, Player player, GameEndReqProtocol request)
    {
        var results = new LevelResults(call, player);
        var wasStarted = call.Sql.Execute($"DELETE FROM open_plays WHERE player = {player.Id} AND level = {request.level}") > 0;
        // Without an open play for this level the try is counted here instead. That must come
        // before CountClear: on a first play it sets tryBefore to 1, which Merge needs to mark a
        // clear at the first try.
        if (!wasStarted)
        {
            results.CountStart(request.level);
            player.ForgetBoxes();
        }

        if (request.isSuccess)
        {
            player.CreditInBox(results.CountClear(request.level, request.score, request.star));
        }

        var stars = StarPoints.Describe(call, player);
        stars.rewards = request.isSuccess ? StarPoints.PayGrades(call, player) : [];
        return new GameEndResProtocol { me = player.Describe(), levels = [results.Of(request.level)], lumostar = stars };
    }

    /// <summary>
    /// Draws on all players who have cleared the level, not friends alone, and leaves out the
    /// caller. Equal scores go by lower id, and an empty nickname is shown as the id, such as
    /// USER-12.
    /// </summary>
    private static GetFriendsScoreResProtocol Scores(Call call, Player player, GetFriendsScoreReqProtocol request) => new()
    {
        friendScores = call.Sql.Query(
            $"""
            SELECT id, nickname, best_score FROM level_results JOIN players ON id = player
            WHERE level_results.level = {request.level} AND clears > 0 AND id <> {player.Id}
            ORDER BY best_score DESC, id LIMIT {LeaderboardLength}
            """,
            row => new stResFriendsScore
            {
                userId = row.Number("id"),
                platformNickname = row.Text("nickname") is [_, ..] name ? name : $"USER-{row.Number("id")}",
                level = request.level,
                bestScore = row.Number("best_score"),
            }),
    };
}
