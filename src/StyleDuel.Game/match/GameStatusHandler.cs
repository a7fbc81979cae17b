namespace StyleDuel.Game.Match;

/// <summary>A listener of a match status event.</summary>
public delegate void GameStatusHandler();
