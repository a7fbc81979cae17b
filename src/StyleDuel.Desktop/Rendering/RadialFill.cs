using System.Numerics;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Outline of a 360° radial fill in the unit square (0..1, y down, centre 0.5,0.5): it starts at the top
/// centre (12 o'clock) and sweeps clockwise (or counter-clockwise) by <c>amount</c> of a turn. Angles are
/// measured in the unit square, so on a non-square rectangle the sweep reaches the corners at 1/8, 3/8, ...
/// The fill is the fan of triangles (centre, outline[i], outline[i+1]).
/// </summary>
public static class RadialFill
{
    /// <summary>Points needed at most: start, four corners, the wrap back to the top, end.</summary>
    public const int MaxPoints = 7;

    public static int Outline(float amount, bool counterClockwise, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return 0;
        int n = 0;
        points[n++] = Edge(0f);
        for (int corner = 1; corner <= 7; corner += 2)
        {
            float t = corner / 8f;
            if (t < amount) points[n++] = Edge(t);
        }
        points[n++] = Edge(amount);
        if (counterClockwise)
            for (int i = 0; i < n; i++) points[i] = new Vector2(1f - points[i].X, points[i].Y);
        return n;
    }

    /// <summary>The point on the square's edge at <paramref name="turn"/> of a clockwise turn from the top.</summary>
    private static Vector2 Edge(float turn)
    {
        float a = turn * MathF.Tau;
        float dx = MathF.Sin(a), dy = -MathF.Cos(a);
        float t = 0.5f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(Math.Clamp(0.5f + dx * t, 0f, 1f), Math.Clamp(0.5f + dy * t, 0f, 1f));
    }
}
