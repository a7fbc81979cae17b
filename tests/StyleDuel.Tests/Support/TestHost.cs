/*
 * Builds the engine a test runs against, filling whatever the caller leaves null with a repeatable
 * or in-memory default, and hands it over inside the runner that steps it.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Text;

namespace StyleDuel.Tests.Support;

/// <summary>A fresh headless engine per test: seeded random, manual clock, memory prefs, recorded audio.</summary>
public static class TestHost
{
    private static FontFamily? _font;
    /// <summary>
    /// Loaded on first use and then reused, so later engines share one font object.
    /// </summary>
    public static FontFamily Font => _font ??= FontFamily.LoadDefault();

    /// <summary>
    /// Pass your own prefs, clock or audio to keep a handle on it for later checks.
    /// </summary>
    public static HeadlessRunner Create(SceneRegistry? scenes = null, int seed = 1234, IPrefsStore? prefs = null,
        ManualClock? clock = null, RecordingAudioBackend? audio = null)
    {
        var engine = new GameEngine(new EngineOptions
        {
            seed = seed,
            scenes = scenes ?? new SceneRegistry(),
            prefs = prefs ?? new MemoryPrefsStore(),
            clock = clock ?? new ManualClock(new DateTime(2026, 3, 10, 12, 0, 0)),
            audioBackend = audio ?? new RecordingAudioBackend(),
            font = Font,
        });
        return new HeadlessRunner(engine);
    }
}
