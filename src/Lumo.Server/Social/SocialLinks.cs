namespace Lumo.Server;

/// <summary>Which player owns each social account. A player has at most one on a platform.</summary>
public static class SocialLinks
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS social_links (
            id INTEGER PRIMARY KEY,
            player INTEGER NOT NULL,
            type TEXT NOT NULL,
            platform_id TEXT NOT NULL,
            nickname TEXT NOT NULL,
            UNIQUE (type, platform_id),
            UNIQUE (player, type))
        """;

    public static stResPlatform? Find(Call call, string type, string platformId) =>
        call.Sql.Query($"SELECT * FROM social_links WHERE type = {type} AND platform_id = {platformId}", Read).FirstOrDefault();

    public static List<stResPlatform> Of(Call call, uint player) =>
        call.Sql.Query($"SELECT * FROM social_links WHERE player = {player}", Read);

    /// <summary>A social account that is known already keeps its owner and takes the new name.</summary>
    public static stResPlatform Save(Call call, uint player, string type, string platformId, string nickname)
    {
        call.Sql.Execute($"""
            INSERT INTO social_links VALUES (NULL, {player}, {type}, {platformId}, {nickname})
            ON CONFLICT (type, platform_id) DO UPDATE SET nickname = excluded.nickname
            """);
        return Find(call, type, platformId)!;
    }

    private static stResPlatform Read(Row row) => new()
    {
        id = row.Number("id"),
        userId = row.Number("player"),
        type = row.Text("type"),
        platformId = row.Text("platform_id"),
        nickname = row.Text("nickname"),
    };
}
