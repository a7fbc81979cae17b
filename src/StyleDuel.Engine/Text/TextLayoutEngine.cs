/*
 * Turns a string and its settings into positioned glyphs. Layout parses the mark-up, shapes the
 * characters if they need it, settles the font size, then has BreakLines cut the text into index
 * ranges and Emit place the glyphs. With best fit, BreakLines and Fits run again for each size
 * tried. The working lists are kept per thread and overwritten by the next call; the result lives
 * in the TextLayout passed in.
 */
namespace StyleDuel.Engine.Text;

/// <summary>
/// Lays text out in a rectangle with the shipped font's metrics: word wrap (long words break by character),
/// explicit newlines, alignment, vertical truncation and best-fit shrinking (largest whole size that fits).
/// Text in right-to-left or shaped scripts goes through <see cref="ShapedRun"/>: it is shaped once, broken into
/// lines on the shaped advances, and each line is put in visual order (<see cref="Bidi"/>).
/// </summary>
public static class TextLayoutEngine
{
    /// <summary>
    /// A range of character indices, end exclusive, with its width at the size it was broken for.
    /// </summary>
    private struct Line { public int start, end; public float width; }

    /// <summary>
    /// Created on first use in each thread, since an initialiser on a ThreadStatic field runs for
    /// one thread only.
    /// </summary>
    [ThreadStatic] private static List<RichTextParser.StyledChar>? _chars;
    [ThreadStatic] private static List<Line>? _lines;
    [ThreadStatic] private static ShapedRun? _shapedRun;
    [ThreadStatic] private static List<int>? _visual;

    public static void Layout(FontFamily font, in TextSettings s, TextLayout into)
    {
        var chars = _chars ??= new List<RichTextParser.StyledChar>(128);
        var lines = _lines ??= new List<Line>(8);
        RichTextParser.Parse(s.text ?? "", s.richText, s.bold, chars);
        ShapedRun? shaped = null;
        if (ShapedRun.Needed(chars))
        {
            // Shaped advances are stored at size 1, so one shaping pass serves each size tried
            // below.
            shaped = _shapedRun ??= new ShapedRun();
            shaped.Build(font, chars);
        }
        float size = Math.Max(1f, s.fontSize);
        if (s.bestFit)
        {
            int lo = (int)Math.Max(1, s.minSize), hi = (int)Math.Max(lo, s.maxSize);
            size = lo;
            // Binary search over whole sizes: from 10 to 20 it tries 15, then goes on in 16 to 20
            // if that fits, else in 10 to 14. If nothing fits, the minimum stays.
            while (lo <= hi)
            {
                int mid = (lo + hi) / 2;
                BreakLines(font, chars, shaped, mid, s, lines);
                if (Fits(font, lines, mid, s)) { size = mid; lo = mid + 1; } else hi = mid - 1;
            }
        }
        // The last size tried may be one that failed, so the lines are rebuilt for the chosen
        // size.
        BreakLines(font, chars, shaped, size, s, lines);
        Emit(font, chars, shaped, lines, size, s, into);
    }

    private static bool Fits(FontFamily font, List<Line> lines, float size, in TextSettings s)
    {
        float lh = font.lineHeight * size * s.lineSpacing;
        if (lines.Count * lh > s.height + 0.5f) return false;
        if (s.horizontalOverflow == HorizontalWrapMode.Overflow)
            foreach (var l in lines) if (l.width > s.width + 0.5f) return false;
        // A word wider than the box had to be split: shrink further if possible.
        foreach (var l in lines) if (l.width > s.width + 0.5f) return false;
        return true;
    }

    /// <summary>
    /// A shaped character that starts no cluster has advance 0; its width is counted at the
    /// cluster's first character.
    /// </summary>
    private static float Advance(FontFamily font, List<RichTextParser.StyledChar> chars, ShapedRun? shaped, int i, float size) =>
        (shaped != null ? shaped.advance[i] : font.Glyph(chars[i].codepoint, chars[i].bold).advance) * size;

    private static void BreakLines(FontFamily font, List<RichTextParser.StyledChar> chars, ShapedRun? shaped, float size, in TextSettings s,
        List<Line> lines)
    {
        lines.Clear();
        bool wrap = s.horizontalOverflow == HorizontalWrapMode.Wrap && s.width > 0;
        int lineStart = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        for (int i = 0; i < chars.Count; i++)
        {
            int cp = chars[i].codepoint;
            if (cp == '\n')
            {
                lines.Add(new Line { start = lineStart, end = i, width = width });
                lineStart = i + 1; lastSpace = -1; width = 0;
                continue;
            }
            float adv = Advance(font, chars, shaped, i, size);
            if (cp == ' ') { lastSpace = i; widthAtSpace = width; }
            // A space never triggers a wrap, and i > lineStart keeps at least one character on a
            // wrapped line, so a box narrower than a letter still makes progress.
            if (wrap && width + adv > s.width && i > lineStart && cp != ' ')
            {
                // The space is left out of both lines, and the characters after it are measured
                // again for the new line. With width 50 and 10 per character, "aaa bbb" overflows
                // at its second b: the first line gets width 30 and the new one restarts at 10.
                if (lastSpace >= lineStart)
                {
                    lines.Add(new Line { start = lineStart, end = lastSpace, width = widthAtSpace });
                    lineStart = lastSpace + 1;
                    width = 0;
                    for (int k = lineStart; k < i; k++) width += Advance(font, chars, shaped, k, size);
                }
                else
                {
                    lines.Add(new Line { start = lineStart, end = i, width = width });
                    lineStart = i; width = 0;
                }
                lastSpace = -1;
            }
            width += adv;
        }
        // Added even when empty, so empty text gives one line and a final newline gives a blank
        // last line.
        lines.Add(new Line { start = lineStart, end = chars.Count, width = width });
        // Trailing spaces do not count towards alignment.
        for (int li = 0; li < lines.Count; li++)
        {
            var l = lines[li];
            while (l.end > l.start && chars[l.end - 1].codepoint == ' ') { l.width -= Advance(font, chars, shaped, l.end - 1, size); l.end--; }
            lines[li] = l;
        }
    }

    private static void Emit(FontFamily font, List<RichTextParser.StyledChar> chars, ShapedRun? shaped, List<Line> lines, float size,
        in TextSettings s, TextLayout into)
    {
        into.font = font;
        into.fontSize = size;
        into.glyphCount = 0;
        into.truncated = false;
        float lh = font.lineHeight * size * s.lineSpacing;
        int count = lines.Count;
        if (s.verticalOverflow == VerticalWrapMode.Truncate && count * lh > s.height + 0.5f)
        {
            // Whole lines only: height 50 with lines of 20 gives 50.5 / 20, so 2 are kept.
            int fit = Math.Max(0, (int)((s.height + 0.5f) / lh));
            into.truncated = fit < count;
            count = fit;
        }
        float blockH = count * lh;
        // Relies on the order of TextAnchor: MiddleRight is 5, giving row 1 (middle) and column 2
        // (right).
        int v = (int)s.alignment / 3, h = (int)s.alignment % 3;
        float top = v == 0 ? 0 : v == 1 ? (s.height - blockH) * 0.5f : s.height - blockH;
        float minX = float.MaxValue, maxX = float.MinValue;
        var sb = new System.Text.StringBuilder();
        for (int li = 0; li < count; li++)
        {
            var l = lines[li];
            float x = h == 0 ? 0 : h == 1 ? (s.width - l.width) * 0.5f : s.width - l.width;
            // Extra line spacing is split evenly above and below: a natural height of 20 at
            // spacing 1.5 gives 30, so the text moves down by 5.
            float baseline = top + li * lh + font.ascent * size + (lh - font.lineHeight * size) * 0.5f;
            minX = MathF.Min(minX, x); maxX = MathF.Max(maxX, x + l.width);
            if (li > 0) sb.Append('\n');
            if (shaped != null)
            {
                EmitShaped(chars, shaped, l, x, baseline, size, into);
                for (int i = l.start; i < l.end; i++) sb.Append(char.ConvertFromUtf32(chars[i].codepoint));
                continue;
            }
            for (int i = l.start; i < l.end; i++)
            {
                var c = chars[i];
                var (glyph, adv, face) = font.Resolve(c.codepoint, c.bold);
                if (c.codepoint != ' ')
                    into.Add(new PositionedGlyph { glyph = glyph, face = face, bold = c.bold, x = x, y = baseline, hasColor = c.hasColor, color = c.color });
                x += adv * size;
                sb.Append(char.ConvertFromUtf32(c.codepoint));
            }
        }
        into.lineCount = count;
        into.plainText = sb.ToString();
        // With no lines, minX and maxX still hold their starting extremes, so the bounds are left
        // empty.
        into.bounds = count == 0 ? default : new Rendering.RectF(minX, top, maxX - minX, blockH);
    }

    /// <summary>One line of shaped text, its characters in visual order, each placing the glyphs of its cluster.</summary>
    private static void EmitShaped(List<RichTextParser.StyledChar> chars, ShapedRun shaped, in Line l, float x, float baseline, float size,
        TextLayout into)
    {
        var order = _visual ??= new List<int>(64);
        // Reordering works within one line, so it must come after line breaking.
        Bidi.VisualOrder(shaped.levels, l.start, l.end, order);
        for (int o = 0; o < order.Count; o++)
        {
            int i = order[o];
            var c = chars[i];
            int first = shaped.glyphStart[i], count = shaped.glyphCount[i];
            for (int k = 0; k < count; k++)
            {
                var g = shaped.glyphs[first + k];
                if (c.codepoint != ' ')
                    into.Add(new PositionedGlyph
                    {
                        glyph = g.glyph, face = shaped.faces[i], bold = c.bold, x = x + g.offsetX * size, y = baseline + g.offsetY * size,
                        hasColor = c.hasColor, color = c.color,
                    });
                // The pen moves by the advance alone; offsets shift just this glyph, and a space
                // moves the pen without adding a glyph.
                x += g.advance * size;
            }
        }
    }
}
