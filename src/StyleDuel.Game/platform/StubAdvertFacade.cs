namespace StyleDuel.Game.Platform;

/// <summary>Stands in until the advert networks exist: counts the requests and shows nothing.</summary>
public sealed class StubAdvertFacade : IAdvertFacade, IRewardedReadiness
{
    /// <summary>No advert network behind it, so no rewarded video ever plays.</summary>
    public bool rewardedReady { get; set; }

    public int banners, interstitials, rewarded;

    public void ShowBanner() => banners++;
    public void ShowInterstitial() => interstitials++;
    public void ShowRewarded() => rewarded++;
}
