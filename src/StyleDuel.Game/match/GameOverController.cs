namespace StyleDuel.Game.Match;

/// <summary>The lose overlay (faded by its canvas group).</summary>
public sealed class GameOverController : ResultOverlay<GameOverController>
{
}
