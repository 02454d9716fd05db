namespace Lumo.Synth;

/// <summary>An effect or a piece of music, as the notes it is made of.</summary>
public sealed class Sound
{
    internal Sound(string path, Words settings)
    {
        Path = path;
        Step = settings.Take("tempo") is { } tempo ? 30 / Words.Parse(tempo) : settings.Take("step", 0.06);
        LoopSteps = (int)settings.Take("loop", 0);
        Room = settings.Take("room", 0.15);
        Level = settings.Take("level", 0);
    }

    /// <summary>The clip's path in the package's audio folder, without an extension.</summary>
    public string Path { get; }

    public bool IsMusic => Path.StartsWith("BGM/", StringComparison.Ordinal);

    public bool Loops => LoopSteps > 0;

    internal double Step { get; }

    internal int LoopSteps { get; }

    internal double Room { get; }

    /// <summary>Decibels above the usual loudness of its kind.</summary>
    internal double Level { get; }

    internal string[] Chords { get; set; } = [];

    internal List<Note> Notes { get; } = [];
}
