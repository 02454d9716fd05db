namespace Lumo.Content;

/// <summary>The colours that buttons, tiles, ribbons and bars come in. Green means "go".</summary>
public enum Tone
{
    Green,
    Gold,
    Pink,
    Blue,
    Plum,
    Grey,
    Cream,
}
