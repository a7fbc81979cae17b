namespace StyleDuel.Engine.Services;

/// <summary>
/// The state behind a class-wide <c>instance</c>: the slot itself is a key, and the object it names lives in the
/// running engine's registry, so an object of an earlier engine or a destroyed one never answers. When empty,
/// <see cref="Get"/> looks the first live object of the type up among the loaded objects and remembers it.
/// </summary>
public sealed class InstanceSlot<T> where T : Component
{
    /// <summary>The held object when it is alive in the running engine, otherwise null (no lookup).</summary>
    public T? current
    {
        get
        {
            var e = GameEngine.Current;
            if (e == null || !e.services.TryGetSlot(this, out var v)) return null;
            var value = (T?)v;
            return value ? value : null;
        }
    }

    /// <summary>The held object, or the first live one found among the loaded objects (inactive included).</summary>
    public T? Get(bool includeInactive = true)
    {
        var v = current;
        if (v != null) return v;
        var e = GameEngine.Current;
        if (e == null) return null;
        var found = e.FindObjectOfType<T>(includeInactive);
        Set(found);
        return found;
    }

    public void Set(T? value)
    {
        var e = GameEngine.Current;
        if (e == null) return;
        if (value is null) e.services.ClearSlot(this);
        else e.services.SetSlot(this, value);
    }

    /// <summary>Forgets the held object when it is <paramref name="value"/> (called from OnDestroy).</summary>
    public void Clear(T value)
    {
        var e = GameEngine.Current;
        if (e != null && e.services.TryGetSlot(this, out var v) && ReferenceEquals(v, value)) e.services.ClearSlot(this);
    }
}
