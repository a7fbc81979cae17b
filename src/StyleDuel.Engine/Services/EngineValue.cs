namespace StyleDuel.Engine.Services;

/// <summary>
/// The state behind a class-wide value (a status flag, a request flag): read and written in the running
/// engine's registry, starting at <see cref="initial"/> in every engine. Read with no engine running gives the
/// initial value; writing then is a mistake and throws.
/// </summary>
public sealed class EngineValue<T>
{
    public readonly T initial;

    public EngineValue(T initial) { this.initial = initial; }

    public T value
    {
        get
        {
            var e = GameEngine.Current;
            return e != null && e.services.TryGetSlot(this, out var v) ? (T)v! : initial;
        }
        set => GameEngine.Require().services.SetSlot(this, value);
    }

    /// <summary>Puts the value back to <see cref="initial"/> in the running engine.</summary>
    public void Reset() => GameEngine.Current?.services.ClearSlot(this);
}
