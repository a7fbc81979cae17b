/*
 * Tests the match countdown across leaving and returning to the game. The timer component loads
 * its value as soon as it is added, from a stored countdown and a stored leaving time, so both
 * keys must be written beforehand. A ManualClock stands still unless told to move, which makes the
 * time away exact, while stepping the host runs the countdown itself.
 */
using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Match;

public sealed class TimerTests
{
    private static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// Ten seconds away turns 15 into 5. The 90061 seconds are one day, one hour, one minute and
    /// one second, so using just the seconds part of the span would wrongly give 14. The result may
    /// go far below zero, and with nothing stored the countdown starts at 20.
    /// </summary>
    [Theory]
    [InlineData(true, 15f, 10, 5f)]
    [InlineData(true, 15f, 90061, 15f - 90061)]
    [InlineData(false, 0f, 0, 20f)]
    public void Timer_TakesTheTimeAwayOffTheStoredValue(bool stored, float value, int secondsAway, float expected)
    {
        using var h = TestHost.Create(clock: new ManualClock(Now));
        if (stored)
        {
            PlayerPrefs.SetFloat("TimerValueOnExit", value);
            PlayerPrefs.SetString("TimeOnExit", Now.AddSeconds(-secondsAway).ToString("o", CultureInfo.InvariantCulture));
        }
        var t = new GameObject("Timer").AddComponent<timerrrr>();
        Assert.Equal(expected, t.countDown, 3);
    }

    [Fact]
    public void UnreadableLeavingTime_IsIgnored_AndStoreTimeRoundTrips()
    {
        var clock = new ManualClock(Now);
        using var h = TestHost.Create(clock: clock);
        PlayerPrefs.SetFloat("TimerValueOnExit", 15f);
        PlayerPrefs.SetString("TimeOnExit", "yesterday-ish");
        var t = new GameObject("Timer").AddComponent<timerrrr>();
        // A leaving time that cannot be parsed counts as no time away, so the stored 15 is kept
        // whole.
        Assert.Equal(15f, t.countDown);
        t.StoreTime();
        // Moves the clock without running a frame, so the drop from 15 to 11 comes from the time
        // away alone.
        clock.Advance(TimeSpan.FromSeconds(4));
        t.LoadTimeOutTheApp();
        Assert.Equal(11f, t.countDown, 3);
    }

    [Fact]
    public void Quit_StoresTheCountdown()
    {
        using var h = TestHost.Create(clock: new ManualClock(Now));
        var t = new GameObject("Timer").AddComponent<timerrrr>();
        h.Advance(2f);
        h.engine.Quit();
        // Two seconds off the starting 20 leaves 18; the margin allows for frame rounding.
        Assert.InRange(PlayerPrefs.GetFloat("TimerValueOnExit"), 17.9f, 18.1f);
        Assert.True(PlayerPrefs.HasKey("TimeOnExit"));
    }

    [Fact]
    public void OnceRunOut_EveryFrameWritesCompleted()
    {
        using var h = TestHost.Create(clock: new ManualClock(Now));
        PlayerPrefs.SetFloat("TimerValueOnExit", 0.5f);
        new GameObject("Timer").AddComponent<timerrrr>();
        h.Step(45);
        int before = h.engine.log.recent.Count(l => l == "Completed");
        // Half a second takes about 30 of the 45 frames, which leaves roughly 15 lines. The exact
        // proof is below, where ten more frames must add ten more lines.
        Assert.InRange(before, 1, 20);
        h.Step(10);
        Assert.Equal(before + 10, h.engine.log.recent.Count(l => l == "Completed"));
        Assert.Equal(0, h.engine.log.errorCount + h.engine.log.warningCount);
    }
}
