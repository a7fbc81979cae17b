/*
 * Draws small interface icons onto a SkiaSharp canvas in fixed coordinates, so position and size
 * come from whatever transform the canvas holds when Draw is called. Draw picks one case per icon,
 * builds its shapes with PathKit, and passes the main ones to Solid for shadow, gradient and rim.
 * Details are painted after the shapes they sit on, so the order of calls inside a case is the
 * stacking order. The white flag bypasses all of this and goes to DrawWhite, which paints a flat
 * silhouette. Cross, RoundStar and Gear compute outlines, and Letters adds text.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>Interface glyphs in a 100 x 100 box: chunky, rounded, with a darker rim and a gloss dot.</summary>
internal static partial class Glyphs
{
    private static readonly SKColor _ink = Sk(Palette.Ink);
    private static Pt S(float x, float y) => new(x, y, true);

    /// <summary>Fills a glyph shape with a vertical gradient, a rim and a soft drop shadow.</summary>
    private static void Solid(SKCanvas c, SKPath p, SKColor col, bool shadow = true)
    {
        // The shadow is painted first, from a copy, because Offset moves a path in place and the
        // fill and rim below still need p where it was.
        if (shadow) { using var sh = new SKPath(p); sh.Offset(0, 3); Soft(c, sh, A(new SKColor(42, 16, 58), 0.3f), 2); }
        var b = p.Bounds;
        // The gradient spans the shape's own bounds, so a short bar and a tall one both run the
        // full light-to-dark range. In Stats, the bar from 52 to 90 and the one from 28 to 90 end
        // in equally strong shading.
        Fill(c, p, Linear(0, b.Top, 0, b.Bottom, Light(col, 0.3f), col, Dark(col, 0.12f)));
        // The stroke is centred on the outline, so half of its width, 1.5 units, lies outside the
        // shape. Shapes need that much spare room beside the edge of the box.
        Stroke(c, p, Dark(col, 0.4f), 3);
    }

    /// <summary>
    /// Paints one icon into the current canvas. There is no default case, so a value without a case
    /// draws nothing.
    /// </summary>
    public static void Draw(SKCanvas c, UiIcon icon, bool white = false)
    {
        SKColor pink = Sk(Palette.Pink), violet = Sk(Palette.Violet), gold = Sk(Palette.Gold), mint = Sk(Palette.Mint);
        if (white) { DrawWhite(c, icon); return; }
        switch (icon)
        {
            case UiIcon.Coin:
                Solid(c, PathKit.Oval(50, 50, 40, 40), gold);
                Ring(c, 50, 50, 30, A(Dark(gold, 0.3f), 0.6f), 3);
                Fill(c, PathKit.Star(50, 51, 18, 8), Light(gold, 0.45f));
                Stroke(c, PathKit.Star(50, 51, 18, 8), Dark(gold, 0.3f), 2);
                Circle(c, 36, 32, 5, A(SKColors.White, 0.7f));
                break;
            case UiIcon.Lock:
                // The shackle is one curve stroked twice, 12 wide in dark and then 7 wide in
                // light, which leaves a 2.5 unit rim on each side. Its ends at y 48 disappear
                // under the body, which starts at y 42 and is painted next.
                Stroke(c, PathKit.Curve((32, 48), (32, 18), (50, 14), (68, 18), (68, 48)), Dark(new SKColor(180, 170, 190), 0.3f), 12);
                Stroke(c, PathKit.Curve((32, 48), (32, 18), (50, 14), (68, 18), (68, 48)), new SKColor(200, 192, 212), 7);
                Solid(c, PathKit.RoundRect(new SKRect(20, 42, 80, 90), 12), gold);
                Circle(c, 50, 60, 7, Dark(gold, 0.55f));
                Fill(c, PathKit.Poly(S(46, 62), S(54, 62), S(56, 78), S(44, 78)), Dark(gold, 0.55f));
                break;
            case UiIcon.Ad:
                Solid(c, PathKit.RoundRect(new SKRect(6, 18, 94, 82), 18), Sk(Palette.Coral));
                Fill(c, PathKit.Poly(S(22, 34), S(46, 50), S(22, 66)), SKColors.White);
                Letters(c, "AD", 68, 62, 30, SKColors.White);
                break;
            case UiIcon.Energy:
                Solid(c, PathKit.Poly(S(58, 6), S(20, 56), S(46, 56), S(38, 94), S(80, 40), S(54, 40), S(62, 6)), gold);
                Circle(c, 48, 30, 4, A(SKColors.White, 0.7f));
                break;
            case UiIcon.Star:
                Solid(c, RoundStar(50, 53, 44, 21), gold);
                Circle(c, 40, 36, 5, A(SKColors.White, 0.7f));
                break;
            case UiIcon.StarEmpty:
                // Uses the same outline as the filled star, so swapping the two does not shift the
                // picture. It skips Solid because the shape must stay translucent, without shadow
                // or gradient.
                Fill(c, RoundStar(50, 53, 44, 21), A(new SKColor(120, 90, 140), 0.35f));
                Stroke(c, RoundStar(50, 53, 44, 21), A(new SKColor(120, 90, 140), 0.6f), 3);
                break;
            case UiIcon.Crown:
                Solid(c, PathKit.Poly(S(10, 34), S(30, 56), S(50, 22), S(70, 56), S(90, 34), S(82, 80), S(18, 80)), gold);
                // Each gem sits two units above a crown point: the points are at y 34, 22 and 34,
                // the gems at 32, 20 and 32.
                foreach (var (x, y) in new[] { (10f, 32f), (50f, 20f), (90f, 32f) }) Fabric.Gem(c, x, y, 7, pink);
                Fabric.Gem(c, 50, 64, 7, violet);
                break;
            case UiIcon.Arrow:
                Solid(c, PathKit.Poly(S(10, 38), S(54, 38), S(54, 16), S(92, 50), S(54, 84), S(54, 62), S(10, 62)), pink);
                break;
            case UiIcon.Pointer: Pointer(c); break;
            case UiIcon.Close:
                Solid(c, Cross(), Sk(Palette.Coral));
                break;
            case UiIcon.Back:
                Solid(c, PathKit.Poly(S(90, 38), S(46, 38), S(46, 16), S(8, 50), S(46, 84), S(46, 62), S(90, 62)), violet);
                break;
            // The hub is a cream disc painted over the gear, not a hole cut in it, so it stays
            // cream on any background.
            case UiIcon.Gear: Solid(c, Gear(), new SKColor(160, 150, 190)); Circle(c, 50, 50, 13, Sk(Palette.Cream)); break;
            case UiIcon.Profile:
                Solid(c, PathKit.Oval(50, 34, 20, 20), violet);
                Solid(c, PathKit.Smooth(new Pt[] { S(14, 92), (20, 66), (50, 56), (80, 66), S(86, 92) }, true), violet);
                break;
            case UiIcon.Stats:
                Solid(c, PathKit.RoundRect(new SKRect(12, 52, 34, 90), 6), Sk(Palette.Sky));
                Solid(c, PathKit.RoundRect(new SKRect(39, 28, 61, 90), 6), pink);
                Solid(c, PathKit.RoundRect(new SKRect(66, 40, 88, 90), 6), mint);
                break;
            case UiIcon.Trophy: Trophy(c, gold); break;
            case UiIcon.ShopBag:
                // The handle comes before the bag so that its ends at y 40 are hidden behind the
                // bag's top edge at y 32.
                Stroke(c, PathKit.Curve((34, 40), (34, 14), (50, 10), (66, 14), (66, 40)), Dark(pink, 0.4f), 7);
                Solid(c, PathKit.Smooth(new Pt[] { S(16, 32), S(84, 32), S(90, 90), S(10, 90) }, true), pink);
                Fill(c, PathKit.Heart(50, 62, 24), SKColors.White);
                break;
            case UiIcon.Gift: Gift(c, pink, gold); break;
            case UiIcon.Calendar:
                Solid(c, PathKit.RoundRect(new SKRect(12, 18, 88, 90), 12), SKColors.White);
                Fill(c, PathKit.RoundRect(new SKRect(12, 18, 88, 42), 12), pink);
                // Columns step by 21 and rows by 18, with cells 14 wide and 12 high. The last cell
                // (i 2, j 1) covers x 64 to 78 and y 68 to 80, inside the page's 88 and 90. The
                // middle cell of the lower row is the gold one.
                for (int i = 0; i < 3; i++) for (int j = 0; j < 2; j++) RoundRect(c, new SKRect(22 + i * 21, 50 + j * 18, 36 + i * 21, 62 + j * 18), 3, i == 1 && j == 1 ? gold : Sk(Palette.VioletLight));
                RoundRect(c, new SKRect(28, 10, 36, 28), 4, Dark(pink, 0.3f));
                RoundRect(c, new SKRect(64, 10, 72, 28), 4, Dark(pink, 0.3f));
                break;
            case UiIcon.Check:
                Solid(c, PathKit.Poly(S(8, 52), S(22, 38), S(40, 56), S(78, 16), S(92, 30), S(40, 84)), mint);
                break;
            case UiIcon.Plus:
                Solid(c, PathKit.Poly(S(40, 10), S(60, 10), S(60, 40), S(90, 40), S(90, 60), S(60, 60), S(60, 90), S(40, 90), S(40, 60), S(10, 60), S(10, 40), S(40, 40)), mint);
                break;
            case UiIcon.Heart:
                Solid(c, PathKit.Heart(50, 52, 84), pink);
                Circle(c, 32, 34, 6, A(SKColors.White, 0.7f));
                break;
            case UiIcon.Gem:
                Solid(c, PathKit.Poly(S(26, 18), S(74, 18), S(94, 40), S(50, 92), S(6, 40)), Sk(Palette.Sky));
                Stroke(c, PathKit.Curve(S(6, 40), S(94, 40)), A(SKColors.White, 0.6f), 2);
                Fill(c, PathKit.Poly(S(30, 22), S(50, 22), S(40, 38)), A(SKColors.White, 0.6f));
                break;
            case UiIcon.Sound:
                Solid(c, PathKit.Poly(S(10, 38), S(30, 38), S(54, 16), S(54, 84), S(30, 62), S(10, 62)), violet);
                Stroke(c, PathKit.Curve((66, 36), (74, 50), (66, 64)), violet, 6);
                Stroke(c, PathKit.Curve((78, 24), (92, 50), (78, 76)), violet, 6);
                break;
            case UiIcon.Music:
                Solid(c, PathKit.Poly(S(34, 20), S(84, 10), S(84, 70), S(76, 70), S(76, 26), S(42, 33), S(42, 78), S(34, 78)), violet);
                // The note heads are painted over the feet of the stems. Centre plus radius gives
                // 28 + 14 = 42 and 70 + 14 = 84, the right edges of the two stems, so those
                // numbers must move together.
                Solid(c, PathKit.Oval(28, 78, 14, 11), violet);
                Solid(c, PathKit.Oval(70, 70, 14, 11), violet);
                break;
            case UiIcon.Play:
                Solid(c, PathKit.Oval(50, 50, 42, 42), mint);
                Fill(c, PathKit.Poly(S(40, 30), S(70, 50), S(40, 70)), SKColors.White);
                break;
        }
    }

    /// <summary>White version drawn on coloured round buttons.</summary>
    private static void DrawWhite(SKCanvas c, UiIcon icon)
    {
        // Close and Back have their own silhouettes; any other icon comes out as a plain disc of
        // radius 30.
        var p = icon switch
        {
            UiIcon.Close => Cross(),
            UiIcon.Back => PathKit.Poly(S(88, 40), S(46, 40), S(46, 18), S(10, 50), S(46, 82), S(46, 60), S(88, 60)),
            _ => PathKit.Oval(50, 50, 30, 30),
        };
        using (var sh = new SKPath(p)) { sh.Offset(0, 3); Fill(c, sh, A(new SKColor(42, 16, 58), 0.25f)); }
        Fill(c, p, SKColors.White);
    }

    /// <summary>
    /// Builds an upright plus from two bars and turns it by 45 degrees. The bars are merged first
    /// because Solid strokes the outline, and separate bars would show lines where they cross. The
    /// bar ends are half circles centred 34 from the middle, so after turning the cross reaches 34
    /// × 0.707 + 10, about 34 each way, or roughly 16 to 84.
    /// </summary>
    private static SKPath Cross()
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(40, 6, 60, 94), 10, 10, SKPathDirection.Clockwise);
        using var v = b.Detach();
        using var b2 = new SKPathBuilder();
        b2.AddRoundRect(new SKRect(6, 40, 94, 60), 10, 10, SKPathDirection.Clockwise);
        using var hz = b2.Detach();
        var plus = PathKit.Union(v, hz);
        var m = SKMatrix.CreateRotationDegrees(45, 50, 50);
        var rotated = new SKPath();
        // Transform writes its result into the second path, so the rotated path is the one handed
        // to the caller, while the bars and builders are disposed on return.
        plus.Transform(in m, rotated);
        return rotated;
    }

    /// <summary>
    /// Places ten points around the centre, alternating outer and inner radius. Only the inner
    /// notches get the flag that S sets, so the smoothing treats them differently from the tips.
    /// </summary>
    public static SKPath RoundStar(float cx, float cy, float outer, float inner)
    {
        var pts = new Pt[10];
        for (int i = 0; i < 10; i++)
        {
            // Starting at -90 degrees puts the first tip straight up, since y grows downwards;
            // each step adds 36 degrees. With centre (50, 53) and radii 44 and 21, i 0 lands on
            // (50, 9) and i 5 on the bottom notch at (50, 74).
            float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? outer : inner;
            pts[i] = new Pt(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, i % 2 == 1);
        }
        return PathKit.Smooth(pts, true, 0.35f);
    }

    private static SKPath Gear()
    {
        var pts = new List<Pt>();
        for (int i = 0; i < 32; i++)
        {
            float a = i * MathF.PI * 2 / 32;
            // Integer division pairs the points: i 0 and 1 lie at radius 44, 2 and 3 at 34, 4 and
            // 5 at 44 again. The 32 points therefore give eight flat-topped teeth.
            float r = (i / 2) % 2 == 0 ? 44 : 34;
            pts.Add(new Pt(50 + MathF.Cos(a) * r, 50 + MathF.Sin(a) * r, true));
        }
        return PathKit.Smooth(pts, true, 0.2f);
    }

    /// <summary>
    /// Draws text centred on x with its baseline at y, so the letters rise upwards from y.
    /// </summary>
    internal static void Letters(SKCanvas c, string text, float x, float y, float size, SKColor col)
    {
        var tf = Controls.Font();
        // Without a typeface the text is left out and the rest of the icon still appears.
        if (tf == null) return;
        using var font = new SKFont(tf, size);
        using var p = new SKPaint { IsAntialias = true, Color = col };
        c.DrawText(text, x, y, SKTextAlign.Center, font, p);
    }
}
