/*
 * Builds the clips that Cast puts on its rigs: Player for a character, Teacher for the rider on
 * the cloud, PortraitIdle for a portrait. A clip addresses nodes by name, and those names come
 * from Figure.Build, from the faces of Figure.AllFaces, and from Shadow and Ride in Cast, so a
 * renamed node must be renamed here too. Breathing and Cheering make whole clips that the arrays
 * extend; the other helpers add to a clip and return it, so that calls can be chained. Keyframes
 * give seconds first, then the value.
 */
namespace Lumo.Content;

/// <summary>What the cast can do. Every clip fits the bones of <see cref="Figure"/>.</summary>
internal static class Acting
{
    /// <summary>The shooter's moods. Those that play once end on an event that tells the game which loop follows.</summary>
    public static readonly Clip[] Player =
    [
        Breathing("idle"),
        Breathing("watch").Nod((0, 7)).MoveY("idle", (0, 5)).MoveX("idle", (0, 6)).Rotate("WandArm", (0, 16)),
        new Clip("touch", 0.2f).Lean((0, 0), (0.2, 5)).Nod((0, 0), (0.2, 7)).MoveY("idle", (0, 0), (0.2, 5)).MoveX("idle", (0, 0), (0.2, 6))
            .Rotate("WandArm", (0, 0), (0.2, 26, Ease.OutBack)).Rotate("LeftArm", (0, 0), (0.2, -26)).ScaleY("Figure", (0, 1), (0.2, 0.97)),
        new Clip("shoot", 0.36f).Feeling(eDialogueFace.smile).Lean((0, 5), (0.1, -9), (0.36, -2)).Hop((0, 0), (0.12, 12), (0.28, 0))
            .Rotate("WandArm", (0, 26), (0.09, -26, Ease.OutCubic), (0.36, 10)).Rotate("Prop", (0, 0), (0.09, -24), (0.36, 0))
            .Rotate("Hat", (0, 0), (0.14, 7), (0.36, 0)).Event(0.36, "see_loop_start"),
        Cheering("great").Event(0.9, "idle_loop_start"),
        Cheering("clear").Lean((0, -5), (0.45, 5), (0.9, -5)),
        new Clip("failed", 2.4f).Feeling(eDialogueFace.sad).Lean((0, -4), (1.2, -7), (2.4, -4)).Nod((0, -8), (1.2, -12), (2.4, -8))
            .Rotate("WandArm", (0, -48)).Rotate("Prop", (0, -36)).Rotate("LeftArm", (0, 16)).Rotate("Hat", (0, -7)).Rotate("Tail", (0, 32))
            .ScaleY("Figure", (0, 0.96), (0.3, 0.98), (0.5, 0.95), (0.7, 0.98), (1.4, 0.94), (2.4, 0.96)),
        new Clip("in_hold", 0.1f).Hide("Figure").Hide("Shadow"),
        new Clip("in", 0.7f).Feeling(eDialogueFace.smile).MoveX("Figure", (0, -330), (0.42, 0, Ease.Linear))
            .Hop((0, 60), (0.18, 150, Ease.OutQuad), (0.42, 0, Ease.InQuad)).Rotate("Figure", (0, 24), (0.42, 0))
            .ScaleY("Figure", (0.4, 1.05), (0.5, 0.84), (0.7, 1, Ease.OutBack)).ScaleX("Figure", (0.4, 0.97), (0.5, 1.12), (0.7, 1))
            .Rotate("LeftArm", (0, -70), (0.42, -70), (0.7, 0)).MoveY("Hat", (0.2, 0), (0.42, 16), (0.54, 0)).Fade("Shadow", (0.2, 0), (0.42, 1))
            .Event(0.7, "in_complete").Event(0.7, "idle_loop_start"),
        new Clip("walk", 0.8f).Feeling(eDialogueFace.smile).Hop((0, 0), (0.2, 12), (0.4, 0), (0.6, 12), (0.8, 0))
            .Rotate("LeftHip", Swing(24, 0.8)).Rotate("RightHip", Swing(-24, 0.8)).Rotate("LeftArm", Swing(-24, 0.8))
            .Rotate("WandArm", Swing(16, 0.8)).Rotate("Tail", Swing(10, 0.8)).Nod(Swing(4, 0.8)),
    ];

    /// <summary>Aldessa hovers small beside the shooter, and swoops up to turn a full gauge into a skill bubble.</summary>
    public static readonly Clip[] Teacher =
    [
        Breathing("small_idle").Scale("Ride", (0, Small)).MoveY("Ride", (0, 0), (1.8, 10), (3.6, 0)),
        Breathing("idle").MoveY("Ride", (0, 0), (1.8, 10), (3.6, 0)),
        new Clip("in", 0.28f).Scale("Ride", (0, Small), (0.28, Large, Ease.OutBack)).MoveY("Ride", (0, 0), (0.28, 40)).Event(0.28, "in_and"),
        new Clip("setting", 0.5f).Feeling(eDialogueFace.smile).Scale("Ride", (0, Large)).MoveY("Ride", (0, 40))
            .Rotate("WandArm", (0, 0), (0.1, 34), (0.22, -28), (0.5, 0)).Lean((0, 0), (0.1, 6), (0.22, -8), (0.5, 0))
            .Event(0.14, "bubble_move").Event(0.5, "setting_and"),
        new Clip("out", 0.3f).Scale("Ride", (0, Large), (0.3, Small)).MoveY("Ride", (0, 40), (0.3, 0)),
    ];

    /// <summary>A portrait's faces lie beside its body, not on its head, so it breathes as one piece.</summary>
    public static readonly Clip PortraitIdle = new Clip("idle", 3.6f).Blinking()
        .ScaleY("", (0, 1), (1.8, 1.015), (3.6, 1)).Rotate("WandArm", Swing(3, 3.6)).Rotate("Tail", Swing(6, 3.6)).Looping();

    /// <summary>
    /// A const is ready while Teacher is being initialised above; a static readonly field declared
    /// here would still be 0 then. "small_idle" holds this scale, "in" starts from it and "out"
    /// returns to it, so the clips join without a jump.
    /// </summary>
    private const double Small = 0.5;
    /// <summary>
    /// The scale at which "in" ends, "setting" stays and "out" begins; the height of 40 is handed
    /// on between these clips in the same way.
    /// </summary>
    private const double Large = 0.85;

    /// <summary>
    /// Two breaths in 3.6 seconds, with peaks at 0.9 and 2.7, while the head and arms swing once.
    /// Each track ends on the value it began with, so that a repeat is seamless. The blink ends at
    /// 2.7 seconds, so a shorter clip would cut it off.
    /// </summary>
    private static Clip Breathing(string name) => new Clip(name, 3.6f).Blinking()
        .ScaleY("Figure", (0, 1), (0.9, 1.022), (1.8, 1), (2.7, 1.022), (3.6, 1))
        .Nod(Swing(2, 3.6)).Rotate("Hat", Swing(-1.5, 3.6)).Rotate("WandArm", Swing(4, 3.6)).Rotate("LeftArm", Swing(4, 3.6))
        .Rotate("Tail", (0, -6), (0.9, 7), (1.8, -6), (2.7, 7), (3.6, -6)).ScaleX("Back", (0, 1), (1.8, 1.06), (3.6, 1));

    /// <summary>
    /// Two hops, peaking at 48 after 0.2 seconds and at 30 after 0.66, with the arms furthest out
    /// at both peaks and the body squashed between them. The times are absolute: a new length means
    /// moving these keys, and also the event that "great" places at 0.9.
    /// </summary>
    private static Clip Cheering(string name) => new Clip(name, 0.9f).Feeling(eDialogueFace.smile)
        .Hop((0, 0), (0.2, 48, Ease.OutQuad), (0.4, 0, Ease.InQuad), (0.48, 0), (0.66, 30, Ease.OutQuad), (0.84, 0, Ease.InQuad))
        .ScaleY("Figure", (0, 0.92), (0.12, 1.06), (0.38, 1), (0.45, 0.9), (0.58, 1.04), (0.82, 1), (0.9, 0.92))
        .Rotate("LeftArm", (0, -40), (0.2, -76), (0.45, -40), (0.66, -76), (0.9, -40))
        .Rotate("WandArm", (0, 6), (0.2, 34), (0.45, 6), (0.66, 34), (0.9, 6)).Rotate("Prop", (0, -30))
        .Rotate("LeftHip", (0, 0), (0.2, -24), (0.4, 0)).Rotate("RightHip", (0, 0), (0.2, 24), (0.4, 0))
        .MoveY("Hat", (0.1, 0), (0.32, 12), (0.46, 0)).Rotate("Tail", Swing(16, 0.9));

    /// <summary>Shuts the first pair of eyes in the tree, which is the calm face's.</summary>
    private static Clip Blinking(this Clip clip) => clip.ScaleY("Eyes", (2.5, 1), (2.58, 0.08), (2.7, 1));

    /// <summary>
    /// One sway there and back: Swing(24, 0.8) gives -24 at 0, 24 at 0.4 and -24 at 0.8. A negative
    /// reach starts on the other side, which is how the legs alternate in "walk".
    /// </summary>
    private static Keyframe[] Swing(double reach, double seconds) => [(0, -reach), (seconds / 2, reach), (seconds, -reach)];

    /// <summary>
    /// Works because Figure.AllFaces names each face after its mood and leaves just the idle one
    /// visible. The faces of a portrait have other names, so this does not reach them.
    /// </summary>
    private static Clip Feeling(this Clip clip, eDialogueFace mood) => clip.Hide(nameof(eDialogueFace.idle)).Show(mood.ToString());

    /// <summary>
    /// Lifts the figure alone; the shadow is its sibling in Cast.Character and stays on the ground.
    /// </summary>
    private static Clip Hop(this Clip clip, params Keyframe[] heights) => clip.MoveY("Figure", heights);

    // What hangs behind the legs is on bones of its own, which must follow the torso and the head.
    private static Clip Lean(this Clip clip, params Keyframe[] degrees) => clip.Rotate("Torso", degrees).Rotate("Behind", degrees);

    /// <summary>
    /// Head and Mane have the same joint but different parents, so equal angles keep the hair on
    /// the head.
    /// </summary>
    private static Clip Nod(this Clip clip, params Keyframe[] degrees) => clip.Rotate("Head", degrees).Rotate("Mane", degrees);
}
