using System.Diagnostics;
using Raylib_cs;
using StyleDuel.Desktop.Platform;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// A picture the game asked for (<see cref="DesktopHostServices.CaptureScreenPng"/>): the frame it was asked in,
/// drawn at the canvas's own size whatever the window's, over the next frames while the window goes on. Its art is
/// rasterised at the picture's size apart from the window's cache (<see cref="CaptureSprites"/>), its commands are
/// drawn in order into the picture's target as far as their sprites and glyphs are ready, and once all are drawn the
/// picture is read back a strip at a time and encoded off the main thread as the strips come (<see cref="StripReadback"/>).
/// </summary>
public sealed class PictureCapture : IDisposable
{
    private static readonly int Ahead = Math.Clamp(Environment.ProcessorCount / 2, 2, 6);
    /// <summary>Picture-size art held at once, rasterised ahead or waiting for its last use: a picture is taken at
    /// the game's busiest moment, on top of its own target (8 MB). About one full-size backdrop: twice that put
    /// 8 MB more on the peak of each picture.</summary>
    private const long HeldBytesAhead = 8L << 20;
    /// <summary>Picture areas painted per frame at most (at least one command). Painting is done by the graphics
    /// driver when the frame is shown, not while it is drawn, so a time budget alone would not bound it: a
    /// full-size picture is four times the pixels of a 540×960 window.</summary>
    private const float FillPerFrame = 0.5f;

    private readonly DrawList _list;
    private readonly Action<byte[]?>[] _callbacks;
    private readonly int _width, _height;
    private readonly float _sx, _sy;
    private readonly int _first;
    private readonly CaptureSprites _sprites;
    private int _next;
    private bool _started;
    private StripReadback? _readback;

    /// <param name="frame">The frame's draw list (copied, so later frames cannot change it).</param>
    public PictureCapture(DrawList frame, Action<byte[]?>[] callbacks, int width, int height, DrawListRenderer renderer, Action<string> log)
    {
        _list = frame.Snapshot();
        _callbacks = callbacks;
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        _sx = _width / Letterbox.ReferenceWidth;
        _sy = _height / Letterbox.ReferenceHeight;
        renderer.SetTarget(_sx, _sy, _width, _height);
        _first = renderer.FirstShown(_list);
        _next = _first;
        _sprites = new CaptureSprites(Uses(), log);
    }

    /// <summary>Each sprite from the first shown command on, at the largest size the picture shows it, with its last
    /// use, and whether it is made in bands: a big one the picture draws once, pixel for pixel.</summary>
    private IEnumerable<(Sprite, int, int, bool)> Uses()
    {
        var items = _list.Items.ToArray();
        var bucket = new Dictionary<string, int>();
        var last = new Dictionary<string, int>();
        var count = new Dictionary<string, int>();
        for (int i = _first; i < items.Length; i++)
        {
            var c = items[i];
            if (c.kind != DrawKind.Sprite || c.sprite == null) continue;
            var s = c.sprite;
            int b = SpriteCache.Bucket(MathF.Max(c.dest.width * _sx / s.width, c.dest.height * _sy / s.height));
            bucket[s.key] = Math.Max(b, bucket.GetValueOrDefault(s.key, int.MinValue));
            last[s.key] = i;
            count[s.key] = count.GetValueOrDefault(s.key) + 1;
        }
        for (int i = _first; i < items.Length; i++)
            if (items[i] is { kind: DrawKind.Sprite, sprite: { } s } && last[s.key] >= i && bucket.Remove(s.key, out int b))
                yield return (s, b, last[s.key], count[s.key] == 1 && InBands(items[i], b));
    }

    /// <summary>True when the command shows a big sprite at <paramref name="bucket"/> upright, unflipped and unfilled,
    /// each of its pixels on a pixel of the picture, so bands of it meet without a seam.</summary>
    private bool InBands(in DrawCommand c, int bucket)
    {
        if (c.rotation != 0f || c.fill != FillMethod.None || c.flipX || c.flipY || c.sprite == null) return false;
        if (SpriteCache.PictureBytes(c.sprite, bucket) < CaptureSprites.BandedBytes) return false;
        var (w, h) = c.sprite.PixelSize(SpriteCache.BucketScale(bucket));
        static bool Whole(float v) => MathF.Abs(v - MathF.Round(v)) < 0.01f;
        float x = c.dest.x * _sx, y = c.dest.y * _sy;
        return Whole(x) && Whole(y) && MathF.Abs(c.dest.width * _sx - w) < 0.01f && MathF.Abs(c.dest.height * _sy - h) < 0.01f;
    }

    /// <summary>
    /// Goes on with the picture for about <paramref name="budgetMs"/>: more rasterising, uploads, glyphs and
    /// drawing, then reading it back. True once it is read back (its target may go) and handed to
    /// <paramref name="host"/>, which answers the game when the encoding is done.
    /// </summary>
    public bool Step(DrawListRenderer renderer, CanvasTarget target, DesktopHostServices host, double budgetMs)
    {
        long until = Stopwatch.GetTimestamp() + (long)(budgetMs * Stopwatch.Frequency / 1000.0);
        renderer.SetTarget(_sx, _sy, _width, _height);
        _sprites.Schedule(Ahead, HeldBytesAhead);
        _sprites.Upload(until);
        var items = _list.Items;
        float fill = 0;
        if (_next < items.Length && items[_next] is { kind: DrawKind.Sprite, sprite: { } big } && _sprites.IsBanded(big) && !_sprites.Ready(big))
        {
            fill = DrawBands(renderer, target, items[_next]);
            if (!_sprites.Ready(big)) return false;
            _next++;
        }
        int end = _next, generation = renderer.glyphs.Generation;
        while (end < items.Length && Stopwatch.GetTimestamp() <= until && fill < FillPerFrame)
        {
            ref readonly var c = ref items[end];
            if (c.kind == DrawKind.Sprite && c.sprite != null && !_sprites.Ready(c.sprite)) break;
            if (c.kind == DrawKind.Text && !renderer.TryEnsureGlyphs(c, until)) break;
            fill += FillOf(c);
            end++;
        }
        // Glyphs that had to start over are gone: this frame's run is made again next frame.
        if (generation != renderer.glyphs.Generation) return false;
        if (end > _next || !_started)
        {
            target.Ensure(_width, _height);
            Raylib.BeginTextureMode(target.Texture);
            renderer.DrawRange(_list, _next, end, _sprites, clear: !_started);
            Raylib.EndTextureMode();
            DriverScenes.FinishTargetDrawing();
            _started = true;
            _next = end;
            _sprites.Release(_next);
        }
        if (_next < items.Length) return false;
        if (_readback == null)
        {
            _readback = StripReadback.Start(target);
            if (_readback == null) return ReadWhole(target, host);
        }
        if (!_readback.Step(target)) return false;
        host.Deliver(_readback.Png, _callbacks);
        return true;
    }

    /// <summary>Where the target cannot be read a strip at a time: read whole, then encoded.</summary>
    private bool ReadWhole(CanvasTarget target, DesktopHostServices host)
    {
        CanvasPixels? pixels = null;
        try { pixels = target.ReadPixels(); }
        finally { host.Encode(pixels, _callbacks); }
        return true;
    }

    /// <summary>Draws the bands of the banded sprite of <paramref name="c"/> that have arrived, in order, at most
    /// <see cref="FillPerFrame"/> of the picture; returns the share drawn. The target is taken only when a band
    /// has arrived: waiting for the first ones is not worth a pass of the driver each frame.</summary>
    private float DrawBands(DrawListRenderer renderer, CanvasTarget target, in DrawCommand c)
    {
        float fill = 0;
        bool drawing = false;
        while (fill < FillPerFrame && _sprites.NextBand(c.sprite!, out var band, out float v0, out float v1))
        {
            if (!drawing)
            {
                target.Ensure(_width, _height);
                Raylib.BeginTextureMode(target.Texture);
                if (!_started) renderer.DrawRange(_list, 0, 0, _sprites, clear: true);
                _started = drawing = true;
            }
            renderer.DrawPart(c, v0, v1, band);
            fill += FillOf(c) * (v1 - v0);
        }
        if (!drawing) return 0;
        Raylib.EndTextureMode();
        DriverScenes.FinishTargetDrawing();
        _sprites.Release(_next);
        return fill;
    }

    /// <summary>Share of the picture's area a command paints (before clipping).</summary>
    private static float FillOf(in DrawCommand c) =>
        c.kind == DrawKind.Text ? 0 : MathF.Abs(c.dest.width * c.dest.height) / (Letterbox.ReferenceWidth * Letterbox.ReferenceHeight);

    /// <summary>Finishes the picture now, waiting for its art (the run is ending).</summary>
    public void Finish(DrawListRenderer renderer, CanvasTarget target, DesktopHostServices host)
    {
        var waited = Stopwatch.StartNew();
        while (!Step(renderer, target, host, 50))
        {
            if (waited.Elapsed.TotalSeconds > 20) { host.Encode(null, _callbacks); return; }
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _readback?.Dispose();
    }
}
