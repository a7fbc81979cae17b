/*
 * Runs the premium cycle end to end against one in-memory prefs store that outlives several game
 * hosts. Start builds a new host on that store with its clock at noon on a given March day, so
 * only what was stored carries over from one simulated day to the next. The single test seeds a
 * returning player, watches ten adverts, checks a match, then has one more grant start the day
 * count. It goes on to start the game once a day until premium lapses. The order of these stages
 * matters, because each relies on the counters the one before it left in the store.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Adverts;

/// <summary>
/// Premium as a player earns and loses it: ten rewarded adverts watched through the advert screen unlock every
/// item and category and stop the banners; after the seven counted days and a restart on the same store (a new
/// engine), locks and banners are back.
/// </summary>
public sealed class PremiumFlowTests
{
    /// <summary>
    /// Full fill and zero failures mean that an advert asked for is delivered, so the test needs no
    /// retries. The countdown texts checked in WatchPremiumAdvert depend on rewardedSeconds being
    /// 5.
    /// </summary>
    private static readonly AdvertSettings Realistic = AdvertSettings.Defaults with
    {
        fillRate = 1,
        loadFailures = 0,
        showFailures = 0,
        loadLatency = 0.2,
        rewardedSeconds = 5,
        interstitialSeconds = 5,
    };

    private const string Premium = "PremiumPanel/Container/Card";

    /// <summary>Starts the game on <paramref name="day"/> March from the splash, closing the app-open advert, and waits for the menu.</summary>
    private static AdvertHost Start(IPrefsStore store, int day)
    {
        var h = new AdvertHost(Realistic, prefs: store, clock: new ManualClock(new DateTime(2026, 3, day, 12, 0, 0)));
        h.engine.scenes.LoadSceneNow("Splash");
        h.runner.Advance(1.2f);
        h.DismissAppOpen();
        h.runner.RunUntil(() => MenuController.instance != null && h.engine.scenes.activeScene.name == "MainMenu", 600, "the menu");
        h.runner.Advance(0.5f);
        return h;
    }

    /// <summary>
    /// Either of two banners may be the one in use, so both are tried. One counts only if it
    /// reports showing and its strip is active in the hierarchy; a missing banner, screen or strip
    /// reads as not shown.
    /// </summary>
    private static bool BannerShown(AdvertHost h) =>
        new[] { h.controller.mediationBanner, h.controller.bannerView }.Any(u => u != null && u.isShowing && (h.screen?.StripOf(u)?.activeInHierarchy ?? false));

    private static void WatchPremiumAdvert(AdvertHost h, int expectedAfter)
    {
        // Follows the 5 second countdown: after 3 seconds 2 remain, and a further 2.1 brings the
        // total to 5.1, just past the end. The advert is closed only after the reward text
        // appears, and the progress text is read once it is closed.
        h.Click(Premium + "/WatchBtn");
        h.runner.Step();
        Assert.True(h.runner.IsTextVisible("Reward in 5 s"));
        h.runner.Advance(3f);
        Assert.True(h.runner.IsTextVisible("Reward in 2 s"));
        h.runner.Advance(2.1f);
        Assert.True(h.runner.IsTextVisible("Reward earned!"));
        h.Click(AdvertHost.CloseButton);
        // The expected text comes from the same formatter the game offers, so this checks the
        // count and not the wording; the literal wording is checked at the end of the test with
        // "AD: 0/10".
        Assert.Equal(DailyOfferController.AdsText(expectedAfter, 10), h.Text(Premium + "/Progress/Text"));
    }

    private static void OpenMatch(AdvertHost h)
    {
        h.engine.scenes.LoadScene("Game1");
        h.runner.Step(3);
        h.runner.Advance(0.5f);
    }

    /// <summary>
    /// The query is lazy and searches the live scene each time it is enumerated, so the same call
    /// gives the current match's buttons. Inactive ones are included, because strips that are not
    /// open would otherwise be missed.
    /// </summary>
    private static IEnumerable<ItemHandler> ItemButtons() => EngineObject.FindObjectsOfType<ItemHandler>(includeInactive: true)
        .Where(b => b.itemRecord != null && b.transform.parent?.gameObject.name == "ItemScrollView");

    private static bool[] CategoryBadges(AdvertHost h)
    {
        // Reads activeSelf, the badge's own state, so a badge inside a hidden strip still reports
        // whether its category is locked.
        var gc = GameController.instance!;
        return new[] { gc.NecklaceCategoryLock!, gc.EarringCategoryLock!, gc.Eyemasklock! }.Select(b => b.activeSelf).ToArray();
    }

    [Fact]
    public void TenWatchedAdverts_UnlockEverything_AndStopBanners_UntilTheDaysRunOut()
    {
        var store = new MemoryPrefsStore();
        store.SetString("firstTime", "true");
        store.SetInt("GameLaunch", 2);
        CalendarPrefs.ClaimedToday(store, new DateTime(2026, 3, 10, 12, 0, 0));

        using (var h = Start(store, 10))
        {
            Assert.True(BannerShown(h));
            h.Click("Menu/Hub/Grid/PremiumBtn");
            for (int i = 1; i <= 10; i++) WatchPremiumAdvert(h, i);
            Assert.False(PremiumOfferController.instance!.subscriptionBtn!.interactable);
            Assert.True(store.HasKey("DoNotShowAds"));
            Assert.True(CheckIfTestBuild.IsOn);

            OpenMatch(h);
            Assert.False(BannerShown(h));
            Assert.All(CategoryBadges(h), Assert.False);
            Assert.NotEmpty(ItemButtons());
            Assert.All(ItemButtons(), b => Assert.False(b.lockBadge!.activeSelf, b.gameObject.path));
            GameController.instance!.GamePaused();
            h.runner.Step(2);
            Assert.False(h.AdvertShowing);

            // Back home: the grant of an advert that arrives past the target starts the day count.
            h.engine.scenes.LoadScene("MainMenu");
            h.runner.Step(3);
            // At ten adverts subscriptionBtn no longer accepts clicks, so the flag is raised by
            // hand. The shop advert watched next then serves the premium request as well as the
            // shop's own.
            PremiumOfferController.instance!.isPremium = true;
            h.Click("Menu/Hub/Grid/ShopBtn");
            h.runner.Advance(LoadScreenManager.Instance!.loadingTime + 0.1f);
            h.Click("ShopPanel/Container/Card/Pack5000/WatchBtn");
            h.runner.Step();
            h.WatchToTheEnd();
            Assert.Equal(1, store.GetInt("days", 0));
            // The host's clock stands at 10 March, and the stored number is that day of the month.
            Assert.Equal(10, store.GetInt("weeklu_pack", 0));
        }

        // Six more menu starts on new days: the seventh counted day locks the game again.
        for (int day = 11; day <= 16; day++)
        {
            using var h = Start(store, day);
            // On the 16th the count reaches 7 and the premium flag is already down, yet no banner
            // is up during that run. It returns with the next start, on the 17th.
            Assert.False(BannerShown(h));
            Assert.Equal(day < 16, CheckIfTestBuild.IsOn);
        }
        // The grant counted day 1 and the six starts added one each. The day count stays at 7
        // after the lapse, while the advert count and the no-adverts mark are removed, which is
        // why the panel later reads 0 of 10.
        Assert.Equal(7, store.GetInt("days", 0));
        Assert.False(store.HasKey("premiumOffer"));
        Assert.False(store.HasKey("DoNotShowAds"));

        CalendarPrefs.ClaimedToday(store, new DateTime(2026, 3, 17, 12, 0, 0));
        using (var h = Start(store, 17))
        {
            Assert.True(BannerShown(h));
            Assert.False(CheckIfTestBuild.IsOn);
            h.Click("Menu/Hub/Grid/PremiumBtn");
            Assert.Equal("AD: 0/10", h.Text(Premium + "/Progress/Text"));
            Assert.True(PremiumOfferController.instance!.subscriptionBtn!.interactable);

            OpenMatch(h);
            Assert.True(BannerShown(h));
            Assert.All(CategoryBadges(h), Assert.True);
            // Asks for at least one locked item, whereas all three category badges must be back.
            Assert.Contains(ItemButtons(), b => b.lockBadge!.activeSelf);
        }
    }
}
