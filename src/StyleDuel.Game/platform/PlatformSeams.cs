namespace StyleDuel.Game.Platform;

/// <summary>One engine's outside services, as <see cref="PlatformServices"/> hands them out.</summary>
public sealed class PlatformSeams
{
    public IAdvertFacade? adverts = new Ads.SceneAdverts();
    public IMediationSdk? mediationSdk;
    public IFallbackAdSdk? fallbackSdk;
    public IAnalyticsEvents? analytics;
    public INamedEventSdk? namedEvents;
    public IDesignEvents? designEvents;
    public Func<bool> premiumUnlocked = static () => false;
}
