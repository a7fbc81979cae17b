using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Art;

/// <summary>One sprite instance per key, built lazily, so scene changes reuse what the host already rasterised.</summary>
internal static class SpriteCache
{
    private static readonly Dictionary<string, Sprite> _sprites = new();
    private static readonly object _lock = new();

    public static int Count { get { lock (_lock) return _sprites.Count; } }

    public static Sprite Get(string key, float w, float h, Action<SKCanvas, float, float> draw)
    {
        lock (_lock)
        {
            if (_sprites.TryGetValue(key, out var s)) return s;
            s = Sprite.FromVector(key, w, h, (c, cw, ch) =>
            {
                c.Save();
                c.ClipRect(new SKRect(0, 0, cw, ch), SKClipOperation.Intersect, true);
                draw(c, cw, ch);
                c.Restore();
            });
            _sprites[key] = s;
            return s;
        }
    }

    /// <summary>A sprite covering <paramref name="anchor"/> of the model frame; <paramref name="draw"/> paints in frame
    /// coordinates and is clipped to the anchor.</summary>
    public static Sprite Framed(string key, RectF anchor, Action<SKCanvas> draw) =>
        Get(key, anchor.width, anchor.height, (c, _, _) =>
        {
            c.Translate(-anchor.x, -anchor.y);
            draw(c);
        });

    public static IReadOnlyList<Sprite> All() { lock (_lock) return _sprites.Values.ToList(); }
}
