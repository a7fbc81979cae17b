/*
 * Runs the art jobs and turns their outcome into a return code: 0 when done, 1 when an I/O or
 * access error stops the writing. Written paths go to standard output and errors to standard
 * error, so a script can read the list by itself.
 */
using StyleDuel.Desktop.Branding;
using StyleDuel.Desktop.Platform;
using StyleDuel.Game.Tools;

namespace StyleDuel.Desktop.Hosting;

/// <summary>Art tooling runs: no engine and no window, only SkiaSharp.</summary>
public static class ArtTools
{
    public static int WriteContactSheet(string folder, int seed)
    {
        try
        {
            foreach (var file in ContactSheet.Write(folder, seed)) Console.WriteLine(file);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot write the contact sheets into '{folder}': {e.Message}");
            return 1;
        }
    }

    public static int WriteIcons(string folder)
    {
        try
        {
            // WriteTheme returns its list only after the last size, so a failure midway prints no
            // paths though earlier icons stay on disk.
            foreach (var file in AppIcon.WriteTheme(folder)) Console.WriteLine(file);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot write the icons into '{folder}': {e.Message}");
            return 1;
        }
    }

    public static int Bench()
    {
        // Nothing is caught here: an exception reaches the caller.
        Console.WriteLine(ArtBench.Run(MonotonicTime.Seconds));
        return 0;
    }
}
