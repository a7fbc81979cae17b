namespace StyleDuel.Game.Platform;

/// <summary>
/// The design-and-progression analytics service: design events by name and progression events with a status.
/// Fire-and-forget; reached through <see cref="Analytics.DesignEventReporter"/>.
/// </summary>
public interface IDesignEvents
{
    /// <summary>Starts the service (the reporter swallows any failure).</summary>
    void Initialize();
    void DesignEvent(string name);
    void ProgressionEvent(ProgressionStatus status, string name);
}
