using StyleDuel.Engine;
using StyleDuel.Game.Analytics;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The analytics objects a scene carries: the facade and the named-event catalogue (the first of each persists
/// for the whole run, later copies go), and in the opening scene the two start-up hooks.
/// </summary>
internal static class AnalyticsObjects
{
    public static void Add(bool startupHooks)
    {
        new GameObject("Analyticsmanager").AddComponent<Analyticsmanager>();
        new GameObject("AnalyticEventsSort").AddComponent<AnalyticEventsSort>();
        if (!startupHooks) return;
        new GameObject("AnalyticsBootstrap").AddComponent<AnalyticsBootstrap>();
        new GameObject("DesignEventReporter").AddComponent<DesignEventReporter>();
    }
}
