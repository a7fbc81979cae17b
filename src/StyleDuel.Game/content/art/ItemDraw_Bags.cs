/*
 * Paints purses and bracelets, choosing the drawing by the style's Shape, with the default case
 * taking names not listed. Purse parts are offsets from the hand point Hx, Hy, with y growing
 * downward, so moving that point moves the whole bag. Each case paints from back to front. Straps,
 * chains and the clutch go through BehindHand, which leaves the hand's area unpainted, while
 * bracelets are placed around a fixed wrist point.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class ItemDraw
{
    /// <summary>
    /// Anchor for every purse coordinate: Hy - 18 lies just above the hand point and Hy + 188 far
    /// below it.
    /// </summary>
    private const float Hx = BodyShape.PurseHandX, Hy = BodyShape.PurseHandY;

    private static void Purse(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        var gold = new SKColor(232, 186, 84);
        switch (s.Shape)
        {
            case "clutch":
            {
                // Tucked under the fingers: the hand stays in front of the bag.
                BehindHand(c, () =>
                {
                    var body = PathKit.RoundRect(new SKRect(Hx - 66, Hy - 26, Hx + 26, Hy + 30), 9);
                    // Painted before the body and offset from it, so a soft rim shows 4 units to
                    // the right and 8 below.
                    SoftRoundRect(c, new SKRect(Hx - 64, Hy - 20, Hx + 30, Hy + 38), 10, A(new SKColor(40, 10, 40), 0.25f), 5);
                    Fabric.Paint(c, body, s, sheen: 0.4f);
                    var flap = PathKit.Smooth(new Pt[] { S(Hx - 66, Hy - 24), S(Hx + 26, Hy - 24), (Hx - 15, Hy + 10), S(Hx - 20, Hy + 12), (Hx - 25, Hy + 10) }, true);
                    // The copy with a plain pattern keeps the print off the flap, so the flap
                    // reads as a separate piece; s itself is unchanged.
                    Fabric.Paint(c, flap, s with { Pattern = Pattern.Plain }, sheen: 0.3f);
                    Fabric.Gem(c, Hx - 20, Hy + 8, 5, acc);
                });
                break;
            }
            case "tote":
            {
                // The far handle goes before the body, which covers its lower ends; the near
                // handle is drawn last, over the band. This order makes the bag look open between
                // them.
                Handle(c, Hx - 30, Hy + 62, Hx, Hy - 18, Hx + 26, Hy + 62, Dark(main, 0.15f), 6);
                var body = PathKit.Smooth(new Pt[] { S(Hx - 52, Hy + 58), S(Hx + 48, Hy + 58), S(Hx + 60, Hy + 188), (Hx - 2, Hy + 194), S(Hx - 64, Hy + 188) }, true);
                Fabric.Paint(c, body, s, verticalStripes: true, sheen: 0.2f);
                var band = PathKit.Poly(S(Hx - 53, Hy + 58), S(Hx + 49, Hy + 58), S(Hx + 51, Hy + 78), S(Hx - 55, Hy + 78));
                Fill(c, band, acc);
                Stroke(c, band, Fabric.Outline(acc), 1.4f);
                Handle(c, Hx - 22, Hy + 62, Hx + 4, Hy - 10, Hx + 34, Hy + 62, main, 6);
                break;
            }
            case "shoulder":
            {
                // The chain ends at Hy + 96, just below the body's top edge at Hy + 92, so the
                // body painted next hides both ends.
                Chain(c, PathKit.Curve((Hx - 40, Hy + 96), (Hx - 6, Hy - 14), (Hx + 40, Hy + 96)), gold);
                var body = PathKit.RoundRect(new SKRect(Hx - 54, Hy + 92, Hx + 52, Hy + 176), 14);
                Fabric.Paint(c, body, s, sheen: 0.35f);
                var flap = PathKit.Smooth(new Pt[] { S(Hx - 54, Hy + 100), (Hx - 50, Hy + 92), (Hx + 48, Hy + 92), S(Hx + 52, Hy + 100), S(Hx + 52, Hy + 138), (Hx, Hy + 150), S(Hx - 54, Hy + 138) }, true);
                Fabric.Paint(c, flap, s with { Pattern = Pattern.Plain }, sheen: 0.3f);
                // The clasp spans Hy + 138 to Hy + 154 and so straddles the flap's lowest point at
                // Hy + 150; it has to come after the flap.
                Fill(c, PathKit.RoundRect(new SKRect(Hx - 10, Hy + 138, Hx + 10, Hy + 154), 4), Fabric.Metal(new SKRect(Hx - 10, Hy + 138, Hx + 10, Hy + 154), gold));
                break;
            }
            case "bucket":
            {
                Handle(c, Hx - 34, Hy + 80, Hx, Hy - 16, Hx + 34, Hy + 80, Dark(main, 0.2f), 5);
                var body = PathKit.Smooth(new Pt[] { S(Hx - 44, Hy + 70), S(Hx + 44, Hy + 70), (Hx + 50, Hy + 150), S(Hx + 44, Hy + 200), (Hx, Hy + 208), S(Hx - 44, Hy + 200), (Hx - 50, Hy + 150) }, true);
                Fabric.Paint(c, body, s, verticalStripes: true, sheen: 0.25f);
                // A dark oval over the body's top edge reads as the opening, and it also covers
                // the handle's ends at Hy + 80.
                Oval(c, new SKRect(Hx - 44, Hy + 62, Hx + 44, Hy + 80), Dark(main, 0.35f));
                Stroke(c, PathKit.Curve((Hx - 44, Hy + 84), (Hx, Hy + 92), (Hx + 44, Hy + 84)), acc, 3.5f);
                // The loose cord end stops at Hy + 128, where the bead centred on Hy + 130 covers
                // its tip.
                Stroke(c, PathKit.Curve((Hx + 6, Hy + 90), (Hx + 2, Hy + 112), (Hx + 10, Hy + 128)), acc, 2.5f);
                Circle(c, Hx + 10, Hy + 130, 4, acc);
                break;
            }
            case "heart":
            {
                Chain(c, PathKit.Curve((Hx - 30, Hy + 90), (Hx - 4, Hy - 14), (Hx + 30, Hy + 90)), gold);
                var body = PathKit.Heart(Hx, Hy + 136, 104);
                Fabric.Paint(c, body, s, sheen: 0.4f);
                Fabric.Gem(c, Hx, Hy + 112, 5, acc);
                break;
            }
            default: // round
            {
                Handle(c, Hx - 38, Hy + 96, Hx, Hy - 18, Hx + 38, Hy + 96, new SKColor(196, 150, 84), 7);
                var body = PathKit.Oval(Hx, Hy + 148, 60, 60);
                Fabric.Paint(c, body, s, sheen: 0.3f);
                Ring(c, Hx, Hy + 148, 44, A(acc, 0.9f), 3);
                // The gem sits on the top of the ring: centre Hy + 148 minus radius 44 is Hy +
                // 104.
                Fabric.Gem(c, Hx, Hy + 104, 5, acc);
                break;
            }
        }
    }

    /// <summary>
    /// Strokes the same curve twice, the darker one 2 wider, which leaves a 1-unit rim on each
    /// side. Both strokes share one hand cut-out, so rim and strap stop at the same edge.
    /// </summary>
    private static void Handle(SKCanvas c, float x0, float y0, float xm, float ym, float x1, float y1, SKColor col, float w)
    {
        var h = PathKit.Curve((x0, y0), (xm, ym), (x1, y1));
        BehindHand(c, () =>
        {
            Stroke(c, h, Dark(col, 0.35f), w + 2);
            Stroke(c, h, col, w);
        });
    }

    /// <summary>Draws with the holding hand cut out, so the fingers appear to close over straps and clutches.</summary>
    private static void BehindHand(SKCanvas c, Action draw)
    {
        c.Save();
        using var hand = BodyShape.Hand(true);
        c.ClipPath(hand, SKClipOperation.Difference, true);
        draw();
        c.Restore();
    }

    private static void Chain(SKCanvas c, SKPath path, SKColor gold) => BehindHand(c, () =>
    {
        Stroke(c, path, Dark(gold, 0.4f), 4.5f);
        // Round caps add 1.5, half the stroke width, to both ends of each 5-unit dash, which just
        // closes the 3-unit gaps. The links touch, and the darker line below shows in the notches
        // between them.
        using var dash = SKPathEffect.CreateDash([5, 3], 0);
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = Light(gold, 0.2f), PathEffect = dash, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, p);
    });

    private static void Bracelet(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        const float x = BodyShape.BraceletX, y = 636;
        // The band crosses the front of the wrist as a shallow arc.
        SKPath Arc(float dy, float half) => PathKit.Curve((x - half, y + dy - 3), (x, y + dy + 4), (x + half, y + dy - 3));
        switch (s.Shape)
        {
            case "bangle":
                Stroke(c, Arc(0, 17), Dark(main, 0.4f), 6.5f);
                Stroke(c, Arc(0, 17), main, 4.5f);
                Stroke(c, Arc(-1, 15), A(Light(main, 0.6f), 0.8f), 1.4f);
                // The second bangle lies 8 lower and is painted later, so it overlaps the first.
                Stroke(c, Arc(8, 17), Dark(acc, 0.4f), 5f);
                Stroke(c, Arc(8, 17), acc, 3.2f);
                break;
            case "chain":
                // Eight links run from x - 16 to x + 16 along half a sine wave, so the ends sit
                // highest. They are about 4.6 apart but 6.8 wide, so neighbours overlap.
                for (int i = 0; i <= 7; i++)
                {
                    float t = i / 7f, px = x - 16 + 32 * t, py = y + 4 * MathF.Sin(t * MathF.PI) - 2;
                    Oval(c, new SKRect(px - 3.4f, py - 2.4f, px + 3.4f, py + 2.4f), Dark(main, 0.3f));
                    Oval(c, new SKRect(px - 2.4f, py - 1.4f, px + 2.4f, py + 1.4f), Light(main, 0.25f));
                }
                Fabric.Gem(c, x, y + 8, 3, acc);
                break;
            case "cuff":
            {
                var band = PathKit.Smooth(new Pt[] { S(x - 17, y - 9), (x, y - 3), S(x + 17, y - 9), S(x + 17, y + 7), (x, y + 13), S(x - 17, y + 7) }, true);
                Fill(c, band, Fabric.Metal(band.Bounds, main));
                Stroke(c, band, Dark(main, 0.45f), 1.3f);
                Fabric.Gem(c, x, y + 4, 4.2f, acc);
                break;
            }
            case "beads":
                for (int i = 0; i <= 6; i++)
                {
                    float t = i / 6f, px = x - 15 + 30 * t, py = y + 4.5f * MathF.Sin(t * MathF.PI) - 2;
                    // Even beads take the main colour, so with seven beads both ends match and the
                    // middle one, i = 3, is in the accent.
                    Fabric.Gem(c, px, py, 3.6f, i % 2 == 0 ? main : acc);
                }
                break;
            default: // charm
                Stroke(c, Arc(0, 16), Dark(main, 0.3f), 2.4f);
                Stroke(c, Arc(0, 16), Light(main, 0.3f), 1.2f);
                // Each charm hangs from a short line that is drawn first, so the charm covers the
                // line's lower end.
                Line(c, x - 8, y + 2, x - 8, y + 9, main, 1);
                Fill(c, PathKit.Heart(x - 8, y + 13, 9), acc);
                Line(c, x + 2, y + 4, x + 2, y + 12, main, 1);
                Fill(c, PathKit.Star(x + 2, y + 15, 5.5f, 2.4f), Light(main, 0.1f));
                Line(c, x + 11, y + 2, x + 11, y + 8, main, 1);
                Fabric.Gem(c, x + 11, y + 11, 3, acc);
                break;
        }
    }
}
