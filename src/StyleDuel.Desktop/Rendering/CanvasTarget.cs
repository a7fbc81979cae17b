using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// The render texture the canvas is drawn into, sized to the pixels it covers on screen (so a 540×960 window
/// draws a 540×960 canvas). Recreated only when that size changes. It has no depth buffer: 2D drawing never tests
/// depth, and the graphics library's own render textures would spend as much memory again on one.
/// </summary>
public sealed unsafe partial class CanvasTarget : IDisposable
{
    private RenderTexture2D _target;
    private bool _loaded;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public RenderTexture2D Texture => _target;

    /// <summary>Makes the target <paramref name="width"/>×<paramref name="height"/>; true when it was (re)created.</summary>
    public bool Ensure(int width, int height)
    {
        width = Math.Max(1, width); height = Math.Max(1, height);
        if (_loaded && width == Width && height == Height) return false;
        Release();
        _target = ColourOnly(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _loaded = true;
        Width = width; Height = height;
        return true;
    }

    /// <summary>Gives the target's memory back (until the next <see cref="Ensure"/>).</summary>
    public void Release()
    {
        if (!_loaded) return;
        Raylib.UnloadRenderTexture(_target);
        _target = default;
        _loaded = false;
        Width = Height = 0;
    }

    private static RenderTexture2D ColourOnly(int width, int height)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        var format = PixelFormat.UncompressedR8G8B8A8;
        uint tex = Rlgl.LoadTexture(null, width, height, format, 1);
        Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (fbo == 0 || tex == 0 || !Rlgl.FramebufferComplete(fbo))
        {
            // Where a colour-only target is refused, the library's own (with a depth buffer) still works.
            if (tex != 0) Rlgl.UnloadTexture(tex);
            if (fbo != 0) Rlgl.UnloadFramebuffer(fbo);
            return Raylib.LoadRenderTexture(width, height);
        }
        return new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = tex, Width = width, Height = height, Mipmaps = 1, Format = format },
        };
    }

    /// <summary>
    /// Copies the target's pixels (top row first, opaque). Flushes pending drawing first, so it may be called
    /// while the target is bound. Null on failure.
    /// </summary>
    public CanvasPixels? ReadPixels()
    {
        if (!_loaded) return null;
        Rlgl.DrawRenderBatchActive();
        var bmp = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        if (bmp.GetPixels() == 0) { bmp.Dispose(); return null; }
        if (!(_readStrips && ReadStrips(bmp)) && !ReadWhole(bmp)) { bmp.Dispose(); return null; }
        return new CanvasPixels(bmp);
    }

    /// <summary>Copies one row of <paramref name="width"/> pixels into picture row <paramref name="y"/>, opaque:
    /// the canvas is opaque, and what blending left in alpha is not part of the picture.</summary>
    private static void CopyRowOpaque(byte* src, SKBitmap bmp, int y, int width)
    {
        byte* d = (byte*)bmp.GetPixels() + (long)y * bmp.RowBytes;
        Buffer.MemoryCopy(src, d, width * 4, width * 4);
        for (int x = 3; x < width * 4; x += 4) d[x] = 255;
    }

    private static bool _readStrips = true;
    /// <summary>Rows read from the graphics library at a time.</summary>
    public const int StripRows = 64;
    private const uint GlRgba = 0x1908, GlUnsignedByte = 0x1401, GlFramebufferBinding = 0x8CA6;

    [LibraryImport("libGL.so.1")]
    private static partial void glReadPixels(int x, int y, int width, int height, uint format, uint type, void* data);

    [LibraryImport("libGL.so.1")]
    private static partial void glGetIntegerv(uint name, int* data);

    /// <summary>Reads the target a strip of rows at a time straight into the picture: the library's own read-back
    /// would hold a second full-size copy (8 MB for a full-size picture) at the moment memory is at its highest.</summary>
    private bool ReadStrips(SKBitmap bmp)
    {
        int row = Width * 4;
        byte* s = (byte*)NativeMemory.Alloc((nuint)(row * Math.Min(StripRows, Height)));
        try
        {
            for (int top = 0; top < Height; top += StripRows)
            {
                int rows = Math.Min(StripRows, Height - top);
                if (!TryReadRows(top, rows, s)) return false;
                for (int r = 0; r < rows; r++) CopyRowOpaque(s + (long)r * row, bmp, top + r, Width);
            }
        }
        finally { NativeMemory.Free(s); }
        return true;
    }

    /// <summary>
    /// Copies <paramref name="rows"/> rows from row <paramref name="top"/> (counted from the top) into
    /// <paramref name="into"/>, top row first, <c>Width × 4</c> bytes of RGBA each (alpha as blending left it).
    /// Flushes pending drawing first. False where the graphics library cannot be read from directly.
    /// </summary>
    public bool TryReadRows(int top, int rows, byte* into)
    {
        if (!_loaded || !_readStrips || top < 0 || rows <= 0 || top + rows > Height) return false;
        int bound;
        try { glGetIntegerv(GlFramebufferBinding, &bound); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _readStrips = false;
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_target.Id);
        // GL counts rows from the bottom: these rows arrive bottom first.
        try { glReadPixels(0, Height - top - rows, Width, rows, GlRgba, GlUnsignedByte, into); }
        finally { Rlgl.EnableFramebuffer((uint)bound); }
        FlipRows(into, rows, Width * 4);
        return true;
    }

    private static void FlipRows(byte* rows, int count, int rowBytes)
    {
        Span<byte> spare = rowBytes <= 16 << 10 ? stackalloc byte[rowBytes] : new byte[rowBytes];
        for (int a = 0, b = count - 1; a < b; a++, b--)
        {
            var top = new Span<byte>(rows + (long)a * rowBytes, rowBytes);
            var bottom = new Span<byte>(rows + (long)b * rowBytes, rowBytes);
            top.CopyTo(spare);
            bottom.CopyTo(top);
            spare.CopyTo(bottom);
        }
    }

    private bool ReadWhole(SKBitmap bmp)
    {
        var img = Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            if (img.Data == null || img.Format != PixelFormat.UncompressedR8G8B8A8 || img.Width != Width || img.Height != Height) return false;
            // GL textures are stored bottom row first.
            for (int y = 0; y < img.Height; y++) CopyRowOpaque((byte*)img.Data + (long)(img.Height - 1 - y) * img.Width * 4, bmp, y, img.Width);
            return true;
        }
        finally { Raylib.UnloadImage(img); }
    }

    public void Dispose() => Release();
}
