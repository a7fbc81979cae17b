/*
 * Drives the dress-up scene through a StoryHost, clicking its buttons and then reading the stored
 * prefs, the scene objects and the sprites on the model. A test sets any prefs it needs, opens a
 * level, and only then picks up the static instances such as GameManager, dressesFunctionality and
 * undoRedo. Scene time moves only when a test steps or advances the runner, so effects that take
 * time are waited for explicitly. The fixtures supply the shortcuts for opening lists and pressing
 * items and shades.
 */
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using Xunit;
using static StyleDuel.Tests.Story.StoryFixtures;

namespace StyleDuel.Tests.Story;

/// <summary>The dress-up scene controller: its start, the bars, taking things off, resetting the look, settings and coins.</summary>
public class DressUpSceneTests
{
    [Fact]
    public void Start_ClearsTheLook_PulsesTheMakeupButton_AndPlaysTheGameMusic()
    {
        var prefs = new MemoryPrefsStore();
        // Every key gets a non-zero value before the scene opens, so a zero afterwards can only
        // come from the start itself.
        foreach (var key in GameManager.LookKeys) prefs.SetInt(key, 3);
        prefs.SetInt(PrefKeys.makeupBtnClicked, 1);
        prefs.SetInt(PrefKeys.currentPanel, 1);
        prefs.SetInt(PrefKeys.previewBtnClicked, 1);
        using var h = new StoryHost(null, prefs);
        h.OpenLevel(2);
        // The fallback of −1 tells a key stored as 0 from one that is missing, which would fail
        // here.
        Assert.All(GameManager.LookKeys, k => Assert.Equal(0, h.prefs.GetInt(k, -1)));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.makeupBtnClicked, -1));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.currentPanel, -1));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.previewBtnClicked, -1));
        var gm = GameManager.instance!;
        Assert.True(gm.makeupBtn!.enabled);
        Assert.Equal("makeupButtonAnimation", gm.makeupBtn.GetCurrentStateName());
        Assert.False(gm.previewBtn!.enabled);
        Assert.True(soundManager.instance!.gamePlayMusic!.isPlaying);
        Assert.False(soundManager.instance.mainMenuMusic!.isPlaying);
    }

    /// <summary>
    /// Levels count from 0, so 3 is shown as Level 4. Past the last written objective the number
    /// goes on rising but the text returns to the first (25 gives Level 26), and a negative level
    /// is shown as Level 1. A null heading means that the card stays hidden, as in free mode.
    /// </summary>
    [Theory]
    [InlineData(MenuManagerModes.Free, 3, "Free Mode", null)]
    [InlineData(MenuManagerModes.Story, 3, "Level 4", "Snow Date")]
    [InlineData(MenuManagerModes.Story, 25, "Level 26", "First Day in Town")]
    [InlineData(MenuManagerModes.Story, -2, "Level 1", "First Day in Town")]
    public void Objectives_FollowTheModeAndLevel(string mode, int level, string caption, string? heading)
    {
        using var h = new StoryHost(null);
        // The objectives card has to stay open here, since its texts are what the test reads.
        h.OpenLevel(level, mode, dismissObjectives: false);
        var gm = GameManager.instance!;
        Assert.Equal(caption, gm.subChapter!.text);
        Assert.Equal(heading != null, h.Active("Objectives/Card"));
        Assert.Equal(heading != null, gm.levelsObjectivePanel!.activeSelf);
        if (heading != null) Assert.Equal(heading, gm.ObjectivesHeading!.text);
        // Levels above 19 have no objective of their own and take the first one.
        if (level > 19) Assert.Equal(StoryTexts.LevelObjectives[0], gm.ObjectivesBody!.text);
    }

    /// <summary>
    /// Spending the exact balance is allowed and leaves 0. A request above it returns false and
    /// leaves the coins untouched: 50 from 40 keeps 40.
    /// </summary>
    [Theory]
    [InlineData(40, 50, false, 40)]
    [InlineData(40, 40, true, 0)]
    [InlineData(100, 30, true, 70)]
    public void RemoveCoin_RefusesMoreThanTheBalance(int balance, int take, bool taken, int left)
    {
        using var h = new StoryHost(null);
        h.prefs.SetInt(PrefKeys.coins, balance);
        h.OpenLevel(0);
        Assert.Equal(taken, GameManager.instance!.removeCoin(take));
        Assert.Equal(left, h.prefs.GetInt(PrefKeys.coins, -1));
    }

    [Fact]
    public void AddCoin_StopsAtTheLargestBalance()
    {
        using var h = new StoryHost(null);
        // Five below the limit, so adding 100 would wrap to a negative balance in plain int
        // arithmetic; the sum has to stop at int.MaxValue.
        h.prefs.SetInt(PrefKeys.coins, int.MaxValue - 5);
        h.OpenLevel(0);
        GameManager.instance!.AddCoin(100);
        Assert.Equal(int.MaxValue, h.prefs.GetInt(PrefKeys.coins, 0));
    }

    [Fact]
    public void SwitchingBars_OpensFoundationAndZoomsIn_ThenBackToTheTops()
    {
        using var h = new StoryHost(null);
        h.OpenLevel(0);
        var gm = GameManager.instance!;
        MakeupBar(h);
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.makeupBtnClicked, -1));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.currentPanel, -1));
        Assert.True(h.Active(Lists + "FoundationList"));
        Assert.True(h.Active("Canvas/Play/Bottom/MakeUpBar"));
        Assert.False(h.Active("Canvas/Play/Bottom/DressUpBar"));
        Assert.Equal("zoomGirlFace", gm.girl!.GetCurrentStateName());
        Assert.Equal(StoryGameRig.MakeUpScale, gm.girl.transform.localScale.X, 3);
        Assert.Equal("previewBtnAnimation", gm.previewBtn!.GetCurrentStateName());
        Assert.Equal(9, h.prefs.GetInt(PrefKeys.lastSelected, -1));

        h.Click(Actions + "DressupBtn");
        // Lets the scene run on after the click, so the scale is read once the model is back at
        // its dress-up size.
        h.runner.Advance(0.7f);
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.currentPanel, -1));
        Assert.True(h.Active(Lists + "ShirtList"));
        Assert.Equal(StoryGameRig.DressUpScale, gm.girl.transform.localScale.X, 3);
    }

    /// <summary>
    /// Each row wears one item from a different list and undoes it. The key names the pref that the
    /// item must set and the undo must return to 0.
    /// </summary>
    [Theory]
    [InlineData("FullDressesList", 10, "dresses", 0)]
    [InlineData("ShirtList", 19, "defaultShirt", 0)]
    [InlineData("PantList", 15, "defaultPant", 0)]
    [InlineData("ShoeWedgeList", 1, "shoes", 0)]
    [InlineData("NecklaceList", 2, "necklaces", 0)]
    [InlineData("EarringLongList", 2, "earrings", 0)]
    [InlineData("BagList", 5, "bags", 0)]
    public void TakeOff_TakesTheOpenCategorysItemOff(string list, int item, string key, int after)
    {
        using var h = new StoryHost(null);
        h.OpenLevel(0);
        OpenList(h, list);
        h.Click(Item(list, item));
        // Proves that the click really put something on; otherwise the undo checks would pass on a
        // model that was never dressed.
        Assert.NotEqual(0, h.prefs.GetInt(key, 0));
        h.Click(Actions + "UndoBtn");
        Assert.Equal(after, h.prefs.GetInt(key, -1));
        var d = dressesFunctionality.instance!;
        var m = listSubCategoryManager.instance!;
        // Looks at every clothing layer, not just the one worn, so an item that left a second
        // sprite behind is caught. The default shirt and trousers are the exception: they must
        // show their own sprites again.
        Assert.All(new[] { d.fullDressSpriteTop, d.fullDressSpriteMid, d.fullDressSpriteBottom, d.shirtSpriteTop, d.pantSpriteTop,
            d.pantSpriteMid, d.pantSpriteBottom, d.shoes, d.necklaces, d.earrings, m.bag }, r => Assert.Null(r!.sprite));
        Assert.Same(d.DefaultshirtSprite, d.defaultshirt!.sprite);
        Assert.Same(d.DefaultpantSprite, d.defaultpant!.sprite);
    }

    [Fact]
    public void TakingADressOff_MarksTopAndBottomAsWorn()
    {
        using var h = new StoryHost(null);
        h.OpenLevel(0);
        OpenList(h, "FullDressesList");
        h.Click(Item("FullDressesList", 9));
        h.Click(Actions + "UndoBtn");
        // Both keys hold 1 after the undo although no separate top or bottom was picked, so a
        // non-zero value here is no proof that the player chose one.
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.defaultShirt, -1));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.defaultPant, -1));
    }

    [Fact]
    public void CategoryIndicator_ShowsTheOpenCategory_AndCategoriesWithoutOneLeaveIt()
    {
        using var h = new StoryHost(null);
        h.OpenLevel(0);
        MakeupBar(h);
        var marks = undoRedo.instance!.listOfItems;
        OpenMakeup(h, 3);
        // Collects the indexes of all lit marks, so the comparison also fails if a second one is
        // on. Category 3 lights mark 2.
        Assert.Equal(new[] { 2 }, Enumerable.Range(0, marks.Length).Where(i => marks[i]!.activeSelf));
        OpenMakeup(h, 2);
        // Category 2 has no mark of its own, so the one lit before it stays lit.
        Assert.Equal(new[] { 2 }, Enumerable.Range(0, marks.Length).Where(i => marks[i]!.activeSelf));
    }

    [Fact]
    public void ResetAll_ClearsEveryWearAndShadeKey_AndTheModelsLook()
    {
        using var h = new StoryHost(null);
        h.OpenLevel(0);
        // Dresses the model from both bars first, clothes and then make-up, so that the reset has
        // several kinds of sprite and pref to clear.
        OpenList(h, "ShirtList");
        h.Click(Item("ShirtList", 20));
        OpenList(h, "ShoeWedgeList");
        h.Click(Item("ShoeWedgeList", 2));
        MakeupBar(h);
        PressShade(h, "FoundationList", 1);
        OpenMakeup(h, 12);
        PressShade(h, "HairsList", 3);
        OpenMakeup(h, 1);
        PressShade(h, "LipstickList", 3);
        h.runner.Advance(4.5f);
        OpenMakeup(h, 3);
        PressShade(h, "EyeShadowList", 1);
        h.runner.Advance(3.5f);
        Assert.NotNull(listSubCategoryManager.instance!.closedEyeShadow!.sprite);
        h.Click(Actions + "ResetBtn");
        // Goes through the whole key list, including the categories this test never touched.
        Assert.All(GameManager.LookKeys, k => Assert.Equal(0, h.prefs.GetInt(k, -1)));
        var m = listSubCategoryManager.instance!;
        var d = dressesFunctionality.instance!;
        Assert.Null(m.lipstick!.sprite);
        Assert.Null(m.eyeShadow!.sprite);
        // The closed eyelid goes back to its default sprite, while the open eye's shadow is
        // emptied to null.
        Assert.Same(m.defaultClosedEyeShadowSprite, m.closedEyeShadow!.sprite);
        Assert.Null(m.foundation!.sprite);
        Assert.Null(m.hairs!.sprite);
        // Clearing the chosen hair must bring the default hair object back, or the model would be
        // left bald.
        Assert.True(m.hairsDefault!.activeSelf);
        Assert.Null(d.shirtSpriteTop!.sprite);
        Assert.Null(d.shoes!.sprite);
        Assert.Same(d.DefaultshirtSprite, d.defaultshirt!.sprite);
    }

    [Fact]
    public void Settings_Volumes_ReachTheSoundBank_AndHomeAndRestartLeave()
    {
        using var h = new StoryHost(null);
        h.OpenLevel(0);
        h.Click("Canvas/TopBar/SettingsBtn");
        // Setting the slider's value takes the same path as a change by the player. Pref and
        // volume are read with no step in between, so both must be updated at once.
        h.runner.Require("Settings/Panel/Card/Music/Slider").GetComponent<Slider>()!.value = 0.3f;
        Assert.Equal(0.3f, h.prefs.GetFloat(PrefKeys.music_mus, -1f));
        Assert.Equal(0.3f, soundManager.instance!.gamePlayMusic!.volume);
        h.Click("Settings/Panel/Card/RestartBtn");
        // The scene is read only after a step has followed the click, here and for the Home button
        // below.
        h.runner.Step();
        Assert.Equal("Game", h.scene);
        h.runner.Advance(0.4f);
        // The restarted level has to be entered through its Go button again before Home is
        // pressed.
        h.Click(StoryHost.GoButton);
        h.runner.Advance(0.3f);
        h.Click("Canvas/TopBar/HomeBtn");
        h.runner.Step();
        Assert.Equal("Splash", h.scene);
    }
}

/// <summary>The two "Mode" values of the story menu.</summary>
internal static class MenuManagerModes
{
    /// <summary>
    /// These must remain compile-time constants, because the theory rows use them as attribute
    /// arguments.
    /// </summary>
    public const string Free = MenuManager.FreeMode, Story = StoryMenuScene.StoryMode;
}
