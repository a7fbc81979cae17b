/*
 * Draws the menu's vector shapes with Skia and hands them out as sprites. Each shape method builds
 * a text key from its colours and sizes and passes it with a drawing callback to Get, which
 * returns the stored sprite for that key or creates one. Because the key alone decides what is
 * reused, a new parameter that changes the drawing must also go into the key, or callers would
 * receive a shape drawn for other values.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The menu's interface shapes: rounded buttons, cards and panel headers, cached per colour and size.</summary>
internal static partial class MenuSprites
{
    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>
    /// On a repeated key the new callback is ignored and the first sprite is returned. The lock
    /// spans both lookup and insertion, so two threads asking for one key cannot create it twice.
    /// </summary>
    private static Sprite Get(string key, float w, float h, Action<SKCanvas, float, float> draw)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var s)) Cache[key] = s = Sprite.FromVector(key, w, h, draw);
            return s;
        }
    }

    /// <summary>
    /// Scales channels from 0..1 to bytes and truncates, so 0.5 becomes 127. Channels must stay
    /// within 0..1, as the casts do not clamp.
    /// </summary>
    private static SKColor Sk(Color c) => new((byte)(c.r * 255), (byte)(c.g * 255), (byte)(c.b * 255), (byte)(c.a * 255));

    /// <summary>A rounded button face with a darker lower edge, so it reads as pressable.</summary>
    public static Sprite Pill(Color color, float w, float h) => Get($"menu/pill/{color.ToRgba32():X8}/{w}x{h}", w, h, (c, cw, ch) =>
    {
        // Half the height gives fully round ends up to 88 tall; taller buttons keep a radius of
        // 44.
        float r = Math.Min(ch / 2, 44);
        using var edge = new SKPaint { Color = Sk(Color.Lerp(color, Color.black, 0.28f)), IsAntialias = true };
        c.DrawRoundRect(new SKRect(0, 6, cw, ch), r, r, edge);
        using var face = new SKPaint { Color = Sk(color), IsAntialias = true };
        // The face stops 8 short of the bottom, and the darker shape drawn before it shows there
        // as the lower edge.
        c.DrawRoundRect(new SKRect(0, 0, cw, ch - 8), r, r, face);
        // The highlight's alpha scales with the button's own, so a half-transparent button gets 20
        // rather than 40.
        using var shine = new SKPaint { Color = SKColors.White.WithAlpha((byte)(40 * color.a)), IsAntialias = true };
        c.DrawRoundRect(new SKRect(r * 0.5f, 6, cw - r * 0.5f, (ch - 8) * 0.45f), r * 0.6f, r * 0.6f, shine);
    });

    public static Sprite Card(float w, float h) => Get($"menu/card/{w}x{h}", w, h, (c, cw, ch) =>
    {
        using var shadow = new SKPaint { Color = new SKColor(40, 10, 50, 70), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        // The shadow ends 8 lower than the face and is inset at the sides, which leaves the blur
        // some room inside the sprite.
        c.DrawRoundRect(new SKRect(12, 18, cw - 12, ch - 2), 48, 48, shadow);
        using var face = new SKPaint { Color = Sk(Palette.Cream), IsAntialias = true };
        c.DrawRoundRect(new SKRect(6, 6, cw - 6, ch - 10), 48, 48, face);
    });

    public static Sprite Header(Color accent, float w, float h) => Get($"menu/header/{accent.ToRgba32():X8}/{w}x{h}", w, h, (c, cw, ch) =>
    {
        using var face = new SKPaint { Color = Sk(accent), IsAntialias = true };
        c.DrawRoundRect(new SKRect(6, 6, cw - 6, ch), 48, 48, face);
        // Squares off the lower corners: the 50-tall strip covers the 48 radius, leaving only the
        // upper corners round.
        c.DrawRect(new SKRect(6, ch - 50, cw - 6, ch), face);
    });

    /// <summary>A soft round badge (portrait frames, selection rings).</summary>
    public static Sprite Ring(Color color, float size, float width) => Get($"menu/ring/{color.ToRgba32():X8}/{size}/{width}", size, size, (c, w, h) =>
    {
        using var p = new SKPaint { Color = Sk(color), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        // A stroke straddles its path, so insetting by half the width keeps it inside: width 8
        // covers 0 to 8. The corner radius is fixed at 40, so larger sizes give a rounded square,
        // not a circle.
        c.DrawRoundRect(new SKRect(width / 2, width / 2, w - width / 2, h - width / 2), 40, 40, p);
    });

    /// <summary>A rounded rectangular frame (selection rings round non-square cards).</summary>
    public static Sprite Frame(Color color, float w, float h, float width, float radius = 44) => Get($"menu/frame/{color.ToRgba32():X8}/{w}x{h}/{width}/{radius}", w, h, (c, cw, ch) =>
    {
        using var p = new SKPaint { Color = Sk(color), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        c.DrawRoundRect(new SKRect(width / 2, width / 2, cw - width / 2, ch - width / 2), radius, radius, p);
    });

    /// <summary>A soft radial light behind a featured picture (transparent at the edges).</summary>
    public static Sprite Spotlight(float w, float h) => Get($"menu/spotlight/{w}x{h}", w, h, (c, cw, ch) =>
    {
        // The radius follows the longer side: 400x200 gives 220, centred at y 90.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cw / 2, ch * 0.45f), MathF.Max(cw, ch) * 0.55f,
            new[] { new SKColor(255, 214, 236, 200), new SKColor(255, 214, 236, 90), new SKColor(255, 214, 236, 0) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawOval(new SKRect(0, 0, cw, ch), p);
    });

    /// <summary>A speech bubble for hints and coming-soon notes.</summary>
    public static Sprite Bubble(Color color, float w, float h, float tail = 24) => Get($"menu/bubble/{color.ToRgba32():X8}/{w}x{h}/{tail}", w, h, (c, cw, ch) =>
    {
        using var p = new SKPaint { Color = Sk(color), IsAntialias = true };
        // The radius is capped at half the body height: 80 tall with a tail of 24 gives 28.
        float r = Math.Min(36, (ch - tail) / 2);
        c.DrawRoundRect(new SKRect(0, 0, cw, ch - tail), r, r, p);
        // The tail starts 2 inside the body so that no seam shows between them.
        var tri = new SKPoint[] { new(cw / 2 - tail, ch - tail - 2), new(cw / 2 + tail, ch - tail - 2), new(cw / 2, ch) };
        c.DrawVertices(SKVertexMode.Triangles, tri, null, null, p);
    });
}
