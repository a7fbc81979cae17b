using System.Diagnostics;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Platform;

/// <summary>
/// The window host's services. Captures wait until the host takes them (<see cref="TakeWaiting"/>) to draw the
/// frame that asked for them; the host hands the picture back for encoding on a worker thread
/// (<see cref="Encode"/>), and the answer comes on the main thread a frame or two after that
/// (<see cref="DeliverCaptures"/>), so saving a picture does not stall a frame.
/// Processes start without a shell.
/// </summary>
public sealed class DesktopHostServices(string picturesDirectory, Action<string> log) : IHostServices
{
    private readonly List<Action<byte[]?>> _waiting = new(4);
    private readonly List<(Task<byte[]?> png, Action<byte[]?>[] callbacks)> _encoding = new(2);

    public string picturesDirectory { get; } = picturesDirectory;

    public bool HasPendingCaptures => _waiting.Count > 0;
    /// <summary>Pictures being encoded, not yet handed to the game.</summary>
    public bool IsEncoding => _encoding.Count > 0;

    public void CaptureScreenPng(Action<byte[]?> done) => _waiting.Add(done);

    /// <summary>Takes the waiting captures, for a host that draws their picture over the next frames.</summary>
    public Action<byte[]?>[] TakeWaiting()
    {
        var callbacks = _waiting.ToArray();
        _waiting.Clear();
        return callbacks;
    }

    /// <summary>Starts encoding a picture (disposed once encoded; null answers the captures with no picture) for
    /// the given captures, answered by <see cref="DeliverCaptures"/>.</summary>
    public void Encode(CanvasPixels? pixels, Action<byte[]?>[] callbacks) =>
        Deliver(pixels == null ? Task.FromResult<byte[]?>(null) : Task.Run(() =>
        {
            using (pixels) return pixels.EncodePng();
        }), callbacks);

    /// <summary>Answers the given captures with a PNG being encoded elsewhere, once it is ready
    /// (<see cref="DeliverCaptures"/>).</summary>
    public void Deliver(Task<byte[]?> png, Action<byte[]?>[] callbacks) => _encoding.Add((png, callbacks));

    /// <summary>Answers captures whose PNG is ready (all of them, waiting if needed, when <paramref name="wait"/>).
    /// Returns how many pictures were answered.</summary>
    public int DeliverCaptures(bool wait = false)
    {
        int delivered = 0;
        for (int i = 0; i < _encoding.Count; i++)
        {
            var (task, callbacks) = _encoding[i];
            if (!task.IsCompleted && !wait) continue;
            byte[]? png = null;
            try { png = task.GetAwaiter().GetResult(); }
            catch (Exception e) { log($"encoding a screen capture failed: {e.Message}"); }
            foreach (var done in callbacks)
            {
                try { done(png); }
                catch (Exception e) { log($"screen capture callback threw {e.GetType().Name}: {e.Message}"); }
            }
            _encoding.RemoveAt(i--);
            delivered++;
        }
        return delivered;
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
