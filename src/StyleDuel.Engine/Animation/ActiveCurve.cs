namespace StyleDuel.Engine.Animation;

/// <summary>Switches the target object on and off at key times.</summary>
public sealed class ActiveCurve : KeyedCurve<bool>
{
    public ActiveCurve(string path, params Keyframe<bool>[] keys) : base(path, AnimatedProperty.Active, keys, stepped: true) { }

    protected override bool Blend(bool a, bool b, float t) => a;

    internal override void Apply(ref CurveBinding b, float time) => b.gameObject.SetActive(Evaluate(time));
}
