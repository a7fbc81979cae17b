/*
 * Plays story levels end to end through the real scenes, once by scripted taps and once by the
 * autoplay. The scripted run goes from the splash through name, menu and cut scene into level 0,
 * dresses and makes up the model, submits, and moves on to the next level. The autoplay run
 * repeats that loop for three levels. Both compare the stored coins and progress with the payout
 * table, so a missing or doubled payment fails them.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using StyleDuel.Game.Tools;
using Xunit;
using static StyleDuel.Tests.Story.StoryFixtures;

namespace StyleDuel.Tests.Story;

/// <summary>A story level from the menu to its result, by taps; and the story autoplay over whole levels.</summary>
public class StoryFlowTests
{
    [Fact]
    public void AStoryLevel_FromTheMenuToTheResult_WithThreeStarsAndItsCoins()
    {
        using var h = new StoryHost("Splash", fresh: true);
        h.runner.Advance(1f);
        h.Click("StoryMenu/enterNameFirstPanel/Banner/DoneBtn");
        h.Click("StoryMenu/MainMenuPanel/PlayBtn");
        h.Click("StoryMenu/ModeSelectionPanel/Card/StoryBtn");
        h.runner.Advance(1.9f);
        h.Click("CutScene/SkipBtn");
        h.runner.Step();
        h.Click("StoryMenu/chapterSelectionPanel/Card/Grid/Level0");
        // Opening a level takes 0.4 seconds, so half a second is enough to arrive.
        h.runner.Advance(0.5f);
        Assert.Equal("Game", h.scene);
        h.runner.Advance(0.4f);
        h.Click(StoryHost.GoButton);
        h.runner.Advance(0.3f);

        foreach (var (list, item) in new[] { ("ShirtList", 19), ("PantList", 16), ("ShoeWedgeList", 1), ("NecklaceList", 2), ("EarringLongList", 3) })
        {
            OpenList(h, list);
            h.Click(Item(list, item));
        }
        MakeupBar(h);
        // Foundation needs no OpenMakeup call because the make-up bar already opens on it.
        PressShade(h, "FoundationList", 1);
        // Each entry holds the tab code, the list that tab opens and the seconds to let pass after
        // the press before the next tab.
        foreach (var (code, list, wait) in new[] { (1, "LipstickList", 4.5f), (3, "EyeShadowList", 3.5f), (6, "EyeBrowsList", 3.5f), (4, "LensList", 0f), (12, "HairsList", 0f), (22, "NosePinList", 0f) })
        {
            OpenMakeup(h, code);
            PressShade(h, list, 2);
            if (wait > 0) h.runner.Advance(wait);
        }
        h.Click(Actions + "PreviewBtn");
        h.runner.Advance(0.6f);
        h.Click("PreviewBg/Bar/SubmitBtn");

        Assert.True(h.Active("Result/Panel"));
        Assert.Equal(3, starsScript.Count());
        var stars = h.runner.Require("Result/Panel/Card/Stars").GetComponent<starsScript>()!;
        Assert.All(stars.stars, s => Assert.Same(stars.starsSprite[0], s!.sprite));
        // The exact sum also proves that nothing was charged on the way into level 0.
        Assert.Equal(levelsManager.StartCoins + StoryTexts.CoinToAdd[0], h.prefs.GetInt(PrefKeys.coins, 0));
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.subChapters, -1));
        h.Click("Result/Panel/Card/NextBtn");
        h.runner.Advance(1.2f);
        Assert.Equal("Game", h.scene);
        // The label counts from 1 while stored progress counts from 0, so progress 1 reads "Level
        // 2".
        Assert.Equal("Level 2", GameManager.instance!.subChapter!.text);
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void Autoplay_PlaysThreeLevelsFromTheSplash_PayingEachOnce()
    {
        using var h = new StoryHost("Splash", fresh: true, seed: 3);
        var play = new StoryAutoplay(h.engine, 3, seed: 3);
        // Caps the run at 18,000 frames, so a stuck autoplay fails the next assertion instead of
        // hanging.
        for (int frame = 0; frame < 60 * 60 * 5 && !play.done; frame++)
        {
            // The autoplay acts before the step so that its input belongs to the frame about to
            // run.
            play.BeforeFrame();
            h.runner.Step();
        }
        Assert.True(play.done, $"played {play.levelsPlayed} of 3");
        Assert.Empty(play.violations);
        Assert.Equal(0, h.errors);
        Assert.True(play.drags >= 3, $"{play.drags} drags");
        Assert.Equal(3, h.prefs.GetInt(PrefKeys.subChapters, -1));
        Assert.Equal(levelsManager.StartCoins + StoryTexts.CoinToAdd.Take(3).Sum(), h.prefs.GetInt(PrefKeys.coins, 0));
        // The trailing space keeps a longer number, such as 30, from matching.
        Assert.StartsWith("autoplay matches=3 ", play.Summary(0));
        Assert.Contains(" errors=0 ", play.Summary(0));
    }
}
