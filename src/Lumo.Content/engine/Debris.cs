namespace Lumo.Content;

/// <summary>The particles of the field's effects.</summary>
internal static class Debris
{
    /// <summary>One burst that slows down within its reach; with weight it then sinks.</summary>
    public static Node Burst(string name, string sprite, int count, float reach, float seconds, float weight = 0, float size = 1) =>
        Group(name).With(new Particles
        {
            Sprites = [Sprites.Require(sprite)],
            Count = count,
            Lifetime = seconds,
            Speed = (reach * 4, reach * 8),
            Drag = 7,
            Gravity = new Vector2(0, -weight),
            StartScale = (0.65f * size, 1.1f * size),
            Spin = 260,
        });

    /// <summary>A burst that waits for a clip to emit it.</summary>
    public static Node OnCue(this Node node) => node.Set<Particles>(particles => particles.PlaysWhenEnabled = false);

    /// <summary>Sparks that stay behind a moving node.</summary>
    public static Node Trail(string name, string sprite, int count, float seconds) => Group(name).With(new Particles
    {
        Sprites = [Sprites.Require(sprite)],
        Count = count,
        Loops = true,
        Trails = true,
        Lifetime = seconds,
        Spread = new Vector2(26, 40),
        Speed = (10, 70),
        StartScale = (0.8f, 1.4f),
        EndScale = 0.15f,
    });

    public static Node Streak(string name, float length, float width) =>
        Picture(name, "fx_streak").Sized(length, width).Set<Image>(image => image.Stretches = true);

    /// <summary>Swells the node from one scale to another while it fades out.</summary>
    public static Clip Wave(this Clip clip, string node, double from, double to, double start, double end) => clip
        .Scale(node, (start, from), (end, to, Ease.OutCubic))
        .Fade(node, (start - 0.001, 0), (start, 1), (end, 0, Ease.InQuad));
}
