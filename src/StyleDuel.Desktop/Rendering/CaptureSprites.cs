using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// The sprites of one picture at the size the picture shows them, apart from the window's cache (which keeps the
/// sizes the window shows): rasterised on the thread pool a few at a time ahead of the drawing, uploaded as
/// textures of their own, and freed as soon as the drawing has passed their last use, so a full-size picture never
/// holds all its art at once. Main thread only, apart from the rasterising.
/// </summary>
public sealed unsafe class CaptureSprites : ISpriteImages, IDisposable
{
    /// <summary>A sprite's picture, or with <paramref name="rows"/> one band of it from row <paramref name="top"/>.</summary>
    private sealed class Entry(Sprite sprite, int bucket, int lastUse, int top = 0, int rows = 0)
    {
        public readonly Sprite sprite = sprite;
        public readonly int bucket = bucket;
        public readonly int lastUse = lastUse;
        public readonly int top = top, rows = rows;
        public Task<(SKBitmap bitmap, PixelCoverage coverage)>? raster;
        public Texture2D texture;
        public PixelCoverage coverage;
        public bool ready, failed, freed, drawn;
        /// <summary>Its pixels at the picture's size, from rasterising until freed.</summary>
        public readonly long bytes = rows > 0 ? 4L * sprite.PixelSize(SpriteCache.BucketScale(bucket)).width * rows
            : SpriteCache.PictureBytes(sprite, bucket);
    }

    /// <summary>A sprite made and drawn a band at a time, top band first.</summary>
    private sealed class Bands(int height)
    {
        public readonly int height = height;
        public readonly List<Entry> parts = new();
        public int drawn;
        public bool Done => drawn == parts.Count;
    }

    /// <summary>Sprites with at least this many bytes at the picture's size are made in bands, where the picture
    /// draws them pixel for pixel: a full-size backdrop would otherwise be held twice (its pixels and its
    /// texture, 8 MB each) beside the picture's target.</summary>
    public const long BandedBytes = 2L << 20;
    /// <summary>Bytes of one band.</summary>
    public const int BandBytes = 512 << 10;

    private readonly Dictionary<string, Entry> _entries = new();
    private readonly Dictionary<string, Bands> _bands = new();
    private readonly List<Entry> _order = new();
    private readonly Action<string> _log;
    private int _scheduled, _inFlight;
    private long _heldBytes;

    /// <summary>Rasterisations running or waiting for their upload.</summary>
    public int InFlight => _inFlight;

    /// <param name="uses">Each sprite the picture draws, in drawing order, with the bucket it is needed at, the
    /// index of the command that uses it last, and whether it is made and drawn in bands (<see cref="NextBand"/>).</param>
    public CaptureSprites(IEnumerable<(Sprite sprite, int bucket, int lastUse, bool banded)> uses, Action<string> log)
    {
        _log = log;
        foreach (var (sprite, bucket, lastUse, banded) in uses)
        {
            if (_entries.ContainsKey(sprite.key) || _bands.ContainsKey(sprite.key)) continue;
            if (banded) { AddBands(sprite, bucket, lastUse); continue; }
            var e = new Entry(sprite, bucket, lastUse);
            _entries.Add(sprite.key, e);
            _order.Add(e);
        }
    }

    private void AddBands(Sprite sprite, int bucket, int lastUse)
    {
        var (w, h) = sprite.PixelSize(SpriteCache.BucketScale(bucket));
        int rows = Math.Clamp(BandBytes / (4 * w), 16, h);
        var bands = new Bands(h);
        for (int top = 0; top < h; top += rows)
        {
            var e = new Entry(sprite, bucket, lastUse, top, Math.Min(rows, h - top));
            bands.parts.Add(e);
            _order.Add(e);
        }
        _bands.Add(sprite.key, bands);
    }

    /// <summary>Pixels rasterised or uploaded and not yet freed.</summary>
    public long HeldBytes => _heldBytes;

    /// <summary>Starts rasterising the next sprites in drawing order while fewer than <paramref name="limit"/> are
    /// under way and the pixels held stay within <paramref name="maxBytes"/>. With nothing under way the next one
    /// always starts: the drawing waits for it, and only drawing past it frees what is held.</summary>
    public void Schedule(int limit, long maxBytes = long.MaxValue)
    {
        while (_scheduled < _order.Count && _inFlight < limit)
        {
            var e = _order[_scheduled];
            if (_inFlight > 0 && _heldBytes + e.bytes > maxBytes) break;
            _scheduled++;
            _heldBytes += e.bytes;
            float scale = SpriteCache.BucketScale(e.bucket);
            e.raster = Task.Run(() =>
            {
                var bmp = e.rows > 0 ? e.sprite.RasterizeRows(scale, e.top, e.rows) : e.sprite.Rasterize(scale);
                var coverage = bmp.ColorType == SKColorType.Rgba8888 && bmp.AlphaType == SKAlphaType.Premul
                    ? PixelCoverage.Scan((byte*)bmp.GetPixels(), bmp.Width, bmp.Height, bmp.RowBytes) : PixelCoverage.Whole;
                return (bmp, coverage);
            });
            _inFlight++;
        }
    }

    /// <summary>Uploads finished rasterisations until the timestamp <paramref name="until"/> (at least one).</summary>
    public void Upload(long until)
    {
        foreach (var e in _order)
        {
            if (e.ready || e.raster is not { IsCompleted: true } task) continue;
            _inFlight--;
            e.ready = true;
            if (!task.IsCompletedSuccessfully)
            {
                e.failed = true;
                _heldBytes -= e.bytes;
                _log($"sprite '{e.sprite.key}' could not be drawn for a picture: {task.Exception?.GetBaseException().Message}");
                continue;
            }
            var (bmp, coverage) = task.Result;
            using (bmp)
            {
                var img = new Image { Data = (void*)bmp.GetPixels(), Width = bmp.Width, Height = bmp.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                e.texture = Raylib.LoadTextureFromImage(img);
            }
            if (e.texture.Id == 0) { e.failed = true; _heldBytes -= e.bytes; continue; }
            Raylib.SetTextureFilter(e.texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(e.texture, TextureWrap.Clamp);
            e.coverage = coverage;
            if (Stopwatch.GetTimestamp() > until) break;
        }
    }

    /// <summary>True once the sprite can be drawn (or is known to draw as nothing); for one made in bands, once
    /// every band is drawn.</summary>
    public bool Ready(Sprite sprite) =>
        _bands.TryGetValue(sprite.key, out var bands) ? bands.Done : !_entries.TryGetValue(sprite.key, out var e) || e.ready;

    /// <summary>True when the sprite is made and drawn in bands.</summary>
    public bool IsBanded(Sprite sprite) => _bands.ContainsKey(sprite.key);

    /// <summary>The next band of a banded sprite once it is uploaded, as the part (<paramref name="v0"/> to
    /// <paramref name="v1"/>, 0 at the top) of the sprite's quad it covers; counted as drawn, and freed by the next
    /// <see cref="Release"/>. Bands that could not be made are passed over. False while the next one is not ready.</summary>
    public bool NextBand(Sprite sprite, out SpriteImage image, out float v0, out float v1)
    {
        image = default; v0 = v1 = 0;
        if (!_bands.TryGetValue(sprite.key, out var bands)) return false;
        while (!bands.Done)
        {
            var e = bands.parts[bands.drawn];
            if (!e.ready) return false;
            bands.drawn++;
            e.drawn = true;
            if (e.failed) continue;
            image = new SpriteImage(e.texture, new Rectangle(0, 0, e.texture.Width, e.texture.Height), PixelCoverage.Whole);
            v0 = e.top / (float)bands.height;
            v1 = (e.top + e.rows) / (float)bands.height;
            return true;
        }
        return false;
    }

    public bool TryGet(Sprite sprite, float shownWidth, float shownHeight, out SpriteImage image)
    {
        image = default;
        if (!_entries.TryGetValue(sprite.key, out var e) || !e.ready || e.failed || e.freed) return false;
        image = new SpriteImage(e.texture, new Rectangle(0, 0, e.texture.Width, e.texture.Height), e.coverage);
        return true;
    }

    /// <summary>Frees the textures of sprites whose last use lies before command <paramref name="drawnUpTo"/>, and of
    /// bands drawn (call once their drawing is flushed).</summary>
    public void Release(int drawnUpTo)
    {
        foreach (var e in _order)
            if (e.ready && !e.failed && !e.freed && (e.lastUse < drawnUpTo || e.drawn)) Free(e);
    }

    private void Free(Entry e)
    {
        e.freed = true;
        _heldBytes -= e.bytes;
        if (e.texture.Id != 0) Raylib.UnloadTexture(e.texture);
    }

    public void Dispose()
    {
        foreach (var e in _order)
        {
            if (e.ready) { if (!e.failed && !e.freed) Free(e); continue; }
            // Still rasterising: its bitmap is dropped when it arrives.
            e.raster?.ContinueWith(t => { if (t.IsCompletedSuccessfully) t.Result.bitmap.Dispose(); }, TaskScheduler.Default);
        }
    }
}
