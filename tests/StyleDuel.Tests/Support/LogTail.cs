using StyleDuel.Engine.Logging;

namespace StyleDuel.Tests.Support;

public static class LogTail
{
    /// <summary>The log's last lines on one line, for a failure message that says which error was logged.</summary>
    public static string Tail(this EngineLog log, int lines = 12) => string.Join(" | ", log.recent.TakeLast(lines));
}
