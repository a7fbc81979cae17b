namespace StyleDuel.Engine.Logging;

/// <summary>
/// Writes each line, without mark-up, to stderr (or the given writer). Warnings get "warning: ",
/// errors and exceptions "error: ".
/// </summary>
public sealed class StderrLogSink : ILogSink
{
    private readonly TextWriter _writer;

    public StderrLogSink(TextWriter? writer = null) => _writer = writer ?? Console.Error;

    public void Write(LogKind kind, string line)
    {
        var prefix = kind switch
        {
            LogKind.Warning => "warning: ",
            LogKind.Error or LogKind.Exception => "error: ",
            _ => "",
        };
        _writer.WriteLine(prefix + MarkupStripper.Strip(line));
    }
}
