/*
 * Paints dresses as one continuous outline each, so that fabric and pattern run from bodice to
 * skirt without a seam. Dress joins overlapping parts with PathKit.Union or extends a torso half
 * down the legs and mirrors it around x = 250. After Fabric.Paint come folds clipped to that
 * outline, then trims such as sashes and bows, which often hide the waist join. Sash, Bow, Folds
 * and Lace are helpers that take plain positions and colours.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class ItemDraw
{
    private static void Dress(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent), line = Fabric.Outline(main);
        switch (s.Shape)
        {
            case "aline":
            {
                // The torso reaches down to 500 and the skirt starts at 488, so they overlap and
                // the union has no gap at the waist.
                var shape = PathKit.Union(Garment.Torso(Neck.Straps, 500, 3), Garment.Skirt(488, 880, 142, 3, 10));
                Fabric.Paint(c, shape, s, verticalStripes: true);
                Sash(c, 486, acc);
                Folds(c, shape, main, 510, 880, [200, 228, 272, 300]);
                break;
            }
            case "mermaid":
            {
                var h = new List<Pt>(Garment.TorsoHalf(Neck.Sweetheart, 600, 2));
                // Drops the last two points, which finish the torso, so that the points added next
                // carry the outline on down the legs. TorsoHalf must return at least two points,
                // and the new ones must end at x = 250 for Symmetric. The slip and bodycon cases
                // work the same way.
                h.RemoveRange(h.Count - 2, 2);
                h.AddRange([(Garment.TorsoX(605) - 3, 605), (Garment.LegOuterX(720) - 2, 720), (Garment.LegOuterX(830) - 1, 830),
                    (Garment.LegOuterX(900) - 8, 900), (150, 1040), S(118, 1150), (150, 1140), (180, 1152), (214, 1140), (250, 1150)]);
                var shape = PathKit.Symmetric(250, h);
                Fabric.Paint(c, shape, s, verticalStripes: true, sheen: 0.28f);
                Ink.Clipped(c, shape, () =>
                {
                    foreach (float x in new[] { 190f, 225f, 275f, 310f })
                        Stroke(c, PathKit.Curve(((x + 250) / 2, 900), (x - (250 - x) * 0.3f, 1030), (x - (250 - x) * 0.8f, 1150)), A(Dark(main, 0.4f), 0.35f), 2.5f);
                });
                Ruffle(c, Garment.LegOuterX(900) - 10, 500 - Garment.LegOuterX(900) + 10, 906, acc, 6);
                Stroke(c, PathKit.Curve(S(178, 384), (202, 358), (222, 352), (238, 358), S(250, 372), (262, 358), (278, 352), (298, 358), S(322, 384)), acc, 3);
                break;
            }
            case "ballgown":
            {
                var bodice = PathKit.Union(Garment.Torso(Neck.Off, 500, 3), Garment.Sleeve(false, 400, 5, 10, true, 4), Garment.Sleeve(true, 400, 5, 10, true, 4));
                var skirt = PathKit.Symmetric(250, new Pt[]
                {
                    (250, 482), S(203, 482), (182, 560), (164, 660), (152, 770), (112, 930), S(72, 1150), (112, 1164), (160, 1150), (205, 1166), (250, 1152),
                });
                var shape = PathKit.Union(bodice, skirt);
                Fabric.Paint(c, shape, s, verticalStripes: true, sheen: 0.22f);
                Folds(c, shape, main, 540, 1160, [165, 200, 232, 268, 300, 335]);
                Ruffle(c, Garment.ArmOuterX(352) - 8, 500 - Garment.ArmOuterX(352) + 8, 354, acc, 6);
                // The sash covers the waist, where bodice and skirt overlap from 482 to 500, and
                // the bow goes on top of it, so both follow the folds.
                Sash(c, 484, acc);
                Bow(c, 250, 492, 26, acc);
                break;
            }
            case "slip":
            {
                var h = new List<Pt>(Garment.TorsoHalf(Neck.Straps, 560, 3));
                h.RemoveRange(h.Count - 2, 2);
                h.AddRange([(Garment.TorsoX(560) - 3, 560), (Garment.TorsoX(605) - 6, 605), (150, 800), S(140, 1010), (195, 1020), (250, 1014)]);
                var shape = PathKit.Symmetric(250, h);
                Fabric.Paint(c, shape, s, verticalStripes: true, sheen: 0.4f);
                // Lace isn't clipped and hangs below the hem, while the folds drawn afterwards
                // also shade the part of it that lies on the dress.
                Lace(c, 150, 350, 1010, acc);
                Stroke(c, PathKit.Curve((208, 341), (228, 349), (250, 355), (272, 349), (292, 341)), acc, 3);
                Folds(c, shape, main, 620, 1010, [205, 240, 262, 298]);
                break;
            }
            case "wrap":
            {
                var top = PathKit.Union(Garment.Torso(Neck.V, 500, 4), Garment.Sleeve(false, 424, 6, 6), Garment.Sleeve(true, 424, 6, 6));
                // The wrap skirt is lopsided, with its hem at 850 on the right and 910 on the
                // left, so it is a full closed outline and not a mirrored half.
                var skirt = PathKit.Smooth(new Pt[]
                {
                    S(Garment.TorsoX(490) - 4, 488), S(500 - Garment.TorsoX(490) + 4, 488), (326, 620), S(356, 850), (300, 880), (240, 896), S(142, 910), (160, 700), (174, 600),
                }, true);
                var shape = PathKit.Union(top, skirt);
                Fabric.Paint(c, shape, s, verticalStripes: true);
                // The front panel's edge runs from the right of the waist to the left of the hem;
                // the next curve does the same for the crossed neckline.
                Ink.Clipped(c, shape, () => Stroke(c, PathKit.Curve((300, 500), (268, 640), (212, 760), (152, 905)), A(line, 0.7f), 2));
                Stroke(c, PathKit.Curve((227, 298), (262, 350), (296, 410)), A(line, 0.6f), 1.8f);
                Sash(c, 486, acc);
                Bow(c, 296, 496, 20, acc);
                break;
            }
            default: // bodycon
            {
                var h = new List<Pt>(Garment.TorsoHalf(Neck.Square, 600, 2));
                h.RemoveRange(h.Count - 2, 2);
                h.AddRange([(Garment.TorsoX(605) - 2, 605), (Garment.LegOuterX(680) - 2, 680), S(Garment.LegOuterX(720) - 1, 720), (250, 722)]);
                var shape = PathKit.Symmetric(250, h);
                // The one dress here that asks for no vertical stripes.
                Fabric.Paint(c, shape, s, verticalStripes: false, sheen: 0.3f);
                Ink.Clipped(c, shape, () =>
                {
                    foreach (bool r in new[] { false, true })
                        Stroke(c, PathKit.Curve((BodyShape.X(205, r), 360), (BodyShape.X(214, r), 490), (BodyShape.X(196, r), 600), (BodyShape.X(200, r), 720)), A(Dark(main, 0.4f), 0.3f), 2);
                });
                Stroke(c, PathKit.Curve(S(214, 346), S(286, 346)), acc, 3);
                break;
            }
        }
    }

    /// <summary>
    /// Unlike in Waistband, y lies inside the band: for y = 486 the sides span 480 to 496 and the
    /// centre 482 to 498. It reaches 4 past the torso on each side, enough to cover the dress's own
    /// edge.
    /// </summary>
    private static void Sash(SKCanvas c, float y, SKColor acc)
    {
        float x0 = Garment.TorsoX(y) - 4, x1 = 500 - x0;
        var band = PathKit.Smooth(new Pt[] { S(x0, y - 6), (250, y - 4), S(x1, y - 6), S(x1, y + 10), (250, y + 12), S(x0, y + 10) }, true);
        Fill(c, band, Linear(0, y - 6, 0, y + 12, Light(acc, 0.2f), Dark(acc, 0.15f)));
        Stroke(c, band, Fabric.Outline(acc), 1.4f);
    }

    /// <summary>
    /// Draws tail, then loop, for each side and the knot last, to hide where all of them meet at x,
    /// y. Everything scales with size: at 26 the loops reach 27.3 sideways and the tails 31.2 down.
    /// </summary>
    private static void Bow(SKCanvas c, float x, float y, float size, SKColor col)
    {
        float s = size;
        foreach (int side in new[] { -1, 1 })
        {
            var tail = PathKit.Poly(S(x, y), S(x + side * s * 0.5f, y + s * 1.2f), S(x + side * s * 0.15f, y + s * 1.05f));
            Fill(c, tail, Dark(col, 0.1f));
            var loop = PathKit.Smooth(new Pt[] { S(x, y), (x + side * s * 0.6f, y - s * 0.55f), (x + side * s * 1.05f, y - s * 0.3f), (x + side * s * 1.0f, y + s * 0.35f), (x + side * s * 0.55f, y + s * 0.45f) }, true);
            Fill(c, loop, Linear(x, y - s, x + side * s, y + s, Light(col, 0.25f), col));
            Stroke(c, loop, Fabric.Outline(col), 1.3f);
            Stroke(c, PathKit.Curve((x + side * s * 0.2f, y - s * 0.05f), (x + side * s * 0.6f, y - s * 0.15f)), A(Dark(col, 0.3f), 0.5f), 1.2f);
        }
        Fill(c, PathKit.RoundRect(new SKRect(x - s * 0.22f, y - s * 0.25f, x + s * 0.22f, y + s * 0.25f), s * 0.12f), Dark(col, 0.08f));
    }

    /// <summary>Soft vertical folds that fan out toward the hem.</summary>
    private static void Folds(SKCanvas c, SKPath shape, SKColor main, float top, float hem, float[] xs)
    {
        Ink.Clipped(c, shape, () =>
        {
            foreach (float x in xs)
            {
                // Signed, so folds left of the centre lean left and those on the right lean right.
                // For x = 200 it is -22.5: the fold starts at 213.5, passes 200 and ends at 177.5.
                float spread = (x - 250) * 0.45f;
                // Runs 6 past the hem so that its blurred end is cut by the clip and doesn't fade
                // out above the edge.
                var fold = PathKit.Curve((x - spread * 0.6f, top), (x, (top + hem) / 2), (x + spread, hem + 6));
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = A(Dark(main, 0.45f), 0.3f), MaskFilter = blur };
                c.DrawPath(fold, p);
                using var p2 = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = A(Light(main, 0.5f), 0.22f), MaskFilter = blur };
                // The highlight follows the same curve 8 to 10 units to the right, which makes the
                // pair read as a raised fold.
                using var shifted = PathKit.Curve((x - spread * 0.6f + 8, top), (x + 8, (top + hem) / 2), (x + spread + 10, hem + 6));
                c.DrawPath(shifted, p2);
            }
        });
    }

    private static void Lace(SKCanvas c, float x0, float x1, float y, SKColor col)
    {
        // Circles of radius 6 every 12 units just touch and form scallops from y - 5 to y + 7. The
        // last one may pass x1: from 150 to 350 there are 17, ending at 354.
        for (float x = x0; x < x1; x += 12)
        {
            Circle(c, x + 6, y + 1, 6, A(col, 0.95f));
            Ring(c, x + 6, y + 1, 2.5f, A(Dark(col, 0.25f), 0.8f), 1);
        }
    }
}
