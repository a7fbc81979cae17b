using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Scenes;

/// <summary>
/// Unloading and the active scene. An unload asked for is done at the start of the next frame, before any
/// pending load: the scene's root objects are destroyed (OnDisable, OnDestroy), the scene leaves
/// <see cref="loadedScenes"/>, <see cref="sceneUnloaded"/> is raised and the operation completes. Unloading the
/// active scene first makes the earliest loaded of the remaining scenes active (objects created meanwhile go
/// there). The last loaded scene is never unloaded: the request is logged and refused.
/// </summary>
public sealed partial class SceneDirector
{
    private readonly List<(Scene scene, AsyncOperation op)> _unloads = new();

    /// <summary>Raised after a scene's objects were destroyed and it left the loaded scenes.</summary>
    public event Action<Scene>? sceneUnloaded;

    public AsyncOperation? UnloadSceneAsync(string nameOrPath) => RequestUnload(FindLoaded(nameOrPath), nameOrPath);

    public AsyncOperation? UnloadSceneAsync(int buildIndex) => RequestUnload(FindLoaded(buildIndex), $"#{buildIndex}");

    public AsyncOperation? UnloadSceneAsync(Scene scene) =>
        RequestUnload(scene != null && _loaded.Contains(scene) ? scene : null, scene?.name ?? "(none)");

    /// <summary>The loaded scene with this name or path (the earliest loaded if several), or null.</summary>
    public Scene? GetSceneByName(string nameOrPath) => FindLoaded(nameOrPath);

    /// <summary>Makes a loaded scene the one new objects are created in. False (logged) for a scene not loaded.</summary>
    public bool SetActiveScene(Scene scene)
    {
        if (scene == null || !_loaded.Contains(scene))
        {
            _engine.log.Write(LogKind.Error, $"Scene '{scene?.name}' cannot be made active: it is not loaded");
            return false;
        }
        activeScene = scene;
        return true;
    }

    private Scene? FindLoaded(string nameOrPath)
    {
        foreach (var s in _loaded) if (s.path == nameOrPath || s.name == nameOrPath) return s;
        return null;
    }

    private Scene? FindLoaded(int buildIndex)
    {
        foreach (var s in _loaded) if (buildIndex >= 0 && s.buildIndex == buildIndex) return s;
        return null;
    }

    private AsyncOperation? RequestUnload(Scene? scene, string asked)
    {
        if (scene == null)
        {
            _engine.log.Write(LogKind.Error, $"Scene '{asked}' cannot be unloaded: it is not loaded");
            return null;
        }
        foreach (var (s, op) in _unloads) if (s == scene) return op;
        if (_loaded.Count - _unloads.Count <= 1)
        {
            _engine.log.Write(LogKind.Error, $"Scene '{scene.path}' is not unloaded: it is the last loaded scene");
            return null;
        }
        var operation = new AsyncOperation();
        _unloads.Add((scene, operation));
        return operation;
    }

    private void ProcessUnloads()
    {
        // Requests made by the callbacks below are taken in the same pass.
        for (int i = 0; i < _unloads.Count; i++)
        {
            var (scene, op) = _unloads[i];
            Unload(scene);
            op.Complete();
        }
        _unloads.Clear();
    }

    private void Unload(Scene scene)
    {
        // A single load since the request has already closed it.
        if (!_loaded.Contains(scene)) return;
        _loaded.Remove(scene);
        if (activeScene == scene) activeScene = _loaded[0];
        foreach (var r in scene._roots.ToArray()) _engine.DestroyNow(r);
        scene.isLoaded = false;
        _engine.log.Write(LogKind.Info, $"scene unloaded: {scene.path}");
        try { sceneUnloaded?.Invoke(scene); }
        catch (Exception e) { _engine.log.Write(LogKind.Exception, $"sceneUnloaded handler threw: {e}"); }
    }
}
