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

    /// <summary>
    /// Static fields initialise in textual order, so this array must stay above the path arrays
    /// built from it. They share its indexes, and its order decides which panel is handled when two
    /// are open.
    /// </summary>
    private static readonly string[] Panels =
    {
        "SettingsPanel", "ExitPanel", "StatsPanel", "ShopPanel", "DailyPanel", "PremiumPanel", "LeaderboardPanel",
        "EnergyPanel", "DailyRewardPanel",
    };

    // Paths made once: the soak run taps several times a second and should not make garbage the bench counts.
    private static readonly string[] PanelContainers = Panels.Select(p => p + "/Container").ToArray();
    private static readonly string[] PanelBackButtons = Panels.Select(p => p + "/Container/Card/BackBtn").ToArray();
    private static readonly string[] ModelThumbs = Enumerable.Range(0, 3).Select(i => $"ModelPanel/Container/Thumbs/Model{i}").ToArray();
    private static readonly string[] LeadingButtons = { "Submit", "Preview", "MakeUp", "Ok", "Claim", "Close" };

    private readonly List<Button> _buttons = new(64);
    private readonly List<GameObject> _clickable = new(64);
    private readonly List<double> _weights = new(64);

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
            if (Chance(0.35)) return Tap(ModelThumbs[_rng.Next(ModelThumbs.Length)]);
            return Tap("ModelPanel/Container/NextBtn");
        }
        if (Open("ProfilePanel/Container")) return Tap("ProfilePanel/Container/Card/SaveBtn");
        // The first open panel ends the search, so hub buttons are not tried while one is up. With
        // an offer that can be tapped, 85% of visits watch a video; the other 15% reach the 0.4
        // draw, so about 0.15 * 0.6 = 9% go straight to BackBtn. In a panel without offers that
        // share is 60%.
        for (int i = 0; i < Panels.Length; i++)
        {
            if (GameObject.Find(PanelContainers[i]) is not { activeInHierarchy: true } container) continue;
            if (TapOffer(Panels[i], container)) return true;
            if (Chance(0.4))
            {
                var inside = Clickable(container, allowed: true);
                if (inside.Count > 0) return Tap(inside[_rng.Next(inside.Count)]);
            }
            return Tap(PanelBackButtons[i]);
        }
        if (Chance(0.3)) return Tap(HubButtons[_rng.Next(HubButtons.Length)]);
        return Tap("Menu/Hub/PlayBtn");
    }

    private bool TapInMatch()
    {
        if (TutorialTap(out bool guided)) return guided;
        var candidates = _clickable;
        candidates.Clear();
        foreach (var root in _engine.scenes.activeScene.roots)
            if (root.activeInHierarchy) Collect(root, allowed: true, candidates);
        if (candidates.Count == 0) return false;
        var weights = _weights;
        weights.Clear();
        foreach (var b in candidates) weights.Add(Weight(b));
        int i = Pick(weights, _rng.NextDouble());
        return i >= 0 && Tap(candidates[i]);
    }

    /// <summary>The index chosen by <paramref name="r"/> (0..1) in proportion to the weights; -1 when all weigh
    /// nothing. A button of no weight is never chosen, even when it is all there is (a restart once the last
    /// match is counted would play one more than asked for): then the next frame looks again.</summary>
    internal static int Pick(IReadOnlyList<double> weights, double r)
    {
        double total = 0;
        foreach (double w in weights) total += Math.Max(0, w);
        if (total <= 0) return -1;
        double pick = r * total;
        int last = -1;
        for (int i = 0; i < weights.Count; i++)
        {
            if (weights[i] <= 0) continue;
            last = i;
            pick -= weights[i];
            if (pick <= 0) return i;
        }
        return last;
    }

    // Buttons that move the duel on weigh more, so a match ends in a reasonable number of taps; leaving a match
    // unfinished (home from the pause menu) and restarting are rare. The last match is never restarted: a restart
    // pressed while its result is being worked out still counts it, and the reloaded match would be one more
    // than asked for.
    private double Weight(GameObject b)
    {
        string name = b.name;
        bool result = false;
        for (var t = b.transform; t != null && !result; t = t.parent)
            result = t.gameObject.name.Contains("WinPanel", StringComparison.Ordinal) || t.gameObject.name.Contains("LosePanel", StringComparison.Ordinal);
        if (name.Contains("Home", StringComparison.OrdinalIgnoreCase)) return result ? 6 : 0.1;
        if (name.Contains("Restart", StringComparison.OrdinalIgnoreCase) || name.Contains("PlayAgain", StringComparison.OrdinalIgnoreCase)) return matchesPlayed + 1 < _matches ? 0.2 : 0;
        if (name.Contains("Pause", StringComparison.OrdinalIgnoreCase)) return 0.2;
        if (name.Contains("Resume", StringComparison.OrdinalIgnoreCase)) return 5;
        foreach (var lead in LeadingButtons)
            if (name.Contains(lead, StringComparison.OrdinalIgnoreCase)) return 2.5;
        return 1;
    }

    private bool Tap(string path) => GameObject.Find(path) is { } go && Tap(go);

    /// <summary>Presses and releases at the button's centre when a touch there would reach it.</summary>
    private bool Tap(GameObject go)
    {
        if (!Reachable(go, out float x, out float y)) return false;
        // Must come before the press: it records a purchase only if the thing is not owned yet,
        // and SettlePurchase later asks whether it has become owned. It also replaces the pending
        // purchase of an earlier tap.
        NotePurchase(go);
        TapProbe.Press(_engine, x, y);
        _lastTap = go;
        taps++;
        return true;
    }

    private bool Reachable(GameObject go, out float x, out float y) => TapProbe.Reachable(_engine, go, out x, out y);

    /// <summary>The buttons under <paramref name="root"/> a tap would reach (with <paramref name="allowed"/>, only
    /// those a soak run may press), in a list reused by the next call.</summary>
    private List<GameObject> Clickable(GameObject root, bool allowed = false)
    {
        _clickable.Clear();
        Collect(root, allowed, _clickable);
        return _clickable;
    }

    /// <summary>
    /// Appends without clearing, which lets TapInMatch gather several scene roots into one list;
    /// callers empty it first.
    /// </summary>
    private void Collect(GameObject root, bool allowed, List<GameObject> into)
    {
        root.GetComponentsInChildren(_buttons);
        foreach (var b in _buttons)
            if (Reachable(b.gameObject, out _, out _) && !(allowed && Forbidden(b.name))) into.Add(b.gameObject);
    }
}
