namespace StyleDuel.Game.Match;

/// <summary>Which half of the wardrobe is open.</summary>
public enum GameState
{
    DressUp = 0,
    MakeUp = 1,
}
