using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using StyleDuel.Engine.Text;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Glyph images for text, rasterised with SkiaSharp from the engine's typefaces (the family and its fallbacks) at the pixel size they are
/// shown (in size buckets, so a few sizes cover all text) and packed into grey+alpha atlas pages, which sample
/// as premultiplied white. A glyph is rasterised and uploaded the first time it is asked for; once every page
/// is full the whole atlas starts over. Main thread only.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    public const int PageSize = 1024;
    public const int MaxPages = 6;
    /// <summary>Largest size rasterised; bigger text scales this size up.</summary>
    public const int MaxBucket = 512;

    private readonly List<Texture2D> _pages = new();
    private readonly ShelfPacker _packer = new(PageSize, PageSize, padding: 1);
    private readonly Dictionary<long, GlyphSlot> _slots = new(1024);
    private readonly Dictionary<long, SKFont> _fonts = new();
    private readonly SKPaint _paint = new() { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
    private FontFamily? _family;
    private int _currentPage = -1;
    private byte[] _upload = new byte[64 * 64 * 2];

    /// <summary>Bumped each time the atlas starts over; glyphs looked up before are gone.</summary>
    public int Generation { get; private set; }
    public int PageCount => _pages.Count;
    public Texture2D Page(int index) => _pages[index];

    /// <summary>Size bucket for a pixel size: whole pixels up to 64, even sizes to 128, multiples of 4 above.</summary>
    public static int Bucket(float pixelSize)
    {
        if (pixelSize < 64.5f) return Math.Max(1, (int)MathF.Round(pixelSize));
        if (pixelSize < 129f) return 2 * (int)MathF.Round(pixelSize / 2);
        return Math.Min(MaxBucket, 4 * (int)MathF.Round(pixelSize / 4));
    }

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
        _slots.Clear();
        _packer.Reset();
        _currentPage = _pages.Count > 0 ? 0 : -1;
        Generation++;
    }

    /// <summary>Looks a glyph up without creating it.</summary>
    public bool TryGet(ushort glyph, byte face, bool bold, int bucket, out GlyphSlot slot) => _slots.TryGetValue(Key(glyph, face, bold, bucket), out slot);

    /// <summary>Makes sure the glyph is in the atlas; false when it cannot be (no typeface, or the atlas had to start over).</summary>
    public bool Ensure(ushort glyph, byte face, bool bold, int bucket)
    {
        long key = Key(glyph, face, bold, bucket);
        if (_slots.ContainsKey(key)) return true;
        if (_family == null) return false;
        var font = Font(bucket, face, bold, _family.Typeface(face, bold));
        using var path = font.GetGlyphPath(glyph);
        if (path == null || path.IsEmpty)
        {
            _slots[key] = new GlyphSlot(0, 0, 0, 0, 0, 0, 0);
            return true;
        }
        var b = path.Bounds;
        int left = (int)MathF.Floor(b.Left) - 1, top = (int)MathF.Floor(b.Top) - 1;
        int w = (int)MathF.Ceiling(b.Right) + 1 - left, h = (int)MathF.Ceiling(b.Bottom) + 1 - top;
        if (!Place(w, h, out int page, out int x, out int y)) return false;
        Rasterise(path, left, top, w, h, page, x, y);
        _slots[key] = new GlyphSlot(page, x, y, w, h, left, top);
        return true;
    }

    private bool Place(int w, int h, out int page, out int x, out int y)
    {
        x = y = 0;
        page = _currentPage;
        if (page >= 0 && _packer.TryPack(w, h, out x, out y)) return true;
        if (_currentPage + 1 >= MaxPages)
        {
            // Full: start over, reusing the pages. Glyphs already looked up this frame must be ensured again.
            StartOver();
            return false;
        }
        _currentPage++;
        if (_currentPage == _pages.Count) _pages.Add(NewPage());
        _packer.Reset();
        page = _currentPage;
        return _packer.TryPack(w, h, out x, out y);
    }

    private void Rasterise(SKPath path, int left, int top, int w, int h, int page, int x, int y)
    {
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, _paint);
        }
        // One more row and column of zeros: the packer's gap, cleared so a reused page never bleeds old glyphs.
        int uw = Math.Min(w + 1, PageSize - x), uh = Math.Min(h + 1, PageSize - y);
        int needed = uw * uh * 2;
        if (_upload.Length < needed) _upload = new byte[Math.Max(needed, _upload.Length * 2)];
        Array.Clear(_upload, 0, needed);
        byte* src = (byte*)bmp.GetPixels();
        int stride = bmp.RowBytes;
        for (int row = 0; row < h; row++)
        {
            byte* s = src + row * stride;
            int o = row * uw * 2;
            for (int col = 0; col < w; col++) { byte a = s[col]; _upload[o++] = a; _upload[o++] = a; }
        }
        fixed (byte* p = _upload) Raylib.UpdateTextureRec(_pages[page], new Rectangle(x, y, uw, uh), p);
    }

    private static Texture2D NewPage()
    {
        void* zero = NativeMemory.AllocZeroed((nuint)(PageSize * PageSize * 2));
        try
        {
            var img = new Image { Data = zero, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            var tex = Raylib.LoadTextureFromImage(img);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            return tex;
        }
        finally { NativeMemory.Free(zero); }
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
        foreach (var t in _pages) Raylib.UnloadTexture(t);
        _pages.Clear();
        foreach (var f in _fonts.Values) f.Dispose();
        _fonts.Clear();
        _paint.Dispose();
    }
}
