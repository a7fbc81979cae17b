using StyleDuel.Engine;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The premium objects (the global unlock flag, the unlock and the relock), made once per run by the first
/// scene that needs them and kept across loads, so later scenes find the same three.
/// </summary>
internal static class PremiumObjects
{
    public static void Ensure()
    {
        if (UnlockAllGame.instance != null && LockAllGame.instance != null && CheckIfTestBuild.instance != null) return;
        var go = new GameObject("Premium");
        go.AddComponent<CheckIfTestBuild>();
        go.AddComponent<UnlockAllGame>().level = LevelCatalogue.Shared;
        go.AddComponent<LockAllGame>().level = LevelCatalogue.Shared;
    }
}
