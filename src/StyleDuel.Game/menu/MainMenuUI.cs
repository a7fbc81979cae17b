using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>A level chooser: a level control stores its level as "SelectedLevel" and loads the guided level's scene.</summary>
public sealed class MainMenuUI : MonoBehaviour
{
    public const string GuidedLevelScene = "Gameplay";

    public void SelectLevel(int levelIndex)
    {
        PlayerPrefs.SetInt(PrefKeys.SelectedLevel, levelIndex);
        SceneManager.LoadScene(GuidedLevelScene);
    }
}
