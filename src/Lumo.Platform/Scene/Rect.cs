/*
 * Derives corners, overlaps and bounding boxes from a stored corner and size, returning new values
 * throughout.
 */
namespace Lumo.Platform;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the clamp, rectangles that do not meet would get a negative size: spans 0 to 2
        // and 5 to 6 give 2 - 5 = -3, held at 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // The box's size is the sum of both turned edges: 4 by 2 at 90 degrees gives (0, 4) + (2,
        // 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
