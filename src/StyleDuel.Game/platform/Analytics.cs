namespace StyleDuel.Game.Platform;

/// <summary>The analytics sink the screens talk to; events are dropped until a host installs one.</summary>
public static class Analytics
{
    private sealed class Drop : IAnalytics
    {
        public void CustomEvent(string name) { }
        public void DesignEvent(string name) { }
    }

    private static IAnalytics _sink = new Drop();

    public static IAnalytics sink
    {
        get => _sink;
        set => _sink = value ?? new Drop();
    }
}
