namespace StyleDuel.Game.Platform;

/// <summary>The analytics facade as the match screens see it: named custom events.</summary>
public interface IAnalyticsEvents
{
    void CustomEvent(string name);
}
