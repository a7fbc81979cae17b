using System.Text.RegularExpressions;
using SkiaSharp;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

/// <summary>
/// The native program a release build makes (and `dotnet run -c Release` starts) is compiled ahead with the
/// framework trimmed: a lifecycle method, delayed call or clone field the engine finds by reflection and the
/// compiler left out would change how the game plays, not fail the build. So it must play exactly as the managed
/// build does.
/// </summary>
public partial class NativeProgramTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    [SkippableTheory]
    [InlineData("--headless", "--autoplay", "3", "--seed", "7")]
    [InlineData("--story", "--headless", "--autoplay", "2", "--seed", "3")]
    public void PlaysAsTheManagedBuildDoes(params string[] args)
    {
        string native = NativePath();
        using var nativeDir = new TempDir();
        using var managedDir = new TempDir();
        var ran = DesktopProcess.Run(native, [.. args, "--data-dir", nativeDir.Root], Timeout);
        var reference = DesktopProcess.RunGame([.. args, "--data-dir", managedDir.Root], Timeout);
        Assert.True(ran.exitCode == 0, ran.stdout + ran.stderr);
        Assert.True(reference.exitCode == 0, reference.stdout + reference.stderr);
        Assert.Contains("errors=0", ran.stdout);
        Assert.Equal(Outcome(reference.stdout), Outcome(ran.stdout));
    }

    /// <summary>The native runtime has its own path for an unhandled exception; the report must not depend on it.</summary>
    [SkippableTheory]
    [InlineData("frame", "FaultInjector.ThrowAtFrameEnd")]
    [InlineData("thread", "FaultInjector.ThrowOnWorker")]
    public void AFaultIsReportedWithItsStack(string kind, string frame)
    {
        string native = NativePath();
        using var dir = new TempDir();
        var crashed = DesktopProcess.Run(native, ["--headless", "--frames", "200", "--data-dir", dir.Root, "--offline", "--inject-fault", kind], Timeout);
        Assert.Equal(CrashReporter.ExitCode, crashed.exitCode);
        Assert.Contains("unexpected error", crashed.stderr);
        Assert.Contains($"at StyleDuel.Desktop.Hosting.{frame}", File.ReadAllText(Path.Combine(dir.Root, "state", "log.txt")));
    }

    [SkippableFact]
    public void FirstLaunchOpensTheWindowAndDraws()
    {
        string native = NativePath();
        string? xvfb = DesktopProcess.Which("xvfb-run");
        Skip.If(xvfb == null, "no xvfb-run (apt-get install -y --no-install-recommends xvfb xauth)");
        using var dir = new TempDir();
        string shot = dir.PathOf("shot.png");
        var result = DesktopProcess.Run(xvfb!, ["-a", "-s", "-screen 0 1280x1024x24", native, "--frames", "300",
            "--screenshot", shot, "--data-dir", dir.Root], Timeout);
        Assert.True(result.exitCode == 0, $"exit code {result.exitCode}\n{result.stderr}");
        using var bmp = SKBitmap.Decode(shot);
        Assert.NotNull(bmp);
        Assert.True(DesktopRunTests.LumaVariance(bmp) > 20, "screenshot looks blank");
    }

    /// <summary>bin/Release/native/StyleDuel.Desktop beside the managed build the tests run.</summary>
    private static string NativePath()
    {
        string managed = DesktopProcess.DllPath();
        string configuration = Directory.GetParent(Path.GetDirectoryName(managed)!)!.Name;
        Skip.If(configuration != "Release", "only a release build makes the native program");
        Skip.If(DesktopProcess.Which("clang") == null && DesktopProcess.Which("gcc") == null,
            "no C compiler to link the native program with (apt-get install -y --no-install-recommends gcc libc6-dev)");
        string native = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(managed))!, "native", "StyleDuel.Desktop");
        Assert.True(File.Exists(native), $"the release build made no native program at {native}");
        return native;
    }

    /// <summary>The autoplay lines without their frame cost, which differs between builds.</summary>
    private static string[] Outcome(string stdout) =>
        stdout.Split('\n').Where(l => l.StartsWith("autoplay ")).Select(l => FrameCost().Replace(l, "").Trim()).ToArray();

    [GeneratedRegex(@"ms_per_frame=\S+")]
    private static partial Regex FrameCost();
}
