namespace Lumo.Platform;

/// <summary>A node's animated look: laid over its transform when it is drawn or pointed at.</summary>
internal struct Pose
{
    public static readonly Pose Rest = new() { Scale = Vector2.One };

    public Vector2 Offset;
    public Vector2 Scale;
    public float Rotation;
    public float? Opacity;
}
