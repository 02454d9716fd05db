namespace Quillmar.Game.Data;

/// <summary>
/// Reads a level from text: "name: value" settings, all optional, and the board drawn in <see cref="CellCode"/>s, a row a line.
/// See docs/content.md. Every fault is a <see cref="SourceException"/>.
/// </summary>
public sealed partial class LevelSource
{
    private readonly string _file;
    private readonly List<SourceLine> _rows = [];
    private readonly Dictionary<string, SourceLine> _settings = [];
    private readonly LevelData _level;

    private LevelSource(string text, uint number, string file)
    {
        _file = file;
        _level = new LevelData(number) { AppVersion = ProjectVersion.AppVersion };
        foreach (var line in SourceLine.Split(text, file))
        {
            if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var name, var value])
            {
                ReadRow(line);
            }
            else if (!_settings.TryAdd(name, line with { Text = value }))
            {
                throw line.Error($"{name} is set twice");
            }
        }

        ApplySettings();
    }

    /// <summary>A sketch, as in a test: short rows and a short board are filled up, and the level need not be valid.</summary>
    public static LevelData Parse(string text, uint number = Constants.FirstLevel, string file = "board")
    {
        var level = new LevelSource(text, number, file)._level;
        while (level.RowCount < Constants.MapDefaultRowCount)
        {
            level.AddMapsRow();
        }

        return level;
    }

    /// <summary>A level to ship: every row is drawn in full and <see cref="LevelValidator"/> finds nothing.</summary>
    public static LevelData ParseValid(string text, uint number, string file)
    {
        var source = new LevelSource(text, number, file);
        foreach (var (row, line) in source._rows.Index())
        {
            if (line.Words.Length != LevelCell.CountInRow(row))
            {
                throw WrongWidth(line, row);
            }
        }

        return LevelValidator.Check(source._level).FirstOrDefault() is { } problem ? throw source.Error(problem) : source._level;
    }

    /// <summary>A board as text, which <see cref="Parse"/> reads back apart from the areas.</summary>
    public static string Draw(IEnumerable<IEnumerable<eBubbleType>> rows) => string.Join('\n', rows.Select((cells, row) =>
        (row % 2 == 0 ? "" : " ") + string.Join(' ', cells.Take(LevelCell.CountInRow(row)).Select(CellCode.Of))));

    private static SourceException WrongWidth(SourceLine line, int row) =>
        line.Error($"row {row} takes {LevelCell.CountInRow(row)} cells, found {line.Words.Length}");

    private SourceException Error(LevelProblem problem) =>
        new(_file, _rows.ElementAtOrDefault(problem.Row ?? -1)?.Number ?? 1, problem.Text);

    private void ReadRow(SourceLine line)
    {
        var row = _rows.Count;
        if (line.Words.Length > LevelCell.CountInRow(row))
        {
            throw WrongWidth(line, row);
        }

        _rows.Add(line);
        _level.AddMapsRow();
        foreach (var (column, code) in line.Words.Index())
        {
            if (!CellCode.TryParse(code, out _level.Maps[row][column], out _level.Clusterings[row][column]))
            {
                throw line.Error($"'{code}' is no cell code");
            }
        }
    }
}
