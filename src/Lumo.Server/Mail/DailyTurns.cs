namespace Lumo.Server;

/// <summary>What a player may do once in 24 hours, alone or with one other player.</summary>
internal static class DailyTurns
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS daily_turns (
            player INTEGER NOT NULL, deed TEXT NOT NULL, other INTEGER NOT NULL, taken INTEGER NOT NULL, PRIMARY KEY (player, deed, other))
        """;

    public static DateTimeOffset? Last(Call call, Player player, string deed, uint other = 0) => call.Sql.Query<DateTimeOffset?>(
        $"SELECT taken FROM daily_turns WHERE player = {player.Id} AND deed = {deed} AND other = {other}", row => row.Moment("taken"))
        .FirstOrDefault();

    /// <summary>False, with nothing changed, when the last turn is less than a day ago.</summary>
    public static bool TryTake(Call call, Player player, string deed, uint other = 0)
    {
        if (Last(call, player, deed, other)?.AddSeconds(Constants.LiveRequestGap) > call.Now)
        {
            return false;
        }

        call.Sql.Execute($"INSERT OR REPLACE INTO daily_turns VALUES ({player.Id}, {deed}, {other}, {call.Now})");
        return true;
    }
}
