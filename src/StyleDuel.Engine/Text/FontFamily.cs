using SkiaSharp;

namespace StyleDuel.Engine.Text;

/// <summary>
/// The game's one type family (regular and bold). Measurement here and glyph rasterising in hosts use the same
/// typefaces, so wrapped and best-fit text lays out identically headless and on screen.
/// </summary>
public sealed class FontFamily : IDisposable
{
    public SKTypeface regular { get; }
    public SKTypeface bold { get; }
    /// <summary>Metrics at size 1 (scale by font size): ascent is positive, descent positive.</summary>
    public float ascent { get; }
    public float descent { get; }
    public float lineHeight => ascent + descent;

    private readonly float[] _advanceRegular = new float[128];
    private readonly float[] _advanceBold = new float[128];
    private readonly ushort[] _glyphRegular = new ushort[128];
    private readonly ushort[] _glyphBold = new ushort[128];
    private readonly Dictionary<(int cp, bool bold), (ushort glyph, float advance)> _wide = new();
    private readonly SKFont _measureRegular, _measureBold;

    public FontFamily(SKTypeface regular, SKTypeface bold)
    {
        this.regular = regular; this.bold = bold;
        _measureRegular = new SKFont(regular, 100f);
        _measureBold = new SKFont(bold, 100f);
        var m = _measureRegular.Metrics;
        ascent = -m.Ascent / 100f;
        descent = m.Descent / 100f;
        for (int c = 32; c < 128; c++)
        {
            (_glyphRegular[c], _advanceRegular[c]) = Lookup(c, false);
            (_glyphBold[c], _advanceBold[c]) = Lookup(c, true);
        }
    }

    /// <summary>Loads Fredoka from the shipped assets folder (next to the executable, or a parent of it).</summary>
    public static FontFamily LoadDefault()
    {
        string? dir = FindAssets("fonts");
        if (dir == null) throw new FileNotFoundException("assets/fonts not found next to the executable");
        var reg = SKTypeface.FromFile(Path.Combine(dir, "Fredoka-Regular.ttf")) ?? throw new IOException("cannot load Fredoka-Regular.ttf");
        var bold = SKTypeface.FromFile(Path.Combine(dir, "Fredoka-Bold.ttf")) ?? throw new IOException("cannot load Fredoka-Bold.ttf");
        return new FontFamily(reg, bold);
    }

    public static string? FindAssets(string sub)
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var p = Path.Combine(d.FullName, "assets", sub);
            if (Directory.Exists(p)) return p;
        }
        return null;
    }

    private (ushort, float) Lookup(int codepoint, bool isBold)
    {
        var font = isBold ? _measureBold : _measureRegular;
        Span<ushort> g = stackalloc ushort[1];
        g[0] = font.GetGlyph(codepoint);
        Span<float> w = stackalloc float[1];
        font.GetGlyphWidths(g, w, Span<SKRect>.Empty);
        return (g[0], w[0] / 100f);
    }

    /// <summary>Glyph id and advance at size 1 for a code point. Missing glyphs map to glyph 0 (the box).</summary>
    public (ushort glyph, float advance) Glyph(int codepoint, bool isBold)
    {
        if (codepoint is >= 32 and < 128)
            return isBold ? (_glyphBold[codepoint], _advanceBold[codepoint]) : (_glyphRegular[codepoint], _advanceRegular[codepoint]);
        if (_wide.TryGetValue((codepoint, isBold), out var hit)) return hit;
        var r = Lookup(codepoint, isBold);
        _wide[(codepoint, isBold)] = r;
        return r;
    }

    public void Dispose()
    {
        _measureRegular.Dispose(); _measureBold.Dispose();
        regular.Dispose(); bold.Dispose();
    }
}
