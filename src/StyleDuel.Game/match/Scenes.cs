namespace StyleDuel.Game.Match;

/// <summary>The duel game's scenes; each is loaded by the text of its name.</summary>
public enum Scenes
{
    Splash = 0,
    MainMenu = 1,
    Game1 = 2,
}
