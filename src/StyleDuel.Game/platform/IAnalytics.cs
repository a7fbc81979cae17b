namespace StyleDuel.Game.Platform;

/// <summary>Where screens hand their analytics events; the default accepts them and sends nothing.</summary>
public interface IAnalytics
{
    void CustomEvent(string name);
    void DesignEvent(string name);
}
