using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The story screens' one way to adverts, through the advert facade (in a running game the scene's
/// <c>GameAdsController</c>). Every request is dropped while the internet is unreachable; banners and
/// interstitials also while premium ("DoNotShowAds") is on. A completed rewarded advert does not come back here:
/// the advert dispatch visits the story's <see cref="IRewardedRequester"/>s after its fixed steps.
/// </summary>
public static class StoryAdverts
{
    public static bool Online => Application.internetReachability != NetworkReachability.NotReachable;

    private static bool AdsAllowed => Online && !PlayerPrefs.HasKey(PrefKeys.DoNotShowAds);

    public static void ShowBanner()
    {
        if (AdsAllowed) PlatformServices.adverts?.ShowBanner();
    }

    public static void HideBanner() => Ads.GameAdsController.instance?.HideBanner();

    public static void ShowInterstitial()
    {
        if (AdsAllowed) PlatformServices.adverts?.ShowInterstitial();
    }

    /// <summary>Asks for a rewarded advert; false when none was asked for (offline, or no advert service).</summary>
    public static bool ShowRewarded()
    {
        var adverts = PlatformServices.adverts;
        if (!Online || adverts == null) return false;
        adverts.ShowRewarded();
        return true;
    }
}
