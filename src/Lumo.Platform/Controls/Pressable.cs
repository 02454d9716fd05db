namespace Lumo.Platform;

/// <summary>A control that squashes while it is pressed and turns grey while it is not interactable.</summary>
public abstract class Pressable : PointerTarget
{
    private const float SpringSeconds = 0.25f;
    private static readonly Vector2 Squashed = new(0.96f, 0.9f);

    private double _lastPressed = double.NegativeInfinity;

    /// <summary>Off for controls that should not move, such as a whole screen that takes a tap.</summary>
    public bool Squashes { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    internal override void Shape(ref Inherited inherited)
    {
        inherited.IsGrey |= GreysWhenDisabled && !Interactable;
        _lastPressed = IsPressed ? GameTime.UnscaledTime : _lastPressed;
        var released = (float)(GameTime.UnscaledTime - _lastPressed) / SpringSeconds;
        if (Squashes && released < 1 && inherited.IsForDrawing)
        {
            var scale = Vector2.Lerp(Squashed, Vector2.One, Ease.OutBack.At(released));
            inherited.Matrix = Matrix3x2.CreateScale(scale, Node.Rect.Centre) * inherited.Matrix;
        }
    }
}
