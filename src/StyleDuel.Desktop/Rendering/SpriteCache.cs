using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Sprite pictures, rasterised on worker threads at the size shown (in quarter-octave scale buckets, capped
/// at the reference size) and uploaded on the main thread within a time budget per frame: into the shared
/// atlas pages, or into a texture of their own when too large for a page (or the pages are full). A sprite not
/// yet ready draws as nothing (or, when it is shown larger than before, from its smaller picture until the
/// sharper one arrives). A steady frame uploads and frees nothing. Keyed by <see cref="Sprite.key"/>.
/// </summary>
public sealed unsafe class SpriteCache : ISpriteImages, IDisposable
{
    /// <summary>Smallest bucket: 1/64 of the reference size.</summary>
    public const int MinBucket = -24;

    private readonly Dictionary<string, SpriteTexture> _entries = new(256);
    private readonly BlockingCollection<SpriteRasterJob> _jobs = new();
    private readonly ConcurrentQueue<SpriteRasterJob> _done = new();
    private readonly SemaphoreSlim _doneSignal = new(0);
    private readonly Thread[] _workers;
    private readonly Action<string> _log;
    private int _pending;
    private int _frame;
    private readonly List<string> _evict = new();
    private readonly AtlasPages _atlas;
    /// <summary>Moves waiting to be rasterised, and those rasterising.</summary>
    private readonly Queue<SpriteTexture> _moveQueue = new();
    private int _movesRunning;
    /// <summary>Moves rasterised at once: they are not urgent, and a drain started all at once put every worker's
    /// picture on the heap together (17 MB on the peak of a menu visit).</summary>
    public const int MovesAtOnce = 2;

    /// <summary>Rasterisations handed to the workers and not yet uploaded, and their pixels; the rest wait in
    /// <see cref="_held"/> for room (main thread).</summary>
    private readonly Queue<SpriteRasterJob> _held = new();
    private long _bytesOut;

    /// <summary>Pixels rasterising or waiting for their upload at most (one job always goes). A panel or scene
    /// asking for many big pictures at once put them all on the heap together, with their uploads.
    /// <see cref="DrawListRenderer.Prepare"/> sets it to a few canvases' worth.</summary>
    public long MaxBytesOut
    {
        get => _maxBytesOut;
        set
        {
            bool more = value > _maxBytesOut;
            _maxBytesOut = value;
            // What waited for room goes now, not at the next upload.
            if (more) SubmitHeld();
        }
    }
    private long _maxBytesOut = long.MaxValue;

    /// <summary>Rasterisations waiting for room under <see cref="MaxBytesOut"/>.</summary>
    internal int Held => _held.Count;

    public SpriteCache(Action<string> log, AtlasPages atlas, int workers = 0)
    {
        _log = log;
        _atlas = atlas;
        // All but two cores: a scene's art is ready sooner behind its loading panel, and the main thread keeps one.
        if (workers <= 0) workers = Math.Clamp(Environment.ProcessorCount - 2, 1, 8);
        _workers = new Thread[workers];
        for (int i = 0; i < workers; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = $"sprite-raster-{i}" };
            _workers[i].Start();
        }
    }

    /// <summary>Rasterisations asked for and not yet uploaded.</summary>
    public int Pending => Volatile.Read(ref _pending);
    /// <summary>Rasterisations asked for since the start (main thread): tells a frame that set art in motion.</summary>
    public long Requests { get; private set; }
    /// <summary>Sprites with a texture of their own, and sprites in the atlas.</summary>
    public int TextureCount { get; private set; }
    public int AtlasCount { get; private set; }
    /// <summary>Bytes of pixels held for the sprites (own textures and atlas regions).</summary>
    public long PixelBytes { get; private set; }

    /// <summary>Quarter-octave bucket of a display scale (1 = reference size), rounded up so sprites never upscale.</summary>
    public static int Bucket(float scale)
    {
        if (!(scale > 0)) return MinBucket;
        int b = (int)MathF.Ceiling(MathF.Log2(scale) * 4f - 0.01f);
        return Math.Clamp(b, MinBucket, 0);
    }

    public static float BucketScale(int bucket) => MathF.Pow(2f, bucket / 4f);

    /// <summary>Bytes of the sprite's picture at <paramref name="bucket"/>.</summary>
    public static long PictureBytes(Sprite sprite, int bucket)
    {
        var (w, h) = sprite.PixelSize(BucketScale(bucket));
        return 4L * w * h;
    }

    /// <summary>Numbers the frame, for <see cref="EvictUnusedSince"/>.</summary>
    public void BeginFrame(int frame) => _frame = frame;

    /// <summary>
    /// Frees the textures of sprites not drawn since <paramref name="frame"/> (hosts call this a little while
    /// after a scene change, so textures of scenes left behind do not pile up), then, with <paramref name="drain"/>,
    /// moves the pictures left on nearly empty atlas pages to fuller ones, so those pages can go too. Returns how
    /// many were freed.
    /// </summary>
    public int EvictUnusedSince(int frame, bool drain = true)
    {
        _evict.Clear();
        foreach (var (key, e) in _entries)
            if (e.lastUsed < frame && e.hasTexture && e.requested <= e.bucket) _evict.Add(key);
        foreach (var key in _evict)
        {
            Release(_entries[key]);
            _entries.Remove(key);
        }
        if (drain) DrainSparsePages();
        return _evict.Count;
    }

    /// <summary>Rasterises the pictures on the pages worth draining again (the same pixels: rasterising is
    /// deterministic), a few at a time; each is moved when it arrives, and drawn from where it was until then.</summary>
    private void DrainSparsePages()
    {
        if (MovesLeft > 0) return;
        int mask = _atlas.BeginDraining();
        if (mask == 0) return;
        foreach (var e in _entries.Values)
        {
            if (!e.hasTexture || !e.inAtlas || (mask & (1 << e.region.Page)) == 0) continue;
            _moveQueue.Enqueue(e);
        }
        StartMoves();
    }

    /// <summary>Starts waiting moves while fewer than <see cref="MovesAtOnce"/> are rasterising; ends the drain
    /// once none is left. A picture freed while it waited is skipped.</summary>
    private void StartMoves()
    {
        while (_movesRunning < MovesAtOnce && _moveQueue.TryDequeue(out var e))
        {
            if (!e.hasTexture || !e.inAtlas) continue;
            _movesRunning++;
            Interlocked.Increment(ref _pending);
            Requests++;
            _jobs.Add(new SpriteRasterJob(e, e.bucket, move: true));
        }
        if (MovesLeft == 0) _atlas.EndDraining();
    }

    /// <summary>Moves of the drain under way not yet done (none once it is over: a drain starts only then).</summary>
    private int MovesLeft => _moveQueue.Count + _movesRunning;

    /// <summary>Puts a picture rasterised again on a page that stays, when it is still the one drawn.</summary>
    private void FinishMove(SpriteRasterJob job, SKBitmap? bmp)
    {
        var e = job.target;
        if (bmp != null && job.error == null && e.hasTexture && e.inAtlas && e.bucket == job.bucket && _atlas.IsDraining(e.region.Page)
            && bmp.Width == e.region.Width && bmp.Height == e.region.Height
            && _atlas.TryMove(bmp.Width, bmp.Height, (byte*)bmp.GetPixels(), bmp.RowBytes, out var region))
        {
            _atlas.Remove(e.region);
            e.region = region;
            e.texture = _atlas.Texture(region.Page);
            e.source = new Rectangle(region.X, region.Y, region.Width, region.Height);
        }
        _movesRunning--;
        StartMoves();
    }

    /// <summary>
    /// The texture for a sprite shown at <paramref name="shownWidth"/>×<paramref name="shownHeight"/> pixels,
    /// queueing a sharper rasterisation when this is larger than what is cached. False while none exists.
    /// </summary>
    public bool TryGet(Sprite sprite, float shownWidth, float shownHeight, out SpriteImage image)
    {
        if (!_entries.TryGetValue(sprite.key, out var e))
        {
            e = new SpriteTexture(sprite);
            _entries.Add(sprite.key, e);
        }
        e.lastUsed = _frame;
        int b = Bucket(MathF.Max(shownWidth / sprite.width, shownHeight / sprite.height));
        if (b > e.requested && !e.failed)
        {
            e.requested = b;
            Interlocked.Increment(ref _pending);
            Requests++;
            Submit(new SpriteRasterJob(e, b));
        }
        image = new SpriteImage(e.texture, e.source, e.coverage);
        return e.hasTexture;
    }

    /// <summary>Hands a rasterisation to the workers while the pixels out stay within <see cref="MaxBytesOut"/>,
    /// else holds it until uploads make room; the order of requests is kept.</summary>
    private void Submit(SpriteRasterJob job)
    {
        _held.Enqueue(job);
        SubmitHeld();
    }

    private void SubmitHeld()
    {
        while (_held.TryPeek(out var job) && (_bytesOut == 0 || _bytesOut + job.bytes <= _maxBytesOut))
        {
            _held.Dequeue();
            _bytesOut += job.bytes;
            _jobs.Add(job);
        }
    }

    /// <summary>Uploads finished rasterisations, at least one, until <paramref name="budgetMs"/> is spent.</summary>
    public void Upload(double budgetMs)
    {
        long start = Stopwatch.GetTimestamp();
        while (_done.TryDequeue(out var job))
        {
            _doneSignal.Wait(0);
            Finish(job);
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= budgetMs) break;
        }
    }

    /// <summary>Waits (up to <paramref name="timeoutMs"/>) for every queued rasterisation and uploads them all.</summary>
    public void WaitForPending(int timeoutMs)
    {
        long start = Stopwatch.GetTimestamp();
        while (Pending > 0)
        {
            int left = timeoutMs - (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (left <= 0 || !_doneSignal.Wait(left)) break;
            if (_done.TryDequeue(out var job)) Finish(job);
        }
        Upload(double.MaxValue);
    }

    private void Finish(SpriteRasterJob job)
    {
        Interlocked.Decrement(ref _pending);
        if (!job.move)
        {
            _bytesOut -= job.bytes;
            SubmitHeld();
        }
        var e = job.target;
        using var bmp = job.bitmap;
        if (job.move) { FinishMove(job, bmp); return; }
        if (job.error != null)
        {
            e.failed = true;
            _log($"sprite '{e.sprite.key}' could not be drawn: {job.error.GetType().Name}: {job.error.Message}");
            return;
        }
        if (bmp == null || job.bucket <= e.bucket) return;
        if (e.hasTexture) Release(e);
        byte* pixels = (byte*)bmp.GetPixels();
        if (AtlasPages.Fits(bmp.Width, bmp.Height) && _atlas.TryAdd(bmp.Width, bmp.Height, pixels, bmp.RowBytes, glyph: false, out var region))
        {
            e.texture = _atlas.Texture(region.Page);
            e.source = new Rectangle(region.X, region.Y, region.Width, region.Height);
            e.region = region;
            e.inAtlas = true;
            AtlasCount++;
        }
        else
        {
            var img = new Image { Data = pixels, Width = bmp.Width, Height = bmp.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var tex = Raylib.LoadTextureFromImage(img);
            if (tex.Id == 0) { e.failed = true; _log($"sprite '{e.sprite.key}': texture upload failed"); return; }
            Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            e.texture = tex;
            e.source = new Rectangle(0, 0, tex.Width, tex.Height);
            e.inAtlas = false;
            TextureCount++;
        }
        PixelBytes += (long)bmp.Width * bmp.Height * 4;
        e.hasTexture = true;
        e.coverage = job.coverage;
        e.bucket = job.bucket;
    }

    /// <summary>Gives back a sprite's picture (its atlas room or its own texture).</summary>
    private void Release(SpriteTexture e)
    {
        if (!e.hasTexture) return;
        if (e.inAtlas) { _atlas.Remove(e.region); AtlasCount--; }
        else { Raylib.UnloadTexture(e.texture); TextureCount--; }
        PixelBytes -= (long)e.source.Width * (long)e.source.Height * 4;
        e.hasTexture = false;
        e.inAtlas = false;
    }

    private void Work()
    {
        try
        {
            foreach (var job in _jobs.GetConsumingEnumerable())
            {
                try
                {
                    job.bitmap = job.target.sprite.Rasterize(BucketScale(job.bucket));
                    job.coverage = Coverage(job.bitmap);
                }
                catch (Exception ex) { job.error = ex; }
                _done.Enqueue(job);
                _doneSignal.Release();
            }
        }
        catch (ObjectDisposedException) { }
    }

    /// <summary>True when the sprite's current texture is fully opaque.</summary>
    public bool IsOpaque(Sprite sprite) => _entries.TryGetValue(sprite.key, out var e) && e.hasTexture && e.coverage.Opaque;

    /// <summary>What a 32-bit premultiplied bitmap covers (the whole of it, unscanned, in any other format).</summary>
    private static PixelCoverage Coverage(SKBitmap bmp)
    {
        if (bmp.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888) || bmp.AlphaType != SKAlphaType.Premul) return PixelCoverage.Whole;
        return PixelCoverage.Scan((byte*)bmp.GetPixels(), bmp.Width, bmp.Height, bmp.RowBytes);
    }

    public void Dispose()
    {
        _held.Clear();
        _jobs.CompleteAdding();
        foreach (var w in _workers) w.Join(2000);
        while (_done.TryDequeue(out var job)) job.bitmap?.Dispose();
        foreach (var e in _entries.Values) Release(e);
        _entries.Clear();
    }
}
