/*
 * Computes the crown outline and paints the surface of the hair. Cap joins the outer skull curve
 * to a Hairline chosen by fringe, and PartX supplies the matching parting from which Paint fans
 * the strands. Paint fills a shape, draws strands, streaks and shine clipped to it, then outlines
 * it; LockStrands does the hanging lengths. Random variation is seeded from the item key and model
 * id, so adding or reordering random draws shifts the ones after them. Ornaments uses a generator
 * of its own.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// Hair styles in two parts: the back mass (behind the body) and the front (crown, fringe and locks framing the face).
/// The face's <see cref="ModelLook.Fringe"/> picks the bangs, so one style looks tailored on each model.
/// </summary>
internal static partial class Hair
{
    private static Pt S(float x, float y) => new(x, y, true);

    /// <summary>
    /// How far the crown stands off the skull, in frame units, with 2 for any shape not listed. Cap
    /// puts the top at 64 minus this value, so curls peak at y 48 and a bun lies close at y 68.
    /// </summary>
    private static float Volume(string shape) => shape switch { "curls" => 16, "bob" => 8, "waves" => 6, "bun" or "ponytail" => -4, _ => 2 };

    /// <summary>
    /// The "or" belongs to the pattern, so the fringe test applies to both shapes: a bun or
    /// ponytail on a model with fringe 1 keeps its bangs.
    /// </summary>
    private static bool Slick(string shape, ModelLook look) => shape is "bun" or "ponytail" && look.Fringe != 1;

    /// <summary>Where the parting sits (top of the strands' fan).</summary>
    private static float PartX(string shape, ModelLook look) => Slick(shape, look) ? 250 : look.Fringe switch { 0 => 222, 2 => 278, _ => 250 };

    /// <summary>The hairline from the right temple across the forehead to the left temple.</summary>
    private static List<Pt> Hairline(string shape, ModelLook look)
    {
        // Every variant runs from (319, 188) to (181, 188), right to left, because Cap appends it
        // directly after its right-hand side.
        if (Slick(shape, look))
            return [S(319, 188), (318, 150), (304, 118), (278, 104), (250, 101), (222, 104), (196, 118), (182, 150), S(181, 188)];
        switch (look.Fringe)
        {
            case 1:
                var line = new List<Pt> { S(319, 188), (320, 162), S(316, 150) };
                // Ten points from x 304 down to 196 give a jagged edge. The truncated x / 12
                // alternates between odd and even: 304 gives 25 and y 154, 292 gives 24 and y 151.
                for (float x = 304; x >= 196; x -= 12) line.Add(new Pt(x, 151 + ((int)(x / 12) % 2) * 3, true));
                line.AddRange([S(184, 150), (180, 162), S(181, 188)]);
                return line;
            case 2:
                // Mirroring swaps the ends, so the list would start at the left temple. Reversing
                // it restores the right-to-left order that Cap needs.
                return PathKit.Mirror(250, SideSwept()).AsEnumerable().Reverse().ToList();
            default:
                return SideSwept();
        }
    }

    /// <summary>
    /// The sweep peaks at (222, 101), below the parting PartX returns for fringe 0; mirrored, the
    /// peak is at 278, as for fringe 2. Move one and the other must follow.
    /// </summary>
    private static List<Pt> SideSwept() =>
        [S(319, 188), (318, 172), (309, 157), (292, 146), (266, 134), (240, 118), S(222, 101), (206, 108), (189, 130), (181, 160), S(181, 188)];

    private static SKPath Cap(string shape, ModelLook look)
    {
        float v = Volume(shape);
        var pts = new List<Pt>
        {
            S(167 - v * 0.3f, 204), (154 - v * 0.6f, 168), (158 - v * 0.5f, 126), (174 - v * 0.4f, 92 - v * 0.5f),
            (206, 70 - v * 0.8f), (250, 64 - v), (294, 70 - v * 0.8f), (326 + v * 0.4f, 92 - v * 0.5f), (342 + v * 0.5f, 126),
            (346 + v * 0.6f, 168), S(333 + v * 0.3f, 204),
        };
        // The points so far climb from the left temple over the crown to the right one, and the
        // hairline leads back. In the opposite order the closed outline would cross itself.
        pts.AddRange(Hairline(shape, look));
        return PathKit.Smooth(pts, true);
    }

    /// <summary>Fills a hair shape: dark roots to lighter lengths, strands, accent streaks and a glossy shine band.</summary>
    private static void Paint(SKCanvas c, SKPath shape, ItemStyle s, ModelLook look, bool cap, float partX, IReadOnlyList<SKPath>? locks = null)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        var b = shape.Bounds;
        SKColor tip = s.Pattern == Pattern.Gradient ? acc : Light(main, 0.12f);
        // The ramp starts at a fixed y 60 and ends no higher than 200, so small shapes are not
        // squeezed through all three colours. A bun ending at y 92 only gets to 32 / 140, about
        // 0.23, and stays among the root shades.
        Fill(c, shape, Linear(0, 60, 0, MathF.Max(b.Bottom, 200), [Dark(main, 0.18f), main, tip], [0f, 0.35f, 1f]));
        var rng = new Rng(s.Key + look.Id + (cap ? "cap" : "lock"));
        Ink.Clipped(c, shape, () =>
        {
            var dark = A(Dark(main, 0.45f), 0.35f);
            var light = A(Light(main, 0.35f), 0.3f);
            // Locks are already merged into the filled shape, so their strands are drawn one lock
            // at a time, each clipped to its own outline.
            if (cap && locks != null)
                foreach (var l in locks)
                    Ink.Clipped(c, l, () => LockStrands(c, l.Bounds, s, ref rng, dark, light));
            if (cap)
            {
                // Strands fan from the parting over the skull, curving down the sides.
                for (int i = 0; i < 20; i++)
                {
                    // Angles run from -36 to -144 degrees, so the strands end about 105 units
                    // right to 105 units left of the parting. Whatever crosses the face is cut
                    // away by the clip.
                    float a = -MathF.PI * (0.2f + 0.6f * i / 19f);
                    float ex = partX + MathF.Cos(a) * 130, ey = 96 - MathF.Sin(a) * 120;
                    var ctrl = (partX + (ex - partX) * 0.75f + rng.Range(-4, 4), 90 + (ey - 90) * 0.3f);
                    Stroke(c, PathKit.Curve((partX, 88), ctrl, (ex, ey)), i % 3 == 0 ? light : dark, rng.Range(0.9f, 1.5f));
                }
            }
            else LockStrands(c, b, s, ref rng, dark, light);
            // Striped hair gets streaks everywhere, plain hair only on pieces that are not the
            // cap, and other patterns none.
            if (s.Pattern == Pattern.Stripes || (s.Pattern == Pattern.Plain && !cap))
            {
                // Accent streaks: bold for stripes, soft highlights in the lengths otherwise.
                float alpha = s.Pattern == Pattern.Stripes ? 0.85f : 0.3f, width = s.Pattern == Pattern.Stripes ? 7 : 4;
                for (int i = 0; i < 5; i++)
                {
                    float x = b.Left + b.Width * (0.15f + 0.7f * i / 4f) + rng.Range(-8, 8);
                    Stroke(c, PathKit.Curve((partX + (x - partX) * 0.2f, 80), (x, b.MidY), (x + rng.Range(-10, 10), b.Bottom + 10)), A(acc, alpha), width);
                }
            }
            // Shine band across the crown or down the lengths.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = A(SKColors.White, 0.3f), MaskFilter = blur, StrokeCap = SKStrokeCap.Round };
            if (cap) c.DrawArc(new SKRect(178, 80, 322, 190), 200, 70, false, p);
            else c.DrawLine(b.Left + b.Width * 0.35f, b.Top + 30, b.Left + b.Width * 0.3f, b.Bottom - 40, p);
        });
        // Drawn outside the clip, which would otherwise cut off the outer half of the line. Light
        // hair takes a stronger darkening so that its edge stays visible.
        Stroke(c, shape, Dark(main, Luma(main) > 0.5f ? 0.4f : 0.25f), 1.8f);
    }

    /// <summary>
    /// Fills a box with roughly vertical strands 7 to 12 units apart and relies on the caller's
    /// clip to trim them. The generator is passed by reference, so successive locks continue one
    /// sequence.
    /// </summary>
    private static void LockStrands(SKCanvas c, SKRect b, ItemStyle s, ref Rng rng, SKColor dark, SKColor light)
    {
        for (float x = b.Left + 4; x < b.Right; x += rng.Range(7, 12))
        {
            float w = s.Shape == "waves" ? 7 : 2;
            var pts = new List<Pt>();
            // The sway depends on absolute y, so neighbouring strands and separate locks bend in
            // step. Sampling runs past the bottom because steps of 40 could otherwise stop well
            // short of it.
            for (float y = b.Top; y <= b.Bottom + 20; y += 40) pts.Add(new Pt(x + MathF.Sin(y / 38f) * w + rng.Range(-1, 1), y));
            Stroke(c, PathKit.Smooth(pts, false), rng.Next() < 0.3f ? light : dark, rng.Range(0.9f, 1.8f));
        }
    }

    /// <summary>Small ornaments tucked into the hair for decorative patterns.</summary>
    private static void Ornaments(SKCanvas c, ItemStyle s, ModelLook look)
    {
        SKColor acc = Sk(s.Accent);
        var spots = new (float x, float y)[] { (196, 112), (304, 112), (176, 150) };
        switch (s.Pattern)
        {
            case Pattern.Floral:
                Fabric.Flower(c, 300, 106, 11, acc, new SKColor(96, 170, 110), 0.4f);
                Fabric.Flower(c, 318, 128, 7, Light(acc, 0.3f), new SKColor(96, 170, 110), 1.1f);
                break;
            case Pattern.Dots:
                foreach (var (x, y) in spots) Circle(c, x, y, 4.5f, Radial(x - 1.5f, y - 1.5f, 6, SKColors.White, acc, Dark(acc, 0.2f)));
                break;
            case Pattern.Sequins:
                // Separate from the generator in Paint, so changes to the strands leave the
                // sparkles in place.
                var rng = new Rng(s.Key + look.Id);
                for (int i = 0; i < 10; i++) Fabric.Sparkle(c, rng.Range(180, 320), rng.Range(78, 130), rng.Range(2.5f, 5), A(Light(acc, 0.5f), 0.95f));
                break;
        }
    }
}
