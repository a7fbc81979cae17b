/*
 * Lets the menu and the duel run untouched and asks AllocationProbe for the least allocation it
 * measured over its windows, which must be zero. Frames are stepped first in each test, so that
 * start-up work is over before measuring.
 */
using StyleDuel.Game.Match;
using StyleDuel.Tests.Menu;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Match;

/// <summary>The game's own screens, left alone, make no garbage from frame to frame (so no collection interrupts them).</summary>
public sealed class SteadySceneAllocationTests
{
    [Fact]
    public void TheMenu_LeftAlone_AllocatesNothing()
    {
        using var h = new MenuHost();
        h.runner.Step(240);
        Assert.Equal(0, AllocationProbe.LeastOverWindows(h.runner));
    }

    [Fact]
    public void TheDuel_AllocatesNothing_WhileItsCountdownRunsNorOnceItHasRunOut()
    {
        using var h = MatchHost.Open();
        h.Step(60);
        var timer = timerrrr.instance!;
        // Enough time must be left for the 30-frame windows to finish while the countdown still
        // runs; the check after the probe confirms that it did.
        Assert.True(timer.countDown > 5);
        Assert.Equal(0, AllocationProbe.LeastOverWindows(h, frames: 30));
        Assert.True(timer.countDown > 0);

        // Turns the seconds left into frames at 60 a second and adds half a second: 14 seconds
        // left would mean 870 steps.
        h.Step((int)(timer.countDown * 60) + 30);
        Assert.True(timer.countDown <= 0);
        Assert.Equal(0, AllocationProbe.LeastOverWindows(h, frames: 30));
    }
}
