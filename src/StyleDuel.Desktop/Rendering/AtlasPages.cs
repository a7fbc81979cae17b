using System.Runtime.InteropServices;
using Raylib_cs;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Shared texture pages that sprites and glyphs are packed into, so a frame of many small pictures and labels
/// binds one or two textures instead of one per picture (each change of texture costs the graphics library a
/// draw call). Every region gets a one-pixel border that repeats its edge pixels, so bilinear sampling at the
/// region's edge behaves as for a texture of its own (clamped) and never reads a neighbour. Every page holds a
/// small white block for plain rectangles. A page whose regions are all given back is freed; a page left nearly
/// empty by a scene change can be drained (<see cref="BeginDraining"/>), so the few pictures it still holds move
/// to fuller pages instead of keeping a whole page alive. Main thread only.
/// </summary>
public sealed unsafe class AtlasPages : IDisposable
{
    public const int PageSize = 1024;
    public const int MaxPages = 8;
    /// <summary>Border around each region, in pixels.</summary>
    public const int Border = 1;
    private const int WhiteSize = 4;

    /// <summary>The last page is kept for text: only glyphs take room there, and they try it first.</summary>
    private const int TextPage = MaxPages - 1;
    /// <summary>Half a page holds the labels of a window-sized game; larger text spills onto the art's pages.</summary>
    private const int TextPageHeight = PageSize / 2;
    /// <summary>Tallest picture a page takes. Taller ones get a texture of their own at their exact size: a few
    /// of them on a page left it mostly empty (pages were a quarter full on average), and they are drawn one at a
    /// time anyway, so sharing a texture saved them little.</summary>
    public const int MaxRegionHeight = 256;

    private sealed class Page(Texture2D texture, ShelfAllocator shelves)
    {
        public readonly Texture2D texture = texture;
        public readonly ShelfAllocator shelves = shelves;
        public int regions;
    }

    private readonly Page?[] _pages = new Page?[MaxPages];
    private byte[] _scratch = new byte[64 * 64 * 4];
    /// <summary>Pages being drained (bit per page): nothing new is put there.</summary>
    private int _draining;

    /// <summary>Share of a page a drained page may hold at most: more would be more copying than it saves.</summary>
    public const double DrainBelow = 0.25;
    /// <summary>How full the pages that stay may become with what is moved onto them: the shelves leave gaps, so a
    /// page is never filled to the last pixel.</summary>
    public const double KeptFillLimit = 0.75;

    /// <summary>Pages in use now.</summary>
    public int PageCount { get; private set; }

    /// <summary>The page texture (only valid for a page index of a live region).</summary>
    public Texture2D Texture(int page) => _pages[page]!.texture;

    /// <summary>True when <paramref name="textureId"/> is one of the pages; then <paramref name="page"/> is its index.</summary>
    public bool IsPage(uint textureId, out int page)
    {
        for (page = 0; page < MaxPages; page++)
            if (_pages[page] is { } p && p.texture.Id == textureId) return true;
        page = -1;
        return false;
    }

    /// <summary>Any live page, for drawing a plain rectangle; -1 when there is none.</summary>
    public int AnyPage()
    {
        for (int i = 0; i < MaxPages; i++) if (_pages[i] != null) return i;
        return -1;
    }

    /// <summary>Source rectangle of a page's white block (sampled well inside, so every sample is white).</summary>
    public static Rectangle WhiteSource => new(1, 1, WhiteSize - 2, WhiteSize - 2);

    /// <summary>Whether a picture of this size may go into a page (larger ones get a texture of their own).</summary>
    public static bool Fits(int width, int height) =>
        width + 2 * Border <= PageSize && height + 2 * Border <= MaxRegionHeight;

    /// <summary>
    /// Copies premultiplied RGBA pixels (<paramref name="stride"/> bytes a row) into a page, with their border.
    /// False when no page has room; glyphs (<paramref name="glyph"/>) take the page kept for text first.
    /// </summary>
    public bool TryAdd(int width, int height, byte* rgba, int stride, bool glyph, out AtlasRegion region) =>
        TryPut(width, height, rgba, stride, glyph, mayOpen: true, out region);

    /// <summary>Moves a picture off a page being drained: the same pixels, put on a page that stays (never a new
    /// one). False when none has room; the picture then stays where it is.</summary>
    public bool TryMove(int width, int height, byte* rgba, int stride, out AtlasRegion region) =>
        TryPut(width, height, rgba, stride, glyph: false, mayOpen: false, out region);

    private bool TryPut(int width, int height, byte* rgba, int stride, bool glyph, bool mayOpen, out AtlasRegion region)
    {
        region = default;
        if (width <= 0 || height <= 0) return false;
        int w = width + 2 * Border, h = height + 2 * Border;
        if (w > PageSize || h > PageSize) return false;
        // Text goes to its own page first: glyphs outlive scenes, and scattered over the art's pages they would
        // keep those pages alive after the art on them has been freed.
        if (glyph && TryPlace(TextPage, open: true, w, h, width, height, rgba, stride, out region)) return true;
        // Then the art's pages (text too, once its own page is full); first pass: fill the pages there are before
        // opening another. Pages being drained take nothing new.
        for (int pass = 0; pass < (mayOpen ? 2 : 1); pass++)
            for (int i = 0; i < MaxPages; i++)
                if (i != TextPage && !IsDraining(i) && TryPlace(i, open: pass == 1, w, h, width, height, rgba, stride, out region)) return true;
        return false;
    }

    public bool IsDraining(int page) => (_draining & (1 << page)) != 0;

    /// <summary>Marks the art pages worth draining now (<see cref="DrainMask"/>) and returns them as bits.</summary>
    public int BeginDraining()
    {
        Span<double> fill = stackalloc double[MaxPages];
        for (int i = 0; i < MaxPages; i++)
            fill[i] = i == TextPage || _pages[i] is not { } p ? -1 : p.shelves.UsedArea / (double)(p.shelves.Width * p.shelves.Height);
        return _draining = DrainMask(fill);
    }

    /// <summary>Lets every page take pictures again (the drain is over, whatever it moved).</summary>
    public void EndDraining() => _draining = 0;

    /// <summary>
    /// Which pages to empty, given each page's filled share (negative for no page): the emptiest first, each under
    /// <see cref="DrainBelow"/>, as long as what they hold fits on the pages that stay within
    /// <see cref="KeptFillLimit"/>. The fullest page always stays. Bit i set: drain page i.
    /// </summary>
    public static int DrainMask(ReadOnlySpan<double> fill)
    {
        var pages = new List<(int page, double fill)>(fill.Length);
        double total = 0;
        for (int i = 0; i < fill.Length; i++)
            if (fill[i] >= 0) { pages.Add((i, fill[i])); total += fill[i]; }
        pages.Sort((a, b) => a.fill.CompareTo(b.fill));
        int mask = 0, staying = pages.Count;
        // Whatever is drained lands on the pages that stay, so they end up holding the same total between them.
        foreach (var (page, share) in pages)
        {
            if (staying == 1 || share >= DrainBelow || total > KeptFillLimit * (staying - 1)) break;
            mask |= 1 << page;
            staying--;
        }
        return mask;
    }

    private bool TryPlace(int i, bool open, int w, int h, int width, int height, byte* rgba, int stride, out AtlasRegion region)
    {
        region = default;
        var p = _pages[i];
        if (p == null)
        {
            if (!open) return false;
            p = _pages[i] = NewPage(i == TextPage ? TextPageHeight : PageSize);
        }
        if (!p.shelves.TryAllocate(w, h, out var at)) return false;
        p.regions++;
        Upload(p.texture, at.x, at.y, width, height, rgba, stride);
        region = new AtlasRegion(i, at.x + Border, at.y + Border, width, height);
        return true;
    }

    /// <summary>Gives a region's room back; frees its page once nothing is left on it.</summary>
    public void Remove(in AtlasRegion region)
    {
        var p = _pages[region.Page] ?? throw new ArgumentException("no such page");
        p.shelves.Free(region.X - Border, region.Y - Border, region.Width + 2 * Border, region.Height + 2 * Border);
        if (--p.regions > 0) return;
        Raylib.UnloadTexture(p.texture);
        _pages[region.Page] = null;
        _draining &= ~(1 << region.Page);
        PageCount--;
    }

    private Page NewPage(int height)
    {
        void* zero = NativeMemory.AllocZeroed((nuint)(PageSize * height * 4));
        try
        {
            // The white block sits in the top-left corner, put there before any region.
            for (int y = 0; y < WhiteSize; y++)
                new Span<byte>((byte*)zero + y * PageSize * 4, WhiteSize * 4).Fill(255);
            var img = new Image { Data = zero, Width = PageSize, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var tex = Raylib.LoadTextureFromImage(img);
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            var shelves = new ShelfAllocator(PageSize, height);
            shelves.TryAllocate(WhiteSize, WhiteSize, out _);
            PageCount++;
            return new Page(tex, shelves);
        }
        finally { NativeMemory.Free(zero); }
    }

    /// <summary>Writes the pixels and their repeated edges at (x, y), the border's top-left corner.</summary>
    private void Upload(Texture2D page, int x, int y, int width, int height, byte* rgba, int stride)
    {
        int w = width + 2 * Border, h = height + 2 * Border;
        int row = w * 4, needed = row * h;
        if (_scratch.Length < needed) _scratch = new byte[Math.Max(needed, _scratch.Length * 2)];
        fixed (byte* dst = _scratch)
        {
            for (int r = 0; r < h; r++)
            {
                int sr = Math.Clamp(r - Border, 0, height - 1);
                byte* s = rgba + (long)sr * stride;
                byte* d = dst + (long)r * row;
                Buffer.MemoryCopy(s, d + Border * 4, row - Border * 8, width * 4);
                for (int b = 0; b < Border; b++)
                {
                    *(uint*)(d + b * 4) = *(uint*)s;
                    *(uint*)(d + (Border + width + b) * 4) = *(uint*)(s + (width - 1) * 4);
                }
            }
            Raylib.UpdateTextureRec(page, new Rectangle(x, y, w, h), dst);
        }
    }

    public void Dispose()
    {
        for (int i = 0; i < MaxPages; i++)
        {
            if (_pages[i] is { } p) Raylib.UnloadTexture(p.texture);
            _pages[i] = null;
        }
        PageCount = 0;
    }
}

/// <summary>A picture's place in the atlas: page index and pixel rectangle (without its border).</summary>
public readonly record struct AtlasRegion(int Page, int X, int Y, int Width, int Height);
