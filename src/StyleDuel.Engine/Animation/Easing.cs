/*
 * Turns a tween's linear progress into eased progress by formulas that keep no state, so yoyo
 * loops can feed it reversed progress.
 */
namespace StyleDuel.Engine.Animation;

/// <summary>Evaluates <see cref="Ease"/> curves. Input is clamped to 0..1; the ends are exact.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // OutElastic's formula gives about 1.0005 at 1 and InOutExpo's about 0.0005 at 0;
        // returning the ends here keeps them exact.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.OutBack:
            {
                float u = t - 1f;
                return 1f + u * u * ((BackOvershoot + 1f) * u + BackOvershoot);
            }
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(MathF.PI * t));
            case Ease.OutElastic:
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Ease.InOutExpo:
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) * 0.5f : 1f - MathF.Pow(2f, -20f * t + 10f) * 0.5f;
            default: return t;
        }
    }

    private static float OutBounce(float t)
    {
        // n is d squared, so the first arc reaches 1 at 1/d. Each later arc shifts t to its own
        // centre and is raised: the second bottoms at 0.75 and climbs back to 1 at 2/d.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
