namespace Lumo.Platform;

/// <summary>The phone's screen. Screen points count from its lower left corner, one to a world unit.</summary>
public static class Screen
{
    public static readonly Vector2 PhoneSize = new(750, 1334);

    /// <summary>The window scales this to fit.</summary>
    public static Vector2 Size
    {
        get;
        set
        {
            field = value;
            Scenes.RootList.ForEach(root => root.Invalidate());
        }
    } = PhoneSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The screen point of a world position on a canvas.</summary>
    public static Vector2 FromCanvas(Vector2 position) => position + (Size / 2);

    public static Vector2 ToCanvas(Vector2 point) => point - (Size / 2);
}
