/*
 * Each method returns a new clip made from timed keys. The looping ones end in the pose they start
 * from, so the repeat doesn't jump.
 */
namespace Lumo.Content;

/// <summary>Small clips for the node that plays them, shared so that everything moves alike.</summary>
public static class Motions
{
    public static Clip SpringIn(string name = "open", string node = "") =>
        new Clip(name, 0.32f).Scale(node, (0, 0.6), (0.32, 1, Ease.OutBack)).Fade(node, (0, 0), (0.1, 1));

    /// <summary>
    /// A full turn ends where it began, and linear easing keeps the speed even across the loop.
    /// </summary>
    public static Clip Spin(float seconds) => new Clip("spin", seconds).Rotate("", (0, 0), (seconds, -360, Ease.Linear)).Looping();

    public static Clip Bob(float height = 8, float seconds = 2) =>
        new Clip("bob", seconds).MoveY("", (0, 0), (seconds / 2, height), (seconds, 0)).Looping();

    public static Clip Pulse(float swell = 1.06f, float seconds = 1.2f) =>
        new Clip("pulse", seconds).Scale("", (0, 1), (seconds / 2, swell), (seconds, 1)).Looping();

    public static Clip Sway(float degrees = 4, float seconds = 3) =>
        new Clip("sway", seconds).Rotate("", (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)).Looping();
}
