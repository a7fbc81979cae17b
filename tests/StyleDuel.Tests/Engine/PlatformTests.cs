/*
 * Checks three services at the edge of the engine: opening web addresses, random numbers and the
 * defaults of an engine built without options. OpenURL is judged by what the null host recorded,
 * so no browser starts. The random tests rely on the static Random drawing from the engine created
 * last.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/app", true)]
    [InlineData("http://example.org/?q=a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("--help", false)]
    [InlineData("https://exa\nmple.org", false)]
    [InlineData("", false)]
    public void OpenURL_OnlyStartsAbsoluteWebAddresses_AsOneArgument(string url, bool opened)
    {
        using var h = TestHost.Create();
        var host = (NullHostServices)h.engine.host;
        Assert.Equal(opened, Application.OpenURL(url));
        // The address must arrive unchanged as a single argument, even with a space in it.
        if (opened) { Assert.Equal("xdg-open", host.started[0].file); Assert.Equal(new[] { url }, host.started[0].args); }
        else Assert.Empty(host.started);
    }

    [Fact]
    public void Random_IsDeterministicPerSeed_AndIntRangeExcludesMax()
    {
        using var a = TestHost.Create(seed: 7);
        // ToArray draws the numbers now; a lazy sequence would be evaluated after the second
        // engine exists and draw from that one.
        var first = Enumerable.Range(0, 50).Select(_ => StyleDuel.Engine.Random.Range(0, 3)).ToArray();
        using var b = TestHost.Create(seed: 7);
        var second = Enumerable.Range(0, 50).Select(_ => StyleDuel.Engine.Random.Range(0, 3)).ToArray();
        Assert.Equal(first, second);
        Assert.DoesNotContain(3, first);
        // An empty range gives back its lower bound.
        Assert.Equal(5, StyleDuel.Engine.Random.Range(5, 5));
    }

    [Fact]
    public void EngineGivenNoClockOrSeed_StandsAtAFixedTime_AndSeedsFromTheClockInUse()
    {
        var bare = new GameEngine();
        var again = new GameEngine();
        var later = new GameEngine(new EngineOptions { clock = new ManualClock(ManualClock.DefaultStart.AddDays(1)) });
        try
        {
            Assert.Equal(ManualClock.DefaultStart, bare.clock.Now);
            // Two engines without options share the fixed start time and so the seed; the third
            // runs a day later and gets another.
            Assert.Equal(bare.random.seed, again.random.seed);
            Assert.NotEqual(bare.random.seed, later.random.seed);
        }
        finally
        {
            // These engines are built directly, with no test host to dispose, so they are shut
            // down here even when an assertion fails.
            bare.Shutdown();
            again.Shutdown();
            later.Shutdown();
        }
    }
}
