using StyleDuel.Desktop.Hosting;

namespace StyleDuel.Desktop.Tests;

public class HostOptionsParserTests
{
    public static TheoryData<string, HostOptions> Valid => new()
    {
        { "", new HostOptions() },
        { "--width 720 --height 1280", new HostOptions { Width = 720, Height = 1280 } },
        { "--width=720", new HostOptions { Width = 720 } },
        { "--fullscreen --offline", new HostOptions { Fullscreen = true, Offline = true } },
        { "--seed -5", new HostOptions { Seed = -5 } },
        { "--data-dir /tmp/x --scene Splash", new HostOptions { DataDir = "/tmp/x", Scene = "Splash" } },
        { "--frames 300 --screenshot shot.png --bench", new HostOptions { Frames = 300, Screenshot = "shot.png", Bench = true } },
        { "--headless --bench-engine", new HostOptions { Headless = true, BenchEngine = true } },
        { "--headless --frames 10", new HostOptions { Headless = true, Frames = 10 } },
        { "-h", new HostOptions { Help = true } },
        { "--contact-sheet /tmp/sheets --seed 3", new HostOptions { ContactSheet = "/tmp/sheets", Seed = 3 } },
        { "--art-bench", new HostOptions { ArtBench = true } },
        { "--headless --autoplay 20", new HostOptions { Headless = true, Autoplay = 20 } },
        { "--story --headless --frames 5", new HostOptions { Story = true, Headless = true, Frames = 5 } },
    };

    [Theory]
    [MemberData(nameof(Valid))]
    public void ParsesValidCommandLines(string line, HostOptions expected)
    {
        var options = HostOptionsParser.Parse(Split(line), out var error);
        Assert.Null(error);
        Assert.Equal(expected, options);
    }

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
    public void RejectsBadCommandLinesWithAReason(string line, string reason)
    {
        Assert.Null(HostOptionsParser.Parse(Split(line), out var error));
        Assert.Contains(reason, error);
    }

    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
