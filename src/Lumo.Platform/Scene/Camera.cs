namespace Lumo.Platform;

/// <summary>Shows everything that is not on a canvas. Without a camera the world's origin is the middle of the screen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The camera enabled last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>World units from the middle of the screen to its top.</summary>
    public float HalfHeight { get; set; } = Screen.Size.Y / 2;

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private float Zoom => Screen.Size.Y / 2 / HalfHeight;

    public Vector2 WorldToScreen(Vector2 position) => Vector2.Transform(position, View);

    public Vector2 ScreenToWorld(Vector2 point) => (Screen.ToCanvas(point) / Zoom) + Node.Position;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
