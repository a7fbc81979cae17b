using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Match;

namespace StyleDuel.Tests.Wardrobe;

public sealed class DuelTests
{
    [Fact]
    public void SeededDuelOnGame1_ScoreIsTheWornItemsPoints_CoinsAndKeysRight_OpponentInRange()
    {
        using var f = new DuelFixture(model: 1, coins: 500);
        // Dresses are open at the start: wear one, then a top and a bottom replace it.
        f.Tap(PlayerState.Dress, 0);
        Assert.Equal(50, f.Score);
        Assert.Same(f.Level.fullDress[0].item, f.rig.dressReference!.sprite);
        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 0);
        f.OpenCategory(PlayerState.Bottom);
        f.Tap(PlayerState.Bottom, 1);
        f.OpenCategory(PlayerState.Shoes);
        f.Tap(PlayerState.Shoes, 0);
        Assert.Null(f.rig.dressReference.sprite);
        Assert.Same(f.Level.bottoms[1].item, f.rig.bottomReference!.sprite);
        Assert.Equal(25 + 25 + 45, f.Score);

        // The undo button takes off the item of the category on show.
        f.h.Click(DuelFixture.UndoButton);
        Assert.Null(f.rig.shoesReferences!.sprite);
        Assert.Same(f.Level.tops[0].item, f.rig.topReference!.sprite);
        Assert.Equal(25 + 25, f.Score);

        // Buy the locked top at position 2 with coins (400 in the first level).
        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 2);
        Assert.True(f.gc.BuyPanel!.activeSelf);
        f.h.Click(f.gc.BuyPanel.path + "/CoinsButton");
        Assert.False(f.gc.BuyPanel.activeSelf);
        Assert.Equal(100, f.data.coins);
        Assert.True(f.h.IsTextVisible("100"));
        Assert.True(PlayerPrefs.HasKey("Top2"));
        Assert.False(PlayerPrefs.HasKey("TopBoughtWithAds2"));
        Assert.Same(f.Level.tops[2].item, f.rig.topReference.sprite);

        // Make-up: a lipstick for model 1.
        f.OpenMakeUp();
        f.Tap(PlayerState.Lipstick, 0);
        Assert.Same(f.Level.lipStick1[0].item, f.rig.lipStick1Reference!.sprite);
        const int score = 25 + 25 + 30;
        Assert.Equal(score, f.Score);

        // The opponent dressed from its pool and drew its score from its state's range.
        var (min, max) = AIStateTable.ScoreRange(f.ai.aistateAssign);
        int ai = f.ai.AIScore;
        Assert.InRange(ai, min, max - 1);
        Assert.Contains(f.rig.AIDress!.sprite, f.Level.AiItemsassign.dress);

        MatchHost.Submit(f.h);
        Assert.True(f.h.IsTextVisible(score.ToString()));
        Assert.True(f.h.IsTextVisible(ai.ToString()));
        bool won = score >= ai;
        string result = won ? "Canvas/WinPanel" : "Canvas/LosePanel";
        f.h.RunUntil(() => MatchHost.Active(f.h, result), 60 * 20, "result panel");
        Assert.Equal(100 + (won ? MatchPayout.Win : MatchPayout.Loss), PlayerPrefs.GetInt("coins"));
        Assert.Empty(MatchHost.Errors(f.h));
    }
}
