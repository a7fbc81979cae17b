/*
 * Opens the real main menu on a chosen day of the month with chosen stored counts, then reads the
 * offer panels and the preferences it leaves behind. Much of the behaviour happens at menu start,
 * so a test must store its values before the scene loads, which the Menu helper does through
 * AdvertHost's callback. Adverts are instant here, so one button press can carry an offer over its
 * target. Tests that need a second start reuse one preference store.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Adverts;

/// <summary>The daily, premium and shop panels as the menu sets them up and refreshes them.</summary>
public sealed class OfferPanelTests
{
    private const string Daily = "DailyPanel/Container/Card";

    /// <summary>
    /// The test's own values are stored after the common ones, so they win where both set the same
    /// key.
    /// </summary>
    private static AdvertHost Menu(int day, Action? stored = null, IPrefsStore? prefs = null) =>
        new AdvertHost(prefs: prefs, clock: new ManualClock(new DateTime(2026, 3, day, 12, 0, 0)), stored: () =>
        {
            PlayerPrefs.SetString("firstTime", "true");
            PlayerPrefs.SetInt("GameLaunch", 2);
            CalendarPrefs.ClaimedToday();
            stored?.Invoke();
        }).Open("MainMenu");

    /// <summary>
    /// Joins all active cards, so two showing at once give "Offer1+Offer2" and fail the comparison.
    /// It reads activeSelf, which works even while the surrounding panel is closed.
    /// </summary>
    private static string ShownCard(AdvertHost h) =>
        string.Join("+", new[] { "Offer1", "Offer2", "ComingSoon" }.Where(c => h.runner.Require(Daily + "/" + c).activeSelf));

    [Fact]
    public void FirstRun_StoresToday_ShowsPackOne_WithEmptyCounts()
    {
        // Day 10 is even, which would normally put pack two first; a first run shows pack one
        // regardless.
        using var h = Menu(10);
        Assert.Equal(10, h.prefs.GetInt("DailyPackOffers", 0));
        Assert.Equal("Offer1", ShownCard(h));
        Assert.Equal("AD: 0/10", h.Text(Daily + "/Offer1/Progress/Text"));
        Assert.Equal("AD: 0/10", h.Text(Daily + "/Offer2/Progress/Text"));
    }

    /// <summary>
    /// An odd stored day offers pack one first and an even one pack two. Once that pack is bought
    /// the other takes its place, and with both bought only "ComingSoon" is left.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, "Offer1")]
    [InlineData(3, true, false, "Offer2")]
    [InlineData(3, true, true, "ComingSoon")]
    [InlineData(4, false, false, "Offer2")]
    [InlineData(4, false, true, "Offer1")]
    [InlineData(4, true, true, "ComingSoon")]
    public void TheCard_FollowsTheStoredDay_AndTheBoughtPacks(int storedDay, bool pack1, bool pack2, string card)
    {
        // The menu opens on the stored day, so set-up and the panel both evaluate it.
        using var h = Menu(storedDay, () =>
        {
            PlayerPrefs.SetInt("DailyPackOffers", storedDay);
            if (pack1) PlayerPrefs.SetString("DailyPack1Bought", "true");
            if (pack2) PlayerPrefs.SetString("DailyPack2Bought", "true");
        });
        h.Click("Menu/Hub/Grid/DailyBtn");
        Assert.Equal(card, ShownCard(h));
    }

    [Fact]
    public void ANewDay_ShowsFromTheSecondEvaluation()
    {
        // Stored 3 (odd), today 4 (even): set-up still evaluates 3; the panel's display evaluates 4.
        using var h = Menu(4, () => PlayerPrefs.SetInt("DailyPackOffers", 3));
        Assert.True(h.runner.Require(Daily + "/Offer1").activeSelf);
        h.Click("Menu/Hub/Grid/DailyBtn");
        Assert.Equal("Offer2", ShownCard(h));
    }

    [Fact]
    public void PremiumAtNineOfTen_OneMoreAdvert_UnlocksEverything_AndTheNextStartKeepsIt()
    {
        var prefs = new MemoryPrefsStore();
        // The block disposes the first host before the second opens, as controllers are reached
        // through static instances. Only the preference store carries over.
        using (var h = Menu(10, () => PlayerPrefs.SetInt("premiumOffer", 9), prefs))
        {
            h.Click("Menu/Hub/Grid/PremiumBtn");
            Assert.Equal("AD: 9/10", h.Text("PremiumPanel/Container/Card/Progress/Text"));
            Assert.False(CheckIfTestBuild.IsOn);
            h.Earn("PremiumPanel/Container/Card/WatchBtn");
            Assert.Equal("AD: 10/10", h.Text("PremiumPanel/Container/Card/Progress/Text"));
            Assert.False(PremiumOfferController.instance!.subscriptionBtn!.interactable);
            Assert.True(CheckIfTestBuild.IsOn);
            Assert.True(prefs.HasKey("DoNotShowAds"));
        }
        // Day 11 makes this a start on a new day, which must not relock the offer by itself.
        using var again = Menu(11, prefs: prefs);
        Assert.True(CheckIfTestBuild.IsOn);
        Assert.False(PremiumOfferController.instance!.subscriptionBtn!.interactable);
    }

    /// <summary>
    /// Row one moves from day 5 to 6, so 6 becomes 7 and relocks. Row two is the same day and does
    /// not count. Row three goes from 28 to 2, showing that any different day counts, not just a
    /// higher number. In the last row no day is stored; the count stays at 7 and still relocks.
    /// </summary>
    [Theory]
    // weeklu_pack, today, days before → days after, relocked
    [InlineData(5, 6, 6, 7, true)]
    [InlineData(5, 5, 6, 6, false)]
    [InlineData(28, 2, 3, 4, false)]
    [InlineData(-1, 6, 7, 7, true)]
    public void PremiumDays_CountMenuStartsOnANewDay_AndRelockAtSeven(int weekluPack, int today, int daysBefore, int daysAfter, bool relocked)
    {
        using var h = Menu(today, () =>
        {
            // 10 is the full target, so the menu starts with premium already unlocked.
            PlayerPrefs.SetInt("premiumOffer", 10);
            PlayerPrefs.SetInt("days", daysBefore);
            if (weekluPack > 0) PlayerPrefs.SetInt("weeklu_pack", weekluPack);
        });
        Assert.Equal(daysAfter, h.prefs.GetInt("days", 0));
        Assert.Equal(relocked, !h.prefs.HasKey("premiumOffer"));
        // The test never stores this key, so finding it after a start that stays unlocked means
        // the menu set it.
        Assert.Equal(relocked, !h.prefs.HasKey("DoNotShowAds"));
        Assert.Equal(!relocked, CheckIfTestBuild.IsOn);
        if (relocked) Assert.False(h.prefs.HasKey("weeklu_pack"));
    }

    [Fact]
    public void BelowTheTarget_EveryMenuStart_RemovesAMemoryCheckNoAdsMark()
    {
        // premiumOffer is not stored, so its count is below the target and the mark has nothing to
        // support it.
        using var h = Menu(10, () => PlayerPrefs.SetInt("DoNotShowAds", 1));
        Assert.False(h.prefs.HasKey("DoNotShowAds"));
        Assert.False(CheckIfTestBuild.IsOn);
    }

    [Fact]
    public void ShopTexts_ShowEachPacksCountAndTarget()
    {
        // 30 is above the target of 25 on purpose: the text shows the stored count as it is,
        // without capping it.
        using var h = Menu(10, () => { PlayerPrefs.SetInt("4DollarOffer", 7); PlayerPrefs.SetInt("25DollarOffer", 30); });
        Assert.Equal(
            new[] { "AD: 0/5", "AD: 7/10", "AD: 0/15", "AD: 30/25" },
            new[] { "Pack5000", "Pack15000", "Pack25000", "Pack40000" }.Select(p => h.Text($"ShopPanel/Container/Card/{p}/Progress/Text")));
    }

    [Fact]
    public void LoadingOverlay_StaysForItsTime_WithTheMediumRectangleUntilHalfASecondBeforeTheEnd()
    {
        using var h = Menu(10);
        var loading = LoadScreenManager.Instance!;
        // Set before the overlay starts, so its moments are known: the rectangle goes at 1.5
        // seconds and the overlay at 2.
        loading.loadingTime = 2f;
        var mrec = h.controller.mediationMrec!;
        loading.LoadingScreen();
        h.runner.Step();
        Assert.True(loading.isLoading);
        Assert.True(mrec.isShowing);
        Assert.True(h.screen!.StripOf(mrec)!.activeInHierarchy);
        h.runner.Advance(1.4f);
        Assert.True(mrec.isShowing);
        // Now about 1.6 seconds in, past the rectangle's end but not the overlay's; the next 0.45
        // passes 2 seconds.
        h.runner.Advance(0.2f);
        Assert.False(mrec.isShowing);
        Assert.True(loading.isLoading);
        h.runner.Advance(0.45f);
        Assert.False(loading.isLoading);
    }
}
