/*
 * Shows and hides the adverts that start-up loaded, preferring the mediation unit and turning to
 * the fallback network's when that one is not loaded. Show requests are dropped while offline, and
 * banner failures are caught and logged so the calling screen goes on.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Game.Ads;

public sealed partial class AdNetworkController
{
    public void ShowBanner()
    {
        if (NoAds || !Online) return;
        try
        {
            if (mediationBannerLoaded) _mediationBanner?.Show();
            else bannerView?.Show();
        }
        catch (Exception e) { Debug.Log("showing the banner failed: " + e.Message); }
    }

    public void HideBanner()
    {
        // NoAds and Online are not checked here, so a visible banner can still be taken down after
        // either changes. bannerView is hidden whatever the flag says: it may have been shown
        // before the mediation banner finished loading.
        try
        {
            bannerView?.Hide();
            if (mediationBannerLoaded) _mediationBanner?.Hide();
        }
        catch (Exception e) { Debug.Log("hiding the banner failed: " + e.Message); }
    }

    public void ShowLargeBanner()
    {
        if (NoAds || !Online) return;
        try
        {
            if (mediationMrecLoaded) _mediationMrec?.Show();
            else largebannerView?.Show();
        }
        catch (Exception e) { Debug.Log("showing the medium rectangle failed: " + e.Message); }
    }

    public void HideLargeBanner()
    {
        try
        {
            largebannerView?.Hide();
            if (mediationMrecLoaded) _mediationMrec?.Hide();
        }
        catch (Exception e) { Debug.Log("hiding the medium rectangle failed: " + e.Message); }
    }

    public void ShowInterstitial()
    {
        if (!Online || NoAds) return;
        // One full-screen advert at a time: a request while one is on screen is dropped.
        if (AdvertOnScreen) { Debug.Log("interstitial not shown: an advert is already on screen"); return; }
        if (_interstitial is { isLoaded: true }) _interstitial.Show();
        else if (interstitialMain is { isLoaded: true }) interstitialMain.Show();
        else Debug.Log("no interstitial ready");
    }

    public void ShowRewarded()
    {
        // NoAds is not checked, unlike in ShowInterstitial: premium mode still loads the mediation
        // rewarded advert through InitializeRewarded.
        if (!Online) return;
        if (AdvertOnScreen) { Debug.Log("rewarded video not shown: an advert is already on screen"); return; }
        if (_rewarded is { isLoaded: true }) _rewarded.Show();
        else if (rewardBasedVideo is { isLoaded: true }) rewardBasedVideo.Show();
        else Debug.Log("no rewarded video ready");
    }
}
