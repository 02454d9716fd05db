namespace Lumo.Platform;

/// <summary>What a node hands down to its children when the scene is drawn or pointed at.</summary>
internal struct Inherited
{
    /// <summary>From the node's own space to screen points.</summary>
    public Matrix3x2 Matrix;
    public Rect Clip;

    /// <summary>The innermost mask with rounded corners, when <see cref="ClipRadius"/> is above 0.</summary>
    public Rect RoundClip;
    public float ClipRadius;
    public float Alpha;
    public int CanvasOrder;
    public int CanvasSerial;
    public int Order;
    public bool IsGrey;
    public bool IsForDrawing;
    public bool TakesInput;
    public bool IsInteractable;
}
