using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Analytics;

/// <summary>
/// Starter and event catalogue of the named-event analytics service. The first one set up persists across
/// scene loads (later copies destroy themselves); every copy starts the service's dependency check, and the
/// kept one raises <see cref="isAnalyticsInitialized"/> when the check reports the service available (the
/// result is read on the main thread). Catalogue events asked for before then are dropped.
/// No flow of the game calls the catalogue.
/// </summary>
public sealed partial class AnalyticEventsSort : MonoBehaviour
{
    private static readonly InstanceSlot<AnalyticEventsSort> _slot = new();

    /// <summary>The kept catalogue (the first one set up in this run).</summary>
    public static AnalyticEventsSort? _instance => _slot.current;

    /// <summary>Raised once the service reported its dependencies available.</summary>
    public bool isAnalyticsInitialized;
    /// <summary>Authored: switch the service's debug logging on once it is available.</summary>
    public bool isDubg;

    /// <summary>The service's default application object, once it reported available.</summary>
    public object? app { get; private set; }

    protected override void Awake()
    {
        var first = _slot.current;
        bool duplicate = first != null && !ReferenceEquals(first, this);
        if (duplicate) Destroy(gameObject);
        else
        {
            _slot.Set(this);
            DontDestroyOnLoad(gameObject);
        }
        var check = StartDependencyCheck(out var setup);
        if (!duplicate && check != null) StartCoroutine(AwaitCheck(check, setup!));
    }

    protected override void OnDestroy() => _slot.Clear(this);

    /// <summary>Starts the service's dependency check; null (logged) when there is no service to check.</summary>
    internal static Task<DependencyStatus>? StartDependencyCheck(out INamedEventSdkSetup? setup)
    {
        setup = PlatformServices.namedEvents as INamedEventSdkSetup;
        if (setup == null) return null;
        try { return setup.CheckAndFixDependenciesAsync(); }
        catch (Exception e) { return Task.FromException<DependencyStatus>(e); }
    }

    /// <summary>Waits on the main thread for <paramref name="check"/>, then hands its status to <paramref name="done"/>.</summary>
    internal static IEnumerator Await(Task<DependencyStatus> check, Action<DependencyStatus, string?> done)
    {
        while (!check.IsCompleted) yield return null;
        if (check.IsCompletedSuccessfully) done(check.Result, null);
        else done(DependencyStatus.Other, check.Exception?.GetBaseException().Message ?? "cancelled");
    }

    private IEnumerator AwaitCheck(Task<DependencyStatus> check, INamedEventSdkSetup setup) => Await(check, (status, problem) =>
    {
        if (status != DependencyStatus.Available)
        {
            Debug.LogError($"named-event analytics not available: {status}{(problem != null ? " (" + problem + ")" : "")}");
            return;
        }
        isAnalyticsInitialized = true;
        Debug.Log("named-event analytics initialised");
        app = setup.defaultApp;
        if (isDubg) setup.SetDebugLogging(true);
    });

    private void Send(string name, params (string key, object value)[] parameters)
    {
        if (!isAnalyticsInitialized) return;
        var sdk = PlatformServices.namedEvents;
        if (sdk == null) return;
        try { sdk.LogEvent(name, parameters); }
        catch (Exception e) { Debug.Log($"analytics event '{name}' dropped: {e.Message}"); }
    }
}
