namespace StyleDuel.Game.Match.Anim;

/// <summary>
/// One named animation state authored in code: <see cref="apply"/> receives the normalized time 0..1 each frame;
/// <see cref="onEnd"/> runs once when a non-looping state reaches its end.
/// </summary>
public sealed class StateClip(string name, float duration, Action<float> apply, bool loop = false, Action? onEnd = null)
{
    public string name { get; } = name;
    public float duration { get; } = MathF.Max(0.0001f, duration);
    public bool loop { get; } = loop;
    internal readonly Action<float> apply = apply;
    internal readonly Action? onEnd = onEnd;
}
