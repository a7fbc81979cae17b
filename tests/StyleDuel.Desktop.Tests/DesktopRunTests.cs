/*
 * Starts the game as a separate process through DesktopProcess and judges each run from outside,
 * by its exit code, its stdout and stderr, and the files it leaves. Runs that write files get a
 * fresh TempDir as data folder, so no test sees another's preferences, log or journal. The window
 * tests need an X display and borrow one from xvfb-run, or are skipped where that is not possible.
 * Their screenshots are decoded and passed to LumaVariance, which tells a drawn picture from a
 * blank one.
 */
using SkiaSharp;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

/// <summary>Runs the built game as a player or CI would: in a window (under a virtual display when there is no
/// real one), headless, and without any display.</summary>
public class DesktopRunTests
{
    /// <summary>
    /// Limit for a single run of the game, not for a whole test class.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The PNG has the size of the 9:16 canvas, not of the window. For 800 by 900 the height
    /// decides: 900 * 9 / 16 = 506.25, so 506 columns are saved and the bars at the sides are left
    /// out.
    /// </summary>
    [SkippableTheory]
    [InlineData(540, 960, 540, 960, false)]
    [InlineData(800, 900, 506, 900, false)]   // letterboxed: the canvas texture covers only the canvas
    [InlineData(540, 960, 540, 960, true)]    // the native program a player starts, on its first launch too
    public void WindowRunSavesANonBlankScreenshotOfTheCanvas(int width, int height, int pngWidth, int pngHeight, bool native)
    {
        // An empty DISPLAY counts as none. xvfb-run is looked up only then, so a non-null xvfb
        // further down means that the game has to be wrapped in it.
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        string? xvfb = display ? null : DesktopProcess.Which("xvfb-run");
        Skip.If(!display && xvfb == null, "no X display and no xvfb-run (apt-get install -y --no-install-recommends xvfb xauth)");

        using var dir = new TempDir();
        string shot = dir.PathOf("shot.png");
        // The command comes first and the options follow, so the whole array can be handed to
        // xvfb-run as it is, or split into game[0] as the program and the rest as its arguments.
        string[] game = [.. DesktopProcess.GameCommand(native), "--frames", "300", "--width", $"{width}", "--height", $"{height}",
            "--screenshot", shot, "--data-dir", dir.Root];
        // With -a xvfb-run picks a free server number, so runs side by side do not collide; -s
        // passes the screen size on to the server. 1280x1024 holds both window sizes tested here.
        var result = xvfb != null
            ? DesktopProcess.Run(xvfb, ["-a", "-s", "-screen 0 1280x1024x24", .. game], Timeout)
            : DesktopProcess.Run(game[0], game[1..], Timeout);

        // The exit code is checked before the files, so that a crash is reported with its stderr
        // and not as a missing screenshot.
        Assert.True(result.exitCode == 0, $"exit code {result.exitCode}\n{result.stderr}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + result.stderr);
        using var bmp = SKBitmap.Decode(shot);
        Assert.Equal((pngWidth, pngHeight), (bmp.Width, bmp.Height));
        Assert.True(LumaVariance(bmp) > 20, $"screenshot looks blank (variance {LumaVariance(bmp):0.0})");
        Assert.True(File.Exists(Path.Combine(dir.Root, "state", "log.txt")), "no log file in the state folder");
    }

    [SkippableFact]
    public void ForcedScaleOpensTheWindowLargerAndDrawsTheCanvasAtItsRealPixels()
    {
        // Unlike the test above, this one is skipped when a real display exists, since that screen
        // may be smaller than the 1080 by 1920 window.
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        string? xvfb = DesktopProcess.Which("xvfb-run");
        Skip.If(display || xvfb == null, "needs xvfb-run (a virtual screen large enough for the doubled window)");

        using var dir = new TempDir();
        string shot = dir.PathOf("shot.png");
        var result = DesktopProcess.Run(xvfb!, ["-a", "-s", "-screen 0 1400x2100x24", "dotnet", DesktopProcess.DllPath(), "--frames", "60",
            "--scale", "2", "--screenshot", shot, "--data-dir", dir.Root], Timeout);

        Assert.True(result.exitCode == 0, $"exit code {result.exitCode}\n{result.stderr}");
        using var bmp = SKBitmap.Decode(shot);
        // No width or height is passed: the expected size is 540 by 960 times the scale of 2. A
        // canvas drawn small and saved unscaled would fail here.
        Assert.Equal((1080, 1920), (bmp.Width, bmp.Height));
        Assert.True(LumaVariance(bmp) > 20, "screenshot looks blank");
    }

    [Fact]
    public void WithoutADisplayTheWindowRunFailsCleanly()
    {
        // Both variables are removed from the child's environment, so the outcome is the same on a
        // developer's desktop as on a server. The error text has to name both ways out, --headless
        // and xvfb-run.
        var result = DesktopProcess.RunGame(["--frames", "5"], Timeout, env =>
        {
            env.Remove("DISPLAY");
            env.Remove("WAYLAND_DISPLAY");
        });
        Assert.Equal(2, result.exitCode);
        Assert.Contains("--headless", result.stderr);
        Assert.Contains("xvfb-run", result.stderr);
    }

    [Fact]
    public void HeadlessRunStepsTheGameWithoutErrors()
    {
        using var dir = new TempDir();
        var result = DesktopProcess.RunGame(["--headless", "--frames", "120", "--data-dir", dir.Root, "--offline"], Timeout);
        Assert.True(result.exitCode == 0, result.stdout + result.stderr);
        Assert.Contains("headless frames=120 errors=0", result.stdout);
    }

    [Fact]
    public void HeadlessAutoplayOnAFreshProfile_PlaysTheGuidedMatch_AndJournalsOnlyTheDesignAndRevenueEvents()
    {
        using var dir = new TempDir();
        var result = DesktopProcess.RunGame(["--headless", "--autoplay", "2", "--seed", "7", "--data-dir", dir.Root], Timeout);
        Assert.True(result.exitCode == 0, result.stdout + result.stderr);
        // The space after the 2 keeps a count such as 20 from matching.
        Assert.Contains("autoplay matches=2 ", result.stdout);
        Assert.Contains("errors=0", result.stdout);
        using (var prefs = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(dir.Root, "prefs.json"))))
        {
            // Single throws if the key is missing or stored twice, so this also checks that the
            // preference is written once.
            var launch = prefs.RootElement.GetProperty("values").EnumerateArray().Single(v => v.GetProperty("k").GetString() == "GameLaunch");
            Assert.Equal(3, launch.GetProperty("v").GetInt32());
        }
        var journal = File.ReadAllLines(Path.Combine(dir.Root, "state", "analytics.jsonl"));
        // Assert.All passes on an empty list, so the journal must be shown to have lines first.
        Assert.NotEmpty(journal);
        // Only two events ever reach a service: the level panel's design event and the adverts' paid impressions.
        Assert.All(journal, l => Assert.True(
            l.Contains("\"sdk\":\"design\",\"event\":\"Dress_Up_Now_Clicked\"") || l.Contains("\"event\":\"ad_impression\""), l));
        // The check above would accept a journal of advert lines alone; this one demands the
        // design event.
        Assert.Contains(journal, l => l.Contains("Dress_Up_Now_Clicked"));
    }

    [Fact]
    public void StoryOptionStartsTheStoryScenes()
    {
        using var dir = new TempDir();
        var result = DesktopProcess.RunGame(["--story", "--headless", "--frames", "120", "--data-dir", dir.Root, "--offline"], Timeout);
        Assert.True(result.exitCode == 0, result.stdout + result.stderr);
        // Scene loads are logged to stderr, while the summary line goes to stdout.
        Assert.Contains("scene loaded: Story/Scene/Splash", result.stderr);
        Assert.Contains("scene loaded: Story/Scene/MainMenu", result.stderr);
        Assert.Contains("headless frames=120 errors=0", result.stdout);
    }

    [Fact]
    public void StoryAutoplayPlaysLevelsHeadless()
    {
        using var dir = new TempDir();
        var result = DesktopProcess.RunGame(["--story", "--headless", "--autoplay", "2", "--seed", "3", "--data-dir", dir.Root], Timeout);
        Assert.True(result.exitCode == 0, result.stdout + result.stderr);
        // The dot does not match a line break, so both figures must stand on the same line.
        Assert.Matches(@"autoplay matches=2 .*errors=0 ", result.stdout);
    }

    [Fact]
    public void UnknownOptionsAreRejected()
    {
        var result = DesktopProcess.RunGame(["--no-such-flag"], Timeout);
        Assert.Equal(2, result.exitCode);
        Assert.Contains("unknown option '--no-such-flag'", result.stderr);
    }

    /// <summary>
    /// Computes the variance as the mean of the squares minus the square of the mean, over every
    /// second pixel of every second row. One flat colour gives about 0. Half the samples at 0 and
    /// half at 10 give 50 - 25 = 25, just above the limit of 20 the tests use.
    /// </summary>
    private static double LumaVariance(SKBitmap bmp)
    {
        double sum = 0, sumSq = 0;
        int n = 0;
        for (int y = 0; y < bmp.Height; y += 2)
            for (int x = 0; x < bmp.Width; x += 2)
            {
                var c = bmp.GetPixel(x, y);
                double l = 0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue;
                sum += l; sumSq += l * l; n++;
            }
        double mean = sum / n;
        return sumSq / n - mean * mean;
    }
}
