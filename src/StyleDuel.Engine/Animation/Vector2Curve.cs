/*
 * Interpolates two-component keys linearly and writes the result to one property; Capture and
 * Apply choose that property by the same test, so the value captured is the one Apply later
 * overwrites.
 */
using System.Numerics;

namespace StyleDuel.Engine.Animation;

/// <summary>Drives Position (anchored on UI, local otherwise) or Scale on both axes.</summary>
public sealed class Vector2Curve : KeyedCurve<Vector2>
{
    public Vector2Curve(string path, AnimatedProperty property, params Keyframe<Vector2>[] keys) : base(path, property, keys, stepped: false)
    {
        if (property is not (AnimatedProperty.Position or AnimatedProperty.Scale))
            throw new ArgumentException($"a vector curve cannot drive {property}", nameof(property));
    }

    /// <summary>
    /// Scale is tested first; otherwise a non-null rect selects anchoredPosition, and localPosition
    /// is used only without one. Apply must keep the same order.
    /// </summary>
    internal override Vector2 Capture(ref CurveBinding b) =>
        property == AnimatedProperty.Scale ? b.transform.localScale : b.rect != null ? b.rect.anchoredPosition : b.transform.localPosition;

    protected override Vector2 Blend(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t);

    internal override void Apply(ref CurveBinding b, float time)
    {
        var v = Evaluate(time, b.hasStart, b.start);
        if (property == AnimatedProperty.Scale) b.transform.localScale = v;
        else if (b.rect != null) b.rect.anchoredPosition = v;
        else b.transform.localPosition = v;
    }
}
