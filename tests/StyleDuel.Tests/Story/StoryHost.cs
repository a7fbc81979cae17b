using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Story;

/// <summary>
/// The story's scene list headless (with the duel's list beside it, as the host has them), started on a chosen
/// scene (as a player who has named herself unless <c>fresh</c>), with the counting advert stub and recorded audio. <see cref="CompleteRewarded"/> plays the part of the
/// advert dispatch: it visits every live rewarded requester whose flag is raised.
/// </summary>
internal sealed class StoryHost : IDisposable
{
    public readonly HeadlessRunner runner;
    public readonly RecordingAudioBackend audio = new();
    public readonly MemoryPrefsStore prefs;
    public readonly StubAdvertFacade ads = new();

    public StoryHost(string? firstScene = "MainMenu", MemoryPrefsStore? prefs = null, int seed = 1234, bool online = true, bool fresh = false)
    {
        this.prefs = prefs ?? new MemoryPrefsStore();
        // A returning player unless asked otherwise: the first visit opens the name panel over the menu.
        if (!fresh && !this.prefs.HasKey(PrefKeys.PlayerName)) this.prefs.SetString(PrefKeys.PlayerName, "Ava");
        var engine = new GameEngine(new EngineOptions
        {
            seed = seed,
            sceneRegistries = [GameScenes.CreateDuelRegistry(), StoryScenes.CreateRegistry()],
            startRegistry = StoryScenes.Registry,
            prefs = this.prefs,
            clock = new ManualClock(new DateTime(2026, 3, 10, 12, 0, 0)),
            audioBackend = audio,
            font = TestHost.Font,
        });
        runner = new HeadlessRunner(engine);
        PlatformServices.adverts = ads;
        if (!online) engine.application.internetReachability = NetworkReachability.NotReachable;
        if (firstScene != null) Load(firstScene);
    }

    public GameEngine engine => runner.engine;
    public int errors => engine.log.errorCount;
    public string scene => engine.scenes.activeScene.name;

    public void Load(string scene)
    {
        engine.MakeCurrent();
        engine.scenes.LoadSceneNow(scene);
        runner.Step();
    }

    /// <summary>Opens the dress-up scene on <paramref name="level"/> as the level panel would, and dismisses the objectives card.</summary>
    public void OpenLevel(int level, string mode = StoryMenuScene.StoryMode, bool dismissObjectives = true)
    {
        engine.MakeCurrent();
        prefs.SetInt(PrefKeys.selectedlevel, level);
        prefs.SetString(PrefKeys.Mode, mode);
        Load("Game");
        runner.Advance(0.4f);
        if (!dismissObjectives || !Active(GoButton)) return;
        Click(GoButton);
        runner.Advance(0.3f);
    }

    public const string GoButton = "Objectives/Card/GoBtn";

    public bool Active(string path) => runner.Find(path)?.activeInHierarchy ?? false;
    public void Click(string path) => runner.Click(path);

    /// <summary>Completes one rewarded advert: every live requester with its flag raised is granted it.</summary>
    public int CompleteRewarded()
    {
        engine.MakeCurrent();
        int granted = 0;
        foreach (var r in EngineObject.FindObjectsOfType<MonoBehaviour>(includeInactive: true).OfType<IRewardedRequester>().ToArray())
        {
            if (!r.rewardRequested) continue;
            r.OnRewardedAdvertCompleted();
            granted++;
        }
        runner.Step();
        return granted;
    }

    /// <summary>Names of the clips played since the start (in order).</summary>
    public IEnumerable<string> played => audio.played.Select(p => p.clip);

    public void Dispose() => runner.Dispose();
}
