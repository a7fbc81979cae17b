using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Desktop.Window;

/// <summary>The --screenshot of a run's final frame: the canvas is read back inside that frame and written as
/// PNG after it, outside the frame's timing.</summary>
public sealed class ScreenshotRequest(string path)
{
    public string FilePath { get; } = path;

    /// <summary>Reads the canvas back (call inside the final frame, after the canvas is drawn).</summary>
    public CanvasPixels? Capture(CanvasTarget target) => target.ReadPixels();

    /// <summary>Writes the captured pixels; false (logged) when there are none or the file cannot be written.</summary>
    public bool Save(GameEngine engine, CanvasPixels? pixels)
    {
        try
        {
            byte[]? png;
            // The size is read before the bitmap is freed: a freed bitmap cannot be asked.
            int width = pixels?.Width ?? 0, height = pixels?.Height ?? 0;
            using (pixels) png = pixels?.EncodePng();
            if (png == null) throw new IOException("reading the canvas back failed");
            var full = Path.GetFullPath(FilePath);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, png);
            engine.log.Write(LogKind.Info, $"screenshot saved to {full} ({width}x{height})");
            return true;
        }
        catch (Exception e)
        {
            engine.log.Write(LogKind.Error, $"could not save the screenshot to '{FilePath}': {e.Message}");
            return false;
        }
    }
}
