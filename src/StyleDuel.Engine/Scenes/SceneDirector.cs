using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Scenes;

/// <summary>
/// Loads scenes. A load asked for during a frame happens at the start of the next frame: a single load
/// destroys every object not kept across loads, then builds the new scene, then wakes its objects
/// (Awake/OnEnable in hierarchy order); Start runs before the first Update. While a load is pending,
/// further load requests are logged and ignored, so a double tap cannot start two loads. An additive load adds
/// the scene beside the open ones and leaves the active scene as it is. Names, paths and build indices are
/// looked up in the running <see cref="registry"/> only.
/// </summary>
public sealed partial class SceneDirector
{
    private sealed record Pending(SceneRegistry.Entry entry, LoadSceneMode mode, AsyncOperation? op);

    private readonly GameEngine _engine;
    private readonly List<Scene> _loaded = new();
    private Pending? _pending;

    public SceneRegistry registry { get; set; }
    public Scene activeScene { get; private set; }
    /// <summary>Holds objects marked to persist across loads.</summary>
    public Scene persistentScene { get; } = new("DontDestroyOnLoad", "DontDestroyOnLoad", -1) { isLoaded = true };
    public IReadOnlyList<Scene> loadedScenes => _loaded;
    public bool isLoading => _pending != null;
    public event Action<Scene, LoadSceneMode>? sceneLoaded;

    internal SceneDirector(GameEngine engine, SceneRegistry registry)
    {
        _engine = engine;
        this.registry = registry;
        activeScene = new Scene("Untitled", "Untitled", -1) { isLoaded = true };
        _loaded.Add(activeScene);
    }

    public void LoadScene(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single) => Request(registry.Find(nameOrPath), nameOrPath, mode, null);
    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Request(registry.Find(buildIndex), $"#{buildIndex}", mode, null);

    public AsyncOperation? LoadSceneAsync(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single) =>
        Request(registry.Find(nameOrPath), nameOrPath, mode, new AsyncOperation());

    public AsyncOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        Request(registry.Find(buildIndex), $"#{buildIndex}", mode, new AsyncOperation());

    private AsyncOperation? Request(SceneRegistry.Entry? entry, string asked, LoadSceneMode mode, AsyncOperation? op)
    {
        if (entry == null)
        {
            _engine.log.Write(LogKind.Error, $"Scene '{asked}' couldn't be loaded because it is not in the scene list");
            return null;
        }
        if (_pending != null)
        {
            _engine.log.Write(LogKind.Warning, $"ignored loading '{entry.path}': '{_pending.entry.path}' is already loading");
            return null;
        }
        _pending = new Pending(entry, mode, op);
        return op;
    }

    /// <summary>Builds a scene right now (hosts use this for the first scene, before the first frame).</summary>
    public void LoadSceneNow(string nameOrPath)
    {
        var entry = registry.Find(nameOrPath) ?? throw new ArgumentException($"unknown scene '{nameOrPath}'");
        Perform(entry, LoadSceneMode.Single);
    }

    internal void ProcessPending()
    {
        ProcessUnloads();
        var p = _pending;
        if (p == null) return;
        if (p.op != null && !p.op.isDone)
        {
            // Simulated background loading: visible progress over a few frames, then wait for activation.
            if (p.op.progress < 0.9f) { p.op.progress = MathF.Min(0.9f, p.op.progress + 0.3f); return; }
            if (!p.op.allowSceneActivation) return;
        }
        _pending = null;
        Perform(p.entry, p.mode);
        p.op?.Complete();
    }

    private void Perform(SceneRegistry.Entry entry, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (var s in _loaded)
            {
                foreach (var r in s._roots.ToArray()) _engine.DestroyNow(r);
                s.isLoaded = false;
            }
            _loaded.Clear();
        }
        var scene = new Scene(entry.name, entry.path, entry.buildIndex);
        _loaded.Add(scene);
        if (mode == LoadSceneMode.Single) activeScene = scene;
        _engine.BuildScene(scene, entry.build);
        scene.isLoaded = true;
        _engine.log.Write(LogKind.Info, $"scene loaded: {entry.path}");
        try { sceneLoaded?.Invoke(scene, mode); }
        catch (Exception e) { _engine.log.Write(LogKind.Exception, $"sceneLoaded handler threw: {e}"); }
    }
}
