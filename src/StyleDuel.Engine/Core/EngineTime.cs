namespace StyleDuel.Engine;

/// <summary>Frame timing. Advanced once per frame by <see cref="GameEngine.Tick"/>.</summary>
public sealed class EngineTime
{
    /// <summary>Frames longer than this are counted as this long, so a stalled frame does not jump timers.</summary>
    public float maximumDeltaTime = 1f / 3f;
    private float _timeScale = 1f;

    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float time { get; private set; }
    public float unscaledTime { get; private set; }
    public double realtimeSinceStartup { get; private set; }
    public int frameCount { get; private set; }

    /// <summary>Scale of game time; 0 pauses scaled time (and scaled waits) but not unscaled time.</summary>
    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    internal void Advance(float rawSeconds)
    {
        if (rawSeconds < 0 || float.IsNaN(rawSeconds)) rawSeconds = 0;
        realtimeSinceStartup += rawSeconds;
        float dt = MathF.Min(rawSeconds, maximumDeltaTime);
        unscaledDeltaTime = dt;
        deltaTime = dt * _timeScale;
        unscaledTime += dt;
        time += deltaTime;
        frameCount++;
    }
}
