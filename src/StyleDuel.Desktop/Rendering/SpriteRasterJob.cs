using SkiaSharp;

namespace StyleDuel.Desktop.Rendering;

/// <summary>A sprite to rasterise at a bucket; the worker fills in the bitmap or the failure. A move rasterises
/// the picture the sprite already has again, to put it on another atlas page.</summary>
internal sealed class SpriteRasterJob(SpriteTexture target, int bucket, bool move = false)
{
    public readonly SpriteTexture target = target;
    public readonly int bucket = bucket;
    public readonly bool move = move;
    /// <summary>Bytes of the picture it makes.</summary>
    public readonly long bytes = SpriteCache.PictureBytes(target.sprite, bucket);
    public SKBitmap? bitmap;
    /// <summary>Whether <see cref="bitmap"/> is opaque, and its visible part.</summary>
    public PixelCoverage coverage = PixelCoverage.Whole;
    public Exception? error;
}
