/*
 * Checks how the window's size, position, scale and fullscreen state are kept in a JSON file and
 * fitted to the current screen. Loading gives a placement, or null when the file is missing or
 * bad. The placement can then be fitted to the monitors and size limits, or converted to another
 * display scale. Those steps are tested without a window, using made-up monitors and a made-up
 * environment.
 */
using StyleDuel.Desktop.Window;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

/// <summary>The remembered window: the file's round trip, what a missing or bad file gives, and positions that
/// no current monitor shows.</summary>
public class WindowStateFileTests
{
    private static readonly MonitorArea[] OneMonitor = [new(0, 0, 1920, 1080)];
    /// <summary>
    /// The second monitor starts where the first ends and reaches 200 pixels above it, so negative
    /// y positions can be visible.
    /// </summary>
    private static readonly MonitorArea[] TwoMonitors = [new(0, 0, 1920, 1080), new(1920, -200, 1440, 2560)];

    [Fact]
    public void SavedPlacementLoadsBackAndLeavesNoTempFile()
    {
        using var dir = new TempDir();
        var file = new WindowStateFile(dir.PathOf("config/StyleDuel/window.json"), _ => { });
        // The values differ from the defaults, and the negative y must survive the round trip.
        var placement = new WindowPlacement(700, 1244, 120, -30, Fullscreen: true, Scale: 1.5f);
        Assert.True(file.Save(placement));
        Assert.Equal(placement, file.Load());
        // One file in the folder means that no temporary file is left after the save.
        Assert.Equal(["window.json"], Directory.GetFiles(dir.PathOf("config/StyleDuel")).Select(Path.GetFileName));
    }

    [Fact]
    public void MissingFileMeansNothingRememberedAndNothingLogged()
    {
        using var dir = new TempDir();
        var logged = new List<string>();
        // A missing file is the normal state on a first start, so it must not be reported.
        Assert.Null(new WindowStateFile(dir.PathOf("window.json"), logged.Add).Load());
        Assert.Empty(logged);
    }

    /// <summary>
    /// One bad value discards the whole file, even in an optional field such as x or fullscreen.
    /// The x here is too large for a 32-bit integer, whose limit is 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"width\": 540, \"height\": ")]
    [InlineData("[540, 960]")]
    [InlineData("{\"height\": 960}")]
    [InlineData("{\"width\": \"wide\", \"height\": 960}")]
    [InlineData("{\"width\": 0, \"height\": 960}")]
    [InlineData("{\"width\": 540.5, \"height\": 960}")]
    [InlineData("{\"width\": 540, \"height\": 960, \"fullscreen\": \"yes\"}")]
    [InlineData("{\"width\": 540, \"height\": 960, \"x\": 99999999999}")]
    [InlineData("{\"width\": 540, \"height\": 960, \"scale\": 0}")]
    public void BadFileIsIgnoredWithALogLine(string content)
    {
        using var dir = new TempDir();
        string path = dir.PathOf("window.json");
        File.WriteAllText(path, content);
        var logged = new List<string>();
        Assert.Null(new WindowStateFile(path, logged.Add).Load());
        var line = Assert.Single(logged);
        // The log line must name the file, so that the user can find and mend it.
        Assert.Contains(path, line);
        Assert.Contains("ignored", line);
    }

    [Fact]
    public void APositionWithOnlyOneCoordinateIsDropped()
    {
        using var dir = new TempDir();
        string path = dir.PathOf("window.json");
        File.WriteAllText(path, "{\"width\": 540, \"height\": 960, \"x\": 10}");
        // The size is still used; only the half-given position is lost. A missing scale equals the
        // placement's default.
        Assert.Equal(new WindowPlacement(540, 960, null, null, false), new WindowStateFile(path, _ => { }).Load());
    }

    /// <summary>
    /// The window is 540 wide. At x = -400 there are 140 pixels on screen, at 1900 only 20. At 1800
    /// the first monitor shows 120 and the second 420. At y = -2000 the window ends at -1040, above
    /// the second monitor's top at -200.
    /// </summary>
    public static TheoryData<int, int, MonitorArea[], bool> Positions => new()
    {
        { 100, 100, OneMonitor, true },
        { -400, 50, OneMonitor, true },            // partly off the left edge, still grabbable
        { 1900, 50, OneMonitor, false },           // only 20 px on screen
        { 2500, 300, OneMonitor, false },          // where a second monitor used to be
        { 2500, 300, TwoMonitors, true },          // and is now
        { 100, -2000, TwoMonitors, false },        // above everything
        { 1800, 1000, TwoMonitors, true },         // straddling both, enough on the second
        { 100, 100, [], false },                   // no monitor known
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void ARememberedPositionIsUsedOnlyWhereAMonitorShowsIt(int x, int y, MonitorArea[] monitors, bool kept)
    {
        var fitted = new WindowPlacement(540, 960, x, y, false).FitTo(monitors, 360, 640);
        // Both coordinates are kept or both become null; they are never moved onto a monitor. The
        // size stays the same either way.
        Assert.Equal(kept ? (x, y) : (null, null), (fitted.X, fitted.Y));
        Assert.Equal((540, 960), (fitted.Width, fitted.Height));
    }

    /// <summary>
    /// The minimum is passed in as 360 by 640. The maximum of 16384 applies to each side, even
    /// though the monitor is far smaller.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 360, 640)]
    [InlineData(90000, 90000, 16384, 16384)]
    public void RememberedSizeIsKeptWithinTheHostLimits(int w, int h, int expectW, int expectH)
    {
        var fitted = new WindowPlacement(w, h, null, null, false).FitTo(OneMonitor, 360, 640);
        Assert.Equal((expectW, expectH), (fitted.Width, fitted.Height));
    }

    /// <summary>
    /// Sizes are multiplied by the new scale over the saved one: 540 * 2 / 1 = 1080 and 540 * 1 / 2
    /// = 270. The position is not scaled.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 1080, 1920)]
    [InlineData(2f, 1f, 270, 480)]
    [InlineData(1.5f, 1.5f, 540, 960)]
    public void ASizeKeptAtOneScaleLooksAsLargeAtAnother(float saved, float now, int w, int h)
    {
        var placement = new WindowPlacement(540, 960, 10, 20, false, saved).AtScale(now);
        Assert.Equal((w, h, 10, 20, now), (placement.Width, placement.Height, placement.X!.Value, placement.Y!.Value, placement.Scale));
    }

    /// <summary>
    /// A data folder wins over the config home and has its own layout, without the StyleDuel
    /// folder. A relative config home is ignored in favour of .config under the home folder.
    /// </summary>
    public static TheoryData<string?, string?, string?, string> Paths => new()
    {
        { "/cfg", "/home/p", null, "/cfg/StyleDuel/window.json" },
        { null, "/home/p", null, "/home/p/.config/StyleDuel/window.json" },
        { "relative/cfg", "/home/p", null, "/home/p/.config/StyleDuel/window.json" },
        { "/cfg", "/home/p", "/portable", "/portable/config/window.json" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void FileFollowsTheConfigHomeOrTheDataFolder(string? configHome, string? home, string? dataDir, string expected)
    {
        // Stands in for the real environment, so the result does not depend on the machine running
        // the test.
        string? Env(string name) => name switch { "XDG_CONFIG_HOME" => configHome, "HOME" => home, _ => null };
        Assert.Equal(expected, WindowStateFile.DefaultPath(Env, dataDir));
    }
}
