namespace StyleDuel.Engine.Services;

/// <summary>
/// What one running engine holds for the game: services looked up by type, and the state behind every
/// class-wide name (<see cref="InstanceSlot{T}"/>, <see cref="EngineValue{T}"/>, <see cref="EngineEvent{T}"/>).
/// Two engines never share an entry, so tests of separate engines run side by side; everything disposable is
/// disposed with the engine.
/// </summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> _services = new();
    private readonly Dictionary<object, object?> _slots = new(ReferenceEqualityComparer.Instance);
    private bool _disposed;

    /// <summary>The service registered as <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service registered as <typeparamref name="T"/>, made by <paramref name="create"/> on first use.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = create();
        _services[typeof(T)] = made;
        return made;
    }

    /// <summary>Registers (or with null, removes) the service for <typeparamref name="T"/>.</summary>
    public void Set<T>(T? service) where T : class
    {
        if (service is null) _services.Remove(typeof(T));
        else _services[typeof(T)] = service;
    }

    public bool Remove<T>() where T : class => _services.Remove(typeof(T));

    internal bool TryGetSlot(object slot, out object? value) => _slots.TryGetValue(slot, out value);
    internal void SetSlot(object slot, object? value) => _slots[slot] = value;
    internal void ClearSlot(object slot) => _slots.Remove(slot);

    /// <summary>Disposes every disposable service and forgets all entries (called when the engine shuts down).</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var s in _services.Values.Distinct())
            if (s is IDisposable d)
            {
                try { d.Dispose(); }
                catch (Exception e) { GameEngine.Current?.log.Write(Logging.LogKind.Error, $"disposing {s.GetType().Name} failed: {e.Message}"); }
            }
        _services.Clear();
        _slots.Clear();
    }
}
