namespace StyleDuel.Game.Wardrobe;

/// <summary>What a tap does during the guided first match ("GameLaunch" reads 1).</summary>
public enum FirstLaunchGuard
{
    /// <summary>No difference from a normal match.</summary>
    None,
    /// <summary>A locked item ignores the tap; otherwise the guide's make-up step is told (tops).</summary>
    LockedIgnoredElseMakeupStep,
    /// <summary>A locked item ignores the tap; otherwise the guide counts a click.</summary>
    LockedIgnoredElseCount,
    /// <summary>The guide counts a click, locked or not (hair).</summary>
    AlwaysCount,
}
