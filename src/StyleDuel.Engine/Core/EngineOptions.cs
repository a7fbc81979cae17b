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
    public IAudioBackend? audioBackend;
    public FontFamily? font;
}
