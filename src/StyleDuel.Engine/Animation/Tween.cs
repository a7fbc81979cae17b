using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Animation;

/// <summary>A value animated over time. Placeholder: the full tween library replaces this file.</summary>
public class Tween
{
    internal object? target;
    internal bool finished;
    internal bool ignoreTimeScale;
    private float _elapsed;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Action? _onComplete;

    protected Tween(object? target, float duration, Action<float> apply)
    {
        this.target = target; _duration = Math.Max(0, duration); _apply = apply;
    }

    internal void Step(float dt)
    {
        if (finished) return;
        if (target is EngineObject eo && eo.isDestroyed) { finished = true; return; }
        _elapsed += dt;
        float t = _duration <= 0 ? 1 : Math.Min(1, _elapsed / _duration);
        _apply(t);
        if (t >= 1) { finished = true; _onComplete?.Invoke(); }
    }

    public void Kill() => finished = true;
    public Tween OnComplete(Action a) { _onComplete = a; return this; }

    public static Tween Fade(Graphic g, float to, float duration, bool ignoreTimeScale)
    {
        float from = g.color.a;
        var t = new Tween(g, duration, p => g.color = g.color.WithAlpha(from + (to - from) * p)) { ignoreTimeScale = ignoreTimeScale };
        GameEngine.Require().tweens.Add(t);
        return t;
    }
}
