using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Animation;

/// <summary>
/// Advances live tweens once per frame (after LateUpdate). Tweens created during this pass start stepping
/// next frame. A tween whose value setter throws is logged and dropped; the others go on.
/// </summary>
public sealed class TweenRunner
{
    internal readonly List<Tween> active = new(64);
    private bool _updating;

    /// <summary>
    /// The ease of tweens created from now on that do not set their own (this engine's setting, so engines
    /// running side by side do not share it). Tweens already created keep theirs.
    /// </summary>
    public Ease defaultEase = Ease.Linear;

    /// <summary>Tweens still running (those whose target was destroyed no longer count).</summary>
    public int activeCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < active.Count; i++) if (IsLive(active[i])) n++;
            return n;
        }
    }

    internal void Add(Tween t)
    {
        t.UseDefaultEase(defaultEase);
        active.Add(t);
    }

    internal void Update(float dt, float unscaledDt)
    {
        _updating = true;
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            var t = active[i];
            try { t.Step(t.ignoreTimeScale ? unscaledDt : dt); }
            catch (Exception e)
            {
                t.finished = true;
                Debug.LogException(e, $"tween on '{t.DescribeTarget()}'");
            }
        }
        _updating = false;
        active.RemoveAll(static t => t.finished);
    }

    /// <summary>
    /// Stops every tween bound to <paramref name="target"/> (for a game object: also those bound to its
    /// components). With <paramref name="complete"/> they jump to their end values first. Returns how many stopped.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        int n = 0;
        // Completion callbacks may start new tweens; only those present now are considered.
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            var t = active[i];
            if (t.finished || !Matches(t.target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>True while a tween bound to <paramref name="target"/> runs.</summary>
    public bool IsTweening(object target)
    {
        for (int i = 0; i < active.Count; i++)
            if (IsLive(active[i]) && Matches(active[i].target, target)) return true;
        return false;
    }

    /// <summary>Stops every tween without completing it (scene teardown, tests).</summary>
    public void KillAll()
    {
        foreach (var t in active) t.finished = true;
        if (!_updating) active.Clear();
    }

    private static bool IsLive(Tween t) => !t.finished && !(t.target is EngineObject eo && eo._destroyed);

    private static bool Matches(object? bound, object target) =>
        ReferenceEquals(bound, target) || (target is GameObject go && bound is Component c && ReferenceEquals(c.gameObject, go));
}
