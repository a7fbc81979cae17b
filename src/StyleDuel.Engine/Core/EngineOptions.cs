using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Text;

namespace StyleDuel.Engine;

/// <summary>What a host injects when it creates the engine.</summary>
public sealed class EngineOptions
{
    public int? seed;
    public IClock? clock;
    public IPrefsStore? prefs;
    public SceneRegistry? scenes;
    public IAudioBackend? audioBackend;
    public FontFamily? font;
}
