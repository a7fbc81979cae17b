using Raylib_cs;
using SkiaSharp;
using StyleDuel.Desktop.Branding;

namespace StyleDuel.Desktop.Window;

/// <summary>Gives the window the game's icon at a few sizes (the window manager picks the one it shows).</summary>
public static unsafe class WindowIconSetter
{
    private static readonly int[] Sizes = [16, 32, 48, 64, 128];
    private static Task<SKBitmap[]>? _drawn;

    /// <summary>Starts drawing the icons on a worker, so <see cref="Apply"/> finds them ready.</summary>
    public static void Prepare() => _drawn ??= Task.Run(Draw);

    private static SKBitmap[] Draw() => Sizes.Select(AppIcon.Render).ToArray();

    public static void Apply()
    {
        var bitmaps = _drawn?.Result ?? Draw();
        _drawn = null;
        try
        {
            var images = new Image[bitmaps.Length];
            for (int i = 0; i < bitmaps.Length; i++)
                images[i] = new Image
                {
                    Data = (void*)bitmaps[i].GetPixels(), Width = bitmaps[i].Width, Height = bitmaps[i].Height,
                    Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
                };
            // GLFW copies the pixels, so the bitmaps may go once this returns.
            fixed (Image* p = images) Raylib.SetWindowIcons(p, images.Length);
        }
        finally
        {
            foreach (var b in bitmaps) b.Dispose();
        }
    }
}
