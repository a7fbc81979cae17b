/*
 * Turns messages into text and writes them to the current engine's log, chosen anew on each call,
 * or to a shared fallback log when no engine is current.
 */
namespace StyleDuel.Engine.Logging;

/// <summary>Log facade over the running engine's <see cref="EngineLog"/>.</summary>
public static class Debug
{
    private static EngineLog Current => GameEngine.Current?.log ?? Fallback;
    private static readonly EngineLog Fallback = new();

    public static void Log(object? message) => Current.Write(LogKind.Info, message?.ToString() ?? "null");
    public static void LogWarning(object? message) => Current.Write(LogKind.Warning, message?.ToString() ?? "null");
    public static void LogError(object? message) => Current.Write(LogKind.Error, message?.ToString() ?? "null");
    /// <summary>
    /// With context "event listener" the line reads "event listener: " followed by the full
    /// exception text.
    /// </summary>
    public static void LogException(Exception e, string? context = null) =>
        Current.Write(LogKind.Exception, context == null ? e.ToString() : $"{context}: {e}");
}
