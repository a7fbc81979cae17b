/*
 * Ticks an AutoplayDriver by hand over a stub that counts one round, then checks the round count,
 * the single Finish call and whether the engine was asked to quit.
 */
using StyleDuel.Desktop.Window;
using StyleDuel.Game.Tools;
using StyleDuel.Tests.Support;

namespace StyleDuel.Desktop.Tests;

/// <summary>A window autoplay quits once its last round is home, at once or after lingering there for a bench.</summary>
public class AutoplayDriverTests
{
    private sealed class OneRound : IAutoplay
    {
        public int played { get; private set; }
        public bool done => played == 1;
        public int finished;
        /// <summary>
        /// Assigns instead of adding, so done stays true however often the driver calls it;
        /// finished does add, so a repeated Finish would show as 2.
        /// </summary>
        public void BeforeFrame() => played = 1;
        public void Finish() => finished++;
        public string Summary(double msPerFrame) => "autoplay matches=1";
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3600, false)]
    public void Quits_when_done_unless_it_lingers(int lingerSeconds, bool quitsAtOnce)
    {
        using var runner = TestHost.Create();
        var play = new OneRound();
        var driver = new AutoplayDriver(runner.engine, play, quitWhenDone: true, linger: TimeSpan.FromSeconds(lingerSeconds));
        driver.BeforeTick();
        driver.BeforeTick();
        Assert.Equal(1, driver.played);
        Assert.Equal(1, play.finished);
        Assert.Equal(quitsAtOnce, runner.engine.application.quitRequested);
    }
}
