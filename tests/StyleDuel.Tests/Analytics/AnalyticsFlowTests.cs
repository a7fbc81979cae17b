/*
 * Drives the menu and the match through their test hosts and compares the strings that reach the
 * analytics facade, or the journal behind it, with the expected ones. The first three tests read a
 * list of recorded strings, in which a design event carries the prefix "design:". The last test
 * leaves the facade unset, so that loading the menu supplies the real one, and then reads the file
 * its two local services share. The facade and services are reached through PlatformServices, so a
 * test must put its own in place before the scene that uses them loads.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Analytics;
using StyleDuel.Game.Match;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Match;
using StyleDuel.Tests.Menu;
using StyleDuel.Tests.Prefs;
using StyleDuel.Tests.Support;
using StyleDuel.Tests.Wardrobe;

namespace StyleDuel.Tests.Analytics;

/// <summary>What the game's actions hand to the analytics facade, and what actually reaches a service.</summary>
public sealed class AnalyticsFlowTests
{
    /// <summary>
    /// Each row gives the complete list expected after one click, so an extra event fails the test
    /// just as a missing one does. PlayBtn expects two entries in this order, and StatsBtn expects
    /// none.
    /// </summary>
    public static TheoryData<string, string[]> MenuActions => new()
    {
        { "Menu/Hub/Grid/PremiumBtn", new[] { "Premium" } },
        { "Menu/Hub/Grid/DailyBtn", new[] { "Daily offers" } },
        { "Menu/Hub/Grid/ShopBtn", new[] { "Shop" } },
        { "Menu/Hub/Bottom/DecorBtn", new[] { "Decor" } },
        { "Menu/Hub/Bottom/EventsBtn", new[] { "Events" } },
        { "Menu/Hub/PlayBtn", new[] { "Start new game", "design:Dress_Up_Now_Clicked" } },
        { "Menu/Hub/Grid/StatsBtn", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(MenuActions))]
    public void MenuButton_HandsItsText_AndOnlyTheLevelSelectionSendsTheDesignEvent(string button, string[] expected)
    {
        var prefs = new MemoryPrefsStore();
        // The store is filled before MenuHost receives it, so the menu loads with these values
        // already present.
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        CalendarPrefs.ClaimedToday(prefs);
        using var h = new MenuHost(prefs: prefs);
        // Drops whatever loading the menu recorded, leaving the click as the only source of
        // events.
        h.analytics.events.Clear();
        h.Click(button);
        Assert.Equal(expected, h.analytics.events);
    }

    /// <summary>
    /// The middle word can't be derived from the enum name: Dress is reported as fulldress and
    /// NosePins as eyemask. The last part is the zero-based index that was tapped.
    /// </summary>
    public static TheoryData<PlayerState, int, string> Worn => new()
    {
        { PlayerState.Dress, 1, "Garden Party_fulldress_1" },
        { PlayerState.Top, 0, "Garden Party_tops_0" },
        { PlayerState.Shoes, 1, "Garden Party_shoes_1" },
        { PlayerState.scarfs, 0, "Garden Party_effectAccessories_0" },
        { PlayerState.Lipstick, 2, "Garden Party_lipstick_2" },
        { PlayerState.NosePins, 0, "Garden Party_eyemask_0" },
    };

    [Theory]
    [MemberData(nameof(Worn))]
    public void WearingAnItem_HandsTheLevelsObjective_TheCategoryWord_AndThePosition(PlayerState category, int index, string expected)
    {
        using var f = new DuelFixture();
        // Sorting on a bool in descending order puts the "v11" entry first, so the test requires
        // exactly these two start events but not the order in which they arrived.
        Assert.Equal(new[] { "v11_Garden Party", "Model0" }, f.events.OrderByDescending(e => e.StartsWith("v11")));
        f.events.Clear();
        // Make-up categories are reached through a further screen, which has to be open before the
        // category can be chosen.
        if (f.InMakeUp(category)) f.OpenMakeUp();
        f.OpenCategory(category);
        f.Tap(category, index);
        Assert.Equal(new[] { expected }, f.events);
    }

    [Fact]
    public void ALostDuel_HandsTheFailedLevel()
    {
        var events = new List<string>();
        using var h = MatchHost.Open(() => PlatformServices.analytics = new Wardrobe.RecordingAnalytics(events));
        // The rival's score must be in place before the look is submitted, because the test waits
        // for the lose panel.
        AIController.instance!.AIScore = 50;
        MatchHost.Submit(h);
        h.RunUntil(() => MatchHost.Active(h, "Canvas/LosePanel"), 60 * 15, "lose panel");
        // Looks at the last entry alone, since starting the match has put earlier events into the
        // same list.
        Assert.Equal("v13_Garden Party", events[^1]);
    }

    [Fact]
    public void WithTheRealFacade_OnlyTheDesignEventReachesAService()
    {
        using var dir = new TempDir();
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        CalendarPrefs.ClaimedToday(prefs);
        // With load: false the scene waits for h.Load, which leaves room to swap the services
        // first.
        using var h = new MenuHost(prefs: prefs, load: false);
        var journal = new AnalyticsJournal(dir.PathOf("analytics.jsonl"), () => new DateTime(2026, 3, 10, 12, 0, 0));
        PlatformServices.analytics = null;
        PlatformServices.namedEvents = new LocalNamedEventSdk(journal);
        PlatformServices.designEvents = new LocalDesignSdk(journal);
        h.Load("MainMenu");
        Assert.IsType<Analyticsmanager>(PlatformServices.analytics);
        h.Click("Menu/Hub/Grid/PremiumBtn");
        h.Click("PremiumPanel/Container/Card/BackBtn");
        h.Click("Menu/Hub/Bottom/DecorBtn");
        h.Click("Menu/Hub/PlayBtn");
        h.runner.RunUntil(() => h.Active("LevelPanel/Container/StartBtn"), 60 * 12, "start button");
        h.Click("LevelPanel/Container/StartBtn");
        h.runner.RunUntil(() => h.engine.scenes.activeScene.name == "Game1", 60 * 5, "match");
        h.runner.Advance(1f);

        var lines = File.ReadAllLines(journal.path);
        // The clicks on Premium, Decor and Play also hand plain texts to the facade, yet the file
        // holds a single line. Comparing the whole array proves that those texts stop at the
        // facade, and the fixed clock makes the timestamp predictable.
        Assert.Equal(new[] { """{"time":"2026-03-10T12:00:00.000","sdk":"design","event":"Dress_Up_Now_Clicked","kind":"design"}""" }, lines);
        // The facade outlives the menu and is the one the match hands its events to.
        Assert.IsType<Analyticsmanager>(PlatformServices.analytics);
        Assert.Equal(0, h.errors);
    }
}
