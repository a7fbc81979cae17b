using StyleDuel.Desktop.Platform;
using StyleDuel.Game.Tools;

namespace StyleDuel.Desktop.Hosting;

/// <summary>Sound tooling run: no engine and no window.</summary>
public static class SoundTools
{
    /// <summary>Writes every clip and music track as WAV into <paramref name="folder"/> and prints their measures.</summary>
    public static int WriteSounds(string folder)
    {
        try
        {
            // Start-up first, while the process is as cold as a launch.
            var startUp = SoundExport.MeasureStartUp(MonotonicTime.Seconds);
            Console.Write(SoundExport.Format(SoundExport.Write(folder, MonotonicTime.Seconds), startUp));
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot write the sounds into '{folder}': {e.Message}");
            return 1;
        }
    }
}
