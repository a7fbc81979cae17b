namespace StyleDuel.Game.Platform;

/// <summary>
/// What match and menu screens ask of adverts. Callers check internet reachability first; a completed rewarded
/// advert comes back through the advert dispatch, not through this interface.
/// </summary>
public interface IAdvertFacade
{
    void ShowBanner();
    void ShowInterstitial();
    void ShowRewarded();
}
