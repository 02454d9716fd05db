namespace Lumo.Platform;

/// <summary>Reports the press and every move of a drag that began on it, in screen points.</summary>
public sealed class PointerArea : PointerTarget
{
    public Signal<Vector2> Pressed { get; } = new();

    public Signal<Vector2> Dragged { get; } = new();

    internal override bool TakesDrags => true;

    internal override void OnPress(Vector2 point) => Pressed.Raise(point);

    internal override void OnDrag(Vector2 point) => Dragged.Raise(point);
}
