namespace StyleDuel.Game.Platform;

/// <summary>Optional part of the analytics facade: progression design events.</summary>
public interface IDesignEvents
{
    void DesignEvent(string name);
}
