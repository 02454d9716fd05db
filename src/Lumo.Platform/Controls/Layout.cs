namespace Lumo.Platform;

/// <summary>Places its node's active children, at the end of every frame and before they are drawn.</summary>
public abstract class Layout : Component
{
    /// <summary>Whether the node takes the size that its children need, as the content of a scroll view does.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for code that needs their positions in the frame it changed them.</summary>
    public abstract void Apply();

    internal override void Prepare() => Apply();

    protected override void OnEnabled() => Apply();

    protected override void LateUpdate() => Apply();

    private protected static void PlaceCentre(Node child, Vector2 centre) => child.LocalPosition = centre - child.Rect.Centre;
}
