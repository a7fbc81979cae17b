/*
 * Drives the story's splash and menu by clicks and checks both what is shown and what is stored.
 * Most tests fill a MemoryPrefsStore first and then build the host, because the menu reads its
 * keys when the scene starts. Stored subChapters is the highest open level index, and skipCutScene
 * 0 lets the story button open the level panel without the cut scene. Later tests cover coin
 * charges, adverts, the player's name, and volumes that go from the sliders to the store and the
 * sound bank.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using Xunit;

namespace StyleDuel.Tests.Story;

/// <summary>The story's splash, menu, level panel and their stored keys.</summary>
public class StoryMenuTests
{
    private const string Menu = "StoryMenu/", LevelPanel = "StoryMenu/chapterSelectionPanel/";

    private static string Level(int i) => $"{LevelPanel}Card/Grid/Level{i}";

    [Fact]
    public void Splash_FillsItsBarForEightTenths_ThenOpensTheMenu()
    {
        using var h = new StoryHost("Splash");
        var bar = h.runner.Require("Splash/Progress").GetComponent<Slider>()!;
        // 0.72 of 0.8 seconds is 0.9 of the bar; the upper limit allows for the frame that the
        // load itself steps.
        h.runner.Advance(0.72f);
        Assert.Equal("Splash", h.scene);
        Assert.InRange(bar.value, 0.9f, 0.95f);
        h.runner.Advance(0.15f);
        Assert.Equal("MainMenu", h.scene);
    }

    [Fact]
    public void FreshInstall_ShowsProfile1_StoresStartKeys_OpensLevel0Only_AndPlaysTheCutScene()
    {
        using var h = new StoryHost("MainMenu", fresh: true);
        Assert.True(h.runner.IsTextVisible("Profile 1"));
        h.Click(Menu + "enterNameFirstPanel/Banner/DoneBtn");
        h.Click(Menu + "MainMenuPanel/PlayBtn");
        Assert.True(h.Active(Menu + "ModeSelectionPanel"));
        // These keys are written by the menu itself; the -1 fallback would expose one left
        // unwritten.
        Assert.Equal(1100, h.prefs.GetInt(PrefKeys.coins, -1));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.subChapters, -1));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.chapters, -1));
        // Progress 0 opens index 0 only. The lock object stays in the scene and is merely switched
        // off, so Find still returns it.
        Assert.False(h.runner.Find(Level(0) + "/Lock")!.activeSelf);
        Assert.All(Enumerable.Range(1, 19), i => Assert.True(h.runner.Find(Level(i) + "/Lock")!.activeSelf));

        h.Click(Menu + "ModeSelectionPanel/Card/StoryBtn");
        Assert.True(h.Active(Menu + "LoadingPanel"));
        // The two waits bracket the change: still the menu after 1.4 seconds, the cut scene by
        // 1.8.
        h.runner.Advance(1.4f);
        Assert.Equal("MainMenu", h.scene);
        h.runner.Advance(0.4f);
        Assert.Equal("CutScene", h.scene);
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void Progress3_OpensLevels0To3_AndALockedLevelOnlyToasts()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.subChapters, 3);
        prefs.SetInt(PrefKeys.skipCutScene, 0);
        using var h = new StoryHost("MainMenu", prefs);
        h.Click(Menu + "MainMenuPanel/PlayBtn");
        h.Click(Menu + "ModeSelectionPanel/Card/StoryBtn");
        Assert.True(h.Active(LevelPanel));
        // The second argument of Range is a count: this covers levels 0 to 3, and the next line
        // levels 4 to 19.
        Assert.All(Enumerable.Range(0, 4), i => Assert.False(h.runner.Find(Level(i) + "/Lock")!.activeSelf));
        Assert.All(Enumerable.Range(4, 16), i => Assert.True(h.runner.Find(Level(i) + "/Lock")!.activeSelf));

        h.Click(Level(5));
        h.runner.Step(10);
        Assert.True(h.runner.IsTextVisible("You need to complete previous levels"));
        // HasKey is stricter than reading a value: a locked level must not write the key at all.
        Assert.False(h.prefs.HasKey(PrefKeys.selectedlevel));
        // Waits longer than the 0.4 seconds an open level takes, so a delayed scene change would
        // be caught.
        h.runner.Advance(1f);
        Assert.Equal("MainMenu", h.scene);
    }

    [Fact]
    public void OpenLevel_StoresItsIndex_AndOpensTheDressUpSceneAfterFourTenths()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.subChapters, 3);
        prefs.SetInt(PrefKeys.skipCutScene, 0);
        using var h = new StoryHost("MainMenu", prefs);
        h.Click(Menu + "MainMenuPanel/PlayBtn");
        h.Click(Menu + "ModeSelectionPanel/Card/StoryBtn");
        // Menu start already asks for an interstitial, so the click is measured against the count
        // so far.
        int interstitials = h.ads.interstitials;
        h.Click(Level(2));
        Assert.Equal(2, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
        Assert.True(h.Active(Menu + "LoadingPanel"));
        Assert.False(h.Active(LevelPanel));
        Assert.Equal(interstitials + 1, h.ads.interstitials);
        Assert.Equal("MainMenu", h.scene);
        h.runner.Advance(0.45f);
        Assert.Equal("Game", h.scene);
    }

    /// <summary>
    /// A balance of zero is shown as six zeros, while other balances are shown without padding.
    /// </summary>
    [Theory]
    [InlineData(0, "000000")]
    [InlineData(50, "50")]
    [InlineData(1100, "1100")]
    public void LevelPanel_ShowsTheBalance(int coins, string shown)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.coins, coins);
        using var h = new StoryHost("MainMenu", prefs);
        // The panel is never opened here, so the balance must already be filled in when the menu
        // starts.
        Assert.Equal(shown, h.runner.Require(LevelPanel + "Card/Coins/Text").GetComponent<Text>()!.text);
    }

    /// <summary>
    /// Level 3 costs 160: 1000 becomes 840, but 100 does not cover the price and stays 100. Nothing
    /// is taken in part, and the balance does not go below zero.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, 1000 - 160)]
    [InlineData(100, 3, 100)]
    [InlineData(0, 0, 0)]
    public void LevelCharge_TakesThePriceOnlyWhenTheBalanceCoversIt(int balance, int level, int left)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.coins, balance);
        using var h = new StoryHost("MainMenu", prefs);
        levelsManager.instance!.cutMoney(level);
        Assert.Equal(left, h.prefs.GetInt(PrefKeys.coins, -1));
        // The freeLevels key ends at 0 in all three cases, whether or not the price was taken.
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.freeLevels, -1));
        Assert.Equal(levelsManager.CoinsText(left), h.runner.Require(LevelPanel + "Card/Coins/Text").GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 0)]
    public void MenuStart_AsksForABannerAndAnInterstitial_OnlyOnline(bool online, int banners, int interstitials)
    {
        using var h = new StoryHost("MainMenu", online: online);
        Assert.Equal(banners, h.ads.banners);
        Assert.Equal(interstitials, h.ads.interstitials);
    }

    [Fact]
    public void Premium_StopsBannersAndInterstitials()
    {
        var prefs = new MemoryPrefsStore();
        // The host is online by default, so the missing adverts are down to this key alone.
        prefs.SetInt(PrefKeys.DoNotShowAds, 1);
        using var h = new StoryHost("MainMenu", prefs);
        Assert.Equal(0, h.ads.banners);
        Assert.Equal(0, h.ads.interstitials);
    }

    [Fact]
    public void GlobalUnlockFlag_OpensEveryLevel()
    {
        using var h = new StoryHost(null);
        // Set after the host exists but before the menu loads, since the menu applies the unlock
        // as it starts.
        PlatformServices.premiumUnlocked = () => true;
        h.Load("MainMenu");
        // 30 lies beyond the last level index, 19, so every lock on the panel opens.
        Assert.Equal(30, h.prefs.GetInt(PrefKeys.subChapters, -1));
        Assert.Equal(6, h.prefs.GetInt(PrefKeys.chapters, -1));
        Assert.All(Enumerable.Range(0, 20), i => Assert.False(h.runner.Find(Level(i) + "/Lock")!.activeSelf));
    }

    [Fact]
    public void EmptyNameSavedFromTheNamePanel_ShowsTheStandInName()
    {
        using var h = new StoryHost("MainMenu", fresh: true);
        h.Click(Menu + "enterNameFirstPanel/Banner/DoneBtn");
        // The fallback "x" shows that the key was really stored; the name on screen is only
        // displayed, not saved.
        Assert.Equal("", h.prefs.GetString(PrefKeys.PlayerName, "x"));
        Assert.True(h.runner.IsTextVisible("Rivo_07"));
        Assert.False(h.Active(Menu + "ProfileSelectionPanel"));
        Assert.False(h.Active(Menu + "enterNameFirstPanel"));
    }

    [Fact]
    public void TypedName_IsStoredAndShown()
    {
        using var h = new StoryHost("MainMenu", fresh: true);
        // The click gives the field the focus; typed text needs it.
        h.Click(Menu + "ProfileSelectionPanel/Card/NameField");
        h.runner.Type("Lena");
        h.Click(Menu + "enterNameFirstPanel/Banner/DoneBtn");
        Assert.Equal("Lena", h.prefs.GetString(PrefKeys.PlayerName, ""));
        Assert.True(h.runner.IsTextVisible("Lena"));
    }

    [Fact]
    public void VolumeSliders_StoreTheVolumes_AndTheBankFollows()
    {
        using var h = new StoryHost("MainMenu");
        h.Click(Menu + "MainMenuPanel/SettingsBtn");
        // Setting the value stands in for a drag. No frame is stepped before the checks, so the
        // store and the bank must follow within the assignment.
        h.runner.Require(Menu + "SettingsPanel/Card/Music/Slider").GetComponent<Slider>()!.value = 0.25f;
        h.runner.Require(Menu + "SettingsPanel/Card/Effects/Slider").GetComponent<Slider>()!.value = 0.5f;
        Assert.Equal(0.25f, h.prefs.GetFloat(PrefKeys.music_mus, -1f));
        Assert.Equal(0.5f, h.prefs.GetFloat(PrefKeys.sound_sfx, -1f));
        var bank = soundManager.instance!;
        Assert.Equal(0.25f, bank.mainMenuMusic!.volume);
        Assert.Equal(0.25f, bank.gamePlayMusic!.volume);
        Assert.Equal(0.5f, bank.itemClick!.volume);
        Assert.Equal(0.5f, bank.levelComplete!.volume);
    }

    [Fact]
    public void VolumeStore_StartsBothVolumesAt1()
    {
        using var h = new StoryHost("MainMenu");
        Assert.Equal(1f, h.prefs.GetFloat(PrefKeys.music_mus, -1f));
        Assert.Equal(1f, h.prefs.GetFloat(PrefKeys.sound_sfx, -1f));
    }

    [Fact]
    public void AfterAPause_TheLevelCompleteSoundWaitsForTheFocus()
    {
        using var h = new StoryHost("MainMenu");
        // Calls the unlock directly, as it plays the "win" clip without needing a list or an
        // advert.
        void Unlock() => new LevelsModel { levelNbr = "P" }.dressUnlocking(1, 0, null, () => { });
        int Completes() => h.played.Count(c => c == "win");

        Unlock();
        Assert.Equal(1, Completes());
        h.runner.Minimise();
        // Resuming alone is not enough: the next unlock stays silent because the focus has not
        // come back.
        h.runner.SetPaused(false);
        Unlock();
        Assert.Equal(1, Completes());
        h.runner.SetFocus(true);
        Unlock();
        // Two, not three: the silent unlock is not made up for later.
        Assert.Equal(2, Completes());
    }
}
