namespace Lumo.Platform;

/// <summary>Makes its node as large as the screen, independent of the camera, and in front of everything off canvases.</summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    internal static Matrix3x2 View => Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal override void Shape(ref Inherited inherited) => (inherited.CanvasOrder, inherited.Order) = (SortingOrder, 0);

    private protected override void OnAttached() => Node.FillsScreen = true;
}
