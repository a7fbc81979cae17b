using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Ads;

/// <summary>
/// The one object that talks to the two advert networks: it initialises them 0.5 second after its first start
/// (only when the internet is reachable then), keeps every kind of advert loaded, retries failed loads of the
/// mediation network after 2^min(6, n) seconds, shows from the mediation network when it has an advert ready
/// and from the fallback network otherwise, passes each earned reward to the scene's <see cref="AdsCall"/>
/// (a fallback reward at the next frame) and reports every paid mediation impression to analytics. It lives for
/// the whole run; a controller brought by a later scene destroys itself.
/// </summary>
public sealed partial class AdNetworkController : MonoBehaviour
{
    private static readonly InstanceSlot<AdNetworkController> _instance = new();

    public Ad_Ids adIds = new();

    /// <summary>A reward of the fallback network is waiting to be passed on at the next frame.</summary>
    public bool complete;

    /// <summary>Lowered when the internet is unreachable at start; nothing reads them.</summary>
    public bool isBanner = true, isInterstitial = true, isRewarded = true;

    public IAdUnit? bannerView, largebannerView, interstitialMain, rewardBasedVideo, appopenad;
    public bool mediationBannerLoaded, mediationMrecLoaded;
    public bool showDebugs;
    public int InterstitialIdretryAttempt, RewardedretryAttempt;

    /// <summary>The "ad_platform" parameter of the revenue event: the mediation platform's name.</summary>
    public string adPlatform = SimulatedMediationSdk.VendorName;

    private IAdUnit? _interstitial, _rewarded, _mediationBanner, _mediationMrec;
    private bool _initialized;
    private long _lastRewardedImpression = -1, _pendingImpression = -1;

    private static IMediationSdk? mediation => PlatformServices.mediationSdk;
    private static IFallbackAdSdk? fallback => PlatformServices.fallbackSdk;
    private static bool Online => Application.internetReachability != NetworkReachability.NotReachable;
    private static bool NoAds => PlayerPrefs.HasKey(PrefKeys.DoNotShowAds);

    /// <summary>The controller of the run; when none is set yet, the first live one is taken and kept across loads.</summary>
    public static AdNetworkController? Instance
    {
        get
        {
            var c = _instance.current;
            if (c != null) return c;
            c = FindObjectOfType<AdNetworkController>(includeInactive: false);
            if (c == null) return null;
            DontDestroyOnLoad(c.gameObject);
            _instance.Set(c);
            return c;
        }
    }

    /// <summary>The mediation rewarded unit, once initialised (tests look at it).</summary>
    public IAdUnit? mediationRewarded => _rewarded;
    public IAdUnit? mediationInterstitial => _interstitial;
    public IAdUnit? mediationBanner => _mediationBanner;
    public IAdUnit? mediationMrec => _mediationMrec;

    /// <summary>A full-screen advert of either network is on screen.</summary>
    public static bool AdvertOnScreen => (mediation?.fullScreenShowing ?? false) || (fallback?.fullScreenShowing ?? false);

    protected override void Awake()
    {
        var first = _instance.current;
        if (first != null && first != this)
        {
            Destroy(gameObject);
            return;
        }
        _instance.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        // A duplicate destroyed in Awake still starts in the frame it was built in.
        if (_instance.current != this) return;
        Time.timeScale = 1f;
        if (!Online)
        {
            isBanner = isInterstitial = isRewarded = false;
            return;
        }
        Invoke(NoAds ? nameof(InitializeRewarded) : nameof(Initialization), 0.5f);
    }

    protected override void Update()
    {
        if (!complete) return;
        complete = false;
        long impression = _pendingImpression;
        _pendingImpression = -1;
        Forward(impression);
    }

    /// <summary>
    /// Hands one earned reward to the scene's facade. A network that reports the reward of one impression twice
    /// still runs the dispatch once.
    /// </summary>
    private void Forward(long impression)
    {
        if (impression >= 0 && impression == _lastRewardedImpression)
        {
            Log("reward for impression " + impression + " reported again; counted once");
            return;
        }
        _lastRewardedImpression = impression;
        AdsCall.Instance?.OnCompleteRewarded();
    }

    private void OnMediationReward(AdReward reward) => Forward(reward.impression);

    private void OnFallbackReward(AdReward reward)
    {
        Debug.Log("HandleRewardedAdRewarded event received for " + reward.amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + reward.type);
        complete = true;
        _pendingImpression = reward.impression;
    }

    /// <summary>Sends "ad_impression" with the impression's revenue, network, unit and format.</summary>
    private void ReportRevenue(AdImpression impression)
    {
        try
        {
            PlatformServices.namedEvents?.LogEvent("ad_impression",
                ("ad_platform", adPlatform),
                ("ad_source", impression.networkName),
                ("ad_unit_name", impression.adUnitId),
                ("ad_format", impression.format),
                ("value", impression.revenue),
                ("currency", "USD"));
        }
        catch (Exception e)
        {
            Debug.Log("revenue report failed: " + e.Message);
        }
    }

    private void Log(string line)
    {
        if (showDebugs) Debug.Log(line);
    }
}
