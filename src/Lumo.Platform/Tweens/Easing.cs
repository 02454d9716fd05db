/*
 * Turns linear progress into eased progress. At answers the ends, Linear and Hold itself and finds
 * the other curves by position, so Families must follow the order of Ease, where each family has
 * three members: in, out, in-out.
 */
namespace Lumo.Platform;

/// <summary>The curves of <see cref="Ease"/>. Each family is defined by its "in" form; the other two are mirrored from it.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => t * t * (((Overshoot + 1) * t) - Overshoot),
        t => 1 - Bounce(1 - t),
        t => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
    ];

    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        if (ease == Ease.Hold)
        {
            return 0;
        }

        // OutQuad lies four places after InSine, so DivRem(4, 3) gives family 1, the square, and
        // form 1, its mirror image.
        var (family, form) = Math.DivRem(ease - Ease.InSine, 3);
        var curve = Families[family];
        return form switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - (curve(2 - (2 * t)) / 2),
        };
    }

    private static float Bounce(float t)
    {
        // For t = 0.5 the scaled value is 1.375, in the second arc: (-0.125)² + 0.75 is about
        // 0.766.
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var distance = (t * 2.75f) - centre;
        return (distance * distance) + floor;
    }
}
