/*
 * Carries the match from the preview through submission, countdown and pay-out to the result
 * panel, and then out of the scene. showSubmitPanel fills GirlScore and AIScore and starts
 * AITimer, which compares them, books statistics and coins, and wires Home to the button of the
 * panel it opens. Home and GameRestart both end in the LoadLevel coroutine, which loads the scene
 * after its own delay. Panels, texts and animators that are not assigned are skipped, so the flow
 * still runs to its end without them.
 */
using System.Collections;
using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Game.Match.Audio;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using Random = StyleDuel.Engine.Random;

namespace StyleDuel.Game.Match;

public sealed partial class GameController
{
    /// <summary>The level being played (null when the scene has no category bar or levels).</summary>
    private Records.LevelsSO? CurrentLevel
    {
        // The list comes from the category bar, or from References when the bar has none. Without
        // a bar the index is 0, which selects the first level; an index outside the list gives
        // null instead of throwing.
        get
        {
            var bar = inGameUIManager ?? InGameplayUIManager.instance;
            var levels = bar?.level ?? _references?.levels;
            int n = bar?.lvlNum ?? 0;
            return levels != null && n >= 0 && n < levels.Length ? levels[n] : null;
        }
    }

    /// <summary>Preview button: ignored while the item buy panel is open; otherwise zooms onto the look.</summary>
    public void ShowPreviewPanel()
    {
        forwardCLick();
        // Checked after the click sound, so a refused press is still heard but changes no panel or
        // animation.
        if (BuyPanel != null && BuyPanel.activeSelf) return;
        GirlAnimator?.Play(PlayerPrefs.GetString(PrefKeys.lastOpened, "Dressup") == "Dressup" ? "PreviewScreenD" : "PreviewScreenM");
        gamePlayPanel?.SetActive(false);
        PreviewPanel?.SetActive(true);
    }

    /// <summary>Back from the preview to dressing, restoring the strip of the half that was open.</summary>
    public void hidePreviewPanel()
    {
        backwardCLick();
        gamePlayPanel?.SetActive(true);
        PreviewPanel?.SetActive(false);
        var bar = inGameUIManager ?? InGameplayUIManager.instance;
        // An unset key counts as "Dressup", the same default ShowPreviewPanel uses, so entering
        // and leaving the preview agree on the half that was open.
        if (PlayerPrefs.GetString(PrefKeys.lastOpened, "Dressup") == "Dressup")
        {
            bar?.makeUpScroll?.Play("MakeupScrollShow", -1, 1f);
            bar?.dressUpScroll?.Play("DressUpScrollIHide", -1, 1f);
            GirlAnimator?.Play("previewToMakeup", -1, 0f);
        }
        else
        {
            bar?.makeUpScroll?.Play("MakeupScrollHide", -1, 1f);
            bar?.dressUpScroll?.Play("DressUpScrollShow", -1, 1f);
            GirlAnimator?.Play("previewToDressup", -1, 0f);
        }
    }

    /// <summary>Submit: totals the look, shows both scores and starts the countdown.</summary>
    public void showSubmitPanel()
    {
        // Set before anything else, because OnBack reads it to swallow Esc while the scores, the
        // countdown and the result are running.
        _submitted = true;
        forwardCLick();
        PreviewPanel?.SetActive(false);
        SubmitPanel?.SetActive(true);
        GirlAnimator?.Play("girlWithAI");
        AIScore = AIController.instance?.AIScore ?? 0;
        var score = _levelWinFail ?? LevelWin_FailScript.instance;
        // The calculation has to run before totalScore is read on the next line; with no score
        // script the player's score is 0.
        score?.CalculatePlayerScore();
        GirlScore = score?.totalScore ?? 0;
        ShowScores();
        StartCoroutine(AITimer());
    }

    private void ShowScores()
    {
        if (GirlScoreText != null) GirlScoreText.text = GirlScore.ToString(CultureInfo.InvariantCulture);
        if (AIScoreText != null) AIScoreText.text = AIScore.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"00:0" then the seconds left; two digits once the authored length exceeds 9.</summary>
    internal static string TimerText(int seconds) => "00:" + seconds.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Countdown of N seconds (N drawn from <see cref="AIReadyTime"/>), reveal, pay-out and result panel.</summary>
    public IEnumerator AITimer()
    {
        // An empty list falls back to 3 seconds. The same n sizes the countdown sound and drives
        // the loop below, so the two stay matched.
        int n = AIReadyTime.Count > 0 ? AIReadyTime[Random.Range(0, AIReadyTime.Count)] : 3;
        MatchSounds.FitCountdown(_gameplaySoundController, n);
        _gameplaySoundController?.playFromPool(GameplayAudioLibrary.timer);
        // Zero is included and each value stays for a second: n = 3 shows 00:03, 00:02, 00:01 and
        // 00:00, about 4 seconds in all.
        for (int s = n; s >= 0; s--)
        {
            if (timerText != null) timerText.text = TimerText(s);
            yield return new WaitForSeconds(1f);
        }

        (_levelWinFail ?? LevelWin_FailScript.instance)?.CalculatePlayerScore();
        ShowScores();
        // Added before the winner is decided, so a lost duel also raises the stored leader count
        // by the player's score.
        Saturating.AddStored(PrefKeys.PlayerLeaderCount, GirlScore);
        if (_gameplaySoundController != null && _gameplaySoundController.audioList.TryGetValue(GameplayAudioLibrary.timer, out var timer)) timer.Stop();
        SubmitPanelAnimator?.Play("hideTimer");
        AIAnimator?.gameObject.SetActive(true);
        yield return new WaitForSeconds(2f);

        SubmitPanel?.SetActive(false);
        SubmitPanelAnimator?.Play("hideScorePanel");
        // Only a strictly lower score loses: 299 against 300 is a loss, 300 against 300 a win.
        bool lost = GirlScore < AIScore;
        var dc = _dataController ?? DataController.EnsureInstance();
        Debug.Log($"duel result: player {GirlScore} against opponent {AIScore}: {(lost ? "lost" : "won")}");
        if (lost)
        {
            GirlAnimator?.Play("GirlLose");
            AIAnimator?.Play("AIWin");
            // Statistics and coins are booked before the waits that lead to the result panel, so
            // the pay-out does not depend on that panel being reached. Completed levels go up in
            // both branches.
            dc.setGamesFailed(Saturating.Add(dc.failed, 1));
            dc.setLevelsCompleted(Saturating.Add(dc.levels, 1));
            dc.AddCoins(MatchPayout.Loss);
        }
        else
        {
            WinnerPanel?.SetActive(true);
            GirlAnimator?.Play("GirlWin");
            AIAnimator?.Play("AILose");
            dc.setGamesWin(Saturating.Add(dc.wins, 1));
            dc.setLevelsCompleted(Saturating.Add(dc.levels, 1));
            dc.AddCoins(MatchPayout.Win);
        }
        getCoins();
        yield return new WaitForSeconds(3f);

        string theme = CurrentLevel?.objectiveText ?? "";
        if (lost)
        {
            gameLose();
            _gameplaySoundController?.audioMusic?.Stop();
            // Fixed text, not read from MatchPayout.Loss, so a change to that payout has to be
            // repeated here; the win text works the same way.
            if (losecoinsText != null) losecoinsText.text = "25";
            homeBtnLosePanel?.onClick.AddListener(Home);
            LosePanel?.SetActive(true);
            LosePanelBG?.SetActive(true);
            PlatformServices.analytics?.LevelFailedEvent("v13_" + theme);
        }
        else
        {
            ScreenshotPanel?.SetActive(true);
            // A win keeps the screenshot panel up for 3 more seconds, so its result panel opens
            // about 6 seconds after the pay-out, against 3 after a loss.
            yield return new WaitForSeconds(3f);
            WinnerPanel?.SetActive(false);
            ScreenshotPanel?.SetActive(false);
            gameWin();
            _gameplaySoundController?.audioMusic?.Stop();
            if (wincoinsText != null) wincoinsText.text = "100";
            homeBtnWinPanel?.onClick.AddListener(Home);
            WinPanel?.SetActive(true);
            WinPanelBG?.SetActive(true);
            PlatformServices.analytics?.LevelCompleteEvent("v2_" + theme);
        }
        yield return null;
    }

    /// <summary>Home buttons: the loading panel, then the menu two seconds later.</summary>
    public void Home()
    {
        backwardCLick();
        // Covers the first half of the progress; goToHome continues from 0.5 after its one-second
        // wait, and LoadLevel finishes at 1.
        loadingSteps.Step(0f, 0.5f, 1f);
        loadingPanel?.SetActive(true);
        StartCoroutine(goToHome());
        if (Online)
        {
            PlatformServices.adverts?.ShowInterstitial();
            PlatformServices.adverts?.ShowBanner();
        }
    }

    public IEnumerator goToHome()
    {
        yield return new WaitForSeconds(1f);
        loadingSteps.Step(0.5f, 1f, 1f);
        StartCoroutine(LoadLevel(Scenes.MainMenu));
    }

    /// <summary>
    /// Shared last leg of both ways out. Its one-second wait follows the one in goToHome on the way
    /// home, but is the whole delay on a restart, which is why GameRestart steps from 0 to 1 at
    /// once.
    /// </summary>
    public IEnumerator LoadLevel(Scenes scenes)
    {
        yield return new WaitForSeconds(1f);
        loadingSteps.Step(1f, 1f, 0f);
        (_sceneMngmtController ?? SceneMngmtController.EnsureInstance()).LoadScene(scenes, false);
    }

    /// <summary>Restart button: a fresh Game1 one second later.</summary>
    public void GameRestart()
    {
        forwardCLick();
        _gameRestarted.handler?.Invoke();
        loadingSteps.Step(0f, 1f, 1f);
        loadingPanel?.SetActive(true);
        StartCoroutine(LoadLevel(Scenes.Game1));
    }

    /// <summary>
    /// Looks the sound controller up again when none was found at set-up; if there is still none,
    /// the sound is skipped.
    /// </summary>
    private void Sound(GameplayAudioLibrary kind) => (_gameplaySoundController ?? GameplaySoundController.instance)?.playFromPool(kind);

    public void forwardCLick() => Sound(GameplayAudioLibrary.ForwardClick);
    public void backwardCLick() => Sound(GameplayAudioLibrary.BackwardClick);
    public void SliderCLick() => Sound(GameplayAudioLibrary.slider);
    public void UndoCLick() => Sound(GameplayAudioLibrary.undo);
    public void gameWin() => Sound(GameplayAudioLibrary.win);
    public void gameLose() => Sound(GameplayAudioLibrary.lose);

    /// <summary>An item button was pressed: its click sound, and the open buy panel is closed.</summary>
    public void ItemsSelectionCLick()
    {
        Sound(GameplayAudioLibrary.ItemClickSound);
        // Goes through the close button instead of hiding the panel directly, because its listener
        // belongs to the item that opened the panel and takes that item's preview off.
        if (BuyPanel != null && BuyPanel.activeSelf) BuyPanelCrossBtn?.onClick.Invoke();
    }

    /// <summary>
    /// Also called by OnBack, so Esc closes the notice with the same sound as its button.
    /// </summary>
    public void closeNotEnoughCoinsPanel()
    {
        backwardCLick();
        NotEnoughCoinsPanel?.SetActive(false);
    }

    public void closePurchaseCategoryPanel()
    {
        backwardCLick();
        purchaseCategoryPanel?.SetActive(false);
    }
}
