namespace StyleDuel.Engine;

/// <summary>Original → copy mapping of the objects and components inside a tree being instantiated.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<EngineObject, EngineObject> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => _map[original] = copy;

    /// <summary>The copy of <paramref name="original"/> if it lies inside the cloned tree, else the original itself.</summary>
    public T Remap<T>(T original) where T : class =>
        original is EngineObject o && _map.TryGetValue(o, out var c) && c is T t ? t : original;

    public bool Contains(object? o) => o is EngineObject e && _map.ContainsKey(e);
}
