namespace Lumo.Platform;

/// <summary>
/// A named animation: tracks that pose nodes, and cues that fire at set times. A track names its node by a path from the
/// animated node, or just by its name; "" is the animated node itself. Poses are only for the eye: they lie on top of the
/// transform, never show in <see cref="Node.Position"/>, and vanish when the clip is replaced.
/// </summary>
public sealed class Clip(string name, float length)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; private set; }

    /// <summary>The state an animator enters when this clip has ended.</summary>
    public string? Next { get; private set; }

    public IEnumerable<string> EventNames => Cues.Select(cue => cue.EventName).OfType<string>();

    internal List<Track> Tracks { get; } = [];

    internal List<Cue> Cues { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    public Clip MoveX(string node, params Keyframe[] keys) => Pose(node, keys, static (target, x, weight) => target.Pose.Offset.X += x * weight);

    public Clip MoveY(string node, params Keyframe[] keys) => Pose(node, keys, static (target, y, weight) => target.Pose.Offset.Y += y * weight);

    public Clip Rotate(string node, params Keyframe[] keys) =>
        Pose(node, keys, static (target, degrees, weight) => target.Pose.Rotation += degrees * weight);

    public Clip Scale(string node, params Keyframe[] keys) => ScaleX(node, keys).ScaleY(node, keys);

    public Clip ScaleX(string node, params Keyframe[] keys) =>
        Pose(node, keys, static (target, factor, weight) => target.Pose.Scale.X *= float.Lerp(1, factor, weight));

    public Clip ScaleY(string node, params Keyframe[] keys) =>
        Pose(node, keys, static (target, factor, weight) => target.Pose.Scale.Y *= float.Lerp(1, factor, weight));

    /// <summary>Stands in for the node's own opacity, so a clip can show what rests at 0.</summary>
    public Clip Fade(string node, params Keyframe[] keys) => Drive(node, static (target, opacity) => target.Pose.Opacity = opacity, keys);

    /// <summary>Shows the node from one time to another and hides it otherwise.</summary>
    public Clip Show(string node, double from = 0, double to = 1e6) => Fade(node, (-1, 0), (from, 1, Ease.Hold), (to, 0, Ease.Hold));

    public Clip Hide(string node) => Fade(node, (0, 0));

    /// <summary>Animates anything else that is only seen, such as a tint, a fill or a frame. It is not undone afterwards.</summary>
    public Clip Drive(string node, Action<Node, float> apply, params Keyframe[] keys) =>
        Pose(node, keys, (target, value, _) => apply(target, value), blends: false);

    /// <summary>Sends a named event to the listeners.</summary>
    public Clip Event(double time, string eventName) => Add(new Cue(Timeline.Ticks(time), eventName, "", null));

    /// <summary>Acts on a node for real, on the fixed step: switching it, starting particles, playing a sound.</summary>
    public Clip Do(double time, string node, Action<Node> action) => Add(new Cue(Timeline.Ticks(time), null, node, action));

    /// <summary>Starts the particles on a node and below it.</summary>
    public Clip Emit(double time, string node) => Do(time, node, static target =>
    {
        foreach (var particles in target.GetAllInChildren<Particles>())
        {
            particles.Play();
        }
    });

    /// <summary>The names this clip uses that a tree lacks; for checking content.</summary>
    public IEnumerable<string> MissingNodes(Node root) =>
        Tracks.Select(track => track.Node).Concat(Cues.Select(cue => cue.Node)).Distinct().Where(node => Resolve(root, node) is null);

    internal static Node? Resolve(Node root, string node) => root.Find(node) ?? root.FindDeep(node);

    private Clip Pose(string node, Keyframe[] keys, Action<Node, float, float> apply, bool blends = true)
    {
        Tracks.Add(new Track(node, new Curve(keys), apply, blends));
        return this;
    }

    private Clip Add(Cue cue)
    {
        cue = cue with { Tick = Math.Min(cue.Tick, Timeline.Ticks(Length)) };
        Cues.Insert(Cues.FindLastIndex(earlier => earlier.Tick <= cue.Tick) + 1, cue);
        return this;
    }

    internal sealed record Track(string Node, Curve Curve, Action<Node, float, float> Apply, bool Blends);

    internal sealed record Cue(long Tick, string? EventName, string Node, Action<Node>? Action);
}
