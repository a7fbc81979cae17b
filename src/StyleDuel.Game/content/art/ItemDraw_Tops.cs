/*
 * Draws the upper-body garments. Top picks a branch by the style's shape name, builds a silhouette
 * from shared torso and sleeve pieces, fills it through Fabric.Paint and then strokes trim over
 * it. Later drawing covers earlier drawing, so collars, laces and edges must follow the cloth. The
 * body is centred on x = 250 in a frame 500 wide, so a detail at x has its twin at 500 - x. Ruffle
 * adds the scalloped edge for the cropped and off-shoulder cuts.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class ItemDraw
{
    /// <summary>
    /// Sets the point's third flag, used for collar and cuff corners and for the ends and centre
    /// dip of the corset's top edge.
    /// </summary>
    private static Pt S(float x, float y) => new(x, y, true);

    private static void Top(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent), line = Fabric.Outline(main);
        switch (s.Shape)
        {
            case "tee":
            {
                // Body and sleeves become one path, so the cloth is painted once across all three.
                var shape = PathKit.Union(Garment.Torso(Neck.Crew, 592, 8, 4, 4), Garment.Sleeve(false, 420, 7, 3), Garment.Sleeve(true, 420, 7, 3));
                Fabric.Paint(c, shape, s);
                Stroke(c, PathKit.Curve((226, 300), (237, 313), (250, 317), (263, 313), (274, 300)), acc, 4);
                foreach (bool r in new[] { false, true })
                    Stroke(c, PathKit.Curve((BodyShape.X(Garment.ArmOuterX(410) - 7, r), 410), (BodyShape.X(Garment.ArmInnerX(410) + 4, r), 410)), A(line, 0.6f), 1.5f);
                // Only an unpatterned tee gets the heart; on patterned cloth it is left out.
                if (s.Pattern == Pattern.Plain) Fill(c, PathKit.Heart(250, 392, 34), acc);
                break;
            }
            case "blouse":
            {
                var shape = PathKit.Union(Garment.Torso(Neck.V, 566, 7, 6, 6), Garment.Sleeve(false, 620, 6, 14, false, 4), Garment.Sleeve(true, 620, 6, 14, false, 4));
                Fabric.Paint(c, shape, s, sheen: 0.25f);
                foreach (bool r in new[] { false, true })
                {
                    // Captures this pass's side flag, so one set of coordinates serves both
                    // collars, cuffs and folds.
                    float X(float x) => BodyShape.X(x, r);
                    var collar = PathKit.Poly(S(X(226), 297), S(X(210), 312), S(X(234), 338), S(X(246), 360));
                    // The copied style makes the accent the cloth colour and drops the pattern, so
                    // the trim stays solid on a patterned blouse.
                    Fabric.Paint(c, collar, s with { Main = s.Accent, Pattern = Pattern.Plain });
                    var cuff = PathKit.Poly(S(X(Garment.ArmOuterX(612) - 8), 612), S(X(Garment.ArmInnerX(612) + 6), 612), S(X(Garment.ArmInnerX(638) + 4), 638), S(X(Garment.ArmOuterX(638) - 5), 638));
                    Fabric.Paint(c, cuff, s with { Main = s.Accent, Pattern = Pattern.Plain });
                    Stroke(c, PathKit.Curve((X(172), 470), (X(190), 500), (X(200), 540)), A(line, 0.3f), 1.5f);
                }
                // Five buttons, at y = 390, 426, 462, 498 and 534; the next step, 570, is past the
                // limit.
                for (float y = 390; y < 560; y += 36) Fabric.Gem(c, 250, y, 3.6f, acc);
                break;
            }
            case "crop":
            {
                var shape = PathKit.Union(Garment.Torso(Neck.Scoop, 452, 4, 0, 3), Garment.Sleeve(false, 396, 6, 12), Garment.Sleeve(true, 396, 6, 12));
                Fabric.Paint(c, shape, s);
                Stroke(c, PathKit.Curve((217, 302), (224, 330), (250, 354), (276, 330), (283, 302)), acc, 3.5f);
                // The right end is the left end mirrored about 250: a left end of 180 would give
                // 320.
                Ruffle(c, Garment.TorsoX(452) - 4, 250 + (250 - Garment.TorsoX(452) + 4), 452, acc, 5);
                break;
            }
            case "corset":
            {
                var shape = Garment.Torso(Neck.Sweetheart, 540, 2, 0, 18);
                Fabric.Paint(c, shape, s, sheen: 0.3f);
                // Seams and laces run down to as far as y = 560, so the clip keeps them inside the
                // bodice.
                Ink.Clipped(c, shape, () =>
                {
                    // The seams pair up as 196 with 304 and 222 with 278; the sign test makes both
                    // halves lean towards the centre.
                    foreach (float x in new[] { 196f, 222f, 278f, 304f })
                        Stroke(c, PathKit.Curve((x, 360), (x + (x < 250 ? 4 : -4), 460), (x + (x < 250 ? 2 : -2), 560)), A(Dark(main, 0.35f), 0.55f), 1.6f);
                    // Nine crosses, each 14 tall on an 18 step, leaving gaps of 4 between them.
                    for (float y = 384; y < 536; y += 18)
                    {
                        Line(c, 242, y, 258, y + 14, acc, 2);
                        Line(c, 258, y, 242, y + 14, acc, 2);
                    }
                    Line(c, 241, 370, 241, 552, A(line, 0.7f), 1.4f);
                    Line(c, 259, 370, 259, 552, A(line, 0.7f), 1.4f);
                });
                Stroke(c, PathKit.Curve(S(178, 384), (202, 358), (222, 352), (238, 358), S(250, 372), (262, 358), (278, 352), (298, 358), S(322, 384)), acc, 3.5f);
                break;
            }
            case "tank":
            {
                var shape = Garment.Torso(Neck.Straps, 568, 4, 2, 3);
                Fabric.Paint(c, shape, s);
                Stroke(c, PathKit.Curve((208, 341), (228, 349), (250, 355), (272, 349), (292, 341)), A(acc, 0.9f), 3);
                break;
            }
            case "sweater":
            {
                var shape = PathKit.Union(Garment.Torso(Neck.Crew, 604, 10, 4, 2), Garment.Sleeve(false, 632, 9, 6, false, 2), Garment.Sleeve(true, 632, 9, 6, false, 2));
                Fabric.Paint(c, shape, s, sheen: 0.1f);
                Ink.Clipped(c, shape, () =>
                {
                    // Knit ribs: a band at the hem and cuffs plus faint cable lines.
                    using var rib = FillPaint(A(Dark(main, 0.2f), 0.5f));
                    for (float x = 150; x < 350; x += 8) c.DrawRect(new SKRect(x, 584, x + 3, 606), rib);
                    // Each column is 15 separate slanted strokes; the last ends at y = 580, just
                    // above the hem band at 584.
                    foreach (float x in new[] { 212f, 288f })
                        for (float y = 340; y < 580; y += 16) Stroke(c, PathKit.Curve((x - 5, y), (x, y + 8), (x + 5, y + 16)), A(Dark(main, 0.25f), 0.35f), 2);
                    for (float y = 612; y < 640; y += 6) { Line(c, 110, y, 160, y, A(Dark(main, 0.2f), 0.4f), 1.5f); Line(c, 340, y, 390, y, A(Dark(main, 0.2f), 0.4f), 1.5f); }
                });
                Stroke(c, PathKit.Curve((224, 298), (237, 314), (250, 319), (263, 314), (276, 298)), acc, 5);
                break;
            }
            // Any shape name without its own case lands here, so a new top added to ItemShapes is
            // drawn off-shoulder until it gets a branch.
            default: // offshoulder
            {
                var shape = PathKit.Union(Garment.Torso(Neck.Off, 522, 5, 2, 4), Garment.Sleeve(false, 430, 6, 8, true, 6), Garment.Sleeve(true, 430, 6, 8, true, 6));
                Fabric.Paint(c, shape, s);
                Ruffle(c, Garment.ArmOuterX(352) - 10, 500 - Garment.ArmOuterX(352) + 10, 352, acc, 7);
                break;
            }
        }
    }

    /// <summary>A scalloped ruffle band along a horizontal edge.</summary>
    private static void Ruffle(SKCanvas c, float x0, float x1, float y, SKColor col, float r)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x0, y - r * 0.6f);
        // One scallop per 2r of width, so r must be above zero or x never advances. The 0.1 slack
        // stops rounding error from adding a sliver at the end.
        for (float x = x0; x < x1 - 0.1f; x += r * 2)
        {
            // Cuts the last scallop short at x1 when the width is not a multiple of 2r.
            float xe = MathF.Min(x + r * 2, x1);
            // The curve reaches only halfway to its control point: with r = 5 the ends sit at y -
            // 3, the control at y + 8 and the lowest point at y + 2.5.
            b.QuadTo((x + xe) / 2, y + r * 1.6f, xe, y - r * 0.6f);
        }
        b.LineTo(x1, y - r * 1.2f);
        b.LineTo(x0, y - r * 1.2f);
        b.Close();
        using var p = b.Detach();
        Fill(c, p, Linear(0, y - r, 0, y + r, Light(col, 0.15f), Dark(col, 0.1f)));
        Stroke(c, p, Fabric.Outline(col), 1.4f);
    }
}
