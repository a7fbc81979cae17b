namespace StyleDuel.Game.Platform;

/// <summary>The second advert network: the fallback source of the same four kinds, plus an app-open advert.</summary>
public interface IFallbackAdSdk
{
    /// <summary>A banner view of <paramref name="size"/> (<see cref="AdFormat.Banner"/> or <see cref="AdFormat.MRec"/>).</summary>
    IAdUnit CreateBannerView(string unitId, AdFormat size, AdPosition position);
    IAdUnit CreateInterstitial(string unitId);
    IAdUnit CreateRewarded(string unitId);

    /// <summary>Loads an app-open advert in portrait; <paramref name="completion"/> gets the loaded unit, or null and the reason.</summary>
    void LoadAppOpen(string unitId, Action<IAdUnit?, string?> completion);

    /// <summary>A full-screen advert of this network is on screen.</summary>
    bool fullScreenShowing { get; }
}
