/*
 * Drives the calendar through the real menu: a test seeds a prefs store, opens the menu on it with
 * a clock it controls, clicks and steps frames, then checks both the visible panel and the stored
 * keys. A restart is played by disposing the host and opening another on the same store, so what
 * survives is only what was written there. The wait hangs on Reward_Claim_Datetime, the day on
 * Next_Reward_Index, the list on Week, and each day's state on its ReadyForClaim and Claimed
 * flags. Moving the clock does nothing by itself; a menu start or a frame has to follow before the
 * panel shows it.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Adverts;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

/// <summary>
/// The daily reward calendar as menu starts find it: what is claimable after how long, what a claim stores and
/// unlocks, the week rollover, the early claim's notice, stored claim times in old and new forms, and the 24-hour
/// wait across midnight and daylight-saving changes.
/// </summary>
public sealed class DailyRewardTests
{
    /// <summary>
    /// Scene paths, internal because the closed-game journey tests click the same buttons.
    /// </summary>
    internal const string Card = "DailyRewardPanel/Container/Card";
    internal const string ClaimBtn = Card + "/Controls/ClaimBtn";
    internal const string EarlyBtn = Card + "/Controls/RewardedClaimBtn";
    private const string Container = "DailyRewardPanel/Container";
    /// <summary>
    /// Its kind is unspecified, which lets it be paired with a zero offset when an expected stamp
    /// is built; a local kind could be refused by DateTimeOffset.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    private static string Stamp(DateTimeOffset t) => EnergyTests.Stamp(t);

    /// <summary>A returning player past the guided match.</summary>
    private static MemoryPrefsStore Returning()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        // This key is what sets a returning player apart: without it the calendar stays locked
        // behind the guided match.
        prefs.SetInt("GameLaunch", 2);
        prefs.SetInt("coins", 500);
        return prefs;
    }

    /// <summary>Days 0 to <paramref name="days"/> − 1 claimed, the last at <paramref name="last"/>.</summary>
    private static MemoryPrefsStore ClaimedUpTo(int days, DateTimeOffset last, int week = 0)
    {
        // For days = 1 this flags day 0 as ready and claimed and points the index at day 1. For
        // days = 0 no flags are written, yet the claim time still is, so day 0 has to wait like
        // the others.
        var prefs = Returning();
        for (int d = 0; d < days; d++)
        {
            prefs.SetString($"ReadyForClaim{d}", "true");
            prefs.SetString($"Claimed{d}", "true");
        }
        prefs.SetInt("Next_Reward_Index", days);
        prefs.SetInt("PlayerFirstDailyReward", 5);
        prefs.SetString("Reward_Claim_Datetime", Stamp(last));
        // Week 0 is left unwritten, so those tests also cover a store that has no Week key.
        if (week != 0) prefs.SetInt("Week", week);
        return prefs;
    }

    private static MenuHost Open(MemoryPrefsStore prefs, IClock clock) => EnergyTests.Open(prefs, clock);

    private static string Text(MenuHost h, string path) => EnergyTests.Text(h, path);

    /// <summary>
    /// The texts are compared as strings on purpose: a ready day shows "00" while a running
    /// countdown is not padded, so "0", "0", "0" means still waiting and "00", "00", "00" means
    /// claimable.
    /// </summary>
    internal static string[] Countdown(MenuHost h) =>
        new[] { "hours", "min", "sec" }.Select(u => Text(h, $"{Card}/Controls/{u}/Value")).ToArray();

    /// <summary>
    /// Reads the part's own active flag, which does not depend on whether the panel around it is
    /// open.
    /// </summary>
    private static bool Shown(MenuHost h, int day, string part) => h.runner.Require($"{Card}/Days/Day{day}/{part}").activeSelf;

    /// <summary>
    /// The highlight takes two things, an active object and an enabled image on it; either one
    /// alone is not visible.
    /// </summary>
    private static bool Highlighted(MenuHost h, int day) =>
        Shown(h, day, "Selected") && h.runner.Require($"{Card}/Days/Day{day}/Selected").GetComponent<Image>()!.enabled;

    /// <summary>
    /// Valid only while a menu is open, since the component registers itself there.
    /// </summary>
    private static DailyReward Calendar => DailyReward.instance!;

    [Fact]
    public void BeforeTheGuidedMatch_TheCalendarStaysInactive_AndItsButtonShowsANote()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        using var h = Open(prefs, new ManualClock(Noon));
        h.runner.Step(3);
        Assert.False(h.Active(Container));
        // No claim time may be stored yet, or the first day's wait would already be running before
        // the guided match is over.
        Assert.False(prefs.HasKey("Reward_Claim_Datetime"));
        h.Click("Menu/Hub/Grid/DailyRewardBtn");
        h.runner.Advance(0.4f);
        Assert.True(h.Active(Card + "/TutorialNote"));
        Assert.False(h.Active(Card + "/Controls"));
        Assert.True(h.runner.IsTextVisible("Finish your first duel"));
        Assert.All(Enumerable.Range(0, 7), d => Assert.True(Shown(h, d, "Lock")));
    }

    [Fact]
    public void FirstStartAfterTheGuidedMatch_DayZeroIsReadyAtOnce_AndItsClaimUnlocksItsItem()
    {
        var clock = new ManualClock(Noon);
        var prefs = Returning();
        using var h = Open(prefs, clock);
        Assert.True(h.Active(Container));
        Assert.True(h.Active(ClaimBtn));
        Assert.False(h.Active(EarlyBtn));
        Assert.Equal(new[] { "00", "00", "00" }, Countdown(h));
        Assert.Equal("Ready to claim!", Text(h, Card + "/Controls/Caption"));
        Assert.True(Shown(h, 0, "Marker") && !Shown(h, 0, "Lock") && Highlighted(h, 0));
        Assert.All(Enumerable.Range(1, 6), d => Assert.True(Shown(h, d, "Lock") && !Shown(h, d, "Marker")));
        Assert.Equal("true", prefs.GetString("ReadyForClaim0", ""));
        // The start itself stores a time, before anything is claimed; the claim further down
        // replaces it.
        Assert.Equal(Stamp(new DateTimeOffset(Noon, TimeSpan.Zero)), prefs.GetString("Reward_Claim_Datetime", ""));

        // Moving three minutes on makes the claim's stamp, 12:03, differ from the 12:00 stored at
        // menu start, so the later check proves that the claim wrote it.
        clock.Now = Noon.AddMinutes(3);
        h.runner.Advance(0.4f);
        h.Click(ClaimBtn);
        // Owning an item is stored as the value 0, so the default has to be something else: -1
        // shows up when the key is missing.
        Assert.Equal(0, prefs.GetInt("Earrings2", -1));
        Assert.Equal("true", prefs.GetString("Claimed0", ""));
        Assert.Equal(5, prefs.GetInt("PlayerFirstDailyReward", 0));
        Assert.Equal(1, prefs.GetInt("Next_Reward_Index", 0));
        Assert.Equal(Stamp(new DateTimeOffset(Noon.AddMinutes(3), TimeSpan.Zero)), prefs.GetString("Reward_Claim_Datetime", ""));
        Assert.True(Shown(h, 0, "Claimed") && !Shown(h, 0, "Marker") && !Shown(h, 0, "Lock"));
        Assert.True(Shown(h, 1, "Marker") && !Shown(h, 1, "Lock") && Highlighted(h, 1));
        Assert.False(h.Active(ClaimBtn));
        Assert.True(h.Active(EarlyBtn));
        // The countdown text is refreshed by a frame, so one step is needed after the claim before
        // it can be read.
        h.runner.Step();
        Assert.Equal(new[] { "23", "59", "59" }, Countdown(h));
        Assert.Equal("Next reward in", Text(h, Card + "/Controls/Caption"));
    }

    /// <summary>
    /// A whole number of seconds left is shown as one second less: after 22.5 hours, 1:30:00
    /// remains and reads 1, 29, 59. NotifyTime holds the whole hours left with the rest cut off, so
    /// 1.5 hours gives 1, and a full 24 hours gives 24 although the panel reads 23.
    /// </summary>
    public static TheoryData<string, double, string[], int?> SinceTheLastClaim => new()
    {
        // what, hours since the claim → countdown (or "00" when ready), "NotifyTime"
        { "just claimed", 0, new[] { "23", "59", "59" }, 24 },
        { "22.5 hours", 22.5, new[] { "1", "29", "59" }, 1 },
        { "23.5 hours and 17 seconds", 23.5 + 17 / 3600.0, new[] { "0", "29", "42" }, 0 },
        { "half a second to go", 24 - 0.5 / 3600, new[] { "0", "0", "0" }, 0 },
        { "24 hours", 24, new[] { "00", "00", "00" }, null },
        { "three years", 3 * 365 * 24, new[] { "00", "00", "00" }, null },
        { "clock set back three hours: the wait starts again, never longer", -3, new[] { "23", "59", "59" }, 24 },
    };

    [Theory]
    [MemberData(nameof(SinceTheLastClaim))]
    public void AtMenuStart_TheNextDay_IsReadyAfter24Hours_AndCountsDownBefore(string what, double hours, string[] shown, int? notify)
    {
        var claim = new DateTimeOffset(Noon, TimeSpan.Zero);
        var prefs = ClaimedUpTo(1, claim);
        var now = Noon.AddHours(hours);
        using var h = Open(prefs, new ManualClock(now));
        h.runner.Step();
        // A null notify value doubles as the mark for rows where the day is ready.
        bool ready = notify == null;
        Assert.Equal(ready, h.Active(Container));
        // The panel opens by itself only for a ready day; otherwise the hub button has to open it
        // before its controls can be checked.
        if (!ready) h.Click("Menu/Hub/Grid/DailyRewardBtn");
        Assert.Equal(ready, h.Active(ClaimBtn));
        Assert.Equal(!ready, h.Active(EarlyBtn));
        Assert.Equal(shown, Countdown(h));
        if (notify is { } n) Assert.Equal(n, prefs.GetInt("NotifyTime", -1));
        else Assert.False(prefs.HasKey("NotifyTime"), what);
        // With the clock three hours behind the claim, 27 hours would be left. The stored time is
        // moved to now instead, which caps the wait at 24; in the other rows opening the menu must
        // leave it alone.
        var expectedClaim = hours < 0 ? new DateTimeOffset(now, TimeSpan.Zero) : claim;
        Assert.Equal(Stamp(expectedClaim), prefs.GetString("Reward_Claim_Datetime", ""));
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void ADayThatBecameClaimable_StaysClaimable_AfterTheClockWasSetBack()
    {
        // Thirty hours have passed, so the first opening finds day 1 ready and stores that as
        // ReadyForClaim1.
        var prefs = ClaimedUpTo(1, new DateTimeOffset(Noon.AddHours(-30), TimeSpan.Zero));
        var clock = new ManualClock(Noon);
        using (var h = Open(prefs, clock)) Assert.True(h.Active(ClaimBtn));
        Assert.Equal("true", prefs.GetString("ReadyForClaim1", ""));
        // This is ten hours before the claim itself, so elapsed time alone could not make the day
        // ready; the stored flag must.
        clock.Now = Noon.AddHours(-40);
        using (var h = Open(prefs, clock))
        {
            Assert.True(h.Active(ClaimBtn));
            h.runner.Advance(0.4f);
            h.Click(ClaimBtn);
            Assert.Equal(0, prefs.GetInt("Shoes2", -1));
        }
    }

    [Fact]
    public void ACountdownReachingZero_WithTheMenuOpen_MakesTheDayReady()
    {
        var clock = new ManualClock(Noon.AddHours(24).AddSeconds(-2));
        using var h = Open(ClaimedUpTo(1, new DateTimeOffset(Noon, TimeSpan.Zero)), clock);
        h.Click("Menu/Hub/Grid/DailyRewardBtn");
        Assert.Equal(new[] { "0", "0", "1" }, Countdown(h));
        // Half a second past the 24 hours, so the next frame finds the wait over without the menu
        // being opened again.
        clock.Now = Noon.AddHours(24).AddSeconds(0.5);
        h.runner.Step();
        Assert.True(h.Active(ClaimBtn));
        Assert.Equal(new[] { "00", "00", "00" }, Countdown(h));
        h.runner.Advance(0.4f);
        h.Click(ClaimBtn);
        Assert.Equal(0, h.prefs.GetInt("Shoes2", -1));
    }

    /// <summary>
    /// Week and day pick the list and the entry in it. Keys do not share one number format, as in
    /// Earrings2 and Lipstick02, so they are spelled out here rather than built.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Earrings2", "Earrings")]
    [InlineData(0, 1, "Shoes2", "Shoes")]
    [InlineData(0, 2, "Lipstick02", "Lipstick")]
    [InlineData(0, 3, "Necklace2", "Necklace")]
    [InlineData(0, 4, "EyeShadow02", "Eye shadow")]
    [InlineData(0, 5, "headAccessories2", "Headpiece")]
    [InlineData(0, 6, "Hair02", "Hairstyle")]
    [InlineData(1, 0, "Earrings3", "Earrings")]
    [InlineData(1, 2, "Lipstick03", "Lipstick")]
    [InlineData(1, 6, "Hair03", "Hairstyle")]
    public void EachDay_UnlocksItsItem_ThroughTheItemsOwnershipKey(int week, int day, string key, string caption)
    {
        // Days before the tested one are marked as claimed, and 25 hours have passed since, so
        // exactly the tested day is ready at menu start.
        var prefs = ClaimedUpTo(day, new DateTimeOffset(Noon.AddHours(-25), TimeSpan.Zero), week);
        using var h = Open(prefs, new ManualClock(Noon));
        Assert.Equal(caption, Text(h, $"{Card}/Days/Day{day}/Caption"));
        Assert.Same(Calendar.Weeks[week].Rewarditems[day].icons, h.runner.Require($"{Card}/Days/Day{day}/Pic").GetComponent<Image>()!.sprite);
        h.runner.Advance(0.4f);
        h.Click(ClaimBtn);
        Assert.Equal(0, prefs.GetInt(key, -1));
        // Each stem is tried with 2 and 3, so "Hair0" covers Hair02 and Hair03. One hit in total
        // proves that the claim unlocked its own item and nothing else from either list.
        string[] others = { "Earrings", "Shoes", "Lipstick0", "Necklace", "EyeShadow0", "headAccessories", "Hair0" };
        int owned = prefs.Keys.Count(k => others.Any(o => k == o + "2" || k == o + "3"));
        Assert.Equal(1, owned);
    }

    [Fact]
    public void ClaimingTheLastDay_GrantsIt_ThenTheSecondListStartsAgainAtDayZero()
    {
        // Six days claimed leaves day 6, the last of the seven, as the one to claim.
        var prefs = ClaimedUpTo(6, new DateTimeOffset(Noon.AddHours(-25), TimeSpan.Zero));
        var clock = new ManualClock(Noon);
        using (var h = Open(prefs, clock))
        {
            h.runner.Advance(0.4f);
            h.Click(ClaimBtn);
            Assert.Equal(0, prefs.GetInt("Hair02", -1));
            Assert.Equal(1, prefs.GetInt("Week", 0));
            Assert.Equal(0, prefs.GetInt("Next_Reward_Index", -1));
            // The flag names carry a day but no week, so those of the finished list must be gone
            // before the same day numbers are used again.
            Assert.DoesNotContain(prefs.Keys, k => k.StartsWith("Claimed", StringComparison.Ordinal) || k.StartsWith("ReadyForClaim", StringComparison.Ordinal));
            Assert.True(Shown(h, 0, "Marker") && !Shown(h, 0, "Lock"));
            Assert.All(Enumerable.Range(1, 6), d => Assert.True(Shown(h, d, "Lock") && !Shown(h, d, "Claimed")));
            // The new list does not open at once: its day 0 is marked as next but has to wait 24
            // hours from the last claim.
            Assert.True(h.Active(EarlyBtn));
            Assert.Same(Calendar.Weeks[1].Rewarditems[0].icons, h.runner.Require(Card + "/Days/Day0/Pic").GetComponent<Image>()!.sprite);
        }
        clock.Now = Noon.AddHours(24);
        using (var h = Open(prefs, clock))
        {
            h.runner.Advance(0.4f);
            h.Click(ClaimBtn);
            Assert.Equal(0, prefs.GetInt("Earrings3", -1));
            Assert.Equal(1, prefs.GetInt("Next_Reward_Index", -1));
            // Only claiming the last day moves the week on, so this claim of day 0 leaves it at 1.
            Assert.Equal(1, prefs.GetInt("Week", 0));
        }
    }

    public static TheoryData<string, bool, bool> NoAdvertPossible => new()
    {
        { "offline", false, true },
        { "no advert service", true, false },
    };

    [Theory]
    [MemberData(nameof(NoAdvertPossible))]
    public void ClaimingEarly_WithoutAnyWayToAnAdvert_ShowsTheCalendarsOwnNotice(string _, bool online, bool service)
    {
        var prefs = ClaimedUpTo(1, new DateTimeOffset(Noon.AddHours(-2), TimeSpan.Zero));
        using var h = Open(prefs, new ManualClock(Noon));
        // Either obstacle alone must lead to the notice: the network being unreachable, or no
        // advert service being set.
        if (!online) h.engine.application.internetReachability = NetworkReachability.NotReachable;
        if (!service) PlatformServices.adverts = null;
        h.Click("Menu/Hub/Grid/DailyRewardBtn");
        h.runner.Advance(0.4f);
        h.Click(EarlyBtn);
        var toast = h.runner.Require(Card + "/Toast");
        Assert.True(toast.activeInHierarchy);
        Assert.Equal("toast", toast.GetComponent<Animator>()!.GetCurrentStateName());
        // No request may stay pending, or an advert completed later for another purpose could
        // claim the day.
        Assert.False(Calendar.DailyRewarded);
        Assert.Equal(0, h.ads.rewarded);
        h.runner.Advance(0.5f);
        Assert.True(h.runner.IsTextVisible("No video can play right now"));
        // Half a second has already run since the click, so this lands 0.05 seconds past the end
        // of the notice's display time.
        h.runner.Advance(DailyReward.ToastSeconds - 0.5f + 0.05f);
        Assert.Equal("toastoff", toast.GetComponent<Animator>()!.GetCurrentStateName());
        // The notice is still active while its toastoff state plays, and is hidden only after
        // that.
        h.runner.Advance(0.4f);
        Assert.False(toast.activeInHierarchy);
        Assert.False(prefs.HasKey("Claimed1"));
    }

    [Fact]
    public void ClaimingEarly_Online_RaisesTheRequestFlag_AndAsksForOneRewardedAdvert()
    {
        using var h = Open(ClaimedUpTo(1, new DateTimeOffset(Noon.AddHours(-2), TimeSpan.Zero)), new ManualClock(Noon));
        h.Click("Menu/Hub/Grid/DailyRewardBtn");
        h.runner.Advance(0.4f);
        h.Click(EarlyBtn);
        Assert.True(Calendar.DailyRewarded);
        Assert.Equal(1, h.ads.rewarded);
        Assert.False(h.runner.Require(Card + "/Toast").activeSelf);
    }

    [Fact]
    public void AWatchedAdvert_WhileCountingDown_MakesTheDayReadyAndClaimsIt_InOneStep()
    {
        var claim = new DateTimeOffset(Noon.AddHours(-2), TimeSpan.Zero);
        var clock = new ManualClock(Noon);
        // This host makes its own prefs store, so the state ClaimedUpTo(1) would give is written
        // from a callback, through the engine that exists by then.
        using var h = new AdvertHost(clock: clock, stored: () =>
        {
            var prefs = GameEngine.Require().prefs;
            foreach (var (k, v) in new[] { ("firstTime", "true"), ("ReadyForClaim0", "true"), ("Claimed0", "true"), ("Reward_Claim_Datetime", Stamp(claim)) })
                prefs.SetString(k, v);
            prefs.SetInt("GameLaunch", 2);
            prefs.SetInt("Next_Reward_Index", 1);
            prefs.SetInt("PlayerFirstDailyReward", 5);
        }).Open("MainMenu");
        Assert.False(h.Active(Container));
        h.Click("Menu/Hub/Grid/DailyRewardBtn");
        // The loading screen's time has to run out before the click.
        h.runner.Advance(LoadScreenManager.Instance!.loadingTime + 0.1f);
        // The minute makes the claim's stamp distinct from the 12:00 at which the menu was opened.
        clock.Now = Noon.AddMinutes(1);
        h.Earn(EarlyBtn);
        // The request flag is down again after the claim; the unasked completion below therefore
        // finds nothing to grant.
        Assert.False(DailyReward.instance!.DailyRewarded);
        Assert.Equal("true", h.prefs.GetString("Claimed1", ""));
        Assert.Equal(0, h.prefs.GetInt("Shoes2", -1));
        Assert.Equal(2, h.prefs.GetInt("Next_Reward_Index", 0));
        Assert.Equal(Stamp(new DateTimeOffset(Noon.AddMinutes(1), TimeSpan.Zero)), h.prefs.GetString("Reward_Claim_Datetime", ""));
        Assert.True(h.Active(EarlyBtn));
        Assert.False(h.Active(ClaimBtn));
        h.runner.Step();
        Assert.Equal(new[] { "23", "59", "59" }, new[] { "hours", "min", "sec" }.Select(u => h.Text($"{Card}/Controls/{u}/Value")));
        // Another completed advert that nobody asked for claims nothing more.
        AdsCall.Instance!.OnCompleteRewarded();
        Assert.False(h.prefs.HasKey("Claimed2"));
    }

    /// <summary>
    /// The three readable rows name the same moment, 10:00 on 10 March: two hours have passed, 22
    /// remain, and the panel reads 21, 59, 59.
    /// </summary>
    public static TheoryData<string, string, string[]> StoredClaimTimes => new()
    {
        // what is stored (two hours before noon), the device culture → countdown
        { "2026-03-10T10:00:00.0000000+00:00", "day first", new[] { "21", "59", "59" } },
        { "10.03.2026 10:00:00", "day first", new[] { "21", "59", "59" } },
        { "03/10/2026 10:00:00 AM", "month first", new[] { "21", "59", "59" } },
        // Neither form reads: treated as absent, so the wait starts now.
        { "half past tea", "day first", new[] { "23", "59", "59" } },
    };

    [Theory]
    [MemberData(nameof(StoredClaimTimes))]
    public void AStoredClaimTime_IsReadInTheRoundTripFormFirst_ThenInTheDeviceCulturesForm(string stored, string culture, string[] shown)
    {
        // The time given here does not matter, since the next line overwrites it with the raw text
        // under test.
        var prefs = ClaimedUpTo(1, default);
        prefs.SetString("Reward_Claim_Datetime", stored);
        var clock = new ManualClock(Noon) { Culture = culture == "day first" ? ZonedClock.DayFirst : ZonedClock.MonthFirst };
        using var h = Open(prefs, clock);
        h.Click("Menu/Hub/Grid/DailyRewardBtn");
        h.runner.Step(3);
        Assert.Equal(shown, Countdown(h));
        // Several frames have run by now, yet an unreadable value may be logged just once;
        // replacing it with the current time leaves nothing unreadable for the next frame.
        // Readable forms log nothing.
        int logged = h.engine.log.recent.Count(l => l.Contains("\"Reward_Claim_Datetime\"", StringComparison.Ordinal));
        Assert.Equal(shown[0] == "23" ? 1 : 0, logged);
        if (shown[0] == "23") Assert.Equal(Stamp(new DateTimeOffset(Noon, TimeSpan.Zero)), prefs.GetString("Reward_Claim_Datetime", ""));
    }

    [Fact]
    public void AClaimMadeUnderOneSystemLanguage_CountsRightUnderAnother()
    {
        var prefs = Returning();
        // 4 March is a date that reads differently by culture: 03/04 becomes 3 April when the day
        // comes first. The claim must therefore be stored in a form that does not depend on the
        // culture.
        var clock = new ManualClock(new DateTime(2026, 3, 4, 9, 0, 0)) { Culture = ZonedClock.MonthFirst };
        using (var h = Open(prefs, clock))
        {
            h.runner.Advance(0.4f);
            h.Click(ClaimBtn);
        }
        clock.Culture = ZonedClock.DayFirst;
        clock.Now = new DateTime(2026, 3, 4, 20, 0, 0);
        using (var h = Open(prefs, clock))
        {
            h.Click("Menu/Hub/Grid/DailyRewardBtn");
            // Eleven hours after the claim at 9:00, 13 are left, shown as 12, 59, 59.
            Assert.Equal(new[] { "12", "59", "59" }, Countdown(h));
        }
        clock.Now = new DateTime(2026, 3, 5, 9, 0, 0);
        using (var h = Open(prefs, clock)) Assert.True(h.Active(ClaimBtn));
    }

    /// <summary>
    /// Across midnight, one hour has passed and 23 remain, shown as 22, 59, 59. The row a second
    /// early expects single zeros, which still means waiting.
    /// </summary>
    public static TheoryData<string, DateTime, DateTime, string[]> AcrossTheNight => new()
    {
        // what, claimed at (local), menu opened at (local) → countdown, or "00" when ready
        { "midnight", new DateTime(2026, 3, 10, 23, 30, 0), new DateTime(2026, 3, 11, 0, 30, 0), new[] { "22", "59", "59" } },
        // The spring change leaves 23 real hours between noon and noon: an hour still to wait.
        { "spring change, noon to noon", new DateTime(2026, 3, 28, 12, 0, 0), new DateTime(2026, 3, 29, 12, 0, 0), new[] { "0", "59", "59" } },
        { "spring change, 24 real hours", new DateTime(2026, 3, 28, 12, 0, 0), new DateTime(2026, 3, 29, 13, 0, 0), new[] { "00", "00", "00" } },
        // The autumn change makes 11:00 the next day 24 real hours after noon.
        { "autumn change, a second early", new DateTime(2026, 10, 24, 12, 0, 0), new DateTime(2026, 10, 25, 10, 59, 59), new[] { "0", "0", "0" } },
        { "autumn change, 24 real hours", new DateTime(2026, 10, 24, 12, 0, 0), new DateTime(2026, 10, 25, 11, 0, 0), new[] { "00", "00", "00" } },
    };

    [Theory]
    [MemberData(nameof(AcrossTheNight))]
    public void TheWait_Is24RealHours_AcrossMidnightAndDaylightSavingChanges(string _, DateTime claimedAt, DateTime openedAt, string[] shown)
    {
        var prefs = Returning();
        var clock = new ZonedClock(ZonedClock.Central, claimedAt);
        using (var h = Open(prefs, clock))
        {
            h.runner.Advance(0.4f);
            h.Click(ClaimBtn);
        }
        // Sets the wall clock, so the real time that passes depends on the zone: noon to noon over
        // the spring change is 23 hours.
        clock.SetLocal(openedAt);
        using (var h = Open(prefs, clock))
        {
            // When the day is ready the panel is already open, and the hub button is not needed.
            if (!h.Active(Container)) h.Click("Menu/Hub/Grid/DailyRewardBtn");
            Assert.Equal(shown, Countdown(h));
            Assert.Equal(shown[0] == "00", h.Active(ClaimBtn));
        }
    }

    [Fact]
    public void Closing_FadesThePanelForASecond_ThenHidesIt_AndEscClosesItToo()
    {
        using var h = Open(Returning(), new ManualClock(Noon));
        var panel = h.runner.Require(Container).GetComponent<Animator>()!;
        h.runner.Advance(0.4f);
        h.Click(Card + "/BackBtn");
        Assert.True(panel.GetBool("off"));
        h.runner.Advance(0.5f);
        Assert.True(h.Active(Container));
        Assert.Equal("Close", panel.GetCurrentStateName());
        // A second press while it fades does not put the hiding off.
        h.Click(Card + "/BackBtn");
        // One second has now passed since the first press. Had the second press restarted the
        // fade, the panel would stay up for another half second.
        h.runner.Advance(0.5f);
        Assert.False(h.Active(Container));

        h.Click("Menu/Hub/Grid/DailyRewardBtn");
        h.runner.Advance(0.4f);
        // Reopening must clear the flag that closing set, or the panel would start to fade again.
        Assert.False(panel.GetBool("off"));
        h.runner.PressKey(Key.Escape);
        h.runner.Advance(1.1f);
        Assert.False(h.Active(Container));
        // The same key press must not also bring up the exit panel.
        Assert.False(h.Active("ExitPanel/Container"));
    }
}
