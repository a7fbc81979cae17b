using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>The stored progress the offer rules look at, read once so the rules stay pure.</summary>
public readonly record struct GateInputs(int levelsCompleted, int levelCount, bool pack1Bought, bool pack2Bought)
{
    /// <summary>Reads "levelsCompleted", "LevelCount" (0 when absent) and the presence of the two daily-pack keys.</summary>
    public static GateInputs FromStore() => new(
        PlayerPrefs.GetInt(PrefKeys.levelsCompleted, 0),
        PlayerPrefs.GetInt(PrefKeys.LevelCount, 0),
        PlayerPrefs.HasKey(PrefKeys.DailyPack1Bought),
        PlayerPrefs.HasKey(PrefKeys.DailyPack2Bought));
}
