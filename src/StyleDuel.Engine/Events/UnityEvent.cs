namespace StyleDuel.Engine.Events;

/// <summary>
/// A list of listeners invoked in the order added. Listeners added while invoking run from the next
/// invocation; a throwing listener is logged and the rest still run. Copied with its object by Instantiate
/// (listeners on components inside the copied tree are re-pointed at the copies).
/// </summary>
public class UnityEvent : ICloneableField
{
    private readonly List<Action> _listeners = new();

    public int listenerCount => _listeners.Count;
    public void AddListener(Action call) => _listeners.Add(call);
    public void RemoveListener(Action call) => _listeners.Remove(call);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        if (_listeners.Count == 0) return;
        var snapshot = _listeners.Count == 1 ? null : _listeners.ToArray();
        if (snapshot == null) { Run(_listeners[0]); return; }
        foreach (var l in snapshot) Run(l);
    }

    private static void Run(Action l)
    {
        try { l(); }
        catch (Exception e) { Logging.Debug.LogException(e, "event listener"); }
    }

    public object CloneFor(CloneMap map)
    {
        var copy = (UnityEvent)Activator.CreateInstance(GetType())!;
        foreach (var l in _listeners) copy._listeners.Add((Action)GameEngine.RemapDelegate(l, map));
        return copy;
    }
}

/// <summary>An event carrying one value (slider and toggle changes, input field edits).</summary>
public class UnityEvent<T> : ICloneableField
{
    private readonly List<Action<T>> _listeners = new();

    public int listenerCount => _listeners.Count;
    public void AddListener(Action<T> call) => _listeners.Add(call);
    public void RemoveListener(Action<T> call) => _listeners.Remove(call);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in _listeners.ToArray())
        {
            try { l(value); }
            catch (Exception e) { Logging.Debug.LogException(e, "event listener"); }
        }
    }

    public object CloneFor(CloneMap map)
    {
        var copy = (UnityEvent<T>)Activator.CreateInstance(GetType())!;
        foreach (var l in _listeners) copy._listeners.Add((Action<T>)GameEngine.RemapDelegate(l, map));
        return copy;
    }
}
