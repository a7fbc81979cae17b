namespace StyleDuel.Game.Match;

/// <summary>Which offer rules a category's list follows when its buttons are created.</summary>
public enum ItemGate
{
    /// <summary>Every record gets a button.</summary>
    None,
    /// <summary>Daily-pack items wait for their pack key.</summary>
    DailyPack,
    /// <summary>Progress rewards wait for enough completed levels ("levelsCompleted"); later records are still examined.</summary>
    CompletedLevelsSkip,
    /// <summary>Both of the above (full dresses): progress first, then the daily pack.</summary>
    CompletedLevelsSkipThenDailyPack,
    /// <summary>The first progress reward above "LevelCount" ends the list.</summary>
    LevelCountStop,
}
