/*
 * Builds tweens for the common properties of nodes, canvas groups and drawables. Each method gives
 * Tween a function that runs once, when movement begins; it captures the start value and returns
 * the action that Tween then calls with eased progress. Plain changes from one value to another go
 * through Between, while colours, jumps, paths, punches and shakes bring their own functions.
 */
namespace Lumo.Platform;

/// <summary>The common tweens. Each reads its start value when it begins to move.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Between(node, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Between(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>
    /// Y is read afresh at each sample, so a TweenLocalY can run on the same node at the same time.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Between(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Between(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Between(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

    public static Tween TweenAnchoredY(this Node node, float to, float seconds) =>
        Between(node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, seconds);

    public static Tween TweenSizeDelta(this Node node, Vector2 to, float seconds) =>
        Between(node, () => node.SizeDelta, value => node.SizeDelta = value, to, seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Between(node, () => node.Scale, value => node.Scale = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Between(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static Tween TweenOpacity(this Node node, float to, float seconds) =>
        Between(node, () => node.Opacity, value => node.Opacity = value, to, seconds);

    /// <summary>
    /// The target is the group and not its node, so KillAll must be given the group to stop this
    /// tween.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Between(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenAlpha(this Drawable drawable, float to, float seconds) =>
        Between(drawable, () => drawable.Color.A, alpha => drawable.Color = drawable.Color with { A = alpha }, to, seconds);

    /// <summary>
    /// This sets the whole colour, alpha included, so it competes with a TweenAlpha that runs on
    /// the same drawable.
    /// </summary>
    public static Tween TweenColor(this Drawable drawable, Color to, float seconds) => new(drawable, seconds, () =>
    {
        var from = drawable.Color;
        return t => drawable.Color = t == 1 ? to : Color.Lerp(from, to, t);
    });

    /// <summary>Hops to a world position in arcs of the given height; a negative height dips.</summary>
    public static Tween TweenJump(this Node node, Vector2 to, float height, int jumps, float seconds) => new(node, seconds, () =>
    {
        var from = node.Position;
        return t =>
        {
            // Progress within the current hop. With two jumps, t = 0.25 gives an arc of 0.5, and 4
            // * 0.5 * 0.5 = 1 puts the node at full height. As t is already eased, the hops take
            // equal time only with Ease.Linear.
            var arc = t * jumps % 1;
            node.Position = t == 1 ? to : Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
        };
    });

    /// <summary>Moves from where it is through the points, along a smooth curve or straight lines.</summary>
    public static Tween TweenPath(this Node node, IEnumerable<Vector2> points, float seconds, bool smooth = true, bool local = false) =>
        new(node, seconds, () =>
        {
            // The points are enumerated here, when movement begins, with the current position put
            // in front. Looped runs use this same path again.
            var path = new PointPath([local ? node.LocalPosition : node.Position, .. points], smooth);
            return local ? t => node.LocalPosition = path.At(t) : t => node.Position = path.At(t);
        });

    /// <summary>Swells by the punch, swings a number of times and comes back.</summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int swings = 2) => new Tween(node, seconds, () =>
    {
        // With two swings, t = 0.25 adds three quarters of the punch and t = 0.75 takes away one
        // quarter. The factor 1 - t is 0 at the end, which brings back the rest value. The curve
        // is linear because the default one would crowd the swings into the early part.
        var rest = node.Scale;
        return t => node.Scale = rest + (punch * MathF.Sin(t * MathF.PI * swings) * (1 - t));
    }).Eased(Ease.Linear);

    /// <summary>Trembles ever less around where it is and comes back.</summary>
    public static Tween Shake(this Node node, Vector2 strength, float seconds) => new Tween(node, seconds, () =>
    {
        // t * seconds is the time gone by, so a longer shake trembles for longer but no slower.
        // The two axes swing at different rates, which keeps the node from moving along one
        // straight line.
        var rest = node.AnchoredPosition;
        return t => node.AnchoredPosition =
            rest + (strength * (1 - t) * new Vector2(MathF.Sin(t * seconds * 70), MathF.Sin(t * seconds * 53)));
    }).Eased(Ease.Linear);

    /// <summary>
    /// Carries the number in both halves of a vector and reads back X, so that one version does the
    /// work for both types.
    /// </summary>
    private static Tween Between(SceneElement target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, () => new Vector2(get()), value => set(value.X), new Vector2(to), seconds);

    private static Tween Between(SceneElement target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(target, seconds, () =>
        {
            // Read inside the function and not when the tween is made, so that a delayed tween
            // starts from where the target is by then.
            var from = get();
            // At exactly 1 the wanted value itself is set, so no rounding from the blend remains.
            return t => set(t == 1 ? to : Vector2.Lerp(from, to, t));
        });
}
