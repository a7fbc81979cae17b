namespace StyleDuel.Engine.Services;

/// <summary>
/// The listeners behind a class-wide event, kept per running engine: a listener added in one engine is never
/// called by another, and all of them go with the engine. Declare the event with custom accessors:
/// <c>public static event Action? changed { add => _changed.Add(value); remove => _changed.Remove(value); }</c>
/// and raise it with <c>_changed.handler?.Invoke()</c>.
/// </summary>
public sealed class EngineEvent<TDelegate> where TDelegate : Delegate
{
    /// <summary>The combined listeners in the running engine, or null.</summary>
    public TDelegate? handler
    {
        get
        {
            var e = GameEngine.Current;
            return e != null && e.services.TryGetSlot(this, out var v) ? (TDelegate?)v : null;
        }
    }

    public void Add(TDelegate? listener)
    {
        if (listener is null) return;
        var services = GameEngine.Require().services;
        services.TryGetSlot(this, out var v);
        services.SetSlot(this, Delegate.Combine((Delegate?)v, listener));
    }

    public void Remove(TDelegate? listener)
    {
        if (listener is null) return;
        var e = GameEngine.Current;
        if (e == null || !e.services.TryGetSlot(this, out var v)) return;
        var rest = Delegate.Remove((Delegate?)v, listener);
        if (rest is null) e.services.ClearSlot(this);
        else e.services.SetSlot(this, rest);
    }
}
