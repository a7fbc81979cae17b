namespace StyleDuel.Game.Platform;

/// <summary>Status of a progression event of the design-and-progression analytics service.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
