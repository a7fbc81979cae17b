/*
 * Builds the story's shade icons, gift box and plane as vector sprites held by SpriteCache. Each
 * draw callback first scales the canvas from a fixed design size (180 x 180 or 320 x 160), so the
 * coordinates below it are design units. Colours that vary go into the cache key through Key; the
 * plane has fixed colours and a constant key. ShadeIcon also needs a sprite from Tool, which it
 * rasterises and lays over its swatch.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art.Story;

// Button icons the item kit has no drawing for, and the mystery box.
public static partial class StoryArt
{
    /// <summary>A 180 x 180 icon: the tool over a round swatch of its shade (foundation, liner, contour buttons).</summary>
    public static Sprite ShadeIcon(StoryTool tool, Color shade)
    {
        var col = Palette.Sk(shade);
        // Looked up on every call, even when the icon is already cached; the callback captures
        // this sprite and rasterises it when it draws.
        var toolSprite = Tool(tool, shade);
        return SpriteCache.Get($"story/shade-icon/{tool}/{Key(col)}", 180, 180, (c, w, h) =>
        {
            c.Scale(w / 180, h / 180);
            Circle(c, 90, 96, 70, Radial(80, 80, 80, Light(col, 0.35f), col, Dark(col, 0.2f)));
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = A(SKColors.White, 0.9f) };
            c.DrawCircle(90, 96, 70, rim);
            // The tool is 380 units tall and is drawn 160 tall, and 160 / 380 is about 0.42, so
            // the bitmap has roughly the pixels the canvas will show. At canvas scale 2 that asks
            // for 0.84; the 0.25 floor takes over below a scale of about 0.6.
            using var bmp = toolSprite.Rasterize(Math.Max(0.25f, c.TotalMatrix.ScaleX * 0.42f));
            using var image = SKImage.FromBitmap(bmp);
            c.Save();
            // The pivot (90, 90) is the middle of the target rectangle, so the tool turns in place
            // and its tip leans left.
            c.RotateDegrees(-28, 90, 90);
            c.DrawImage(image, new SKRect(90 - 25, 10, 90 + 25, 170), new SKSamplingOptions(SKFilterMode.Linear));
            c.Restore();
        });
    }

    /// <summary>A wrapped gift box with a question mark: the mystery box before its dress is revealed.</summary>
    public static Sprite GiftBox(Color color)
    {
        var col = Palette.Sk(color);
        return SpriteCache.Get($"story/gift/{Key(col)}", 180, 180, (c, w, h) =>
        {
            c.Scale(w / 180, h / 180);
            SoftOval(c, new SKRect(30, 150, 150, 172), A(Hex("#2a103a"), 0.3f), 5);
            var ribbon = Hex("#ffc43d");
            RoundRect(c, new SKRect(28, 72, 152, 160), 14, Linear(0, 72, 0, 160, Light(col, 0.2f), Dark(col, 0.15f)));
            RoundRect(c, new SKRect(20, 54, 160, 84), 10, Linear(0, 54, 0, 84, Light(col, 0.4f), col));
            RoundRect(c, new SKRect(80, 54, 100, 160), 4, ribbon);
            Fill(c, PathKit.Smooth(new Pt[] { BodyShape.S(90, 56), (62, 26), (48, 40), (60, 56) }, true), ribbon);
            Fill(c, PathKit.Smooth(new Pt[] { BodyShape.S(90, 56), (118, 26), (132, 40), (120, 56) }, true), ribbon);
            using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Dark(col, 0.5f) };
            c.DrawRoundRect(new SKRect(28, 72, 152, 160), 14, 14, outline);
            Circle(c, 90, 118, 24, A(SKColors.White, 0.92f));
            // The question mark is a stroked curve plus a dot, so it needs no typeface, unlike the
            // text mark in MysteryAvatar.
            Stroke(c, PathKit.Curve((80, 110), (84, 100), (96, 100), (100, 109), (90, 117), BodyShape.S(90, 124)), Dark(col, 0.45f), 4.5f);
            Circle(c, 90, 133, 3.2f, Dark(col, 0.45f));
        });
    }

    /// <summary>A small pink plane flying to the right (the cut scene's flight).</summary>
    public static Sprite Plane => SpriteCache.Get("story/plane", 320, 160, (c, w, h) =>
    {
        c.Scale(w / 320, h / 160);
        var body = Hex("#ffffff");
        var pink = Hex("#f2559b");
        var line = Hex("#5a35b5");
        Fill(c, PathKit.Poly((120, 84), (150, 24), (178, 24), (168, 84)), Linear(0, 24, 0, 84, Light(pink, 0.3f), pink));
        Fill(c, PathKit.Poly((40, 70), (22, 30), (44, 30), (76, 70)), pink);
        // The hull is filled after the far wing and tail so that it hides the far wing's root at y
        // 84. The near wing comes last and starts at y 92, clear of the windows, which end at 84.
        var hull = PathKit.Smooth(new Pt[] { (30, 78), (70, 62), (230, 58), (290, 70), BodyShape.S(306, 84), (290, 98), (230, 106), (70, 104) }, true);
        Fill(c, hull, Linear(0, 58, 0, 106, body, Hex("#e9e2f5")));
        Stroke(c, hull, line, 2.4f);
        for (int i = 0; i < 5; i++) Circle(c, 150 + i * 24, 78, 6, Hex("#9fd8ff"));
        Fill(c, PathKit.Poly((120, 92), (196, 92), (150, 140), (124, 140)), Linear(0, 92, 0, 140, pink, Dark(pink, 0.25f)));
        Stroke(c, PathKit.Poly((120, 92), (196, 92), (150, 140), (124, 140)), line, 2f);
    });
}
