/*
 * Plays 20 matches headless through Autoplay from the Splash scene, with instant simulated
 * adverts, then checks the final coin balance two ways: rebuilt from payouts, grants and spending,
 * and against the run's own ledger.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Tools;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Adverts;

public sealed class AutoplayAdvertsTests
{
    [Fact]
    public void Autoplay_WatchesAdverts_AndItsLedgerBooksTheOfferGrants()
    {
        // Every pack one advert from its grant, so any offer the run watches pays out.
        using var h = new AdvertHost(stored: () =>
        {
            // The host runs this in its constructor, before any scene loads.
            foreach (var (key, count) in new[] { ("2DollarOffer", 5), ("4DollarOffer", 10), ("15DollarOffer", 15), ("25DollarOffer", 25), ("dailyOffer1", 9), ("dailyOffer2", 9) })
                PlayerPrefs.SetInt(key, count);
        });
        h.engine.scenes.LoadSceneNow("Splash");
        var play = new Autoplay(h.engine, 20, seed: 5);
        int coinsAtStart = -1;
        // At most 144,000 frames, so a stuck run fails on play.done below instead of hanging.
        for (int frame = 0; frame < 60 * 60 * 40 && !play.done; frame++)
        {
            play.BeforeFrame();
            h.runner.Step();
            // Taken once, on first reaching the menu; a balance of 0 or more stops later visits
            // replacing it.
            if (coinsAtStart < 0 && h.engine.scenes.activeScene.name == "MainMenu") coinsAtStart = DataController.instance!.coins;
        }
        var store = DataController.instance!;
        Assert.True(play.done, $"played {play.matchesPlayed} of 20");
        Assert.Empty(play.violations);
        Assert.True(h.engine.log.errorCount == 0, h.engine.log.Tail());
        Assert.True(play.rewardedAdverts > 0);
        Assert.NotEmpty(play.grants);
        Assert.Equal(play.grants.Sum(g => g.coins), play.granted);
        Assert.Equal(coinsAtStart + MatchPayout.Win * play.wins + MatchPayout.Loss * play.losses + play.granted - play.Ledger.spent, store.coins);
        Assert.Equal(play.Ledger.Expected(), store.coins);
        // The closing space keeps a grant of 50 from matching 500.
        Assert.Contains($"autoplay adverts={play.rewardedAdverts} coins_granted={play.granted} ", play.AdvertSummary());
    }
}
