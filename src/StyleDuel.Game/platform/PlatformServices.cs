using StyleDuel.Engine;

namespace StyleDuel.Game.Platform;

/// <summary>
/// The seams to services outside the game: adverts and their networks, analytics and the premium unlock flag, held by the running
/// engine (see <see cref="PlatformSeams"/>). An absent service (null) means the step that needs it is skipped.
/// </summary>
public static class PlatformServices
{
    private static PlatformSeams Seams => GameEngine.Require().services.GetOrAdd(static () => new PlatformSeams());

    /// <summary>The advert facade the screens ask; by default the scene's advert objects (<see cref="Ads.SceneAdverts"/>).</summary>
    public static IAdvertFacade? adverts { get => Seams.adverts; set => Seams.adverts = value; }

    /// <summary>The advert mediation network; absent (no advert ever loads) unless the host sets one.</summary>
    public static IMediationSdk? mediationSdk { get => Seams.mediationSdk; set => Seams.mediationSdk = value; }

    /// <summary>The second, fallback advert network; absent unless the host sets one.</summary>
    public static IFallbackAdSdk? fallbackSdk { get => Seams.fallbackSdk; set => Seams.fallbackSdk = value; }

    /// <summary>The analytics facade; absent (events skipped) unless set.</summary>
    public static IAnalyticsEvents? analytics { get => Seams.analytics; set => Seams.analytics = value; }

    /// <summary>The named-event analytics service (revenue and catalogue events); absent (skipped) unless set.</summary>
    public static INamedEventSdk? namedEvents { get => Seams.namedEvents; set => Seams.namedEvents = value; }

    /// <summary>The design-and-progression analytics service; absent (skipped) unless set.</summary>
    public static IDesignEvents? designEvents { get => Seams.designEvents; set => Seams.designEvents = value; }

    /// <summary>True while premium is on: every item and category counts as unlocked.</summary>
    public static Func<bool> premiumUnlocked { get => Seams.premiumUnlocked; set => Seams.premiumUnlocked = value ?? (static () => false); }
}
