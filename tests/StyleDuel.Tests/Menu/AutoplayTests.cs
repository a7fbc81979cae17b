/*
 * Lets Autoplay play whole duels from the Splash scene and checks that the coins in the store move
 * just as its ledger says. The Play helpers run the frame loop and close the run with Finish; the
 * tests then read violations, Summary and the ledger. One test takes coins without an entry and
 * another rewrites the saved file, to show that such mismatches are noticed. The ledger's sum and
 * the weighted button pick are also tested alone, without an engine.
 */
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Tools;
using StyleDuel.Tests.Prefs;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

public sealed class AutoplayTests
{
    /// <summary>Plays <paramref name="duels"/> from the splash; <paramref name="meddle"/> runs before every frame.</summary>
    private static Autoplay Play(MenuHost h, int duels, Action<Autoplay>? meddle = null) => Play(h.runner, duels, meddle);

    private static Autoplay Play(HeadlessRunner runner, int duels, Action<Autoplay>? meddle = null)
    {
        // The duel count sets the frame budget too: 7200 frames a duel, two minutes at 60 a
        // second, so a stuck run fails at the assert below instead of hanging.
        var play = new Autoplay(runner.engine, duels, seed: 7);
        for (int frame = 0; frame < 60 * 60 * 2 * duels && !play.done; frame++)
        {
            play.BeforeFrame();
            // Runs between Autoplay's own look at the frame and the step, so a change made here is
            // first seen by the game in this step.
            meddle?.Invoke(play);
            runner.Step();
        }
        Assert.True(play.done, $"played {play.matchesPlayed} of {duels}");
        play.Finish();
        return play;
    }

    [Fact]
    public void TwentySeededDuels_FromSplash_MatchTheLedger()
    {
        using var h = new MenuHost("Splash", seed: 7);
        var play = Play(h, 20);
        Assert.Empty(play.violations);
        Assert.True(h.errors == 0, h.engine.log.Tail());
        Assert.Equal(20, play.wins + play.losses);
        Assert.Equal(20, h.store.levels);
        Assert.Equal(h.store.wins + h.store.failed, h.store.levels);
        Assert.Equal(20, play.Ledger.entries.Count(e => e.what is "win" or "loss"));
        // A win earns 100 and a loss 25; any other income in the ledger would break this equality.
        Assert.Equal(100 * play.wins + 25 * play.losses, play.Ledger.earned);
        Assert.Equal(play.Ledger.Expected(), h.store.coins);
        Assert.Equal(500 + play.Ledger.earned - play.Ledger.spent, h.store.coins);
        // The trailing space ends the number, so 200 would not match.
        Assert.Contains("autoplay matches=20 ", play.Summary(0));
        Assert.Contains(" ledger=ok ", play.Summary(0));
        // The first of them was the guided match, played by following its guide to the end.
        Assert.Equal(1, play.tutorialsPlayed);
        Assert.Equal(3, h.prefs.GetInt("GameLaunch", 1));
    }

    public static TheoryData<int, bool> StartingBalances => new()
    {
        // stored balance (first launch already handled), whether the run may buy anything
        { 2_147_483_600, true },
        { int.MaxValue, true },
        { -500, false },
    };

    [Theory]
    [MemberData(nameof(StartingBalances))]
    public void StoredBalance_AtTheEdges_MovesExactlyAsTheLedgerSays(int stored, bool canBuy)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("coins", stored);
        using var h = new MenuHost("Splash", seed: 7, prefs: prefs);
        var play = Play(h, 3);
        Assert.Empty(play.violations);
        Assert.True(h.errors == 0, h.engine.log.Tail());
        Assert.Equal(play.Ledger.Expected(), h.store.coins);
        if (!canBuy) Assert.Equal(0, play.Ledger.purchases);
        // A sum that wrapped past int.MaxValue would come out negative.
        if (stored > 0) Assert.True(h.store.coins > 0);
    }

    [Fact]
    public void ACoinChargeWithoutAPurchase_IsCaught()
    {
        using var h = new MenuHost("Splash", seed: 7);
        bool charged = false;
        var play = Play(h, 2, p =>
        {
            // Charges once, and only inside a match; without the flag it would take 7 coins every
            // frame there.
            if (charged || h.engine.scenes.activeScene.name != "Game1") return;
            h.store.RemoveCoins(7);
            charged = true;
        });
        Assert.Contains(play.violations, v => v.Contains("differ from the ledger"));
        Assert.True(h.errors > 0);
        Assert.Contains(" ledger=broken ", play.Summary(0));
    }

    [Fact]
    public void ASavedFileThatDiffersFromMemory_IsCaught_AndAMatchingOneIsNot()
    {
        // Declared before the runner, so it is disposed after it and the folder outlives the
        // engine that saves into it.
        using var dir = new TempDir();
        var store = new FilePrefsStore(dir.Root, new EngineLog(), () => new DateTime(2026, 3, 10));
        store.SetString("firstTime", "true");
        store.SetInt("coins", 500);
        using var h = TestHost.Create(GameScenes.CreateDuelRegistry(), 7, store);
        h.engine.scenes.LoadSceneNow("Splash");
        var play = Play(h, 1);
        Assert.Empty(play.violations);
        Assert.Equal(0, h.engine.log.errorCount);
        Assert.Null(store.DifferenceFromDisk());

        // Something writes the file behind the store's back: the end check says so.
        File.WriteAllText(store.FilePath, "{\"format\":1,\"values\":[{\"k\":\"coins\",\"t\":\"i\",\"v\":1}]}");
        Assert.NotNull(store.DifferenceFromDisk());
    }

    /// <summary>
    /// Order matters in the second row: adding 100 stops at int.MaxValue, then 500 comes off.
    /// Summing the amounts first would give int.MaxValue - 447.
    /// </summary>
    public static TheoryData<int, int[], int> Folds => new()
    {
        { 100, new[] { 25, -50, 100 }, 175 },
        { int.MaxValue - 47, new[] { 100, -500 }, int.MaxValue - 500 },
        { -500, new[] { 25, 100 }, -375 },
        { 0, new int[0], 0 },
    };

    [Theory]
    [MemberData(nameof(Folds))]
    public void Ledger_FoldsEachEntryWithTheSaturatingSum(int start, int[] amounts, int expected)
    {
        var ledger = new AutoplayLedger();
        ledger.Start(start);
        foreach (var a in amounts)
        {
            if (a < 0) ledger.Purchase(-a, "thing", () => true);
            else ledger.Grant(a, "reward");
        }
        Assert.Equal(expected, ledger.Expected());
    }

    /// <summary>
    /// With weights 1, 1, 2 the total is 4: 0.4 lands at 1.6, inside the second button's 1 to 2,
    /// and 0.6 at 2.4, inside the third's 2 to 4.
    /// </summary>
    public static TheoryData<double[], double, int> Picks => new()
    {
        { [0], 0.0, -1 },               // only a button of no weight: nothing is pressed
        { [0, 0], 0.5, -1 },
        { [0, 6], 0.0, 1 },             // the weightless one is never the pick, even at the low end
        { [2.5, 0], 0.999999, 0 },      // nor at the high end
        { [1, 1, 2], 0.4, 1 },
        { [1, 1, 2], 0.6, 2 },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void TapPick_IsProportionalToWeight_AndNeverAButtonOfNoWeight(double[] weights, double r, int expected) =>
        Assert.Equal(expected, Autoplay.Pick(weights, r));
}
