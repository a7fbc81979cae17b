namespace StyleDuel.Game.Platform;

/// <summary>Stands in until the advert networks exist: counts the requests and shows nothing.</summary>
public sealed class StubAdvertFacade : IAdvertFacade
{
    public int banners, interstitials, rewarded;

    public void ShowBanner() => banners++;
    public void ShowInterstitial() => interstitials++;
    public void ShowRewarded() => rewarded++;
}
