/*
 * Forwards reads and writes to the EngineTime of the engine that GameEngine.Require() returns at
 * each access, caching nothing.
 */
namespace StyleDuel.Engine;

/// <summary>Facade over the running engine's <see cref="EngineTime"/>.</summary>
public static class Time
{
    private static EngineTime T => GameEngine.Require().time;
    public static float deltaTime => T.deltaTime;
    public static float unscaledDeltaTime => T.unscaledDeltaTime;
    public static float time => T.time;
    public static float unscaledTime => T.unscaledTime;
    /// <summary>
    /// Narrowed to float, so precision falls as it grows: near 100000, neighbouring values are
    /// about 0.008 apart.
    /// </summary>
    public static float realtimeSinceStartup => (float)T.realtimeSinceStartup;
    public static int frameCount => T.frameCount;
    public static float timeScale { get => T.timeScale; set => T.timeScale = value; }
    public static float maximumDeltaTime { get => T.maximumDeltaTime; set => T.maximumDeltaTime = value; }
}
