/*
 * Drives the menu with key presses and reads the focused object's path from the UI navigation
 * after them. Returning gives a hub with no panel open, TabTo brings the focus to a starting
 * button, and TabRound collects one full lap of stops. The tests then press arrows, Enter, Space
 * or Escape and compare paths, and the last one looks for the ring in the draw list.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Prefs;

using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

/// <summary>The menu without a mouse: the focus order over the hub and its panels, pressing with the keyboard,
/// and the ring in the draw list.</summary>
public sealed class MenuKeyboardTests
{
    /// <summary>
    /// The saved state has to leave the hub uncovered, because an open panel takes the focus and
    /// the hub buttons would then be out of reach of Tab.
    /// </summary>
    private static MenuHost Returning()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        CalendarPrefs.ClaimedToday(prefs);
        var h = new MenuHost(prefs: prefs);
        h.runner.Advance(1f);
        return h;
    }

    private static string? Focused(MenuHost h) => h.engine.ui.navigation.focused?.path;

    /// <summary>Presses Tab until <paramref name="path"/> has the focus; fails (rather than spins) when a round never reaches it.</summary>
    private static void TabTo(MenuHost h, string path)
    {
        // Sixty presses go round the fourteen hub buttons more than four times. Nothing is pressed
        // when the path already has the focus.
        for (int i = 0; i < 60 && Focused(h) != path; i++) h.runner.PressKey(Key.Tab);
        Assert.True(Focused(h) == path, $"Tab never reached {path}; the focus is on {Focused(h)}");
    }

    /// <summary>
    /// The first press only finds the starting stop, so the list begins one past the current focus.
    /// The lap ends when that stop comes round again and does not list it twice; the cap of 50 ends
    /// a lap that never closes.
    /// </summary>
    private static List<string> TabRound(MenuHost h, bool back = false)
    {
        var seen = new List<string>();
        h.runner.PressKey(Key.Tab, back);
        string first = Focused(h)!;
        do
        {
            seen.Add(Focused(h)!);
            h.runner.PressKey(Key.Tab, back);
        } while (Focused(h) != first && seen.Count < 50);
        return seen;
    }

    private static readonly string[] HubOrder =
    [
        "Menu/Hub/TopBar/EnergyBtn", "Menu/Hub/TopBar/ProfileBtn", "Menu/Hub/TopBar/SettingsBtn",
        "Menu/Hub/ModelsBtn", "Menu/Hub/PlayBtn",
        "Menu/Hub/Grid/StatsBtn", "Menu/Hub/Grid/ShopBtn", "Menu/Hub/Grid/DailyBtn",
        "Menu/Hub/Grid/PremiumBtn", "Menu/Hub/Grid/LeaderboardBtn", "Menu/Hub/Grid/DailyRewardBtn",
        "Menu/Hub/Bottom/DecorBtn", "Menu/Hub/Bottom/EventsBtn", "Menu/Hub/Bottom/ExitBtn",
    ];

    [Fact]
    public void TabVisitsTheHubButtonsInReadingOrderAndShiftTabGoesBack()
    {
        using var h = Returning();
        Assert.Equal(HubOrder, TabRound(h));
        // From the last button Shift+Tab walks the same round backwards.
        TabTo(h, HubOrder[^1]);
        // The focus is noted before each press, so the list starts with ExitBtn. The fourteenth
        // press wraps from EnergyBtn back to ExitBtn, which the last assertion checks.
        var backwards = new List<string>();
        for (int i = 0; i < HubOrder.Length; i++)
        {
            backwards.Add(Focused(h)!);
            h.runner.PressKey(Key.Tab, shift: true);
        }
        Assert.Equal(HubOrder.Reverse(), backwards);
        Assert.Equal(HubOrder[^1], Focused(h));
    }

    /// <summary>
    /// The grid has Stats, Shop and Daily above Premium, Leaderboard and DailyReward. Up from its
    /// top row leaves the grid for PlayBtn, and Down from ExitBtn finds nothing below, so the focus
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("Menu/Hub/Grid/StatsBtn", Key.Right, "Menu/Hub/Grid/ShopBtn")]
    [InlineData("Menu/Hub/Grid/StatsBtn", Key.Down, "Menu/Hub/Grid/PremiumBtn")]
    [InlineData("Menu/Hub/Grid/PremiumBtn", Key.Up, "Menu/Hub/Grid/StatsBtn")]
    [InlineData("Menu/Hub/Grid/DailyBtn", Key.Left, "Menu/Hub/Grid/ShopBtn")]
    [InlineData("Menu/Hub/Grid/ShopBtn", Key.Up, "Menu/Hub/PlayBtn")]
    [InlineData("Menu/Hub/Bottom/ExitBtn", Key.Down, "Menu/Hub/Bottom/ExitBtn")]
    public void ArrowsMoveToTheNearestButtonThatWay(string from, Key arrow, string to)
    {
        using var h = Returning();
        TabTo(h, from);
        h.runner.PressKey(arrow);
        Assert.Equal(to, Focused(h));
    }

    [Fact]
    public void AnOpenPanelTakesTheFocusAndTheHubBehindItIsLeftOut()
    {
        using var h = Returning();
        TabTo(h, "Menu/Hub/TopBar/SettingsBtn");
        h.runner.PressKey(Key.Enter);
        h.runner.Advance(1f);
        Assert.True(h.Active("SettingsPanel/Container"));
        // A full lap is needed here: a hub button still in the focus order would turn up somewhere
        // in it, even if the first stop is in the panel.
        var round = TabRound(h);
        Assert.NotEmpty(round);
        Assert.All(round, p => Assert.StartsWith("SettingsPanel/", p));

        h.runner.PressKey(Key.Escape);
        h.runner.Advance(1f);
        Assert.False(h.Active("SettingsPanel/Container"));
        // Any hub button will do; what counts is that the focus does not stay in the closed panel.
        Assert.StartsWith("Menu/Hub/", Focused(h));
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void SpaceOpensThePanelOfTheFocusedButtonAsAClickWould()
    {
        using var h = Returning();
        TabTo(h, "Menu/Hub/Grid/StatsBtn");
        h.runner.PressKey(Key.Space);
        h.runner.Advance(1f);
        Assert.True(h.Active("StatsPanel/Container"));
    }

    [Fact]
    public void TheRingIsDrawnAroundTheFocusedButtonAndHidesWhenTheMouseMoves()
    {
        using var h = Returning();
        Assert.False(h.engine.ui.navigation.ringVisible);
        h.runner.PressKey(Key.Tab);
        var button = h.runner.Require(Focused(h)!).rectTransform!.worldRect;
        // The ring is expected as the very last draw command, which puts it on top of everything
        // else.
        var ring = h.engine.drawList[h.engine.drawList.Count - 1];
        Assert.StartsWith("ui/focus-ring/", ring.sprite?.key);
        // The ring must enclose the button yet be less than 80 units wider, so a ring around the
        // whole row or panel fails.
        Assert.True(ring.dest.ContainsRect(button) && ring.dest.width < button.width + 80, $"ring {ring.dest} does not frame {button}");

        int withRing = h.engine.drawList.Count;
        // The move is only input until the step handles it and draws a new frame.
        h.engine.input.PointerMove(10, 10);
        h.runner.Step();
        Assert.False(h.engine.ui.navigation.ringVisible);
        // A shorter draw list shows that the ring is really gone, not just flagged as hidden.
        Assert.True(h.engine.drawList.Count < withRing);
    }
}
