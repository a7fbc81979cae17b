namespace StyleDuel.Engine.Platform;

/// <summary>What only the host (window, operating system) can do for the engine.</summary>
public interface IHostServices
{
    /// <summary>Encodes the canvas as last drawn as PNG and hands it back (possibly a frame later); null on failure.</summary>
    void CaptureScreenPng(Action<byte[]?> done);
    /// <summary>Starts an external program with an argument list (never through a shell).</summary>
    bool StartProcess(string fileName, IReadOnlyList<string> arguments);
    /// <summary>Where pictures the player saves go.</summary>
    string picturesDirectory { get; }
}

/// <summary>Host services for headless runs: no capture, no processes (recorded for tests).</summary>
public sealed class NullHostServices : IHostServices
{
    public readonly List<(string file, string[] args)> started = new();
    /// <summary>What <see cref="StartProcess"/> answers (false plays a desktop without a browser opener).</summary>
    public bool startSucceeds = true;
    public byte[]? capture;
    public string picturesDirectory { get; set; } = Path.Combine(Path.GetTempPath(), "StyleDuel-pictures");
    public void CaptureScreenPng(Action<byte[]?> done) => done(capture);
    public bool StartProcess(string fileName, IReadOnlyList<string> arguments) { started.Add((fileName, arguments.ToArray())); return startSucceeds; }
}
