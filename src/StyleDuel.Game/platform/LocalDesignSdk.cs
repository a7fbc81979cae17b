namespace StyleDuel.Game.Platform;

/// <summary>The design-and-progression analytics service as a local stand-in: each event goes into the journal.</summary>
public sealed class LocalDesignSdk(AnalyticsJournal journal) : IDesignEvents
{
    public const string Source = "design";

    public bool initialized { get; private set; }

    public void Initialize() => initialized = true;

    public void DesignEvent(string name) => journal.Append(Source, name, null, ("kind", "design"));

    public void ProgressionEvent(ProgressionStatus status, string name) =>
        journal.Append(Source, name, null, ("kind", "progression"), ("status", status.ToString()));
}
