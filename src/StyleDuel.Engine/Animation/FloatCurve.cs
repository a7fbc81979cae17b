/*
 * Plays keyed numbers onto a transform's scale or rotation, or onto an alpha. For a curve that
 * starts from the current value, Capture reads it once at binding, and Apply then passes it to
 * Evaluate in place of the first key's. Both must choose the same property and target, or such a
 * curve would jump as it starts.
 */
namespace StyleDuel.Engine.Animation;

/// <summary>Drives Scale (uniform), ScaleX, ScaleY, Rotation or Alpha.</summary>
public sealed class FloatCurve : KeyedCurve<float>
{
    public FloatCurve(string path, AnimatedProperty property, params Keyframe<float>[] keys) : base(path, property, keys, stepped: false)
    {
        if (property is not (AnimatedProperty.Scale or AnimatedProperty.ScaleX or AnimatedProperty.ScaleY or AnimatedProperty.Rotation or AnimatedProperty.Alpha))
            throw new ArgumentException($"a float curve cannot drive {property}", nameof(property));
    }

    internal override System.Numerics.Vector2 Capture(ref CurveBinding b)
    {
        var t = b.transform;
        float v = property switch
        {
            AnimatedProperty.Scale or AnimatedProperty.ScaleX => t.localScale.X,
            AnimatedProperty.ScaleY => t.localScale.Y,
            AnimatedProperty.Rotation => t.localRotation,
            _ => b.group?.alpha ?? b.graphic?.color.a ?? b.spriteRenderer?.color.a ?? 1f,
        };
        return new(v, 0);
    }

    /// <summary>
    /// Plain interpolation with no angle wrapping: a linear rotation from 350 to 10 passes 180 at
    /// half way.
    /// </summary>
    protected override float Blend(float a, float b, float t) => a + (b - a) * t;

    internal override void Apply(ref CurveBinding b, float time)
    {
        float v = Evaluate(time, b.hasStart, b.start.X);
        var t = b.transform;
        switch (property)
        {
            case AnimatedProperty.Scale: t.localScale = new(v, v); break;
            // Writes one axis and keeps the other, so ScaleX and ScaleY curves can drive the same
            // object together.
            case AnimatedProperty.ScaleX: t.localScale = new(v, t.localScale.Y); break;
            case AnimatedProperty.ScaleY: t.localScale = new(t.localScale.X, v); break;
            case AnimatedProperty.Rotation: t.localRotation = v; break;
            case AnimatedProperty.Alpha:
                // Same order as in Capture; with a group present, the graphic's and sprite
                // renderer's own alphas stay untouched.
                if (b.group != null) b.group.alpha = v;
                else if (b.graphic != null) b.graphic.color = b.graphic.color.WithAlpha(v);
                else if (b.spriteRenderer != null) b.spriteRenderer.color = b.spriteRenderer.color.WithAlpha(v);
                break;
        }
    }
}
