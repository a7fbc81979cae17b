/*
 * Simulates a mediation service whose start-up completes only after the configured latency and
 * then raises sdkInitialized. Interstitial and rewarded units are shared per unit id through Find,
 * while banner and MRec calls add a new unit each time. SetBannerBackgroundColor and Find both
 * search the base network's units.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Platform;

/// <summary>The stand-in mediation network: house adverts for this game, behaving as <see cref="AdvertSettings"/> says.</summary>
public sealed class SimulatedMediationSdk : SimulatedAdNetwork, IMediationSdk
{
    public const string VendorName = "HouseMediation";

    public SimulatedMediationSdk(AdvertSettings settings, int seed = 1) : base(VendorName, settings, seed) { }

    public string platformName => VendorName;
    public string sdkKey { get; private set; } = "";
    public string userId { get; private set; } = "";
    public bool initialized { get; private set; }

    public event Action? sdkInitialized;

    public void SetSdkKey(string key) => sdkKey = key ?? "";
    public void SetUserId(string id) => userId = id ?? "";

    public void InitializeSdk()
    {
        if (initialized) return;
        After(settings.loadLatency, () =>
        {
            // Two InitializeSdk calls within the latency queue two callbacks; this check makes the
            // second do nothing, so sdkInitialized is raised once.
            if (initialized) return;
            initialized = true;
            sdkInitialized?.Invoke();
        });
    }

    public IAdUnit Interstitial(string unitId) => Find(AdFormat.Interstitial, unitId) ?? Add(AdFormat.Interstitial, unitId);

    public IAdUnit Rewarded(string unitId) => Find(AdFormat.Rewarded, unitId) ?? Add(AdFormat.Rewarded, unitId);

    public IAdUnit CreateBanner(string unitId, AdPosition position) => Add(AdFormat.Banner, unitId, position);

    public IAdUnit CreateMRec(string unitId, AdPosition position) => Add(AdFormat.MRec, unitId, position);

    public void SetBannerBackgroundColor(string unitId, Color color)
    {
        // Colours existing banners with this id, so call it after CreateBanner; MRec units are
        // left alone.
        foreach (var u in units)
            if (u.format == AdFormat.Banner && u.unitId == unitId) u.background = color;
    }

    /// <summary>
    /// Destroyed units are skipped, so the next request gets a fresh one.
    /// </summary>
    private SimulatedAdUnit? Find(AdFormat format, string unitId)
    {
        foreach (var u in units)
            if (u.format == format && u.unitId == unitId && !u.isDestroyed) return u;
        return null;
    }
}
