using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Analytics;

/// <summary>A second start-up hook of the named-event analytics service: when its scene starts it runs the dependency check and, once available, keeps the service's application object and switches collection on.</summary>
public sealed class AnalyticsBootstrap : MonoBehaviour
{
    public bool showDebugs;
    /// <summary>The service's default application object, kept after start-up.</summary>
    public object? app;

    protected override void Start()
    {
        var check = AnalyticEventsSort.StartDependencyCheck(out var setup);
        if (check != null) StartCoroutine(Await(check, setup!));
    }

    private IEnumerator Await(Task<DependencyStatus> check, INamedEventSdkSetup setup) => AnalyticEventsSort.Await(check, (status, problem) =>
    {
        if (status != DependencyStatus.Available)
        {
            Debug.LogError($"named-event analytics could not start: {status}{(problem != null ? " (" + problem + ")" : "")}");
            return;
        }
        app = setup.defaultApp;
        setup.SetCollectionEnabled(true);
        if (showDebugs) Debug.Log("named-event analytics started");
    });
}
