using StyleDuel.Engine.Prefs;

namespace StyleDuel.Game.Platform;

/// <summary>
/// Stored balances and counters are 32-bit integers; adding to one stops at the largest (or smallest) value
/// instead of wrapping round to the other sign. Negative stored values stay legal and are added to as they are.
/// </summary>
public static class Saturating
{
    public static int Add(int value, int amount) => Clamp((long)value + amount);

    public static int Subtract(int value, int amount) => Clamp((long)value - amount);

    private static int Clamp(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    /// <summary>Adds <paramref name="amount"/> to the integer stored under <paramref name="key"/> (0 when absent) and returns the new value.</summary>
    public static int AddStored(string key, int amount)
    {
        int v = Add(PlayerPrefs.GetInt(key, 0), amount);
        PlayerPrefs.SetInt(key, v);
        return v;
    }
}
