using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine;

/// <summary>The running engine: owns objects, time, scheduling, scenes, input and the draw list.</summary>
public sealed partial class GameEngine
{
    /// <summary>The engine the static facades (Time, Random, PlayerPrefs, SceneManager, Debug) talk to.</summary>
    public static GameEngine? Current { get; internal set; }
    public EngineLog log { get; } = new();
}
