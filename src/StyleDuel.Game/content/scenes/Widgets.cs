using SkiaSharp;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The one widget kit of the scene builders: canvases, boxes, images, labels and buttons over the art kit's
/// sprites (<see cref="Art.UiKit"/>) and the interface palette (<see cref="Palette"/>). Menu screens place
/// widgets by their centre (<c>Widgets_Centred.cs</c>), the match screen by their top-left corner
/// (<c>Widgets_Corner.cs</c>); both read in canvas pixels of the parent.
/// </summary>
internal static partial class Widgets
{
    private static readonly Dictionary<string, Sprite> Sprites = new();

    public static GameObject Canvas(string name, int order)
    {
        var go = new GameObject(name, rect: true);
        go.AddComponent<Canvas>().sortingOrder = order;
        return go;
    }

    /// <summary>A child stretched over its parent (the container of a panel).</summary>
    public static GameObject Stretch(GameObject parent, string name) => Stretch(parent.transform, name);

    public static GameObject Stretch(Transform parent, string name)
    {
        var go = new GameObject(name, parent);
        go.rectTransform!.Stretch();
        return go;
    }

    /// <summary>Adds an image (untouchable unless <paramref name="touch"/>) tinted <paramref name="color"/>.</summary>
    public static Image Fill(GameObject go, Color color, Sprite? sprite = null, bool touch = false)
    {
        var img = go.AddComponent<Image>();
        img.color = color;
        img.sprite = sprite;
        img.raycastTarget = touch;
        return img;
    }

    /// <summary>A plain rectangle image that takes touches (so it blocks what lies behind).</summary>
    public static Image Plain(GameObject go, Color color)
    {
        var img = go.AddComponent<Image>();
        img.color = color;
        return img;
    }

    /// <summary>A rounded card image of the object's size, touchable.</summary>
    public static Image Card(GameObject go, Color color, float radius = 36, bool shine = false, float outline = 0)
    {
        var size = go.rectTransform!.sizeDelta;
        var img = go.AddComponent<Image>();
        img.sprite = Rounded(size.X, size.Y, radius, shine, outline);
        img.color = color;
        return img;
    }

    /// <summary>A full-screen dimmer that also swallows touches meant for what lies behind.</summary>
    public static GameObject Dimmer(string name, Transform parent, Color? color = null)
    {
        var go = Stretch(parent, name);
        Plain(go, color ?? Palette.Overlay);
        return go;
    }

    private static Sprite Cached(string key, float w, float h, Action<SKCanvas, float, float> draw)
    {
        lock (Sprites)
        {
            if (!Sprites.TryGetValue(key, out var s)) Sprites[key] = s = Sprite.FromVector(key, w, h, draw);
            return s;
        }
    }

    /// <summary>A rounded rectangle of exactly (w, h) with an optional lighter top half and outline (white, tinted by the image colour).</summary>
    public static Sprite Rounded(float w, float h, float radius, bool shine = false, float outline = 0) =>
        Cached($"ui/round/{w}x{h}/{radius}/{shine}/{outline}", w, h, (c, cw, ch) =>
        {
            using var p = new SKPaint { Color = SKColors.White, IsAntialias = true };
            var r = new SKRect(outline, outline, cw - outline, ch - outline);
            c.DrawRoundRect(r, radius, radius, p);
            if (shine)
            {
                using var s = new SKPaint
                {
                    IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, ch),
                    new[] { new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp)
                };
                c.DrawRoundRect(r, radius, radius, s);
            }
            if (outline > 0)
            {
                using var o = new SKPaint { Color = new SKColor(255, 255, 255, 200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline };
                c.DrawRoundRect(r, radius, radius, o);
            }
        });

    /// <summary>A named glyph of the match screen's icon set.</summary>
    public static Sprite Icon(string name, float size = 96) => Cached($"ui/icon/{name}/{size}", size, size, (c, w, h) => Game1.Icons.Draw(c, name, w));
}
