using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The two store links of the settings panel: the game's own page and the maker's page, per running engine.
/// Hosts may replace them (command line or packaging); only absolute http/https addresses are ever opened.
/// </summary>
public static class StoreLinks
{
    public const string DefaultGamePage = "https://example.org/styleduel";
    public const string DefaultDeveloperPage = "https://example.org/styleduel/more-games";

    private static readonly EngineValue<string> _gamePage = new(DefaultGamePage), _developerPage = new(DefaultDeveloperPage);

    public static string gamePage { get => _gamePage.value; set => _gamePage.value = value; }
    public static string developerPage { get => _developerPage.value; set => _developerPage.value = value; }
}
