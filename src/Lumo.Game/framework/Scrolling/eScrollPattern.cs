namespace Quillmar.Game.UIModule;

/// <summary>The direction in which a list grows.</summary>
public enum eScrollPattern
{
    VerticalDown,
    VerticalUp,
    Horizontal,
}
