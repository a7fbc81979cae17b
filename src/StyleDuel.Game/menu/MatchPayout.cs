namespace StyleDuel.Game.Menu;

/// <summary>Coins a finished duel pays: the win and the loss reward.</summary>
public static class MatchPayout
{
    public const int Win = 100;
    public const int Loss = 25;
}
