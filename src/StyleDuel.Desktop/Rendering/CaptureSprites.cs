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
    private sealed class Entry(Sprite sprite, int bucket, int lastUse)
    {
        public readonly Sprite sprite = sprite;
        public readonly int bucket = bucket;
        public readonly int lastUse = lastUse;
        public Task<(SKBitmap bitmap, PixelCoverage coverage)>? raster;
        public Texture2D texture;
        public PixelCoverage coverage;
        public bool ready, failed, freed;
        /// <summary>Its pixels at the picture's size, from rasterising until freed.</summary>
        public readonly long bytes = Bytes(sprite, bucket);

        private static long Bytes(Sprite sprite, int bucket)
        {
            var (w, h) = sprite.PixelSize(SpriteCache.BucketScale(bucket));
            return 4L * w * h;
        }
    }

    private readonly Dictionary<string, Entry> _entries = new();
    private readonly List<Entry> _order = new();
    private readonly Action<string> _log;
    private int _scheduled, _inFlight;
    private long _heldBytes;

    /// <summary>Rasterisations running or waiting for their upload.</summary>
    public int InFlight => _inFlight;

    /// <param name="uses">Each sprite the picture draws, in drawing order, with the bucket it is needed at and the
    /// index of the command that uses it last.</param>
    public CaptureSprites(IEnumerable<(Sprite sprite, int bucket, int lastUse)> uses, Action<string> log)
    {
        _log = log;
        foreach (var (sprite, bucket, lastUse) in uses)
        {
            if (_entries.ContainsKey(sprite.key)) continue;
            var e = new Entry(sprite, bucket, lastUse);
            _entries.Add(sprite.key, e);
            _order.Add(e);
        }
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
                var bmp = e.sprite.Rasterize(scale);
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

    /// <summary>True once the sprite can be drawn (or is known to draw as nothing).</summary>
    public bool Ready(Sprite sprite) => !_entries.TryGetValue(sprite.key, out var e) || e.ready;

    public bool TryGet(Sprite sprite, float shownWidth, float shownHeight, out SpriteImage image)
    {
        image = default;
        if (!_entries.TryGetValue(sprite.key, out var e) || !e.ready || e.failed || e.freed) return false;
        image = new SpriteImage(e.texture, new Rectangle(0, 0, e.texture.Width, e.texture.Height), e.coverage);
        return true;
    }

    /// <summary>Frees the textures of sprites whose last use lies before command <paramref name="drawnUpTo"/>.</summary>
    public void Release(int drawnUpTo)
    {
        foreach (var e in _order)
            if (e.ready && !e.failed && !e.freed && e.lastUse < drawnUpTo) Free(e);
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
