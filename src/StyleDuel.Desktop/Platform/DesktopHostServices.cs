using System.Diagnostics;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Platform;

/// <summary>
/// The window host's services. Captures are answered after the current frame has been drawn (by
/// <see cref="CompleteCaptures"/>), so they show the frame that asked; processes start without a shell.
/// </summary>
public sealed class DesktopHostServices(string picturesDirectory, Action<string> log) : IHostServices
{
    private readonly List<Action<byte[]?>> _captures = new(4);
    private readonly List<Action<byte[]?>> _answering = new(4);

    public string picturesDirectory { get; } = picturesDirectory;

    public bool HasPendingCaptures => _captures.Count > 0;

    public void CaptureScreenPng(Action<byte[]?> done) => _captures.Add(done);

    /// <summary>Answers every waiting capture with one PNG taken by <paramref name="capture"/>.</summary>
    public void CompleteCaptures(Func<byte[]?> capture)
    {
        if (_captures.Count == 0) return;
        _answering.AddRange(_captures);
        _captures.Clear();
        byte[]? png = null;
        try { png = capture(); }
        catch (Exception e) { log($"screen capture failed: {e.Message}"); }
        foreach (var done in _answering)
        {
            try { done(png); }
            catch (Exception e) { log($"screen capture callback threw {e.GetType().Name}: {e.Message}"); }
        }
        _answering.Clear();
    }

    public bool StartProcess(string fileName, IReadOnlyList<string> arguments)
    {
        try
        {
            var info = new ProcessStartInfo(fileName) { UseShellExecute = false };
            foreach (var a in arguments) info.ArgumentList.Add(a);
            using var p = Process.Start(info);
            return p != null;
        }
        catch (Exception e)
        {
            log($"could not start '{fileName}': {e.Message}");
            return false;
        }
    }
}
