/*
 * Pairs a scene's fixed identity with its ordered root objects, which SceneRenderer walks by index
 * through _roots.
 */
namespace StyleDuel.Engine.Scenes;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> _roots = new();
    public string name { get; }
    public string path { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; }
    public int rootCount => _roots.Count;

    internal Scene(string name, string path, int buildIndex) { this.name = name; this.path = path; this.buildIndex = buildIndex; }

    /// <summary>
    /// Returns a fresh array, unaffected by later root changes, whereas roots exposes the live
    /// list.
    /// </summary>
    public GameObject[] GetRootGameObjects() => _roots.ToArray();
    public IReadOnlyList<GameObject> roots => _roots;
    public override string ToString() => name;
}
