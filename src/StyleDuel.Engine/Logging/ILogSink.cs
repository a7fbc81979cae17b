namespace StyleDuel.Engine.Logging;

public enum LogKind { Info, Warning, Error, Exception }

/// <summary>Receives every log line. Lines may carry colour mark-up ("&lt;color=red&gt;...&lt;/color&gt;").</summary>
public interface ILogSink
{
    void Write(LogKind kind, string line);
}
