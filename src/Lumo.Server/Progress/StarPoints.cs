namespace Lumo.Server;

/// <summary>Star points: each level's best stars, doubled when it was cleared at the first try. Every grade they reach pays once.</summary>
public static class StarPoints
{
    internal const string Schema =
        "CREATE TABLE IF NOT EXISTS paid_grades (player INTEGER NOT NULL, grade INTEGER NOT NULL, PRIMARY KEY (player, grade))";

    public static uint Total(Call call, Player player) =>
        call.Sql.Number($"SELECT SUM(best_star * (1 + is_first_try)) FROM level_results WHERE player = {player.Id} AND clears > 0");

    /// <summary>The points and the grade, with no rewards.</summary>
    public static stResLumoStar Describe(Call call, Player player)
    {
        var total = Total(call, player);
        return new stResLumoStar
        {
            minVersion = ProjectVersion.AppVersion,
            maxGrade = call.Tables.LumoStar.FirstOrDefault()?.Grade ?? 0,
            point = new() { userId = player.Id, type = "LUMOSTAR", val = total, extraVal = call.Tables.FindGradeForLumoStar(total) },
        };
    }

    /// <summary>Credits every grade that has been reached and not yet paid, and lists its reward for the game's gift box.</summary>
    public static List<stResLumoStarReward> PayGrades(Call call, Player player)
    {
        var total = Total(call, player);
        List<stResLumoStarReward> rewards = [];
        foreach (var row in call.Tables.LumoStar.Where(row => row.GetLumostar <= total && row.Value > 0).OrderBy(row => row.Grade))
        {
            if (call.Sql.Execute($"INSERT OR IGNORE INTO paid_grades VALUES ({player.Id}, {row.Grade})") > 0)
            {
                player.CreditInBox(Funds.In(call.Tables, row.RefType, row.RefID, row.Value));
                rewards.Add(new() { idx = row.UID, grade = row.Grade, refType = row.RefType, refId = row.RefID, value = row.Value });
            }
        }

        return rewards;
    }
}
