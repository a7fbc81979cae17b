/*
 * Checks HostOptionsParser.Parse in this process, without starting the game. Valid lines must give
 * the expected options and a null error; bad lines must give null and an error with the reason.
 * Both theories cut their line into arguments with Split.
 */
using StyleDuel.Desktop.Hosting;

namespace StyleDuel.Desktop.Tests;

public class HostOptionsParserTests
{
    /// <summary>
    /// Each line is paired with the full options it must give, and the empty line gives the
    /// defaults. One dimension is enough to set SizeGiven, a value may follow a space or an equals
    /// sign, and "-5" after --seed is a value, not an option. The relative paths are expanded here
    /// against the current folder, which works because the parser runs in the same process.
    /// </summary>
    public static TheoryData<string, HostOptions> Valid => new()
    {
        { "", new HostOptions() },
        { "--width 720 --height 1280", new HostOptions { Width = 720, Height = 1280, SizeGiven = true } },
        { "--width=720", new HostOptions { Width = 720, SizeGiven = true } },
        { "--fullscreen --offline", new HostOptions { Fullscreen = true, Offline = true } },
        { "--seed -5", new HostOptions { Seed = -5 } },
        { "--data-dir /tmp/x --scene Splash", new HostOptions { DataDir = "/tmp/x", Scene = "Splash" } },
        // Paths are taken against the folder the game starts in: the window run then works elsewhere.
        { "--data-dir saves --levels lv", new HostOptions { DataDir = Path.GetFullPath("saves"), Levels = Path.GetFullPath("lv") } },
        { "--frames 300 --screenshot shot.png --bench", new HostOptions { Frames = 300, Screenshot = Path.GetFullPath("shot.png"), Bench = true } },
        { "--headless --bench-engine", new HostOptions { Headless = true, BenchEngine = true } },
        { "--headless --frames 10", new HostOptions { Headless = true, Frames = 10 } },
        { "-h", new HostOptions { Help = true } },
        { "--contact-sheet /tmp/sheets --seed 3", new HostOptions { ContactSheet = "/tmp/sheets", Seed = 3 } },
        { "--art-bench", new HostOptions { ArtBench = true } },
        { "--headless --autoplay 20", new HostOptions { Headless = true, Autoplay = 20 } },
        { "--ads instant", new HostOptions { Ads = "instant" } },
        { "--ads-settings /tmp/a.json --ads-fill 0.25 --ads-latency 3", new HostOptions { AdsSettings = "/tmp/a.json", AdsFill = 0.25, AdsLatency = 3 } },
        { "--ads-load-fail=1 --ads-show-fail 0", new HostOptions { AdsLoadFailures = 1, AdsShowFailures = 0 } },
        { "--story --headless --frames 5", new HostOptions { Story = true, Headless = true, Frames = 5 } },
    };

    [Theory]
    [MemberData(nameof(Valid))]
    public void ParsesValidCommandLines(string line, HostOptions expected)
    {
        var options = HostOptionsParser.Parse(Split(line), out var error);
        Assert.Null(error);
        // The options are compared as a whole by value, so an argument that also changes some
        // other property fails too.
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// The cases cover unknown names, missing, empty or unreadable values, numbers out of range, a
    /// value given to a switch, and options that clash or lack a partner. In the last case "-0.1"
    /// must be read as a number and fail the range check, not be taken for an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--width", "--width needs a value")]
    [InlineData("--width wide", "--width expects a whole number")]
    [InlineData("--width 100", "--width must be between 360")]
    [InlineData("--frames 0", "--frames must be between 1")]
    [InlineData("--offline=yes", "--offline takes no value")]
    [InlineData("--data-dir=", "--data-dir needs a non-empty value")]
    [InlineData("--bench-engine", "--bench-engine needs --headless")]
    [InlineData("--contact-sheet", "--contact-sheet needs a value")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window")]
    [InlineData("--ads fast", "--ads expects normal, instant or empty")]
    [InlineData("--ads-fill 1.5", "--ads-fill must be between 0 and 1")]
    [InlineData("--ads-latency soon", "--ads-latency expects a number")]
    [InlineData("--ads-show-fail -0.1", "--ads-show-fail must be between 0 and 1")]
    public void RejectsBadCommandLinesWithAReason(string line, string reason)
    {
        Assert.Null(HostOptionsParser.Parse(Split(line), out var error));
        // The reason is only part of the message, so the wording around it, such as the upper
        // limit for --width, can change freely.
        Assert.Contains(reason, error);
    }

    /// <summary>
    /// There is no quoting, so a test value cannot contain a space. Removing empty entries makes
    /// the empty line an empty array instead of one empty argument.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
