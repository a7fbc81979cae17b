using SkiaSharp;

namespace StyleDuel.Desktop.Rendering;

/// <summary>A sprite to rasterise at a bucket; the worker fills in the bitmap or the failure.</summary>
internal sealed class SpriteRasterJob(SpriteTexture target, int bucket)
{
    public readonly SpriteTexture target = target;
    public readonly int bucket = bucket;
    public SKBitmap? bitmap;
    /// <summary>Whether <see cref="bitmap"/> is opaque, and its visible part.</summary>
    public PixelCoverage coverage = PixelCoverage.Whole;
    public Exception? error;
}
