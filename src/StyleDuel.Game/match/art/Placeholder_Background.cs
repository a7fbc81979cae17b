/*
 * Paints a level background from its key alone: a vertical two-colour gradient, scattered
 * translucent circles and a stage floor. Theme supplies the colours, and the paint helpers come
 * from the other part of the class. Later steps lie over earlier ones, so the floor covers any
 * circles that reach it.
 */
using SkiaSharp;

namespace StyleDuel.Game.Match.Art;

internal static partial class Placeholder
{
    private static (SKColor top, SKColor bottom, SKColor deco) Theme(string key) => key switch
    {
        "garden" => (new(0xB9, 0xE8, 0xC4), new(0x5D, 0xAE, 0x6E), new(0xF8, 0xBB, 0xD0)),
        "beach" => (new(0x8E, 0xD8, 0xF8), new(0xF6, 0xDF, 0xA4), new(0xFF, 0xFF, 0xFF)),
        "redcarpet" => (new(0x2A, 0x0A, 0x18), new(0x8E, 0x1B, 0x2E), new(0xFF, 0xD5, 0x4F)),
        "winter" => (new(0xCF, 0xE8, 0xFF), new(0x7E, 0x9C, 0xD8), new(0xFF, 0xFF, 0xFF)),
        "street" => (new(0x45, 0x4A, 0x64), new(0x9A, 0x8F, 0xA8), new(0xFF, 0x80, 0xAB)),
        "prom" => (new(0x3A, 0x1C, 0x71), new(0xD7, 0x6D, 0x77), new(0xFF, 0xF1, 0x76)),
        "festival" => (new(0xFF, 0xC3, 0x71), new(0xFF, 0x5F, 0x6D), new(0xFF, 0xF3, 0xE0)),
        "office" => (new(0xE8, 0xEA, 0xF0), new(0xA8, 0xB4, 0xC8), new(0x60, 0x7D, 0x8B)),
        "disco" => (new(0x1A, 0x05, 0x33), new(0x6A, 0x1B, 0x9A), new(0x00, 0xE5, 0xFF)),
        _ => (new(0x6A, 0x3D, 0x9A), new(0xF0, 0x62, 0x92), new(0xFF, 0xE0, 0x82)),
    };

    public static void DrawBackground(SKCanvas c, float w, float h, string key)
    {
        var (top, bottom, deco) = Theme(key);
        using (var g = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { top, bottom }, SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, w, h, g);
        // Seeding from the key gives the same circles on each run; "garden" yields 6 * 7919 + 103
        // = 47617. The key must not be empty, since its first character is read.
        var rng = new System.Random(key.Length * 7919 + key[0]);
        using var dot = Fill(deco.WithAlpha(60));
        for (int i = 0; i < 46; i++)
        {
            float x = (float)rng.NextDouble() * w, y = (float)rng.NextDouble() * h * 0.75f, r = 6 + (float)rng.NextDouble() * 22;
            c.DrawCircle(x, y, r, dot);
        }
        // A stage floor the two models stand on.
        using var floor = Fill(new SKColor(255, 255, 255, 46));
        // The oval runs 120 past both sides, so its ends stay out of view; at height 1920 it spans
        // about 1190 to 1498.
        c.DrawOval(new SKRect(-120, h * 0.62f, w + 120, h * 0.78f), floor);
        using var rim = Stroke(deco.WithAlpha(110), 6);
        c.DrawOval(new SKRect(-120, h * 0.62f, w + 120, h * 0.78f), rim);
    }
}
