using SkiaSharp;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// A read-back copy of the canvas: opaque RGBA rows, top row first, in native memory (a full-size picture is
/// 8 MB, which as a managed array would land on the large-object heap at every capture). Owns its bitmap;
/// encoding may run on any thread.
/// </summary>
public sealed class CanvasPixels(SKBitmap bitmap) : IDisposable
{
    public SKBitmap Bitmap { get; } = bitmap;
    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    public byte[]? EncodePng()
    {
        using var data = Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }

    public void Dispose() => Bitmap.Dispose();
}
