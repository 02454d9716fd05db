/*
 * Separates a head into bare words and settings, and removes each setting as it is read, so that
 * RefuseLeftovers can report one that no reader asked for.
 */
using System.Globalization;

namespace Lumo.Synth;

/// <summary>The head of a source line: bare words, and settings written name=value.</summary>
internal sealed class Words
{
    private readonly Dictionary<string, string> _settings;

    public Words(string text)
    {
        var words = Split(text);
        Bare = [.. words.Where(word => !word.Contains('='))];
        // A setting given twice makes ToDictionary throw an ArgumentException, which ScoreReader
        // reports with the line.
        _settings = words.Where(word => word.Contains('=')).Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
    }

    public string[] Bare { get; }

    public static string[] Split(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static double Parse(string number) => double.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>
    /// Taking removes, so a second Take of the same name finds nothing. Sound does not take "step"
    /// when "tempo" is present, so a line with both is refused.
    /// </summary>
    public string? Take(string name) => _settings.Remove(name, out var value) ? value : null;

    public double Take(string name, double fallback) => Take(name) is { } value ? Parse(value) : fallback;

    public void RefuseLeftovers()
    {
        if (_settings.Count > 0)
        {
            throw new FormatException($"unknown setting \"{_settings.Keys.First()}\"");
        }
    }
}
