namespace StyleDuel.Engine.Scenes;

/// <summary>Facade over the running engine's <see cref="SceneDirector"/>.</summary>
public static class SceneManager
{
    private static SceneDirector D => GameEngine.Require().scenes;
    public static void LoadScene(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single) => D.LoadScene(nameOrPath, mode);
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => D.LoadScene(buildIndex, mode);
    public static AsyncOperation? LoadSceneAsync(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single) => D.LoadSceneAsync(nameOrPath, mode);
    public static AsyncOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => D.LoadSceneAsync(buildIndex, mode);
    public static Scene GetActiveScene() => D.activeScene;
    public static int sceneCount => D.loadedScenes.Count;
    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => D.sceneLoaded += value;
        remove => D.sceneLoaded -= value;
    }
}
