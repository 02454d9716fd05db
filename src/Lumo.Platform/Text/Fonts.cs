using SkiaSharp;

namespace Lumo.Platform;

/// <summary>The game's typeface, and the system's fallback for each character it lacks.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> MainFace = new(() => SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold));
    private static readonly Dictionary<int, Glyph> Glyphs = [];
    private static readonly List<SKFont> Faces = [];

    internal static SKTypeface Main => MainFace.Value;

    /// <summary>Whether any installed font can draw the character.</summary>
    public static bool CanDraw(int codePoint) => Find(codePoint).Id != 0;

    internal static Glyph Find(int codePoint)
    {
        if (!Glyphs.TryGetValue(codePoint, out var glyph))
        {
            var font = FontFor(codePoint);
            var id = font.GetGlyph(codePoint);
            font.Size = 100;
            Glyphs[codePoint] = glyph = new Glyph(font, id, font.GetGlyphWidths([id])[0] / 100);
        }

        return glyph;
    }

    private static SKFont FontFor(int codePoint)
    {
        if (Faces.Count == 0)
        {
            AddFace(Main);
        }

        // A bold fallback is only smeared regular, which clots dense Chinese characters once the label fattens it too.
        return Faces.Find(font => font.ContainsGlyph(codePoint))
            ?? (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, null, codePoint) is { } face ? AddFace(face) : Faces[0]);
    }

    private static SKFont AddFace(SKTypeface face)
    {
        // Unhinted, so that a text takes the same room at every window size.
        var font = new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        Faces.Add(font);
        return font;
    }

    /// <summary>A character in the font that draws it. The advance is for a font size of 1.</summary>
    internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
