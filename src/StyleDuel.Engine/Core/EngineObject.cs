namespace StyleDuel.Engine;

/// <summary>
/// Base of scene objects and components. A destroyed object compares equal to null (and is false in a
/// condition), so "is the instance still there" checks read naturally after a scene change.
/// Use <c>is null</c> only when you mean the reference itself.
/// </summary>
public abstract class EngineObject
{
    internal bool _destroyed;

    /// <summary>True after the object was destroyed (at the end of the frame that asked for it).</summary>
    public bool isDestroyed => _destroyed;

    public abstract string name { get; set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a._destroyed, bNull = b is null || b._destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o._destroyed;

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && _destroyed;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys a game object (with its children) or a component at the end of this frame.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target._destroyed) return;
        var engine = GameEngine.Require();
        if (delay > 0f) engine.ScheduleDestroy(target, delay);
        else engine.QueueDestroy(target);
    }

    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target._destroyed) return;
        GameEngine.Require().DestroyNow(target);
    }

    public static T Instantiate<T>(T template, Transform? parent = null) where T : EngineObject =>
        GameEngine.Require().Instantiate(template, parent);

    public static void DontDestroyOnLoad(EngineObject target) => GameEngine.Require().DontDestroyOnLoad(target);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component =>
        GameEngine.Require().FindObjectOfType<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : Component =>
        GameEngine.Require().FindObjectsOfType<T>(includeInactive);

    public override string ToString() => name;
}
