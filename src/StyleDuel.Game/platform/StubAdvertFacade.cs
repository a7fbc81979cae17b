namespace StyleDuel.Game.Platform;

/// <summary>A facade that counts the requests and shows nothing (tests and tools that only check what was asked).</summary>
public sealed class StubAdvertFacade : IAdvertFacade, IRewardedReadiness
{
    /// <summary>Whether a rewarded video would play; nothing stands behind this facade, so it only says what it is told.</summary>
    public bool rewardedReady { get; set; }

    public int banners, interstitials, rewarded;

    public void ShowBanner() => banners++;
    public void ShowInterstitial() => interstitials++;
    public void ShowRewarded() => rewarded++;
}
