/*
 * Draws the bare models with Skia vector calls, in frame coordinates where x = 250 is the middle
 * of the figure. MatchArt hands DrawModel a slot, the slot's anchor and a model index; InFrame
 * then moves the frame so that the anchor's corner sits at the canvas origin, and one shape helper
 * per slot does the drawing. Lips, Brows, Lashes and the hair, top and bottom helpers also serve
 * worn items, so changing one alters both looks. The only state is the fixed colour tables.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Art;

/// <summary>Simple vector stand-ins for the models, items and backgrounds (frame coordinates, 500 x 1250).</summary>
internal static partial class Placeholder
{
    /// <summary>
    /// MatchArt.IsBackground accepts exactly these names. Theme has a case for each except "royal",
    /// which takes its default colours, so a new name without a case would look like "royal".
    /// </summary>
    public static readonly string[] BackgroundNames =
        { "garden", "beach", "redcarpet", "winter", "street", "prom", "festival", "office", "disco", "royal" };

    /// <summary>
    /// This table, HairTone and Iris are indexed by model and hold three entries;
    /// MatchArt.ModelLayer clamps the index to 0..2 before it gets here.
    /// </summary>
    private static readonly SKColor[] Skin = { new(0xF6, 0xD2, 0xB8), new(0xD9, 0xA1, 0x78), new(0x8D, 0x5A, 0x3C) };
    private static readonly SKColor[] HairTone = { new(0x6B, 0x42, 0x26), new(0x1E, 0x16, 0x14), new(0xA2, 0x3E, 0x1E) };
    private static readonly SKColor[] Iris = { new(0x3D, 0x7F, 0xC8), new(0x5B, 0x3A, 0x1C), new(0x2E, 0x7D, 0x32) };

    /// <summary>
    /// The cast cuts off the fraction, so 0.5 becomes 127; components are expected to lie in 0..1.
    /// </summary>
    internal static SKColor Sk(Color c) => new((byte)(c.r * 255), (byte)(c.g * 255), (byte)(c.b * 255), (byte)(c.a * 255));

    internal static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// The round cap adds half the width beyond both ends, so a 34 wide arm reaches 17 units past
    /// its end points. The caller disposes the paint.
    /// </summary>
    internal static SKPaint Stroke(SKColor c, float width) =>
        new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// Keeps the alpha and scales the rest, so 200 becomes 150 at the default factor; a factor
    /// above 1 could overflow the byte.
    /// </summary>
    internal static SKColor Darker(SKColor c, float f = 0.75f) => new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    /// <summary>Runs <paramref name="draw"/> in frame coordinates on a canvas that covers <paramref name="anchor"/>.</summary>
    internal static void InFrame(SKCanvas c, RectF anchor, Action<SKCanvas> draw)
    {
        c.Save();
        // The clip is set before the shift, so it is measured from the canvas corner and cuts off
        // whatever falls outside the anchor. With the Face anchor at (180, 150), the frame point
        // (217, 189) then lands on (37, 39).
        c.ClipRect(new SKRect(0, 0, anchor.width, anchor.height));
        c.Translate(-anchor.x, -anchor.y);
        draw(c);
        c.Restore();
    }

    public static void DrawModel(SKCanvas canvas, RigSlot slot, RectF a, int model) => InFrame(canvas, a, c =>
    {
        var skin = Skin[model];
        switch (slot)
        {
            case RigSlot.Body: Body(c, skin); break;
            case RigSlot.Face: Face(c, model); break;
            case RigSlot.DefaultLips: Lips(c, Darker(skin, 0.78f), false); break;
            case RigSlot.DefaultEyeBrows: Brows(c, Darker(HairTone[model], 0.9f), 5); break;
            case RigSlot.DefaultLashesL: case RigSlot.DefaultLashesR: Lashes(c, new SKColor(0x2A, 0x1A, 0x1A), 3, 2); break;
            // The shape names here must match those for DefaultHairBack, or the two halves of the
            // hair would not belong together. HairFront draws these three alike; only the back
            // part tells them apart.
            case RigSlot.DefaultHair: HairFront(c, HairTone[model], model == 1 ? "straight" : model == 2 ? "curls" : "waves"); break;
            case RigSlot.DefaultHairBack: HairBack(c, HairTone[model], model == 1 ? "straight" : model == 2 ? "curls" : "waves"); break;
            case RigSlot.DefaultTop: TopShape(c, "tank", new SKColor(0xF5, 0xF5, 0xF5), new SKColor(0xE0, 0xE0, 0xE0), "plain"); break;
            case RigSlot.DefaultBottom: BottomShape(c, "shorts", new SKColor(0x5C, 0x6B, 0xC0), new SKColor(0x9F, 0xA8, 0xDA), "plain"); break;
            case RigSlot.EyeShadowL: case RigSlot.EyeShadowR: break;
        }
    });

    private static void Body(SKCanvas c, SKColor skin)
    {
        using var p = Fill(skin);
        using var shade = Fill(Darker(skin, 0.9f));
        // legs
        c.DrawRoundRect(new SKRect(185, 640, 245, 1220), 28, 28, p);
        c.DrawRoundRect(new SKRect(255, 640, 315, 1220), 28, 28, p);
        // arms
        using var arm = Stroke(skin, 34);
        c.DrawLine(160, 310, 130, 660, arm);
        c.DrawLine(340, 310, 370, 660, arm);
        // torso
        using var torso = new PathDraft();
        torso.MoveTo(150, 300); torso.QuadTo(250, 280, 350, 300); torso.LineTo(318, 560); torso.LineTo(335, 680);
        torso.LineTo(165, 680); torso.LineTo(182, 560); torso.Close();
        c.DrawPath(torso, p);
        // The neck comes before the head so that the head oval, which reaches down to 268, covers
        // its upper end.
        c.DrawRect(new SKRect(228, 240, 272, 300), shade);
        // head
        c.DrawOval(new SKRect(178, 110, 322, 268), p);
        // The ears go on after the head, in the darker tone, so they stay visible at its edges.
        c.DrawOval(new SKRect(170, 180, 186, 214), shade);
        c.DrawOval(new SKRect(314, 180, 330, 214), shade);
    }

    private static void Face(SKCanvas c, int model)
    {
        using var white = Fill(SKColors.White);
        using var iris = Fill(Iris[model]);
        using var pupil = Fill(new SKColor(0x15, 0x10, 0x10));
        // The eye centres lie 33 units either side of x = 250. The worn lens uses the same centre
        // and radii as the left eye, so moving an eye means moving the lens too.
        foreach (float cx in new[] { 217f, 283f })
        {
            c.DrawOval(new SKRect(cx - 19, 176, cx + 19, 202), white);
            c.DrawCircle(cx, 189, 10, iris);
            c.DrawCircle(cx, 189, 4.5f, pupil);
        }
        using var nose = Stroke(Darker(Skin[model], 0.78f), 3);
        c.DrawLine(250, 196, 246, 214, nose);
        c.DrawLine(246, 214, 254, 216, nose);
    }

    internal static void Lips(SKCanvas c, SKColor color, bool gloss)
    {
        using var p = Fill(color);
        using var path = new PathDraft();
        path.MoveTo(224, 240); path.QuadTo(240, 228, 250, 234); path.QuadTo(260, 228, 276, 240);
        path.QuadTo(250, 258, 224, 240); path.Close();
        c.DrawPath(path, p);
        if (gloss) { using var g = Fill(new SKColor(255, 255, 255, 140)); c.DrawOval(new SKRect(240, 243, 256, 248), g); }
    }

    internal static void Brows(SKCanvas c, SKColor color, float width)
    {
        using var s = Stroke(color, width);
        // Both brows share one slot that is not mirrored, so the right one is written out with x
        // replaced by 500 - x: 196 becomes 304.
        using var l = new PathDraft(); l.MoveTo(196, 166); l.QuadTo(214, 152, 236, 160); c.DrawPath(l, s);
        using var r = new PathDraft(); r.MoveTo(304, 166); r.QuadTo(286, 152, 264, 160); c.DrawPath(r, s);
    }

    /// <summary>Lashes of the left eye (the right renderer mirrors them).</summary>
    internal static void Lashes(SKCanvas c, SKColor color, float width, int extra)
    {
        using var s = Stroke(color, width);
        using var lid = new PathDraft(); lid.MoveTo(198, 186); lid.QuadTo(217, 170, 236, 186); c.DrawPath(lid, s);
        // Lashes sit at the middle of equal steps along the lid and fan outwards. With extra = 2
        // there are five: the first has t = 0.1, x = 203.4 and a tip 3.2 to the left, the last
        // leans 3.2 to the right, and their tips are 10 higher than their roots.
        for (int i = 0; i < 3 + extra; i++)
        {
            float t = (i + 0.5f) / (3 + extra), x = 200 + 34 * t, y = 182 - 8 * MathF.Sin(t * MathF.PI);
            c.DrawLine(x, y, x - 4 + 2 * t * 4, y - 6 - extra * 2, s);
        }
    }
}
