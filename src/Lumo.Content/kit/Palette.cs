namespace Lumo.Content;

/// <summary>The game's colours. Outlines and shadows are ink, never black.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2a1a4a);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Wood = Color.Hex(0xb9743c);
    public static readonly Color Bark = Color.Hex(0x7a4222);
    public static readonly Color Green = Color.Hex(0x3fb534);
    public static readonly Color Pink = Color.Hex(0xe2407a);
    public static readonly Color Gold = Color.Hex(0xffb020);
    public static readonly Color Sunlight = Color.Hex(0xffe97a);
    public static readonly Color Plum = Color.Hex(0x3d2680);
    public static readonly Color Blue = Color.Hex(0x2488e8);
    public static readonly Color Shade = Color.Hex(0x1a0d3c, 0.8f);

    /// <summary>Red, yellow, blue, green and purple.</summary>
    public static readonly Color[] Bubbles =
        [Color.Hex(0xf5455c), Color.Hex(0xffc828), Color.Hex(0x2fa4f7), Color.Hex(0x58cc3c), Color.Hex(0xa85af0)];

    /// <summary>The dark edge of a tone, which also outlines the text on it.</summary>
    public static Color Edge(Tone tone) => tone switch
    {
        Tone.Green => Color.Hex(0x1c6e2a),
        Tone.Gold => Color.Hex(0xa85a10),
        Tone.Pink => Color.Hex(0x8a1848),
        Tone.Blue => Color.Hex(0x14408f),
        Tone.Grey => Color.Hex(0x4f4878),
        Tone.Cream => Bark,
        _ => Ink,
    };
}
