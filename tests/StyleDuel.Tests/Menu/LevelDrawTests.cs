/*
 * Runs the menu's random draw of a level card and an opponent, then follows the start button
 * through the versus screen into the match scene. Host builds a seeded menu, and DrawOnce opens
 * the panel and steps frames until the draw reports its end. The tests then compare the drawn
 * indices with the stored preferences and with what the panel shows. Tests that draw repeatedly
 * call Cancel between draws, before the panel is opened again.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Menu;

namespace StyleDuel.Tests.Menu;

/// <summary>
/// Checks the draw's results and timing; each test has its own host and store, so nothing stored
/// carries over.
/// </summary>
public sealed class LevelDrawTests
{
    /// <summary>
    /// The seed makes the draws repeatable, and the stored values let the menu start as for a
    /// returning player.
    /// </summary>
    private static MenuHost Host(int seed = 1234)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        var h = new MenuHost(seed: seed, prefs: prefs);
        // Coarse frames keep long draws cheap; every wait of the draw is a time, not a frame count.
        h.runner.fixedDeltaTime = 0.1f;
        return h;
    }

    /// <summary>
    /// Goes through the static instance at each use, so it needs a live host and follows the newest
    /// one.
    /// </summary>
    private static LevelsSelection Shuffle => LevelsSelection._instance.Get()!;

    /// <summary>
    /// The limit is 15 simulated seconds turned into frames, about 150 at a 0.1 step and 900 at
    /// 1/60, so it holds whichever step a test has set.
    /// </summary>
    private static (int level, int avatar) DrawOnce(MenuHost h)
    {
        h.menu.showLevelsSelectionPanel();
        h.runner.RunUntil(() => Shuffle.drawFinished, (int)(15f / h.runner.fixedDeltaTime), "draw");
        return (Shuffle.drawnLevel, Shuffle.drawnAvatar);
    }

    /// <summary>
    /// One avatar index must select the stored name, the shown name and the portrait alike. The
    /// flash overlay must also have faded out, or it would cover the result.
    /// </summary>
    [Fact]
    public void Draw_StoresWhatItShows_AndEndsWithTheStartButton()
    {
        using var h = Host();
        var (level, avatar) = DrawOnce(h);
        Assert.Equal(level, h.prefs.GetInt("selectedLevel", -1));
        Assert.Equal(avatar, h.prefs.GetInt("selectedAIavatar", -1));
        Assert.Equal(Shuffle.avatarNames[avatar], h.prefs.GetString("selectedAIName", ""));
        Assert.Equal(Shuffle.avatarNames[avatar], Shuffle.avatarNameText!.text);
        Assert.Same(Shuffle.avatarSprites[avatar], Shuffle.avatarImage!.sprite);
        Assert.Same(Shuffle.levelCards[level], Shuffle.FinalCardImage!.sprite);
        Assert.True(h.Active("LevelPanel/Container/StartBtn"));
        Assert.Equal(0f, Shuffle.TransitionPanelImage!.color.a, 3);
    }

    /// <summary>
    /// The upper bound is the card count minus two, exclusive: four cards give 0 and 1, three give
    /// only 0. One card gives a bound of -1, an empty range, and falls back to index 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(3, new[] { 0 })]
    [InlineData(4, new[] { 0, 1 })]
    public void FewCards_DrawFromTheCountMinusTwo_AnEmptyRangeDrawsTheFirst(int cards, int[] drawn)
    {
        using var h = Host();
        Shuffle.levelCards = Shuffle.levelCards.Take(cards).ToArray();
        var seen = new HashSet<int>();
        for (int i = 0; i < 20; i++)
        {
            seen.Add(DrawOnce(h).level);
            Shuffle.GetComponent<levelsSelectionController>()!.Cancel();
        }
        Assert.Equal(drawn, seen.Order());
    }

    /// <summary>
    /// Compares whole sequences of level and avatar pairs, so a change in the order of random calls
    /// shows up too. Eighty draws are enough under this seed to meet each possible level and
    /// avatar.
    /// </summary>
    [Fact]
    public void Draws_UnderOneSeed_Repeat_AndStopTwoShortOfTheCardCount()
    {
        var runs = new List<List<(int, int)>>();
        int avatars = 0;
        for (int r = 0; r < 2; r++)
        {
            // Disposed at the end of each pass, so the second run starts from a new host with the
            // same seed.
            using var h = Host(seed: 7);
            var seen = new List<(int, int)>();
            for (int i = 0; i < 80; i++)
            {
                seen.Add(DrawOnce(h));
                Shuffle.GetComponent<levelsSelectionController>()!.Cancel();
            }
            runs.Add(seen);
            avatars = Shuffle.avatarNames.Length;
        }
        Assert.Equal(runs[0], runs[1]);
        // Ten level cards are authored; the last two are never drawn.
        Assert.Equal(10, LevelCatalogue.EmbeddedFiles().Count);
        Assert.Equal(Enumerable.Range(0, 8), runs[0].Select(d => d.Item1).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, avatars), runs[0].Select(d => d.Item2).Distinct().Order());
    }

    /// <summary>
    /// The count is not simply ten times the budget: 2.5 gives 26 portraits, not 25.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 17)]
    [InlineData(1.9f, 19)]
    [InlineData(2.1f, 21)]
    [InlineData(2.3f, 23)]
    [InlineData(2.5f, 26)]
    public void OpponentCycle_ShowsTheBudgetsPortraitCount(float budget, int portraits)
    {
        using var h = Host();
        // A single entry leaves the draw no other budget to pick.
        Shuffle.waitTime = new[] { budget };
        DrawOnce(h);
        Assert.Equal(portraits, Shuffle.cycledCount);
    }

    /// <summary>
    /// Cancels six seconds in, then runs a second draw to its end. The three further seconds give
    /// any leftover of the first draw time to overwrite the stored result.
    /// </summary>
    [Fact]
    public void ReopeningThePanel_StopsTheFirstDraw_AndTheLastDrawIsStored()
    {
        using var h = Host();
        h.menu.showLevelsSelectionPanel();
        h.runner.Advance(6f);
        Shuffle.GetComponent<levelsSelectionController>()!.Cancel();
        Assert.False(Shuffle.drawing);
        var (level, avatar) = DrawOnce(h);
        h.runner.Advance(3f);
        Assert.Equal(level, h.prefs.GetInt("selectedLevel", -1));
        Assert.Equal(avatar, h.prefs.GetInt("selectedAIavatar", -1));
        Assert.False(Shuffle.drawing);
    }

    /// <summary>
    /// Uses fine frames because the checks bracket the moments closely: no new sound at 1.6
    /// seconds, one by 1.8, and the match loaded by about 3.57.
    /// </summary>
    [Fact]
    public void Start_ShowsVersus_SoundAt1_7s_LoadsTheMatchOnceAt3_5s()
    {
        using var h = Host();
        h.runner.fixedDeltaTime = 1f / 60f;
        DrawOnce(h);
        h.Click("LevelPanel/Container/StartBtn");
        Assert.True(h.Active("VersusPanel/Container"));
        Assert.Equal(h.store.selectedAIName, h.runner.Require("VersusPanel/Container/Opponent/Name").GetComponent<Text>()!.text);
        // Taken as a baseline, since the sound may already have played during the draw.
        int before = h.played.Count(c => c == "whoosh");
        h.runner.Advance(1.6f);
        Assert.Equal(before, h.played.Count(c => c == "whoosh"));
        h.runner.Advance(0.2f);
        Assert.Equal(before + 1, h.played.Count(c => c == "whoosh"));
        // Opening the settings while the match is pending must not stop the load.
        h.menu.showSettingPanel();
        h.runner.Step();
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
        h.runner.Advance(1.75f);
        Assert.Equal("Game1", h.engine.scenes.activeScene.name);
        Assert.Equal(0, h.engine.log.warningCount);
    }
}
