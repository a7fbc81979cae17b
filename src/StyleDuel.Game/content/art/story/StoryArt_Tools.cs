/*
 * Draws the make-up tools and their stand as cached vector sprites. Tool picks a drawing method by
 * StoryTool, and that method paints in a 120 x 380 design space centred on x 60, with the coloured
 * tip at the top. Parts are painted in order so that overlaps of a few units hide the joints,
 * which means that moving one part usually means moving its neighbour. ShadeIcon reuses these
 * sprites, so a change here also shows on the icon buttons.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art.Story;

// The make-up tools: a case or handle at the bottom and the working tip, in the shade's colour, at the top.
public static partial class StoryArt
{
    /// <summary>
    /// Both the sprite size and the design space of the drawing methods; changing either without
    /// redrawing the shapes shifts them off centre or clips them.
    /// </summary>
    public const float ToolWidth = 120f, ToolHeight = 380f;

    private static readonly SKColor Gold = Hex("#e8b64c"), GoldDeep = Hex("#b07a1e"), Steel = Hex("#d9d6e2"), SteelDeep = Hex("#8c879c");
    private static readonly SKColor Wood = Hex("#f2a7c9"), WoodDeep = Hex("#c2578b"), Outline = Hex("#3b1d4a");

    /// <summary>A tool drawn tip up, its tip in <paramref name="tip"/>; the pivot is the middle of the sprite.</summary>
    public static Sprite Tool(StoryTool tool, Color tip)
    {
        var col = Palette.Sk(tip);
        return SpriteCache.Get($"story/tool/{tool}/{Key(col)}", ToolWidth, ToolHeight, (c, w, h) =>
        {
            c.Scale(w / ToolWidth, h / ToolHeight);
            // One shadow serves all the tools because each of them ends at y 350 or 352, just at
            // its top edge.
            SoftOval(c, new SKRect(24, 352, 96, 372), A(Hex("#2a103a"), 0.3f), 5);
            switch (tool)
            {
                case StoryTool.Lipstick: Lipstick(c, col); break;
                case StoryTool.Foundation: Sponge(c, col); break;
                case StoryTool.Blush: Brush(c, col, 44, true); break;
                case StoryTool.Contour: Brush(c, col, 34, false); break;
                case StoryTool.Liner: Pencil(c, col, 22); break;
                case StoryTool.Mascara: Mascara(c, col); break;
                case StoryTool.EyeShadow: Applicator(c, col); break;
                // Any tool without its own case becomes a slimmer pencil, 36 units wide against
                // the liner's 44.
                default: Pencil(c, col, 18); break;
            }
        });
    }

    /// <summary>
    /// The gradient runs only from left to right, with deep edges and a bright middle, which makes
    /// a flat rectangle read as a cylinder. The outline is a darker shade of the deep colour.
    /// </summary>
    private static void Metal(SKCanvas c, SKRect r, float radius, SKColor light, SKColor deep)
    {
        RoundRect(c, r, radius, Linear(r.Left, 0, r.Right, 0, deep, light, Light(light, 0.5f), light, deep));
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f, Color = Dark(deep, 0.4f) };
        c.DrawRoundRect(r, radius, radius, p);
    }

    private static void Lipstick(SKCanvas c, SKColor col)
    {
        var bullet = PathKit.Poly((42, 150), (42, 78), BodyShape.S(78, 40), (78, 150));
        Fill(c, bullet, Linear(42, 0, 78, 0, Dark(col, 0.25f), Light(col, 0.25f), col));
        Stroke(c, bullet, Dark(col, 0.45f), 2.2f);
        // The collar starts at 146 to cover the bullet's base at 150, and the case starts at 192
        // to cover the collar's lower edge at 196.
        Metal(c, new SKRect(36, 146, 84, 196), 6, Gold, GoldDeep);
        Metal(c, new SKRect(26, 192, 94, 350), 14, Hex("#3d2a52"), Hex("#1e1230"));
        Line(c, 30, 204, 90, 204, A(Gold, 0.9f), 3);
    }

    private static void Sponge(SKCanvas c, SKColor col)
    {
        var drop = PathKit.Smooth(new Pt[] { BodyShape.S(60, 40), (86, 96), (96, 140), (84, 172), (60, 180), (36, 172), (24, 140), (34, 96) }, true);
        Fill(c, drop, Radial(52, 120, 80, Light(col, 0.35f), col, Dark(col, 0.18f)));
        Stroke(c, drop, Dark(col, 0.45f), 2.2f);
        // Seeding from the shade gives the same pores each time the callback runs. Each pore takes
        // three numbers in order (x, y, radius), so an extra draw from the generator would move
        // the pores after it. Rng is a struct that changes as it is read, so passing it by value
        // would repeat numbers.
        var rng = new Rng("sponge" + Key(col));
        for (int i = 0; i < 26; i++) Circle(c, rng.Range(36, 84), rng.Range(80, 168), rng.Range(1.2f, 2.6f), A(Dark(col, 0.3f), 0.35f));
        var bottle = new SKRect(30, 200, 90, 350);
        RoundRect(c, bottle, 18, Linear(30, 0, 90, 0, Light(col, 0.1f), Light(col, 0.55f), col));
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f, Color = Dark(col, 0.45f) };
        c.DrawRoundRect(bottle, 18, 18, p);
        Metal(c, new SKRect(40, 186, 80, 210), 5, Gold, GoldDeep);
        RoundRect(c, new SKRect(40, 250, 80, 300), 8, A(SKColors.White, 0.75f));
    }

    /// <summary>
    /// The spread is measured from the centre line to the outermost points, so 44 places them at x
    /// 16 and 104, and 34 at 26 and 94. A round brush also rises higher, to y 34 instead of 48.
    /// </summary>
    private static void Brush(SKCanvas c, SKColor col, float spread, bool round)
    {
        float top = round ? 34 : 48;
        var tuft = PathKit.Smooth(new Pt[] { BodyShape.S(60 - spread * 0.35f, 150), (60 - spread, 110), (60 - spread * 0.7f, top + 18), (60, top), (60 + spread * 0.7f, top + 18), (60 + spread, 110), BodyShape.S(60 + spread * 0.35f, 150) }, true);
        Fill(c, tuft, Linear(0, top, 0, 150, col, Mix(col, Hex("#f7e3d4"), 0.55f), Hex("#3a2a30")));
        Stroke(c, tuft, Dark(col, 0.5f), 2f);
        for (int i = -2; i <= 2; i++) Line(c, 60 + i * spread * 0.22f, top + 24, 60 + i * spread * 0.3f, 140, A(SKColors.White, 0.25f), 1.4f);
        Metal(c, new SKRect(44, 146, 76, 196), 6, Steel, SteelDeep);
        var handle = PathKit.Poly((46, 194), (74, 194), BodyShape.S(68, 352), BodyShape.S(52, 352));
        Fill(c, handle, Linear(46, 0, 74, 0, WoodDeep, Wood, Light(Wood, 0.4f)));
        Stroke(c, handle, Dark(WoodDeep, 0.4f), 2f);
    }

    /// <summary>
    /// The width is half the body's width: 22 gives a body from x 38 to 82. The coloured point
    /// meets the wooden cone at y 70, where 0.45 of that half width remains on each side, 9.9 units
    /// for 22. The body starts at 116 to cover the cone's end at 118.
    /// </summary>
    private static void Pencil(SKCanvas c, SKColor col, float width)
    {
        float l = 60 - width, r = 60 + width;
        var tip = PathKit.Poly(BodyShape.S(60, 30), (l + width * 0.55f, 70), (r - width * 0.55f, 70));
        Fill(c, tip, col);
        var cone = PathKit.Poly((l + width * 0.55f, 70), (r - width * 0.55f, 70), BodyShape.S(r, 118), BodyShape.S(l, 118));
        Fill(c, cone, Linear(l, 0, r, 0, Hex("#e9c39b"), Hex("#f8dcc0"), Hex("#d7a77a")));
        Stroke(c, cone, Hex("#8a5a34"), 1.8f);
        var body = new SKRect(l, 116, r, 330);
        RoundRect(c, body, 4, Linear(l, 0, r, 0, Dark(col, 0.3f), Light(col, 0.35f), col));
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = Dark(col, 0.5f) };
        c.DrawRoundRect(body, 4, 4, p);
        Metal(c, new SKRect(l - 2, 322, r + 2, 352), 5, Gold, GoldDeep);
    }

    private static void Mascara(SKCanvas c, SKColor col)
    {
        Line(c, 60, 60, 60, 190, SteelDeep, 5);
        for (int i = 0; i < 14; i++)
        {
            // Bristles are 7.5 units apart and longest at i = 7, where half is 14; it tapers to
            // 7.7 at the first and 8.6 at the last. Each one drops 4 units to the right, which
            // suggests a spiral.
            float y = 40 + i * 7.5f, half = 14 - Math.Abs(i - 7) * 0.9f;
            Line(c, 60 - half, y, 60 + half, y + 4, col, 2.6f);
        }
        Metal(c, new SKRect(40, 186, 80, 226), 8, Gold, GoldDeep);
        var tube = new SKRect(32, 222, 88, 352);
        RoundRect(c, tube, 16, Linear(32, 0, 88, 0, Hex("#3d2a52"), Hex("#7a5aa8"), Hex("#3d2a52")));
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f, Color = Outline };
        c.DrawRoundRect(tube, 16, 16, p);
    }

    private static void Applicator(SKCanvas c, SKColor col)
    {
        var pad = PathKit.Smooth(new Pt[] { BodyShape.S(60, 36), (78, 60), (82, 100), (72, 130), (48, 130), (38, 100), (42, 60) }, true);
        Fill(c, pad, Radial(56, 80, 50, Light(col, 0.3f), col, Dark(col, 0.2f)));
        Stroke(c, pad, Dark(col, 0.45f), 2f);
        // The ferrule covers the pad's base at y 130; the handle is painted after it and overlaps
        // its last two units.
        Metal(c, new SKRect(48, 126, 72, 150), 4, Steel, SteelDeep);
        var handle = PathKit.Poly((50, 148), (70, 148), BodyShape.S(66, 352), BodyShape.S(54, 352));
        Fill(c, handle, Linear(50, 0, 70, 0, Hex("#5a35b5"), Hex("#8a5cf0"), Hex("#5a35b5")));
        Stroke(c, handle, Outline, 1.8f);
    }

    /// <summary>The glowing stand a tool rests on beside the face.</summary>
    public static Sprite ToolStand => SpriteCache.Get("story/tool-stand", 200, 470, (c, w, h) =>
    {
        c.Scale(w / 200, h / 470);
        // The shadow is narrower than the panel and reaches 10 units lower, so it shows only
        // below; the sprite's bottom margin leaves room for it, since SpriteCache clips at the
        // edge.
        SoftRoundRect(c, new SKRect(16, 24, 184, 462), 60, A(Hex("#2a103a"), 0.3f), 8);
        RoundRect(c, new SKRect(12, 12, 188, 452), 60, Linear(0, 12, 0, 452, A(SKColors.White, 0.92f), A(Hex("#ffe3f1"), 0.92f)));
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Hex("#f5c3dc") };
        c.DrawRoundRect(new SKRect(12, 12, 188, 452), 60, 60, rim);
        Glow(c, 100, 230, 110, A(Hex("#ff9ec8"), 0.35f));
    });

    /// <summary>
    /// Both stops share one colour and only the alpha falls to zero, so the glow ends at its radius
    /// without a visible rim or a dark fringe.
    /// </summary>
    private static void Glow(SKCanvas c, float x, float y, float r, SKColor col) =>
        Circle(c, x, y, r, Radial(x, y, r, [col, A(col, 0)], [0f, 1f]));
}
