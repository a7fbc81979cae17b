using StyleDuel.Engine;

namespace StyleDuel.Game.Platform;

/// <summary>
/// Holds a class-wide instance together with the engine it lives in, so a stale object from an earlier engine
/// (tests run one engine each) or a destroyed one never answers; when empty, the first live object of the type
/// among the loaded objects is looked up and remembered.
/// </summary>
public sealed class InstanceSlot<T> where T : Component
{
    private T? _value;
    private GameEngine? _engine;

    /// <summary>The held object when it is alive in the running engine, otherwise null (no lookup).</summary>
    public T? current => _value && ReferenceEquals(_engine, GameEngine.Current) ? _value : null;

    /// <summary>The held object, or the first live one found among the loaded objects (inactive included).</summary>
    public T? Get(bool includeInactive = true)
    {
        var v = current;
        if (v != null) return v;
        if (GameEngine.Current == null) return null;
        var found = EngineObject.FindObjectOfType<T>(includeInactive);
        Set(found);
        return found;
    }

    public void Set(T? value)
    {
        _value = value;
        _engine = value is null ? null : GameEngine.Current;
    }

    /// <summary>Forgets the held object when it is <paramref name="value"/> (called from OnDestroy).</summary>
    public void Clear(T value)
    {
        if (ReferenceEquals(_value, value)) Set(null);
    }
}
