namespace StyleDuel.Game.Match;

/// <summary>The match status published by the match controller.</summary>
public enum GameStatus
{
    MENU = 0,
    PAUSED = 1,
    INGAME = 2,
    STARTING = 3,
    GAMEOVER = 4,
    CINEMATICS = 5,
}
