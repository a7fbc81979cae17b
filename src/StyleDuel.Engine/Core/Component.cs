namespace StyleDuel.Engine;

/// <summary>
/// A part attached to a <see cref="GameObject"/>. Plain components have no lifecycle;
/// <see cref="Behaviour"/> adds the callbacks (documented there).
/// </summary>
public abstract class Component : EngineObject
{
    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;
    public RectTransform? rectTransform => gameObject.transform as RectTransform;
    public override string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();

    /// <summary>Called on the copy after <see cref="GameObject"/> cloning remapped its fields; reset per-instance state here.</summary>
    protected internal virtual void OnCloned(CloneMap map) { }

    /// <summary>Called by the engine when the owning object becomes active in the hierarchy (non-behaviour hook).</summary>
    internal virtual void OnHierarchyActiveChanged(bool active) { }

    internal Component ShallowClone() => (Component)MemberwiseClone();
}
