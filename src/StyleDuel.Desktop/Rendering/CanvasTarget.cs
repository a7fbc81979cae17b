using Raylib_cs;
using SkiaSharp;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// The render texture the canvas is drawn into, sized to the pixels it covers on screen (so a 540×960 window
/// draws a 540×960 canvas). Recreated only when that size changes. It has no depth buffer: 2D drawing never tests
/// depth, and the graphics library's own render textures would spend as much memory again on one.
/// </summary>
public sealed unsafe class CanvasTarget : IDisposable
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
        var img = Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            if (img.Data == null || img.Format != PixelFormat.UncompressedR8G8B8A8) return null;
            var bmp = new SKBitmap(new SKImageInfo(img.Width, img.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
            int row = img.Width * 4;
            byte* src = (byte*)img.Data;
            byte* dst = (byte*)bmp.GetPixels();
            // GL textures are stored bottom row first.
            for (int y = 0; y < img.Height; y++)
            {
                byte* d = dst + (long)y * bmp.RowBytes;
                Buffer.MemoryCopy(src + (long)(img.Height - 1 - y) * row, d, row, row);
                for (int x = 3; x < row; x += 4) d[x] = 255;
            }
            return new CanvasPixels(bmp);
        }
        finally { Raylib.UnloadImage(img); }
    }

    public void Dispose() => Release();
}
