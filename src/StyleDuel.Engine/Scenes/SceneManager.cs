/*
 * Passes each static call on to the scene director of the running engine and keeps no state of its
 * own. Load and unload requests only queue work that the director does at the start of a later
 * frame, while the getters read its scene list as it stands now.
 */
namespace StyleDuel.Engine.Scenes;

/// <summary>Facade over the running engine's <see cref="SceneDirector"/>.</summary>
public static class SceneManager
{
    private static SceneDirector D => GameEngine.Require().scenes;
    public static void LoadScene(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single) => D.LoadScene(nameOrPath, mode);
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => D.LoadScene(buildIndex, mode);
    public static AsyncOperation? LoadSceneAsync(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single) => D.LoadSceneAsync(nameOrPath, mode);
    public static AsyncOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => D.LoadSceneAsync(buildIndex, mode);
    public static AsyncOperation? UnloadSceneAsync(string nameOrPath) => D.UnloadSceneAsync(nameOrPath);
    public static AsyncOperation? UnloadSceneAsync(int buildIndex) => D.UnloadSceneAsync(buildIndex);
    public static AsyncOperation? UnloadSceneAsync(Scene scene) => D.UnloadSceneAsync(scene);
    public static Scene GetActiveScene() => D.activeScene;
    public static bool SetActiveScene(Scene scene) => D.SetActiveScene(scene);
    public static Scene? GetSceneByName(string nameOrPath) => D.GetSceneByName(nameOrPath);
    /// <summary>
    /// Scenes are in load order, so valid indices run from 0 to sceneCount - 1 and an unload moves
    /// later scenes down by one.
    /// </summary>
    public static Scene GetSceneAt(int index) => D.loadedScenes[index];
    public static int sceneCount => D.loadedScenes.Count;
    /// <summary>
    /// Handlers attach to the current engine's director, so a handler must be removed while that
    /// same engine runs.
    /// </summary>
    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => D.sceneLoaded += value;
        remove => D.sceneLoaded -= value;
    }
    public static event Action<Scene>? sceneUnloaded
    {
        add => D.sceneUnloaded += value;
        remove => D.sceneUnloaded -= value;
    }
}
