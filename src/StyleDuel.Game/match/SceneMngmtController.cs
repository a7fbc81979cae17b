using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>Loads the game's scenes by their <see cref="Scenes"/> name; persists across scene loads.</summary>
public sealed class SceneMngmtController : MonoBehaviour
{
    private static readonly InstanceSlot<SceneMngmtController> _instance = new();

    public static SceneMngmtController? instance => _instance.Get();

    /// <summary>The scene loader, created as a persistent object when no scene brought one.</summary>
    public static SceneMngmtController EnsureInstance()
    {
        var existing = instance;
        if (existing != null) return existing;
        return new GameObject("SceneMngmtController").AddComponent<SceneMngmtController>();
    }

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        _instance.Set(this);
    }

    /// <summary>Loads the scene named after <paramref name="i"/> (at the start of the next frame), alongside the open ones when <paramref name="Additive"/>.</summary>
    public void LoadScene(Scenes i, bool Additive) =>
        SceneManager.LoadScene(i.ToString(), Additive ? LoadSceneMode.Additive : LoadSceneMode.Single);

    /// <summary>Performs the same load as <see cref="LoadScene"/>.</summary>
    public void UnLoadScene(Scenes i, bool Additive) => LoadScene(i, Additive);
}
