/*
 * Runs the typed cut scene headless and checks how it leaves: by its skip button to the menu's
 * level panel, or by its last page to the dress-up scene. Each exit stores skipCutScene, 1 for
 * skipped and 0 for watched, and the next story choice reads it: 1 plays the pages again, 0 goes
 * straight to the level panel. Skipping also leaves an openLevelSelectionPanel marker that
 * outlives the scene change and makes the menu open on that panel until the dress-up scene removes
 * it.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using StyleDuel.Tests.Support;
using Xunit;

namespace StyleDuel.Tests.Story;

/// <summary>The typed cut scene: its pages, its skip and the marker that reopens the menu on the level panel.</summary>
public class StoryCutSceneTests
{
    private const string LevelPanel = "StoryMenu/chapterSelectionPanel";

    /// <summary>
    /// Needs the main menu to be showing. The wait outlasts the loading panel, which is still up
    /// after 1.4 seconds and gone by 1.8.
    /// </summary>
    private static void ChooseStory(StoryHost h)
    {
        h.Click("StoryMenu/MainMenuPanel/PlayBtn");
        h.Click("StoryMenu/ModeSelectionPanel/Card/StoryBtn");
        h.runner.Advance(1.9f);
    }

    [Fact]
    public void Page_TypesItsTextACharacterAtATime()
    {
        using var h = new StoryHost("CutScene");
        var page = h.runner.Require("CutScene/Pages/Page1").GetComponent<typing>()!;
        h.runner.Advance(0.3f);
        // 8 to 12 characters in 0.3 seconds is roughly 27 to 40 a second; a range leaves room for
        // frame rounding.
        Assert.InRange(page.currentText.Length, 8, 12);
        // The expected prefix comes first: the typed part must be the beginning of the full text.
        Assert.StartsWith(page.currentText, page.fullText);
    }

    [Fact]
    public void Skip_StoresSkipped_OpensTheLevelPanel_AndTheNextStoryChoicePlaysItAgain()
    {
        using var h = new StoryHost("MainMenu");
        ChooseStory(h);
        Assert.Equal("CutScene", h.scene);
        h.Click("CutScene/SkipBtn");
        h.runner.Step();
        Assert.Equal("MainMenu", h.scene);
        // The fallback of -1 tells a key that was never stored from a stored 0.
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.skipCutScene, -1));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.tutorial_menu, -1));
        Assert.True(h.Active(LevelPanel));
        Assert.NotNull(openLevelSelectionPanel.instance);

        h.Click(LevelPanel + "/Card/BackBtn");
        Assert.True(h.Active("StoryMenu/ModeSelectionPanel"));
        h.Click("StoryMenu/ModeSelectionPanel/Card/StoryBtn");
        h.runner.Advance(1.9f);
        Assert.Equal("CutScene", h.scene);
    }

    [Fact]
    public void WatchedToTheEnd_OpensTheLevel_AndTheNextStoryChoiceGoesStraightToTheLevelPanel()
    {
        using var h = new StoryHost("MainMenu");
        ChooseStory(h);
        h.runner.RunUntil(() => h.scene == "Game", 60 * 40, "the cut scene's last page opening the dress-up scene");
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.skipCutScene, -1));
        Assert.Equal(0, h.errors);

        h.Load("MainMenu");
        h.Click("StoryMenu/MainMenuPanel/PlayBtn");
        h.Click("StoryMenu/ModeSelectionPanel/Card/StoryBtn");
        // No time is advanced after the click, so the panel must open at once, without the loading
        // panel.
        Assert.True(h.Active(LevelPanel));
        Assert.False(h.Active("StoryMenu/LoadingPanel"));
    }

    [Fact]
    public void LastPage_CapsTheStoredLevelAt19_BeforeOpeningTheLevel()
    {
        // No scene is loaded yet, so the level can be stored before the cut scene starts.
        using var h = new StoryHost(null);
        h.prefs.SetInt(PrefKeys.selectedlevel, 25);
        h.Load("CutScene");
        h.runner.RunUntil(() => h.scene == "Game", 60 * 40, "the last page");
        // Level indices run from 0 to 19, so a stored 25 comes back as 19.
        Assert.Equal(19, h.prefs.GetInt(PrefKeys.selectedlevel, -1));
    }

    [Fact]
    public void TheDressUpScene_RemovesTheMarker()
    {
        using var h = new StoryHost("CutScene");
        h.Click("CutScene/SkipBtn");
        h.runner.Step();
        Assert.NotNull(openLevelSelectionPanel.instance);
        h.OpenLevel(0);
        Assert.Null(openLevelSelectionPanel.instance);
        h.Load("MainMenu");
        // With the marker gone, the same menu scene opens without its level panel.
        Assert.False(h.Active(LevelPanel));
    }

    /// <summary>Pages with parts missing (no text, canvas, sounds or plane) still run through and the last one still leaves.</summary>
    [Fact]
    public void PagesWithMissingParts_NeverFail()
    {
        var reg = new SceneRegistry("pages")
            .Add("Pages", _ =>
            {
                new GameObject("Empty").AddComponent<typing>();
                new GameObject("Plane").AddComponent<typing>().bg = typing.PlanePage;
                new GameObject("Music").AddComponent<typing>().bg = typing.MusicPage;
                var last = new GameObject("Last").AddComponent<typing>();
                last.bg = typing.LastPage;
                last.fullText = "The end.";
            })
            .Add("Game", _ => new GameObject("Arrived"));
        // Uses a bare runner because the hand-made registry, not the story's own, supplies both
        // scenes.
        using var runner = TestHost.Create(reg);
        runner.engine.scenes.LoadSceneNow("Pages");
        runner.RunUntil(() => runner.engine.scenes.activeScene.name == "Game", 600, "the last page");
        Assert.Equal(0, runner.engine.log.errorCount);
    }
}
