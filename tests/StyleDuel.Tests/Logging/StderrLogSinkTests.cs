/*
 * Checks the line written for each log kind, using a string writer in place of the error stream.
 */
using StyleDuel.Engine.Logging;

namespace StyleDuel.Tests.Logging;

public sealed class StderrLogSinkTests
{
    /// <summary>
    /// Exceptions share the error prefix, and the line breaks of their stack trace are kept.
    /// </summary>
    [Theory]
    [InlineData(LogKind.Info, "<b>loaded</b> 3 looks", "loaded 3 looks")]
    [InlineData(LogKind.Warning, "<color=yellow>slow frame</color>", "warning: slow frame")]
    [InlineData(LogKind.Error, "missing a < b", "error: missing a < b")]
    [InlineData(LogKind.Exception, "System.Exception: boom\n   at X()", "error: System.Exception: boom\n   at X()")]
    public void WritesOnePrefixedPlainLine(LogKind kind, string line, string expected)
    {
        // Fixed so that the result does not depend on the platform's line ending.
        var output = new StringWriter { NewLine = "\n" };
        new StderrLogSink(output).Write(kind, line);
        Assert.Equal(expected + "\n", output.ToString());
    }
}
