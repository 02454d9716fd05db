/*
 * Holds one array of named clips for each bubble kind, and at the end the helpers for motions that
 * several clips share. Stages are mostly named step1, step2 and so on, each a clip of its own.
 * Event marks the moment within a clip when the game should act, and it is timed to the drawing,
 * so keys and events have to be moved together. Clip, node and event names are plain strings that
 * the compiler cannot check.
 */
namespace Lumo.Content;

/// <summary>
/// The clips of the bubble kinds. Those the turn waits for are short. Idle clips mostly move and seldom scale or turn,
/// because a whole field of them is drawn in every frame.
/// </summary>
internal static class BubbleClips
{
    /// <summary>
    /// Has no keyframes: the name "idle" exists, but nothing moves.
    /// </summary>
    public static readonly Clip[] Still = [new("idle", 1)];

    /// <summary>
    /// The turn is linear so that its speed is even across the loop. It restarts from 0 after 90
    /// degrees, which goes unseen only if the drawing looks the same after a quarter turn.
    /// </summary>
    public static readonly Clip[] Burst =
        [new Clip("idle", 0.5f).Scale("Spark", (0, 0.5), (0.25, 1), (0.5, 0.5)).Rotate("Spark", (0, 0), (0.5, 90, Ease.Linear)).Looping()];

    /// <summary>
    /// Squeezes, swells and then wobbles; scale and angle both end at rest, so it can be played
    /// again without a jump.
    /// </summary>
    public static readonly Clip[] Needle =
    [
        new Clip("NeedleBubble_anim", 0.6f)
            .Scale("Art", (0, 1), (0.12, 0.88), (0.24, 1.1, Ease.OutBack), (0.6, 1))
            .Rotate("Art", (0.2, 0), (0.3, 10), (0.4, -8), (0.6, 0)),
    ];

    /// <summary>
    /// The "swap" event comes at 0.1, just after the squash at 0.08 and before the fade starts at
    /// 0.18, so the art is still opaque when it happens.
    /// </summary>
    public static readonly Clip[] Swap =
    [
        Bob("step1", "Art", 2, 2.4),
        new Clip("step2", 0.4f)
            .ScaleX("Art", (0, 1), (0.08, 1.25), (0.18, 0.92), (0.4, 1.4))
            .ScaleY("Art", (0, 1), (0.08, 0.8), (0.18, 1.12), (0.4, 1.4))
            .Fade("Art", (0.18, 1), (0.36, 0))
            .Emit(0.1, "Sparks")
            .Event(0.1, "swap")
            .ReportingEnd(),
    ];

    /// <summary>
    /// The "copy" event falls at 0.15, when the art is largest and has not begun to fade.
    /// </summary>
    public static readonly Clip[] Rainbow =
    [
        Bob("step1", "Art", 2, 2),
        new Clip("step2", 0.35f)
            .Rotate("Art", (0, 0), (0.35, -360, Ease.InQuad))
            .Scale("Art", (0, 1), (0.15, 1.25), (0.35, 0.2))
            .Fade("Art", (0.2, 1), (0.35, 0))
            .Emit(0.05, "Sparks")
            .Event(0.15, "copy")
            .ReportingEnd(),
    ];

    public static readonly Clip[] Hidden =
    [
        Bob("step1", "Art", 2, 3),
        new Clip("step2", 0.3f).Wave("Art", 1, 1.5, 0, 0.2).Emit(0, "Puffs").ReportingEnd(),
    ];

    /// <summary>
    /// The turn is over at 0.25 but the clip lasts 0.35, so its end is reported a little after the
    /// motion stops.
    /// </summary>
    public static readonly Clip[] Vine =
    [
        new("step1", 1),
        new Clip("step2", 0.35f).Wave("Art", 1, 1.6, 0, 0.25).Rotate("Art", (0, 0), (0.25, 35)).Emit(0, "Leaves").ReportingEnd(),
    ];

    /// <summary>Closed, opening, open and closing.</summary>
    public static readonly Clip[] Cover =
    [
        new Clip("step1", 1).Hide("Art"),
        new Clip("step2", 0.25f).ScaleY("Lid", (0, 1), (0.25, 0.15, Ease.OutCubic)).Fade("Lid", (0.12, 1), (0.25, 0)).ReportingEnd(),
        new Clip("step3", 1).Hide("Lid"),
        new Clip("step4", 0.25f).ScaleY("Lid", (0, 0.15), (0.25, 1, Ease.OutBack)).Fade("Art", (0.12, 1), (0.25, 0)).ReportingEnd(),
    ];

    /// <summary>
    /// Two halves of one flip: "active" narrows to 0.1 and raises "change_mirror" at its narrowest,
    /// and "idle" opens from that same 0.1. The two widths must stay equal.
    /// </summary>
    public static readonly Clip[] Mirror =
    [
        new Clip("MirrorBubble_idle", 0.15f).ScaleX("size_modifier", (0, 0.1), (0.15, 1, Ease.OutBack)),
        new Clip("MirrorBubble_active", 0.1f).ScaleX("size_modifier", (0, 1), (0.1, 0.1, Ease.InQuad)).Event(0.1, "change_mirror"),
    ];

    /// <summary>
    /// The "change" event comes at 0.17, when Flash is fully opaque, so the flash covers the
    /// change. The full turn brings the art back to its first angle.
    /// </summary>
    public static readonly Clip[] Change =
    [
        new("step1", 1),
        new Clip("step2", 0.35f)
            .Rotate("Art", (0, 0), (0.35, -360, Ease.InOutCubic))
            .Scale("Art", (0, 1), (0.17, 1.2), (0.35, 1))
            .Fade("Flash", (0, 0), (0.17, 1), (0.35, 0))
            .Event(0.17, "change")
            .ReportingEnd(),
    ];

    /// <summary>Resting, a rare stretch, on its way, and fleeing.</summary>
    public static readonly Clip[] Move =
    [
        Bob("step0_1", "Art", 2.5, 1.2).ReportingEnd(),
        new Clip("step0_2", 0.6f).ScaleX("Art", (0, 1), (0.15, 1.18), (0.3, 0.92), (0.45, 1.12), (0.6, 1)).Then("step0_1"),
        Flutter("step2"),
        Flutter("step3"),
    ];

    /// <summary>
    /// In "active", the "make" event shares its time, 0.22, with the peak of Flash; move both
    /// together.
    /// </summary>
    public static readonly Clip[] Maker =
    [
        Bob("idle", "Art", 2, 1.6),
        new Clip("active", 0.35f)
            .ScaleX("Art", (0, 1), (0.15, 1.22), (0.26, 0.9), (0.35, 1))
            .ScaleY("Art", (0, 1), (0.15, 0.8), (0.26, 1.15), (0.35, 1))
            .Fade("Flash", (0.1, 0), (0.22, 1), (0.35, 0))
            .Event(0.22, "make")
            .ReportingEnd(),
        new Clip("move", 0.45f).MoveY("Art", (0, 0), (0.15, 26, Ease.OutQuad), (0.45, 0, Ease.OutBounce)),
        new Clip("out", 0.3f).Rotate("Art", (0, -14), (0.15, 14), (0.3, -14)).Looping(),
    ];

    /// <summary>Trapped, breaking free, flying up, and gone.</summary>
    public static readonly Clip[] Rescue =
    [
        new Clip("step1", 2.4f).MoveY("Trapped", (0, 0), (1.8, 0), (1.95, 4), (2.1, 0), (2.25, 3), (2.4, 0)).Looping(),
        Freed("step2", 0.3f)
            .Scale("Dwarf", (0, 0.7), (0.3, 1.25, Ease.OutBack))
            .MoveY("Dwarf", (0, 0), (0.3, 18, Ease.OutQuad))
            .Wave("Ring", 0.7, 1.7, 0, 0.3)
            .Emit(0, "Stars")
            .ReportingEnd(),
        Freed("step3", 0.25f).Scale("Dwarf", (0, 1.25)).MoveY("Dwarf", (0, 18)).Rotate("Dwarf", (0, 0), (0.06, 9), (0.19, -9), (0.25, 0))
            .Looping(),
        Freed("step4", 0.2f).Fade("Dwarf", (0, 1), (0.2, 0)).ReportingEnd(),
    ];

    /// <summary>Perched, taking off, flying, landing, and see-through.</summary>
    public static readonly Clip[] Bird =
    [
        Bob("step1", "Body", 4, 1.4),
        Flapping("step2", 0.2f).ScaleY("Body", (0, 1), (0.1, 0.8), (0.2, 1.1)).ReportingEnd(),
        Flapping("step3", 0.16f).Rotate("Body", (0, -14)).Looping(),
        new Clip("step4", 0.2f).ScaleY("Body", (0, 0.8), (0.2, 1, Ease.OutBack)).ReportingEnd(),
        new Clip("step5", 1).Fade("Body", (0, 0.4)),
    ];

    public static readonly Clip[] Item = [new Clip("step1", 0.8f).Scale("Art", (0, 1), (0.4, 1.1), (0.8, 1)).Looping()];

    /// <summary>
    /// The same pulse as Item, but under another clip name and on another node.
    /// </summary>
    public static readonly Clip[] Skill = [new Clip("step2", 0.8f).Scale("", (0, 1), (0.4, 1.1), (0.8, 1)).Looping()];

    /// <summary>
    /// Rises to the height at half time and is back at 0 at the end, so the loop has no jump: a
    /// height of 2 over 2.4 seconds peaks at 1.2.
    /// </summary>
    private static Clip Bob(string name, string node, double height, double seconds) =>
        new Clip(name, (float)seconds).MoveY(node, (0, 0), (seconds / 2, height), (seconds, 0)).Looping();

    /// <summary>
    /// Starts and ends at 1.12 so that the quick loop is smooth. Move uses it under two names, so a
    /// change here alters both stages.
    /// </summary>
    private static Clip Flutter(string name) => new Clip(name, 0.14f).ScaleX("Art", (0, 1.12), (0.07, 0.82), (0.14, 1.12)).Looping();

    /// <summary>
    /// Every stage after the trapped one sets this for itself. The scale of 1.25 and height of 18
    /// that "step2" ends on are repeated in "step3", so change them in both.
    /// </summary>
    private static Clip Freed(string name, float seconds) => new Clip(name, seconds).Hide("Shell").Show("Dwarf");

    /// <summary>
    /// One wing beat per clip, from 15 to -70 degrees and back, so a shorter clip beats faster: 0.2
    /// seconds at take-off, 0.16 in flight.
    /// </summary>
    private static Clip Flapping(string name, float seconds) =>
        new Clip(name, seconds).Show("Wing").Rotate("Wing", (0, 15), (seconds / 2, -70), (seconds, 15));
}
