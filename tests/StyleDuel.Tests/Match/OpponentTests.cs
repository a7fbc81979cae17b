/*
 * Checks how the opponent is dressed and scored when the match scene opens. Its state follows the
 * stored number of games played, and that state sets the score range and the items worn, which
 * come from the level's pools. Preferences must be written before the scene loads, since the
 * choice is already made when MatchHost.Open returns.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Match;

public sealed class OpponentTests
{
    /// <summary>
    /// The rows test the edges of each bracket: 0 to 2 games, then 3 to 5, with fuller outfits from
    /// 6, 8 and 10. 99 shows that the last one has no upper end.
    /// </summary>
    [Theory]
    [InlineData(0, AIState.onlyFullDress)]
    [InlineData(2, AIState.onlyFullDress)]
    [InlineData(3, AIState.onlyTop_Bottom)]
    [InlineData(5, AIState.onlyTop_Bottom)]
    [InlineData(6, AIState.fullDressWith2Makeup)]
    [InlineData(8, AIState.fullDressWith4Makeup)]
    [InlineData(10, AIState.fullDressWith6Makeup)]
    [InlineData(99, AIState.fullDressWith6Makeup)]
    public void State_FollowsGamesPlayed_AndTheScoreStaysInItsRange(int games, AIState state)
    {
        using var h = MatchHost.Open(() => PlayerPrefs.SetInt("GamesPlayed", games));
        var ai = AIController.instance!;
        Assert.Equal(state, ai.aistateAssign);
        var (min, max) = AIStateTable.ScoreRange(state);
        // The upper bound is exclusive, while InRange includes both ends, hence max - 1.
        Assert.InRange(ai.AIScore, min, max - 1);
        Assert.NotNull(ai.AIDressRef!.sprite);
        Assert.Empty(MatchHost.Errors(h));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BlushState_FallsBackToLipstickAndShadow_UntilBlushIsUnlocked(bool blushUnlocked)
    {
        using var h = MatchHost.Open(() =>
        {
            // Ten games select fullDressWith6Makeup, so the two runs differ just in the unlock
            // key.
            PlayerPrefs.SetInt("GamesPlayed", 10);
            if (blushUnlocked) PlayerPrefs.SetInt("BlushCategoryUnlocked", 1);
        });
        var ai = AIController.instance!;
        Assert.NotNull(ai.AIShoesRef!.sprite);
        Assert.NotNull(ai.AIEarringsRigRef!.sprite);
        Assert.Same(ai.AIEarringsRigRef.sprite, ai.AIEarringsLeftRef!.sprite);
        // Blush and eye shadow exclude each other here: unlocking blush shows it and leaves the
        // shadow off.
        Assert.Equal(blushUnlocked, ai.AIBlushRightRef!.sprite != null);
        Assert.Equal(!blushUnlocked, ai.AIEyeShadowLeftRef!.sprite != null);
    }

    [Fact]
    public void Pools_GrowWithUnlockedItemsOnce()
    {
        using var h = MatchHost.Open();
        var level = References.instance!.levels[0];
        // Counts distinct sprites, because two unlocked dresses of the same style share one item
        // and enter the pool once.
        int unlocked = level.fullDress.Where(d => !d.locked).Select(d => d.item).Distinct().Count();
        Assert.Equal(unlocked, level.AiItemsassign.dress.Count);
        Assert.All(level.fullDress.Where(d => d.locked), d => Assert.DoesNotContain(d.item!, level.AiItemsassign.dress));
        GameController.instance!.GameRestart();
        // The restart takes one second, so 1.2 s reaches the reloaded scene. Filling the pools
        // again there must leave the count unchanged; References.instance is read anew because the
        // scene was replaced.
        h.Advance(1.2f);
        Assert.Equal(unlocked, References.instance!.levels[0].AiItemsassign.dress.Count);
    }
}
