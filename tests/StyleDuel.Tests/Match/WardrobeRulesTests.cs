/*
 * Pins down which catalogue items a level offers and what they are worth. Each test builds a small
 * level, calls WardrobeRules.OfferedItems with a category, a model and the GateInputs, and
 * compares the index values of the result. Those inputs carry the progress and pack flags, so no
 * host or stored preference is needed. Progress rewards come in two forms: in one an unreached
 * reward is skipped, in the other it ends the list.
 */
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Tests.Match;

public sealed class WardrobeRulesTests
{
    /// <summary>
    /// No completed levels, a level count of zero and neither daily pack, so anything gated stays
    /// closed.
    /// </summary>
    private static readonly GateInputs Nothing = new(0, 0, false, false);

    /// <summary>
    /// Builds items with 100 points and index -1, values the rules are expected to replace. This
    /// shows whether a test is looking at an offered item or an authored one. The shape callback
    /// runs last and can change any field for a given position.
    /// </summary>
    private static List<T> Items<T>(int count, Action<int, T>? shape = null) where T : CatalogueItem, new()
    {
        var list = new List<T>();
        for (int i = 0; i < count; i++)
        {
            var r = new T { itemPoints = 100, index = -1 };
            shape?.Invoke(i, r);
            list.Add(r);
        }
        return list;
    }

    private static int[] Indices(IEnumerable<CatalogueItem> items) => items.Select(r => r.index).ToArray();

    /// <summary>
    /// The level's single item is authored with 100 points, so these figures can only come from the
    /// category. Its index must become 0, its position in the list.
    /// </summary>
    [Theory]
    [InlineData(PlayerState.Dress, 50)]
    [InlineData(PlayerState.Shoes, 45)]
    [InlineData(PlayerState.Purse, 45)]
    [InlineData(PlayerState.Blush, 40)]
    [InlineData(PlayerState.EyeBrows, 39)]
    [InlineData(PlayerState.NosePins, 38)]
    [InlineData(PlayerState.Earrings, 37)]
    [InlineData(PlayerState.Necklace, 36)]
    [InlineData(PlayerState.Hair, 35)]
    [InlineData(PlayerState.Eyelashes, 34)]
    [InlineData(PlayerState.Lens, 32)]
    [InlineData(PlayerState.EyeShadow, 31)]
    [InlineData(PlayerState.Lipstick, 30)]
    [InlineData(PlayerState.bracelet, 29)]
    [InlineData(PlayerState.headAccessories, 28)]
    [InlineData(PlayerState.Top, 25)]
    [InlineData(PlayerState.Bottom, 25)]
    [InlineData(PlayerState.scarfs, 5)]
    public void OfferedItems_ReplaceAuthoredPoints_WithTheCategoryValue(PlayerState category, int points)
    {
        var level = TestLevels.OneOfEach();
        var offered = WardrobeRules.OfferedItems(level, category, 0, Nothing);
        Assert.Single(offered);
        Assert.Equal(points, offered[0].itemPoints);
        Assert.Equal(0, offered[0].index);
    }

    [Fact]
    public void ProgressReward_SecondForm_EndsTheList_FirstForm_SkipsOnlyIt()
    {
        var level = new LevelsSO
        {
            bracelets = Items<ClassBracelets>(5, (i, r) => { if (i == 2) { r.levelCompletionReward = true; r.levelsPlayedAmountForReward = 1; } }),
            tops = Items<ClassTops>(5, (i, r) => { if (i == 2) { r.levelCompletionReward = true; r.levelsPlayedAmountForReward = 1; } }),
        };
        // The item at position 2 needs one level and none is reached. Bracelets stop there and
        // give 0 and 1; tops leave out that item alone and give 0, 1, 3 and 4, so an index is the
        // place in the full list, not in the offered one.
        Assert.Equal(new[] { 0, 1 }, Indices(WardrobeRules.OfferedItems(level, PlayerState.bracelet, 0, Nothing)));
        Assert.Equal(new[] { 0, 1, 3, 4 }, Indices(WardrobeRules.OfferedItems(level, PlayerState.Top, 0, Nothing)));
        // The authored item must keep its own index and points, so the rules have to hand out
        // copies and not write into the level.
        Assert.Equal(-1, level.tops[2].index);
        Assert.Equal(100, level.tops[2].itemPoints);
    }

    [Theory]
    [InlineData(0, 0, new[] { 1, 2 })]
    [InlineData(3, 0, new[] { 1, 2 })]
    [InlineData(0, 1, new[] { 0, 1, 2 })]
    public void SecondForm_ComparesWithLevelCount_NotCompletedLevels(int completed, int levelCount, int[] expected)
    {
        var level = new LevelsSO
        {
            lens = Items<ClassLens>(3, (i, r) => { if (i == 0) { r.levelCompletionReward = true; r.levelsPlayedAmountForReward = 1; } }),
        };
        // A reward at the head of the list that is not reached yet stops everything.
        var got = Indices(WardrobeRules.OfferedItems(level, PlayerState.Lens, 0, new GateInputs(completed, levelCount, false, false)));
        // With a level count below 1 nothing is offered, even when 3 levels are completed, because
        // the blocked reward comes first. At 1 the whole list opens.
        Assert.Equal(levelCount >= 1 ? expected : Array.Empty<int>(), got);
    }

    [Fact]
    public void FirstForm_OffersTheRewardOnceEnoughLevelsAreCompleted()
    {
        var level = new LevelsSO
        {
            tops = Items<ClassTops>(3, (i, r) => { if (i == 1) { r.levelCompletionReward = true; r.levelsPlayedAmountForReward = 5; } }),
        };
        // Here the completed levels count: 3 of the 5 needed leaves item 1 out, and exactly 5 lets
        // it in, so the limit is inclusive.
        Assert.Equal(new[] { 0, 2 }, Indices(WardrobeRules.OfferedItems(level, PlayerState.Top, 0, new GateInputs(3, 0, false, false))));
        Assert.Equal(new[] { 0, 1, 2 }, Indices(WardrobeRules.OfferedItems(level, PlayerState.Top, 0, new GateInputs(5, 0, false, false))));
    }

    /// <summary>
    /// Item 0 belongs to no pack and is offered in all four cases. Items 1 and 2 each follow their
    /// own flag, so holding one pack must not open the other.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 0 })]
    [InlineData(true, false, new[] { 0, 1 })]
    [InlineData(false, true, new[] { 0, 2 })]
    [InlineData(true, true, new[] { 0, 1, 2 })]
    public void DailyPackItems_WaitForTheirPackKey(bool pack1, bool pack2, int[] expected)
    {
        var level = new LevelsSO
        {
            shoes = Items<ClassShoes>(3, (i, r) => { r.dailyPack.Pack1 = i == 1; r.dailyPack.Pack2 = i == 2; }),
            fullDress = Items<ClassFullDress>(3, (i, r) => { r.dailyPack.Pack1 = i == 1; r.dailyPack.Pack2 = i == 2; }),
        };
        var inputs = new GateInputs(0, 0, pack1, pack2);
        Assert.Equal(expected, Indices(WardrobeRules.OfferedItems(level, PlayerState.Shoes, 0, inputs)));
        Assert.Equal(expected, Indices(WardrobeRules.OfferedItems(level, PlayerState.Dress, 0, inputs)));
    }

    /// <summary>
    /// The three lists hold 1, 3 and 2 items, so the count alone shows which one was used. Models 3
    /// and -1 have no list and get an empty result, not the list of model 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void PerModelLists_FollowTheModel_OtherModelsGetNone(int model, int expectedCount)
    {
        var level = new LevelsSO
        {
            lipStick = Items<ClassLipstick>(1), lipStick1 = Items<ClassLipstick>(3), lipStick2 = Items<ClassLipstick>(2),
            hair = Items<ClassHair>(1), hair1 = Items<ClassHair>(3), hair2 = Items<ClassHair>(2),
            eyeShadow = Items<ClassEyeShadow>(1), eyeShadow1 = Items<ClassEyeShadow>(3), eyeShadow2 = Items<ClassEyeShadow>(2),
        };
        foreach (var cat in new[] { PlayerState.Lipstick, PlayerState.Hair, PlayerState.EyeShadow })
        {
            var offered = WardrobeRules.OfferedItems(level, cat, model, Nothing);
            Assert.Equal(expectedCount, offered.Count);
            Assert.Equal(Enumerable.Range(0, expectedCount), Indices(offered));
        }
        // The opponent's lookup takes no model and returns the level's own lipStick list, the same
        // object and not a filtered copy.
        Assert.Same(level.lipStick, WardrobeRules.OpponentListFor(level, PlayerState.Lipstick));
    }

    [Fact]
    public void EmptyList_GivesNoItems()
    {
        // A new level has no dresses, and the answer must be an empty list, not null or an
        // exception.
        Assert.Empty(WardrobeRules.OfferedItems(new LevelsSO(), PlayerState.Dress, 0, Nothing));
    }
}
