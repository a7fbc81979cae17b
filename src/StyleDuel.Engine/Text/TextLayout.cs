using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Text;

/// <summary>One laid-out glyph: position of its baseline origin relative to the text rectangle's top-left.</summary>
public struct PositionedGlyph
{
    public ushort glyph;
    /// <summary>Typeface of the glyph: 0 for the family itself, otherwise a fallback (<see cref="FontFamily.Typeface"/>).</summary>
    public byte face;
    public bool bold;
    public float x, y;
    /// <summary>Colour from mark-up; when false the glyph takes the command's colour.</summary>
    public bool hasColor;
    public Color color;
}

/// <summary>
/// Result of laying out a string in a rectangle: positioned glyphs at <see cref="fontSize"/> canvas pixels.
/// Owned and reused by a Text widget; rebuilt only when its inputs change.
/// </summary>
public sealed class TextLayout
{
    public FontFamily font = null!;
    public float fontSize;
    public PositionedGlyph[] glyphs = new PositionedGlyph[16];
    public int glyphCount;
    public int lineCount;
    /// <summary>Bounds of the laid-out ink box relative to the rectangle's top-left.</summary>
    public RectF bounds;
    /// <summary>True when lines were cut because they did not fit vertically.</summary>
    public bool truncated;
    /// <summary>The plain text (mark-up removed), for queries.</summary>
    public string plainText = "";

    /// <summary>An independent copy (a widget rebuilds its own layout in place when its text changes).</summary>
    public TextLayout Copy() => new()
    {
        font = font, fontSize = fontSize, glyphs = glyphs[..glyphCount], glyphCount = glyphCount, lineCount = lineCount,
        bounds = bounds, truncated = truncated, plainText = plainText,
    };

    internal void Add(in PositionedGlyph g)
    {
        if (glyphCount == glyphs.Length) Array.Resize(ref glyphs, glyphs.Length * 2);
        glyphs[glyphCount++] = g;
    }
}
