namespace StyleDuel.Game.Match;

/// <summary>The win overlay (faded by its canvas group).</summary>
public sealed class GameWinController : ResultOverlay<GameWinController>
{
}
