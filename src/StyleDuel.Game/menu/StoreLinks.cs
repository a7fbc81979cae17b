namespace StyleDuel.Game.Menu;

/// <summary>
/// The two store links of the settings panel: the game's own page and the maker's page. Hosts may replace
/// them (command line or packaging); only absolute http/https addresses are ever opened.
/// </summary>
public static class StoreLinks
{
    public const string DefaultGamePage = "https://example.org/styleduel";
    public const string DefaultDeveloperPage = "https://example.org/styleduel/more-games";

    public static string gamePage = DefaultGamePage;
    public static string developerPage = DefaultDeveloperPage;
}
