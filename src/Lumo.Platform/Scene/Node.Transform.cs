namespace Lumo.Platform;

// One transform serves the field and the interface. A node that never sets anchors or a size is simply a point.
public sealed partial class Node
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private bool _isStale = true;
    private Vector2 _size;
    private Vector2 _anchorPoint;
    private Matrix3x2 _world;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the distance between the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Centre;

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Multiplies the alpha of everything drawn by this node and below it.</summary>
    public float Opacity { get; set; } = 1;

    public Vector2 LocalPosition
    {
        get => Resolved._anchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - Resolved._anchorPoint;
    }

    /// <summary>World position: the origin is the middle of the screen, y points up.</summary>
    public Vector2 Position
    {
        get => Resolved._world.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Vector2 Size
    {
        get => Resolved._size;
        set => SizeDelta = value - (Size - SizeDelta);
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>What clips add to the picture. Rules never see it.</summary>
    internal Pose Pose = Pose.Rest;

    internal bool FillsScreen { get; set => Change(ref field, value); }

    internal Matrix3x2 WorldMatrix => Resolved._world;

    private Node Resolved
    {
        get
        {
            if (_isStale)
            {
                Resolve();
            }

            return this;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Resolved._world);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Resolved._world, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal static Matrix3x2 Compose(Vector2 position, Vector2 scale, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    internal void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in ChildList)
        {
            child.Invalidate();
        }
    }

    private void Resolve()
    {
        var area = Parent?.Rect ?? default;
        _size = FillsScreen ? Screen.Size : (area.Size * (AnchorMax - AnchorMin)) + SizeDelta;
        _anchorPoint = area.Min + (area.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        var local = Compose(_anchorPoint + AnchoredPosition, Scale, Rotation);
        _world = Parent is null ? local : local * Parent._world;
        _isStale = false;
    }

    private void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (!slot.Equals(value))
        {
            slot = value;
            Invalidate();
        }
    }
}
