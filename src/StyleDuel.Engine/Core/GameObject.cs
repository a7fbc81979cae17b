/*
 * Keeps one tree node's name, active flags and component list; parent and child links live in its
 * Transform, which both constructors put first in that list. Public changes are recorded here
 * first and then passed to GameEngine, so the engine sees the new state when it reacts. Cloning
 * goes through a separate constructor and attach method that do not call the engine. Component
 * lookups read the list directly, skip destroyed entries and recurse through the children of the
 * Transform.
 */
using StyleDuel.Engine.Scenes;

namespace StyleDuel.Engine;

/// <summary>
/// A node of the scene tree. Created active; a child of a <see cref="RectTransform"/> parent gets a
/// <see cref="RectTransform"/> itself. Lifecycle callbacks of its behaviours follow activation (see <see cref="Behaviour"/>).
/// </summary>
public sealed class GameObject : EngineObject
{
    private string _name;
    internal bool _activeSelf = true;
    internal bool _activeInHierarchy;
    internal readonly List<Component> _components = new(4);
    internal Scene? _scene;
    /// <summary>
    /// Still false on the roots of a scene while its builder runs; BuildScene marks them live after
    /// the outermost build ends, then activates them.
    /// </summary>
    internal bool _live;

    public override string name { get => _name; set => _name = value ?? ""; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; private set; }
    public RectTransform? rectTransform => transform as RectTransform;
    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => _activeInHierarchy;
    public Scene? scene => _scene;

    /// <summary>Creates an object under <paramref name="parent"/> (or as a scene root).</summary>
    /// <param name="rect">Force a <see cref="RectTransform"/> even under a plain parent (canvases).</param>
    public GameObject(string name, Transform? parent = null, bool rect = false)
    {
        _name = name ?? "";
        // A RectTransform parent is enough to get one here, so UI subtrees stay RectTransforms
        // without passing rect at each level.
        transform = rect || parent is RectTransform ? new RectTransform() : new Transform();
        transform.gameObject = this;
        _components.Add(transform);
        // Comes last because registration receives the object itself, which by now has its name
        // and Transform.
        GameEngine.Require().RegisterNew(this, parent);
    }

    /// <summary>Clone constructor: the engine fills transform and components.</summary>
    internal GameObject(Transform transformCopy, string name)
    {
        _name = name;
        transform = transformCopy;
        transform.gameObject = this;
        _components.Add(transform);
    }

    public void SetActive(bool value)
    {
        // Setting the same value again returns early, so the engine is notified only on a real
        // change.
        if (_activeSelf == value || _destroyed) return;
        _activeSelf = value;
        GameEngine.Current?.OnActiveSelfChanged(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)(Activator.CreateInstance(type) ?? throw new ArgumentException(type.Name));
        AttachComponent(c);
        return c;
    }

    private void AttachComponent(Component c)
    {
        // Checked before the list is touched, so AddComponent<RectTransform>() throws and leaves
        // the object as it was.
        if (c is Transform) throw new InvalidOperationException("a GameObject has exactly one Transform");
        c.gameObject = this;
        _components.Add(c);
        // Owner and list entry are set by now, so code run from this call can already find the
        // component with GetComponent.
        GameEngine.Current?.OnComponentAdded(this, c);
    }

    /// <summary>
    /// Skips both the Transform check and the engine notification that AttachComponent makes.
    /// </summary>
    internal void AttachClonedComponent(Component c)
    {
        c.gameObject = this;
        _components.Add(c);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        var list = _components;
        // Returns the earliest added match; T may be an interface, since the test is on the
        // run-time type.
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i]._destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var r = new List<T>();
        foreach (var c in _components) if (c is T t && !c._destroyed) r.Add(t);
        return r.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An object that is not live yet is searched even if inactive in the hierarchy, so lookups
        // work while a scene is being built.
        if (!includeInactive && !_activeInHierarchy && _live) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform._children)
        {
            // Depth first: with children A and B, a match anywhere under A wins over one on B
            // itself.
            if (!includeInactive && !child.gameObject._activeSelf) continue;
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var r = new List<T>();
        CollectInChildren(r, includeInactive);
        return r.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) instead of making an array: for callers that look
    /// every frame or tap.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        // Tests only the object's own flag, unlike GetComponentInChildren: called on an active
        // object under an inactive parent, it still collects, while an inactive child drops its
        // whole subtree.
        if (!includeInactive && !_activeSelf) return;
        foreach (var c in _components) if (c is T t && !c._destroyed) into.Add(t);
        foreach (var child in transform._children) child.gameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object and ignores active flags, so the nearest match wins even on an
        // inactive ancestor.
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Finds an active object by absolute path ("/Canvas/Panel/Button" or "Canvas/Panel/Button") or by name.</summary>
    public static GameObject? Find(string pathOrName) => GameEngine.Require().FindByPath(pathOrName, includeInactive: false);

    /// <summary>Path from the scene root, "Root/Child/Grandchild".</summary>
    public string path => transform.GetPath();

    /// <summary>
    /// Exact, case-sensitive comparison: "player" does not match "Player".
    /// </summary>
    public bool CompareTag(string t) => tag == t;
}
