using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lumo.Server;

/// <summary>
/// Statements within one transaction. Every hole of the interpolated text becomes a parameter, so no value can change what a
/// statement does. A moment is stored as whole seconds since 1970.
/// </summary>
public sealed class Sql(SqliteConnection connection)
{
    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<Row, T> read)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(new Row(reader)));
        }

        return rows;
    }

    /// <summary>The first column of the first row, or 0 when there is no such value.</summary>
    public uint Number(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteScalar() is long value ? checked((uint)value) : 0;
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = statement.GetArguments().Select((value, index) => (object)command.Parameters.AddWithValue($"@p{index}", value switch
        {
            null => DBNull.Value,
            DateTimeOffset moment => moment.ToUnixTimeSeconds(),
            _ => value,
        }).ParameterName);
        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, [.. names]);
        return command;
    }
}
