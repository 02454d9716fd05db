/*
 * Turns a folder of text sources into sounds by running their statements, one after another,
 * against one reader. Read takes the files in the order Files gives, Statements joins their lines,
 * and ReadStatement picks an action by the first word. Instruments, the current folder and the
 * list of sounds carry over from file to file, so an instrument must be defined before a line
 * plays it.
 */
namespace Lumo.Synth;

/// <summary>Reads the sound sources. The notation is explained in docs/sound.md.</summary>
public sealed class ScoreReader
{
    private readonly Dictionary<string, Instrument> _instruments = [];
    private readonly List<Sound> _sounds = [];
    private string _folder = "";

    /// <summary>The source files, the instruments first.</summary>
    public static IEnumerable<string> Files(string folder) => Directory.GetFiles(folder, "*.txt", SearchOption.AllDirectories)
        .OrderBy(file => Path.GetFileName(file) != "instruments.txt")
        .ThenBy(file => file, StringComparer.Ordinal);

    /// <exception cref="InvalidDataException">A source is wrong; the message names its file and line.</exception>
    public static IReadOnlyList<Sound> Read(string folder)
    {
        var source = new ScoreReader();
        foreach (var file in Files(folder))
        {
            foreach (var (number, text) in Statements(File.ReadAllLines(file)))
            {
                // Wrong input surfaces as one of the caught exceptions: a duplicate instrument, a
                // missing word, or a track line before any sound.
                try
                {
                    source.ReadStatement(text);
                }
                catch (Exception fault) when (fault is FormatException or ArgumentException or IndexOutOfRangeException)
                {
                    throw new InvalidDataException($"{file}({number}): error: {fault.Message}", fault);
                }
            }
        }

        return source._sounds;
    }

    /// <summary>The lines without comments, each joined with the lines after it that begin with a bar.</summary>
    private static List<(int Number, string Text)> Statements(string[] lines)
    {
        List<(int Number, string Text)> statements = [];
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line.StartsWith('|') && statements.Count > 0)
            {
                statements[^1] = (statements[^1].Number, $"{statements[^1].Text} {line}");
            }
            else if (line != "" && !line.StartsWith('#'))
            {
                statements.Add((index + 1, line));
            }
        }

        return statements;
    }

    private void ReadStatement(string text)
    {
        var halves = text.Split(" : ", 2);
        var head = new Words(halves[0]);
        switch (head.Bare[0])
        {
            case "instrument":
                _instruments.Add(head.Bare[1], new Instrument(head));
                break;
            case "folder":
                _folder = head.Bare[1];
                break;
            case "sound":
                _sounds.Add(new Sound($"{_folder}/{head.Bare[1]}", head));
                break;
            case "chords":
                // Words has already dropped the bars, so "chords | C | Am" leaves C and Am. Tracks
                // look chords up as they are read, so this line must precede those that play chord
                // tones.
                _sounds[^1].Chords = head.Bare[1..];
                break;
            case var name:
                var instrument = _instruments.GetValueOrDefault(name) ?? throw new FormatException($"unknown instrument \"{name}\"");
                new Track(_sounds[^1], instrument, head).Play(Words.Split(halves[1]));
                break;
        }

        // Must run after the switch, because Sound and Track remove the settings they know.
        // Nothing takes settings from a folder or chords line, so any given there is refused.
        head.RefuseLeftovers();
    }
}
