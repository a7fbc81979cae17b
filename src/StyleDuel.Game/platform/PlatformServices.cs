namespace StyleDuel.Game.Platform;

/// <summary>
/// The process-wide seams to services outside the game: adverts, analytics and the premium unlock flag.
/// An absent service (null) means the step that needs it is skipped.
/// </summary>
public static class PlatformServices
{
    /// <summary>The advert facade; a counting stub until the advert networks land.</summary>
    public static IAdvertFacade? adverts = new StubAdvertFacade();

    /// <summary>The analytics facade; absent until analytics land, so events are skipped.</summary>
    public static IAnalyticsEvents? analytics;

    /// <summary>True while premium is on: every item and category counts as unlocked.</summary>
    public static Func<bool> premiumUnlocked = () => false;
}
