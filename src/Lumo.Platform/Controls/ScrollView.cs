/*
 * Moves Content inside Viewport, by way of Shift for drags, inertia, the bar and
 * NormalisedPosition alike, so that they share the same limits and enabled axes. While a drag
 * lasts, LateUpdate measures Velocity from the content's movement; after it, the same Velocity
 * carries the content on and decays. LateUpdate then updates Bar, and stores _lastPosition last,
 * because the steps before compare against the previous frame's position.
 */
namespace Lumo.Platform;

/// <summary>Moves its content within the viewport by drag, inertia and the wheel. The viewport needs a mask of its own.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float Friction = 3;
    private const float SlowestSpeed = 8;
    /// <summary>
    /// A speed v coasts v / Friction in all, so a notch moves the content about 140 units whatever
    /// the friction.
    /// </summary>
    private const float WheelSpeed = 140 * Friction;

    private Vector2 _grabPoint;
    private Vector2 _grabPosition;
    private Vector2 _lastPosition;
    private bool _isDragging;

    /// <summary>Raised, with the normalised position, at the end of each frame in which the content has moved.</summary>
    public Signal<Vector2> Changed { get; } = new();

    /// <summary>A child of the viewport.</summary>
    public required Node Content { get; set; }

    public Node Viewport => Content.Parent ?? Node;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollBar? Bar { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's lower left end and (1, 1) its upper right.</summary>
    public Vector2 NormalisedPosition
    {
        get
        {
            // The small floor avoids dividing by zero when the content fits. With a slack of 200,
            // content whose lower edge lies 50 below the viewport's gives 0.25.
            var share = (Viewport.Rect.Min - ContentArea.Min) / Vector2.Max(Slack, new Vector2(0.001f));
            return Vector2.Clamp(share, Vector2.Zero, Vector2.One);
        }

        set => Shift(Viewport.Rect.Min - (value * Slack) - ContentArea.Min);
    }

    public float VerticalPosition
    {
        get => NormalisedPosition.Y;
        set => NormalisedPosition = NormalisedPosition with { Y = value };
    }

    internal override bool TakesDrags => Interactable;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect ContentArea => new(Content.LocalPosition + (Content.Rect.Min * Content.Scale), Content.Size * Content.Scale);

    private Vector2 Slack => Vector2.Max(ContentArea.Size - Viewport.Size, Vector2.Zero);

    public void StopMovement() => Velocity = Vector2.Zero;

    internal void OnWheel(float notches)
    {
        if (IsRunning && Interactable)
        {
            Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;
        }
    }

    internal override void OnPress(Vector2 point) => StopMovement();

    internal override void OnDragBegin(Vector2 point) => (_isDragging, _grabPoint, _grabPosition) = (true, point, Content.AnchoredPosition);

    /// <summary>
    /// Measured from where the drag began, so content held at an end moves again only once the
    /// pointer has come back as far as it overshot.
    /// </summary>
    internal override void OnDrag(Vector2 point) =>
        Shift(_grabPosition + ((point - _grabPoint) / Viewport.WorldScale) - Content.AnchoredPosition);

    internal override void OnDragEnd() => _isDragging = false;

    /// <summary>
    /// Follow does not raise Dragged, so the bar's update in LateUpdate does not come back here.
    /// </summary>
    protected override void Wake() => Bar?.Dragged.Add(value => NormalisedPosition = new Vector2(value));

    protected override void OnDisabled() => (_isDragging, Velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        var seconds = GameTime.UnscaledDelta;
        if (!_isDragging)
        {
            var kept = MathF.Exp(-Friction * seconds);
            // The exact distance covered while the speed decays through the frame, so the travel
            // hardly depends on the frame rate.
            Shift(Velocity * (1 - kept) / Friction);
            // An unchanged position means that an end stopped the content, so the remaining speed
            // is dropped.
            Velocity = Velocity.Length() < SlowestSpeed || Content.AnchoredPosition == _lastPosition ? Vector2.Zero : Velocity * kept;
        }
        else if (seconds > 0)
        {
            // Blends over several frames, so one uneven frame does not decide the speed at
            // release: at 60 frames a second each counts for a quarter.
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / seconds, Math.Min(1, seconds * 15));
        }

        var axis = Vertical ? 1 : 0;
        Bar?.Follow(NormalisedPosition[axis], Viewport.Size[axis] / (Viewport.Size[axis] + Slack[axis]));
        if (Content.AnchoredPosition != _lastPosition)
        {
            _lastPosition = Content.AnchoredPosition;
            Changed.Raise(NormalisedPosition);
        }
    }

    /// <summary>Moves the content as far as its ends allow. Content smaller than the viewport rests by its pivot.</summary>
    private void Shift(Vector2 distance)
    {
        var area = ContentArea;
        // The highest place for the content's lower left corner. A viewport from -50 to 50 lets
        // content 300 long range from -250 to -50; content 60 long has no slack and stays at -50 +
        // 40 * pivot.
        var highest = Viewport.Rect.Min + (Vector2.Max(Viewport.Size - area.Size, Vector2.Zero) * Content.Pivot);
        var allowed = (Vector2.Clamp(area.Min + distance, highest - Slack, highest) - area.Min) * Axes;
        if (allowed.LengthSquared() > 1e-6f)
        {
            Content.AnchoredPosition += allowed;
        }
    }
}
