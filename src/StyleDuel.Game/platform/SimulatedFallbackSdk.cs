/*
 * Hands out house advert units for each format by registering them with the base network's Add,
 * and reports an app-open load through a single callback.
 */
namespace StyleDuel.Game.Platform;

/// <summary>The stand-in second network: the same house adverts, plus an app-open advert.</summary>
public sealed class SimulatedFallbackSdk : SimulatedAdNetwork, IFallbackAdSdk
{
    public const string NetworkName = "HouseNetwork";

    public SimulatedFallbackSdk(AdvertSettings settings, int seed = 2) : base(NetworkName, settings, seed) { }

    /// <summary>
    /// MRec is kept; a size of another format yields a Banner unit.
    /// </summary>
    public IAdUnit CreateBannerView(string unitId, AdFormat size, AdPosition position) =>
        Add(size == AdFormat.MRec ? AdFormat.MRec : AdFormat.Banner, unitId, position);

    public IAdUnit CreateInterstitial(string unitId) => Add(AdFormat.Interstitial, unitId);

    public IAdUnit CreateRewarded(string unitId) => Add(AdFormat.Rewarded, unitId);

    public void LoadAppOpen(string unitId, Action<IAdUnit?, string?> completion)
    {
        var unit = Add(AdFormat.AppOpen, unitId);
        // Subscribed before Load, so an outcome raised during that call still reaches completion.
        unit.loaded += () => completion(unit, null);
        unit.loadFailed += reason => completion(null, reason);
        unit.Load();
    }
}
