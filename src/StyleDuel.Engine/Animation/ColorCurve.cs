/*
 * The base class finds the two keys around the time and eases between them; this class blends the
 * channels and writes the result to one target.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Animation;

/// <summary>Drives the colour (alpha included) of a graphic, else of a sprite renderer.</summary>
public sealed class ColorCurve : KeyedCurve<Color>
{
    public ColorCurve(string path, params Keyframe<Color>[] keys) : base(path, AnimatedProperty.Color, keys, stepped: false) { }

    protected override Color Blend(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    /// <summary>
    /// No start value is passed on, so the first key's authored colour holds even with fromCurrent
    /// set.
    /// </summary>
    internal override void Apply(ref CurveBinding b, float time)
    {
        var v = Evaluate(time);
        if (b.graphic != null) b.graphic.color = v;
        else if (b.spriteRenderer != null) b.spriteRenderer.color = v;
    }
}
