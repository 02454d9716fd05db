using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Lumo.Game.Tests;

/// <summary>Finds the asset names that the game's and the content's source spell out.</summary>
internal static class SourceLiterals
{
    private static readonly (string File, string Text)[] Sources =
    [
        .. new[] { "Lumo.Game", "Lumo.Content" }
            .SelectMany(project => Directory.EnumerateFiles(SourceFolder(project), "*.cs", SearchOption.AllDirectories))
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file))),
    ];

    /// <summary>The pattern's first group at each match. Names that end in "_" are only the start of one, and are left out.</summary>
    public static List<(string Name, string File)> Matching(string pattern) =>
    [
        .. Sources.SelectMany(source => Regex.Matches(source.Text, pattern).Select(match => (Name: match.Groups[1].Value, source.File)))
            .Where(literal => !literal.Name.EndsWith('_'))
            .Distinct(),
    ];

    private static string SourceFolder(string project, [CallerFilePath] string here = "") =>
        Path.GetFullPath($"../../../src/{project}", Path.GetDirectoryName(here)!);
}
