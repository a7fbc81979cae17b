/*
 * Checks how opening a level turns its content into item buttons, lock badges and worn clothes,
 * and what happens when the stored level index or the lists are out of the ordinary. Most tests
 * create a StoryHost, put their own level in place with Use where needed, call OpenLevel, then
 * read badges, preferences and sprites back. Use has to come before OpenLevel, because the lists
 * are built on opening. Items carry one running number through shoes, bags and clothes, and both
 * the lock keys and several wear keys depend on it.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using Xunit;
using static StyleDuel.Tests.Story.StoryFixtures;

namespace StyleDuel.Tests.Story;

/// <summary>Level and chapter models: buttons built into the lists, stored lock states, wearing, and the fallbacks of the stored index.</summary>
public class LevelModelTests
{
    /// <summary>
    /// Reads the raw stored state of item n, with -1 meaning that nothing was stored; the badge
    /// alone cannot tell a stored lock from one that is merely shown as free.
    /// </summary>
    private static int Locked(StoryHost h, int n, string suffix) => h.prefs.GetInt(PrefKeys.dressLocked + n + suffix, -1);

    /// <summary>
    /// Locks count from the end of the list, and the two-advert items are the last of the locked
    /// ones: 5 items with 2 locked and 1 double give free, free, free, 0/1, 0/2. A lock count above
    /// the list length locks the whole list (7 of 3), and a double count without any locks has no
    /// effect.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 1, ",,,0/1,0/2")]
    [InlineData(3, 3, 0, "0/1,0/1,0/1")]
    [InlineData(3, 7, 0, "0/1,0/1,0/1")]
    [InlineData(3, 0, 0, ",,")]
    [InlineData(3, 0, 2, ",,")]
    [InlineData(4, 2, 2, ",,0/2,0/2")]
    public void LastItemsLock_AndTheVeryLastNeedTwoAdverts(int count, int locked, int twoAds, string badges)
    {
        using var h = new StoryHost(null);
        Use(h, DressesOnly(count, locked, twoAds));
        h.OpenLevel(0);
        Assert.Equal(badges.Split(','), Badges(h, "FullDressesList"));
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void LockStates_AreDecidedOncePerKey_AndMovedNumbersTakeOverStoredStates()
    {
        using var h = new StoryHost(null);
        var level = DressesOnly(3, 1, 0);
        Use(h, level);
        h.OpenLevel(0);
        Assert.Equal(new[] { "", "", "0/1" }, Badges(h, "FullDressesList"));

        // Raising the count to 3 changes nothing here, because numbers 0 to 2 already have a
        // stored state and the count only matters for keys without one.
        level.fullBottomLocked = 3;
        h.OpenLevel(0);
        Assert.Equal(new[] { "", "", "0/1" }, Badges(h, "FullDressesList"));

        // One shoe in front renumbers the dresses 1 to 3: numbers 1 and 2 keep the states stored for them.
        level.shoeSprite = Sprites(1);
        // The dress now numbered 3 has no stored state, so it is decided afresh with the raised
        // count of 3 and comes out locked. The shoe takes number 0 and its free state, which gives
        // free, 0/1, 0/1 for the dresses.
        level.shoeIcons = Sprites(1);
        h.OpenLevel(0);
        Assert.Equal(new[] { "" }, Badges(h, "ShoeWedgeList"));
        Assert.Equal(new[] { "", "0/1", "0/1" }, Badges(h, "FullDressesList"));
    }

    [Fact]
    public void GlobalUnlockFlag_BeforeTheFirstBuild_FreesEveryItemForGood()
    {
        using var h = new StoryHost(null);
        var level = DressesOnly(3, 3, 1);
        Use(h, level);
        // The flag is set before the first OpenLevel, so the free state is what gets stored: 0
        // under each of the three keys. Turning the flag off later therefore brings no lock back.
        PlatformServices.premiumUnlocked = () => true;
        h.OpenLevel(0);
        Assert.Equal(new[] { "", "", "" }, Badges(h, "FullDressesList"));
        Assert.All(Enumerable.Range(0, 3), n => Assert.Equal(0, Locked(h, n, "T")));
        PlatformServices.premiumUnlocked = () => false;
        h.OpenLevel(0);
        Assert.Equal(new[] { "", "", "" }, Badges(h, "FullDressesList"));
    }

    [Fact]
    public void GlobalUnlockFlag_AfterLocksWereStored_ShowsThemFree_WithoutChangingTheStore()
    {
        using var h = new StoryHost(null);
        Use(h, DressesOnly(3, 2, 0));
        h.OpenLevel(0);
        PlatformServices.premiumUnlocked = () => true;
        h.OpenLevel(0);
        Assert.Equal(new[] { "", "", "" }, Badges(h, "FullDressesList"));
        // The flag only overrides what is shown; the store still holds 1 for item 2, which is why
        // the badges return once the flag is off. Meanwhile the item can be worn, as the click
        // below shows.
        Assert.Equal(1, Locked(h, 2, "T"));
        h.Click(Item("FullDressesList", 2));
        Assert.Equal(2, h.prefs.GetInt(PrefKeys.dresses, -1));
        PlatformServices.premiumUnlocked = () => false;
        h.OpenLevel(0);
        Assert.Equal(new[] { "", "0/1", "0/1" }, Badges(h, "FullDressesList"));
    }

    /// <summary>
    /// The same index picks the level and the chapter, each falling back to entry 0 when it is past
    /// the end of its own list: 7 is a valid level but lies beyond the six chapters. currentLevel
    /// is checked separately because it can differ from the level built: 25 builds level 0 yet
    /// stays 25, while 35 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 7, 0)]
    [InlineData(25, 0, 25, 0)]
    [InlineData(35, 0, 0, 0)]
    [InlineData(3, 3, 3, 3)]
    public void StoredIndex_ChoosesTheLevelAndChapter(int stored, int built, int currentLevel, int chapter)
    {
        using var h = new StoryHost(null);
        var content = StoryContent.Current;
        h.OpenLevel(stored);
        Assert.Same(content.Levels[built], LevelsModel.instance);
        Assert.Same(content.Chapters[chapter], ChaptersModel.instance);
        Assert.Equal(currentLevel, h.runner.Require("Controllers/Selectors").GetComponent<levels>()!.currentLevel);
        Assert.Equal(stored, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void NegativeStoredIndex_BuildsLevelAndChapter0_SaysSoOnce_AndLeavesTheStore()
    {
        using var h = new StoryHost(null);
        var content = StoryContent.Current;
        h.OpenLevel(-3);
        Assert.Same(content.Levels[0], LevelsModel.instance);
        Assert.Same(content.Chapters[0], ChaptersModel.instance);
        Assert.Equal(-3, h.prefs.GetInt(PrefKeys.selectedlevel, 0));
        // Exactly one log line must name both the value and the reason, so a second report during
        // the same opening would fail the test.
        Assert.Single(h.engine.log.recent, l => l.Contains("-3", StringComparison.Ordinal) && l.Contains("below 0", StringComparison.Ordinal));
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void LevelWithoutTops_OpensOnTheDresses_AndItsTopsTabSaysEmpty()
    {
        using var h = new StoryHost(null);
        h.OpenLevel(StoryContent.NoTopsLevel);
        Assert.True(h.Active(Lists + "FullDressesList"));
        Assert.True(h.Active("Canvas/Play/Bottom/DressUpBar/View/Tabs/Tab0/EmptyMarker"));
        var gm = GameManager.instance!;

        h.Click("Canvas/Play/Bottom/DressUpBar/View/Tabs/Tab0");
        h.runner.Step(10);
        Assert.True(h.runner.IsTextVisible(GameManager.NoDressText));
        // The empty tab is still marked as selected, although no list is shown for it.
        Assert.Same(gm.selectedBg, gm.categories[0]!.sprite);
        Assert.All(gm.itemList, l => Assert.False(l != null && l.activeSelf));
    }

    [Fact]
    public void LevelWithoutShoesAndBags_NumbersItsFirstDress0_SoWearingItStores0()
    {
        using var h = new StoryHost(null);
        var level = DressesOnly(2, 0, 0);
        Use(h, level);
        h.OpenLevel(0);
        h.Click(Item("FullDressesList", 0));
        // The default of -1 proves that 0 was really written. Since 0 is also what taking a dress
        // off stores, the sprite check below is what shows the dress is worn.
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.dresses, -1));
        Assert.Same(level.fullDressBottom[0], dressesFunctionality.instance!.fullDressSpriteBottom!.sprite);
    }

    /// <summary>
    /// The stored value follows a different rule per kind. Dresses, trousers and tops store their
    /// running number unchanged (10 gives 10), shoes, necklaces and earrings store it plus one (3
    /// gives 4), and bag 6 stores 2 rather than 7.
    /// </summary>
    [Theory]
    [InlineData("ShoeWedgeList", 0, "shoes", 1)]
    [InlineData("ShoeWedgeList", 3, "shoes", 4)]
    [InlineData("BagList", 6, "bags", 2)]
    [InlineData("FullDressesList", 10, "dresses", 10)]
    [InlineData("PantList", 15, "defaultPant", 15)]
    [InlineData("ShirtList", 19, "defaultShirt", 19)]
    [InlineData("NecklaceList", 1, "necklaces", 2)]
    [InlineData("EarringLongList", 3, "earrings", 4)]
    public void WearingAnItem_StoresItsWearKey(string list, int name, string key, int value)
    {
        using var h = new StoryHost(null);
        h.OpenLevel(0);
        OpenList(h, list);
        h.Click(Item(list, name));
        Assert.Equal(value, h.prefs.GetInt(key, -1));
        Assert.Contains("wear", h.played);
    }

    [Fact]
    public void Dress_TakesOffTopAndBottom_AndATop_BringsBackThePlaceholderBottom()
    {
        using var h = new StoryHost(null);
        h.OpenLevel(0);
        var d = dressesFunctionality.instance!;
        var model = LevelsModel.instance!;
        h.Click(Item("ShirtList", 19));
        Assert.Same(model.shirtTop[0], d.shirtSpriteTop!.sprite);
        // A top without trousers gets the placeholder bottom, while the placeholder top is cleared
        // so that it does not lie under the real one.
        Assert.Same(d.DefaultpantSprite, d.defaultpant!.sprite);
        Assert.Null(d.defaultshirt!.sprite);

        OpenList(h, "FullDressesList");
        h.Click(Item("FullDressesList", 11));
        Assert.Same(model.fullDressMid[0], d.fullDressSpriteMid!.sprite);
        Assert.Null(d.shirtSpriteTop.sprite);
        Assert.Null(d.defaultpant.sprite);
        Assert.Null(d.defaultshirt.sprite);
        // Putting on a dress resets the stored top to 0 as well as clearing its sprite, and the
        // reverse holds for the top chosen below; otherwise the store would describe clothes that
        // are no longer worn.
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.defaultShirt, -1));

        OpenList(h, "ShirtList");
        h.Click(Item("ShirtList", 20));
        Assert.Null(d.fullDressSpriteMid.sprite);
        Assert.Same(d.DefaultpantSprite, d.defaultpant.sprite);
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.dresses, -1));
    }

    [Fact]
    public void EmptyLists_NeverFail()
    {
        using var h = new StoryHost(null);
        Use(h, new LevelsModel { levelNbr = "E" }, new ChaptersModel { chpNbr = "e" });
        h.OpenLevel(0);
        // The message appears on opening, before any tab is pressed, because no clothing list has
        // anything to show.
        Assert.True(h.runner.IsTextVisible(GameManager.NoDressText));
        foreach (var tab in new[] { 0, 10, 11, 17, 24, 18, 20 })
        {
            h.Click($"Canvas/Play/Bottom/DressUpBar/View/Tabs/Tab{tab}");
            h.runner.Advance(0.2f);
        }
        Assert.Equal(0, h.errors);
    }
}
