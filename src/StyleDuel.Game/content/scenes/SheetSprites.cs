/*
 * Draws outlines, filled plates and dots for the sheets, with SpriteCache keeping the results.
 * Each key holds the colour and every size that shapes the drawing, so a new parameter must join
 * the key too. The "sheet/" prefix separates these keys from the menu's similar shapes.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>Shapes of the leaderboard, energy and calendar sheets, cached per colour and size.</summary>
internal static class SheetSprites
{
    /// <summary>A rounded rectangle outline (a highlight frame).</summary>
    public static Sprite Frame(Color color, float w, float h, float width, float radius = 44) =>
        SpriteCache.Get($"sheet/frame/{color.ToRgba32():X8}/{w}x{h}/{width}/{radius}", w, h, (c, cw, ch) =>
        {
            using var p = new SKPaint { Color = Palette.Sk(color), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
            // Half the stroke falls on each side of the path; the inset keeps the outer half from
            // being cut off at the sprite's border.
            c.DrawRoundRect(new SKRect(width / 2, width / 2, cw - width / 2, ch - width / 2), radius, radius, p);
        });

    /// <summary>A flat rounded rectangle.</summary>
    public static Sprite Plate(Color color, float w, float h, float radius = 40) =>
        SpriteCache.Get($"sheet/plate/{color.ToRgba32():X8}/{w}x{h}/{radius}", w, h, (c, cw, ch) =>
        {
            using var p = new SKPaint { Color = Palette.Sk(color), IsAntialias = true };
            c.DrawRoundRect(new SKRect(0, 0, cw, ch), radius, radius, p);
        });

    /// <summary>A filled circle.</summary>
    public static Sprite Dot(Color color, float size) =>
        SpriteCache.Get($"sheet/dot/{color.ToRgba32():X8}/{size}", size, size, (c, w, h) =>
        {
            using var p = new SKPaint { Color = Palette.Sk(color), IsAntialias = true };
            // One unit is left free for the smoothed edge: size 40 draws a radius of 19.
            c.DrawCircle(w / 2, h / 2, w / 2 - 1, p);
        });
}
