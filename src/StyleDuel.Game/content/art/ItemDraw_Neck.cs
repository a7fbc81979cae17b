/*
 * Draws scarves and necklaces around the neck and down the chest, centred on x = 250. As with the
 * other items, the style's shape string picks the piece, unknown strings fall to default, and the
 * call order sets what lies in front. Fringe finishes the tails of the long scarf. Necklaces
 * follow one of two curves: the local function U gives a path for strokes, while OnU gives single
 * points along a similar curve for beads and links. The boa draws random numbers from one
 * generator throughout, so its look depends on the order of those draws.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class ItemDraw
{
    private static void Scarf(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        switch (s.Shape)
        {
            case "loop":
            {
                // Two chunky knit loops: U-shaped bands around the neck, the lower one drooping further.
                foreach (var (bottom, width) in new[] { (378f, 58f), (340f, 50f) })
                {
                    // The inner edge hangs 30 units above the outer one, giving bands from 348 to
                    // 378 and from 310 to 340 at the centre. The lower loop is listed first so
                    // that the upper one overlaps it near the neck.
                    float inner = bottom - 30;
                    var loop = PathKit.Smooth(new Pt[]
                    {
                        S(230, 266), (250 - width, 292), (250 - width - 2, 322), (250 - width * 0.6f, bottom - 8), (250, bottom),
                        (250 + width * 0.6f, bottom - 8), (250 + width + 2, 322), (250 + width, 292), S(270, 266),
                        S(266, 284), (250 + width * 0.5f, 310), (250 + width * 0.35f, inner - 6), (250, inner),
                        (250 - width * 0.35f, inner - 6), (250 - width * 0.5f, 310), S(234, 284),
                    }, true);
                    Fabric.Paint(c, loop, s, sheen: 0.12f);
                    Ink.Clipped(c, loop, () =>
                    {
                        for (int i = 0; i <= 14; i++)
                        {
                            // Fifteen ribs are spread from 9 to 171 degrees, left to right. At i =
                            // 7 the angle is 90 degrees, and the rib runs straight down from (250,
                            // inner) to (250, bottom).
                            float a = MathF.PI * (0.05f + 0.9f * i / 14f);
                            // The outer end uses 4 units more than the band's half-width, so ribs
                            // may overshoot the sides; the clip trims them to the edge.
                            float ox = 250 - MathF.Cos(a) * (width + 4), oy = 280 + MathF.Sin(a) * (bottom - 280);
                            float ix = 250 - MathF.Cos(a) * width * 0.45f, iy = 284 + MathF.Sin(a) * (inner - 284);
                            Stroke(c, PathKit.Curve((ix, iy), ((ix + ox) / 2 + 3, (iy + oy) / 2 + 2), (ox, oy)), A(Dark(main, 0.35f), 0.35f), 2.5f);
                        }
                    });
                }
                break;
            }
            case "long":
            {
                var wrap = PathKit.Symmetric(250, new Pt[] { (250, 282), (230, 280), (210, 292), S(206, 318), (250, 330) });
                Fabric.Paint(c, wrap, s);
                var tailL = PathKit.Smooth(new Pt[] { S(226, 318), S(250, 324), (244, 430), S(236, 560), S(204, 556), (214, 430) }, true);
                var tailR = PathKit.Smooth(new Pt[] { S(254, 322), S(280, 316), (286, 420), S(292, 510), S(262, 514), (262, 420) }, true);
                // Both tails go over the wrap, hiding where they begin, and the left one is
                // painted second so that it lies on top where they meet.
                Fabric.Paint(c, tailR, s);
                Fabric.Paint(c, tailL, s);
                // The x limits repeat the corners of each tail's lower end, and y lies midway
                // between their heights (560 and 556 here). Changing a tail means changing its
                // fringe too.
                Fringe(c, 204, 236, 558, acc);
                Fringe(c, 262, 292, 512, acc);
                break;
            }
            case "bandana":
            {
                var tri = PathKit.Smooth(new Pt[] { S(204, 306), (250, 316), S(296, 306), (270, 350), S(250, 404), (230, 350) }, true);
                Fabric.Paint(c, tri, s);
                var band = PathKit.Symmetric(250, new Pt[] { (250, 286), (232, 284), S(214, 296), S(208, 310), (250, 318) });
                // The neck band covers the top edge of the triangle, then the knot and its loose
                // end go over the band.
                Fabric.Paint(c, band, s);
                Circle(c, 290, 304, 8, Dark(main, 0.1f));
                Fabric.Paint(c, PathKit.Poly(S(292, 304), S(316, 326), S(302, 332)), s with { Pattern = Pattern.Plain });
                break;
            }
            case "boa":
            {
                // Feather puffs along the drape: a darker under-layer, then bright tufts with spiky edges.
                var rng = new Rng(s.Key);
                var puffs = new List<(float x, float y, SKColor col)>();
                foreach (var (x0, y0, x1, y1, x2, y2) in new[] { (214f, 294f, 194f, 430f, 200f, 584f), (286f, 294f, 306f, 430f, 300f, 584f), (214f, 294f, 250f, 318f, 286f, 294f) })
                    for (int i = 0; i <= 18; i++)
                    {
                        // Puffs are placed on three quadratic Bézier curves, the two hanging sides
                        // and the piece across the neck, with 19 puffs each. Halfway along the
                        // left side, t = 0.5 gives (200.5, 434.5). The neck piece starts and ends
                        // where the sides begin, so the boa has no gap.
                        float t = i / 18f, u = 1 - t;
                        puffs.Add((u * u * x0 + 2 * u * t * x1 + t * t * x2, u * u * y0 + 2 * u * t * y1 + t * t * y2, rng.Next() < 0.3f ? acc : main));
                    }
                // All dark under-layers are finished before any tuft is drawn; in a single pass,
                // the shadow of one puff would cover the feathers of the one before.
                foreach (var (x, y, col) in puffs) SoftOval(c, new SKRect(x - 15, y - 13, x + 15, y + 13), Dark(col, 0.22f), 1.5f);
                foreach (var (x, y, col) in puffs)
                {
                    for (int k = 0; k < 7; k++)
                    {
                        // Spikes are about 0.9 radians apart and the random shift stays within
                        // 0.6, so they look uneven without changing places.
                        float a = k * MathF.PI * 2 / 7 + rng.Range(0, 0.6f);
                        Line(c, x, y, x + MathF.Cos(a) * 14, y + MathF.Sin(a) * 12, A(Light(col, 0.1f), 0.9f), 3);
                    }
                    // The radius of 9 hides the roots of the spikes, which reach 14 across and 12
                    // up or down, and leaves their ends showing.
                    Circle(c, x, y, 9, Radial(x - 3, y - 3, 12, Light(col, 0.45f), col));
                }
                break;
            }
            default: // bow
            {
                var band = PathKit.Symmetric(250, new Pt[] { (250, 284), (232, 282), S(214, 294), S(210, 306), (250, 316) });
                Fabric.Paint(c, band, s);
                Bow(c, 250, 318, 34, Sk(s.Main));
                break;
            }
        }
    }

    private static void Fringe(SKCanvas c, float x0, float x1, float y, SKColor col)
    {
        // Threads start 3 units in, stand 5 apart and hang 14 down. From 204 to 236 that makes
        // six, at 207 to 232; a width of 3 or less draws none.
        for (float x = x0 + 3; x < x1; x += 5) Line(c, x, y, x, y + 14, col, 2);
    }

    private static void Necklace(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        // The chain starts and ends at y = 288 and sinks to bottom at the centre. spread moves
        // each side outward by that amount, so U(392, 12) begins at x = 221 where U(392) would
        // begin at 233.
        SKPath U(float bottom, float spread = 0) => PathKit.Curve((233 - spread, 288), (226 - spread, bottom - 30), (250, bottom), (274 + spread, bottom - 30), (267 + spread, 288));
        switch (s.Shape)
        {
            case "choker":
            {
                var band = PathKit.Smooth(new Pt[] { S(236, 270), (250, 274), S(264, 270), S(264, 281), (250, 285), S(236, 281) }, true);
                Fill(c, band, Linear(0, 270, 0, 285, Light(main, 0.2f), Dark(main, 0.1f)));
                Stroke(c, band, Dark(main, 0.5f), 1.2f);
                Fabric.Gem(c, 250, 288, 4.5f, acc);
                break;
            }
            case "pendant":
            {
                Stroke(c, U(360), Dark(main, 0.3f), 2f);
                // The same curve is stroked again, thinner and lighter, so that the dark stroke
                // remains as an edge on both sides.
                Stroke(c, U(360), Light(main, 0.3f), 0.9f);
                var drop = PathKit.Smooth(new Pt[] { S(250, 358), (258, 372), (254, 384), (246, 384), (242, 372) }, true);
                Fill(c, drop, Radial(247, 370, 16, Light(acc, 0.6f), acc, Dark(acc, 0.4f)));
                Stroke(c, drop, Dark(main, 0.2f), 1.5f);
                Circle(c, 247.5f, 368, 1.6f, A(SKColors.White, 0.9f));
                break;
            }
            case "pearls":
                for (int i = 0; i <= 20; i++)
                {
                    var (x, y) = OnU(i / 20f, 350);
                    // The gradient centre is shifted up and to the left of the bead, which puts
                    // the shine on that side.
                    Circle(c, x, y, 4, Radial(x - 1.5f, y - 1.5f, 6, SKColors.White, main, Dark(main, 0.25f)));
                }
                break;
            case "chain":
                for (int i = 0; i <= 16; i++)
                {
                    var (x, y) = OnU(i / 16f, 340);
                    var r = new SKRect(x - 4.5f, y - 3.2f, x + 4.5f, y + 3.2f);
                    // Each link gets its own metal gradient fitted to its rectangle, and the paint
                    // is disposed at the end of each pass.
                    using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.6f, Shader = Fabric.Metal(r, main) };
                    c.DrawOval(r, p);
                }
                break;
            case "layered":
                foreach (var (bottom, i) in new[] { (322f, 0), (352f, 1), (392f, 2) })
                {
                    // i also sets the spread, 0, 6 or 12, so longer strands sit further out
                    // instead of starting from the same points.
                    Stroke(c, U(bottom, i * 6), Dark(main, 0.25f), 1.6f);
                    if (i == 1) Fabric.Gem(c, 250, bottom + 3, 3.2f, acc);
                    if (i == 2) Fill(c, PathKit.Star(250, bottom + 6, 7, 3), Fabric.Metal(new SKRect(243, bottom, 257, bottom + 13), main));
                }
                Circle(c, 250, 324, 2.4f, acc);
                break;
            default: // statement
            {
                var bib = PathKit.Smooth(new Pt[] { S(232, 290), (250, 296), S(268, 290), (284, 318), (250, 360), (216, 318) }, true);
                Fill(c, bib, Fabric.Metal(bib.Bounds, main));
                Stroke(c, bib, Dark(main, 0.45f), 1.4f);
                foreach (var (x, y, r) in new[] { (250f, 336f, 7f), (232f, 314f, 4.5f), (268f, 314f, 4.5f), (241f, 302f, 3f), (259f, 302f, 3f), (250f, 314f, 4f) })
                    Fabric.Gem(c, x, y, r, acc);
                break;
            }
        }
    }

    private static (float x, float y) OnU(float t, float bottom)
    {
        // Matches the U curve used for chains: sides at the neck base, lowest point at the centre.
        float a = (t - 0.5f) * MathF.PI;
        return (250 + MathF.Sin(a) * 25, 291 + (bottom - 291) * MathF.Cos(a));
    }
}
