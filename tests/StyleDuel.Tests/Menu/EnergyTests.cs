using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

/// <summary>
/// The energy meter on the menu: what it shows and stores after the game was closed for a while (the wall clock
/// moved between two engines on the same store), while it refills with the menu open, and when a duel spends it.
/// </summary>
public sealed class EnergyTests
{
    private const string Panel = "EnergyPanel/Container/Card";
    private const string Button = "Menu/Hub/TopBar/EnergyBtn";
    private static readonly DateTime Closed = new(2026, 3, 10, 12, 0, 0);

    internal static string Stamp(DateTimeOffset t) => t.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>A returning player past the guided match who claimed today's reward at <paramref name="local"/>.</summary>
    internal static MemoryPrefsStore Returning(DateTime local)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        prefs.SetInt("coins", 500);
        CalendarPrefs.ClaimedToday(prefs, local);
        return prefs;
    }

    /// <summary>The meter as a closed game left it: <paramref name="units"/>, the next unit due and the last one added.</summary>
    private static void Meter(IPrefsStore prefs, int units, DateTimeOffset next, DateTimeOffset added)
    {
        prefs.SetInt("totalEnergy", units);
        prefs.SetString("nextEnergyTime", Stamp(next));
        prefs.SetString("nextEnergyAddedTime", Stamp(added));
    }

    internal static MenuHost Open(MemoryPrefsStore prefs, IClock clock)
    {
        var h = new MenuHost(prefs: prefs, load: false, clock: clock);
        h.Load("MainMenu");
        return h;
    }

    internal static string Text(MenuHost h, string path) => h.runner.Require(path).GetComponent<Text>()!.text;

    /// <summary>Both copies of the meter (sheet and top bar) show <paramref name="units"/> and <paramref name="timer"/>.</summary>
    internal static void Shows(MenuHost h, string units, string timer)
    {
        Assert.Equal(units, Text(h, Panel + "/Value"));
        Assert.Equal(timer, Text(h, Panel + "/Timer"));
        Assert.Equal(units, Text(h, Button + "/Value"));
        Assert.Equal(timer, Text(h, Button + "/Timer"));
    }

    [Fact]
    public void FreshInstall_ShowsTenOfTen_AndFull_StoringNothing()
    {
        using var h = Open(Returning(Closed), new ManualClock(Closed));
        h.runner.Step(3);
        Shows(h, "10/10", "Full");
        Assert.False(h.prefs.HasKey("totalEnergy"));
        Assert.Equal(10, h.runner.Require(Panel + "/Pips").GetComponentsInChildren<Image>().Count(i => i.gameObject.name == "On"));
    }

    public static TheoryData<string, int, double, double, double, string, string> ClosedForAWhile => new()
    {
        // what, units left, next unit due (s after closing), last unit added (s before closing), closed for (s) → units, timer
        { "12 minutes: +1, +6 and +11 refill to the top", 7, 60, 240, 12 * 60, "10/10", "Full" },
        { "10 minutes: two units, the third in a minute", 7, 60, 240, 10 * 60, "9/10", "01:00" },
        { "half a minute: nothing yet", 7, 60, 240, 30, "7/10", "00:30" },
        { "8 minutes from 3", 3, 120, 180, 8 * 60, "5/10", "04:00" },
        { "three hours from empty stop at the maximum", 0, 300, 0, 3 * 3600, "10/10", "Full" },
        { "just spent", 9, 300, 900, 0, "9/10", "05:00" },
        { "a second to go", 9, 300, 900, 299, "9/10", "00:01" },
        { "due this very second: not yet later", 9, 300, 900, 300, "9/10", "00:00" },
        { "a second late", 9, 300, 900, 301, "10/10", "Full" },
        { "clock set back two hours: never more than one interval", 9, 300, 900, -2 * 3600, "9/10", "05:00" },
        { "a due time hours ahead is one interval at most", 9, 3 * 3600, 900, 0, "9/10", "05:00" },
        { "clock ten years ahead", 2, 60, 240, 10 * 365.25 * 86400, "10/10", "Full" },
        { "a stored negative count is empty", -4, 60, 240, 30, "0/10", "00:30" },
        { "a stored count above the maximum is full", 99, 60, 240, 30, "10/10", "Full" },
    };

    [Theory]
    [MemberData(nameof(ClosedForAWhile))]
    public void Reopened_AddsEveryUnitThatFellDue_OnItsFirstFrame(string what, int units, double nextAfter, double addedBefore, double closedFor,
        string shownUnits, string timer)
    {
        var prefs = Returning(Closed);
        var closed = new DateTimeOffset(Closed, TimeSpan.Zero);
        Meter(prefs, units, closed.AddSeconds(nextAfter), closed.AddSeconds(-addedBefore));
        using var h = Open(prefs, new ManualClock(Closed.AddSeconds(closedFor)));
        Shows(h, shownUnits, timer);
        h.runner.Step(2);
        Shows(h, shownUnits, timer);
        if (shownUnits != "10/10") Assert.Equal(int.Parse(shownUnits.Split('/')[0], CultureInfo.InvariantCulture), prefs.GetInt("totalEnergy", -1));
        Assert.True(DateTimeOffset.TryParseExact(prefs.GetString("nextEnergyTime", ""), "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out _), what);
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void TwelveMinutesClosed_StoresTheUnitsAsTheyFell_AndTheNextDueFromTheLastOne()
    {
        var prefs = Returning(Closed);
        var closed = new DateTimeOffset(Closed, TimeSpan.Zero);
        Meter(prefs, 5, closed.AddMinutes(1), closed.AddMinutes(-4));
        using var h = Open(prefs, new ManualClock(Closed.AddMinutes(12)));
        // Units at +1, +6 and +11; the next is due at +16.
        Shows(h, "8/10", "04:00");
        Assert.Equal(8, prefs.GetInt("totalEnergy", -1));
        Assert.Equal(Stamp(closed.AddMinutes(16)), prefs.GetString("nextEnergyTime", ""));
        Assert.Equal(Stamp(closed.AddMinutes(12)), prefs.GetString("nextEnergyAddedTime", ""));
    }

    [Fact]
    public void AfterTheClockWasSetBack_TheNextUnitComesOneIntervalLater_NotWhenTheOldDueTimeReturns()
    {
        var prefs = Returning(Closed);
        var closed = new DateTimeOffset(Closed, TimeSpan.Zero);
        Meter(prefs, 8, closed.AddMinutes(3), closed.AddMinutes(-2));
        var clock = new ManualClock(Closed.AddHours(-6));
        using var h = Open(prefs, clock);
        Shows(h, "8/10", "05:00");
        Assert.Equal(Stamp(closed.AddHours(-6).AddMinutes(5)), prefs.GetString("nextEnergyTime", ""));
        clock.Now = Closed.AddHours(-6).AddMinutes(5).AddSeconds(1);
        h.runner.Step();
        Shows(h, "9/10", "04:59");
    }

    public static TheoryData<string, DateTime, DateTimeOffset, DateTime, string, string> AcrossTheNight => new()
    {
        // what, closed at (local), next unit due, reopened at (local) → units, timer
        { "midnight, before the unit", new DateTime(2026, 3, 10, 23, 58, 0), new DateTimeOffset(2026, 3, 11, 0, 1, 0, TimeSpan.FromHours(1)),
            new DateTime(2026, 3, 11, 0, 0, 30), "9/10", "00:30" },
        { "midnight, after it", new DateTime(2026, 3, 10, 23, 58, 0), new DateTimeOffset(2026, 3, 11, 0, 1, 0, TimeSpan.FromHours(1)),
            new DateTime(2026, 3, 11, 0, 1, 30), "10/10", "Full" },
        // 01:58 winter time plus five minutes is 03:03 summer time: at 03:01 two minutes are left, not an hour gone.
        { "spring change", new DateTime(2026, 3, 29, 1, 58, 0), new DateTimeOffset(2026, 3, 29, 2, 3, 0, TimeSpan.FromHours(1)),
            new DateTime(2026, 3, 29, 3, 1, 0), "9/10", "02:00" },
        { "spring change, due", new DateTime(2026, 3, 29, 1, 58, 0), new DateTimeOffset(2026, 3, 29, 2, 3, 0, TimeSpan.FromHours(1)),
            new DateTime(2026, 3, 29, 3, 3, 1), "10/10", "Full" },
        // 02:58 summer time plus five minutes is 02:03 winter time: at 02:01 (an hour earlier on the wall) two minutes are left.
        { "autumn change", new DateTime(2026, 10, 25, 1, 58, 0), new DateTimeOffset(2026, 10, 25, 3, 3, 0, TimeSpan.FromHours(2)),
            new DateTime(2026, 10, 25, 2, 1, 0), "9/10", "02:00" },
    };

    [Theory]
    [MemberData(nameof(AcrossTheNight))]
    public void TheCountdown_RunsOnRealTime_AcrossMidnightAndDaylightSavingChanges(string _, DateTime closedAt, DateTimeOffset next,
        DateTime reopenedAt, string units, string timer)
    {
        var clock = new ZonedClock(ZonedClock.Central, closedAt);
        var prefs = Returning(closedAt);
        Meter(prefs, 9, next, next.AddMinutes(-20));
        // An hour the autumn change repeats reads as its second pass (winter time).
        clock.SetLocal(reopenedAt);
        using var h = Open(prefs, clock);
        Shows(h, units, timer);
    }

    [Fact]
    public void WithTheMenuOpen_ItCountsDownFromFiveMinutes_ThenFillsAndSaysFull()
    {
        var clock = new ManualClock(Closed);
        var prefs = Returning(Closed);
        var now = new DateTimeOffset(Closed, TimeSpan.Zero);
        Meter(prefs, 9, now.AddMinutes(5), now.AddMinutes(-30));
        using var h = Open(prefs, clock);
        (double at, string units, string timer)[] steps =
        {
            (0, "9/10", "05:00"), (0.5, "9/10", "04:59"), (1, "9/10", "04:59"), (61, "9/10", "03:59"),
            (299.2, "9/10", "00:00"), (300.2, "10/10", "Full"), (900, "10/10", "Full"),
        };
        foreach (var (at, units, timer) in steps)
        {
            clock.Now = Closed.AddSeconds(at);
            h.runner.Step();
            Shows(h, units, timer);
        }
        Assert.Equal(10, prefs.GetInt("totalEnergy", -1));
    }

    [Fact]
    public void AnIntervalOfAnHourOrMore_ShowsAllItsMinutes()
    {
        var prefs = Returning(Closed);
        var now = new DateTimeOffset(Closed, TimeSpan.Zero);
        Meter(prefs, 4, now.AddMinutes(80).AddSeconds(5), now.AddMinutes(-10));
        using var h = new MenuHost(prefs: prefs, load: false, clock: new ManualClock(Closed));
        h.engine.scenes.LoadSceneNow("MainMenu");
        // An interval authored longer than an hour, set before the scene starts.
        EnergySystem._instance!.restoreDuration = 90;
        h.runner.Step();
        Shows(h, "4/10", "80:05");
    }

    /// <summary>Plays the draw to its start button (coarse frames; the wall clock does not move meanwhile).</summary>
    internal static void ToTheStartButton(MenuHost h)
    {
        h.Click("Menu/Hub/PlayBtn");
        float dt = h.runner.fixedDeltaTime;
        h.runner.fixedDeltaTime = 0.1f;
        h.runner.RunUntil(() => h.Active("LevelPanel/Container/StartBtn"), 200, "the start button");
        h.runner.fixedDeltaTime = dt;
    }

    [Fact]
    public void StartingADuel_SpendsOneUnit_AndAtFullSchedulesTheNextFiveMinutesAhead()
    {
        var prefs = Returning(Closed);
        using var h = Open(prefs, new ManualClock(Closed));
        ToTheStartButton(h);
        h.Click("LevelPanel/Container/StartBtn");
        Shows(h, "9/10", "05:00");
        Assert.Equal(9, prefs.GetInt("totalEnergy", -1));
        Assert.Equal("2026-03-10T12:05:00.0000000+00:00", prefs.GetString("nextEnergyTime", ""));
        Assert.Equal(9, h.runner.Require(Panel + "/Pips").GetComponentsInChildren<Image>().Count(i => i.gameObject.name == "On"));
    }

    [Fact]
    public void StartingADuel_WithNoEnergy_StillStartsIt_AndLeavesTheMeterAndItsTimer()
    {
        var prefs = Returning(Closed);
        var now = new DateTimeOffset(Closed, TimeSpan.Zero);
        Meter(prefs, 0, now.AddSeconds(90), now.AddSeconds(-210));
        using var h = Open(prefs, new ManualClock(Closed));
        ToTheStartButton(h);
        h.Click("LevelPanel/Container/StartBtn");
        Shows(h, "0/10", "01:30");
        Assert.Equal(Stamp(now.AddSeconds(90)), prefs.GetString("nextEnergyTime", ""));
        Assert.True(h.Active("VersusPanel/Container"));
    }

    [Fact]
    public void AnUnreadableDueTime_CountsAsNow_AndIsLoggedOnce()
    {
        var prefs = Returning(Closed);
        prefs.SetInt("totalEnergy", 6);
        prefs.SetString("nextEnergyTime", "tomorrow at tea time");
        prefs.SetString("nextEnergyAddedTime", Stamp(new DateTimeOffset(Closed.AddMinutes(-1), TimeSpan.Zero)));
        var clock = new ManualClock(Closed);
        using var h = Open(prefs, clock);
        clock.Now = Closed.AddSeconds(1);
        h.runner.Step(5);
        // Due "now" at the start: one unit a second later, the next five minutes after the unreadable "now".
        Shows(h, "7/10", "04:59");
        Assert.Equal(1, h.engine.log.recent.Count(l => l.Contains("\"nextEnergyTime\"", StringComparison.Ordinal)));
        Assert.Equal("2026-03-10T12:05:00.0000000+00:00", prefs.GetString("nextEnergyTime", ""));
    }
}
