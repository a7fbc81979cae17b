namespace StyleDuel.Engine.Animation;

/// <summary>Advances live tweens once per frame (after LateUpdate).</summary>
public sealed class TweenRunner
{
    internal readonly List<Tween> active = new();

    internal void Add(Tween t) => active.Add(t);

    internal void Update(float dt, float unscaledDt)
    {
        int count = active.Count;
        for (int i = 0; i < count; i++) active[i].Step(active[i].ignoreTimeScale ? unscaledDt : dt);
        active.RemoveAll(static t => t.finished);
    }

    /// <summary>Stops every tween bound to <paramref name="target"/> (without completing it).</summary>
    public int Kill(object target)
    {
        int n = 0;
        foreach (var t in active) if (!t.finished && ReferenceEquals(t.target, target)) { t.Kill(); n++; }
        return n;
    }
}
