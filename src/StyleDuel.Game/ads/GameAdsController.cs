using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Ads;

/// <summary>
/// The thin advert helper the menu, the offers, the item handlers and the match screens call: each request
/// goes to the scene's <see cref="AdsCall"/> only when the internet is reachable and the facade exists.
/// </summary>
public sealed class GameAdsController : MonoBehaviour
{
    private static readonly InstanceSlot<GameAdsController> _instance = new();
    public static GameAdsController? instance => _instance.Get();

    private static bool Online => Application.internetReachability != NetworkReachability.NotReachable;

    protected override void Awake()
    {
        if (_instance.current == null) _instance.Set(this);
    }

    protected override void OnDestroy() => _instance.Clear(this);

    public void ShowBanner()
    {
        if (Online) AdsCall.Instance?.Show_SmallBanner();
    }

    public void HideBanner()
    {
        if (Online) AdsCall.Instance?.Hide_SmallBanner();
    }

    public void ShowInterstitial()
    {
        if (Online) AdsCall.Instance?.ShowInterstitial();
    }

    public void ShowRewarded()
    {
        if (Online) AdsCall.Instance?.ShowRewarded();
        else Debug.Log("rewarded video not requested: no internet connection");
    }
}
