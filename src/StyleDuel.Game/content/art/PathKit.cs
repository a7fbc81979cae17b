/*
 * Turns lists of control points into Skia paths and combines finished paths. Smooth, Symmetric,
 * Poly and Curve all end in AddSmooth, which writes one cubic Bezier per segment; Star goes
 * through Poly, while ovals, rounded rectangles and hearts are written straight to a builder. Each
 * path-returning method gives back a new path and leaves its inputs undisposed.
 */
using SkiaSharp;

namespace StyleDuel.Game.Content.Art;

/// <summary>Builds outlines from control points (Catmull-Rom curves through them) and common shapes.</summary>
internal static class PathKit
{
    /// <summary>A smooth curve through the points; sharp points get a corner.</summary>
    public static SKPath Smooth(IReadOnlyList<Pt> pts, bool closed, float tension = 1f)
    {
        using var b = new SKPathBuilder();
        AddSmooth(b, pts, closed, tension);
        return b.Detach();
    }

    public static void AddSmooth(SKPathBuilder b, IReadOnlyList<Pt> pts, bool closed, float tension = 1f)
    {
        int n = pts.Count;
        // Fewer than two points add nothing, so Smooth then returns an empty path.
        if (n < 2) return;
        b.MoveTo(pts[0].X, pts[0].Y);
        int segs = closed ? n : n - 1;
        // A Catmull-Rom tangent becomes a Bezier handle of one sixth of the distance between a
        // point's neighbours: with x values 0, 6 and 18 the handle at 6 is (18 - 0) / 6 = 3,
        // putting the control point at 9.
        float k = tension / 6f;
        for (int i = 0; i < segs; i++)
        {
            Pt p1 = pts[i], p2 = pts[(i + 1) % n];
            // Closed outlines wrap around for neighbours; open ones repeat the end point, so the
            // first and last handles follow their own segment.
            Pt p0 = closed ? pts[(i - 1 + n) % n] : pts[Math.Max(0, i - 1)];
            Pt p3 = closed ? pts[(i + 2) % n] : pts[Math.Min(n - 1, i + 2)];
            // A sharp point gets zero handles on both sides, which makes the corner, yet its
            // position still shapes the handles of its neighbours.
            float t1x = p1.Sharp ? 0 : (p2.X - p0.X) * k, t1y = p1.Sharp ? 0 : (p2.Y - p0.Y) * k;
            float t2x = p2.Sharp ? 0 : (p3.X - p1.X) * k, t2y = p2.Sharp ? 0 : (p3.Y - p1.Y) * k;
            b.CubicTo(p1.X + t1x, p1.Y + t1y, p2.X - t2x, p2.Y - t2y, p2.X, p2.Y);
        }
        if (closed) b.Close();
    }

    /// <summary>A closed outline symmetric about x = <paramref name="cx"/>: <paramref name="leftHalf"/> runs from the
    /// top centre down the left side to the bottom centre; the right side is its mirror.</summary>
    public static SKPath Symmetric(float cx, IReadOnlyList<Pt> leftHalf, float tension = 1f) =>
        Smooth(MirrorClosed(cx, leftHalf), true, tension);

    public static List<Pt> MirrorClosed(float cx, IReadOnlyList<Pt> leftHalf)
    {
        var all = new List<Pt>(leftHalf);
        // Skips the first and last points, which should lie on the centre line, so they are not
        // doubled: 5 half points give 5 + 3 = 8.
        for (int i = leftHalf.Count - 2; i >= 1; i--) all.Add(leftHalf[i].Mirror(cx));
        return all;
    }

    /// <summary>
    /// Keeps the list order, so a mirrored outline runs in the opposite direction.
    /// </summary>
    public static List<Pt> Mirror(float cx, IReadOnlyList<Pt> pts)
    {
        var r = new List<Pt>(pts.Count);
        foreach (var p in pts) r.Add(p.Mirror(cx));
        return r;
    }

    /// <summary>
    /// Zero tension puts every handle on its end point, giving straight edges.
    /// </summary>
    public static SKPath Poly(params Pt[] pts) => Smooth(pts, true, 0f);

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(r, radius, radius, SKPathDirection.Clockwise);
        return b.Detach();
    }

    /// <summary>
    /// Needs at least one path. It starts from a copy, so the caller's first path survives the
    /// disposal of intermediate results.
    /// </summary>
    public static SKPath Union(params SKPath[] paths)
    {
        var acc = new SKPath(paths[0]);
        for (int i = 1; i < paths.Length; i++)
        {
            // If the operation yields null, that path is skipped and the result so far is kept;
            // the reference check then stops it from being disposed.
            var next = acc.Op(paths[i], SKPathOp.Union) ?? acc;
            if (!ReferenceEquals(next, acc)) acc.Dispose();
            acc = next;
        }
        return acc;
    }

    /// <summary>
    /// A failed subtraction gives a copy of a, whereas a failed intersection gives an empty path.
    /// </summary>
    public static SKPath Subtract(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);
    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>A five-point (or n-point) star centred on (cx, cy).</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = -MathF.PI / 2)
    {
        var pts = new Pt[points * 2];
        for (int i = 0; i < points * 2; i++)
        {
            // Outer and inner points alternate every pi / points, 36 degrees for five; the default
            // rotation puts the first outer point at the top.
            float a = rotation + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Pt(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, true);
        }
        return Poly(pts);
    }

    /// <summary>A heart of the given width, top notch at (cx, top).</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        float s = size / 2;
        using var b = new SKPathBuilder();
        // Goes from the bottom tip up the left side to the notch and down the right. For size 20
        // the tip is at cy + 9.5 and the notch at cy - 4.5. Left and right numbers mirror each
        // other, so change them in pairs.
        b.MoveTo(cx, cy + s * 0.95f);
        b.CubicTo(cx - s * 0.35f, cy + s * 0.6f, cx - s * 1.05f, cy + s * 0.15f, cx - s, cy - s * 0.3f);
        b.CubicTo(cx - s * 0.95f, cy - s * 0.95f, cx - s * 0.15f, cy - s * 1.05f, cx, cy - s * 0.45f);
        b.CubicTo(cx + s * 0.15f, cy - s * 1.05f, cx + s * 0.95f, cy - s * 0.95f, cx + s, cy - s * 0.3f);
        b.CubicTo(cx + s * 1.05f, cy + s * 0.15f, cx + s * 0.35f, cy + s * 0.6f, cx, cy + s * 0.95f);
        b.Close();
        return b.Detach();
    }

    /// <summary>A flat ribbon path through the points (open polyline smoothed), for strokes.</summary>
    public static SKPath Curve(params Pt[] pts) => Smooth(pts, false);
}
