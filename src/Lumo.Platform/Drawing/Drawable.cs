namespace Lumo.Platform;

/// <summary>Something that is drawn, in the world or on a canvas.</summary>
public abstract class Drawable : Visual
{
    /// <summary>The colour of text and shapes; a tint for pictures.</summary>
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(Painter painter);
}
