/*
 * Starts the game's scenes on a headless runner and gives menu tests short ways to click, look and
 * count. The constructor builds the runner, then puts the stubs into the static PlatformServices,
 * and loads the scene last so that its start code finds them. Afterwards tests act through Click
 * and runner, and read back prefs, audio, ads and analytics.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

/// <summary>The duel scenes headless, started on a chosen scene, with recorded analytics and the counting advert stub.</summary>
internal sealed class MenuHost : IDisposable
{
    public readonly HeadlessRunner runner;
    public readonly RecordingAudioBackend audio = new();
    public readonly MemoryPrefsStore prefs;

    /// <param name="clock">The wall clock (a manual clock at 10 March 2026, 12:00, unless given).</param>
    public MenuHost(string firstScene = "MainMenu", int seed = 1234, MemoryPrefsStore? prefs = null, bool load = true, IClock? clock = null)
    {
        // A store passed in stays with the caller, so two hosts run in turn on one store act as
        // two launches of the game.
        this.prefs = prefs ?? new MemoryPrefsStore();
        var reg = GameScenes.CreateDuelRegistry();
        runner = TestHost.Create(reg, seed, this.prefs, audio: audio);
        // Replaced before the load, so the scene's start code already reads the given clock.
        if (clock != null) runner.engine.clock = clock;
        // Both stubs are field initialisers, so they exist here although they are declared further
        // down.
        PlatformServices.adverts = ads;
        PlatformServices.analytics = analytics;
        PlatformServices.designEvents = analytics;
        if (load) Load(firstScene);
    }

    public GameEngine engine => runner.engine;
    /// <summary>
    /// Reads a static instance with no null check, so use it after a scene with the controller has
    /// loaded.
    /// </summary>
    public DataController store => DataController.instance!;
    public MenuController menu => MenuController.instance!;
    public readonly RecordingAnalytics analytics = new();
    public readonly StubAdvertFacade ads = new();

    public void Load(string scene)
    {
        engine.scenes.LoadSceneNow(scene);
        runner.Step();
    }

    /// <summary>
    /// A path that is not found gives false, just like a hidden object.
    /// </summary>
    public bool Active(string path) => runner.Find(path)?.activeInHierarchy ?? false;
    public void Click(string path) => runner.Click(path);
    public int errors => engine.log.errorCount;

    /// <summary>Names of the clips played since the start (in order).</summary>
    public IEnumerable<string> played => audio.played.Select(p => p.clip);

    public void Dispose() => runner.Dispose();
}

/// <summary>
/// Both interfaces write to one list, which keeps their calls in order. CustomEvent adds the bare
/// name ("Decor"), while the other recorded events get a prefix ("design:Dress_Up_Now_Clicked").
/// </summary>
internal sealed class RecordingAnalytics : IAnalyticsEvents, IDesignEvents
{
    public readonly List<string> events = new();
    public void LevelStartEvent(string name) => events.Add("start:" + name);
    public void LevelCompleteEvent(string name) => events.Add("complete:" + name);
    public void LevelFailedEvent(string name) => events.Add("failed:" + name);
    public void CustomEvent(string name) => events.Add(name);
    public void Initialize() { }
    public void DesignEvent(string name) => events.Add("design:" + name);
    public void ProgressionEvent(ProgressionStatus status, string name) => events.Add($"progression:{status}:{name}");
}
