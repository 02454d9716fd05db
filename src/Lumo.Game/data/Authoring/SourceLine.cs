namespace Quillmar.Game.Data;

/// <summary>A line of a readable source, which knows where it stands.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    /// <summary>The pieces between the white space.</summary>
    public string[] Words => Text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines that say something: neither blank nor a comment, which starts with "#".</summary>
    public static List<SourceLine> Split(string text, string file) =>
    [
        .. text.ReplaceLineEndings("\n").Split('\n')
            .Select((line, index) => new SourceLine(file, index + 1, line))
            .Where(line => line.Text.Trim() is not ("" or ['#', ..])),
    ];

    public static List<SourceLine> ReadFile(string file) => Split(System.IO.File.ReadAllText(file), file);

    public SourceException Error(string problem) => new(File, Number, problem);
}
