namespace StyleDuel.Game.Platform;

/// <summary>The game's analytics events (level start, complete and failed by name, and named custom events).</summary>
public interface IAnalyticsEvents
{
    void LevelStartEvent(string name);
    void LevelCompleteEvent(string name);
    void LevelFailedEvent(string name);
    void CustomEvent(string name);
}
