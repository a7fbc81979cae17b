/*
 * Assembles each hairstyle from its shape name and paints it in two layers, Back for the mass
 * behind the figure and Front for everything over it. Both build outlines from fixed points,
 * mirrored about x 250 where symmetric, and hand them to Paint; curls go through CurlShape and
 * Curly instead. Shape names are matched separately in Back, Locks, Volume and Slick, and an
 * unlisted name falls to the default in each. A new style therefore has to be considered in all of
 * them.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Hair
{
    /// <summary>Front layer: crown and fringe plus the locks in front of the shoulders, painted as one silhouette
    /// so no seams show where they meet.</summary>
    public static void Front(SKCanvas c, ItemStyle s, ModelLook look)
    {
        float part = PartX(s.Shape, look);
        if (s.Shape == "bun")
        {
            // Painted before the cap so that the cap hides its base: the bun spans y 32 to 92 and
            // the cap's top for this shape is at y 68.
            var bun = PathKit.Oval(250, 62, 34, 30);
            Paint(c, bun, s, look, false, 250);
            Ink.Clipped(c, bun, () =>
            {
                // Each pass moves the ends 6 units inwards and everything lower, so the arcs
                // shrink from 48 to 12 units wide and read as a coil.
                for (int i = 0; i < 4; i++) Stroke(c, PathKit.Curve((226 + i * 6, 50 + i * 3), (250, 40 + i * 6), (274 - i * 6, 56 + i * 4)), A(Dark(Sk(s.Main), 0.45f), 0.5f), 1.6f);
            });
        }
        var cap = Cap(s.Shape, look);
        // Locks is a lazy iterator; the list builds its paths once and lets the curls be added.
        var locks = Locks(s, look).ToList();
        if (s.Shape == "curls") locks.Add(CurlShape(s, look, front: true));
        // Shapes without locks just use a copy of the cap.
        var front = locks.Count == 0 ? new SKPath(cap) : PathKit.Union([cap, .. locks]);
        if (s.Shape == "curls") Curly(c, front, s, look);
        else Paint(c, front, s, look, true, part, locks);
        // The accent band covers the seam between bun and cap, so it has to follow both.
        if (s.Shape == "bun")
            Fill(c, PathKit.Smooth(new Pt[] { S(224, 84), (250, 78), S(276, 84), S(272, 94), (250, 90), S(228, 94) }, true), Sk(s.Accent));
        if (s.Shape == "braid") Braid(c, s, look);
        Ornaments(c, s, look);
    }

    /// <summary>Back layer: the hair mass seen behind the neck and shoulders.</summary>
    public static void Back(SKCanvas c, ItemStyle s, ModelLook look)
    {
        SKPath back;
        switch (s.Shape)
        {
            case "waves":
                // Lists only the left half, from top centre downwards. The closing centre point is
                // appended after Wavy, which would otherwise push it 7 units off the mirror axis.
                back = PathKit.Symmetric(250, Wavy([(250, 70), (196, 76), (158, 104), (142, 160), (136, 240), (138, 320), (130, 400), (136, 480), (140, 548), S(162, 584)], 7).Append(new Pt(250, 566)).ToList());
                break;
            case "straight":
                back = PathKit.Symmetric(250, new Pt[] { (250, 70), (196, 76), (160, 104), (148, 160), (144, 260), (142, 380), (142, 500), S(144, 548), (200, 552), (250, 554) });
                break;
            case "bob":
                back = PathKit.Symmetric(250, new Pt[] { (250, 62), (190, 68), (152, 100), (140, 160), (140, 230), (148, 276), S(172, 296), (250, 292) });
                break;
            case "ponytail":
                // The nape is symmetric but the tail hangs on the right only, from y 86 to 462.
                // Their union is painted as one silhouette.
                back = PathKit.Union(PathKit.Symmetric(250, new Pt[] { (250, 110), (200, 120), (186, 180), S(198, 250), (250, 256) }),
                    PathKit.Smooth(new Pt[] { (282, 86), (326, 94), (352, 140), (358, 230), (348, 320), (356, 400), S(340, 462), (328, 404), (332, 320), (328, 232), (314, 160), (290, 128) }, true));
                break;
            case "curls":
            {
                var mass = CurlShape(s, look, front: false);
                Curly(c, mass, s, look);
                Ink.Clipped(c, mass, () => SoftOval(c, new SKRect(190, 150, 310, 340), A(Dark(Sk(s.Main), 0.6f), 0.5f), 18));
                // Returns early because Curly has already painted the mass and the shading here
                // replaces the shadow below.
                return;
            }
            default: // bun, braid: short nape hair behind the head
                back = PathKit.Symmetric(250, new Pt[] { (250, 110), (200, 118), (184, 170), S(194, 246), (250, 254) });
                break;
        }
        Paint(c, back, s, look, false, PartX(s.Shape, look));
        // Inner shadow where the head and neck sit in front of the hair.
        Ink.Clipped(c, back, () => SoftOval(c, new SKRect(196, 150, 304, 330), A(Dark(Sk(s.Main), 0.6f), 0.45f), 16));
    }

    /// <summary>
    /// Shifts points sideways by amp, even indexes left and odd ones right. The first three stay
    /// put to keep the crown smooth, and so do sharp points. With amp 7, index 3 moves from x 142
    /// to 149 and index 4 from 136 to 129.
    /// </summary>
    private static IEnumerable<Pt> Wavy(Pt[] pts, float amp)
    {
        for (int i = 0; i < pts.Length; i++)
            yield return i < 3 || pts[i].Sharp ? pts[i] : pts[i].Move((i % 2 == 0 ? -1 : 1) * amp, 0);
    }

    /// <summary>Locks framing the face; left and right are mirrored except where the fringe sweeps.</summary>
    private static IEnumerable<SKPath> Locks(ItemStyle s, ModelLook look)
    {
        // Each outline goes down the outer side and back up the inner one. The long styles start
        // at y 128, inside the cap, so that the union in Front leaves no gap.
        Pt[]? left = s.Shape switch
        {
            "waves" => [(168, 128), (154, 166), (152, 206), (150, 252), (160, 296), (148, 342), (158, 392), (148, 438), S(164, 486), (180, 452), (186, 404), (180, 356), (194, 304), (194, 268), (188, 236), (183, 204)],
            "straight" => [(168, 128), (156, 166), (157, 210), (156, 300), (158, 420), (161, 506), S(170, 528), (184, 516), (190, 500), (192, 420), (197, 320), (194, 262), (188, 230), (183, 200)],
            "bob" => [(164, 128), (150, 166), (148, 206), (150, 250), (160, 282), S(190, 296), (198, 278), (192, 244), (184, 206)],
            "ponytail" or "bun" => [S(178, 180), (174, 210), S(176, 246), (180, 214)],
            "braid" => [S(170, 176), (162, 214), S(172, 250), (182, 214)],
            _ => null,
        };
        // Curls end up here too; Front adds their ringlets from CurlShape.
        if (left == null) yield break;
        yield return PathKit.Smooth(left, true);
        yield return PathKit.Smooth(PathKit.Mirror(250, left), true);
    }

    /// <summary>
    /// Stacks nine ovals down the left side, each painted over the one before. They are 34 apart
    /// but about 44 high, so they overlap, and w narrows from 24 to 14.4.
    /// </summary>
    private static void Braid(SKCanvas c, ItemStyle s, ModelLook look)
    {
        for (int i = 0; i < 9; i++)
        {
            float y = 214 + i * 34, x = 186 - MathF.Sin(i * 0.35f) * 6 + i * 0.5f;
            float w = 24 - i * 1.2f;
            // Save and Restore confine each tilt to its own segment; without them the rotations
            // would add up.
            c.Save();
            c.RotateDegrees(i % 2 == 0 ? 24 : -24, x, y);
            var seg = PathKit.Oval(x, y, w * 0.62f, 22);
            // Works on a changed copy of the style, turning stripes into plain. The bold 7 unit
            // streaks would swamp a segment that is at most about 30 wide, while plain gives thin,
            // faint ones.
            Paint(c, seg, s with { Pattern = s.Pattern == Pattern.Stripes ? Pattern.Plain : s.Pattern }, look, false, 250);
            c.Restore();
        }
        // Gives y 508, the lower edge of the last segment (486 + 22), so the tie covers the point
        // where braid and tuft meet.
        float ty = 214 + 9 * 34 - 12;
        Fill(c, PathKit.RoundRect(new SKRect(178, ty - 6, 198, ty + 6), 4), Sk(s.Accent));
        var tuft = PathKit.Smooth(new Pt[] { S(180, ty + 4), (174, ty + 30), S(188, ty + 44), (200, ty + 28), S(196, ty + 4) }, true);
        Paint(c, tuft, s, look, false, 250);
    }

    /// <summary>Curly volume as one bumpy outline: ringlets around the face (front) or a wide cloud (back).</summary>
    private static SKPath CurlShape(ItemStyle s, ModelLook look, bool front)
    {
        var rng = new Rng(s.Key + look.Id + (front ? "f" : "b"));
        var spots = new List<(float x, float y, float r)>();
        if (front)
        {
            // Ringlets framing the face, and a bumpy edge along the crown.
            for (float y = 172; y < 350; y += rng.Range(17, 23))
            {
                // Runs from 0 at y 172 towards 1 at y 350 and spreads the ringlets, the left
                // column drifting from x 164 to 154 and the right from 336 to 346.
                float t = (y - 172) / 178f;
                spots.Add((164 - t * 10 + rng.Range(-4, 4), y, rng.Range(12, 17)));
                spots.Add((336 + t * 10 + rng.Range(-4, 4), y + rng.Range(-6, 6), rng.Range(12, 17)));
                // The extra outer ringlets only begin below about y 216, where t passes 0.25, and
                // appear about 60 percent of the time.
                if (t > 0.25f && rng.Next() < 0.6f) spots.Add((150 - t * 8 + rng.Range(-3, 3), y + 9, rng.Range(10, 14)));
                if (t > 0.25f && rng.Next() < 0.6f) spots.Add((350 + t * 8 + rng.Range(-3, 3), y + 9, rng.Range(10, 14)));
            }
            float v = Volume("curls");
            // Negative degrees sweep over the top of the head because y grows downwards. With the
            // curls volume of 16 the radii are 110 and 100, so the ring peaks near y 50, close to
            // the cap's top at 48.
            for (float a = -162; a <= -18; a += rng.Range(11, 16))
            {
                float rad = a * MathF.PI / 180;
                spots.Add((250 + MathF.Cos(rad) * (94 + v) + rng.Range(-3, 3), 150 + MathF.Sin(rad) * (84 + v) + rng.Range(-3, 3), rng.Range(12, 17)));
            }
        }
        else
        {
            for (float a = -172; a <= -8; a += rng.Range(10, 15))
            {
                float rad = a * MathF.PI / 180;
                spots.Add((250 + MathF.Cos(rad) * 126 + rng.Range(-4, 4), 190 + MathF.Sin(rad) * 120 + rng.Range(-4, 4), rng.Range(24, 32)));
            }
            for (float y = 200; y < 420; y += rng.Range(24, 32))
            {
                spots.Add((128 + rng.Range(-6, 6), y, rng.Range(24, 31))); spots.Add((372 + rng.Range(-6, 6), y + rng.Range(-8, 8), rng.Range(24, 31)));
                spots.Add((162 + rng.Range(-4, 4), y + 14, rng.Range(20, 27))); spots.Add((338 + rng.Range(-4, 4), y + 14, rng.Range(20, 27)));
            }
            // One large disc fills the middle that the ring of smaller ovals leaves open behind
            // the head.
            spots.Add((250, 150, 90));
        }
        using var b = new SKPathBuilder();
        foreach (var (x, y, r) in spots) b.AddOval(new SKRect(x - r, y - r * 0.92f, x + r, y + r * 0.92f), SKPathDirection.Clockwise);
        using var raw = b.Detach();
        // Simplify merges the overlapping ovals so that the later outline follows only the outer
        // bumps. If it yields null, a copy is returned, since raw is disposed on the way out.
        return raw.Simplify() ?? new SKPath(raw);
    }

    /// <summary>Paints curly hair: the hair gradient with scattered C-shaped ringlet strokes and soft sheen.</summary>
    private static void Curly(SKCanvas c, SKPath shape, ItemStyle s, ModelLook look)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        var bnd = shape.Bounds;
        SKColor tip = s.Pattern == Pattern.Gradient ? acc : Light(main, 0.12f);
        Fill(c, shape, Linear(0, 60, 0, MathF.Max(bnd.Bottom, 200), [Dark(main, 0.15f), main, tip], [0f, 0.35f, 1f]));
        // Adding the top of the bounds gives the front and back masses different seeds when their
        // tops differ.
        var rng = new Rng(s.Key + look.Id + "curly" + bnd.Top);
        Ink.Clipped(c, shape, () =>
        {
            // The count follows the bounding box at one ringlet per 160 square units, so 200 by
            // 300 gives 375. Those landing outside the shape are clipped away.
            int n = (int)(bnd.Width * bnd.Height / 160);
            for (int i = 0; i < n; i++)
            {
                float x = rng.Range(bnd.Left, bnd.Right), y = rng.Range(bnd.Top, bnd.Bottom), r = rng.Range(4, 8);
                float a0 = rng.Range(0, 360);
                using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, Color = A(Dark(main, 0.5f), 0.5f), StrokeCap = SKStrokeCap.Round };
                c.DrawArc(new SKRect(x - r, y - r, x + r, y + r), a0, 230, false, dark);
                using var lite = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, Color = A(Light(s.Pattern == Pattern.Stripes ? acc : main, 0.4f), 0.4f), StrokeCap = SKStrokeCap.Round };
                // The highlight is inset by 1.5 and spans 200 to 320 degrees past the start,
                // overlapping the last 30 degrees of the dark arc and partly closing its gap.
                c.DrawArc(new SKRect(x - r + 1.5f, y - r + 1.5f, x + r - 1.5f, y + r - 1.5f), a0 + 200, 120, false, lite);
            }
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = A(SKColors.White, 0.2f), MaskFilter = blur, StrokeCap = SKStrokeCap.Round };
            c.DrawArc(new SKRect(176, 76, 324, 196), 205, 70, false, p);
        });
        Stroke(c, shape, Dark(main, Luma(main) > 0.5f ? 0.4f : 0.25f), 1.8f);
    }
}
