using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Wardrobe;

[Collection("engine")]
public sealed class DuelTests
{
    [Fact]
    public void SeededDuel_ScoreIsTheWornItemsPoints_CoinsAndKeysRight_OpponentInRange()
    {
        using var f = new DuelFixture(model: 1, coins: 500);
        // Dresses are open at the start: wear one, then a top and a bottom replace it.
        f.Tap(PlayerState.Dress, 0);
        Assert.Equal(50, f.Score);
        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 0);
        f.OpenCategory(PlayerState.Bottom);
        f.Tap(PlayerState.Bottom, 1);
        f.OpenCategory(PlayerState.Shoes);
        f.Tap(PlayerState.Shoes, 0);
        Assert.Equal(25 + 25 + 45, f.Score);
        // Undo the shoes with a second tap.
        f.Tap(PlayerState.Shoes, 0);
        Assert.Null(f.rig.shoesReferences!.sprite);
        Assert.Equal(50, f.Score);
        // Buy the locked top at position 2 with coins (400 in the first level).
        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 2);
        Assert.True(f.gc.BuyPanel!.activeSelf);
        f.h.Click(f.gc.BuyPanel.path + "/CoinsButton");
        Assert.False(f.gc.BuyPanel.activeSelf);
        Assert.Equal(100, f.data.coins);
        Assert.True(PlayerPrefs.HasKey("Top2"));
        Assert.False(PlayerPrefs.HasKey("TopBoughtWithAds2"));
        Assert.Same(f.Level.tops[2].item, f.rig.topReference!.sprite);
        // Make-up: a lipstick for model 1.
        f.OpenMakeUp();
        f.Tap(PlayerState.Lipstick, 0);
        Assert.Same(f.Level.lipStick1[0].item, f.rig.lipStick1Reference!.sprite);
        Assert.Equal(25 + 25 + 30, f.Score);
        var (min, max) = AIStateTable.ScoreRange(f.ai.aistateAssign);
        Assert.InRange(f.ai.AIScore, min, max - 1);
        Assert.NotNull(f.rig.AIDress!.sprite);
    }
}
