namespace StyleDuel.Game.Platform;

/// <summary>The advert service of a build without adverts: every request is accepted and nothing is shown or rewarded.</summary>
public sealed class NoAdverts : IAdvertFacade
{
    public bool canRequestRewarded => false;
    public void ShowSmallBanner() { }
    public void HideLargeBanner() { }
    public void ShowInterstitial() { }
    public void LoadingScreen() { }
    public void RequestRewarded() { }

    public event Action? rewardedCompleted { add { } remove { } }
}
