/*
 * Paints the hand, trophy and gift icons, which need more steps than a single case of Draw
 * comfortably holds. Each method works from back to front in the same 100 unit box, and later
 * shapes hide the joins of earlier ones.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Glyphs
{
    private static void Pointer(SKCanvas c)
    {
        // A tapping hand: index finger up, cuffed sleeve at the bottom.
        var skin = new SKColor(255, 222, 200);
        var hand = PathKit.Smooth(new Pt[]
        {
            (40, 12), (48, 8), (54, 14), S(55, 46), (62, 42), (70, 46), (76, 44), (84, 50), (86, 62), (82, 80), S(72, 90), S(38, 90), (26, 74), (18, 58), (22, 50), (30, 54), S(36, 62), S(34, 16),
        }, true, 0.9f);
        // Shadow, fill and rim are done here instead of through Solid because the hand uses a
        // two-colour gradient over fixed heights and a rim colour of its own.
        using (var sh = new SKPath(hand)) { sh.Offset(0, 3); Soft(c, sh, A(new SKColor(42, 16, 58), 0.3f), 2); }
        Fill(c, hand, Linear(0, 8, 0, 90, Light(skin, 0.3f), skin));
        Stroke(c, hand, new SKColor(170, 100, 90), 3);
        Stroke(c, PathKit.Curve((55, 48), (56, 60)), new SKColor(190, 120, 110), 2.4f);
        Stroke(c, PathKit.Curve((69, 48), (69, 60)), new SKColor(190, 120, 110), 2.4f);
        // The cuff starts at y 84, above the hand's lower edge at 90, and so covers the cut-off
        // wrist.
        RoundRect(c, new SKRect(34, 84, 78, 98), 5, Sk(Palette.Pink));
        Oval(c, new SKRect(38, 10, 50, 22), A(SKColors.White, 0.6f));
    }

    private static void Trophy(SKCanvas c, SKColor gold)
    {
        // The handles go first so that the cup covers their upper ends at x 26 and 74.
        Stroke(c, PathKit.Curve((26, 26), (8, 30), (14, 50), (32, 56)), Dark(gold, 0.3f), 7);
        Stroke(c, PathKit.Curve((74, 26), (92, 30), (86, 50), (68, 56)), Dark(gold, 0.3f), 7);
        Solid(c, PathKit.Smooth(new Pt[] { S(22, 14), S(78, 14), (74, 46), (50, 66), (26, 46) }, true), gold);
        Solid(c, PathKit.Poly(S(44, 62), S(56, 62), S(58, 76), S(42, 76)), gold, false);
        Solid(c, PathKit.RoundRect(new SKRect(28, 76, 72, 92), 5), Sk(Palette.Violet));
        Fill(c, PathKit.Star(50, 36, 12, 5), Light(gold, 0.6f));
    }

    private static void Gift(SKCanvas c, SKColor box, SKColor ribbon)
    {
        Solid(c, PathKit.RoundRect(new SKRect(14, 44, 86, 92), 8), box);
        Solid(c, PathKit.RoundRect(new SKRect(8, 30, 92, 48), 7), Light(box, 0.15f));
        Fill(c, new SKRect(42, 30, 58, 92).ToPath(), ribbon);
        foreach (int side in new[] { -1, 1 })
        {
            // The side factor mirrors the loop about x 50: the middle points fall at x 36, 20 and
            // 28 for -1, and at 64, 80 and 72 for 1. Both loops meet at (50, 30), where the knot
            // is painted over the join.
            var loop = PathKit.Smooth(new Pt[] { S(50, 30), (50 + side * 14, 8), (50 + side * 30, 12), (50 + side * 22, 28) }, true);
            Solid(c, loop, ribbon, false);
        }
        Circle(c, 50, 30, 7, Dark(ribbon, 0.1f));
    }

    /// <summary>
    /// A corner radius of 0 gives a plain rectangle as a path, so the ribbon can use the path
    /// version of Fill.
    /// </summary>
    private static SKPath ToPath(this SKRect r) => PathKit.RoundRect(r, 0);
}
