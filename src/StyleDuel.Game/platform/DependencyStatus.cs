namespace StyleDuel.Game.Platform;

/// <summary>What the named-event analytics service's dependency check reports; only <see cref="Available"/> lets events go out.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
    Other,
}
