/*
 * Follows the menu from first launch to the start of a draw: what is saved, which panel is open,
 * what is logged and which clicks sound. The saved prefs choose the stage: an empty store is a
 * first launch, Returning is a player before the guided match, and adding GameLaunch 2 puts the
 * player after it. Tests then click or call the controllers and look at the panels' Container
 * objects, the prefs, the recorded events and the played clips.
 */
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

public sealed class MenuShellTests
{
    /// <summary>
    /// Each place has its own copy of the balance, so a change of coins must reach the closed
    /// panels too.
    /// </summary>
    private static readonly string[] CoinTexts =
    {
        "Menu/Hub/TopBar/Coins/Text", "PremiumPanel/Container/Card/Coins/Text", "DailyPanel/Container/Card/Coins/Text",
        "ShopPanel/Container/Card/Coins/Text", "StatsPanel/Container/Card/Coins/Text",
    };

    private static string Text(MenuHost h, string path) => h.runner.Require(path).GetComponent<StyleDuel.Engine.UI.Text>()!.text;

    [Fact]
    public void FirstLaunch_Grants500_OpensProfile_ShowsHint_AndEveryCoinText()
    {
        using var h = new MenuHost();
        Assert.Equal(500, h.store.coins);
        // The grant must be saved as well as held in memory, or it would be lost with the host.
        Assert.Equal(500, h.prefs.GetInt("coins", 0));
        Assert.True(h.Active("ProfilePanel/Container"));
        Assert.True(h.Active("Menu/Hub/FirstTimePanel"));
        Assert.All(CoinTexts, p => Assert.Equal("500", Text(h, p)));
    }

    [Fact]
    public void SecondLaunch_BeforeTutorial_NoExtraCoins_NoProfile_HintStays()
    {
        var prefs = new MemoryPrefsStore();
        // This first launch exists only to write its state to the shared store. The next host must
        // then find 500 coins, not 1000.
        using (new MenuHost(prefs: prefs)) { }
        using var h = new MenuHost(prefs: prefs);
        Assert.Equal(500, h.store.coins);
        Assert.False(h.Active("ProfilePanel/Container"));
        Assert.True(h.Active("Menu/Hub/FirstTimePanel"));
    }

    [Fact]
    public void AfterTutorial_HintHidden_AndPlayOpensTheDrawAtOnce()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        // With this value Play skips model selection; Returning leaves the key out, and there the
        // first Play opens the models instead.
        prefs.SetInt("GameLaunch", 2);
        CalendarPrefs.ClaimedToday(prefs);
        using var h = new MenuHost(prefs: prefs);
        Assert.False(h.Active("Menu/Hub/FirstTimePanel"));
        h.Click("Menu/Hub/PlayBtn");
        Assert.True(h.Active("LevelPanel/Container"));
        Assert.False(h.Active("ModelPanel/Container"));
        Assert.Equal("VSAI", h.prefs.GetString("Mode", ""));
    }

    [Fact]
    public void BeforeTutorial_FirstPlayOpensModels_WithoutMode_NextLeadsToTheDraw()
    {
        using var h = Returning();
        h.Click("Menu/Hub/PlayBtn");
        Assert.True(h.Active("ModelPanel/Container"));
        Assert.False(h.Active("LevelPanel/Container"));
        // Opening the models from Play saves neither key. Both are written when Next leads on to
        // the draw.
        Assert.False(h.prefs.HasKey("Mode"));
        Assert.False(h.prefs.HasKey("prevPanel"));
        h.Click("ModelPanel/Container/NextBtn");
        Assert.False(h.Active("ModelPanel/Container"));
        Assert.True(h.Active("LevelPanel/Container"));
        Assert.Equal("VSAI", h.prefs.GetString("Mode", ""));
        Assert.Equal("modelBtn", h.prefs.GetString("prevPanel", ""));
        Assert.Contains("design:Dress_Up_Now_Clicked", h.analytics.events);
    }

    /// <summary>A returning player before the guided match: coins granted, profile panel not open.</summary>
    internal static MenuHost Returning(int seed = 1234)
    {
        // GameLaunch is left out on purpose of the stage: the hint and the detour through model
        // selection depend on it. The caller disposes the host.
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("coins", 500);
        return new MenuHost(seed: seed, prefs: prefs);
    }

    public static IEnumerable<object[]> PanelButtons() => new[]
    {
        new object[] { "Menu/Hub/TopBar/ProfileBtn", "ProfilePanel" },
        new object[] { "Menu/Hub/TopBar/SettingsBtn", "SettingsPanel" },
        new object[] { "Menu/Hub/Bottom/ExitBtn", "ExitPanel" },
        new object[] { "Menu/Hub/Grid/StatsBtn", "StatsPanel" },
        new object[] { "Menu/Hub/Grid/ShopBtn", "ShopPanel" },
        new object[] { "Menu/Hub/Grid/DailyBtn", "DailyPanel" },
        new object[] { "Menu/Hub/Grid/PremiumBtn", "PremiumPanel" },
        new object[] { "Menu/Hub/Grid/LeaderboardBtn", "LeaderboardPanel" },
        new object[] { "Menu/Hub/Grid/DailyRewardBtn", "DailyRewardPanel" },
        new object[] { "Menu/Hub/TopBar/EnergyBtn", "EnergyPanel" },
        new object[] { "Menu/Hub/ModelsBtn", "ModelPanel" },
    };

    /// <summary>
    /// Holds LevelPanel and VersusPanel besides the panels that have a hub button, so a draw that
    /// starts by mistake is noticed too.
    /// </summary>
    private static readonly string[] AllPanels =
    {
        "ProfilePanel", "SettingsPanel", "ExitPanel", "StatsPanel", "ShopPanel", "DailyPanel", "PremiumPanel",
        "LeaderboardPanel", "DailyRewardPanel", "EnergyPanel", "ModelPanel", "LevelPanel", "VersusPanel",
    };

    [Theory]
    [MemberData(nameof(PanelButtons))]
    public void HubButton_OpensOnlyItsPanel_EscClosesIt_EscAgainAsksToLeave(string button, string panel)
    {
        using var h = Returning();
        h.Click(button);
        // Comparing the filtered list with a single name proves both that the panel opened and
        // that the others stayed shut.
        Assert.Equal(new[] { panel }, AllPanels.Where(p => h.Active(p + "/Container")));
        h.runner.PressKey(Key.Escape);
        // The daily reward calendar fades out for a second before it hides; the other panels hide at once.
        h.runner.Advance(1.1f);
        Assert.DoesNotContain(AllPanels, p => h.Active(p + "/Container"));
        // With nothing open, Escape brings up the exit panel and does not quit by itself. In the
        // ExitPanel row the same panel is closed and then opened again.
        h.runner.PressKey(Key.Escape);
        Assert.True(h.Active("ExitPanel/Container"));
        Assert.False(h.engine.application.quitRequested);
    }

    /// <summary>
    /// The cast gives each lambda a delegate type, which an element of an object array cannot
    /// supply.
    /// </summary>
    public static IEnumerable<object[]> SwitchesThatHideModels() => new[]
    {
        new object[] { (Action<MenuController>)(m => m.showExitPanel()), "ExitPanel" },
        new object[] { (Action<MenuController>)(m => m.showSettingPanel()), "SettingsPanel" },
        new object[] { (Action<MenuController>)(m => m.showPremiumOfferPanel()), "PremiumPanel" },
        new object[] { (Action<MenuController>)(m => m.showDailyOfferPanel()), "DailyPanel" },
        new object[] { (Action<MenuController>)(m => m.showShopOfferPanel()), "ShopPanel" },
        new object[] { (Action<MenuController>)(m => m.showStatsPanel()), "StatsPanel" },
    };

    [Theory]
    [MemberData(nameof(SwitchesThatHideModels))]
    public void BeforeTutorial_OpeningAPanel_NeverStartsTheDraw(Action<MenuController> open, string panel)
    {
        using var h = Returning();
        open(h.menu);
        h.runner.Step();
        Assert.True(h.Active(panel + "/Container"));
        Assert.False(h.Active("LevelPanel/Container"));
        // Mode is saved on the way into the draw, so a missing key shows that this path was not
        // taken, even for a moment.
        Assert.False(h.prefs.HasKey("Mode"));
    }

    [Theory]
    [InlineData("Menu/Hub/ModelsBtn", "modelsBtn")]
    [InlineData("Menu/Hub/PlayBtn", null)]
    public void PrevPanel_NamesWhatOpenedModelSelection(string button, string? expected)
    {
        using var h = Returning();
        h.Click(button);
        Assert.True(h.Active("ModelPanel/Container"));
        // HasKey tells a key that was never written from an empty value. The hub saves
        // "modelsBtn", one letter more than the "modelBtn" saved by Next.
        Assert.Equal(expected, h.prefs.HasKey("prevPanel") ? h.prefs.GetString("prevPanel", "") : null);
    }

    [Fact]
    public void EscOnModelSelection_ReturnsToHub_WithoutStartingTheDraw()
    {
        using var h = Returning();
        h.Click("Menu/Hub/PlayBtn");
        h.runner.PressKey(Key.Escape);
        Assert.False(h.Active("ModelPanel/Container"));
        Assert.False(h.Active("LevelPanel/Container"));
        // Model selection has been shown once, and leaving it with Escape counts: the second Play
        // goes straight to the draw.
        h.Click("Menu/Hub/PlayBtn");
        Assert.True(h.Active("LevelPanel/Container"));
    }

    [Fact]
    public void Decor_PressedTwiceWithinASecond_NoteHidesOneSecondAfterTheLastPress()
    {
        using var h = Returning();
        h.Click("Menu/Hub/Bottom/DecorBtn");
        Assert.True(h.Active("Menu/Hub/DecorPopup"));
        h.runner.Advance(0.6f);
        h.Click("Menu/Hub/Bottom/DecorBtn");
        // Now 1.4 s after the first press but only 0.8 s after the second. A timer left running
        // from the first press would have hidden the note at 1.0 s.
        h.runner.Advance(0.8f);
        Assert.True(h.Active("Menu/Hub/DecorPopup"));
        // This makes 1.1 s since the second press, just past the one-second limit.
        h.runner.Advance(0.3f);
        Assert.False(h.Active("Menu/Hub/DecorPopup"));
        Assert.Equal(2, h.analytics.events.Count(e => e == "Decor"));
    }

    [Fact]
    public void DoubleTapOnPlay_InOneFrame_StartsOneDraw()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        CalendarPrefs.ClaimedToday(prefs);
        using var h = new MenuHost(prefs: prefs);
        h.runner.EnsureClickable(h.runner.Require("Menu/Hub/PlayBtn"), "play", out float x, out float y);
        // Three presses and releases go in before a single step, so one frame handles them all.
        // Stepping between them would test separate taps instead.
        for (int i = 0; i < 3; i++) { h.engine.input.PointerDown(x, y); h.engine.input.PointerUp(x, y); }
        h.runner.Step();
        Assert.Equal(1, h.analytics.events.Count(e => e == "Start new game"));
        // Enough time for the start to play out; the one draw must still be running after it.
        h.runner.Advance(1.2f);
        Assert.True(LevelsSelection._instance.Get()!.drawing);
    }
    /// <summary>
    /// "hub" has no arm of its own in the switch below and falls to the default, so a new name
    /// without an arm would silently test the hub.
    /// </summary>
    public static TheoryData<string> HiddenPanels => new() { "exit", "settings", "premium", "daily", "shop", "stats", "hub" };

    [Theory]
    [MemberData(nameof(HiddenPanels))]
    public void Hide_PlaysTheBackwardClickFirst_EvenWhenThePanelIsAlreadyHidden(string panel)
    {
        using var h = Returning();
        // Lets the click's minimum interval pass after the sounds of startup, or the click under
        // test could be dropped.
        h.runner.Advance(0.5f);
        Action hide = panel switch
        {
            "exit" => () => ExitController.instance!.hide(),
            "settings" => () => SettingsController.instance!.hide(),
            "premium" => () => PremiumOfferController.instance!.hide(),
            "daily" => () => DailyOfferController.instance!.hide(),
            "shop" => () => ShopController.instance!.hide(),
            "stats" => () => StatsController.instance!.hide(),
            _ => () => h.menu.hide(),
        };
        // The hub is the one that starts visible, so it is hidden once beforehand. The wait then
        // keeps that click from swallowing the next.
        if (panel == "hub") { h.menu.hide(); h.runner.Advance(0.5f); }
        int before = h.played.Count(c => c == SoundBank.RemoveClip.name);
        hide();
        Assert.Equal(before + 1, h.played.Count(c => c == SoundBank.RemoveClip.name));
    }

    [Fact]
    public void APanelSwitch_IsOneForwardClick_ThenTheBackwardClicksTheIntervalLetThrough()
    {
        using var h = Returning();
        h.runner.Advance(0.5f);
        // Sounds from startup are skipped by count, so only clips played from the click onwards
        // are compared.
        int from = h.played.Count();
        h.Click("Menu/Hub/TopBar/SettingsBtn");
        // Other clips are filtered out, but the order is kept: the forward click has to come
        // before the backward one.
        var clicks = h.played.Skip(from).Where(c => c == SoundBank.ClickClip.name || c == SoundBank.RemoveClip.name).ToArray();
        // Eight other panels are hidden in the same instant; the backward click's interval lets one through.
        Assert.Equal(new[] { SoundBank.ClickClip.name, SoundBank.RemoveClip.name }, clicks);
    }
}
