/*
 * Reads typed values from the reader's current row, so a Row must be used before the reader moves
 * on.
 */
using Microsoft.Data.Sqlite;

namespace Lumo.Server;

/// <summary>The current row of a query, by column name.</summary>
public readonly struct Row(SqliteDataReader reader)
{
    /// <summary>
    /// A value below 0 or above 4294967295 throws instead of wrapping.
    /// </summary>
    public uint Number(string column) => checked((uint)reader.GetInt64(reader.GetOrdinal(column)));

    public bool Flag(string column) => reader.GetBoolean(reader.GetOrdinal(column));

    /// <summary>
    /// Null, like any value that is not text, reads as "".
    /// </summary>
    public string Text(string column) => reader[column] as string ?? "";

    public DateTimeOffset Moment(string column) => DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(reader.GetOrdinal(column)));
}
