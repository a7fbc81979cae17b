namespace StyleDuel.Game.Platform;

/// <summary>
/// What match and menu screens ask of adverts. Callers check internet reachability first; a completed rewarded
/// advert comes back through the advert dispatch, not through this interface.
/// </summary>
public interface IAdvertFacade
{
    void ShowBanner();
    void HideBanner() { }
    void ShowInterstitial();
    void ShowRewarded();
}

/// <summary>Optional: whether a rewarded video can play now, so a screen can say so instead of waiting silently.</summary>
public interface IRewardedReadiness
{
    bool rewardedReady { get; }
}
