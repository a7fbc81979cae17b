namespace StyleDuel.Game.Platform;

/// <summary>
/// What menu and match screens ask of the advert service. Requests are fire-and-forget; a completed
/// rewarded advert comes back through <see cref="rewardedCompleted"/>, on the main thread.
/// </summary>
public interface IAdvertFacade
{
    /// <summary>True when a rewarded advert can be asked for now.</summary>
    bool canRequestRewarded { get; }
    void ShowSmallBanner();
    void HideLargeBanner();
    void ShowInterstitial();
    /// <summary>The short loading overlay shown while an advert may load.</summary>
    void LoadingScreen();
    void RequestRewarded();
    /// <summary>Raised once per completed rewarded advert.</summary>
    event Action? rewardedCompleted;
}
