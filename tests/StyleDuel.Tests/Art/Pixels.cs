using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Tests.Art;

/// <summary>Rasterising helpers for art tests.</summary>
internal static class Pixels
{
    /// <summary>Draws frame-coordinate art unclipped onto a whole model frame and reports visible pixels inside and
    /// outside <paramref name="anchor"/> (outside allows <paramref name="tolerance"/> reference px of soft edge).</summary>
    public static (int inside, int outside) FrameCoverage(Action<SKCanvas> draw, RectF anchor, float scale = 0.5f, float tolerance = 2f)
    {
        int w = (int)(500 * scale), h = (int)(1250 * scale);
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(bmp))
        {
            c.Clear(SKColors.Transparent);
            c.Scale(scale);
            draw(c);
        }
        int inside = 0, outside = 0;
        float x0 = (anchor.x - tolerance) * scale, y0 = (anchor.y - tolerance) * scale;
        float x1 = (anchor.xMax + tolerance) * scale, y1 = (anchor.yMax + tolerance) * scale;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (bmp.GetPixel(x, y).Alpha <= 16) continue;
                if (x + 1 > x0 && x < x1 && y + 1 > y0 && y < y1) inside++;
                else outside++;
            }
        return (inside, outside);
    }

    /// <summary>Fraction of a sprite's pixels with visible alpha.</summary>
    public static float Coverage(Sprite sprite, float scale)
    {
        using var bmp = sprite.Rasterize(scale);
        int n = 0;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
                if (bmp.GetPixel(x, y).Alpha > 16) n++;
        return n / (float)(bmp.Width * bmp.Height);
    }

    public static byte[] Bytes(Sprite sprite, float scale)
    {
        using var bmp = sprite.Rasterize(scale);
        return bmp.Bytes;
    }
}
