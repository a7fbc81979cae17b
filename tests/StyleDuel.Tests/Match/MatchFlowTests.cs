/*
 * Plays matches from the dressing phase to the result and back to the menu, pressing real buttons
 * and moving the clock. Preferences are the main channel: tests write coins, choices and item
 * points there, and after the match read back the rewards and counters. Scores are fixed by
 * writing point keys and setting AIScore before submitting. Timed steps are checked just before
 * and just after they are due.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Match;

public sealed class MatchFlowTests
{
    /// <summary>
    /// Keeps the analytics calls in order as plain strings, so a test can compare both the names
    /// and their sequence.
    /// </summary>
    private sealed class Events : IAnalyticsEvents
    {
        public readonly List<string> log = new();
        public void LevelStartEvent(string name) => log.Add("start " + name);
        public void LevelCompleteEvent(string name) => log.Add("complete " + name);
        public void LevelFailedEvent(string name) => log.Add("failed " + name);
        public void CustomEvent(string name) => log.Add("custom " + name);
    }

    [Fact]
    public void WholeMatch_FromStoredChoices_ToTheWinPanel_AndHome()
    {
        var events = new Events();
        // The callback runs after the engine exists but before Game1 loads. The stored values and
        // the analytics sink must be in place by then, because opening the scene already sends two
        // events.
        using var h = MatchHost.Open(() =>
        {
            PlayerPrefs.SetInt("coins", 500);
            PlayerPrefs.SetInt("selectedModel", 1);
            PlayerPrefs.SetInt("selectedLevel", 2);
            PlayerPrefs.SetInt("levelsCompleted", 4);
            PlayerPrefs.SetInt("PlayerLeaderCount", 1000);
            PlayerPrefs.SetInt("PursePoints", 45); // left over from an earlier match: must not count
            PlatformServices.analytics = events;
        });
        Assert.Equal(new[] { "custom Model1", "start v11_Red Carpet" }, events.log);
        Assert.Equal(0, PlayerPrefs.GetInt("PursePoints"));
        Assert.True(h.IsTextVisible("500"));
        Assert.True(h.IsTextVisible("Red Carpet"));

        // These points add up to 50 + 45 + 30 = 125, the score expected on the submit panel. The
        // leftover 45 purse points would make it 170.
        MatchHost.Wear((PlayerState.Dress, 50), (PlayerState.Shoes, 45), (PlayerState.Lipstick, 30));
        h.Click(MatchHost.PreviewButton);
        Assert.False(MatchHost.Active(h, "Canvas/GamePlayPanel"));
        Assert.True(MatchHost.Active(h, "Canvas/PreviewPanel"));
        h.Advance(0.5f);
        h.Click(MatchHost.SubmitButton);
        Assert.True(MatchHost.Active(h, "Canvas/SubmitPanel"));
        Assert.True(h.IsTextVisible("125"));
        int ai = AIController.instance!.AIScore;
        // The opponent's score comes from the seeded random source. Its highest value here, 62, is
        // below 125, so the player is certain to win.
        Assert.InRange(ai, 35, 62);
        Assert.True(h.IsTextVisible(ai.ToString()));
        // The default of -1 tells a key reset to 0 from one that was deleted or never written; the
        // keys must exist and be 0.
        Assert.All(PointsKeys.All, k => Assert.Equal(0, PlayerPrefs.GetInt(k, -1)));

        h.RunUntil(() => MatchHost.Active(h, "Canvas/WinnerPanel"), 60 * 10, "winner banner");
        // The win adds 100 coins to 500. The leaderboard count grows by the player's own 125
        // points, from 1000 to 1125.
        Assert.Equal(600, PlayerPrefs.GetInt("coins"));
        Assert.Equal(1, PlayerPrefs.GetInt("gamesWin"));
        Assert.Equal(0, PlayerPrefs.GetInt("gamesFailed"));
        Assert.Equal(5, PlayerPrefs.GetInt("levelsCompleted"));
        Assert.Equal(1125, PlayerPrefs.GetInt("PlayerLeaderCount"));
        Assert.False(MatchHost.Active(h, "Canvas/SubmitPanel"));

        // The winner banner comes before the win panel and must be gone when that panel opens.
        h.RunUntil(() => MatchHost.Active(h, "Canvas/WinPanel"), 60 * 7, "win panel");
        Assert.True(MatchHost.Active(h, "Canvas/WinPanelBG"));
        Assert.False(MatchHost.Active(h, "Canvas/WinnerPanel"));
        Assert.False(MatchHost.Active(h, "Canvas/ScreenshotPanel"));
        h.Step();
        Assert.True(h.IsTextVisible("YOU WIN!"));
        Assert.True(h.IsTextVisible("100"));
        Assert.Contains("complete v2_Red Carpet", events.log);

        h.Click(MatchHost.WinHome);
        Assert.True(MatchHost.Active(h, "Canvas/LoadingPanel"));
        // Leaving takes two seconds: at 1.9 s the match is still loaded, at 2.1 s the menu is.
        h.Advance(1.9f);
        Assert.Equal("Game1", h.engine.scenes.activeScene.name);
        h.Advance(0.2f);
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
        Assert.Equal(600, PlayerPrefs.GetInt("coins"));
        Assert.Empty(MatchHost.Errors(h));
    }

    /// <summary>
    /// The middle rows surround the equal score: 120 against 121 loses, while 121 against 121
    /// already wins.
    /// </summary>
    public static TheoryData<int, int, bool, int> Duels => new()
    {
        // player points, opponent score, player wins, coins paid
        { 120, 121, false, 25 },
        { 121, 121, true, 100 },
        { 122, 121, true, 100 },
        { 0, 35, false, 25 },
    };

    [Theory]
    [MemberData(nameof(Duels))]
    public void Result_PaysAndCounts_TieGoesToThePlayer(int points, int opponent, bool wins, int paid)
    {
        using var h = MatchHost.Open(() => PlayerPrefs.SetInt("coins", 10));
        MatchHost.Wear((PlayerState.Top, points));
        // Replaces the score drawn at start-up. It has to happen before Submit, which settles the
        // comparison.
        AIController.instance!.AIScore = opponent;
        MatchHost.Submit(h);
        string panel = wins ? "Canvas/WinPanel" : "Canvas/LosePanel";
        h.RunUntil(() => MatchHost.Active(h, panel), 60 * 15, panel);
        Assert.Equal(10 + paid, PlayerPrefs.GetInt("coins"));
        Assert.Equal(wins ? 1 : 0, PlayerPrefs.GetInt("gamesWin"));
        Assert.Equal(wins ? 0 : 1, PlayerPrefs.GetInt("gamesFailed"));
        // Wins and losses both raise this counter, and the leaderboard count also takes the points
        // of a lost match.
        Assert.Equal(1, PlayerPrefs.GetInt("levelsCompleted"));
        Assert.Equal(points, PlayerPrefs.GetInt("PlayerLeaderCount"));
        Assert.False(MatchHost.Active(h, wins ? "Canvas/LosePanel" : "Canvas/WinPanel"));
        h.Step();
        Assert.True(h.IsTextVisible(paid.ToString()));
    }

    [Fact]
    public void Loss_ShowsTheLosePanelAfterThreeSeconds_AndItsHomeLeaves()
    {
        using var h = MatchHost.Open();
        AIController.instance!.AIScore = 50;
        GameController.instance!.AIReadyTime = new() { 3 };
        MatchHost.Submit(h);
        // Four seconds of countdown for an entry of 3, two until the result, then 2.9 of the
        // three-second wait. The panel is due at 9 s, between the checks at 8.9 and 9.1.
        h.Advance(4f + 2f + 2.9f);
        Assert.False(MatchHost.Active(h, "Canvas/LosePanel"));
        h.Advance(0.2f);
        Assert.True(MatchHost.Active(h, "Canvas/LosePanel"));
        Assert.True(MatchHost.Active(h, "Canvas/LosePanelBG"));
        h.Click(MatchHost.LoseHome);
        h.Advance(2.1f);
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
    }

    /// <summary>
    /// An entry of n gives n + 1 readings, because zero is shown for a full second as well.
    /// </summary>
    [Theory]
    [InlineData(3, "00:03 00:02 00:01 00:00")]
    [InlineData(4, "00:04 00:03 00:02 00:01 00:00")]
    [InlineData(5, "00:05 00:04 00:03 00:02 00:01 00:00")]
    // A ten-second entry reads 00:10, not 00:010.
    [InlineData(10, "00:10 00:09 00:08 00:07 00:06 00:05 00:04 00:03 00:02 00:01 00:00")]
    public void Countdown_ShowsEachSecondDownToZero(int seconds, string texts)
    {
        using var h = MatchHost.Open();
        var gc = GameController.instance!;
        gc.AIReadyTime = new() { seconds };
        MatchHost.Submit(h);
        h.Advance(0.5f); // sample in the middle of each second
        var seen = new List<string>();
        for (int s = 0; s <= seconds; s++)
        {
            seen.Add(gc.timerText!.text);
            // The score panel state must hold through the last reading. The loop's final advance
            // then passes the end, where hideTimer is expected.
            Assert.Equal("showScorePanel", gc.SubmitPanelAnimator!.GetCurrentStateName());
            h.Advance(1f);
        }
        Assert.Equal(texts.Split(' '), seen);
        Assert.Equal("hideTimer", gc.SubmitPanelAnimator!.GetCurrentStateName());
    }

    [Fact]
    public void PreviewBack_ReturnsToDressing_AndTheBuyPanelBlocksPreview()
    {
        using var h = MatchHost.Open();
        h.Click(MatchHost.PreviewButton);
        h.Advance(0.5f);
        h.Click(MatchHost.BackButton);
        Assert.True(MatchHost.Active(h, "Canvas/GamePlayPanel"));
        Assert.False(MatchHost.Active(h, "Canvas/PreviewPanel"));
        Assert.Equal("previewToDressup", References.instance!.GirlAnimator!.GetCurrentStateName());

        // Calls ShowPreviewPanel directly, so the refusal is shown to lie in the method itself and
        // not in a button that is covered by the panel.
        GameController.instance!.BuyPanel!.SetActive(true);
        GameController.instance.ShowPreviewPanel();
        Assert.True(MatchHost.Active(h, "Canvas/GamePlayPanel"));
        Assert.False(MatchHost.Active(h, "Canvas/PreviewPanel"));
    }

    [Fact]
    public void MakeUpHalf_PreviewPlaysItsState_AndBackRestoresTheMakeUpStrip()
    {
        using var h = MatchHost.Open();
        h.Click("Canvas/GamePlayPanel/WardrobeBar/HalfButtons/MakeUpButton");
        // The stored word runs opposite to the button pressed: choosing make-up writes "Dressup".
        // Preview from this half plays PreviewScreenD, and going back plays previewToMakeup. Keep
        // these pairings when changing any of the three.
        Assert.Equal("Dressup", PlayerPrefs.GetString("lastOpened"));
        h.Advance(0.5f);
        h.Click(MatchHost.PreviewButton);
        Assert.Equal("PreviewScreenD", References.instance!.GirlAnimator!.GetCurrentStateName());
        h.Advance(0.5f);
        h.Click(MatchHost.BackButton);
        Assert.Equal("previewToMakeup", References.instance.GirlAnimator.GetCurrentStateName());
        h.Advance(0.5f);
        // Checked half a second after going back, once the strips have had time to switch. The
        // make-up strip must be the visible one.
        Assert.True(MatchHost.Active(h, MatchHost.MakeUpStrip));
        Assert.False(MatchHost.Active(h, "Canvas/GamePlayPanel/WardrobeBar/Strips/DressUpScroll/Content/Strip"));
    }
}
