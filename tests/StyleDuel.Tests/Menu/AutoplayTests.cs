using StyleDuel.Game.Menu;
using StyleDuel.Game.Tools;

namespace StyleDuel.Tests.Menu;

public sealed class AutoplayTests
{
    [Fact]
    public void TwentySeededDuels_FromSplash_KeepTheProfileConsistent()
    {
        using var h = new MenuHost("Splash", seed: 7);
        var play = new Autoplay(h.engine, 20, seed: 7);
        int coinsAtStart = -1;
        for (int frame = 0; frame < 60 * 60 * 40 && !play.done; frame++)
        {
            play.BeforeFrame();
            h.runner.Step();
            if (coinsAtStart < 0 && h.engine.scenes.activeScene.name == "MainMenu") coinsAtStart = h.store.coins;
            Assert.True(h.store.coins >= 0);
        }
        Assert.True(play.done, $"played {play.matchesPlayed} of 20");
        Assert.Empty(play.violations);
        Assert.Equal(0, h.errors);
        Assert.Equal(20, play.wins + play.losses);
        Assert.Equal(20, h.store.levels);
        Assert.Equal(h.store.wins + h.store.failed, h.store.levels);
        Assert.Equal(coinsAtStart + MatchPayout.Win * play.wins + MatchPayout.Loss * play.losses - play.spent, h.store.coins);
        Assert.Contains("autoplay matches=20 ", play.Summary(0));
        // The first of them was the guided match, played by following its guide to the end.
        Assert.Equal(1, play.tutorialsPlayed);
        Assert.Equal(3, h.prefs.GetInt("GameLaunch", 1));
    }
}
