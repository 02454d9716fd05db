/*
 * Turns text sheets into typed rows by reflection, so the data classes themselves set the format.
 * Pack walks the fields of GameDataSerializable, reads the sheet named after each one into that
 * field's list, and writes the result as one JSON file. The sound list has its own reader and its
 * own output. Errors are raised on the source line at fault, which lets the packer report where to
 * look.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Lumo.Packer;

/// <summary>
/// Packs the sheets and the sound list. A sheet is a file of columns separated by spaces under a line of column names. In the sheets
/// whose rows hold a list (packages, dialogues, lobby events) a line is one entry, and lines of the same id make one row.
/// </summary>
public static class TablePacker
{
    private const string IdColumn = "id";
    private const string ListMember = "list";

    public static void Pack(string folder, PackageWriter package)
    {
        var gameData = new GameDataSerializable();
        foreach (var sheet in typeof(GameDataSerializable).GetFields())
        {
            ReadSheet(SourceLine.ReadFile(Path.GetFullPath($"{folder}/{sheet.Name}.txt")), (IList)sheet.GetValue(gameData)!);
        }

        package.WriteJson(PackagedData.GameDataFile, gameData);
        package.WriteJson(PackagedData.SoundFile, ReadSounds(SourceLine.ReadFile(Path.GetFullPath($"{folder}/sound.txt"))));
    }

    public static void ReadSheet(List<SourceLine> lines, IList rows)
    {
        // With no lines there is no header to check, and the list stays as it was.
        if (lines is not [var header, .. var body])
        {
            return;
        }

        var rowType = ItemType(rows.GetType());
        var listField = rowType.GetField(ListMember);
        var lineType = listField is null ? rowType : ItemType(listField.FieldType);
        var columns = lineType.GetFields().Select(field => field.Name);
        // In a list sheet the columns are the id followed by the fields of the entry type, not of
        // the row type. The header must match in names and order, because cells are later paired
        // with columns by position.
        string[] expected = listField is null ? [.. columns] : [IdColumn, .. columns];
        if (!header.Words.SequenceEqual(expected))
        {
            throw header.Error($"the columns must be: {string.Join(' ', expected)}");
        }

        var ids = new List<string>();
        foreach (var line in body)
        {
            var cells = line.Words;
            if (cells.Length != expected.Length)
            {
                throw line.Error($"expected {expected.Length} columns, found {cells.Length}");
            }

            // A list sheet opens a new row only when the id changes, so the lines of one id must
            // stand together: a, a, b makes two rows, while a, b, a is refused as a repeat. In a
            // plain sheet every line opens a row, and its first cell must be unique.
            if (listField is null || ids.LastOrDefault() != cells[0])
            {
                ids.Add(ids.Contains(cells[0]) ? throw line.Error($"the id {cells[0]} is used twice") : cells[0]);
                rows.Add(Record(rowType, listField is null ? expected : [IdColumn], cells, line));
            }

            ((IList?)listField?.GetValue(rows[^1]))?.Add(Record(lineType, expected[1..], cells[1..], line));
        }
    }

    /// <summary>Clip names, one a line, under the headings [BGM], [SfxInGame], [SfxUI] and [SfxLobby].</summary>
    public static SoundDataSerializable ReadSounds(List<SourceLine> lines)
    {
        var sounds = new SoundDataSerializable();
        List<string>? group = null;
        foreach (var line in lines)
        {
            var name = line.Words[0];
            if (name is ['[', .. var heading, ']'])
            {
                var field = typeof(SoundDataSerializable).GetField(heading) ?? throw line.Error($"there is no sound group {name}");
                // The new list is both stored in the field and kept as the current group, so names
                // added later land in the result.
                field.SetValue(sounds, group = []);
            }
            else if (group?.Find(earlier => earlier.Contains(name)) is { } shadow)
            {
                throw line.Error($"a request for {name} would play {shadow}: list the shorter name first");
            }
            else
            {
                (group ?? throw line.Error("a clip must stand under a group heading")).Add(name);
            }
        }

        return sounds;
    }

    private static Type ItemType(Type list) => list.GenericTypeArguments[0];

    private static object Record(Type type, string[] columns, string[] cells, SourceLine line)
    {
        var record = Activator.CreateInstance(type)!;
        // Zip stops at the shorter side, so a list row, given only the id column, takes the first
        // cell and ignores the rest.
        foreach (var (field, cell) in columns.Select(column => type.GetField(column)!).Zip(cells))
        {
            field.SetValue(record, Value(field, cell, line));
        }

        return record;
    }

    private static object Value(FieldInfo field, string cell, SourceLine line)
    {
        try
        {
            // The invariant culture makes "0.5" read the same whatever the machine's regional
            // settings.
            return Convert.ChangeType(cell, field.FieldType, CultureInfo.InvariantCulture);
        }
        catch (Exception cause) when (cause is FormatException or OverflowException)
        {
            throw line.Error($"'{cell}' does not fit the column {field.Name} ({field.FieldType.Name})");
        }
    }
}
