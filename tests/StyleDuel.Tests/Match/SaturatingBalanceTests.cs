/*
 * Exercises coin and counter arithmetic at the edges of the integer range. Two tests go through a
 * whole duel, with scores set so that the outcome is certain, and the others call DataController
 * or Saturating directly on a bare host. In each case the starting value is written to PlayerPrefs
 * first and the stored or returned result is compared afterwards.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Match;

/// <summary>The balance and the profile's counters stop at the largest integer instead of wrapping; negatives stay as they are.</summary>
public sealed class SaturatingBalanceTests
{
    private const int Max = int.MaxValue;

    /// <summary>
    /// A win pays 100 and a loss 25. From Max - 50 a win would overshoot by 50 and is held at Max,
    /// while a loss fits and gives Max - 25. From -500 a win gives -400, so a debt is reduced and
    /// not reset to zero.
    /// </summary>
    public static TheoryData<int, bool, int> Duels => new()
    {
        // stored balance, player wins, balance after the pay-out
        { Max - 50, true, Max },
        { Max - 50, false, Max - 25 },
        { Max, true, Max },
        { Max, false, Max },
        { 0, true, 100 },
        { 0, false, 25 },
        { -500, true, -400 },
        { -500, false, -475 },
    };

    [Theory]
    [MemberData(nameof(Duels))]
    public void DuelPayout_SaturatesTheBalance_AndKeepsNegativesLegal(int stored, bool wins, int expected)
    {
        using var h = MatchHost.Open(() => PlayerPrefs.SetInt("coins", stored));
        MatchHost.Wear((PlayerState.Top, 50));
        // The player has 50 points, so an opponent score of 10 or 90 settles the result. It has to
        // be set before Submit to count.
        AIController.instance!.AIScore = wins ? 10 : 90;
        MatchHost.Submit(h);
        h.RunUntil(() => MatchHost.Active(h, wins ? "Canvas/WinPanel" : "Canvas/LosePanel"), 60 * 15, "result");
        Assert.Equal(expected, PlayerPrefs.GetInt("coins"));
        // The controller keeps its own copy of the balance, which must agree with the stored one.
        Assert.Equal(expected, DataController.instance!.coins);
    }

    [Theory]
    [InlineData(Max - 50, 1000, Max)]
    [InlineData(Max, 1, Max)]
    [InlineData(0, 1000, 1000)]
    [InlineData(-500, 100, -400)]
    [InlineData(-500, -300, -800)]
    public void Grant_AddsWithoutWrapping(int stored, int grant, int expected)
    {
        using var h = Support.TestHost.Create();
        // Stored before the controller is requested, so that a balance read at its creation
        // already has this value.
        PlayerPrefs.SetInt("coins", stored);
        var store = DataController.EnsureInstance();
        Assert.Equal(expected, store.AddCoins(grant));
        Assert.Equal(expected, PlayerPrefs.GetInt("coins"));
    }

    /// <summary>
    /// Removal does not refuse a price above the balance: 100 - 500 gives -400. In the second row
    /// the result would fall 90 below the smallest integer, so it stops there.
    /// </summary>
    [Theory]
    [InlineData(100, 500, -400)]
    [InlineData(int.MinValue + 10, 100, int.MinValue)]
    public void Removal_MayGoNegative_ButNeverWraps(int stored, int price, int expected)
    {
        using var h = Support.TestHost.Create();
        PlayerPrefs.SetInt("coins", stored);
        Assert.Equal(expected, DataController.EnsureInstance().RemoveCoins(price));
    }

    [Theory]
    [InlineData(Max, Max)]
    [InlineData(Max - 1, Max)]
    [InlineData(-500, -499)]
    public void MatchCounters_StopAtTheLargestInteger(int stored, int expected)
    {
        using var h = MatchHost.Open(() =>
        {
            foreach (var key in new[] { "gamesWin", "gamesFailed", "levelsCompleted" }) PlayerPrefs.SetInt(key, stored);
            PlayerPrefs.SetInt("PlayerLeaderCount", stored);
        });
        // One point against zero is enough to win, so the win counters must move by one and
        // gamesFailed must keep its seeded value.
        MatchHost.Wear((PlayerState.Top, 1));
        AIController.instance!.AIScore = 0;
        MatchHost.Submit(h);
        h.RunUntil(() => MatchHost.Active(h, "Canvas/WinPanel"), 60 * 15, "win panel");
        Assert.Equal(expected, PlayerPrefs.GetInt("gamesWin"));
        Assert.Equal(stored, PlayerPrefs.GetInt("gamesFailed"));
        Assert.Equal(expected, PlayerPrefs.GetInt("levelsCompleted"));
        Assert.Equal(expected, PlayerPrefs.GetInt("PlayerLeaderCount"));
    }

    [Fact]
    public void StoredCounter_AddsToAnAbsentKeyFromZero()
    {
        using var h = Support.TestHost.Create();
        Assert.Equal(5, Saturating.AddStored("GamesPlayed", 5));
        // The key now holds 5, so adding Max would overflow and the sum is held at Max.
        Assert.Equal(Max, Saturating.AddStored("GamesPlayed", Max));
    }
}
