using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Ads;

/// <summary>
/// The advert facade of a scene: screens ask it (directly or through <see cref="GameAdsController"/>) for
/// banners, the medium rectangle, interstitials and rewarded adverts, and it forwards to the run's
/// <see cref="AdNetworkController"/> when the internet is reachable. It also owns the one place where a completed
/// rewarded advert becomes a reward (<see cref="OnCompleteRewarded"/>). The most recently set-up facade is
/// <see cref="Instance"/>.
/// </summary>
public sealed partial class AdsCall : MonoBehaviour
{
    private static readonly InstanceSlot<AdsCall> _instance = new();

    /// <summary>The facade of the current scene.</summary>
    public static AdsCall? Instance => _instance.Get();

    /// <summary>The advert controller, taken when the scene starts (or at the first request made earlier).</summary>
    public AdNetworkController? adsControllerInstance;

    private static bool Online => Application.internetReachability != NetworkReachability.NotReachable;

    private AdNetworkController? controller =>
        adsControllerInstance ? adsControllerInstance : (adsControllerInstance = AdNetworkController.Instance);

    protected override void Awake() => _instance.Set(this);

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start() => adsControllerInstance = AdNetworkController.Instance;

    public void Show_SmallBanner()
    {
        if (!Online || controller is not { } c) return;
        c.HideBanner();
        c.ShowBanner();
    }

    public void Hide_SmallBanner() => controller?.HideBanner();

    public void Show_LargeBanner()
    {
        if (Online) controller?.ShowLargeBanner();
    }

    public void Hide_LargeBanner() => controller?.HideLargeBanner();

    public void ShowInterstitial()
    {
        if (Online) controller?.ShowInterstitial();
    }

    public void ShowRewarded()
    {
        if (Online) controller?.ShowRewarded();
    }
}
