/*
 * The first press of either button sets the shared _leaving flag, which turns away later calls to
 * both handlers, then disables the buttons and leaves the scene.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>The result's buttons: the next level (after the last one, through "Loading" to the menu), or home.</summary>
public sealed class stageClear : MonoBehaviour
{
    public const string LoadingScene = "Loading";

    public Button? nextBtn, homeBtn;
    [NotCloned] private bool _leaving;

    private void Lock()
    {
        if (nextBtn) nextBtn!.interactable = false;
        if (homeBtn) homeBtn!.interactable = false;
    }

    public void claimReward()
    {
        if (_leaving) return;
        _leaving = true;
        Time.timeScale = 1f;
        Lock();
        // In the story, submitting the look has already raised this number: finishing 18 stores 19
        // and waits a second for startScene, finishing 19 stores 20 and loads "Loading" directly.
        if (PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0) < 20) Invoke(nameof(startScene), 1f);
        else SceneManager.LoadScene(LoadingScene);
        soundManager.Play(b => b.selectButtonClick);
    }

    public void startScene() => SceneManager.LoadScene(MenuManager.GameIndex);

    public void goHome()
    {
        // Also covers claimReward's one-second wait, when going home would compete with the
        // pending startScene.
        if (_leaving) return;
        _leaving = true;
        Lock();
        soundManager.Play(b => b.backButtonClick);
        SceneManager.LoadScene(0);
        StoryAdverts.ShowInterstitial();
    }
}
