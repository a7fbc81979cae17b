namespace StyleDuel.Game.Match.Anim;

/// <summary>Easing curves for the authored states.</summary>
public static class Ease
{
    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);
    public static float InOutSine(float t) => -(MathF.Cos(MathF.PI * t) - 1) / 2;

    /// <summary>Overshoots a little past 1 before settling (pop-ins).</summary>
    public static float OutBack(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1;
        return 1 + c3 * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2);
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
