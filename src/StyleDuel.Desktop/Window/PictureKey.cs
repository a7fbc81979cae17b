using StyleDuel.Desktop.Hosting;
using StyleDuel.Desktop.Platform;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// F12: the canvas as it is drawn this frame is saved as a PNG in the pictures folder under a time-stamped name
/// (<see cref="PictureFile"/>), and a short note on screen says where. The note of an earlier picture is hidden
/// first so it is not in the new one. One picture at a time.
/// </summary>
internal sealed class PictureKey(GameEngine engine, DesktopHostServices host, string folder)
{
    private HostToast? _toast;
    private bool _busy;

    public void Request()
    {
        if (_busy) return;
        _busy = true;
        _toast?.Hide();
        host.CaptureScreenPng(Saved);
    }

    private void Saved(byte[]? png)
    {
        _busy = false;
        string note;
        try
        {
            if (png == null) throw new IOException("the canvas could not be read");
            string path = PictureFile.Save(folder, engine.clock.Now, png);
            engine.log.Write(LogKind.Info, $"picture saved to {path}");
            note = $"Picture saved: {Path.GetFileName(path)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.log.Write(LogKind.Warning, $"could not save a picture in {folder}: {e.Message}");
            note = "Could not save the picture";
        }
        _toast ??= HostToast.Create(engine);
        _toast.Show(note);
    }
}
