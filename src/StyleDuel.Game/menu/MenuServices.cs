using StyleDuel.Engine.Platform;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>The menu's advert and analytics requests, skipped when the service is absent or the internet is unreachable.</summary>
internal static class MenuServices
{
    public static bool Online => Application.internetReachability != NetworkReachability.NotReachable;

    public static bool CanRequestRewarded => Online && PlatformServices.adverts != null;

    /// <summary>False when the advert service says no rewarded video can play now.</summary>
    public static bool RewardedReady => (PlatformServices.adverts as IRewardedReadiness)?.rewardedReady ?? true;

    public static void SmallBanner() { if (Online) PlatformServices.adverts?.ShowBanner(); }
    public static void Interstitial() { if (Online) PlatformServices.adverts?.ShowInterstitial(); }
    public static void RequestRewarded()
    {
        if (CanRequestRewarded) PlatformServices.adverts!.ShowRewarded();
        else Engine.Logging.Debug.Log("rewarded video not requested: " + (Online ? "no advert service" : "no internet connection"));
    }
    public static void LoadingOverlay() => (PlatformServices.adverts as IAdvertOverlay)?.LoadingScreen();
    public static void HideLargeBanner() => (PlatformServices.adverts as IAdvertOverlay)?.HideLargeBanner();
    public static void CustomEvent(string name) => PlatformServices.analytics?.CustomEvent(name);
    public static void DesignEvent(string name) => Analytics.DesignEventReporter.CustomEvent(name);
}
