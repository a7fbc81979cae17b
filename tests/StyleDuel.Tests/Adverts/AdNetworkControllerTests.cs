/*
 * Drives AdNetworkController in the bare "Adverts" scene, with two simulated networks whose fill
 * rate, latency and failures are set by each test. The shared Host helper opens the scene, runs
 * past network start-up and dismisses the app-open advert, so a test begins with its first loads
 * already settled. From there it calls the controller or the AdsCall facade, advances simulated
 * time, and reads the outcome from the networks' request lists, the advert screen, the log and the
 * recorded events. Rewards are observed through FakeRequester, which counts a grant and then
 * lowers its own flag.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Adverts;

/// <summary>The advert controller over scripted networks: loading, retries, the fallback order and reward forwarding.</summary>
public sealed class AdNetworkControllerTests
{
    private const float Frame = BareAdverts.Frame;
    private static readonly AdvertSettings Fills = BareAdverts.Fills, Never = BareAdverts.Never;

    /// <summary>
    /// Leaving out fallback gives both networks the mediation settings, so Host(Never) leaves
    /// neither able to fill, while Host(Never, Fills) isolates the fallback.
    /// </summary>
    private static AdvertHost Host(AdvertSettings mediation, AdvertSettings? fallback = null, bool online = true, Action? stored = null) =>
        BareAdverts.Host(mediation, fallback, online, stored);

    /// <summary>
    /// Looked up in the scene on every access, so it only works while the "Adverts" scene is
    /// loaded; "Other" has no requester.
    /// </summary>
    private static FakeRequester Requester => BareAdverts.Requester;

    /// <summary>
    /// Pairs each request time with the one after it: times 0.5, 2.5, 6.5 give gaps 2 and 4. Fewer
    /// than two requests give an empty array.
    /// </summary>
    private static float[] Intervals(SimulatedAdNetwork n, AdFormat format)
    {
        var times = n.loadRequests.Where(r => r.unit.format == format).Select(r => r.time).ToArray();
        return times.Zip(times.Skip(1), (a, b) => b - a).ToArray();
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void FailedMediationLoads_RetryAfterDoublingDelays_UpTo64Seconds(AdFormat format)
    {
        using var h = Host(Never);
        // Advances 191 seconds: the seven expected waits plus one second of slack, enough for an
        // eighth request to close the seventh gap.
        h.runner.Advance(2 + 4 + 8 + 16 + 32 + 64 + 64 + 1);
        var intervals = Intervals(h.mediation, format);
        Assert.True(intervals.Length >= 7, $"only {intervals.Length} retries");
        float[] expected = { 2, 4, 8, 16, 32, 64, 64 };
        // Time moves in whole frames, so a retry can land slightly after its due moment but must
        // not come before it; three frames are allowed.
        for (int i = 0; i < expected.Length; i++)
            Assert.InRange(intervals[i], expected[i], expected[i] + 3 * Frame);
    }

    [Fact]
    public void ASuccessfulLoad_StartsTheRetrySequenceAgain()
    {
        using var h = Host(Never);
        // Loading starts about 0.5 seconds in and fails, then fails again near 2.5 and 6.5. Seven
        // more seconds after opening therefore covers three failures, and the next retry is 8
        // seconds after the last.
        h.runner.Advance(2 + 4 + 1);
        Assert.Equal(3, h.controller.InterstitialIdretryAttempt);
        // The simulated network takes the new settings for later loads, so the retry that is
        // already waiting is the one that succeeds.
        h.mediation.settings = Fills;
        h.runner.Advance(8.5f);
        Assert.Equal(0, h.controller.InterstitialIdretryAttempt);
        Assert.True(h.controller.mediationInterstitial!.isLoaded);
        // Shown and closed, it reloads at once; that load fails and waits 2 seconds, not 16.
        h.mediation.settings = Never;
        h.controller.ShowInterstitial();
        h.runner.Advance(5.1f);
        h.Click(AdvertHost.CloseButton);
        int Loads() => h.mediation.loadRequests.Count(r => r.unit.format == AdFormat.Interstitial);
        // Counted after the close, so the immediate reload is already included and only a timed
        // retry can raise the number.
        int before = Loads();
        // 1.9 seconds stays just short of the 2 second wait, and the 0.2 added below crosses it.
        // Had the attempt count not been reset, nothing would be requested here for much longer.
        h.runner.Advance(1.9f);
        Assert.Equal(1, h.controller.InterstitialIdretryAttempt);
        Assert.Equal(before, Loads());
        h.runner.Advance(0.2f);
        Assert.Equal(before + 1, Loads());
    }

    /// <summary>
    /// The two rows with a latency of 3 bracket the arrival: not loaded after 2 seconds, loaded
    /// after 3.2. The rows with no fill or certain failure wait 10 seconds, so the retries in that
    /// time must come to nothing as well.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.0, 0.0, 0.1f, true)]
    [InlineData(1.0, 0.0, 3.0, 2.0f, false)]
    [InlineData(1.0, 0.0, 3.0, 3.2f, true)]
    [InlineData(0.0, 0.0, 0.0, 10f, false)]
    [InlineData(1.0, 1.0, 0.0, 10f, false)]
    public void Loading_FollowsFillFailuresAndLatency(double fill, double failures, double latency, float after, bool loaded)
    {
        var s = Fills with { fillRate = fill, loadFailures = failures, loadLatency = latency };
        // Built directly because Host would wait out twice the latency while opening, and the
        // moment before the advert arrives could not be seen.
        using var h = new AdvertHost(s, registry: BareAdverts.Registry());
        h.engine.scenes.LoadSceneNow("Adverts");
        h.runner.Step();
        // Initialisation runs half a second after the scene starts.
        h.runner.Advance(0.5f + after);
        Assert.Equal(loaded, h.controller.mediationRewarded!.isLoaded);
    }

    [Theory]
    [InlineData(true, true, "HouseMediation")]
    [InlineData(false, true, "HouseNetwork")]
    [InlineData(false, false, null)]
    public void ShowRewarded_TakesTheMediationAdvert_ElseTheFallbacks_ElseNothing(bool mediationFills, bool fallbackFills, string? shownBy)
    {
        using var h = Host(mediationFills ? Fills : Never, fallbackFills ? Fills : Never);
        h.controller.ShowRewarded();
        h.runner.Step();
        // With no advert on screen the null-conditional chain yields null, which is what the last
        // row expects.
        Assert.Equal(shownBy, h.screen?.fullScreen?.network.name);
        if (shownBy == null) Assert.Contains(h.engine.log.recent, l => l.Contains("no rewarded video ready"));
    }

    [Fact]
    public void FallbackReward_ReachesTheDispatchOnTheNextFrame_Once()
    {
        using var h = Host(Never, Fills with { repeatRewardEvent = true });
        Requester.rewardRequested = true;
        h.controller.ShowRewarded();
        // Stops two frames short of the 5 second advert, to show that nothing is granted before
        // its end.
        h.runner.Advance(5f - 2 * Frame);
        Assert.Equal(0, Requester.granted);
        int earned = -1;
        // Records the frame of the network's event, so the grant can be placed relative to it: an
        // event in frame 300 must be granted in frame 301.
        h.controller.rewardBasedVideo!.rewardEarned += _ => earned = Time.frameCount;
        h.runner.RunUntil(() => earned >= 0, 30, "the fallback reward");
        Assert.Equal(0, Requester.granted);
        // The event only leaves this flag set; the requester is still at zero until the next step.
        Assert.True(h.controller.complete);
        h.runner.Step();
        Assert.Equal(1, Requester.granted);
        Assert.Equal(earned + 1, Requester.frameGranted);
        // FakeRequester lowered its flag at the grant. Raising it again means that a repeated
        // reward event, if forwarded, would show up as a second grant.
        Requester.rewardRequested = true;
        h.runner.Advance(1f);
        h.Click(AdvertHost.CloseButton);
        Assert.Equal(1, Requester.granted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MediationReward_IsForwardedAtOnce_AndOncePerAdvert(bool reportedTwice)
    {
        using var h = Host(Fills with { repeatRewardEvent = reportedTwice });
        int dispatched = 0;
        Requester.rewardRequested = true;
        // Reads the count from inside the event itself. A value of 1 proves that the grant had
        // happened by then, not in a later frame as with the fallback.
        h.controller.mediationRewarded!.rewardEarned += _ => { dispatched = Requester.granted; };
        h.controller.ShowRewarded();
        h.runner.Advance(5.1f);
        Assert.Equal(1, Requester.granted);
        Assert.Equal(1, dispatched); // granted inside the network's callback
        Requester.rewardRequested = true; // a second flag raised for the same advert gets nothing
        h.Click(AdvertHost.CloseButton);
        h.runner.Step();
        Assert.Equal(1, Requester.granted);
    }

    [Fact]
    public void NoInternetAtStart_NoNetworkIsAsked_NotEvenWhenTheConnectionReturns()
    {
        using var h = Host(Fills, online: false);
        Assert.Empty(h.mediation.loadRequests);
        Assert.Empty(h.fallback.units);
        // Restoring the connection after start-up must not trigger a late initialisation, so both
        // show calls and two more seconds leave the mediation uninitialised.
        h.engine.application.internetReachability = StyleDuel.Engine.Platform.NetworkReachability.ReachableViaLocalAreaNetwork;
        h.controller.ShowInterstitial();
        h.controller.ShowRewarded();
        h.runner.Advance(2f);
        Assert.False(h.AdvertShowing);
        Assert.Empty(h.mediation.loadRequests);
        Assert.False(h.mediation.initialized);
    }

    [Fact]
    public void WithDoNotShowAds_OnlyTheMediationRewardedAdvertIsLoaded_AndStillShows()
    {
        using var h = Host(Fills, stored: () => PlayerPrefs.SetInt("DoNotShowAds", 1));
        // Assert.All also passes on an empty list; the rewarded advert shown at the end is what
        // proves that a load took place.
        Assert.All(h.mediation.loadRequests, r => Assert.Equal(AdFormat.Rewarded, r.unit.format));
        Assert.Empty(h.fallback.units);
        h.controller.ShowBanner();
        h.controller.ShowInterstitial();
        h.runner.Step();
        Assert.False(h.AdvertShowing);
        h.controller.ShowRewarded();
        h.runner.Step();
        Assert.Equal(AdFormat.Rewarded, h.screen!.fullScreen!.format);
    }

    [Fact]
    public void BothBannersLoaded_OnlyTheMediationBannerShows_HideHidesBoth()
    {
        using var h = Host(Fills);
        Assert.True(h.controller.mediationBannerLoaded);
        Assert.True(h.controller.bannerView!.isLoaded);
        AdsCall.Instance!.Show_SmallBanner();
        Assert.True(h.controller.mediationBanner!.isShowing);
        Assert.False(h.controller.bannerView.isShowing);
        // Forces the fallback banner on, since showing picked only the mediation one; otherwise
        // hiding it would be checked on a banner that was already hidden.
        h.controller.bannerView.Show();
        AdsCall.Instance.Hide_SmallBanner();
        Assert.False(h.controller.mediationBanner.isShowing);
        Assert.False(h.controller.bannerView.isShowing);
    }

    [Fact]
    public void MediationBannerMissing_TheFallbackBannerShowsInItsPlace()
    {
        using var h = Host(Never, Fills);
        AdsCall.Instance!.Show_SmallBanner();
        h.runner.Step();
        Assert.True(h.controller.bannerView!.isShowing);
        Assert.True(h.screen!.StripOf(h.controller.bannerView)!.activeInHierarchy);
    }

    [Fact]
    public void ALaterScenesController_DestroysItself_TheFirstStaysForTheRun()
    {
        using var h = Host(Fills);
        var first = h.controller;
        // "Other" adds its own set of advert objects, so a second controller starts up beside the
        // surviving one. Two steps let it destroy itself before the count.
        h.engine.scenes.LoadSceneNow("Other");
        h.runner.Step(2);
        Assert.Same(first, AdNetworkController.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<AdNetworkController>());
        // A second rewarded unit here would mean that the duplicate had initialised the network
        // before going away.
        Assert.Single(h.mediation.units, u => u.format == AdFormat.Rewarded);
    }

    [Fact]
    public void EveryPaidMediationImpression_SendsAdImpression_WithItsSixParameters()
    {
        using var h = Host(Fills);
        AdsCall.Instance!.Show_SmallBanner();
        h.controller.ShowRewarded();
        h.runner.Advance(5.1f);
        h.Click(AdvertHost.CloseButton);
        var impressions = h.events.logged.Where(e => e.name == "ad_impression").ToList();
        // One for the banner and one for the rewarded advert; anything shown while the host was
        // opening adds nothing to the count.
        Assert.Equal(2, impressions.Count);
        var rewarded = impressions.Single(e => (string)e.parameters[3].value == "REWARDED");
        // Order matters as well as names, because the checks around this one read the parameters
        // by index.
        Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency" }, rewarded.parameters.Select(p => p.key));
        Assert.Equal("HouseMediation", rewarded.parameters[0].value);
        Assert.Equal("HouseMediation", rewarded.parameters[1].value);
        Assert.Equal(AdvertObjects.Config().RewardedId, rewarded.parameters[2].value);
        Assert.IsType<double>(rewarded.parameters[4].value);
        Assert.InRange((double)rewarded.parameters[4].value, 0.0001, 1);
        Assert.Equal("USD", rewarded.parameters[5].value);
    }

    [Fact]
    public void FallbackImpressions_AreNotReported()
    {
        using var h = Host(Never, Fills);
        h.controller.ShowInterstitial();
        h.runner.Advance(5.1f);
        h.Click(AdvertHost.CloseButton);
        Assert.DoesNotContain(h.events.logged, e => e.name == "ad_impression");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AppOpenAdvert_ShowsAsSoonAsItLoads_OrLogsWhyNot(bool fills)
    {
        // Built directly because Host would dismiss the advert under test. Loading begins at 0.5
        // seconds and takes 1, so nothing shows at 0.6 and the result is known by 1.7.
        using var h = new AdvertHost(Never, Fills with { fillRate = fills ? 1 : 0, loadLatency = 1 }, registry: BareAdverts.Registry());
        h.engine.scenes.LoadSceneNow("Adverts");
        h.runner.Advance(0.6f);
        Assert.False(h.AdvertShowing);
        h.runner.Advance(1.1f);
        Assert.Equal(fills, h.screen?.fullScreen?.format == AdFormat.AppOpen);
        // The close button is already active a fraction of a second after the advert appears,
        // unlike an interstitial's, which waits for its countdown.
        if (fills) Assert.True(h.Active(AdvertHost.CloseButton));
        else Assert.Contains(h.engine.log.recent, l => l.Contains("Failed to load the ad. (reason: no fill)"));
    }


}
