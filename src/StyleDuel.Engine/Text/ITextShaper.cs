using SkiaSharp;

namespace StyleDuel.Engine.Text;

/// <summary>
/// Turns a run of characters drawn with one typeface into glyphs: joining forms, ligatures, reordered vowel
/// signs and placed combining marks. Hosts with a shaping library provide one (<see cref="FontFamily.shaper"/>);
/// without one each character takes its own glyph, which suits scripts that need no shaping.
/// </summary>
public interface ITextShaper
{
    /// <summary>
    /// Shapes <paramref name="codepoints"/> (logical order, one direction) into <paramref name="into"/> (cleared
    /// first). Glyphs come in visual order, left to right, each with the index in <paramref name="codepoints"/> of
    /// the first character of its cluster, its advance and offsets at size 1 (offsets in canvas directions, y
    /// down). False when the run cannot be shaped; the layout then falls back to one glyph per character.
    /// </summary>
    bool Shape(SKTypeface typeface, ReadOnlySpan<int> codepoints, bool rightToLeft, List<ShapedGlyph> into);
}

/// <summary>One glyph from <see cref="ITextShaper.Shape"/>.</summary>
public readonly record struct ShapedGlyph(ushort glyph, int cluster, float advance, float offsetX, float offsetY);
