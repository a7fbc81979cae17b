namespace StyleDuel.Engine.Logging;

/// <summary>The engine's one log. Counts errors and exceptions so soak runs can report them.</summary>
public sealed class EngineLog
{
    private readonly List<ILogSink> _sinks = new();
    private readonly List<string> _recent = new();
    public int errorCount { get; private set; }
    public int warningCount { get; private set; }
    /// <summary>Keep the last lines in memory (tests read them).</summary>
    public int keepRecent = 400;
    public IReadOnlyList<string> recent => _recent;

    public void AddSink(ILogSink sink) => _sinks.Add(sink);
    public void RemoveSink(ILogSink sink) => _sinks.Remove(sink);

    public void Write(LogKind kind, string line)
    {
        if (kind is LogKind.Error or LogKind.Exception) errorCount++;
        else if (kind == LogKind.Warning) warningCount++;
        _recent.Add(line);
        if (_recent.Count > keepRecent) _recent.RemoveRange(0, _recent.Count - keepRecent);
        foreach (var s in _sinks)
        {
            try { s.Write(kind, line); }
            catch { /* a failing sink must never take the game down */ }
        }
    }

    public void ResetCounts() { errorCount = 0; warningCount = 0; }
}
