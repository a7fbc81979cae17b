/*
 * Builds the round portraits once, when the class is first used, as 120 by 120 vector sprites, one
 * for each colour triple in the table. A triple's position in the table is its portrait's index.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>Round opponent portraits, indexed by the stored "selectedAIavatar".</summary>
internal static class Avatars
{
    private static readonly (string bg, string skin, string hair)[] Looks =
    {
        ("#7b4dff", "#f6d2b8", "#3b2416"), ("#ff4f9a", "#d9a178", "#1b1210"), ("#2ec4a0", "#8d5a3c", "#a0522d"),
        ("#ffc93c", "#f1c7a6", "#d8b26e"), ("#4fc3f7", "#c58c63", "#5d4037"), ("#e040fb", "#f6d2b8", "#e57373"),
    };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Looks, which it reads.
    /// </summary>
    public static readonly Sprite[] All = Looks.Select((l, i) => Sprite.FromVector($"ui/avatar/{i}", 120, 120, (c, w, h) =>
    {
        static SKPaint P(string hex) => new() { Color = SKColor.Parse(hex), IsAntialias = true };
        using var bg = P(l.bg); using var skin = P(l.skin); using var hair = P(l.hair);
        using var ring = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
        c.DrawCircle(60, 60, 56, bg);
        c.Save();
        // The shoulder oval runs down to y = 150, so the disc-shaped clip trims it; Restore then
        // lifts the clip so that the ring's outer half is drawn.
        using (var clip = new SKPathBuilder()) { clip.AddCircle(60, 60, 56); using var p = clip.Detach(); c.ClipPath(p, SKClipOperation.Intersect, true); }
        c.DrawOval(new SKRect(30, 24, 90, 98), hair);
        c.DrawOval(new SKRect(20, 92, 100, 150), skin);
        c.DrawOval(new SKRect(38, 34, 82, 86), skin);
        c.DrawOval(new SKRect(34, 20, 86, 52), hair);
        c.Restore();
        c.DrawCircle(60, 60, 56, ring);
    })).ToArray();
}
