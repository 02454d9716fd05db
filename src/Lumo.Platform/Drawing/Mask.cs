namespace Lumo.Platform;

/// <summary>Confines a branch, and the pointer's reach into it, to its node's upright rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the size makes a circle.</summary>
    public float CornerRadius { get; set; }

    internal override void Shape(ref Inherited inherited)
    {
        var area = Node.Rect.Transformed(inherited.Matrix);
        inherited.Clip = inherited.Clip.Intersect(area);
        inherited.RoundClip = CornerRadius > 0 ? area : inherited.RoundClip;
        inherited.ClipRadius = CornerRadius > 0 ? CornerRadius * Math.Abs(inherited.Matrix.M11) : inherited.ClipRadius;
    }
}
