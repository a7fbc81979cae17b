using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Adverts;

/// <summary>
/// The game's scenes headless with both simulated advert networks behind the real facade, a recording named-event
/// service, and helpers that watch adverts the way a player does: through the advert screen, advancing time.
/// </summary>
internal sealed class AdvertHost : IDisposable
{
    public const string Screen = "AdvertScreen/FullScreen";
    public const string CloseButton = Screen + "/CloseBtn";

    public readonly HeadlessRunner runner;
    public readonly IPrefsStore prefs;
    public readonly ManualClock clock;
    public readonly SimulatedMediationSdk mediation;
    public readonly SimulatedFallbackSdk fallback;
    public readonly RecordingNamedEvents events = new();

    /// <param name="settings">Both networks' behaviour (instant unless given).</param>
    /// <param name="registry">The scenes (the game's own unless given).</param>
    /// <param name="online">False: the internet is unreachable from the start.</param>
    public AdvertHost(AdvertSettings? settings = null, AdvertSettings? fallbackSettings = null, IPrefsStore? prefs = null,
        ManualClock? clock = null, SceneRegistry? registry = null, bool online = true, Action? stored = null)
    {
        this.prefs = prefs ?? new MemoryPrefsStore();
        this.clock = clock ?? new ManualClock(new DateTime(2026, 3, 10, 12, 0, 0));
        runner = TestHost.Create(registry ?? GameScenes.CreateDuelRegistry(), prefs: this.prefs, clock: this.clock);
        mediation = new SimulatedMediationSdk(settings ?? AdvertSettings.Instant, seed: 11);
        fallback = new SimulatedFallbackSdk(fallbackSettings ?? settings ?? AdvertSettings.Instant, seed: 12);
        PlatformServices.mediationSdk = mediation;
        PlatformServices.fallbackSdk = fallback;
        PlatformServices.namedEvents = events;
        if (!online) engine.application.internetReachability = NetworkReachability.NotReachable;
        stored?.Invoke();
    }

    /// <summary>The Game1 scene and a stub menu to go home to.</summary>
    public static SceneRegistry MatchRegistry()
    {
        var reg = new SceneRegistry();
        reg.Add("MainMenu", _ => new GameObject("MenuStub"));
        reg.Add(Game1Scene.Path, Game1Scene.Build);
        return reg;
    }

    public GameEngine engine => runner.engine;
    public AdNetworkController controller => AdNetworkController.Instance!;
    public AdvertScreen? screen => AdvertScreen.current;

    /// <summary>Loads <paramref name="scene"/> and runs until the advert networks are initialised and loaded.</summary>
    public AdvertHost Open(string scene, float settle = 0)
    {
        engine.scenes.LoadSceneNow(scene);
        runner.Step();
        runner.Advance(0.6f + (float)mediation.settings.loadLatency * 2 + settle);
        DismissAppOpen();
        return this;
    }

    /// <summary>Closes the app-open advert of the start, as a player would, if it is on screen.</summary>
    public void DismissAppOpen()
    {
        if (screen?.fullScreen?.format != AdFormat.AppOpen) return;
        if (screen.fullScreen.network.settings.instant) runner.Step(2);
        else Click(CloseButton);
    }

    public void Click(string path) => runner.Click(path);

    public bool Active(string path) => runner.Find(path)?.activeInHierarchy ?? false;

    public string Text(string path) => runner.Require(path).GetComponent<Text>()!.text;

    public bool AdvertShowing => screen?.fullScreen != null;

    /// <summary>Watches the rewarded advert on screen to its end and closes it.</summary>
    public void WatchToTheEnd()
    {
        Assert.True(AdvertShowing, "no advert on screen");
        var s = screen!.fullScreen!.network.settings;
        if (s.instant) { runner.Step(2); return; }
        runner.Advance((float)s.rewardedSeconds + 0.1f);
        Click(CloseButton);
    }

    /// <summary>Presses a button that asks for a rewarded advert, watches it and returns to the game.</summary>
    public void Earn(string button)
    {
        Click(button);
        if (!mediation.settings.instant) runner.Step();
        WatchToTheEnd();
        runner.Step();
    }

    public void Dispose() => runner.Dispose();
}

/// <summary>Records named events with their parameters, in order.</summary>
internal sealed class RecordingNamedEvents : INamedEventSdk
{
    public readonly List<(string name, (string key, object value)[] parameters)> logged = new();
    public void LogEvent(string name, params (string key, object value)[] parameters) => logged.Add((name, parameters));
}
