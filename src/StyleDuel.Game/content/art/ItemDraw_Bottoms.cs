/*
 * Paints skirts and trousers in frame coordinates, where x = 250 is the body's centre line and 500
 * - x mirrors a point. Each case of Bottom builds one outline, fills it through Fabric.Paint, then
 * adds the waistband and details, since later strokes must lie on the fabric. Waistband and
 * outline get the same waist height and ease so that the band covers the top edge. Denim adds what
 * is particular to jeans.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class ItemDraw
{
    private static void Bottom(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent), line = Fabric.Outline(main);
        switch (s.Shape)
        {
            case "mini":
            {
                var shape = Garment.Skirt(484, 712, 112, 4, 10);
                Fabric.Paint(c, shape, s, verticalStripes: true);
                Waistband(c, 484, 4, acc);
                Ink.Clipped(c, shape, () =>
                {
                    foreach (float x in new[] { 205f, 228f, 272f, 295f })
                        Stroke(c, PathKit.Curve((x + (250 - x) * 0.35f, 500), (x, 600), (x - (250 - x) * 0.4f, 720)), A(line, 0.35f), 1.5f);
                });
                break;
            }
            case "pencil":
            {
                var shape = Garment.Skirt(484, 884, 66, 3, 4);
                Fabric.Paint(c, shape, s, verticalStripes: true, sheen: 0.15f);
                Waistband(c, 484, 3, acc);
                // A short line up from the hem, off centre, suggests a slit.
                Stroke(c, PathKit.Curve((272, 884), (271, 840)), A(line, 0.8f), 1.6f);
                Fabric.Gem(c, 250, 496, 4, acc);
                break;
            }
            case "pleated":
            {
                var shape = Garment.Skirt(484, 940, 128, 4, 6);
                Fabric.Paint(c, shape, s, verticalStripes: true);
                Waistband(c, 484, 4, acc);
                Ink.Clipped(c, shape, () =>
                {
                    // Eleven pleats spread from 9 apart at the waist to 25 apart at the hem. The
                    // light line stays to the right of its dark one, 3 away at the top and 8 at
                    // the bottom, so the light seems to come from one side across the skirt.
                    for (int i = -5; i <= 5; i++)
                    {
                        float top = 250 + i * 9, bottom = 250 + i * 25;
                        Line(c, top, 498, bottom, 950, A(Dark(main, 0.4f), 0.45f), 1.6f);
                        Line(c, top + 3, 498, bottom + 8, 950, A(Light(main, 0.4f), 0.3f), 1.4f);
                    }
                });
                break;
            }
            case "jeans":
            {
                var shape = Garment.Trousers(482, 1112, 4, 0, 1);
                Fabric.Paint(c, shape, s, verticalStripes: true, sheen: 0.12f);
                // The 1112 must match the one given to Trousers, because Denim places the hem
                // stitching from it. Denim also draws the waistband.
                Denim(c, shape, main, acc, 1112);
                break;
            }
            case "shorts":
            {
                var shape = Garment.Trousers(482, 690, 5, 0);
                Fabric.Paint(c, shape, s, verticalStripes: true);
                Waistband(c, 482, 5, acc);
                foreach (bool r in new[] { false, true })
                {
                    float X(float x) => BodyShape.X(x, r);
                    // The cap of 249 stops the cuff 1 short of the centre line: an inner edge of
                    // 247 plus 3 would be 250 and is cut to 249. This keeps the two cuffs from
                    // meeting.
                    float o = Garment.LegOuterX(690) - 5, i = MathF.Min(249, Garment.LegInnerX(690) + 3);
                    var cuff = PathKit.Poly(S(X(o), 690), S(X(i), 690), S(X(i), 674), S(X(o + 1), 674));
                    Fill(c, cuff, acc);
                    Stroke(c, cuff, Fabric.Outline(acc), 1.4f);
                }
                Stroke(c, PathKit.Curve((250, 500), (250, 560), (244, 600)), A(line, 0.7f), 1.6f);
                break;
            }
            case "flared":
            {
                var shape = Garment.Trousers(482, 1140, 3, 38);
                Fabric.Paint(c, shape, s, verticalStripes: true, sheen: 0.15f);
                Waistband(c, 482, 3, acc);
                foreach (bool r in new[] { false, true })
                    Stroke(c, PathKit.Curve((BodyShape.X(212, r), 660), (BodyShape.X(213, r), 870), (BodyShape.X(208, r), 1136)), A(line, 0.35f), 1.5f);
                break;
            }
            default: // maxi
            {
                // Traces one half from the waist centre down the left side and back along the hem
                // to x = 250. Symmetric supplies the other half, so the first and last points have
                // to stay on the centre line.
                var h = new List<Pt> { new(250, 484), S(Garment.TorsoX(484) - 4, 484) };
                h.AddRange([(Garment.TorsoX(540) - 4, 540), (Garment.TorsoX(605) - 6, 605), (150, 800), (128, 980), S(114, 1118), (140, 1126), (170, 1116), (200, 1128), (228, 1118), (250, 1126)]);
                var shape = PathKit.Symmetric(250, h);
                Fabric.Paint(c, shape, s, verticalStripes: true, sheen: 0.18f);
                Waistband(c, 484, 4, acc);
                Ink.Clipped(c, shape, () =>
                {
                    foreach (float x in new[] { 200f, 232f, 268f, 300f })
                        Stroke(c, PathKit.Curve((x + (250 - x) * 0.4f, 600), (x - (250 - x) * 0.2f, 900), (x - (250 - x) * 0.6f, 1125)), A(Dark(main, 0.4f), 0.3f), 2.5f);
                });
                break;
            }
        }
    }

    /// <summary>
    /// Here y is the band's top edge at the sides and ease the distance it reaches beyond the
    /// torso. The centre sits 2 lower, so the band seems to curve around the body.
    /// </summary>
    private static void Waistband(SKCanvas c, float y, float ease, SKColor acc)
    {
        float x0 = Garment.TorsoX(y) - ease, x1 = 500 - x0;
        var band = PathKit.Smooth(new Pt[] { S(x0, y), (250, y + 2), S(x1, y), S(x1 + 0.5f, y + 13), (250, y + 15), S(x0 - 0.5f, y + 13) }, true);
        Fill(c, band, Linear(0, y, 0, y + 14, Light(acc, 0.1f), Dark(acc, 0.12f)));
        Stroke(c, band, Fabric.Outline(acc), 1.5f);
    }

    private static void Denim(SKCanvas c, SKPath shape, SKColor main, SKColor acc, float hemY)
    {
        var stitch = A(new SKColor(255, 196, 90), 0.9f);
        // Height 482 and ease 4 repeat what the jeans case gives Trousers; change them together.
        Waistband(c, 482, 4, main);
        using var dash = SKPathEffect.CreateDash([4, 3], 0);
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f, Color = stitch, PathEffect = dash };
        c.DrawPath(PathKit.Curve((250, 498), (251, 560), (242, 598)), p);
        foreach (bool r in new[] { false, true })
        {
            float X(float x) => BodyShape.X(x, r);
            c.DrawPath(PathKit.Curve((X(207), 500), (X(212), 530), (X(228), 540)), p);
            Ink.Clipped(c, shape, () =>
            {
                // Worn highlight on the thighs and knees.
                SoftOval(c, Rect(X(190), 640, X(236), 760), A(Light(main, 0.45f), 0.35f), 12);
                SoftOval(c, Rect(X(196), 840, X(232), 900), A(Light(main, 0.4f), 0.3f), 8);
            });
            // Stitches 10 above the hem, pulled slightly in from the outer edge.
            c.DrawPath(PathKit.Curve((X(Garment.LegOuterX(hemY - 10) - 3), hemY - 10), (X(Garment.LegInnerX(hemY - 10) + 1), hemY - 10)), p);
        }
        // The button comes last so that it lies on the waistband and above the fly stitching.
        Fabric.Gem(c, 250, 490, 3.5f, new SKColor(214, 170, 90));
    }
}
