using SkiaSharp;

namespace StyleDuel.Desktop.Rendering;

/// <summary>A read-back copy of the canvas: opaque RGBA rows, top row first. Encoding may run on any thread.</summary>
public sealed record CanvasPixels(byte[] Rgba, int Width, int Height)
{
    public unsafe byte[]? EncodePng()
    {
        using var bmp = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        byte* dst = (byte*)bmp.GetPixels();
        int row = Width * 4;
        fixed (byte* src = Rgba)
            for (int y = 0; y < Height; y++) Buffer.MemoryCopy(src + (long)y * row, dst + (long)y * bmp.RowBytes, row, row);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray();
    }
}
