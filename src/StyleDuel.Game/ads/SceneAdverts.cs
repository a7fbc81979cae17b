using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Ads;

/// <summary>
/// The advert seam as the running game fills it: requests go to the scene's <see cref="GameAdsController"/>
/// (which checks the internet and the facade), the loading overlay to its <see cref="LoadScreenManager"/>.
/// </summary>
public sealed class SceneAdverts : IAdvertFacade, IAdvertOverlay
{
    public void ShowBanner() => GameAdsController.instance?.ShowBanner();
    public void HideBanner() => GameAdsController.instance?.HideBanner();
    public void ShowInterstitial() => GameAdsController.instance?.ShowInterstitial();
    public void ShowRewarded() => GameAdsController.instance?.ShowRewarded();
    public void LoadingScreen() => LoadScreenManager.Instance?.LoadingScreen();
    public void HideLargeBanner() => AdsCall.Instance?.Hide_LargeBanner();
}
