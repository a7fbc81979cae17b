namespace StyleDuel.Game.Platform;

/// <summary>
/// The start-up side of the named-event analytics service: an asynchronous dependency check (its task may
/// complete on another thread; callers read the result on the main thread), its default application object,
/// and two switches.
/// </summary>
public interface INamedEventSdkSetup
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
    /// <summary>The service's default application object (meaningful once the check reported it available).</summary>
    object? defaultApp { get; }
    void SetDebugLogging(bool on);
    void SetCollectionEnabled(bool on);
}
