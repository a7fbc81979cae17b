/*
 * Checks what Esc does in each state of a match: dressing, an open purchase panel, the preview,
 * the countdown, the result and the guided first match. Each test opens the real scene through
 * DuelFixture, brings it into one state with clicks, presses Esc and checks which panels are
 * active, often with the static game status. The pause panel is checked throughout, because Esc
 * should open it only when nothing else takes the key.
 */
using StyleDuel.Engine.Input;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Match;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>Esc in the duel goes through the engine's back handling, like the menu's.</summary>
public sealed class EscInTheMatchTests
{
    private const string Pause = "Canvas/PausePanel";

    /// <summary>
    /// Runs one more frame after the key press, so the panels have reacted before the caller checks
    /// them.
    /// </summary>
    private static void Esc(DuelFixture f)
    {
        f.h.PressKey(Key.Escape);
        f.h.Step();
    }

    private static bool Active(DuelFixture f, string path) => MatchHost.Active(f.h, path);

    [Fact]
    public void WhileDressing_EscPauses_AndEscAgainResumes()
    {
        using var f = new DuelFixture();
        Esc(f);
        Assert.True(Active(f, Pause));
        Assert.Equal(GameStatus.PAUSED, GameController.gameStatus);
        Assert.True(f.h.IsTextVisible("PAUSED"));
        Esc(f);
        Assert.False(Active(f, Pause));
        Assert.Equal(GameStatus.INGAME, GameController.gameStatus);
        Assert.True(Active(f, "Canvas/GamePlayPanel"));
    }

    [Fact]
    public void WithTheItemBuyPanelOpen_EscClosesIt_AndTakesThePreviewOff()
    {
        using var f = new DuelFixture();
        // Dresses are the category open at the start, so no category has to be opened first.
        f.Tap(PlayerState.Dress, 2); // locked
        Assert.True(f.gc.BuyPanel!.activeSelf);
        Esc(f);
        Assert.False(f.gc.BuyPanel.activeSelf);
        // Closing must also undo the trial: the dress comes off and the static panel owner is
        // cleared, so it does not outlive the panel.
        Assert.Null(f.rig.dressReference!.sprite);
        Assert.False(Active(f, Pause));
        Assert.Null(ItemHandler.PanelOwner);
    }

    [Fact]
    public void WithTheCategoryPurchasePanelOpen_EscClosesIt_WithoutPausing()
    {
        using var f = new DuelFixture();
        f.OpenMakeUp();
        // The locked categories sit at the far end of the strip; their lock badge opens the purchase panel.
        f.h.Drag(DuelFixture.BarPath + "/Strips/MakeUpScroll/Content", -700, 0);
        // Gives the strip time to come to rest, so the click finds the lock badge where it is
        // drawn.
        f.h.Advance(0.5f);
        f.h.Click(f.CategoryPath(PlayerState.Earrings) + "/EarringCategoryLock");
        Assert.True(f.gc.BuyCategory!.activeSelf);
        Esc(f);
        // This panel is given time to close before it is checked, unlike the item panel, which is
        // checked straight after Esc.
        f.h.Advance(0.4f);
        Assert.False(f.gc.BuyCategory.activeSelf);
        Assert.False(Active(f, Pause));
        // The next Esc pauses, as nothing is open any more.
        Esc(f);
        Assert.True(Active(f, Pause));
    }

    [Fact]
    public void InThePreview_EscGoesBackToDressing()
    {
        using var f = new DuelFixture();
        f.h.Click(MatchHost.PreviewButton);
        f.h.Advance(0.5f);
        Esc(f);
        Assert.True(Active(f, "Canvas/GamePlayPanel"));
        Assert.False(Active(f, "Canvas/PreviewPanel"));
        Assert.False(Active(f, Pause));
    }

    [Fact]
    public void DuringTheCountdownAndTheResult_EscDoesNothing()
    {
        using var f = new DuelFixture();
        MatchHost.Submit(f.h);
        f.h.Advance(0.5f);
        // The status is INGAME during the countdown as well as while dressing, so the test also
        // relies on the submit panel and on this text staying the same across the key press.
        var timer = f.gc.timerText!.text;
        Esc(f);
        Assert.True(Active(f, "Canvas/SubmitPanel"));
        Assert.False(Active(f, Pause));
        Assert.Equal(GameStatus.INGAME, GameController.gameStatus);
        Assert.Equal(timer, f.gc.timerText.text);

        // Either result will do, as the scores decide it. The wait is capped at 900 frames, and
        // the panel that appeared is remembered because that same one must survive Esc.
        f.h.RunUntil(() => Active(f, "Canvas/WinPanel") || Active(f, "Canvas/LosePanel"), 60 * 15, "result panel");
        string result = Active(f, "Canvas/WinPanel") ? "Canvas/WinPanel" : "Canvas/LosePanel";
        Esc(f);
        // Leaves a second for any delayed scene change to show. The fixture also registers
        // MainMenu, so leaving the match would change the active scene's name.
        f.h.Advance(1f);
        Assert.True(Active(f, result));
        Assert.False(Active(f, Pause));
        Assert.Equal("Game1", f.h.engine.scenes.activeScene.name);
    }

    [Fact]
    public void PausedDuringTheCountdown_EscResumes()
    {
        using var f = new DuelFixture();
        MatchHost.Submit(f.h);
        f.h.Click(MatchHost.PauseButton);
        Assert.True(Active(f, Pause));
        Esc(f);
        Assert.False(Active(f, Pause));
        // Resuming must return to the countdown's panel, so the pause has not cancelled the
        // submission.
        Assert.True(Active(f, "Canvas/SubmitPanel"));
    }

    [Fact]
    public void DuringTheGuidedFirstMatch_EscDoesNotPause()
    {
        // The fixture sets GameLaunch to 2, then runs this callback before loading the scene, so 1
        // wins and the guide starts.
        using var f = new DuelFixture(prefs: () => StyleDuel.Engine.Prefs.PlayerPrefs.SetInt("GameLaunch", 1));
        // Makes sure the guide is running; otherwise the checks below would say nothing about it.
        Assert.True(TutorialGame.instance!.guiding);
        Esc(f);
        Assert.False(Active(f, Pause));
        Assert.Equal(GameStatus.INGAME, GameController.gameStatus);
    }
}
