using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>The cut scene's skip button: back to the menu, which then opens on the level panel.</summary>
public sealed class changeSceneOnClick : MonoBehaviour
{
    public AudioSource? unicornSound, mainMenuSound;
    /// <summary>Carries the marker (<see cref="openLevelSelectionPanel"/>); activated on skip.</summary>
    public GameObject? openLevelSelctionScript;

    protected override void Awake()
    {
        var bank = soundManager.instance;
        if (bank == null) return;
        if (unicornSound) bank.cutSceneSounds.Add(unicornSound!);
        if (mainMenuSound) bank.cutSceneSounds.Add(mainMenuSound!);
    }

    public void skipScene()
    {
        if (openLevelSelctionScript) openLevelSelctionScript!.SetActive(true);
        soundManager.Play(b => b.forwardButtonClick);
        PlayerPrefs.SetInt(PrefKeys.tutorial_menu, 0);
        PlayerPrefs.SetInt(PrefKeys.skipCutScene, 1);
        SceneManager.LoadScene(MenuManager.MenuScene);
        StoryAdverts.ShowInterstitial();
    }
}
