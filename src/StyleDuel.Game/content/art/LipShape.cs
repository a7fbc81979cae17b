/*
 * Builds the upper lip, lower lip, seam and, for a happy face, the open mouth and teeth as paths
 * in model-frame pixels, centred on x = 250 at BodyShape.MouthY. For returns the stored shape for
 * a name and expression, or has Build make it. The stored paths are shared between callers, so
 * they must not be changed or disposed.
 */
using SkiaSharp;

namespace StyleDuel.Game.Content.Art;

/// <summary>Lip outlines of one face and expression; natural lips and every lipstick fill the same paths.</summary>
internal sealed class LipShape
{
    public required SKPath Upper { get; init; }
    public required SKPath Lower { get; init; }
    /// <summary>Open-mouth interior (happy only) and the teeth inside it.</summary>
    public SKPath? Mouth { get; init; }
    public SKPath? Teeth { get; init; }
    public required SKPath Seam { get; init; }
    public SKRect Bounds => SKRect.Union(Upper.Bounds, Lower.Bounds);

    /// <summary>
    /// Keyed by Name and expression alone, so two looks with the same name would share one mouth
    /// whatever their lip sizes.
    /// </summary>
    private static readonly Dictionary<(string, Expression), LipShape> _cache = new();

    public static LipShape For(ModelLook look, Expression e)
    {
        lock (_cache)
        {
            if (_cache.TryGetValue((look.Name, e), out var s)) return s;
            s = Build(look, e);
            _cache[(look.Name, e)] = s;
            return s;
        }
    }

    private static LipShape Build(ModelLook look, Expression e)
    {
        const float cx = 250, y = BodyShape.MouthY;
        float w = 19 * look.LipWidth, f = look.LipFull;
        // P scales height by LipFull and Q does not, so fuller lips thicken outward while the
        // mouth opening keeps its height: at LipFull 1.12 a peak moves from -9.5 to -10.64.
        Pt P(float dx, float dy, bool sharp = false) => new(cx + dx * w / 19f, y + dy * f, sharp);
        Pt Q(float dx, float dy) => new(cx + dx * w / 19f, y + dy);
        if (e == Expression.Happy)
        {
            Pt[] upper = [P(-22, -3.5f, true), P(-13, -8), P(-4, -9.5f), P(0, -8), P(4, -9.5f), P(13, -8), P(22, -3.5f, true), Q(13, -2.5f), Q(0, -1.8f), Q(-13, -2.5f)];
            Pt[] lower = [P(-22, -3.5f, true), Q(-13, 5), Q(0, 8f), Q(13, 5), P(22, -3.5f, true), P(14, 10.5f), P(0, 14.5f), P(-14, 10.5f)];
            // Reuses the inner edge points of both lips, so the opening meets them without a gap.
            Pt[] mouth = [P(-22, -3.5f, true), Q(-13, -2.5f), Q(0, -1.8f), Q(13, -2.5f), P(22, -3.5f, true), Q(13, 5), Q(0, 8f), Q(-13, 5)];
            var mouthPath = PathKit.Smooth(mouth, true);
            // Clipping to the mouth leaves teeth from its top edge down to 3 px below MouthY; the
            // opening reaches 8 px.
            var teeth = PathKit.Intersect(mouthPath, PathKit.RoundRect(new SKRect(cx - 30, y - 6, cx + 30, y + 3f), 2));
            return new LipShape
            {
                Upper = PathKit.Smooth(upper, true), Lower = PathKit.Smooth(lower, true), Mouth = mouthPath, Teeth = teeth,
                Seam = PathKit.Smooth(new Pt[] { P(-22, -3.5f), Q(-13, -2.5f), Q(0, -1.8f), Q(13, -2.5f), P(22, -3.5f) }, false),
            };
        }
        // Y grows downward, so 3.5 drops the sad corners below the middle of the seam and -2.2
        // lifts the others above it.
        float corner = e == Expression.Sad ? 3.5f : -2.2f;
        float mid = e == Expression.Sad ? -0.8f : 0.9f;
        float sw = e == Expression.Sad ? 0.9f : 1f;
        Pt R(float dx, float dy, bool sharp = false) => new(cx + dx * w / 19f * sw, y + dy * f, sharp);
        Pt[] seam = [R(-19, corner, true), R(-10, mid * 0.6f - 0.2f), R(0, mid), R(10, mid * 0.6f - 0.2f), R(19, corner, true)];
        // Runs along the top edge, then back along the seam points that the lower lip also uses,
        // so both lips share one edge.
        Pt[] up = [seam[0], R(-12, -4.5f), R(-4, -7.5f), R(0, -6), R(4, -7.5f), R(12, -4.5f), seam[4], seam[3], seam[2], seam[1]];
        Pt[] lo = [seam[0], seam[1], seam[2], seam[3], seam[4], R(12, 6.5f + corner * 0.3f), R(0, 10), R(-12, 6.5f + corner * 0.3f)];
        return new LipShape { Upper = PathKit.Smooth(up, true), Lower = PathKit.Smooth(lo, true), Seam = PathKit.Smooth(seam, false) };
    }
}
