/*
 * Follows a completed rewarded advert from the button that asked for it to the counter or grant it
 * produces. A requester raises a flag, the advert runs to its end, and OnCompleteRewarded goes
 * through the raised flags, counting or granting for each one. Menu and Match open the two scenes
 * on prefs seeded beforehand, because counts, targets and bought marks live there. Most menu cases
 * are rows of one table; the rest check flags that linger, the order of the dispatch and the
 * locked things inside a match.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Adverts;

/// <summary>
/// A completed rewarded advert through the real networks and the scene's facade: each kind of requester raises
/// its flag with its own button, and the dispatch counts the advert under its key and grants at the target.
/// </summary>
public sealed class RewardedDispatchTests
{
    private const string MakeUpStrip = "Canvas/GamePlayPanel/WardrobeBar/Strips/MakeUpScroll/Content/Strip";

    /// <summary>A returning player (profile done, guided match done) on 11 March: an odd day.</summary>
    private static void Returning()
    {
        PlayerPrefs.SetString("firstTime", "true");
        PlayerPrefs.SetInt("GameLaunch", 2);
        // The balance that the coin texts build on: a 3000 coin grant shows as 4000.
        PlayerPrefs.SetInt("coins", 1000);
        CalendarPrefs.ClaimedToday();
    }

    /// <summary>
    /// The common profile is stored first and the test's own values after it, so a test can
    /// override any of them. Both are written through the stored callback, before the scene is
    /// opened.
    /// </summary>
    private static AdvertHost Menu(Action? stored = null) =>
        new AdvertHost(clock: new ManualClock(new DateTime(2026, 3, 11, 12, 0, 0)), stored: () => { Returning(); stored?.Invoke(); }).Open("MainMenu");

    /// <summary>Opens a hub panel and waits out the loading overlay it starts.</summary>
    private static void OpenPanel(AdvertHost h, string hubButton)
    {
        h.Click(hubButton);
        h.runner.Advance(LoadScreenManager.Instance!.loadingTime + 0.1f);
    }

    /// <summary>
    /// One menu case: what to store beforehand, how to ask for and finish the advert, then the
    /// value expected under the key and the coins gained.
    /// </summary>
    internal sealed record Row(Action stored, Action<AdvertHost> ask, string key, int expected, int coinsGained);

    private static readonly Dictionary<string, Row> MenuRows = new()
    {
        ["daily pack 1 counts"] = new(() => { PlayerPrefs.SetInt("dailyOffer1", 3); PlayerPrefs.SetInt("DailyPackOffers", 11); },
            h => { OpenPanel(h, "Menu/Hub/Grid/DailyBtn"); h.Earn("DailyPanel/Container/Card/Offer1/WatchBtn"); }, "dailyOffer1", 4, 0),
        ["daily pack 1 granted by its tenth advert"] = new(() => { PlayerPrefs.SetInt("dailyOffer1", 9); PlayerPrefs.SetInt("DailyPackOffers", 11); },
            h => { OpenPanel(h, "Menu/Hub/Grid/DailyBtn"); h.Earn("DailyPanel/Container/Card/Offer1/WatchBtn"); }, "dailyOffer1", 9, 3000),
        ["daily pack 2 counts"] = new(() => { PlayerPrefs.SetString("DailyPack1Bought", "true"); PlayerPrefs.SetInt("DailyPackOffers", 11); },
            h => { OpenPanel(h, "Menu/Hub/Grid/DailyBtn"); h.Earn("DailyPanel/Container/Card/Offer2/WatchBtn"); }, "dailyOffer2", 1, 0),
        ["premium counts"] = new(() => PlayerPrefs.SetInt("premiumOffer", 3),
            h => { OpenPanel(h, "Menu/Hub/Grid/PremiumBtn"); h.Earn("PremiumPanel/Container/Card/WatchBtn"); }, "premiumOffer", 4, 0),
        ["shop 5000 counts"] = new(() => PlayerPrefs.SetInt("2DollarOffer", 2),
            h => { OpenPanel(h, "Menu/Hub/Grid/ShopBtn"); h.Earn("ShopPanel/Container/Card/Pack5000/WatchBtn"); }, "2DollarOffer", 3, 0),
        ["shop 5000 granted by the advert after its target"] = new(() => PlayerPrefs.SetInt("2DollarOffer", 5),
            h => { OpenPanel(h, "Menu/Hub/Grid/ShopBtn"); h.Earn("ShopPanel/Container/Card/Pack5000/WatchBtn"); }, "2DollarOffer", 0, 5000),
        ["shop 40000 reaching its target grants nothing yet"] = new(() => PlayerPrefs.SetInt("25DollarOffer", 24),
            h => { OpenPanel(h, "Menu/Hub/Grid/ShopBtn"); h.Earn("ShopPanel/Container/Card/Pack40000/WatchBtn"); }, "25DollarOffer", 25, 0),
        ["model counts"] = new(() => PlayerPrefs.SetInt("ModelAds1", 1),
            h => { OpenPanel(h, "Menu/Hub/ModelsBtn"); h.Click("ModelPanel/Container/Thumbs/Model1"); h.Earn("ModelPanel/Container/BuyPopup/Card/BuyAdsBtn"); }, "ModelAds1", 2, 0),
        ["model bought at its target"] = new(() => PlayerPrefs.SetInt("ModelAds1", 2),
            h => { OpenPanel(h, "Menu/Hub/ModelsBtn"); h.Click("ModelPanel/Container/Thumbs/Model1"); h.Earn("ModelPanel/Container/BuyPopup/Card/BuyAdsBtn"); }, "Model1", 1, 0),
    };

    public static TheoryData<string> MenuRowNames => new(MenuRows.Keys);

    [Theory]
    [MemberData(nameof(MenuRowNames))]
    public void MenuRequester_CountsItsAdvert_AndGrantsAtTheTarget(string row)
    {
        var r = MenuRows[row];
        using var h = Menu(r.stored);
        int coins = h.prefs.GetInt("coins", 0);
        r.ask(h);
        // The default of -1 tells a missing key from a stored zero. The granted shop row expects
        // 0, so the reset has to write the count and not delete it.
        Assert.Equal(r.expected, h.prefs.GetInt(r.key, -1));
        Assert.Equal(coins + r.coinsGained, h.prefs.GetInt("coins", 0));
        Assert.Equal((coins + r.coinsGained).ToString(System.Globalization.CultureInfo.InvariantCulture), h.Text("Menu/Hub/TopBar/Coins/Text"));
    }

    [Fact]
    public void DailyPackGrant_MarksThePackBought_AndTheCoinTextsShowTheBalance()
    {
        using var h = Menu(() => { PlayerPrefs.SetInt("dailyOffer1", 9); PlayerPrefs.SetInt("DailyPackOffers", 11); });
        OpenPanel(h, "Menu/Hub/Grid/DailyBtn");
        h.Earn("DailyPanel/Container/Card/Offer1/WatchBtn");
        Assert.Equal("true", h.prefs.GetString("DailyPack1Bought", ""));
        Assert.Equal("4000", h.Text("DailyPanel/Container/Card/Coins/Text"));
        // The flag must be down after the grant, or the next advert of any kind would count for
        // this offer too.
        Assert.False(DailyOfferController.instance!.isOffer1);
    }

    [Fact]
    public void ShopText_AfterAGrant_StartsAgainFromZero()
    {
        using var h = Menu(() => PlayerPrefs.SetInt("2DollarOffer", 5));
        OpenPanel(h, "Menu/Hub/Grid/ShopBtn");
        Assert.Equal("AD: 5/5", h.Text("ShopPanel/Container/Card/Pack5000/Progress/Text"));
        h.Earn("ShopPanel/Container/Card/Pack5000/WatchBtn");
        Assert.Equal("AD: 0/5", h.Text("ShopPanel/Container/Card/Pack5000/Progress/Text"));
    }

    [Fact]
    public void OneAdvert_CountsForEveryRaisedFlag_IncludingOnesRaisedOffline()
    {
        using var h = Menu();
        OpenPanel(h, "Menu/Hub/Grid/ShopBtn");
        // Asking while offline raises the 15000 pack's flag although no advert can open, and
        // nothing lowers it when the connection returns. The later advert for the 5000 pack
        // therefore counts for both packs, and only then is the flag lowered.
        h.engine.application.internetReachability = StyleDuel.Engine.Platform.NetworkReachability.NotReachable;
        h.Click("ShopPanel/Container/Card/Pack15000/WatchBtn");
        h.runner.Step(2);
        Assert.False(h.AdvertShowing);
        Assert.True(ShopController.instance!.is4DollarOffer);
        h.engine.application.internetReachability = StyleDuel.Engine.Platform.NetworkReachability.ReachableViaLocalAreaNetwork;
        h.Earn("ShopPanel/Container/Card/Pack5000/WatchBtn");
        Assert.Equal(1, h.prefs.GetInt("2DollarOffer", 0));
        Assert.Equal(1, h.prefs.GetInt("4DollarOffer", 0));
        Assert.False(ShopController.instance.is4DollarOffer);
    }

    [Fact]
    public void AdvertWithNoFlagRaised_ChangesNothing()
    {
        using var h = Menu();
        var before = h.prefs.GetInt("coins", 0);
        // Calls the dispatch directly, as if an advert had completed that nobody asked for.
        AdsCall.Instance!.OnCompleteRewarded();
        foreach (var key in new[] { "dailyOffer1", "dailyOffer2", "premiumOffer", "2DollarOffer", "ModelAds1", "ModelAds2" })
            Assert.False(h.prefs.HasKey(key), key);
        Assert.Equal(before, h.prefs.GetInt("coins", 0));
    }

    [Fact]
    public void PremiumPastItsTarget_StartsTheDayCount_UnlocksEverything_AndReloadsTheMenu()
    {
        // The count already stands at its target of ten, so the next advert takes the grant path
        // and starts the day count instead of storing eleven.
        using var h = Menu(() => PlayerPrefs.SetInt("premiumOffer", 10));
        var menu = MenuController.instance;
        PremiumOfferController.instance!.isPremium = true;
        AdsCall.Instance!.OnCompleteRewarded();
        Assert.Equal(1, h.prefs.GetInt("days", 0));
        Assert.Equal(11, h.prefs.GetInt("weeklu_pack", 0));
        Assert.True(h.prefs.HasKey("DoNotShowAds"));
        Assert.True(StyleDuel.Game.Wardrobe.CheckIfTestBuild.IsOn);
        h.runner.Step(2);
        // The scene has the same name before and after, so a different controller object is what
        // proves that the menu was loaded again.
        Assert.NotSame(menu, MenuController.instance);
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
    }

    [Fact]
    public void OutsideRequester_IsVisitedAfterTheFixedSteps_Once()
    {
        using var h = Menu();
        var fake = new GameObject("StoryBox").AddComponent<FakeRequester>();
        var idle = new GameObject("IdleBox").AddComponent<FakeRequester>();
        fake.rewardRequested = true;
        int shopCountAtGrant = -1;
        // Reads the shop's count at the moment of the grant. Seeing 1 there shows that the shop's
        // step had already run when the outside requester was visited.
        fake.onGrant = () => shopCountAtGrant = PlayerPrefs.GetInt("2DollarOffer", 0);
        OpenPanel(h, "Menu/Hub/Grid/ShopBtn");
        h.Earn("ShopPanel/Container/Card/Pack5000/WatchBtn");
        Assert.Equal(1, fake.granted);
        Assert.Equal(1, shopCountAtGrant);
        // This requester never raised its request, so being present in the scene is not enough to
        // be granted.
        Assert.Equal(0, idle.granted);
        Assert.Equal(1, h.prefs.GetInt("2DollarOffer", 0));
    }

    [Fact]
    public void DailyRewardAskedByAdvert_IsActivatedThenClaimed_AndItsFlagLowered()
    {
        // A bare scene: the menu's own calendar would be the one the dispatch finds.
        using var h = BareAdverts.Host(BareAdverts.Fills);
        var calendar = new GameObject("DailyReward").AddComponent<FakeCalendar>();
        AdsCall.Instance!.OnCompleteRewarded();
        // With the flag down the dispatch leaves the calendar alone; the same call after raising
        // it activates first and claims second.
        Assert.Empty(calendar.calls);
        calendar.DailyRewarded = true;
        AdsCall.Instance.OnCompleteRewarded();
        Assert.Equal(new[] { "activate:True", "claim:True" }, calendar.calls);
        Assert.False(calendar.DailyRewarded);
    }

    private static AdvertHost Match(Action? stored = null) =>
        new AdvertHost(registry: AdvertHost.MatchRegistry(), stored: () =>
        {
            PlayerPrefs.SetInt("GameLaunch", 2);
            PlayerPrefs.SetString("Mode", "VSAI");
            stored?.Invoke();
        }).Open("Game1");

    /// <summary>
    /// Opens the buy panel for the earrings category. The strip has to be dragged left first to
    /// bring that category's lock within reach of the click, and time is allowed after each move
    /// for the screen to settle.
    /// </summary>
    private static void EarringsPanel(AdvertHost h)
    {
        h.Click("Canvas/GamePlayPanel/WardrobeBar/HalfButtons/MakeUpButton");
        h.runner.Advance(0.4f);
        h.runner.Drag("Canvas/GamePlayPanel/WardrobeBar/Strips/MakeUpScroll/Content", -700, 0);
        h.runner.Advance(0.5f);
        h.Click(MakeUpStrip + "/EarringsCategory/EarringCategoryLock");
        h.runner.Advance(0.3f);
    }

    [Fact]
    public void InGame1_WithoutAShop_EarringsAdvertsStillCount_AndTheFifthUnlocks()
    {
        using var h = Match(() => PlayerPrefs.SetInt("EarringCategoryAds", 3));
        // Confirms the premise of the test: this scene has no shop controller, and the dispatch
        // must still reach the category's count.
        Assert.Null(ShopController.instance);
        EarringsPanel(h);
        h.Earn("Canvas/BuyCategory/Card/BuyWithAds");
        Assert.Equal(4, h.prefs.GetInt("EarringCategoryAds", 0));
        Assert.False(h.prefs.HasKey("EarringCategory"));
        Assert.Equal("4/5", h.Text("Canvas/BuyCategory/Card/BuyWithAds/Label"));
        h.Earn("Canvas/BuyCategory/Card/BuyWithAds");
        // The fifth advert both stores 5 and unlocks, and the count stays at 5, unlike the shop's,
        // which returns to zero.
        Assert.Equal(5, h.prefs.GetInt("EarringCategoryAds", 0));
        Assert.Equal(1, h.prefs.GetInt("EarringCategory", 0));
        Assert.False(h.runner.Require(MakeUpStrip + "/EarringsCategory/EarringCategoryLock").activeSelf);
        Assert.False(GameController.instance!.BuyCategory!.activeSelf);
    }

    [Fact]
    public void CategoryPanelClosed_ALaterAdvertInTheScene_StillCountsForIt()
    {
        using var h = Match();
        EarringsPanel(h);
        h.Click("Canvas/BuyCategory/Card/CloseButton");
        h.runner.Advance(0.4f);
        // The advert is started from the controller and not from a button, so the request left by
        // the closed panel is the only thing it can count for.
        h.controller.ShowRewarded();
        h.runner.Step(2);
        Assert.Equal(1, h.prefs.GetInt("EarringCategoryAds", 0));
    }

    [Fact]
    public void LockedItem_EarnedWithItsAdverts_IsBoughtForADay()
    {
        // Dress 3 of the first level is locked and owes two adverts.
        using var h = Match();
        h.runner.Advance(0.4f);
        var dress = InGameplayUIManager.instance!.ButtonsOf(PlayerState.Dress).First(b => b.itemRecord!.index == 3);
        ScrollIntoView(h, dress.gameObject);
        h.Click(dress.gameObject.path);
        string ads = GameController.instance!.BuyPanel!.path + "/AdsButton";
        h.Earn(ads);
        Assert.False(h.prefs.HasKey("Dress3"));
        Assert.True(dress.itemRecord!.locked);
        // The panel may or may not have stayed open after the first advert, so the item is clicked
        // again only if it has closed.
        if (!GameController.instance.BuyPanel.activeSelf) h.Click(dress.gameObject.path);
        h.Earn(ads);
        Assert.True(h.prefs.HasKey("Dress3"));
        // The purchase leaves two marks, the plain one and one that records that adverts paid for
        // it.
        Assert.True(h.prefs.HasKey("DressBoughtWithAds3"));
        Assert.False(dress.itemRecord.locked);
        // The pending choice must be cleared after the purchase, so that a later advert does not
        // find this dress still waiting.
        Assert.Null(StyleDuel.Game.Wardrobe.OnClickDress.instance);
    }

    /// <summary>
    /// Moves the strip right in tenths until the item lies wholly inside the visible width, with a
    /// frame after each move so that the layout is current when checked. It never moves left, so an
    /// item before the current position is not found. Without a scroll strip two or three levels up
    /// it does nothing, and after 40 moves it gives up silently.
    /// </summary>
    private static void ScrollIntoView(AdvertHost h, GameObject go)
    {
        var strip = go.transform.parent?.parent?.gameObject.GetComponent<StyleDuel.Engine.UI.ScrollRect>()
            ?? go.transform.parent?.parent?.parent?.gameObject.GetComponent<StyleDuel.Engine.UI.ScrollRect>();
        bool InView() => go.rectTransform!.worldClip.x <= go.rectTransform.worldRect.x && go.rectTransform.worldRect.xMax <= go.rectTransform.worldClip.xMax;
        for (int i = 0; strip != null && i < 40 && !InView(); i++)
        {
            strip.horizontalNormalizedPosition = Math.Min(1f, strip.horizontalNormalizedPosition + 0.1f);
            h.runner.Step();
        }
    }
}
