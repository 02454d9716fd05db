namespace Lumo.Server;

/// <summary>What the game reports and needs no answer to: analytics events and watched advertisements.</summary>
public sealed class ActionLogFeature : IFeature
{
    private const int KeptEntries = 10_000;

    public string Schema => """
        CREATE TABLE IF NOT EXISTS action_log (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL, type TEXT NOT NULL, param TEXT NOT NULL, time INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS ad_views (
            player INTEGER NOT NULL, place INTEGER NOT NULL, views INTEGER NOT NULL, PRIMARY KEY (player, place))
        """;

    /// <summary>The newest events of all players, oldest first.</summary>
    public static List<stReqLog> Entries(Call call) => call.Sql.Query(
        $"SELECT * FROM action_log ORDER BY id",
        row => new stReqLog
        {
            userId = row.Number("player"),
            type = row.Text("type"),
            param = row.Text("param"),
            actionTime = (int)row.Moment("time").ToUnixTimeSeconds(),
        });

    public void Map(Routes routes)
    {
        routes.Anonymous<ActionLogReqProtocol>(Log);
        routes.Game<AdsReqProtocol>(CountAd);
    }

    private static ActionLogResProtocol Log(Call call, ActionLogReqProtocol request)
    {
        var log = request.logs;
        call.Sql.Execute($"INSERT INTO action_log VALUES (NULL, {request.userId}, {log.type}, {log.param}, {log.actionTime})");
        call.Sql.Execute($"DELETE FROM action_log WHERE id <= last_insert_rowid() - {KeptEntries}");
        return new ActionLogResProtocol();
    }

    // An advertisement pays in hearts, boosters or moves, all of which the game grants itself.
    private static AdsResProtocol CountAd(Call call, Player player, AdsReqProtocol request)
    {
        call.Sql.Execute($"INSERT INTO ad_views VALUES ({player.Id}, {request.adId}, 1) ON CONFLICT DO UPDATE SET views = views + 1");
        return new AdsResProtocol();
    }
}
