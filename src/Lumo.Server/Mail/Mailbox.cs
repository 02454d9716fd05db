namespace Lumo.Server;

/// <summary>The posts that wait for each player.</summary>
public static class Mailbox
{
    // An id is never used again, so a repeated read cannot take a newer post.
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS posts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player INTEGER NOT NULL,
            type TEXT NOT NULL,
            sender INTEGER NOT NULL,
            sender_name TEXT NOT NULL,
            sender_social_id TEXT NOT NULL,
            ref_type TEXT NOT NULL,
            ref_id INTEGER NOT NULL,
            value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS taken_posts AS SELECT * FROM posts WHERE 0
        """;

    private const uint HeartId = 1;

    /// <summary>Oldest first.</summary>
    public static List<stResPost> Of(Call call, Player player) =>
        call.Sql.Query($"SELECT * FROM posts WHERE player = {player.Id} ORDER BY id", row => Read(row, player));

    public static void SendGift(Call call, uint receiver, eRefType table, uint refId, uint value) =>
        Deliver(call, receiver, MailData.SystemReward, new Sender(0, "", ""), table, refId, value);

    /// <summary>A life, or a request for one.</summary>
    public static void SendLife(Call call, uint receiver, string type, Sender sender) =>
        Deliver(call, receiver, type, sender, eRefType.entranceCurrency, HeartId, 1);

    /// <summary>
    /// Moves a post to the taken ones, which are listed no more. A post that this player has taken already is given again, as not
    /// the first read: the reply to that may have been lost.
    /// </summary>
    internal static (stResPost Post, bool IsFirstRead) Take(Call call, Player player, uint id)
    {
        if (Of(call, player).Find(post => post.id == id) is { } post)
        {
            call.Sql.Execute($"INSERT INTO taken_posts SELECT * FROM posts WHERE id = {id}");
            call.Sql.Execute($"DELETE FROM posts WHERE id = {id}");
            return (post, true);
        }

        var taken = call.Sql.Query($"SELECT * FROM taken_posts WHERE player = {player.Id} AND id = {id}", row => Read(row, player));
        return taken is [var again] ? (again, false) : throw Refusal.NotAllowed("There is no such post.");
    }

    private static stResPost Read(Row row, Player player) => new()
    {
        id = row.Number("id"),
        userId = player.Id,
        type = row.Text("type"),
        senderId = row.Number("sender"),
        senderName = row.Text("sender_name"),
        senderImgUrl = row.Text("sender_social_id"),
        refType = row.Text("ref_type"),
        refId = row.Number("ref_id"),
        value = row.Number("value"),
    };

    private static void Deliver(Call call, uint receiver, string type, Sender sender, eRefType table, uint refId, uint value) =>
        call.Sql.Execute($"""
            INSERT INTO posts
            VALUES (NULL, {receiver}, {type}, {sender.Id}, {sender.Name}, {sender.SocialId}, {table.ToString()}, {refId}, {value})
            """);
}
