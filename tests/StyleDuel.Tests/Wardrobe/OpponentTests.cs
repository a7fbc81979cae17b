/*
 * Checks how the computer opponent is dressed and scored. The number of games played selects an
 * AIState, and that state decides the categories to wear and the range of the score. The items
 * come from pools kept on the level, which building a duel fills with the unlocked ones. The
 * opponent is already dressed when the DuelFixture has been built, so the tests only read the
 * result.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Tests.Wardrobe;

public sealed class OpponentTests
{
    /// <summary>
    /// The rows sit on both edges of each band: up to 2 games, 3 to 5, 6 and 7, 8 and 9, then 10
    /// and more. Counts beyond the ends, such as -1 and 99, stay in the first and last state.
    /// </summary>
    [Theory]
    [InlineData(-1, AIState.onlyFullDress)]
    [InlineData(0, AIState.onlyFullDress)]
    [InlineData(2, AIState.onlyFullDress)]
    [InlineData(3, AIState.onlyTop_Bottom)]
    [InlineData(5, AIState.onlyTop_Bottom)]
    [InlineData(6, AIState.fullDressWith2Makeup)]
    [InlineData(7, AIState.fullDressWith2Makeup)]
    [InlineData(8, AIState.fullDressWith4Makeup)]
    [InlineData(9, AIState.fullDressWith4Makeup)]
    [InlineData(10, AIState.fullDressWith6Makeup)]
    [InlineData(99, AIState.fullDressWith6Makeup)]
    public void State_FollowsGamesPlayed(int games, AIState expected) => Assert.Equal(expected, AIStateTable.StateFor(games));

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, false)]
    [InlineData(10, true)]
    [InlineData(6, false)]
    public void Opponent_DressesItsStatesCategories_ScoresInRange(int games, bool blushUnlocked)
    {
        // The seed makes the random picks repeatable. Both rows with 10 games get 10 * 31 + 5 =
        // 315, so they differ only in the blush unlock.
        using var f = new DuelFixture(seed: games * 31 + 5, prefs: () =>
        {
            PlayerPrefs.SetInt("GamesPlayed", games);
            if (blushUnlocked) PlayerPrefs.SetInt("BlushCategoryUnlocked", 1);
        });
        var ai = f.ai;
        var (min, max) = AIStateTable.ScoreRange(ai.aistateAssign);
        // InRange includes both ends while the top of the score range is exclusive, hence max - 1.
        Assert.InRange(ai.AIScore, min, max - 1);
        Assert.NotNull(ai.AIDressRef!.sprite);
        Assert.False(ai.defaultAITop!.activeSelf);
        bool blush = ai.AIBlushRightRef!.sprite != null;
        bool statesBlush = AIStateTable.CategoriesOf(ai.aistateAssign).Contains(PlayerState.Blush);
        // Blush needs both a state that includes it and the unlock key. Without the key, the rest
        // of that state's make-up must still be worn, as the lipstick shows.
        Assert.Equal(statesBlush && blushUnlocked, blush);
        if (statesBlush && !blushUnlocked) Assert.NotNull(ai.AILipstickRef!.sprite);
        if (blush) Assert.Same(ai.AIBlushRightRef.sprite, ai.AIBlushLeftRef!.sprite);
        // Holds because 0, 6 and 10 games all lead to full-dress states; a row with 3 to 5 games
        // would wear a top and break this test.
        Assert.Null(ai.AITopRef!.sprite);
    }

    [Fact]
    public void Pools_GetUnlockedItemsOnce_AcrossMatches()
    {
        // The same level object goes into both duels, so its pool survives from one to the next.
        // Only "a" and "c" are unlocked, giving 2; adding them again in the second duel would give
        // 4.
        var level = new LevelsSO
        {
            objectiveText = "Pools",
            fullDress =
            {
                new ClassFullDress { item = Sprite("a") }, new ClassFullDress { item = Sprite("b"), locked = true },
                new ClassFullDress { item = Sprite("c") }, new ClassFullDress { item = Sprite("d"), locked = true },
            },
        };
        using (new DuelFixture(levels: new[] { level })) Assert.Equal(2, level.AiItemsassign.dress.Count);
        using (new DuelFixture(levels: new[] { level })) Assert.Equal(2, level.AiItemsassign.dress.Count);
    }

    [Fact]
    public void EmptyPool_KeepsTheDefaultLook_AndIsLogged()
    {
        var level = new LevelsSO { objectiveText = "Empty", fullDress = { new ClassFullDress { item = Sprite("x"), locked = true } } };
        using var f = new DuelFixture(levels: new[] { level });
        Assert.Null(f.ai.AIDressRef!.sprite);
        // The opponent still gets a score although it has nothing to wear.
        Assert.InRange(f.ai.AIScore, 35, 62);
        Assert.Contains(f.h.engine.log.recent, e => e.Contains("pool is empty"));
    }

    /// <summary>
    /// A 4 by 4 sprite that draws nothing, since these tests only compare identity and count. The
    /// type is written out in full because this method has the same name.
    /// </summary>
    private static Sprite Sprite(string key) => StyleDuel.Engine.Rendering.Sprite.FromVector("t/" + key, 4, 4, (_, _, _) => { });
}
