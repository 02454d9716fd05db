namespace Lumo.Synth;

/// <summary>Note and chord names, as semitones with middle C (C4) at 60.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static double Hertz(double semitones) => 440 * Math.Pow(2, (semitones - 69) / 12);

    /// <summary>A note such as "C4" or "F#5".</summary>
    public static int OfNote(string note) => Root(note, out var octave) + (12 * ((int)Words.Parse(octave) + 1));

    /// <summary>The n-th tone of a major or minor triad, counting up from its root (1) between G3 and F#4.</summary>
    public static int OfChord(string chord, int tone)
    {
        var root = 55 + ((Root(chord, out var quality) + 5) % 12);
        int[] triad = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            _ => throw new FormatException($"unknown chord \"{chord}\""),
        };
        return root + triad[(tone - 1) % 3] + (12 * ((tone - 1) / 3));
    }

    private static int Root(string name, out string rest)
    {
        var root = Letters.IndexOf(name[0]);
        var sharp = name.Length > 1 && name[1] == '#' ? 1 : 0;
        rest = name[(1 + sharp)..];
        return root >= 0 ? root + sharp : throw new FormatException($"unknown note \"{name}\"");
    }
}
