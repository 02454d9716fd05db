namespace Lumo.Content;

public static partial class Kit
{
    public static Node Glow(string name, float size, Color color) => Icon(name, "kit_glow", size).Tinted(color);

    /// <summary>Slowly turning beams, to put behind a prize.</summary>
    public static Node Rays(string name, float size) => Icon(name, "kit_rays", size).Tinted(Palette.Sunlight).Playing(Motions.Spin(14));

    /// <summary>Sparks that keep twinkling over an area.</summary>
    public static Node Twinkles(string name, float width, float height, int count = 8) => Group(name).With(new Particles
    {
        Sprites = [Sprites.Require("kit_spark")],
        Colors = [Color.White, Palette.Sunlight],
        Count = count,
        Loops = true,
        Lifetime = 1.6f,
        Spread = new Vector2(width, height),
        Speed = (4, 18),
        StartScale = (0.4f, 0.9f),
    });

    /// <summary>One burst of sparks, on activation or when a clip emits it.</summary>
    public static Node Sparks(string name, Color color, float reach = 80, int count = 10) => Group(name).With(new Particles
    {
        Sprites = [Sprites.Require("kit_spark")],
        Colors = [color, Color.White],
        Count = count,
        Lifetime = 0.5f,
        Speed = (reach * 3, reach * 6),
        Drag = 5,
        Spin = 200,
    });

    /// <summary>One shower of confetti, on activation or when a clip emits it.</summary>
    public static Node Confetti(string name, int count = 48) => Group(name).With(new Particles
    {
        Sprites = [Sprites.Require("kit_confetti")],
        Colors = Palette.Bubbles,
        Count = count,
        Lifetime = 2,
        Direction = (20, 160),
        Speed = (400, 1300),
        Drag = 2.5f,
        Gravity = new Vector2(0, -420),
        StartScale = (0.9f, 1.4f),
        EndScale = 0.8f,
        Spin = 500,
    });
}
