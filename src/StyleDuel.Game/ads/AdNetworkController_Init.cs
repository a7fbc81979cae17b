/*
 * Starts the advert units of two networks and keeps them supplied for the show methods.
 * Initialization or InitializeRewarded runs first, and the shared _initialized flag lets just one
 * of them take effect. Start-up steps pass through Guard, so a throwing step is logged and the
 * next still runs. Interstitial and rewarded units load straight away, while the mediation banner
 * and medium rectangle wait for sdkInitialized. After that, event handlers drive the work: they
 * update loaded flags and retry counters and reload after a close.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Ads;

public sealed partial class AdNetworkController
{
    /// <summary>Normal mode: both networks, every kind of advert.</summary>
    public void Initialization()
    {
        // The flag is set before any work, so a second call, or a later InitializeRewarded,
        // returns here and no handler is subscribed twice.
        if (_initialized) return;
        _initialized = true;
        var m = mediation;
        if (m != null)
        {
            Guard("mediation initialisation", () =>
            {
                m.sdkInitialized += OnMediationInitialized;
                m.SetSdkKey(adIds.SdkKey);
                m.SetUserId(adIds.UserId);
                m.InitializeSdk();
            });
            Guard("mediation interstitial", InitializeInterstitialAds);
            Guard("mediation rewarded", InitializeRewardedAds);
        }
        if (fallback != null)
        {
            Guard("banner", RequestBanner);
            Guard("large banner", RequestLargeBanner);
            Guard("app-open advert", LoadAd);
            Guard("interstitial", RequestInterstitialMain);
            Guard("rewarded video", InitializeNetworkRewardedVideo);
        }
        Log("advert initialisation done");
    }

    /// <summary>Premium mode ("DoNotShowAds" present): only the mediation network's rewarded advert.</summary>
    public void InitializeRewarded()
    {
        if (_initialized) return;
        _initialized = true;
        var m = mediation;
        if (m == null) return;
        Guard("mediation initialisation", () =>
        {
            // The empty handler creates no banner or medium rectangle, so in this mode both
            // mediation loaded flags are left alone.
            m.sdkInitialized += static () => { };
            m.SetSdkKey(adIds.SdkKey);
            m.SetUserId(adIds.UserId);
            m.InitializeSdk();
        });
        Guard("mediation rewarded", InitializeRewardedAds);
    }

    /// <summary>
    /// Catches only what the step throws while it runs. Handlers that fire later are outside this
    /// try, which is why those that recreate a fallback unit call Guard again.
    /// </summary>
    private void Guard(string what, Action step)
    {
        try { step(); }
        catch (Exception e) { Debug.Log($"advert {what} failed: {e.Message}"); }
    }

    private void OnMediationInitialized()
    {
        InitializeMediationBannerAds();
        InitializeMediationMRecAds();
    }

    private void InitializeInterstitialAds()
    {
        var unit = mediation!.Interstitial(adIds.interstitialId);
        _interstitial = unit;
        unit.loaded += () => InterstitialIdretryAttempt = 0;
        // Consecutive failures lengthen the wait: the first retries after 2 seconds, the third
        // after 8, the sixth and later after 64. A successful load sets the counter back to 0, so
        // the next failure waits 2 seconds again.
        unit.loadFailed += _ =>
        {
            InterstitialIdretryAttempt++;
            Invoke(nameof(LoadInterstitial), RetryDelay(InterstitialIdretryAttempt));
        };
        unit.displayFailed += _ => LoadInterstitial();
        unit.hidden += LoadInterstitial;
        unit.revenuePaid += ReportRevenue;
        LoadInterstitial();
    }

    /// <summary>
    /// Used by both modes. Retries follow the interstitial's pattern but with a separate counter,
    /// so failures of one format do not slow down the other.
    /// </summary>
    private void InitializeRewardedAds()
    {
        var unit = mediation!.Rewarded(adIds.RewardedId);
        _rewarded = unit;
        unit.loaded += () => RewardedretryAttempt = 0;
        unit.loadFailed += _ =>
        {
            RewardedretryAttempt++;
            Invoke(nameof(LoadRewardedAd), RetryDelay(RewardedretryAttempt));
        };
        unit.revenuePaid += static _ => { };
        unit.revenuePaid += ReportRevenue;
        unit.displayFailed += _ => LoadRewardedAd();
        unit.hidden += LoadRewardedAd;
        unit.rewardEarned += OnMediationReward;
        LoadRewardedAd();
    }

    /// <summary>Seconds before the next load after <paramref name="attempt"/> consecutive failures: 2, 4, 8, 16, 32, 64, 64, …</summary>
    public static float RetryDelay(int attempt) => MathF.Pow(2, Math.Min(6, Math.Max(0, attempt)));

    public void LoadInterstitial() => _interstitial?.Load();

    public void LoadRewardedAd() => _rewarded?.Load();

    private void InitializeMediationBannerAds()
    {
        // Reached from the sdkInitialized handler, so it catches its own errors instead of relying
        // on Guard; a failure here also leaves OnMediationInitialized free to go on to the medium
        // rectangle.
        try
        {
            var unit = mediation!.CreateBanner(adIds.mediationBannerId, adIds.mediationBannerPosition);
            _mediationBanner = unit;
            unit.loaded += () => mediationBannerLoaded = true;
            unit.loadFailed += _ => mediationBannerLoaded = false;
            unit.revenuePaid += ReportRevenue;
            unit.Load();
            mediation.SetBannerBackgroundColor(adIds.mediationBannerId, new Color(0, 0, 0, 0));
        }
        catch (Exception e)
        {
            mediationBannerLoaded = false;
            Debug.Log("mediation banner failed: " + e.Message);
        }
    }

    private void InitializeMediationMRecAds()
    {
        try
        {
            var unit = mediation!.CreateMRec(adIds.mediationMrecId, adIds.mediationMrecPosition);
            _mediationMrec = unit;
            unit.loaded += () => mediationMrecLoaded = true;
            unit.loadFailed += _ => mediationMrecLoaded = false;
            unit.revenuePaid += ReportRevenue;
            unit.Load();
        }
        catch (Exception e)
        {
            mediationMrecLoaded = false;
            Debug.Log("mediation medium rectangle failed: " + e.Message);
        }
    }

    private void RequestBanner()
    {
        // Drops the earlier view before its reference is overwritten. The new one is hidden right
        // after its load is requested, so it stays off screen until ShowBanner.
        bannerView?.Destroy();
        bannerView = fallback!.CreateBannerView(adIds.networkBannerId, AdFormat.Banner, adIds.bannerPosition);
        bannerView.Load();
        bannerView.Hide();
    }

    private void RequestLargeBanner()
    {
        largebannerView?.Destroy();
        largebannerView = fallback!.CreateBannerView(adIds.networkLargeBannerId, AdFormat.MRec, adIds.largeBannerPosition);
        largebannerView.Load();
        largebannerView.Hide();
    }

    private void LoadAd()
    {
        // The result arrives in the callback: a null ad is logged and appopenad keeps its value,
        // otherwise the ad is shown as soon as it arrives, with no separate show request.
        fallback!.LoadAppOpen(adIds.AppOpenId, (ad, error) =>
        {
            if (ad == null)
            {
                Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Failed to load the ad. (reason: {0})", error));
                return;
            }
            appopenad = ad;
            ad.Show();
        });
    }

    private void RequestInterstitialMain()
    {
        interstitialMain?.Destroy();
        var unit = fallback!.CreateInterstitial(adIds.interstitialMainId);
        interstitialMain = unit;
        // Closing the advert runs this whole method again, which destroys the closed unit and
        // loads a new one in its place. Guard is needed because the handler runs after the
        // start-up Guard has returned.
        unit.hidden += () => Guard("interstitial", RequestInterstitialMain);
        unit.Load();
    }

    private void InitializeNetworkRewardedVideo()
    {
        var unit = fallback!.CreateRewarded(adIds.networkRewardedVideoId);
        rewardBasedVideo = unit;
        unit.loaded += () => Debug.Log("HandleRewardBasedVideoLoaded event received");
        unit.loadFailed += message => Debug.Log("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
        unit.displayed += () => Debug.Log("HandleRewardBasedVideoOpened event received");
        unit.displayFailed += message => Debug.Log("HandleRewardedAdFailedToShow event received with message: " + message);
        unit.rewardEarned += OnFallbackReward;
        unit.hidden += () =>
        {
            Debug.Log("HandleRewardedAdClosed event received");
            Guard("rewarded video", InitializeNetworkRewardedVideo);
        };
        unit.Load();
    }
}
