namespace StyleDuel.Engine.Scenes;

/// <summary>A scene builder: code that creates a scene's objects (their callbacks run after it returns).</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>The scenes a game can load, by name, path ("Folder/Scene/Name", also reachable as "Name") and build index.</summary>
public sealed class SceneRegistry
{
    public sealed record Entry(string name, string path, int buildIndex, SceneBuilder build);

    private readonly List<Entry> _entries = new();

    /// <param name="name">Names this list among those a host can start (see <see cref="EngineOptions.startRegistry"/>).</param>
    public SceneRegistry(string name = "") { this.name = name ?? ""; }

    public string name { get; }
    public IReadOnlyList<Entry> entries => _entries;

    /// <summary>Adds a scene; its build index is its position. <paramref name="path"/> defaults to the name.</summary>
    public SceneRegistry Add(string path, SceneBuilder build)
    {
        string name = path.Contains('/') ? path[(path.LastIndexOf('/') + 1)..] : path;
        if (Find(name) != null || Find(path) != null) throw new ArgumentException($"scene '{path}' is registered twice");
        _entries.Add(new Entry(name, path, _entries.Count, build));
        return this;
    }

    public Entry? Find(string nameOrPath)
    {
        foreach (var e in _entries) if (e.path == nameOrPath || e.name == nameOrPath) return e;
        return null;
    }

    public Entry? Find(int buildIndex) => buildIndex >= 0 && buildIndex < _entries.Count ? _entries[buildIndex] : null;
}
