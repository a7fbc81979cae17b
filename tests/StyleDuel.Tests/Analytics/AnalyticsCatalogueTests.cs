/*
 * Checks what reaches two event services when the game reports something, using fakes that record
 * what they are sent. Host loads a scene holding the analytics objects with the named-event fake
 * already in place, because the catalogue asks for its availability at start-up. Until that check
 * completes as available, events are dropped, and several tests hold it open on purpose. The other
 * tests cover the facade that survives scene loads and the design reporter that absorbs failures
 * of its service.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Analytics;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Analytics;

/// <summary>The named-event catalogue, its start-up, the facade's lifetime and the design reporter, against recording services.</summary>
public sealed class AnalyticsCatalogueTests
{
    private sealed class FakeNamedSdk : INamedEventSdk, INamedEventSdkSetup
    {
        public readonly List<string> sent = new();
        /// <summary>
        /// A test completes this itself, which lets it choose when the service becomes available
        /// and with which status.
        /// </summary>
        public TaskCompletionSource<DependencyStatus> check = new();
        public int checks;
        public bool debug, collecting;
        public object? defaultApp => "app";
        /// <summary>
        /// Flattens an event into one string, such as "level_end level=10", so that tests can
        /// compare name, parameters and order in one list.
        /// </summary>
        public void LogEvent(string name, params (string key, object value)[] parameters) =>
            sent.Add(name + string.Concat(parameters.Select(p => $" {p.key}={p.value}")));
        /// <summary>
        /// Every call returns the same task, so a copy created later gets the result that is
        /// already settled, while the counter still shows that it asked.
        /// </summary>
        public Task<DependencyStatus> CheckAndFixDependenciesAsync() { checks++; return check.Task; }
        public void SetDebugLogging(bool on) => debug = on;
        public void SetCollectionEnabled(bool on) => collecting = on;
    }

    private sealed class Host : IDisposable
    {
        public readonly HeadlessRunner h;
        public readonly FakeNamedSdk sdk = new();

        public Host(bool available = true, bool hooks = true)
        {
            var reg = new SceneRegistry();
            reg.Add("A", _ => AnalyticsObjects.Add(hooks));
            reg.Add("B", _ => AnalyticsObjects.Add(startupHooks: false));
            h = TestHost.Create(reg);
            // The fake must be in place, and its check already completed when available is true,
            // before the scene loads and its objects start. The two frames afterwards let the
            // catalogue take in the result.
            PlatformServices.namedEvents = sdk;
            if (available) sdk.check.SetResult(DependencyStatus.Available);
            h.engine.scenes.LoadSceneNow("A");
            h.Step(2);
        }

        public AnalyticEventsSort events => AnalyticEventsSort._instance!;
        public void Dispose() => h.Dispose();
    }

    /// <summary>
    /// Level 60 is a multiple of ten and still gets no milestone, as does 25, so the milestones are
    /// a fixed choice of levels and not a rule that can be computed.
    /// </summary>
    public static TheoryData<int, string[]> LevelEnds => new()
    {
        { 10, new[] { "level_end level=10", "level_10_complete" } },
        { 20, new[] { "level_end level=20", "level_20_complete" } },
        { 25, new[] { "level_end level=25" } },
        { 50, new[] { "level_end level=50", "level_50_complete" } },
        { 60, new[] { "level_end level=60" } },
    };

    [Theory]
    [MemberData(nameof(LevelEnds))]
    public void LevelComplete_SendsTheLevelEnd_AndTheMilestoneOnlyForItsLevels(int level, string[] expected)
    {
        using var a = new Host();
        a.events.Log_level_complete_Event(level);
        Assert.Equal(expected, a.sdk.sent);
    }

    [Fact]
    public void Catalogue_SendsEachEventUnderItsName()
    {
        using var a = new Host();
        var e = a.events;
        e.LogApp_LaunchEvent(); e.LogApp_InstallEvent(); e.LogAd_interstitial_shownEvent(); e.LogAd_rewarded_shownEvent("shop");
        e.LogInterstitial_first_Event(); e.LogInterstitial_5th_Event(); e.LogInterstitial_10th_Event(); e.LogInterstitial_20thEvent();
        e.LogRewarded_first_Event(); e.LogRewarded_5th_Event(); e.LogRewarded_10th_Event(); e.LogRewarded_20thEvent();
        e.Log_VipSubscription_getEvent(); e.Log_LimitedOffer_getEvent("menu"); e.Log_Tutorial_Completed_getEvent(); e.Log_level_start_Event(3);
        // The list is compared whole and in call order, so it also shows that loading the scene
        // sent nothing by itself.
        Assert.Equal(new[]
        {
            "app_open", "app_install", "ad_interstitial_shown", "ad_rewarded_shown placement=shop", "first_interstitial",
            "fifth_interstitial", "tenth_interstitial", "twenty_interstitial", "first_rewarded", "fifth_rewarded", "tenth_rewarded",
            "twenty_rewarded", "log_vipSubscription_getEvent", "log_limitedOffer_getEvent placement=menu", "tutorial_complete",
            "level_start level=3",
        }, a.sdk.sent);
    }

    [Fact]
    public void AppStart_SendsTheInstallOnlyOnTheFirstRun()
    {
        using var a = new Host();
        a.events.AppStartEvents();
        a.events.AppStartEvents();
        // The first call stores the app_install mark, which makes the second send only the open
        // event.
        Assert.Equal(new[] { "app_open", "app_install", "app_open" }, a.sdk.sent);
        Assert.Equal(1, PlayerPrefs.GetInt("app_install"));
    }

    [Fact]
    public void EventsBeforeTheServiceIsAvailable_AreDropped_AndTheInstallIsNeverSentLater()
    {
        using var a = new Host(available: false);
        Assert.False(a.events.isAnalyticsInitialized);
        a.events.AppStartEvents();
        a.events.Log_Tutorial_Begin_getEvent();
        Assert.Empty(a.sdk.sent);
        // Both marks are stored although the events were dropped. Once the service is available,
        // repeating the calls sends only app_open: the marks say that the install and the tutorial
        // start have already been reported.
        Assert.Equal(1, PlayerPrefs.GetInt("app_install"));
        Assert.Equal(1, PlayerPrefs.GetInt("TutorialStarted"));

        a.sdk.check.SetResult(DependencyStatus.Available);
        // The result of the check is taken in during a frame, so completing the task alone is not
        // enough.
        a.h.Step();
        Assert.True(a.events.isAnalyticsInitialized);
        Assert.Equal("app", a.events.app);
        a.events.AppStartEvents();
        a.events.Log_Tutorial_Begin_getEvent();
        Assert.Equal(new[] { "app_open" }, a.sdk.sent);
    }

    [Fact]
    public void AnUnavailableService_StaysOff_AndTheStatusIsLogged()
    {
        using var a = new Host(available: false);
        a.sdk.check.SetResult(DependencyStatus.Missing);
        a.h.Step();
        Assert.False(a.events.isAnalyticsInitialized);
        Assert.Contains(a.h.engine.log.recent, l => l.Contains("not available: Missing"));
        Assert.False(a.sdk.collecting);
        a.events.LogApp_LaunchEvent();
        Assert.Empty(a.sdk.sent);
    }

    [Fact]
    public void TheFirstFacadeAndCatalogue_OutliveSceneLoads_LaterCopiesGo_AndEveryCopyStartsTheCheck()
    {
        using var a = new Host();
        var facade = Analyticsmanager.instance;
        var catalogue = a.events;
        Assert.Same(facade, PlatformServices.analytics);
        Assert.True(a.sdk.collecting);
        // Taken as a baseline after the first scene, so that the later assertion measures only
        // what the second scene adds.
        int checks = a.sdk.checks;

        a.h.engine.scenes.LoadSceneNow("B");
        a.h.Step(2);
        Assert.Same(facade, Analyticsmanager.instance);
        Assert.Same(catalogue, AnalyticEventsSort._instance);
        Assert.Single(EngineObject.FindObjectsOfType<Analyticsmanager>(true));
        Assert.Single(EngineObject.FindObjectsOfType<AnalyticEventsSort>(true));
        // The second scene's copy starts its own check before it goes, adding exactly one. The
        // surviving catalogue must stay initialized through that.
        Assert.Equal(checks + 1, a.sdk.checks);
        Assert.True(catalogue.isAnalyticsInitialized);
    }

    [Fact]
    public void TheFacade_AcceptsEverythingAndSendsNothing_AndLeavesAnotherFacadeInPlace()
    {
        using var a = new Host();
        var facade = (IAnalyticsEvents)Analyticsmanager.instance!;
        facade.LevelStartEvent("v11_x"); facade.LevelCompleteEvent("v2_x"); facade.LevelFailedEvent("v13_x"); facade.CustomEvent("Model0");
        Assert.Empty(a.sdk.sent);

        var reg = new SceneRegistry();
        reg.Add("A", _ => AnalyticsObjects.Add(false));
        using var h = TestHost.Create(reg);
        var other = new Menu.RecordingAnalytics();
        // Another facade is registered before the scene loads, and the scene's own must then leave
        // it in place.
        PlatformServices.analytics = other;
        h.engine.scenes.LoadSceneNow("A");
        Assert.Same(other, PlatformServices.analytics);
    }

    /// <summary>
    /// Fails in two ways: Initialize throws on every call, and DesignEvent throws for the name
    /// "bad" before recording it. Other events are recorded, so the list shows whether reporting
    /// went on after a failure.
    /// </summary>
    private sealed class ThrowingDesign : IDesignEvents
    {
        public readonly List<string> sent = new();
        public void Initialize() => throw new InvalidOperationException("no network");
        public void DesignEvent(string name) { if (name == "bad") throw new IOException("disk"); sent.Add(name); }
        public void ProgressionEvent(ProgressionStatus status, string name) => sent.Add($"{status} {name}");
    }

    [Fact]
    public void DesignReporter_SwallowsServiceFailures_AndPassesEventsOn()
    {
        var design = new ThrowingDesign();
        var reg = new SceneRegistry();
        reg.Add("A", _ => AnalyticsObjects.Add(true));
        using var h = TestHost.Create(reg);
        PlatformServices.designEvents = design;
        h.engine.scenes.LoadSceneNow("A");
        h.Step(2);
        DesignEventReporter.CustomEvent("bad");
        DesignEventReporter.CustomEvent("Dress_Up_Now_Clicked");
        DesignEventReporter.ProgressionEvent(ProgressionStatus.Complete, "level");
        Assert.Equal(new[] { "Dress_Up_Now_Clicked", "Complete level" }, design.sent);
        // The failures must not be logged as errors either, so a service that cannot be reached
        // leaves the error count at zero.
        Assert.Equal(0, h.engine.log.errorCount);
    }
}
