using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Platform;

/// <summary>
/// The advert mediation service, primary source of banners, medium rectangles, interstitials and rewarded
/// adverts. Full-screen units are reached by their unit identifier (the same object each time).
/// </summary>
public interface IMediationSdk
{
    /// <summary>The mediation platform's name, reported with each paid impression.</summary>
    string platformName { get; }

    /// <summary>Raised once when <see cref="InitializeSdk"/> has finished.</summary>
    event Action? sdkInitialized;

    void SetSdkKey(string key);
    void SetUserId(string userId);
    void InitializeSdk();

    IAdUnit Interstitial(string unitId);
    IAdUnit Rewarded(string unitId);
    IAdUnit CreateBanner(string unitId, AdPosition position);
    IAdUnit CreateMRec(string unitId, AdPosition position);
    void SetBannerBackgroundColor(string unitId, Color color);

    /// <summary>A full-screen advert of this network is on screen.</summary>
    bool fullScreenShowing { get; }
}
