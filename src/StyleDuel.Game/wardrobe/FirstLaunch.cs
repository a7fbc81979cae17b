using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>The first-launch counter "GameLaunch": 1 (also when absent) until the guided first match is done.</summary>
public static class FirstLaunch
{
    /// <summary>True while the guided first match has not been completed.</summary>
    public static bool active => PlayerPrefs.GetInt(PrefKeys.GameLaunch, 1) == 1;
}
