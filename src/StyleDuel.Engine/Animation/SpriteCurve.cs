using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Animation;

/// <summary>Swaps the sprite of an image, else of a sprite renderer, at key times (null clears it).</summary>
public sealed class SpriteCurve : KeyedCurve<Sprite?>
{
    public SpriteCurve(string path, params Keyframe<Sprite?>[] keys) : base(path, AnimatedProperty.Sprite, keys, stepped: true) { }

    protected override Sprite? Blend(Sprite? a, Sprite? b, float t) => a;

    internal override void Apply(ref CurveBinding b, float time)
    {
        var v = Evaluate(time);
        if (b.image != null) b.image.sprite = v;
        else if (b.spriteRenderer != null) b.spriteRenderer.sprite = v;
    }
}
