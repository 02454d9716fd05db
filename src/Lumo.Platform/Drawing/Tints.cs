/*
 * Greys colours in two ways: Grey computes the result for a single colour, while Filter returns a
 * Skia filter that applies the same weighting to a whole picture after tinting it. Filters are
 * cached by tint and grey flag in one static dictionary, which is emptied when full.
 */
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>The colour filters that tint and grey pictures, kept so that a frame makes none.</summary>
internal static class Tints
{
    private const int MostKept = 512;

    // Greyed things lean towards the palette's plum rather than a dead neutral.
    private static readonly Vector3 Luma = new(0.3f, 0.55f, 0.15f);
    private static readonly Vector3 Lean = new(0.92f, 0.88f, 1.02f);
    private static readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> Filters = [];

    public static Color Grey(Color color)
    {
        var grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luma) * Lean;
        return new Color(grey.X, grey.Y, grey.Z, color.A);
    }

    public static SKColorFilter? Filter(Color tint, bool grey)
    {
        // Alpha is forced to 1, so tints that differ only in opacity share one filter, which never
        // carries that opacity.
        var key = (Tint: (tint with { A = 1 }).ToSkia(), Grey: grey);
        if (key == (SKColors.White, false))
        {
            return null;
        }

        if (!Filters.TryGetValue(key, out var filter))
        {
            if (Filters.Count >= MostKept)
            {
                Filters.Clear();
            }

            Filters[key] = filter = grey ? GreyFilter(tint) : SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private static SKColorFilter GreyFilter(Color tint)
    {
        // Tint and weight fold into one factor per channel. The weights sum to 1, so white under a
        // white tint becomes (0.92, 0.88, 1.02) before clamping.
        var weights = Luma * new Vector3(tint.R, tint.G, tint.B);
        return SKColorFilter.CreateColorMatrix([.. Row(Lean.X), .. Row(Lean.Y), .. Row(Lean.Z), 0, 0, 0, 1, 0]);

        float[] Row(float lean) => [weights.X * lean, weights.Y * lean, weights.Z * lean, 0, 0];
    }
}
