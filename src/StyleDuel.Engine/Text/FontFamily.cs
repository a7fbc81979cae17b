using SkiaSharp;

namespace StyleDuel.Engine.Text;

/// <summary>
/// The game's one type family (regular and bold). Measurement here and glyph rasterising in hosts use the same
/// typefaces, so wrapped and best-fit text lays out identically headless and on screen. A character the family
/// lacks (a name typed in another script) is taken from a system typeface that has it, when there is one, so it
/// shows instead of a box.
/// </summary>
public sealed class FontFamily : IDisposable
{
    public SKTypeface regular { get; }
    public SKTypeface bold { get; }
    /// <summary>Metrics at size 1 (scale by font size): ascent is positive, descent positive.</summary>
    public float ascent { get; }
    public float descent { get; }
    public float lineHeight => ascent + descent;
    /// <summary>Shapes text that needs it (joining and reordering scripts, combining marks); null lays such text
    /// out one glyph per character, still in its reading direction.</summary>
    public ITextShaper? shaper { get; set; }

    private readonly float[] _advanceRegular = new float[128];
    private readonly float[] _advanceBold = new float[128];
    private readonly ushort[] _glyphRegular = new ushort[128];
    private readonly ushort[] _glyphBold = new ushort[128];
    private readonly Dictionary<(int cp, bool bold), (ushort glyph, float advance, byte face)> _wide = new();
    private readonly SKFont _measureRegular, _measureBold;
    /// <summary>System typefaces used for missing characters; face n of a glyph is entry n − 1 (0 is this family).</summary>
    private readonly List<(SKTypeface typeface, SKFont measure)> _fallbacks = new();
    private const int MaxFallbacks = 32;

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

    private (ushort, float) Lookup(int codepoint, bool isBold) => Lookup(isBold ? _measureBold : _measureRegular, codepoint);

    private static (ushort, float) Lookup(SKFont font, int codepoint)
    {
        Span<ushort> g = stackalloc ushort[1];
        g[0] = font.GetGlyph(codepoint);
        Span<float> w = stackalloc float[1];
        font.GetGlyphWidths(g, w, Span<SKRect>.Empty);
        return (g[0], w[0] / 100f);
    }

    /// <summary>Glyph id and advance at size 1 for a code point (see <see cref="Resolve"/> for the typeface).</summary>
    public (ushort glyph, float advance) Glyph(int codepoint, bool isBold)
    {
        var (glyph, advance, _) = Resolve(codepoint, isBold);
        return (glyph, advance);
    }

    /// <summary>
    /// Glyph id, advance at size 1 and face (0 = this family, n = fallback n, see <see cref="Typeface"/>) for a
    /// code point. A character found nowhere maps to glyph 0 of this family (the box).
    /// </summary>
    public (ushort glyph, float advance, byte face) Resolve(int codepoint, bool isBold)
    {
        if (codepoint is >= 32 and < 128)
            return isBold ? (_glyphBold[codepoint], _advanceBold[codepoint], (byte)0) : (_glyphRegular[codepoint], _advanceRegular[codepoint], (byte)0);
        if (_wide.TryGetValue((codepoint, isBold), out var hit)) return hit;
        var (glyph, advance) = Lookup(codepoint, isBold);
        var r = (glyph, advance, (byte)0);
        if (glyph == 0 && codepoint > 32 && FindFallback(codepoint, isBold) is { } face)
        {
            var (g, a) = Lookup(_fallbacks[face - 1].measure, codepoint);
            if (g != 0) r = (g, a, face);
        }
        _wide[(codepoint, isBold)] = r;
        return r;
    }

    /// <summary>The typeface of a face number from <see cref="Resolve"/>.</summary>
    public SKTypeface Typeface(byte face, bool isBold) =>
        face == 0 || face > _fallbacks.Count ? (isBold ? bold : regular) : _fallbacks[face - 1].typeface;

    private byte? FindFallback(int codepoint, bool isBold)
    {
        for (int i = 0; i < _fallbacks.Count; i++)
            if (_fallbacks[i].measure.ContainsGlyph(codepoint)) return (byte)(i + 1);
        if (_fallbacks.Count >= MaxFallbacks) return null;
        var found = MatchSystem(codepoint, isBold) ?? ScanFontFiles(codepoint, isBold);
        if (found == null) return null;
        _fallbacks.Add(found.Value);
        return (byte)_fallbacks.Count;
    }

    private static (SKTypeface, SKFont)? MatchSystem(int codepoint, bool isBold)
    {
        SKTypeface? found;
        try { found = SKFontManager.Default.MatchCharacter(null, isBold ? SKFontStyle.Bold : SKFontStyle.Normal, null, codepoint); }
        catch (Exception) { return null; }
        return found == null ? null : Keep(found, codepoint);
    }

    private static (SKTypeface, SKFont)? Keep(SKTypeface typeface, int codepoint)
    {
        var measure = new SKFont(typeface, 100f);
        if (measure.ContainsGlyph(codepoint)) return (typeface, measure);
        measure.Dispose();
        typeface.Dispose();
        return null;
    }

    /// <summary>
    /// Without a system font matcher (the bundled Skia has none on Linux) the font folders are searched directly,
    /// plain sans faces first, bold ones first for bold text. Files already rejected for a character are opened
    /// again only for another character.
    /// </summary>
    private (SKTypeface, SKFont)? ScanFontFiles(int codepoint, bool isBold)
    {
        _fontFiles ??= FontFiles();
        foreach (var path in _fontFiles.OrderBy(p => Penalty(p, isBold)))
        {
            if (_fallbackPaths.Contains(path)) continue;
            SKTypeface? typeface;
            try { typeface = SKTypeface.FromFile(path); }
            catch (Exception) { continue; }
            if (typeface != null && Keep(typeface, codepoint) is { } kept) { _fallbackPaths.Add(path); return kept; }
        }
        return null;
    }

    private List<string>? _fontFiles;
    private readonly HashSet<string> _fallbackPaths = new();

    private static List<string> FontFiles()
    {
        var dirs = new List<string> { "/usr/share/fonts", "/usr/local/share/fonts" };
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length > 0) { dirs.Add(Path.Combine(home, ".local", "share", "fonts")); dirs.Add(Path.Combine(home, ".fonts")); }
        var files = new List<string>();
        foreach (var d in dirs)
        {
            if (!Directory.Exists(d)) continue;
            try
            {
                files.AddRange(Directory.EnumerateFiles(d, "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true })
                    .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)));
            }
            catch (Exception) { }
        }
        files.Sort(StringComparer.Ordinal);
        return files;
    }

    private static int Penalty(string path, bool isBold)
    {
        string n = Path.GetFileNameWithoutExtension(path).ToLowerInvariant();
        int p = 0;
        if (n.Contains("bold") != isBold) p += 4;
        foreach (var bad in new[] { "italic", "oblique", "mono", "serif", "condensed", "light", "math", "symbol" })
            if (n.Contains(bad)) p += 8;
        if (n.Contains("sans")) p -= 2;
        return p;
    }

    public void Dispose()
    {
        _measureRegular.Dispose(); _measureBold.Dispose();
        foreach (var (typeface, measure) in _fallbacks) { measure.Dispose(); typeface.Dispose(); }
        _fallbacks.Clear();
        regular.Dispose(); bold.Dispose();
    }
}
