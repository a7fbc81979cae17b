/*
 * Draws a model's skin in fixed frame coordinates, with the face centred on x = 250. Body works
 * from back to front: ground shadow, silhouette, clipped shading, outline, small details, and
 * finally Head, which covers the part of the neck it overlaps. Head follows the same pattern for
 * ears and face, then calls Nose and adds the optional marks. Paired parts are written once with
 * left-side numbers and passed through BodyShape.X for each side. Colours come from the ModelLook,
 * so a new look needs no change here.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>Draws the parts of a model in frame coordinates; sprite builders clip and place them.</summary>
internal static partial class Figure
{
    /// <summary>Bare body: limbs, torso, head, ears and nose (the eyes and mouth are separate layers).</summary>
    public static void Body(SKCanvas c, ModelLook look)
    {
        // Ground shadow under the feet anchors the model on any backdrop.
        SoftOval(c, new SKRect(170, 1205, 330, 1240), A(new SKColor(60, 20, 60), 0.28f), 6);
        var body = BodyShape.Silhouette();
        Fill(c, body, Linear(0, 300, 0, 1220, look.Skin, Mix(look.Skin, look.SkinShade, 0.35f)));
        // The clip keeps the inner half of the 16 unit rim stroke and stops the blurred highlights
        // from leaking onto the backdrop.
        Clipped(c, body, () =>
        {
            // Rim shade on every edge gives the limbs volume without hard lines.
            using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6))
            using (var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = A(look.SkinShade, 0.75f), MaskFilter = blur })
                c.DrawPath(body, p);
            // Soft highlights down the limbs.
            foreach (bool r in new[] { false, true })
            {
                using var blur2 = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
                using var hp = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = A(Light(look.Skin, 0.5f), 0.55f), MaskFilter = blur2, StrokeCap = SKStrokeCap.Round };
                // The highlight follows the leg outward from x = 214 at the thigh to 221 near the
                // ankle; the next line does the same for the arm, from 152 to 140.
                c.DrawPath(PathKit.Curve((BodyShape.X(214, r), 680), (BodyShape.X(216, r), 840), (BodyShape.X(219, r), 1000), (BodyShape.X(221, r), 1100)), hp);
                c.DrawPath(PathKit.Curve((BodyShape.X(152, r), 360), (BodyShape.X(146, r), 460), (BodyShape.X(140, r), 600)), hp);
            }
            // Shadow the head casts on the neck.
            SoftOval(c, new SKRect(222, 232, 278, 276), A(look.SkinShade, 0.9f), 7);
        });
        // Stroked after the clip ends so the line keeps its full width and lies over the shading.
        Stroke(c, body, look.SkinLine, 2.2f);
        var detail = A(look.SkinLine, 0.55f);
        foreach (bool r in new[] { false, true })
        {
            // Captures the current side, so each point below is written once and lands on both
            // halves of the body.
            float X(float x) => BodyShape.X(x, r);
            Stroke(c, PathKit.Curve((X(238), 306), (X(222), 309), (X(202), 311)), detail, 1.6f); // collarbone
            Stroke(c, PathKit.Curve((X(205), 866), (X(214), 872), (X(224), 867)), A(look.SkinLine, 0.35f), 1.5f); // knee
            Stroke(c, PathKit.Curve((X(136), 716), (X(139), 734), (X(137), 745)), A(look.SkinLine, 0.5f), 1.3f); // finger
            Stroke(c, PathKit.Curve((X(144), 712), (X(146), 730), (X(143), 744)), A(look.SkinLine, 0.5f), 1.3f);
            Stroke(c, PathKit.Curve((X(148), 668), (X(154), 690)), A(look.SkinLine, 0.45f), 1.3f); // thumb
            Stroke(c, PathKit.Curve((X(214), 1190), (X(222), 1196), (X(230), 1190)), A(look.SkinLine, 0.3f), 1.2f); // toes
        }
        Oval(c, new SKRect(247, 512, 253, 524), A(look.SkinLine, 0.45f)); // navel
        // Has to come last, since the head fill hides the neck outline and cast shadow where they
        // run under the face.
        Head(c, look);
    }

    /// <summary>Ears, face, cheeks, nose and freckles.</summary>
    public static void Head(SKCanvas c, ModelLook look)
    {
        // Ears go down before the face so that the head fill covers their inner ends and they seem
        // to sit behind it.
        foreach (bool r in new[] { false, true })
        {
            float X(float x) => BodyShape.X(x, r);
            var ear = PathKit.Smooth(new Pt[] { (X(184), 176), (X(172), 174), (X(168), 190), (X(172), 208), (X(179), 218), (X(188), 212) }, true);
            Fill(c, ear, Mix(look.Skin, look.SkinShade, 0.25f));
            Stroke(c, ear, look.SkinLine, 2f);
            Stroke(c, PathKit.Curve((X(181), 184), (X(175), 190), (X(177), 203)), A(look.SkinLine, 0.6f), 1.4f);
        }
        var head = BodyShape.Head(look);
        // Skin tone is reached at 65 percent of the 110 radius, about 71 units from the centre,
        // and shading begins only beyond that.
        Fill(c, head, Radial(250, 178, 110, [Light(look.Skin, 0.12f), look.Skin, Mix(look.Skin, look.SkinShade, 0.6f)], [0f, 0.65f, 1f]));
        Clipped(c, head, () =>
        {
            // As on the body, the clip leaves the inner 6 units of this 12 unit stroke.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = A(look.SkinShade, 0.55f), MaskFilter = blur };
            c.DrawPath(head, p);
            // Natural flush on the cheeks.
            SoftOval(c, new SKRect(186, 206, 222, 228), A(look.Cheek, 0.22f), 6);
            SoftOval(c, new SKRect(278, 206, 314, 228), A(look.Cheek, 0.22f), 6);
        });
        Stroke(c, head, look.SkinLine, 2.2f);
        Nose(c, look);
        if (look.Freckles)
        {
            // The seed holds only the model's name and a fixed word, so expression and clothing
            // have no influence on the freckle layout.
            var rng = new Rng(look.Name + "freckles");
            var fc = A(look.SkinLine, 0.4f);
            for (int i = 0; i < 26; i++)
            {
                // Alternating sides puts 13 of the 26 freckles on each cheek.
                float side = i % 2 == 0 ? -1 : 1;
                // The 10 unit minimum keeps the bridge of the nose clear. Rows sink slightly
                // outward: a freckle 40 from the centre lies 3.2 lower. This needs x to be
                // computed before y.
                float x = 250 + side * rng.Range(10, 48), y = 204 + rng.Range(-5, 12) + MathF.Abs(x - 250) * 0.08f;
                Circle(c, x, y, rng.Range(0.6f, 1.1f), fc);
            }
        }
        if (look.Mole) Circle(c, 272, 247, 1.6f, A(look.SkinLine, 0.9f));
    }

    private static void Nose(SKCanvas c, ModelLook look)
    {
        // Half the nose width, which the shadow, wings and nostrils below are all placed from.
        // Values other than 0 and 1 take the wide form.
        float w = look.Nose switch { 0 => 6.5f, 1 => 6f, _ => 9f };
        // Light falls from the upper right: shade the left of the bridge and under the tip, dot a highlight on it.
        SoftOval(c, new SKRect(241, 194, 248, 221), A(look.SkinShade, 0.6f), 2.5f);
        // For a half width of 9 the shadow under the tip runs from 240 to 260, one unit past each
        // wing.
        SoftOval(c, new SKRect(250 - w - 1, 218, 250 + w + 1, 229), A(look.SkinShade, 0.65f), 2.2f);
        SoftOval(c, new SKRect(249.5f, 213, 254, 219), A(Light(look.Skin, 0.5f), 0.4f), 1.2f);
        var line = A(look.SkinLine, 0.8f);
        Stroke(c, PathKit.Curve((250 - w, 219.5f), (250 - w - 1, 223), (250 - w + 3, 225.5f)), line, 1.6f);
        Stroke(c, PathKit.Curve((250 + w, 219.5f), (250 + w + 1, 223), (250 + w - 3, 225.5f)), line, 1.6f);
        Stroke(c, PathKit.Curve((246, 226), (250, 227.2f), (254, 226)), A(look.SkinLine, 0.55f), 1.4f);
        // Each nostril is 4 wide and inset 1.5 from the wing. At the smallest half width, 6, the
        // pair leaves a gap of 1 in the middle; below 5.5 they would overlap.
        Oval(c, new SKRect(250 - w + 1.5f, 223, 250 - w + 5.5f, 225.6f), A(look.SkinLine, 0.5f));
        Oval(c, new SKRect(250 + w - 5.5f, 223, 250 + w - 1.5f, 225.6f), A(look.SkinLine, 0.5f));
        if (look.Nose == 1) Stroke(c, PathKit.Curve((245, 196), (244.5f, 207), (246, 214)), A(look.SkinLine, 0.35f), 1.3f);
    }
}
