using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Text;

namespace StyleDuel.Engine;

/// <summary>What a host injects when it creates the engine.</summary>
public sealed class EngineOptions
{
    /// <summary>Random seed; when null it is drawn from <see cref="clock"/> (<see cref="EngineRandom.SeedFrom"/>).</summary>
    public int? seed;
    /// <summary>Date and time of day; when null a <see cref="ManualClock"/> standing at <see cref="ManualClock.DefaultStart"/>.</summary>
    public IClock? clock;
    public IPrefsStore? prefs;
    public SceneRegistry? scenes;
    /// <summary>Scene lists the engine can run, by their names (<see cref="scenes"/>, if set, is one of them).</summary>
    public IReadOnlyList<SceneRegistry>? sceneRegistries;
    /// <summary>Name of the list to run first; null: <see cref="scenes"/>, else the first of <see cref="sceneRegistries"/>.</summary>
    public string? startRegistry;
    public IAudioBackend? audioBackend;
    public FontFamily? font;
}
