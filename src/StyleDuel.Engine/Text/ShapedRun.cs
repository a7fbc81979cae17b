using System.Globalization;

namespace StyleDuel.Engine.Text;

/// <summary>
/// The glyphs of a text that needs more than one glyph per character in logical order: right-to-left scripts,
/// scripts whose letters join or reorder, and combining marks. Characters are grouped into runs of one
/// typeface, weight, colour and direction and shaped run by run; each character then owns the glyphs of the
/// cluster it starts (in visual order) and their advance, so line breaking still works character by character.
/// Reused per thread by the layout engine.
/// </summary>
internal sealed class ShapedRun
{
    public float[] advance = new float[64];
    public int[] glyphStart = new int[64], glyphCount = new int[64];
    public byte[] levels = new byte[64];
    public byte[] faces = new byte[64];
    public readonly List<ShapedGlyph> glyphs = new(64);
    private readonly List<ShapedGlyph> _scratch = new(32);
    private int[] _codepoints = new int[64];

    /// <summary>True when the characters need this treatment rather than one glyph each, left to right.</summary>
    public static bool Needed(List<RichTextParser.StyledChar> chars)
    {
        for (int i = 0; i < chars.Count; i++)
        {
            int cp = chars[i].codepoint;
            if (cp < 0x0300) continue;
            if (cp <= 0x036F || Bidi.IsRightToLeft(cp) || cp is (>= 0x0900 and <= 0x0DFF) or (>= 0x0E00 and <= 0x0FFF)
                    or (>= 0x1000 and <= 0x109F) or (>= 0x1780 and <= 0x17FF) or (>= 0x1AB0 and <= 0x1AFF) or (>= 0x1DC0 and <= 0x1DFF)
                    or (>= 0x200C and <= 0x200D) or (>= 0x20D0 and <= 0x20FF) or (>= 0xA8E0 and <= 0xA8FF) or (>= 0xFE00 and <= 0xFE0F)
                    or (>= 0xFE20 and <= 0xFE2F) or (>= 0x1F3FB and <= 0x1F3FF))
                return true;
            var cat = CharUnicodeInfo.GetUnicodeCategory(cp);
            if (cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark) return true;
        }
        return false;
    }

    public void Build(FontFamily font, List<RichTextParser.StyledChar> chars)
    {
        int n = chars.Count;
        if (advance.Length < n)
        {
            int size = Math.Max(n, advance.Length * 2);
            Array.Resize(ref advance, size); Array.Resize(ref glyphStart, size); Array.Resize(ref glyphCount, size);
            Array.Resize(ref levels, size); Array.Resize(ref faces, size); Array.Resize(ref _codepoints, size);
        }
        glyphs.Clear();
        Bidi.Levels(chars, levels);
        for (int i = 0; i < n; i++)
        {
            var c = chars[i];
            // Marks and joiners stay with the typeface of the letter they belong to.
            faces[i] = i > 0 && IsAttached(c.codepoint) && chars[i - 1].codepoint != '\n' ? faces[i - 1] : font.Resolve(c.codepoint, c.bold).face;
            advance[i] = 0; glyphCount[i] = 0; glyphStart[i] = 0;
        }
        int start = 0;
        while (start < n)
        {
            int end = start + 1;
            while (end < n && SameRun(chars, start, end)) end++;
            ShapeRun(font, chars, start, end);
            start = end;
        }
    }

    private bool SameRun(List<RichTextParser.StyledChar> chars, int a, int b)
    {
        var x = chars[a]; var y = chars[b];
        if (x.codepoint == '\n' || y.codepoint == '\n') return false;
        return faces[a] == faces[b] && x.bold == y.bold && x.hasColor == y.hasColor && x.color.Equals(y.color)
            && (levels[a] & 1) == (levels[b] & 1) && levels[a] == levels[b];
    }

    private static bool IsAttached(int cp)
    {
        if (cp is 0x200C or 0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF)) return true;
        var cat = CharUnicodeInfo.GetUnicodeCategory(cp);
        return cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
    }

    private void ShapeRun(FontFamily font, List<RichTextParser.StyledChar> chars, int start, int end)
    {
        bool rtl = (levels[start] & 1) == 1;
        bool bold = chars[start].bold;
        int count = end - start;
        for (int i = 0; i < count; i++) _codepoints[i] = chars[start + i].codepoint;
        var shaper = font.shaper;
        _scratch.Clear();
        bool shaped = false;
        if (shaper != null && chars[start].codepoint != '\n')
        {
            try { shaped = shaper.Shape(font.Typeface(faces[start], bold), _codepoints.AsSpan(0, count), rtl, _scratch); }
            catch (Exception) { shaped = false; }
        }
        if (!shaped)
        {
            _scratch.Clear();
            for (int i = 0; i < count; i++)
            {
                int k = rtl ? count - 1 - i : i;
                var (glyph, adv, face) = font.Resolve(_codepoints[k], bold);
                // One glyph per character: each may come from its own typeface.
                faces[start + k] = face;
                _scratch.Add(new ShapedGlyph(glyph, k, adv, 0, 0));
            }
        }
        // The glyphs of a cluster are contiguous (in visual order); the cluster's first character owns them.
        int g = 0;
        while (g < _scratch.Count)
        {
            int cluster = Math.Clamp(_scratch[g].cluster, 0, count - 1);
            int from = glyphs.Count;
            float adv = 0;
            while (g < _scratch.Count && Math.Clamp(_scratch[g].cluster, 0, count - 1) == cluster)
            {
                glyphs.Add(_scratch[g]);
                adv += _scratch[g].advance;
                g++;
            }
            int owner = start + cluster;
            if (glyphCount[owner] == 0) { glyphStart[owner] = from; glyphCount[owner] = glyphs.Count - from; }
            advance[owner] += adv;
        }
    }
}
