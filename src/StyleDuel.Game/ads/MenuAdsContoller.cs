using StyleDuel.Engine;

namespace StyleDuel.Game.Ads;

/// <summary>The menu's advert starter: shows the small banner when the scene starts; its two interstitial operations are for the menu's buttons.</summary>
public sealed class MenuAdsContoller : MonoBehaviour
{
    protected override void Start() => AdsCall.Instance?.Show_SmallBanner();

    public void showInterstitial() => AdsCall.Instance?.ShowInterstitial();

    /// <summary>The same as <see cref="showInterstitial"/>.</summary>
    public void ShowInterstitialAd() => AdsCall.Instance?.ShowInterstitial();
}
