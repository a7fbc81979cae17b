/*
 * Follows a look from the preview to the result, and covers the voice clips, the star count and
 * the mystery boxes. A submission is accepted only after the make-up bar has been opened; it then
 * counts the look, may pay coins, moves the stored progress on and shows the result card. Progress
 * lives in two preferences: subChapters, the furthest level reached, and selectedlevel, the one to
 * open next. Tests that need earlier progress write it to a MemoryPrefsStore before the host is
 * created, since opening a level already reads it. The mystery boxes share the advert counter and
 * one pending reward.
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

/// <summary>Preview, submission, pay-out, stars, the result's buttons and the mystery boxes.</summary>
public class PreviewResultTests
{
    private const string Submit = "PreviewBg/Bar/SubmitBtn", Result = "Result/Panel";

    /// <summary>
    /// Hands the prepared store to the host before OpenLevel, so the level opens with that progress
    /// already in place.
    /// </summary>
    private static StoryHost Level(int level, MemoryPrefsStore? prefs = null, string mode = MenuManagerModes.Story)
    {
        var h = new StoryHost(null, prefs);
        h.OpenLevel(level, mode);
        return h;
    }

    /// <summary>
    /// The preview needs half a second to come in before its submit button can be clicked.
    /// </summary>
    private static void PreviewAndSubmit(StoryHost h)
    {
        h.Click(Actions + "PreviewBtn");
        h.runner.Advance(0.5f);
        h.Click(Submit);
    }

    [Fact]
    public void SubmittingBeforeTheMakeup_OnlyToasts()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.subChapters, 2);
        using var h = Level(2, prefs);
        int coins = h.prefs.GetInt(PrefKeys.coins, 0);
        // The make-up bar was not opened, so the submission is turned away: coins, progress and
        // the look counter stay as they were. Only previewBtnClicked changes, because the preview
        // itself did open.
        PreviewAndSubmit(h);
        h.runner.Step(10);
        Assert.True(h.runner.IsTextVisible("You haven't applied makeup yet"));
        Assert.False(h.Active(Result));
        Assert.Equal(coins, h.prefs.GetInt(PrefKeys.coins, 0));
        Assert.Equal(2, h.prefs.GetInt(PrefKeys.subChapters, -1));
        Assert.Equal(2, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.GamesPlayed, 0));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.previewBtnClicked, -1));
    }

    [Fact]
    public void StorySubmit_PaysAFirstCompletionOnly_AndMovesTheProgressOn()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.subChapters, 3);
        prefs.SetInt(PrefKeys.coins, 500);
        using var h = Level(3, prefs);
        MakeupBar(h);
        PreviewAndSubmit(h);
        Assert.True(h.Active(Result));
        // Level 3 equals the stored subChapters, which makes this a first completion: it pays the
        // entry for level 3 and moves subChapters and selectedlevel to 4.
        Assert.Equal(500 + StoryTexts.CoinToAdd[3], h.prefs.GetInt(PrefKeys.coins, 0));
        Assert.Equal(3, h.prefs.GetInt(PrefKeys.levelsCompleted, -1));
        Assert.Equal(4, h.prefs.GetInt(PrefKeys.subChapters, -1));
        Assert.Equal(4, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.GamesPlayed, 0));
        Assert.True(h.runner.IsTextVisible("+" + StoryTexts.CoinToAdd[3]));
        h.runner.Advance(1f);
        // The make-up mark is cleared after the submission, which is why the replay below has to
        // open the bar again.
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.makeupBtnClicked, -1));

        // Level 1 lies below the stored progress of 4, so the replay pays nothing and leaves
        // subChapters alone, yet selectedlevel still moves on to 2.
        h.OpenLevel(1);
        MakeupBar(h);
        PreviewAndSubmit(h);
        Assert.Equal(500 + StoryTexts.CoinToAdd[3], h.prefs.GetInt(PrefKeys.coins, 0));
        Assert.Equal(4, h.prefs.GetInt(PrefKeys.subChapters, -1));
        Assert.Equal(2, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
    }

    [Fact]
    public void FreeModeSubmit_HidesNext_AndOnlyCountsTheLook()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.coins, 200);
        using var h = Level(0, prefs, MenuManagerModes.Free);
        MakeupBar(h);
        PreviewAndSubmit(h);
        Assert.True(h.Active(Result));
        Assert.False(h.Active(Result + "/Card/NextBtn"));
        Assert.Equal(200, h.prefs.GetInt(PrefKeys.coins, 0));
        // HasKey rather than a value check: free mode must not even create the story progress.
        Assert.False(h.prefs.HasKey(PrefKeys.subChapters));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.GamesPlayed, 0));
    }

    [Fact]
    public void SubmittingTwice_OrPressingNextTwice_PaysAndLeavesOnce()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.coins, 0);
        using var h = Level(0, prefs);
        MakeupBar(h);
        h.Click(Actions + "PreviewBtn");
        h.runner.Advance(0.5f);
        // The position is taken once, up front, and both presses go straight to the input with no
        // frame between them, as a quick double tap would. That is the moment when a second
        // submission could slip in before the screen changes.
        var at = h.runner.ScreenPointOf(Submit);
        for (int i = 0; i < 2; i++)
        {
            h.engine.input.PointerDown(at.X, at.Y);
            h.engine.input.PointerUp(at.X, at.Y);
        }
        h.runner.Step();
        preview? p = h.runner.Require("Canvas/Preview").GetComponent<preview>();
        // A third attempt bypasses the button altogether, so the rule of one payment has to be
        // kept by preview itself and not only by the interface.
        p!.submitLooks();
        Assert.Equal(StoryTexts.CoinToAdd[0], h.prefs.GetInt(PrefKeys.coins, 0));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.subChapters, -1));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.GamesPlayed, 0));

        var next = h.runner.ScreenPointOf(Result + "/Card/NextBtn");
        for (int i = 0; i < 2; i++)
        {
            h.engine.input.PointerDown(next.X, next.Y);
            h.engine.input.PointerUp(next.X, next.Y);
        }
        h.runner.Step();
        h.runner.Require(Result + "/Card").GetComponent<stageClear>()!.claimReward();
        h.runner.Advance(1.2f);
        Assert.Equal("Game", h.scene);
        // Still 1 after two presses and a direct claimReward: the reward step must not advance the
        // level a second time.
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void StoredLevelBeyondThePayOuts_PaysNothing_AndStillShowsTheResult()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.subChapters, 5);
        prefs.SetInt(PrefKeys.coins, 300);
        using var h = Level(22, prefs);
        MakeupBar(h);
        PreviewAndSubmit(h);
        Assert.True(h.Active(Result));
        // Level 22 has no pay-out entry. The coins stay at 300 instead of the lookup failing,
        // while selectedlevel still goes on to 23.
        Assert.Equal(300, h.prefs.GetInt(PrefKeys.coins, 0));
        Assert.Equal(23, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void NextAfterTheLastLevel_GoesThroughLoadingToTheMenu()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.subChapters, 19);
        using var h = Level(19, prefs);
        MakeupBar(h);
        PreviewAndSubmit(h);
        // Level 19 is the last of the twenty, so there is no next level to open and the button
        // leads to the menu by way of the loading scene.
        h.Click(Result + "/Card/NextBtn");
        h.runner.Step();
        Assert.Equal("Loading", h.scene);
        h.runner.Advance(0.3f);
        Assert.Equal("MainMenu", h.scene);
    }

    [Fact]
    public void PreviewVoice_CyclesThroughTheSevenClips()
    {
        using var h = Level(0);
        var clips = new List<string>();
        // Eight rounds for seven clips: the last one has to wrap round to clip 0. The waits let
        // the preview open and close fully, since its buttons are used in every round.
        for (int i = 0; i < 8; i++)
        {
            h.Click(Actions + "PreviewBtn");
            h.runner.Advance(0.5f);
            clips.Add(soundManager.instance!.previewWindow!.clip!.name);
            h.Click("PreviewBg/Bar/BackBtn");
            h.runner.Advance(0.7f);
        }
        Assert.Equal(Enumerable.Range(0, 7).Select(i => $"story_voice_{i}").Append("story_voice_0"), clips);
    }

    [Fact]
    public void PreviewVoice_StoredOutsideTheClips_StartsAgainAtTheFirst()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(PrefKeys.randomNumber, 42);
        using var h = Level(0, prefs);
        h.Click(Actions + "PreviewBtn");
        Assert.Equal("story_voice_0", soundManager.instance!.previewWindow!.clip!.name);
        // The preference holds the clip for the next preview. After 42 is replaced by clip 0, the
        // stored value is 1, so the cycle carries on normally.
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.randomNumber, -1));
    }

    /// <summary>
    /// The rows fit one star to begin with, one for shoes, and one for the nine make-up, hair and
    /// jewellery keys together with clothes. Clothes mean a dress, or a top and trousers both;
    /// leaving out the foundation or the trousers loses that star. Blush, contour, liners, lashes
    /// and bags add nothing.
    /// </summary>
    public static TheoryData<string, int> Looks => new()
    {
        { "", 1 },
        { "shoes", 2 },
        { "foundation lipstick eyeShadow lens eyeBrows hairs earrings necklaces nosepin dresses shoes", 3 },
        { "foundation lipstick eyeShadow lens eyeBrows hairs earrings necklaces nosepin defaultShirt defaultPant shoes", 3 },
        { "foundation lipstick eyeShadow lens eyeBrows hairs earrings necklaces nosepin defaultShirt shoes", 2 },
        { "foundation lipstick eyeShadow lens eyeBrows hairs earrings necklaces nosepin dresses", 2 },
        { "lipstick eyeShadow lens eyeBrows hairs earrings necklaces nosepin dresses shoes", 2 },
        { "blush contour eyeLiners eyeLashes bags", 1 },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Stars_CountTheFinishedLook(string worn, int stars)
    {
        using var h = new StoryHost(null);
        // The count is taken from the preferences alone, so no level has to be opened; any value
        // above 0 marks a key as worn.
        foreach (var key in worn.Split(' ', StringSplitOptions.RemoveEmptyEntries)) h.prefs.SetInt(key, 1);
        Assert.Equal(stars, starsScript.Count());
    }

    [Fact]
    public void TheResult_ShowsTheStarsOfTheSubmittedLook()
    {
        using var h = Level(0);
        OpenList(h, "ShoeWedgeList");
        h.Click(Item("ShoeWedgeList", 0));
        MakeupBar(h);
        PreviewAndSubmit(h);
        var stars = h.runner.Require(Result + "/Card/Stars").GetComponent<starsScript>()!;
        // Wearing only shoes earns two stars, so the first two show entry 0, the earned image, and
        // the third shows entry 1.
        Assert.Equal(new[] { stars.starsSprite[0], stars.starsSprite[0], stars.starsSprite[1] }, stars.stars.Select(s => s!.sprite));
    }

    [Fact]
    public void MysteryTop_OfAnotherType_ClearsTheClothesButPutsNothingOn()
    {
        using var h = Level(0);
        OpenList(h, "ShirtList");
        h.Click(Item("ShirtList", 19));
        var box = MysteryBox.instance!;
        // Entry 0 is passed with a type that is not its own. The old clothes are still removed and
        // the preferences updated, with 1000 standing for a mystery top, but no sprite is put on.
        box.dressFunctionality(box.MysteryDressModelTop[0].dress, "top", mysteryDressType.mid, 0);
        Assert.Equal(1000, h.prefs.GetInt(PrefKeys.defaultShirt, -1));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.dresses, -1));
        Assert.All(box.DressesSpriteRenderers.Where((_, i) => i is 0 or 4 or 5 or 6), r => Assert.Null(r!.sprite));
    }

    [Fact]
    public void MysteryBox_RevealsADressAfterACompletedAdvert_AndThenWearsIt()
    {
        using var h = Level(0);
        h.Click("Canvas/Play/Gifts/Gift1");
        Assert.Equal("top", h.prefs.GetString(PrefKeys.MysteryItemFor, ""));
        Assert.Equal(1, h.ads.rewarded);
        Assert.False(h.Active("Found/Panel"));

        // CompleteRewarded returns how many rewards it delivered. Until then the press has only
        // recorded what the gift is for and asked for an advert.
        Assert.Equal(1, h.CompleteRewarded());
        Assert.True(h.Active("Found/Panel"));
        var box = MysteryBox.instance!;
        var shown = box.DressImagePanel!.sprite;
        // The dress is picked from the list, so the test accepts any of them and remembers which
        // one was shown to compare it with the one worn later.
        Assert.Contains(shown, box.MysteryDressModelTop.Select(d => d.dress));
        Assert.True(h.Active("Canvas/Play/Gifts/Gift1/Dress"));
        Assert.False(h.Active("Canvas/Play/Gifts/Gift1/Wrap"));
        Assert.True(soundManager.instance!.mysteryBox!.isPlaying);

        h.Click("Found/Panel/Card/CloseBtn");
        Assert.False(soundManager.instance.mysteryBox.isPlaying);
        // The box is already open, so this press wears the dress and asks for no further advert:
        // the counter stays at 1.
        h.Click("Canvas/Play/Gifts/Gift1");
        Assert.Equal(1, h.ads.rewarded);
        Assert.Same(shown, dressesFunctionality.instance!.shirtSpriteTop!.sprite);
        Assert.Equal(1000, h.prefs.GetInt(PrefKeys.defaultShirt, -1));
    }

    [Fact]
    public void MysteryAdvertClosedEarly_RevealsNothing_AndOnlyTheBoxPressedLastIsRewarded()
    {
        using var h = Level(0);
        h.Click("Canvas/Play/Gifts/Gift0");
        h.Click("Canvas/Play/Gifts/Gift2");
        // The second press replaces the first as the one waiting for a reward. One reward is
        // delivered, to Gift2, and nothing is left for the second call.
        Assert.Equal(1, h.CompleteRewarded());
        Assert.False(h.Active("Canvas/Play/Gifts/Gift0/Dress"));
        Assert.True(h.Active("Canvas/Play/Gifts/Gift2/Dress"));
        Assert.Equal(0, h.CompleteRewarded());
    }

    [Fact]
    public void MysteryBox_Offline_AsksForNothing()
    {
        using var h = new StoryHost(null, online: false);
        h.OpenLevel(0);
        h.Click("Canvas/Play/Gifts/Gift0");
        Assert.Equal(0, h.ads.rewarded);
        Assert.Equal(0, h.CompleteRewarded());
        Assert.False(h.Active("Found/Panel"));
    }
}
