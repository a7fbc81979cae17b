/*
 * Draws head wear, earrings and nose jewellery on a Skia canvas in fixed coordinates, with x = 250
 * as the centre line of the head. Each drawing method takes the main and accent colours from the
 * style, then picks a piece by the style's shape string; a string that matches no case still draws
 * the piece under default. Later calls paint over earlier ones, so the order inside a case decides
 * what ends up in front. Crown places the parts that follow the curve of the skull, hats use
 * literal outlines, and earrings hang from the lobe constants in BodyShape.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class ItemDraw
{
    /// <summary>Point on the crown arc that head wear sits on (angle 0 = top, negative = viewer's left).</summary>
    private static (float x, float y) Crown(float deg, float lift = 0)
    {
        // The point lies on an ellipse centred at (250, 172) with radii 96 across and 104 up. lift
        // adds to both radii, so positive values move outward and negative ones inward. Crown(0)
        // gives (250, 68), Crown(0, 34) gives (250, 34) and Crown(90) gives (346, 172).
        float a = deg * MathF.PI / 180;
        return (250 + MathF.Sin(a) * (96 + lift), 172 - MathF.Cos(a) * (104 + lift));
    }

    private static void HeadAccessory(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        switch (s.Shape)
        {
            case "headband":
            {
                var outer = new List<Pt>(); var inner = new List<Pt>();
                // The outer edge is collected left to right, while inserting at index 0 stores the
                // inner edge right to left. Appended to each other they trace one closed ring, 12
                // units thick (lift 4 down to -8); with both edges in the same direction the
                // outline would cross itself.
                for (int d = -70; d <= 70; d += 14) { outer.Add(Crown(d, 4)); inner.Insert(0, Crown(d, -8)); }
                outer[0] = outer[0] with { Sharp = true }; outer[^1] = outer[^1] with { Sharp = true };
                outer.AddRange(inner);
                var band = PathKit.Smooth(outer, true);
                Fabric.Paint(c, band, s, sheen: 0.35f);
                var (kx, ky) = Crown(-28, 0);
                Fabric.Gem(c, kx, ky, 7, acc);
                break;
            }
            case "bow":
            {
                var (x, y) = Crown(-38, 6);
                Bow(c, x, y, 42, main);
                Fabric.Gem(c, x, y, 4, acc);
                break;
            }
            case "tiara":
            {
                var pts = new List<Pt>();
                for (int i = 0; i <= 8; i++)
                {
                    float d = -48 + i * 12;
                    // Nine tips from -48 to 48 degrees: the middle one (i = 4) rises 34, the other
                    // even ones 20 and the odd ones 11.
                    float h = i == 4 ? 34 : i % 2 == 0 ? 20 : 11;
                    var (bx, by) = Crown(d, 0);
                    var (tx, ty) = Crown(d, h);
                    // Each later tip is preceded by a base point at its own angle, which cuts the
                    // notch between two spikes. The first tip needs none, because the closing edge
                    // from (sx, sy) leads up to it.
                    if (i > 0) pts.Add(S(bx, by - 2));
                    pts.Add(S(tx, ty));
                }
                var (ex, ey) = Crown(48, -6); var (sx, sy) = Crown(-48, -6);
                pts.Add(S(ex, ey));
                // The lower rim runs back from right to left, 6 units inside the arc, so that the
                // outline closes without crossing the spikes.
                for (int d = 36; d >= -36; d -= 12) pts.Add(Crown(d, -6));
                pts.Add(S(sx, sy));
                var crown = PathKit.Smooth(pts, true);
                Fill(c, crown, Fabric.Metal(crown.Bounds, main));
                Stroke(c, crown, Dark(main, 0.45f), 1.6f);
                for (int i = 0; i <= 8; i += 2)
                {
                    // Gems go under the even tips only, at -48, -24, 0, 24 and 48 degrees. The
                    // middle one sits at lift 20, inside its 34-unit spike, and is larger.
                    var (gx, gy) = Crown(-48 + i * 12, i == 4 ? 20 : 6);
                    Fabric.Gem(c, gx, gy, i == 4 ? 6 : 3.6f, acc);
                }
                break;
            }
            case "sunhat":
            {
                var crown = PathKit.Smooth(new Pt[] { S(180, 118), (184, 62), (250, 40), (316, 62), S(320, 118) }, true);
                Fabric.Paint(c, crown, s, sheen: 0.15f);
                var band = PathKit.Smooth(new Pt[] { S(181, 94), (250, 104), S(319, 94), S(320, 116), (250, 124), S(180, 116) }, true);
                Fill(c, band, acc);
                // The brim comes after the crown and band so that it covers their lower edges; the
                // flower goes on last to stay on top of it.
                var brim = PathKit.Smooth(new Pt[] { (250, 98), (340, 102), (392, 118), (360, 136), (250, 140), (140, 136), (108, 118), (160, 102) }, true);
                Fabric.Paint(c, brim, s, sheen: 0.2f);
                Stroke(c, PathKit.Curve((180, 114), (250, 126), (320, 114)), A(Dark(main, 0.5f), 0.6f), 2);
                Fabric.Flower(c, 300, 108, 10, acc, new SKColor(96, 170, 110), 0.3f);
                break;
            }
            case "beanie":
            {
                var hat = PathKit.Smooth(new Pt[] { S(166, 140), (168, 84), (210, 50), (250, 44), (290, 50), (332, 84), S(334, 140) }, true);
                Fabric.Paint(c, hat, s, sheen: 0.1f);
                Ink.Clipped(c, hat, () =>
                {
                    // Fourteen ribs, from x = 176 to 319, all run to (250, 50) near the top of the
                    // hat. Their lower ends at y = 120 disappear under the cuff, which is painted
                    // afterwards.
                    for (float x = 176; x < 330; x += 11)
                        Stroke(c, PathKit.Curve((x, 120), ((x + 250) / 2, 80), (250, 50)), A(Dark(main, 0.35f), 0.35f), 2);
                });
                var cuff = PathKit.Smooth(new Pt[] { S(164, 110), (250, 118), S(336, 110), S(338, 142), (250, 150), S(162, 142) }, true);
                // The cuff is painted from a copy of the style with the accent as its main colour
                // and no pattern, so s keeps its own values.
                Fabric.Paint(c, cuff, s with { Main = s.Accent, Pattern = Pattern.Plain }, sheen: 0.1f);
                Ink.Clipped(c, cuff, () => { for (float x = 166; x < 336; x += 7) Line(c, x, 110, x, 152, A(Dark(acc, 0.3f), 0.4f), 2); });
                SoftOval(c, new SKRect(226, 18, 274, 62), A(Dark(acc, 0.2f), 0.8f), 2);
                // This lighter oval is smaller than the one before it, which leaves a darker rim
                // around the pompom.
                SoftOval(c, new SKRect(230, 20, 268, 56), Light(acc, 0.15f), 3);
                break;
            }
            case "flowers":
            {
                var leaf = new SKColor(98, 170, 104);
                for (int d = -72; d <= 72; d += 24)
                {
                    // Leaves are shifted 12 degrees from the loop angle and painted before the
                    // flowers, so the blossoms overlap them.
                    var (lx, ly) = Crown(d + 12, 0);
                    Fill(c, PathKit.Oval(lx, ly, 9, 5), leaf);
                }
                int k = 0;
                for (int d = -72; d <= 72; d += 18, k++)
                {
                    var (x, y) = Crown(d, 2);
                    // k alternates size and colour along the nine flowers: five large ones in
                    // main, starting and ending the row, and four small ones in accent.
                    Fabric.Flower(c, x, y, k % 2 == 0 ? 13 : 10, k % 2 == 0 ? main : acc, leaf, d * 0.05f);
                }
                break;
            }
            default: // beret
            {
                var beret = PathKit.Smooth(new Pt[] { (196, 80), (260, 56), (330, 66), (352, 96), (320, 116), (240, 122), S(178, 126), (174, 104) }, true);
                Fabric.Paint(c, beret, s, sheen: 0.12f);
                Stroke(c, PathKit.Curve((180, 122), (250, 116), (322, 112)), A(Dark(main, 0.45f), 0.6f), 2.5f);
                // The stalk starts at y = 46, above the beret's top edge, and ends at 60 inside
                // it, so no gap shows where they join.
                Fill(c, PathKit.RoundRect(new SKRect(262, 46, 272, 60), 3), Dark(main, 0.2f));
                Fabric.Gem(c, 212, 106, 4.5f, acc);
                break;
            }
        }
    }

    private static void Earring(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        const float x = BodyShape.LobeX, y = BodyShape.LobeY;
        switch (s.Shape)
        {
            case "studs":
                Fabric.Gem(c, x, y + 1, 5, main);
                Fabric.Sparkle(c, x + 4, y - 4, 3, A(SKColors.White, 0.95f));
                break;
            case "hoops":
            {
                var r = new SKRect(x - 17, y, x + 17, y + 36);
                // The paint is disposed at the end of this block. The braces around the case are
                // required, since C# does not allow a using declaration directly in a switch
                // section.
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.6f, Shader = Fabric.Metal(r, main) };
                c.DrawOval(r, p);
                Circle(c, x, y + 36, 2.5f, acc);
                break;
            }
            case "drops":
                Fabric.Gem(c, x, y + 1, 3.2f, main);
                // The wire ends at y + 26, one unit past the tip of the drop at y + 25, so the two
                // stay joined.
                Line(c, x, y + 4, x, y + 26, Dark(main, 0.2f), 1.4f);
                Fill(c, PathKit.Smooth(new Pt[] { S(x, y + 25), (x + 8, y + 40), (x + 5, y + 50), (x - 5, y + 50), (x - 8, y + 40) }, true), Radial(x - 2, y + 40, 14, Light(acc, 0.6f), acc, Dark(acc, 0.4f)));
                Circle(c, x - 2, y + 38, 1.5f, A(SKColors.White, 0.9f));
                break;
            case "tassels":
            {
                Fabric.Gem(c, x, y + 1, 3.4f, main);
                Fill(c, PathKit.RoundRect(new SKRect(x - 4, y + 5, x + 4, y + 16), 3), Fabric.Metal(new SKRect(x - 4, y + 5, x + 4, y + 16), main));
                // Seven threads leave the cap at y + 16 and fan out, from 4.8 units either side at
                // the top to 7.8 at the bottom. Odd negative i gives a remainder of -1, so testing
                // against 0 alternates the colours correctly on both sides.
                for (int i = -3; i <= 3; i++) Line(c, x + i * 1.6f, y + 16, x + i * 2.6f, y + 74, i % 2 == 0 ? acc : Dark(acc, 0.2f), 1.8f);
                break;
            }
            default: // chandelier
            {
                Fabric.Gem(c, x, y + 1, 3.6f, main);
                var arc = PathKit.Curve((x - 14, y + 22), (x, y + 32), (x + 14, y + 22));
                Stroke(c, PathKit.Curve((x, y + 4), (x, y + 14)), main, 1.6f);
                Stroke(c, PathKit.Curve((x - 14, y + 22), (x, y + 12), (x + 14, y + 22)), main, 1.8f);
                Stroke(c, arc, main, 1.8f);
                foreach (var (dx, len) in new[] { (-14f, 18f), (0f, 30f), (14f, 18f) })
                {
                    // The strings start where the lower arc is: near its lowest point in the
                    // middle, at its ends on the sides. The centre gem therefore hangs at y + 63
                    // and the side gems at y + 43.
                    float top = dx == 0 ? y + 30 : y + 22;
                    Line(c, x + dx, top, x + dx, top + len, Dark(main, 0.1f), 1.3f);
                    Fabric.Gem(c, x + dx, top + len + 3, dx == 0 ? 4.5f : 3.4f, acc);
                }
                break;
            }
        }
    }

    private static void NosePin(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        switch (s.Shape)
        {
            case "stud": Fabric.Gem(c, 241.5f, 219.5f, 2.4f, main); break;
            case "ring":
            {
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, Shader = Fabric.Metal(new SKRect(236, 220, 246, 232), main) };
                // Skia measures angles clockwise from the right-hand side, so the sweep from 40 to
                // 290 degrees passes the bottom, left and top and leaves the ring open on the
                // right.
                c.DrawArc(new SKRect(236.5f, 219, 246.5f, 229.5f), 40, 250, false, p);
                break;
            }
            case "septum":
            {
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Shader = Fabric.Metal(new SKRect(244, 222, 256, 234), main) };
                // Sweeping from 10 to 170 degrees draws just the lower part of the oval, and the
                // bead below sits at its lowest point, y = 232.
                c.DrawArc(new SKRect(244.5f, 221, 255.5f, 232), 10, 160, false, p);
                Circle(c, 250, 232, 1.8f, acc);
                break;
            }
            case "gem":
                for (int i = 0; i < 5; i++)
                {
                    float a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
                    // Five petals stand 72 degrees apart, 2.6 units from the centre. Subtracting a
                    // quarter turn puts the first at the top, (241, 216.9); the gem then covers
                    // the middle.
                    Circle(c, 241 + MathF.Cos(a) * 2.6f, 219.5f + MathF.Sin(a) * 2.6f, 1.8f, main);
                }
                Fabric.Gem(c, 241, 219.5f, 1.8f, acc);
                break;
            default: // double
                Fabric.Gem(c, 241.5f, 218f, 2f, main);
                using (var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, Color = acc })
                    c.DrawArc(new SKRect(237, 220.5f, 245, 228.5f), 40, 250, false, p);
                break;
        }
    }
}
