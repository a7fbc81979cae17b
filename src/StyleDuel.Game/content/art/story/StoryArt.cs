using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Art.Story;

/// <summary>
/// Sprites of the story mode that the shared art kit does not draw: the face layers of its make-up (foundation
/// veils, contour, liner, closed lids), the make-up tools, and a few interface pieces. Cached per key like the kit.
/// </summary>
public static partial class StoryArt
{
    /// <summary>How much sharper than their frame size the story model's sprites are drawn (the face is zoomed in for make-up).</summary>
    public const float Detail = 4f;

    private static readonly Dictionary<string, Sprite> HiResCache = new();

    /// <summary>
    /// <paramref name="sprite"/> with <see cref="Detail"/> times its size, so it stays sharp when shown that much
    /// larger; renderers draw it at the original size. The same source always gives the same sprite.
    /// </summary>
    public static Sprite HiRes(Sprite sprite)
    {
        lock (HiResCache)
        {
            if (HiResCache.TryGetValue(sprite.key, out var s)) return s;
            s = Sprite.FromVector($"hd/{sprite.key}", sprite.width * Detail, sprite.height * Detail, (c, w, h) =>
            {
                float scale = Math.Max(0.01f, c.TotalMatrix.ScaleX) * Detail;
                using var bmp = sprite.Rasterize(scale);
                using var image = SKImage.FromBitmap(bmp);
                c.DrawImage(image, new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear));
            });
            HiResCache[sprite.key] = s;
            return s;
        }
    }

    /// <summary>Story layers that have no anchor in the shared rig, in model frame pixels.</summary>
    public static readonly RectF FaceVeilAnchor = new(170, 85, 160, 190);
    public static readonly RectF BodyVeilAnchor = new(150, 222, 200, 130);
    /// <summary>Liner and closed lids sit over the left eye (the right eye mirrors them).</summary>
    public static readonly RectF EyeAnchor = RigLayout.Anchor(RigLayer.EyeShadowL);

    internal static string Key(SKColor c) => $"{c.Red:x2}{c.Green:x2}{c.Blue:x2}{c.Alpha:x2}";
}
