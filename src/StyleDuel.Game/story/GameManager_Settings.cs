/*
 * Serves the story scene's settings panel, its two exits, the volume sliders and the coin balance.
 * A slider value is stored through dataController first and announced by event afterwards, so a
 * listener that reads the stored volume finds the new one. Both coin methods change the balance
 * before ShowCoins runs.
 */
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Settings, leaving the scene, volumes and coins.
public sealed partial class GameManager
{
    public void openSettingsPanel()
    {
        if (settingPanel) settingPanel!.SetActive(true);
        soundManager.Play(b => b.forwardButtonClick);
    }

    public void closeSettingsPanel()
    {
        if (settingPanel) settingPanel!.SetActive(false);
        soundManager.Play(b => b.backButtonClick);
    }

    /// <summary>Back to the story's first scene (build index 0).</summary>
    public void home()
    {
        soundManager.Play(b => b.backButtonClick);
        SceneManager.LoadScene(0);
    }

    public void Restart()
    {
        soundManager.Play(b => b.backButtonClick);
        SceneManager.LoadScene(typing.GameScene);
    }

    public void setMusic()
    {
        if (musicSlider) dataController.instance?.setMusicValue(musicSlider!.value);
        soundManager.Play(b => b.sliderSound);
        _onMusicOn.handler?.Invoke();
    }

    public void setSfx()
    {
        if (sfxSlider) dataController.instance?.setSfxValue(sfxSlider!.value);
        soundManager.Play(b => b.sliderSound);
        // Raised on every call whatever the slider's value, not just when the effects go silent.
        _onSfxOff.handler?.Invoke();
    }

    public void AddCoin(int coins)
    {
        int balance = StoryCoins.Add(coins);
        Debug.Log("NEW_COINS: " + balance);
        ShowCoins();
    }

    /// <summary>Takes <paramref name="coins"/> off the balance; false, with nothing changed, when it does not cover them.</summary>
    public bool removeCoin(int coins)
    {
        // Subtracting as long keeps a negative amount from wrapping. A balance of 30 and a price
        // of 50 give -20, so nothing is touched; a price of 30 gives 0 and goes on.
        if ((long)PlayerPrefs.GetInt(PrefKeys.coins, 0) - coins < 0) return false;
        bool taken = StoryCoins.TryRemove(coins);
        ShowCoins();
        return taken;
    }
}
