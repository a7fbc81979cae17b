using StyleDuel.Desktop.Platform;
using StyleDuel.Desktop.Shaping;
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Text;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Desktop.Hosting;

/// <summary>Builds the engine the same way for the window and headless hosts.</summary>
public static class HostSetup
{
    /// <summary>File name of the analytics journal in the state folder.</summary>
    public const string AnalyticsFile = "analytics.jsonl";

    /// <summary>
    /// An engine with the game's scenes and font, logging to stderr and the state folder, preferences in the
    /// data folder (loaded after the sinks are attached, so load problems are reported).
    /// </summary>
    /// <param name="levels">The catalogue the start-up check read, used as it is; null reads it on first use.</param>
    public static GameEngine CreateEngine(HostOptions options, IAudioBackend? audio, out FileLogSink fileLog, LevelsSO[]? levels = null)
    {
        var clock = new SystemClock();
        var engine = new GameEngine(new EngineOptions
        {
            // Without --seed each run draws its own, from the wall clock.
            seed = options.Seed ?? EngineRandom.SeedFrom(clock),
            clock = clock,
            scenes = GameScenes.CreateDuelRegistry().Add(TestCardScene.Name, TestCardScene.Build),
            sceneRegistries = [StoryScenes.CreateRegistry()],
            startRegistry = options.Story ? StoryScenes.Registry : GameScenes.Duel,
            audioBackend = audio,
            font = LoadFont(),
        });
        engine.log.AddSink(new StderrLogSink());
        fileLog = new FileLogSink(XdgPaths.StateDir(options.DataDir), () => clock.Now);
        engine.log.AddSink(fileLog);
        engine.prefs = new FilePrefsStore(XdgPaths.DataDir(options.DataDir), engine.log, () => clock.Now);
        // Checked at start (StartupChecks), so a bad folder never gets this far.
        if (levels != null) LevelCatalogue.Use(engine, levels);
        else if (options.Levels != null) LevelCatalogue.Use(engine, LevelFolder.Read(options.Levels));
        // The analytics services are local stand-ins: what they receive goes into the state folder, nowhere else.
        var journal = new AnalyticsJournal(Path.Join(XdgPaths.StateDir(options.DataDir), AnalyticsFile), () => clock.Now,
            m => engine.log.Write(LogKind.Warning, m));
        PlatformServices.namedEvents = new LocalNamedEventSdk(journal);
        PlatformServices.designEvents = new LocalDesignSdk(journal);
        var app = engine.application;
        if (options.Offline) app.internetReachability = NetworkReachability.NotReachable;
        AdvertHosting.Install(engine, options);
        int mem = ProcessMemory.SystemMemoryMiB();
        if (mem > 0) app.systemMemorySize = mem;
        return engine;
    }

    /// <summary>The game's font, with names and typed text in any script shaped by HarfBuzz.</summary>
    public static FontFamily LoadFont()
    {
        var font = FontFamily.LoadDefault();
        font.shaper = new HarfBuzzShaper();
        return font;
    }

    /// <summary>Loads the scene named on the command line, or the game's first scene; false (logged) when unknown.</summary>
    public static bool LoadFirstScene(GameEngine engine, HostOptions options)
    {
        string name = options.Scene ?? (options.Story ? StoryScenes.FirstScene : GameScenes.FirstScene);
        if (engine.scenes.registry.Find(name) == null)
        {
            var known = string.Join(", ", engine.scenes.registry.entries.Select(e => e.name));
            engine.log.Write(LogKind.Error, $"unknown scene '{name}' (scenes: {known})");
            return false;
        }
        engine.scenes.LoadSceneNow(name);
        return true;
    }
}
