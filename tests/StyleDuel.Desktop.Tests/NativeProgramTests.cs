using System.Text.RegularExpressions;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

/// <summary>
/// The native program a release build makes (and `dotnet run -c Release` starts) is compiled ahead with the
/// framework trimmed: a lifecycle method, delayed call or clone field the engine finds by reflection and the
/// compiler left out would change how the game plays, not fail the build. So it must play exactly as the managed
/// build does. (The window and crash tests run it too.)
/// </summary>
public partial class NativeProgramTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    [SkippableTheory]
    [InlineData("--headless", "--autoplay", "3", "--seed", "7")]
    [InlineData("--story", "--headless", "--autoplay", "2", "--seed", "3")]
    public void PlaysAsTheManagedBuildDoes(params string[] args)
    {
        using var nativeDir = new TempDir();
        using var managedDir = new TempDir();
        var ran = DesktopProcess.RunGame([.. args, "--data-dir", nativeDir.Root], Timeout, native: true);
        var reference = DesktopProcess.RunGame([.. args, "--data-dir", managedDir.Root], Timeout);
        Assert.True(ran.exitCode == 0, ran.stdout + ran.stderr);
        Assert.True(reference.exitCode == 0, reference.stdout + reference.stderr);
        Assert.Contains("errors=0", ran.stdout);
        Assert.Equal(Outcome(reference.stdout), Outcome(ran.stdout));
    }

    /// <summary>The autoplay lines without their frame cost, which differs between builds.</summary>
    private static string[] Outcome(string stdout) =>
        stdout.Split('\n').Where(l => l.StartsWith("autoplay ")).Select(l => FrameCost().Replace(l, "").Trim()).ToArray();

    [GeneratedRegex(@"ms_per_frame=\S+")]
    private static partial Regex FrameCost();
}
