/*
 * Feeds JSON text to AdvertSettingsReader.Parse and checks both of its results: the settings it
 * returns and the problems it adds to the caller's list. A rejected value costs only its own
 * field, while unreadable text leaves all the defaults in place. Nothing is read from disk; the
 * file name passed in serves only to label problems.
 */
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Adverts;

public sealed class AdvertSettingsReaderTests
{
    private static (AdvertSettings settings, List<AdvertSettingsReader.Problem> problems) Read(string json)
    {
        var problems = new List<AdvertSettingsReader.Problem>();
        return (AdvertSettingsReader.Parse(json, "adverts.json", problems), problems);
    }

    [Fact]
    public void AGoodFile_SetsEveryField()
    {
        var (s, problems) = Read("""{ "fillRate": 0.5, "loadLatency": 2, "loadFailures": 0.1, "showFailures": 0.2, "rewardedSeconds": 6, "interstitialSeconds": 3 }""");
        Assert.Empty(problems);
        // Compared by value across the whole object, so a setting that changed without being in
        // the text would fail as well.
        Assert.Equal(new AdvertSettings { fillRate = 0.5, loadLatency = 2, loadFailures = 0.1, showFailures = 0.2, rewardedSeconds = 6, interstitialSeconds = 3 }, s);
    }

    /// <summary>
    /// Covers values out of range, wrong JSON types, null, an unknown mode and a misspelt name.
    /// Names are case-sensitive: "fillrate" is reported under its own spelling and does not set
    /// fillRate.
    /// </summary>
    [Theory]
    [InlineData("""{ "fillRate": 1.5 }""", "fillRate")]
    [InlineData("""{ "fillRate": "most" }""", "fillRate")]
    [InlineData("""{ "loadLatency": -1 }""", "loadLatency")]
    [InlineData("""{ "loadFailures": null }""", "loadFailures")]
    [InlineData("""{ "showFailures": true }""", "showFailures")]
    [InlineData("""{ "rewardedSeconds": 1e9 }""", "rewardedSeconds")]
    [InlineData("""{ "interstitialSeconds": [5] }""", "interstitialSeconds")]
    [InlineData("""{ "mode": "fast" }""", "mode")]
    [InlineData("""{ "fillrate": 0.5 }""", "fillrate")]
    public void ABadValue_IsReportedWithFileAndField_AndItsDefaultKept(string json, string field)
    {
        var (s, problems) = Read(json);
        var p = Assert.Single(problems);
        Assert.Equal("adverts.json", p.file);
        Assert.Equal(field, p.field);
        Assert.Contains($"field '{field}'", p.ToString());
        Assert.Equal(AdvertSettings.Defaults, s);
    }

    [Fact]
    public void OneBadValue_LeavesTheGoodOnesApplied()
    {
        // The rejected field comes first, which shows that reading carries on past it.
        var (s, problems) = Read("""{ "fillRate": 2, "loadLatency": 0.25 }""");
        Assert.Single(problems);
        Assert.Equal(AdvertSettings.Defaults.fillRate, s.fillRate);
        Assert.Equal(0.25, s.loadLatency);
    }

    /// <summary>
    /// These fail as a whole, so one problem is reported without naming a field.
    /// </summary>
    [Theory]
    [InlineData("{ fillRate: ")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void AnUnreadableFile_IsReported_AndEveryDefaultKept(string json)
    {
        var (s, problems) = Read(json);
        var p = Assert.Single(problems);
        Assert.Equal("", p.field);
        Assert.Equal(AdvertSettings.Defaults, s);
    }

    [Fact]
    public void Mode_AppliesFirst_ThenTheFieldsOverIt()
    {
        // The mode is written last on purpose. If fields were applied in text order, it would
        // overwrite the latency of 1.
        var (s, problems) = Read("""{ "loadLatency": 1, "mode": "instant" }""");
        Assert.Empty(problems);
        Assert.True(s.instant);
        Assert.Equal(1, s.loadLatency);
        // fillRate is not in the text, so it holds what applying the mode left there.
        Assert.Equal(1, s.fillRate);
    }
}
