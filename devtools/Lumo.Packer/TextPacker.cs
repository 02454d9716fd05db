/*
 * Builds the language table from tab-separated lines. Pack feeds the lines of all the files, in a
 * fixed order, through Read, which skips headings, checks each line and adds one entry per
 * language. Keys must be unique across the files, not just within one, and the first fault stops
 * the pack before the table is written.
 */
using System.Text.RegularExpressions;

namespace Lumo.Packer;

/// <summary>Merges the text files (a key and six languages a line, separated by tabs) into the language table.</summary>
public static partial class TextPacker
{
    /// <summary>
    /// Enum.GetValues sorts by value, so the enum's numbering decides which column belongs to which
    /// language. Renumbering it would move texts between languages.
    /// </summary>
    private static readonly eLocalizationType[] Languages = Enum.GetValues<eLocalizationType>();

    public static void Pack(string folder, PackageWriter package) =>
        package.WriteJson(PackagedData.LanguageFile, Read(SourceFiles.In(folder, "*.tsv").SelectMany(SourceLine.ReadFile)));

    public static LocalizationSerializable Read(IEnumerable<SourceLine> lines)
    {
        var table = new LocalizationSerializable();
        var seen = new Dictionary<string, SourceLine>();
        // Each file may carry its own heading line, so headings are dropped wherever they occur.
        foreach (var line in lines.Where(line => !line.Text.StartsWith("key\t", StringComparison.Ordinal)))
        {
            var cells = line.Text.Split('\t');
            var (key, texts) = (cells[0], cells[1..]);
            Check(line, key, texts);
            if (!seen.TryAdd(key, line))
            {
                throw line.Error($"{key} is already in {Path.GetFileName(seen[key].File)}, line {seen[key].Number}");
            }

            foreach (var (language, text) in Languages.Zip(texts))
            {
                // A backslash followed by n in the source becomes a real line break, as a text
                // cannot span lines.
                table.EntriesOf(language)!.Add(new LocalizationInfo { Key = key, Value = text.Replace("\\n", "\n") });
            }
        }

        return table;
    }

    private static void Check(SourceLine line, string key, string[] texts)
    {
        // This check comes first because Zip would silently drop surplus texts, and texts[0] is
        // read below.
        if (texts.Length != Languages.Length)
        {
            throw line.Error($"expected a key and {Languages.Length} texts separated by tabs, found {texts.Length} texts");
        }

        if (key.Length == 0 || key.Any(letter => char.IsUpper(letter) || char.IsWhiteSpace(letter)))
        {
            throw line.Error($"'{key}' is no key: keys are lower case, without spaces");
        }

        foreach (var (language, text) in Languages.Zip(texts))
        {
            if (string.IsNullOrWhiteSpace(text))
            {
                throw line.Error($"the {language} text of {key} is blank");
            }

            // Sets are compared, so order and repetition are free: "{0} of {1}" agrees with "{1}:
            // {0}", but not with "{0}".
            if (!Arguments(text).SetEquals(Arguments(texts[0])))
            {
                throw line.Error($"the {language} text of {key} has other placeholders than the English one");
            }
        }
    }

    private static HashSet<string> Arguments(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match stops after the digits, so "{0}" and "{0:N0}" count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
