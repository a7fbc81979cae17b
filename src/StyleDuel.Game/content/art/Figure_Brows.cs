/*
 * Builds brows and lashes as filled shapes from short tables of points chosen by a style name.
 * Brows shifts its centre line for the expression, thickens it into a closed outline for each
 * side, and uses Lerp to place hair strokes inside. Lashes covers only the left eye: it spaces
 * roots along the upper lid with PointOnLid, adds lower ones by formula, and hands each to Lash
 * for the tapered shape. Unknown style names fall back to a default row in both tables.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Figure
{
    /// <summary>Both brows (one sprite); the expression lifts them (happy) or tilts the inner ends up (sad).</summary>
    public static void Brows(SKCanvas c, Expression e, string shape, SKColor col)
    {
        // Centre line from the inner end (nose side) to the tail, with a thickness at each point.
        (float x, float y, float t)[] line = shape switch
        {
            "arched" => [(238, 167.5f, 5f), (226, 159, 5f), (211, 154.5f, 4f), (195, 162.5f, 1.2f)],
            "straight" => [(238, 166, 5.5f), (224, 162, 5.5f), (210, 160.5f, 4.5f), (194, 163, 1.6f)],
            "bold" => [(238, 167, 8f), (225, 159.5f, 7.5f), (211, 157, 6f), (193, 163.5f, 2f)],
            "thin" => [(237, 166.5f, 2.8f), (225, 160, 2.6f), (211, 157, 2.2f), (195, 163, 0.8f)],
            _ => [(238, 167, 5.5f), (226, 160, 5f), (212, 157, 4.2f), (194, 163.5f, 1.4f)],
        };
        // Moves the points in place before either side is built, so both brows share one pose. The
        // array is created on each call, so the shift does not build up.
        for (int i = 0; i < line.Length; i++)
        {
            float k = i / (float)(line.Length - 1);
            // k runs from 0 at the nose to 1 at the tail, and smaller y is higher. When sad, the
            // four points move by -6, about -3.2, about -0.3 and +2.5.
            float dy = e switch { Expression.Happy => -3f, Expression.Sad => -6f * (1 - k) + 2.5f * k, _ => 0f };
            line[i].y += dy;
        }
        foreach (bool r in new[] { false, true })
        {
            var top = new List<Pt>(); var bottom = new List<Pt>();
            for (int i = 0; i < line.Length; i++)
            {
                var (x, y, t) = line[i];
                top.Add(new Pt(BodyShape.X(x, r), y - t * 0.5f, i == line.Length - 1));
                // Inserting at the front reverses the lower edge, so top followed by bottom walks
                // once around the brow.
                bottom.Insert(0, new Pt(BodyShape.X(x, r), y + t * 0.5f));
            }
            // Drops the lower tail point so both edges meet in the single flagged one, leaving 4 +
            // 3 = 7 points.
            bottom.RemoveAt(0);
            var pts = new List<Pt>(top);
            pts.AddRange(bottom);
            var path = PathKit.Smooth(pts, true);
            // Taking the gradient ends from the mirrored points keeps the softer, more transparent
            // end at the nose on both sides.
            float x0 = BodyShape.X(line[0].x, r), x1 = BodyShape.X(line[^1].x, r);
            Fill(c, path, Linear(x0, 0, x1, 0, A(col, 0.78f), col, A(col, 0.92f)));
            // The test is on the name itself, so an unknown shape gets the default outline but no
            // hair strokes.
            if (shape is "natural" or "bold")
            {
                // Hair strokes soften the edge so the brow reads as hair, not a stripe.
                Ink.Clipped(c, path, () =>
                {
                    for (int i = 0; i < 14; i++)
                    {
                        float k = i / 13f;
                        float x = BodyShape.X(line[0].x + (line[^1].x - line[0].x) * k, r);
                        float y = Lerp(line, k) + 2;
                        // Strokes start 2 below the centre line and lean toward the tail, which is
                        // left on one side and right on the other.
                        Line(c, x, y, x + (r ? 3 : -3), y - 5, A(Light(col, 0.35f), 0.35f), 0.7f);
                    }
                });
            }
        }
    }

    private static float Lerp((float x, float y, float t)[] line, float k)
    {
        // Position in units of points: with four points k = 0.5 gives 1.5, halfway between the
        // second and third. Capping the index at length - 2 lets k = 1 reach the last point
        // without reading past it.
        float f = k * (line.Length - 1);
        int i = Math.Min(line.Length - 2, (int)f);
        return line[i].y + (line[i + 1].y - line[i].y) * (f - i);
    }

    /// <summary>Lashes of the left eye (the rig mirrors them for the right).</summary>
    public static void Lashes(SKCanvas c, string shape, SKColor col)
    {
        // The upper count has to stay above 1 because the spacing divides by count - 1. A lower
        // count of 0 skips the bottom lashes.
        var (count, len, thick, spread, lower, wing) = shape switch
        {
            "doll" => (10, 10f, 1.7f, 1f, 6, 0f),
            "winged" => (7, 11f, 1.9f, 0.55f, 0, 1f),
            "dramatic" => (13, 12.5f, 2.1f, 0.9f, 4, 0.5f),
            "bottom" => (7, 7f, 1.5f, 0.7f, 8, 0f),
            _ => (7, 7.5f, 1.5f, 0.65f, 0, 0f),
        };
        if (wing > 0)
        {
            // A liquid-liner wing under the lashes.
            var w = PathKit.Smooth(new Pt[] { BodyShape.S(238.5f, 191), (222, 174.5f), (204, 178), BodyShape.S(186, 176 - wing * 4), (197, 186.5f), (210, 180.5f), (224, 178) }, true);
            Fill(c, w, col);
        }
        var lid = BodyShape.UpperLid;
        // In the default style the middle lash of seven has k of about 0.27 and the last 0.65, so
        // half the lashes share the outer quarter.
        for (int i = 0; i < count; i++)
        {
            // Lashes cluster toward the outer corner; spread < 1 keeps them off the inner corner.
            float k = MathF.Pow(i / (float)(count - 1), 1.25f) * spread;
            var (bx, by) = PointOnLid(lid, k);
            float outer = 1 - k;
            // At the outer corner lashes point mostly sideways (-1, -0.65); toward the nose they
            // turn upright (-0.25, -1) and shrink from 1.2 to 0.75 of the base length.
            float dirX = -0.25f - outer * 0.75f, dirY = -1f + outer * 0.35f;
            float l = len * (0.75f + 0.45f * outer);
            Lash(c, bx, by, bx + dirX * l, by + dirY * l, thick, col);
        }
        for (int i = 0; i < lower; i++)
        {
            // Covers 0.12 to 0.72 of the lower lid, clear of both corners. The Max prevents
            // division by zero for a single lash.
            float k = 0.12f + i / (float)Math.Max(1, lower - 1) * 0.6f;
            float bx = 201 + k * 30, by = 196.5f + MathF.Sin(k * MathF.PI) * 4;
            float l = (shape == "bottom" ? 6.5f : 4.5f) * (1.1f - k * 0.6f);
            Lash(c, bx, by, bx - 1.5f - (1 - k) * 2, by + l, thick * 0.7f, A(col, 0.9f));
        }
    }

    /// <summary>
    /// Steps by point index along straight segments, not by distance along the smoothed lid, so k
    /// is only roughly a fraction of its length.
    /// </summary>
    private static (float, float) PointOnLid(Pt[] lid, float k)
    {
        float f = k * (lid.Length - 1);
        int i = Math.Min(lid.Length - 2, (int)f);
        float t = f - i;
        return (lid[i].X + (lid[i + 1].X - lid[i].X) * t, lid[i].Y + (lid[i + 1].Y - lid[i].Y) * t);
    }

    private static void Lash(SKCanvas c, float x0, float y0, float x1, float y1, float w, SKColor col)
    {
        float dx = x1 - x0, dy = y1 - y0, len = MathF.Sqrt(dx * dx + dy * dy);
        // Half the base width at right angles to the lash. The two ends must differ, as a zero
        // length would divide by zero.
        float nx = -dy / len * w * 0.5f, ny = dx / len * w * 0.5f;
        // Curl the lash outward at the tip.
        float cx = x0 + dx * 0.55f + dy * 0.18f * (dx < 0 ? -1 : 1) * -1, cy = y0 + dy * 0.55f - MathF.Abs(dx) * 0.12f;
        using var b = new SKPathBuilder();
        b.MoveTo(x0 + nx, y0 + ny);
        // Both sides meet at the tip, and halving the offset at the control points makes the lash
        // thin out on the way.
        b.QuadTo(cx + nx * 0.5f, cy + ny * 0.5f, x1, y1);
        b.QuadTo(cx - nx * 0.5f, cy - ny * 0.5f, x0 - nx, y0 - ny);
        b.Close();
        using var p = b.Detach();
        Fill(c, p, col);
    }
}
