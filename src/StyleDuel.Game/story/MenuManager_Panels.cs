/*
 * Moves the player through the menu by showing and hiding panel objects. Choosing a mode stores it
 * in PlayerPrefs, then either starts a scene load or opens the chapter panel. Two kinds of load
 * run as coroutines on this object: one is timed by TimedLoad, the other follows the real progress
 * of an asynchronous load. The profile methods write the picture and name to PlayerPrefs and
 * refresh what displays them.
 */
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Mode choice, loads, profile and the small panels, each bound to a widget.
public sealed partial class MenuManager
{
    public void Play()
    {
        Hide(MainMenuPanel, ExitPanel, SettingsPanel, ProfileSelectionPanel, chapterSelectionPanel);
        Show(ModeSelectionPanel, true);
        Click(b => b.selectButtonClick);
    }

    /// <summary>Stores the mode and opens free play, the cut scene (while "skipCutScene" is 1) or the level panel.</summary>
    public void playCutScene(string name)
    {
        PlayerPrefs.SetString(PrefKeys.Mode, name);
        // Free play returns before skipCutScene is read, so that flag has no effect on this mode.
        if (name == FreeMode)
        {
            Hide(MainMenuPanel, ExitPanel, SettingsPanel, ProfileSelectionPanel, chapterSelectionPanel, ModeSelectionPanel);
            Show(LoadingPanel, true);
            LoadLevel(GameIndex);
            return;
        }
        Hide(MainMenuPanel, ExitPanel, SettingsPanel, ProfileSelectionPanel);
        // A missing key counts as 1, so a fresh profile gets the cut scene; only a stored value
        // other than 1 leads to the chapter panel.
        if (PlayerPrefs.GetInt(PrefKeys.skipCutScene, 1) == 1)
        {
            Hide(chapterSelectionPanel, ModeSelectionPanel);
            Show(LoadingPanel, true);
            LoadLevel(CutSceneIndex);
        }
        else
        {
            Show(chapterSelectionPanel, true);
            Hide(ModeSelectionPanel, LoadingPanel);
        }
    }

    /// <summary>Timed load of build index <paramref name="sceneName"/>: loaded once the counter passes 1.6 (about 1.6 seconds).</summary>
    public void LoadLevel(int sceneName) => StartCoroutine(TimedLoad.Run(Slider, MaxTime, 1.6f, sceneName));

    /// <summary>Loads build index <paramref name="scene"/> in the background, the progress bar following the load.</summary>
    public void LoadYourAsyncScene(int scene)
    {
        Hide(MainMenuPanel, SettingsPanel, ExitPanel, ProfileSelectionPanel, ModeSelectionPanel, chapterSelectionPanel, enterNameFirstPanel);
        var op = SceneManager.LoadSceneAsync(scene);
        Show(LoadingPanel, true);
        if (op != null) StartCoroutine(FollowLoad(op));
    }

    private IEnumerator<object?> FollowLoad(AsyncOperation op)
    {
        while (!op.isDone)
        {
            // Progress is rescaled so that 0.9 fills the bar: 0.45 shows as 0.5, and anything
            // above 0.9 is clamped to 1. The bar is tested on each pass because it can be
            // unassigned, or go away while the load runs.
            if (progressBar) progressBar!.value = Math.Clamp(op.progress / 0.9f, 0f, 1f);
            yield return null;
        }
    }

    /// <summary>The mini game's slot (outside the story) shows a short coming-soon scene.</summary>
    public void playMiniGame() => SceneManager.LoadScene(MiniGameIndex);

    public void closeModeSelctionPanel()
    {
        Show(MainMenuPanel, true);
        Hide(ModeSelectionPanel, ExitPanel, SettingsPanel, ProfileSelectionPanel, chapterSelectionPanel);
    }

    public void openChapterSelectionPanel()
    {
        Hide(MainMenuPanel, ExitPanel, SettingsPanel, ProfileSelectionPanel, ModeSelectionPanel);
        Show(chapterSelectionPanel, true);
        Click(b => b.selectButtonClick);
    }

    /// <summary>
    /// Hides no other panel, so closeProfilePanel can uncover whatever was showing underneath.
    /// </summary>
    public void openProfileSelectionPanel()
    {
        Show(ProfileSelectionPanel, true);
        Click(b => b.forwardButtonClick);
    }

    public void selectProfilePic(int index)
    {
        PlayerPrefs.SetInt(PrefKeys.selectedProfilePic, index);
        ShowPicture(index);
    }

    public void makeEditTextInteractable()
    {
        if (enterName) enterName!.interactable = true;
    }

    public void makeEditTextNonInteractable()
    {
        if (enterName) enterName!.interactable = false;
    }

    public void saveNameInPref()
    {
        // With no input field the name is taken as empty, and that empty value still replaces the
        // stored name and the label.
        string name = enterName ? enterName!.text : "";
        PlayerPrefs.SetString(PrefKeys.PlayerName, name);
        if (UserName) UserName!.text = name;
    }

    /// <summary>
    /// Unlike closeProfilePanel, this also brings the main menu up, and it makes no Click call.
    /// </summary>
    public void closeProfileSelectionPanel()
    {
        Show(MainMenuPanel, true);
        Show(ProfileSelectionPanel, false);
    }

    /// <summary>
    /// Only takes the name prompt away; no other panel is switched on here.
    /// </summary>
    public void openLevelSelectionpanel() => Show(enterNameFirstPanel, false);

    public void closeEnterNameFirst()
    {
        saveNameInPref();
        // The placeholder goes to the label only, while PlayerPrefs keeps the empty string. It has
        // to come after saveNameInPref, which would otherwise overwrite the label with the blank
        // name.
        if (string.IsNullOrEmpty(PlayerPrefs.GetString(PrefKeys.PlayerName, "")) && UserName) UserName!.text = EmptyName;
        Show(ProfileSelectionPanel, false);
        Click(b => b.selectButtonClick);
    }

    public void closeProfilePanel()
    {
        Show(ProfileSelectionPanel, false);
        Click(b => b.selectButtonClick);
    }

    /// <summary>
    /// Returns to the chapter panel by showing it; no panel is hidden here.
    /// </summary>
    public void closeCharacterSelectionPanel() => Show(chapterSelectionPanel, true);

    public void hideCharacterSelectionPanel() => Show(MainMenuPanel, true);

    /// <summary>
    /// Steps back from the chapters to the mode choice; closeSubChaptersSelectionPanel is the step
    /// that returns to the chapters.
    /// </summary>
    public void closelevelSelectionPanel()
    {
        Show(MainMenuPanel, false);
        Show(ModeSelectionPanel, true);
        Show(chapterSelectionPanel, false);
        Click(b => b.backButtonClick);
    }

    public void closeSubChaptersSelectionPanel()
    {
        Show(MainMenuPanel, false);
        Show(chapterSelectionPanel, true);
        Click(b => b.backButtonClick);
    }

    public void ExitGame()
    {
        Click(b => b.selectButtonClick);
        Application.Quit();
    }

    public void showExitPanel() { Show(ExitPanel, true); Click(b => b.forwardButtonClick); }
    public void hideExitPanel() { Show(ExitPanel, false); Click(b => b.backButtonClick); }
    public void showSettingsPanel() { Show(SettingsPanel, true); Click(b => b.forwardButtonClick); }
    public void hideSettingPanel() { Show(SettingsPanel, false); Click(b => b.backButtonClick); }
    /// <summary>
    /// This method and hideStoryPanel switch no panel; they only make the Click call.
    /// </summary>
    public void showStoryPanel() => Click(b => b.forwardButtonClick);
    public void hideStoryPanel() => Click(b => b.backButtonClick);

    public void RateUs()
    {
        Click(b => b.forwardButtonClick);
        Application.OpenURL(StoreLinks.gamePage);
    }

    public void More()
    {
        Click(b => b.forwardButtonClick);
        Application.OpenURL(StoreLinks.developerPage);
    }

    private static void Hide(params Engine.GameObject?[] panels)
    {
        foreach (var p in panels) Show(p, false);
    }
}
