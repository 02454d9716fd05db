namespace Lumo.Platform;

/// <summary>A track with a handle that can be dragged. 0 is its lower or left end.</summary>
public sealed class ScrollBar : PointerTarget
{
    private const float SmallestHandle = 0.08f;

    private float _value;

    /// <summary>Raised for every change of the value.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>A child, whose anchors the bar sets.</summary>
    public required Node Handle { get; set; }

    public bool IsVertical { get; set; } = true;

    /// <summary>Setting it also moves the scroll view that the bar belongs to.</summary>
    public float Value
    {
        get => _value;
        set
        {
            Follow(value, HandleSize);
            Dragged.Raise(_value);
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleSize { get; set; } = 0.2f;

    internal Signal<float> Dragged { get; } = new();

    internal override bool TakesDrags => true;

    internal void Follow(float value, float handleSize)
    {
        (var old, _value, HandleSize) = (_value, Math.Clamp(value, 0, 1), Math.Max(handleSize, SmallestHandle));
        if (old != _value)
        {
            Changed.Raise(_value);
        }
    }

    internal override void Prepare()
    {
        var start = _value * (1 - HandleSize);
        Handle.AnchorMin = IsVertical ? new Vector2(0, start) : new Vector2(start, 0);
        Handle.AnchorMax = IsVertical ? new Vector2(1, start + HandleSize) : new Vector2(start + HandleSize, 1);
    }

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        var share = (Node.ToLocal(Screen.ToCanvas(point)) - Node.Rect.Min) / Node.Size;
        Value = HandleSize < 1 ? ((IsVertical ? share.Y : share.X) - (HandleSize / 2)) / (1 - HandleSize) : Value;
    }
}
