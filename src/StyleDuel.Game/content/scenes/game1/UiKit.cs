/*
 * Builds the match screen's widgets in code, on nodes that Box sizes or Fill stretches over the
 * parent. Card, Plain and Label each put one graphic on such a node, and Pill, Round and Dimmer
 * combine these steps into finished controls. Rounded and Icon draw their sprites with Skia and
 * share them through one dictionary behind Cached. A node must have its size before Card runs,
 * because the card's sprite is drawn to that size.
 */
using System.Numerics;
using SkiaSharp;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Engine.Text;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>Small builders for the match screen's widgets: rounded cards, pills, labels and icon buttons.</summary>
internal static class UiKit
{
    // The match screen speaks the interface palette, so its panels and text match the menu and the art kit.
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Pink = Palette.Pink;
    public static readonly Color Violet = Palette.Violet;
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Mint = Palette.Mint;
    public static readonly Color Dim = Palette.Overlay;

    private static readonly Dictionary<string, Sprite> Sprites = new();

    /// <summary>
    /// Draws a sprite on the first request for its key and returns that same sprite afterwards. The
    /// key must therefore name every value the draw callback depends on; if one were left out, the
    /// first caller's picture would be returned for different settings too.
    /// </summary>
    private static Sprite Cached(string key, float w, float h, Action<SKCanvas, float, float> draw)
    {
        // Lookup and insert happen under one lock, so two threads asking for the same key can't
        // both build it or disturb the dictionary.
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
            // A stroke is centred on its path, so half of it falls outside this rectangle. With
            // outline 4 the rectangle starts at 4 and the stroke covers 2 to 6, which keeps it
            // from being cut off at the sprite's edge.
            var r = new SKRect(outline, outline, cw - outline, ch - outline);
            c.DrawRoundRect(r, radius, radius, p);
            if (shine)
            {
                using var s = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, ch),
                    new[] { new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp) };
                c.DrawRoundRect(r, radius, radius, s);
            }
            if (outline > 0)
            {
                using var o = new SKPaint { Color = new SKColor(255, 255, 255, 200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline };
                c.DrawRoundRect(r, radius, radius, o);
            }
        });

    /// <summary>
    /// Pill and Round ask for the default size whatever their own, so one sprite per icon name
    /// serves them all and the Image scales it.
    /// </summary>
    public static Sprite Icon(string name, float size = 96) => Cached($"ui/icon/{name}/{size}", size, size, (c, w, h) => Icons.Draw(c, name, w));

    public static GameObject Node(string name, Transform parent) => new(name, parent);

    /// <summary>A child rectangle placed by its top-left corner in the parent's pixels.</summary>
    public static GameObject Box(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        go.rectTransform!.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return go;
    }

    public static GameObject Fill(string name, Transform parent)
    {
        var go = new GameObject(name, parent);
        go.rectTransform!.Stretch();
        return go;
    }

    public static Image Card(GameObject go, Color color, float radius = 36, bool shine = false, float outline = 0)
    {
        // Taken once, from the size Box has set. Resizing the node later leaves the sprite with
        // its old proportions and corner radius.
        var size = go.rectTransform!.sizeDelta;
        var img = go.AddComponent<Image>();
        img.sprite = Rounded(size.X, size.Y, radius, shine, outline);
        img.color = color;
        return img;
    }

    public static Image Plain(GameObject go, Color color)
    {
        var img = go.AddComponent<Image>();
        img.color = color;
        return img;
    }

    public static Text Label(Transform parent, string name, string text, float size, Color color, bool bold = true,
        TextAnchor align = TextAnchor.MiddleCenter, float x = 0, float y = 0, float w = -1, float h = -1)
    {
        // A negative w, the default, fills the parent and ignores x, y and h. Pass h whenever w is
        // given, since its own default of -1 would otherwise reach Box.
        var go = w < 0 ? Fill(name, parent) : Box(name, parent, x, y, w, h);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        t.alignment = align;
        // Long text shrinks to fit its box, down to half the requested size: a 48 label may go as
        // low as 24.
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = size * 0.5f;
        t.resizeTextMaxSize = size;
        return t;
    }

    /// <summary>A pill button with a label (and an optional icon on its left).</summary>
    public static Button Pill(string name, Transform parent, float x, float y, float w, float h, Color color, string label,
        Action onClick, string? icon = null, float fontSize = 48, Color? textColor = null)
    {
        var go = Box(name, parent, x, y, w, h);
        // A radius of half the height turns both ends into half circles.
        var img = Card(go, color, h / 2, shine: true);
        var b = go.AddComponent<Button>();
        b.targetGraphic = img;
        b.onClick.AddListener(onClick);
        float textX = 0;
        if (icon != null)
        {
            // For h = 100 the icon box runs from 22 to 94 across and 14 to 86 down, while the
            // label is centred in the width from 70 onwards.
            var ic = Box("Icon", go.transform, h * 0.22f, h * 0.14f, h * 0.72f, h * 0.72f).AddComponent<Image>();
            ic.sprite = Icon(icon);
            // The icon takes no touches, so a press on it reaches the button's own image.
            ic.raycastTarget = false;
            textX = h * 0.7f;
        }
        // With an icon, w must be greater than 0.7 of h; a negative remainder would make Label
        // fill the whole pill instead.
        var t = Label(go.transform, "Label", label, fontSize, textColor ?? Color.white, x: textX, y: 0, w: w - textX, h: h);
        t.shadowColor = new Color(0, 0, 0, 0.25f);
        return b;
    }

    /// <summary>A round icon button.</summary>
    public static Button Round(string name, Transform parent, float x, float y, float size, Color color, string icon, Action onClick)
    {
        var go = Box(name, parent, x, y, size, size);
        var img = Card(go, color, size / 2, shine: true, outline: 4);
        var b = go.AddComponent<Button>();
        b.targetGraphic = img;
        b.onClick.AddListener(onClick);
        // The margins of 0.2 on both sides and the 0.6 icon add up to the full size, which centres
        // it: 20 to 80 on a button of 100.
        var ic = Box("Icon", go.transform, size * 0.2f, size * 0.2f, size * 0.6f, size * 0.6f).AddComponent<Image>();
        ic.sprite = Icon(icon);
        ic.raycastTarget = false;
        return b;
    }

    /// <summary>A full-screen dimmer that also swallows touches meant for what lies behind.</summary>
    public static GameObject Dimmer(string name, Transform parent, Color? color = null)
    {
        var go = Fill(name, parent);
        // Unlike the button icons, this image keeps its raycastTarget setting, as the dimmer has
        // to catch touches.
        Plain(go, color ?? Dim);
        return go;
    }
}
