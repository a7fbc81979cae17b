using StyleDuel.Engine;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Tools;

public sealed partial class Autoplay
{
    private static readonly string[] HubButtons =
    {
        "Menu/Hub/TopBar/ProfileBtn", "Menu/Hub/TopBar/SettingsBtn", "Menu/Hub/TopBar/EnergyBtn", "Menu/Hub/ModelsBtn",
        "Menu/Hub/Grid/StatsBtn", "Menu/Hub/Grid/ShopBtn", "Menu/Hub/Grid/DailyBtn", "Menu/Hub/Grid/PremiumBtn",
        "Menu/Hub/Grid/LeaderboardBtn", "Menu/Hub/Grid/DailyRewardBtn", "Menu/Hub/Bottom/DecorBtn",
        "Menu/Hub/Bottom/EventsBtn", "Menu/Hub/Bottom/ExitBtn",
    };

    private static readonly string[] Panels =
    {
        "SettingsPanel", "ExitPanel", "StatsPanel", "ShopPanel", "DailyPanel", "PremiumPanel", "LeaderboardPanel",
        "EnergyPanel", "DailyRewardPanel",
    };

    // Buttons a soak run must not press: leaving the game, or opening a browser.
    private static bool Forbidden(string name) =>
        name.Contains("Quit", StringComparison.OrdinalIgnoreCase) || name.Contains("Exit", StringComparison.OrdinalIgnoreCase) && !name.StartsWith("ExitBtn", StringComparison.Ordinal) ||
        name.Contains("Rate", StringComparison.OrdinalIgnoreCase) || name.Contains("More", StringComparison.OrdinalIgnoreCase) ||
        name.Contains("Link", StringComparison.OrdinalIgnoreCase) || name.Contains("Share", StringComparison.OrdinalIgnoreCase);

    private bool TryTap() => AdvertOnScreen ? TapAdvert() : SceneName switch
    {
        "Splash" => false,
        "MainMenu" => TapInMenu(),
        _ => TapInMatch(),
    };

    private static bool Open(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    private bool Chance(double p) => _rng.NextDouble() < p;

    private bool TapInMenu()
    {
        if (Open("VersusPanel/Container")) return false;
        if (Open("LevelPanel/Container")) return Open("LevelPanel/Container/StartBtn") && Tap("LevelPanel/Container/StartBtn");
        if (Open("ModelPanel/Container"))
        {
            const string popup = "ModelPanel/Container/BuyPopup";
            if (Open(popup)) return TapModelPopup(popup);
            if (Chance(0.35)) return Tap($"ModelPanel/Container/Thumbs/Model{_rng.Next(3)}");
            return Tap("ModelPanel/Container/NextBtn");
        }
        if (Open("ProfilePanel/Container")) return Tap("ProfilePanel/Container/Card/SaveBtn");
        foreach (var p in Panels)
        {
            if (!Open(p + "/Container")) continue;
            if (TapOffer(p)) return true;
            if (Chance(0.4))
            {
                var inside = Clickable(GameObject.Find(p + "/Container")!).Where(b => !Forbidden(b.name)).ToList();
                if (inside.Count > 0) return Tap(inside[_rng.Next(inside.Count)]);
            }
            return Tap(p + "/Container/Card/BackBtn");
        }
        if (Chance(0.3)) return Tap(HubButtons[_rng.Next(HubButtons.Length)]);
        return Tap("Menu/Hub/PlayBtn");
    }

    private bool TapInMatch()
    {
        if (TutorialTap(out bool guided)) return guided;
        var roots = _engine.scenes.activeScene.roots.Where(r => r.activeInHierarchy);
        var candidates = roots.SelectMany(Clickable).Where(b => !Forbidden(b.name)).ToList();
        if (candidates.Count == 0) return false;
        double total = 0;
        var weights = candidates.Select(b => { double w = Weight(b); total += w; return w; }).ToList();
        double pick = _rng.NextDouble() * total;
        for (int i = 0; i < candidates.Count; i++)
        {
            pick -= weights[i];
            if (pick <= 0) return Tap(candidates[i]);
        }
        return Tap(candidates[^1]);
    }

    // Buttons that move the duel on weigh more, so a match ends in a reasonable number of taps; leaving a match
    // unfinished (home from the pause menu) and restarting are rare, and once the last match is counted a
    // restart would play one more than asked for.
    private double Weight(GameObject b)
    {
        string name = b.name, path = b.path;
        bool result = path.Contains("WinPanel", StringComparison.Ordinal) || path.Contains("LosePanel", StringComparison.Ordinal);
        if (name.Contains("Home", StringComparison.OrdinalIgnoreCase)) return result ? 6 : 0.1;
        if (name.Contains("Restart", StringComparison.OrdinalIgnoreCase) || name.Contains("PlayAgain", StringComparison.OrdinalIgnoreCase)) return matchesPlayed < _matches ? 0.2 : 0;
        if (name.Contains("Pause", StringComparison.OrdinalIgnoreCase)) return 0.2;
        if (name.Contains("Resume", StringComparison.OrdinalIgnoreCase)) return 5;
        foreach (var lead in new[] { "Submit", "Preview", "MakeUp", "Ok", "Claim", "Close" })
            if (name.Contains(lead, StringComparison.OrdinalIgnoreCase)) return 2.5;
        return 1;
    }

    private bool Tap(string path) => GameObject.Find(path) is { } go && Tap(go);

    /// <summary>Presses and releases at the button's centre when a touch there would reach it.</summary>
    private bool Tap(GameObject go)
    {
        if (!Reachable(go, out float x, out float y)) return false;
        NotePurchase(go);
        TapProbe.Press(_engine, x, y);
        _lastTap = go.path;
        taps++;
        return true;
    }

    private bool Reachable(GameObject go, out float x, out float y) => TapProbe.Reachable(_engine, go, out x, out y);

    private IEnumerable<GameObject> Clickable(GameObject root) =>
        root.GetComponentsInChildren<Button>().Select(b => b.gameObject).Where(g => Reachable(g, out _, out _));
}
