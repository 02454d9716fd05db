namespace Lumo.Platform;

/// <summary>Something that is drawn, in the world or on a canvas.</summary>
public abstract class Drawable : Visual
{
    /// <summary>The colour of text and shapes; a tint for pictures.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering, for glows and sparks.</summary>
    public bool IsAdditive { get; set; }

    internal abstract void Draw(Painter painter);
}
