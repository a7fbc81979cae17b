using Raylib_cs;
using SkiaSharp;
using StyleDuel.Engine.Text;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Glyph images for text, rasterised with SkiaSharp from the engine's typefaces (the family and its fallbacks) at
/// the pixel size they are shown (in size buckets, so a few sizes cover all text) and kept as premultiplied white in
/// the shared atlas pages, beside the sprites, so labels and pictures draw in one batch. A glyph is rasterised and
/// uploaded the first time it is asked for; glyphs not drawn since a scene change can be given back
/// (<see cref="EvictUnusedSince"/>), and should the pages ever be full the glyphs start over. Main thread only.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Largest size rasterised; bigger text scales this size up.</summary>
    public const int MaxBucket = 512;

    private sealed class Entry(GlyphSlot slot, AtlasRegion region, bool hasRegion)
    {
        public readonly GlyphSlot slot = slot;
        public readonly AtlasRegion region = region;
        public readonly bool hasRegion = hasRegion;
        public int lastUsed;
    }

    private readonly AtlasPages _atlas;
    private readonly Dictionary<long, Entry> _slots = new(1024);
    private readonly Dictionary<long, SKFont> _fonts = new();
    private readonly SKPaint _paint = new() { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
    private readonly List<long> _evict = new();
    private FontFamily? _family;
    private byte[] _rgba = new byte[64 * 64 * 4];
    private int _frame;

    public GlyphAtlas(AtlasPages atlas) { _atlas = atlas; }

    /// <summary>Bumped each time the glyphs start over; glyphs looked up before are gone.</summary>
    public int Generation { get; private set; }
    public int GlyphCount => _slots.Count;
    public Texture2D Page(int index) => _atlas.Texture(index);

    /// <summary>Size bucket for a pixel size: whole pixels up to 64, even sizes to 128, multiples of 4 above.</summary>
    public static int Bucket(float pixelSize)
    {
        if (pixelSize < 64.5f) return Math.Max(1, (int)MathF.Round(pixelSize));
        if (pixelSize < 129f) return 2 * (int)MathF.Round(pixelSize / 2);
        return Math.Min(MaxBucket, 4 * (int)MathF.Round(pixelSize / 4));
    }

    /// <summary>Numbers the frame, for <see cref="EvictUnusedSince"/>.</summary>
    public void BeginFrame(int frame) => _frame = frame;

    public void SetFamily(FontFamily family)
    {
        if (ReferenceEquals(family, _family)) return;
        _family = family;
        foreach (var f in _fonts.Values) f.Dispose();
        _fonts.Clear();
        StartOver();
    }

    private void StartOver()
    {
        foreach (var e in _slots.Values) if (e.hasRegion) _atlas.Remove(e.region);
        _slots.Clear();
        Generation++;
    }

    /// <summary>Gives back the glyphs not drawn since <paramref name="frame"/>; returns how many.</summary>
    public int EvictUnusedSince(int frame)
    {
        _evict.Clear();
        foreach (var (key, e) in _slots) if (e.lastUsed < frame) _evict.Add(key);
        foreach (var key in _evict)
        {
            var e = _slots[key];
            if (e.hasRegion) _atlas.Remove(e.region);
            _slots.Remove(key);
        }
        return _evict.Count;
    }

    /// <summary>Looks a glyph up without creating it (and marks it drawn this frame).</summary>
    public bool TryGet(ushort glyph, byte face, bool bold, int bucket, out GlyphSlot slot)
    {
        if (_slots.TryGetValue(Key(glyph, face, bold, bucket), out var e))
        {
            e.lastUsed = _frame;
            slot = e.slot;
            return true;
        }
        slot = default;
        return false;
    }

    /// <summary>Makes sure the glyph is in the atlas; false when it cannot be (no typeface, or the glyphs had to start over).</summary>
    public bool Ensure(ushort glyph, byte face, bool bold, int bucket)
    {
        long key = Key(glyph, face, bold, bucket);
        if (_slots.TryGetValue(key, out var known))
        {
            known.lastUsed = _frame;
            return true;
        }
        if (_family == null) return false;
        var font = Font(bucket, face, bold, _family.Typeface(face, bold));
        using var path = font.GetGlyphPath(glyph);
        if (path == null || path.IsEmpty)
        {
            _slots[key] = new Entry(new GlyphSlot(0, 0, 0, 0, 0, 0, 0), default, false) { lastUsed = _frame };
            return true;
        }
        var b = path.Bounds;
        int left = (int)MathF.Floor(b.Left) - 1, top = (int)MathF.Floor(b.Top) - 1;
        int w = (int)MathF.Ceiling(b.Right) + 1 - left, h = (int)MathF.Ceiling(b.Bottom) + 1 - top;
        if (!Place(path, left, top, w, h, out var region))
        {
            // Full: start over. Glyphs already looked up this frame must be ensured again.
            StartOver();
            return false;
        }
        _slots[key] = new Entry(new GlyphSlot(region.Page, region.X, region.Y, w, h, left, top), region, true) { lastUsed = _frame };
        return true;
    }

    /// <summary>Rasterises the glyph's outline as premultiplied white and puts it into the atlas.</summary>
    private bool Place(SKPath path, int left, int top, int w, int h, out AtlasRegion region)
    {
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, _paint);
        }
        int needed = w * h * 4;
        if (_rgba.Length < needed) _rgba = new byte[Math.Max(needed, _rgba.Length * 2)];
        byte* src = (byte*)bmp.GetPixels();
        int stride = bmp.RowBytes;
        fixed (byte* dst = _rgba)
        {
            uint* d = (uint*)dst;
            for (int row = 0; row < h; row++)
            {
                byte* s = src + row * stride;
                for (int col = 0; col < w; col++) d[row * w + col] = s[col] * 0x01010101u;
            }
            return _atlas.TryAdd(w, h, dst, w * 4, glyph: true, out region);
        }
    }

    private SKFont Font(int bucket, byte face, bool bold, SKTypeface typeface)
    {
        long k = ((long)bucket << 9) | ((long)face << 1) | (bold ? 1L : 0L);
        if (!_fonts.TryGetValue(k, out var f))
        {
            f = new SKFont(typeface, bucket) { Edging = SKFontEdging.Antialias, Subpixel = true };
            _fonts[k] = f;
        }
        return f;
    }

    private static long Key(ushort glyph, byte face, bool bold, int bucket) => ((long)bucket << 25) | ((long)face << 17) | (bold ? 1L << 16 : 0) | glyph;

    public void Dispose()
    {
        StartOver();
        foreach (var f in _fonts.Values) f.Dispose();
        _fonts.Clear();
        _paint.Dispose();
    }
}
