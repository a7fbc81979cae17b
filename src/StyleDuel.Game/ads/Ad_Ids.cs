using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Ads;

/// <summary>
/// The advert configuration: unit identifiers of both networks, banner positions and the mediation key and
/// user. Every value is authored with the scene's advert objects; the behaviour code reads them from here only.
/// </summary>
public sealed class Ad_Ids
{
    /// <summary>Not read by the code.</summary>
    public string PackageName = "";
    /// <summary>Not read by the code.</summary>
    public string appId = "";
    public string AppOpenId = "";
    public string networkBannerId = "";
    /// <summary>A second banner unit of the fallback network; not used.</summary>
    public string networkLeftBannerId = "";
    public string networkLargeBannerId = "";
    public string interstitialMainId = "";
    public string networkRewardedVideoId = "";
    public AdPosition bannerPosition = AdPosition.TopCenter;
    /// <summary>Not used.</summary>
    public AdPosition leftbannerPosition = AdPosition.TopLeft;
    public AdPosition largeBannerPosition = AdPosition.Centered;
    public string interstitialId = "";
    public string RewardedId = "";
    public string mediationBannerId = "";
    public string mediationMrecId = "";
    public AdPosition mediationBannerPosition = AdPosition.TopCenter;
    public AdPosition mediationMrecPosition = AdPosition.Centered;
    public string SdkKey = "";
    public string UserId = "";
    /// <summary>Not read by the code.</summary>
    public bool testIDs;
}
