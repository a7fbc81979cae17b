namespace StyleDuel.Game.Platform;

/// <summary>
/// The named-event analytics service as a local stand-in: every event it is handed (the advert revenue event
/// "ad_impression" included, whatever its parameters) goes into the journal; nothing leaves the machine. Its
/// dependency check reports <see cref="DependencyStatus.Available"/> unless told otherwise.
/// </summary>
public sealed class LocalNamedEventSdk(AnalyticsJournal journal) : INamedEventSdk, INamedEventSdkSetup
{
    public const string Source = "events";

    /// <summary>What the dependency check reports.</summary>
    public DependencyStatus status = DependencyStatus.Available;

    public bool debugLogging { get; private set; }
    public bool collectionEnabled { get; private set; }
    /// <summary>The stand-in has no application object of its own; the game's name stands for it.</summary>
    public object? defaultApp => "StyleDuel";

    public void LogEvent(string name, params (string key, object value)[] parameters) => journal.Append(Source, name, parameters);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(status);

    public void SetDebugLogging(bool on) => debugLogging = on;

    public void SetCollectionEnabled(bool on) => collectionEnabled = on;
}
