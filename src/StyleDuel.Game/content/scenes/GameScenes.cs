using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Content.Scenes.Game1;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The scene lists the host can start: the duel game (default) and the story mode.</summary>
public static class GameScenes
{
    /// <summary>Scene the duel game opens on.</summary>
    public const string FirstScene = "Splash";

    /// <summary>Name of the duel game's scene list (the story mode has a list of its own).</summary>
    public const string Duel = "duel";

    /// <summary>The scenes a player reaches from the splash, the way there first.</summary>
    public static IReadOnlyList<string> AfterSplash => [MainMenuScene.Path, Game1Scene.Path];

    /// <summary>
    /// The duel scenes. Loads and checks the level catalogue first, so a bad catalogue stops start-up here
    /// (with <see cref="CatalogueException"/> naming the file, level and field) rather than in a match.
    /// </summary>
    public static SceneRegistry CreateDuelRegistry()
    {
        LevelCatalogue.Check();
        var reg = new SceneRegistry(Duel);
        reg.Add(SplashScene.Name, SplashScene.Build);
        reg.Add(MainMenuScene.Path, MainMenuScene.Build);
        reg.Add(Game1Scene.Path, Game1Scene.Build);
        return reg;
    }
}
