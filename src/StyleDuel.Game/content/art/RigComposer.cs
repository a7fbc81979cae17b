/*
 * Compose gathers the bare layers and the layers of worn items, drops the hidden ones and sorts
 * the rest from back to front. Draw then paints that list in the order given, so it relies on the
 * sorting done by Compose.
 */
using SkiaSharp;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Art;

/// <summary>Resolves a model, an expression and the worn items into the ordered sprites of every visible layer.</summary>
public static class RigComposer
{
    public static IReadOnlyList<RigPart> Compose(int model, Expression expression, IReadOnlyDictionary<PlayerState, ItemStyle>? worn = null)
    {
        worn ??= new Dictionary<PlayerState, ItemStyle>();
        var hidden = new HashSet<RigLayer>();
        // Collects hidden layers from all worn items before adding parts, so a dress removes a
        // worn top whichever comes first in the dictionary.
        foreach (var cat in worn.Keys) hidden.UnionWith(RigLayout.HiddenBy(cat));
        var parts = new List<RigPart>();
        foreach (var layer in RigLayout.BareLayers)
            if (!hidden.Contains(layer)) parts.Add(Part(layer, ModelArt.Layer(model, layer, expression)));
        foreach (var (cat, style) in worn)
            foreach (var layer in RigLayout.LayersFor(cat))
                if (!hidden.Contains(layer)) parts.Add(Part(layer, ItemArt.ForLayer(style, model, layer, expression)));
        // The sort is unstable, but no layer occurs twice, so there are no ties.
        parts.Sort((a, b) => RigLayout.Order(a.Layer).CompareTo(RigLayout.Order(b.Layer)));
        return parts;
    }

    private static RigPart Part(RigLayer layer, Engine.Rendering.Sprite sprite) =>
        new(layer, sprite, RigLayout.Anchor(layer), RigLayout.Mirrored(layer));

    /// <summary>Paints composed parts onto a canvas whose origin is the frame's top-left (at reference scale, vector).</summary>
    public static void Draw(SKCanvas c, IReadOnlyList<RigPart> parts, float scale)
    {
        foreach (var p in parts)
        {
            using var bmp = p.Sprite.Rasterize(scale);
            using var img = SKImage.FromBitmap(bmp);
            var dst = new SKRect(p.Rect.x * scale, p.Rect.y * scale, p.Rect.xMax * scale, p.Rect.yMax * scale);
            c.Save();
            if (p.FlipX)
            {
                // Flips about the part's own centre, so it stays in its rectangle: at scale 1 the
                // right earring spans 298 to 354, and x = 298 lands on 354.
                c.Translate(dst.MidX, 0);
                c.Scale(-1, 1);
                c.Translate(-dst.MidX, 0);
            }
            using var paint = new SKPaint { IsAntialias = true };
            c.DrawImage(img, new SKRect(0, 0, bmp.Width, bmp.Height), dst, new SKSamplingOptions(SKFilterMode.Linear), paint);
            c.Restore();
        }
    }
}
