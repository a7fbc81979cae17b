using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Tests.Menu;

/// <summary>
/// A player who closes the game and comes back: each visit is a new engine on the same store, and the wall clock
/// moves while the game is closed.
/// </summary>
public sealed class ClosedGameJourneyTests
{
    private const string Card = DailyRewardTests.Card;

    [Fact]
    public void EnergyRefillsAndTheNextDayOpens_WhileTheGameIsClosed()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        var clock = new ManualClock(new DateTime(2026, 3, 10, 18, 0, 0));

        // First visit: the calendar opens on day 0; claim it, close it, start a duel (one energy spent).
        using (var h = EnergyTests.Open(prefs, clock))
        {
            EnergyTests.Shows(h, "10/10", "Full");
            Assert.True(h.Active(DailyRewardTests.ClaimBtn));
            h.runner.Advance(0.4f);
            h.Click(DailyRewardTests.ClaimBtn);
            Assert.Equal(0, prefs.GetInt("Earrings2", -1));
            h.Click(Card + "/BackBtn");
            h.runner.Advance(1.1f);
            EnergyTests.ToTheStartButton(h);
            h.Click("LevelPanel/Container/StartBtn");
            EnergyTests.Shows(h, "9/10", "05:00");
        }

        // Three minutes later: still one short, two minutes to go.
        clock.Advance(TimeSpan.FromMinutes(3));
        using (var h = EnergyTests.Open(prefs, clock))
        {
            EnergyTests.Shows(h, "9/10", "02:00");
            Assert.False(h.Active("DailyRewardPanel/Container"));
        }

        // Twelve minutes after the duel: full again; the next day is still a day away.
        clock.Advance(TimeSpan.FromMinutes(9));
        using (var h = EnergyTests.Open(prefs, clock))
        {
            EnergyTests.Shows(h, "10/10", "Full");
            Assert.Equal(10, prefs.GetInt("totalEnergy", -1));
            h.Click("Menu/Hub/Grid/DailyRewardBtn");
            Assert.Equal(new[] { "23", "47", "59" }, DailyRewardTests.Countdown(h));
            Assert.True(h.Active(DailyRewardTests.EarlyBtn));
        }

        // A day later the menu finds day 1 ready and opens the calendar on it.
        clock.Advance(TimeSpan.FromHours(24));
        using (var h = EnergyTests.Open(prefs, clock))
        {
            Assert.True(h.Active(DailyRewardTests.ClaimBtn));
            h.runner.Advance(0.4f);
            h.Click(DailyRewardTests.ClaimBtn);
            Assert.Equal("true", prefs.GetString("Claimed1", ""));
            Assert.Equal(0, prefs.GetInt("Shoes2", -1));
            Assert.Equal(2, prefs.GetInt("Next_Reward_Index", 0));
            Assert.Equal(0, h.errors);
        }
    }
}
