namespace Lumo.Platform;

/// <summary>Reports the press and every move of a drag that began on it, in screen points.</summary>
public sealed class PointerArea : PointerTarget
{
    public Signal<Vector2> Pressed { get; } = new();

    public Signal<Vector2> Dragged { get; } = new();

    /// <summary>Whether the right button presses it too. The release of either button then ends the press.</summary>
    public bool TakesRightButton { get; set; }

    internal override bool TakesDrags => true;

    internal override void OnPress(Vector2 point) => Pressed.Raise(point);

    internal override void OnDrag(Vector2 point) => Dragged.Raise(point);
}
