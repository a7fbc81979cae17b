using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Scenes;

internal static partial class MenuSprites
{
    /// <summary>An interface glyph by name ("back", "gear", "coin", …).</summary>
    public static Sprite Icon(string name) => Get($"menu/icon/{name}", 96, 96, (c, w, h) =>
    {
        using var p = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        if (name == "back")
        {
            c.DrawLine(58, 20, 30, 48, p);
            c.DrawLine(30, 48, 58, 76, p);
        }
        else c.DrawCircle(w / 2, h / 2, w / 2 - 8, p);
    });
}
