using StyleDuel.Engine.Scenes;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The scene lists the host can start: the duel game (default) and the story mode.</summary>
public static class GameScenes
{
    /// <summary>Scene the duel game opens on.</summary>
    public const string FirstScene = "Splash";

    public static SceneRegistry CreateDuelRegistry()
    {
        var reg = new SceneRegistry();
        reg.Add(SplashScene.Name, SplashScene.Build);
        reg.Add(MainMenuScene.Name, MainMenuScene.Build);
        return reg;
    }
}
