using StyleDuel.Engine;

namespace StyleDuel.Game.Match;

/// <summary>
/// Progress of a way out of the match (home or restart) as its routine runs its steps: each step reports the
/// share of the way it has reached, the share the next step reaches and how long it waits until then, so a
/// loading bar fills steadily and is full when the scene load is asked for.
/// </summary>
public sealed class LoadingSteps
{
    private float _reached, _next, _seconds, _since;

    /// <summary>True once a step was reported (a way out has begun).</summary>
    public bool started { get; private set; }

    /// <summary>A step is done: <paramref name="reached"/> of the way, <paramref name="next"/> after <paramref name="seconds"/> more.</summary>
    public void Step(float reached, float next, float seconds)
    {
        started = true;
        _reached = Math.Clamp(reached, 0f, 1f);
        _next = Math.Clamp(Math.Max(next, reached), 0f, 1f);
        _seconds = Math.Max(0f, seconds);
        _since = Time.time;
    }

    /// <summary>Share of the way done now (0 before any step, 1 once the load is asked for).</summary>
    public float progress
    {
        get
        {
            if (!started) return 0f;
            if (_seconds <= 0f) return _reached;
            return _reached + (_next - _reached) * Math.Clamp((Time.time - _since) / _seconds, 0f, 1f);
        }
    }
}
