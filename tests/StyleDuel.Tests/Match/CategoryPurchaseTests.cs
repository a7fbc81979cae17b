/*
 * Covers the three locked make-up categories, which can be opened with coins, by watching adverts,
 * or by a global unlock flag. A selector of 1, 2 or 3 picks the category throughout, and the
 * results are read from the stored preferences, the lock badges and the purchase panel. Most tests
 * prepare preferences or services in the callback given to MatchHost.Open, while the flag test
 * builds its own scene registry.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Match;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Match;

public sealed class CategoryPurchaseTests
{
    private const string Strip = MatchHost.MakeUpStrip;
    private const string Panel = "Canvas/BuyCategory";
    private const string BuyWithCoins = "Canvas/BuyCategory/Card/BuywithCoins";

    /// <summary>
    /// Selectors other than 1 and 2 fall through to the head accessory badge.
    /// </summary>
    private static string Badge(int selector) => selector switch
    {
        1 => Strip + "/NecklaceCategory/NecklaceCategoryLock",
        2 => Strip + "/EarringsCategory/EarringCategoryLock",
        _ => Strip + "/HeadAccessoryCategory/Eyemasklock",
    };

    /// <summary>
    /// Badges must be on screen to be clicked, so this opens the strip and drags it 700 to the
    /// left. The waits give the strip time to open and the scroll time to settle.
    /// </summary>
    private static void OpenMakeUp(StyleDuel.Engine.Hosting.HeadlessRunner h)
    {
        h.Click("Canvas/GamePlayPanel/WardrobeBar/HalfButtons/MakeUpButton");
        h.Advance(0.4f);
        // The locked categories sit at the far end of the strip: scroll to them as a player would.
        h.Drag("Canvas/GamePlayPanel/WardrobeBar/Strips/MakeUpScroll/Content", -700, 0);
        h.Advance(0.5f);
    }

    /// <summary>
    /// Each price is tried with one coin too few and with the exact amount, so 4999 is refused and
    /// 5000 leaves 0.
    /// </summary>
    public static TheoryData<int, int, string, bool> Prices => new()
    {
        { 1, 4999, "NeckLaceCategory", false }, { 1, 5000, "NeckLaceCategory", true },
        { 2, 2999, "EarringCategory", false }, { 2, 3000, "EarringCategory", true },
        { 3, 3999, "HeadAccessoryCategory", false }, { 3, 4000, "HeadAccessoryCategory", true },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void BuyWithCoins_ChargesThePrice_OrShowsTheNotice(int selector, int coins, string key, bool bought)
    {
        using var h = MatchHost.Open(() => PlayerPrefs.SetInt("coins", coins));
        var gc = GameController.instance!;
        OpenMakeUp(h);
        h.Click(Badge(selector));
        Assert.True(MatchHost.Active(h, Panel));
        // Taken from the offer itself; the coin amounts in Prices are what pin the figure down.
        int price = CategoryOffer.ForSelector(selector)!.price;
        Assert.Equal(price.ToString(), gc.CoinsText!.text);
        h.Click(BuyWithCoins);
        Assert.Equal(bought ? coins - price : coins, PlayerPrefs.GetInt("coins"));
        Assert.Equal(bought ? 1 : 0, PlayerPrefs.GetInt(key, 0));
        // A refusal swaps the buy button for the notice. activeSelf ignores the parents, so the
        // check holds even while the panel is closing.
        Assert.Equal(!bought, gc.Notenoughcoins!.activeSelf);
        Assert.Equal(bought, gc.BuywithCoins!.gameObject.activeSelf);
        Assert.Equal(!bought, h.Require(Badge(selector)).activeSelf);
        if (bought)
        {
            // The panel takes a moment to close, so its state is read only after the wait.
            h.Advance(0.4f);
            Assert.False(MatchHost.Active(h, Panel));
            Assert.True(h.IsTextVisible((coins - price).ToString()));
        }
    }

    /// <summary>
    /// All three counters hold the same 3, so only the totals 10, 5 and 8 tell the rows apart.
    /// Selector 3 goes by several names: its keys say HeadAccessoryCategory, its title says
    /// eyeshadow and its flag is EyeMask.
    /// </summary>
    [Theory]
    [InlineData(1, "BUY NECKLACE CATEGORY", "3/10")]
    [InlineData(2, "BUY EARRINGS CATEGORY", "3/5")]
    [InlineData(3, "BUY EYESHADOW CATEGORY", "3/8")]
    public void Panel_ShowsTheRowsTitleAndAdvertProgress(int selector, string title, string ads)
    {
        using var h = MatchHost.Open(() =>
        {
            foreach (var k in new[] { "NeckLaceCategoryAds", "EarringCategoryAds", "HeadAccessoryCategoryAds" }) PlayerPrefs.SetInt(k, 3);
        });
        var gc = GameController.instance!;
        gc.LockedCategoryClicked(selector);
        Assert.Equal(title, gc.Categorytext!.text);
        Assert.Equal(ads, gc.AdsCountText!.text);
        // Exactly one flag may be set, the one for the chosen selector.
        Assert.Equal(new[] { selector == 1, selector == 2, selector == 3 }, new[] { gc.Necklace, gc.Earrings, gc.EyeMask });
    }

    [Fact]
    public void FifthEarringsAdvert_Unlocks_TheFourthDoesNot_AndTheSelectionOutlivesClosing()
    {
        using var h = MatchHost.Open();
        var gc = GameController.instance!;
        OpenMakeUp(h);
        h.Click(Badge(2));
        // Closing the panel must not clear the selection, because the adverts below are credited
        // to whichever category was chosen last.
        h.Click("Canvas/BuyCategory/Card/CloseButton");
        h.Advance(0.4f);
        for (int i = 0; i < 4; i++) gc.CategoryAdvertWatched();
        Assert.Equal(4, PlayerPrefs.GetInt("EarringCategoryAds"));
        // Four of five adverts move the counter only; the unlock key is not even created yet.
        Assert.False(PlayerPrefs.HasKey("EarringCategory"));
        Assert.True(h.Require(Badge(2)).activeSelf);
        // The fifth advert stores the unlock, hides the badge and leaves the panel closed.
        gc.CategoryAdvertWatched();
        Assert.Equal(1, PlayerPrefs.GetInt("EarringCategory"));
        Assert.False(h.Require(Badge(2)).activeSelf);
        Assert.False(gc.BuyCategory!.activeSelf);
        // Shows that no advert was credited to another category.
        Assert.Equal(0, PlayerPrefs.GetInt("NeckLaceCategoryAds"));
    }

    [Fact]
    public void BuyWithAds_AsksForARewardedAdvert_OnlyWhenOnline()
    {
        var ads = new StubAdvertFacade();
        // The stub counts requests for rewarded adverts and is installed through the callback.
        using var h = MatchHost.Open(() => PlatformServices.adverts = ads);
        var gc = GameController.instance!;
        gc.LockedCategoryClicked(1);
        gc.BuyCategoryWithAds();
        Assert.Equal(1, ads.rewarded);
        // Once offline, the count stays at 1, the panel remains open and the newest log entry
        // gives the reason.
        h.engine.application.internetReachability = StyleDuel.Engine.Platform.NetworkReachability.NotReachable;
        gc.BuyCategoryWithAds();
        Assert.Equal(1, ads.rewarded);
        Assert.True(gc.BuyCategory!.activeSelf);
        Assert.Contains("no rewarded advert can be asked for", h.engine.log.recent[^1]);
    }

    /// <summary>
    /// The expected values are in selector order: necklace, earrings, head accessory.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, new[] { false, true, true })]
    [InlineData(true, true, true, new[] { false, false, false })]
    public void StoredUnlocks_HideTheirBadges(bool necklace, bool earrings, bool head, bool[] badgesShown)
    {
        using var h = MatchHost.Open(() =>
        {
            if (necklace) PlayerPrefs.SetInt("NeckLaceCategory", 1);
            if (earrings) PlayerPrefs.SetInt("EarringCategory", 1);
            if (head) PlayerPrefs.SetInt("HeadAccessoryCategory", 1);
        });
        Assert.Equal(badgesShown, new[] { 1, 2, 3 }.Select(s => h.Require(Badge(s)).activeSelf));
    }

    [Theory]
    [InlineData(true, false, new[] { false, false, false })]
    [InlineData(true, true, new[] { false, false, false })]
    // Only the flag holder counts at match start: the premium seam on its own leaves the badges of unbought categories.
    [InlineData(false, true, new[] { true, true, true })]
    public void GlobalUnlockFlag_HidesEveryBadge(bool testBuild, bool premiumSeam, bool[] badgesShown)
    {
        using var h = TestHost.Create(WithFlag(testBuild), 1234);
        // Set before the scene is loaded, so it is already in place when the match starts.
        PlatformServices.premiumUnlocked = () => premiumSeam;
        h.engine.scenes.LoadScene("Game1");
        h.Step(2);
        Assert.Equal(badgesShown, new[] { 1, 2, 3 }.Select(s => h.Require(Badge(s)).activeSelf));
    }

    /// <summary>Game1 with the global unlock flag set as the scene is built, before any match code runs.</summary>
    private static SceneRegistry WithFlag(bool on)
    {
        var reg = new SceneRegistry();
        // An empty object is enough here, since the test loads only Game1.
        reg.Add("MainMenu", _ => new GameObject("MenuStub"));
        reg.Add(Game1Scene.Path, scene =>
        {
            Game1Scene.Build(scene);
            // Inactive objects are searched too, so the flag holder is found whether or not it is
            // switched on.
            EngineObject.FindObjectOfType<CheckIfTestBuild>(includeInactive: true)!.testBuild = on;
        });
        return reg;
    }
}
