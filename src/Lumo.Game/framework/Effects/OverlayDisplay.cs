namespace Quillmar.Game.VFX;

/// <summary>Places the picture of a screen's overlay effects.</summary>
public sealed class OverlayDisplay : Component
{
    public required Node ImageTransform { get; init; }

    public void ResetPosition() => ImageTransform.AnchoredPosition = Vector2.Zero;

    public void MoveToPosition(Vector2 position) => ImageTransform.Position = position;
}
