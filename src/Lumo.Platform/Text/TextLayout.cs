/*
 * Finds the font size and line breaks for a text in a box, then turns them into placed glyphs. The
 * constructor does the measuring: it breaks lines at a trial size and shrinks until the text fits
 * or the smallest size is reached, then evens out wrapped lines. Widths in _lines are for a font
 * size of 1 and must be multiplied by FontSize. BuildBlob works from the finished lines.
 */
using System.Text;
using SkiaSharp;

namespace Lumo.Platform;

/// <summary>A text broken into lines at the largest size, up to the one wanted, at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.18f;
    private const float CapHeight = 0.7f;
    private const string NeverStartsLine = "，。、！？：；）」』…!?:;,.";

    private readonly Rune[] _runes;
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public TextLayout(string text, Vector2 box, float size, float smallest, bool wraps)
    {
        // Without the carriage returns, a Windows line end counts as one break. Runes keep a
        // surrogate pair together as one character.
        _runes = [.. text.Replace("\r", "").Replace('\t', ' ').EnumerateRunes()];
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        // Each try is smaller by a 24th, rounded down, but by at least 1: 48 goes to 46, 20 to 19.
        // The outer Max makes the last try exactly the smallest size.
        for (FontSize = size; ; FontSize = Math.Max(smallest, FontSize - Math.Max(1, MathF.Floor(FontSize / 24))))
        {
            BreakLines(wraps ? room.X / FontSize : float.MaxValue);
            // BreakLines adds a line even for an empty text, so Max has something to work on.
            // Three lines at size 10 are (1 + 2 * 1.18) * 10 = 33.6 high.
            Size = new Vector2(_lines.Max(line => line.Width), 1 + ((_lines.Count - 1) * LineHeight)) * FontSize;
            Overflows = Size.X > room.X + 0.5f || Size.Y > room.Y + 0.5f;
            if (!Overflows || FontSize <= smallest)
            {
                break;
            }
        }

        if (wraps && !Overflows && _lines.Count > 1)
        {
            EvenOutLines();
            Size = Size with { X = _lines.Max(line => line.Width) * FontSize };
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Overflows { get; }

    public bool HasIdeographs => Array.Exists(_runes, IsIdeograph);

    public float LastLineWidth => _lines[^1].Width * FontSize;

    /// <summary>The glyphs, from the upper left corner of <see cref="Size"/>; none for a blank text.</summary>
    public SKTextBlob? BuildBlob(float alignment)
    {
        using var builder = new SKTextBlobBuilder();
        var baseline = (1 + CapHeight) / 2 * FontSize;
        foreach (var (start, end, width) in _lines)
        {
            var x = (Size.X - (width * FontSize)) * alignment;
            for (var next = start; next < end;)
            {
                var font = GlyphAt(next).Font;
                List<ushort> ids = [];
                List<float> places = [];
                for (; next < end && GlyphAt(next).Font == font; next++)
                {
                    ids.Add(GlyphAt(next).Id);
                    places.Add(x);
                    x += GlyphAt(next).Advance * FontSize;
                }

                // The font objects are shared by all texts and keep the size last set on them, so
                // it must be set just before the run is added.
                font.Size = FontSize;
                builder.AddHorizontalRun([.. ids], font, [.. places], baseline);
            }

            baseline += LineHeight * FontSize;
        }

        return builder.Build();
    }

    private static bool IsIdeograph(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private Fonts.Glyph GlyphAt(int index) => Fonts.Find(_runes[index].Value);

    private bool MayBreakBefore(int index) =>
        !NeverStartsLine.Contains((char)_runes[index].Value)
        && (_runes[index - 1].Value is ' ' or '-' || IsIdeograph(_runes[index]) || IsIdeograph(_runes[index - 1]));

    private void BreakLines(float widest)
    {
        _lines.Clear();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < _runes.Length; i++)
        {
            if (_runes[i].Value == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            lastBreak = i > start && MayBreakBefore(i) ? i : lastBreak;
            width += GlyphAt(i).Advance;
            // A space may hang over the edge, as it is dropped if the line breaks after it. A word
            // with no break inside stays whole and too wide, which makes the constructor shrink
            // the text.
            if (width > widest && lastBreak > start && _runes[i].Value != ' ')
            {
                // The characters from the break up to i were already counted for the old line, so
                // they are measured again for the new one.
                AddLine(start, _runes[lastBreak - 1].Value == ' ' ? lastBreak - 1 : lastBreak);
                (start, width) = (lastBreak, Measure(lastBreak, i + 1));
            }
        }

        AddLine(start, _runes.Length);
    }

    /// <summary>Narrows the text as far as it keeps its number of lines, so that no word is left alone on the last.</summary>
    private void EvenOutLines()
    {
        // With a widest line of 10, the tries are 9.75, 9.25 and so on, until the text needs
        // another line; the last call then goes back one step.
        const float Step = 0.5f;
        var count = _lines.Count;
        var widest = _lines.Max(line => line.Width) + (Step / 2);
        do
        {
            widest -= Step;
            BreakLines(widest);
        }
        while (_lines.Count == count && widest > 0);

        BreakLines(widest + Step);
    }

    private void AddLine(int start, int end) => _lines.Add((start, end, Measure(start, end)));

    private float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += GlyphAt(i).Advance;
        }

        return width;
    }
}
