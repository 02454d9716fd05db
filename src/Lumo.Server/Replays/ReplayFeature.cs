/*
 * Serves one form route whose command field selects saving, searching, fetching or deleting a
 * replay. Each record is a row with its header as JSON beside the level and input data, and the
 * day in a column of its own for searching. Search returns headers only; the viewer then passes a
 * header's idx back as the key to fetch or delete the full record.
 */
using System.Globalization;
using LUMO_REPLAYER;
using Microsoft.AspNetCore.Http;

namespace Lumo.Server;

/// <summary>Stores the records of finished plays, and finds, hands out and deletes them for the replay viewer.</summary>
public sealed class ReplayFeature : IFeature
{
    /// <summary>
    /// Any other score option puts high scores first.
    /// </summary>
    private const int LowScoreFirst = 0;

    public string Schema => """
        CREATE TABLE IF NOT EXISTS replays (
            id INTEGER PRIMARY KEY AUTOINCREMENT, day INTEGER NOT NULL,
            header TEXT NOT NULL, level_data TEXT NOT NULL, input_data TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS replays_by_day ON replays (day)
        """;

    public void Map(Routes routes) => routes.Post(NetworkCommandData.Route, Answer);

    private static IResult Answer(Call call, PlainRequest form)
    {
        // Kept as text until the command is known, because the command decides which type it is
        // parsed into.
        var payload = form.Text(NetworkCommandData.PayloadField);
        return Routes.JsonReply(PlainRequest.Parse<NetworkCommandData>(form.Text(NetworkCommandData.CommandField)).cmd switch
        {
            NetworkCommandData.SaveReplay => Save(call, PlainRequest.Parse<ReplayServerPushData>(payload)),
            NetworkCommandData.GetList => Search(call, PlainRequest.Parse<SearchData>(payload)),
            NetworkCommandData.GetReplay => Fetch(call, PlainRequest.Parse<ReplayKeyData>(payload)),
            NetworkCommandData.DeleteReplay => (object)Delete(call, PlainRequest.Parse<ReplayKeyData>(payload)),
            _ => throw Refusal.BadRequest("The command is unknown."),
        });
    }

    private static ReplayKeyData Save(Call call, ReplayServerPushData record)
    {
        // Also refuses null or empty level and input data, so a stored record can be handed out
        // whole.
        if (record is not { gamedata: { } header, level_data.Length: > 0, input_data.Length: > 0 })
        {
            throw Refusal.BadRequest("The record is incomplete.");
        }

        var id = call.Sql.Number($"""
            INSERT INTO replays (day, header, level_data, input_data)
            VALUES ({header.wdate_key}, {Json.Write(header)}, {record.level_data}, {record.input_data}) RETURNING id
            """);
        return new ReplayKeyData { idx = $"{id}" };
    }

    private static ReplayListData Search(Call call, SearchData search)
    {
        // The day is required, while a blank level means all levels.
        var day = NumberOf(search.wdate_key, "date");
        long? level = string.IsNullOrWhiteSpace(search.game_level) ? null : NumberOf(search.game_level.Trim(), "level");
        // SQL narrows by day only; the other conditions are read from the parsed headers. Rows
        // arrive newest first and the sort is stable, so equal scores stay newest first. Widening
        // to long keeps the negation from overflowing.
        var found = call.Sql.Query($"SELECT id, header FROM replays WHERE day = {day} ORDER BY id DESC", HeaderOf)
            .Where(header => (level is null || header.game_level == level) && Matches(header, search))
            .OrderBy(header => search.score == LowScoreFirst ? header.score : -(long)header.score);
        return new ReplayListData { gamedata = [.. found] };
    }

    /// <summary>
    /// Option 0 keeps headers whose flag is set, 1 keeps those whose flag is not set, and any other
    /// number keeps both.
    /// </summary>
    private static bool Matches(SaveGameData header, SearchData search)
    {
        // The first option asks for the flag, the second for its absence, and the last for either.
        static bool Allows(int option, bool flag) => option != (flag ? 1 : 0);

        // A result of zero counts as the flag being set, unlike the other fields, where nonzero
        // does.
        return Allows(search.result, header.result == 0)
            && Allows(search.use_item, header.use_item != 0)
            && Allows(search.use_continue, header.use_continue != 0)
            && Allows(search.purchaser, header.purchaser != 0)
            && Allows(search.first_purchaser, header.first_purchaser != 0)
            && Allows(search.ingame_purchaser, header.ingame_purchaser != 0);
    }

    private static ReplayServerPushData Fetch(Call call, ReplayKeyData key) => call.Sql.Query(
            $"SELECT * FROM replays WHERE id = {NumberOf(key.idx, "key")}",
            row => new ReplayServerPushData
            {
                gamedata = HeaderOf(row),
                level_data = row.Text("level_data"),
                input_data = row.Text("input_data"),
            })
        .SingleOrDefault() ?? throw NoSuchRecord();

    /// <summary>
    /// Answers with the same key when a row was removed; deleting it a second time is refused as
    /// not found.
    /// </summary>
    private static ReplayKeyData Delete(Call call, ReplayKeyData key) =>
        call.Sql.Execute($"DELETE FROM replays WHERE id = {NumberOf(key.idx, "key")}") > 0 ? key : throw NoSuchRecord();

    private static SaveGameData HeaderOf(Row row)
    {
        // The header was written to the row before its id existed, so idx is filled in from the
        // row on each read.
        var header = Json.Read<SaveGameData>(row.Text("header"));
        header.idx = $"{row.Number("id")}";
        return header;
    }

    /// <summary>
    /// Accepts plain digits only: "12" passes, while "-1", " 12", empty and null are refused.
    /// Search therefore trims the level first.
    /// </summary>
    private static long NumberOf(string text, string what) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Refusal.BadRequest($"The {what} must be a number.");

    private static Refusal NoSuchRecord() => Refusal.NotFound("There is no such record.");
}
