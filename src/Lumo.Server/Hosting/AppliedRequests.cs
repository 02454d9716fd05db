namespace Lumo.Server;

/// <summary>
/// The keyed calls that the server has applied, with their replies, so that a call sent again after a lost reply changes nothing and
/// gets the first reply back. The key is written in the same transaction as the change it made.
/// </summary>
public sealed class AppliedRequests : IFeature
{
    /// <summary>How long a key is remembered. A device that has kept a call longer than this has it applied again.</summary>
    public static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    public string Schema => """
        CREATE TABLE IF NOT EXISTS applied_requests (
            player INTEGER NOT NULL,
            request_key TEXT NOT NULL,
            reply TEXT NOT NULL,
            applied INTEGER NOT NULL,
            PRIMARY KEY (player, request_key));
        CREATE INDEX IF NOT EXISTS applied_requests_by_time ON applied_requests (applied)
        """;

    /// <summary>The reply text of a keyed call: the stored one for a key already applied, otherwise what <paramref name="apply"/> makes.</summary>
    public static string Once(Call call, ReqProtocolBase request, Func<string> apply)
    {
        if (request is not KeyedReqProtocol { requestKey: { Length: > 0 } key })
        {
            return apply();
        }

        var player = request.userId;
        var stored = call.Sql.Query(
            $"SELECT reply FROM applied_requests WHERE player = {player} AND request_key = {key}", row => row.Text("reply"));
        if (stored is [var reply])
        {
            return reply;
        }

        reply = apply();
        call.Sql.Execute($"DELETE FROM applied_requests WHERE applied < {call.Now - KeptFor}");
        call.Sql.Execute($"INSERT INTO applied_requests VALUES ({player}, {key}, {reply}, {call.Now})");
        return reply;
    }

    public void Map(Routes routes)
    {
    }
}
