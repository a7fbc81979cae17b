/*
 * Calls the premium unlock and relock operations directly on small hand-built level lists, without
 * menus or adverts. Fixture puts both operations and the premium flag component on one object and
 * hands both the same level array, so each test can look at the items after either side has run.
 * The results show in three places: the locked field of an item, a PlayerPrefs mark keyed by
 * category and item index, and the AiItemsassign pools of each level.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Adverts;

/// <summary>The premium on and off operations and the per-category unlock and relock over small level lists.</summary>
public sealed class PremiumObjectsTests
{
    private static Sprite S(string key) => Sprite.FromVector("premium/" + key, 4, 4, (_, _, _) => { });

    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// As a field initializer this runs before the constructor body, so the host exists before
        /// any game object is created. Tests likewise build the fixture before they touch
        /// PlayerPrefs.
        /// </summary>
        public readonly StyleDuel.Engine.Hosting.HeadlessRunner h = TestHost.Create();
        public readonly UnlockAllGame unlock;
        public readonly LockAllGame relock;
        public readonly CheckIfTestBuild flag;

        public Fixture(params LevelsSO[] levels)
        {
            var go = new GameObject("Premium");
            flag = go.AddComponent<CheckIfTestBuild>();
            unlock = go.AddComponent<UnlockAllGame>();
            relock = go.AddComponent<LockAllGame>();
            unlock.level = relock.level = levels;
            // The levels are assigned before this frame runs, so any start-up work done in it
            // already sees them.
            h.Step();
        }

        public void Dispose() => h.Dispose();
    }

    [Fact]
    public void UnlockThenLock_LeavesTheFlagDown_AndNoAdsMarkGoneWhoeverStoredIt()
    {
        using var f = new Fixture();
        PlayerPrefs.SetInt("DoNotShowAds", 1); // the memory check's mark
        f.unlock.UnlockCompleteGame();
        Assert.True(f.flag.testBuild);
        // Unlocking over a mark that is already stored leaves it at 1. Locking then deletes the
        // key whoever wrote it, so the earlier mark does not survive a premium period.
        Assert.Equal(1, PlayerPrefs.GetInt("DoNotShowAds", 0));
        f.relock.LockCompleteGame();
        Assert.False(f.flag.testBuild);
        Assert.False(PlayerPrefs.HasKey("DoNotShowAds"));
    }

    [Fact]
    public void UnlockAllTops_MarksEachLockedTopByItsIndex_AndAppendsItToThePoolEvenIfThere()
    {
        var shared = S("top-b");
        // Only the entry at index 2 is locked in either list; the others show that unlocked
        // entries are passed over. The shared sprite is put in the first pool beforehand to show
        // that no duplicate check is made.
        var a = new LevelsSO { tops = { new ClassTops { index = 0, item = S("top-a") }, new ClassTops(), new ClassTops { index = 2, locked = true, item = shared } } };
        var b = new LevelsSO { tops = { new ClassTops(), new ClassTops(), new ClassTops { index = 2, locked = true, item = S("top-c") } } };
        a.AiItemsassign.top.Add(shared);
        using var f = new Fixture(a, b);
        f.unlock.UnlockAllTops();
        Assert.False(a.tops[2].locked);
        Assert.False(b.tops[2].locked);
        // The mark's key ends in the item index alone, so the tops at index 2 of both levels share
        // this one key.
        Assert.Equal(1, PlayerPrefs.GetInt("TopUnlockedFor7Days2", 0));
        Assert.Equal(2, a.AiItemsassign.top.Count(s => s == shared));
        f.unlock.UnlockAllTops();
        // A second run appends nothing, because the items are no longer locked. The first pool
        // keeps its two entries, one seeded and one appended, and the second pool keeps its one.
        Assert.Equal(2, a.AiItemsassign.top.Count(s => s == shared));
        Assert.Single(b.AiItemsassign.top);
    }

    [Fact]
    public void PerModelCategories_VisitOnlyTheFirstModelsList()
    {
        var level = new LevelsSO
        {
            lipStick = { new ClassLipstick { index = 0, locked = true, item = S("l0") } },
            lipStick1 = { new ClassLipstick { index = 0, locked = true, item = S("l1") } },
        };
        using var f = new Fixture(level);
        f.unlock.UnlockAllLipsticks();
        Assert.False(level.lipStick[0].locked);
        Assert.True(level.lipStick1[0].locked);
    }

    /// <summary>
    /// An item locks again only when both conditions hold: it is authored to do so and the premium
    /// unlock left its mark. The rows cover both together and each one alone.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Relock_TakesOnlyMarkedItemsAuthoredToLockAgain_AndKeepsTheMark(bool authored, bool marked, bool locksAgain)
    {
        var sprite = S("dress");
        var level = new LevelsSO { fullDress = { new ClassFullDress { index = 0, item = sprite, lockedAfter7DaysIfPremiumBought = authored } } };
        level.AiItemsassign.dress.Add(sprite);
        // The sprite is added twice so that the relock can be seen to take out a single
        // occurrence: the pool goes from 2 to 1, not to 0.
        level.AiItemsassign.dress.Add(sprite);
        using var f = new Fixture(level);
        if (marked) PlayerPrefs.SetInt("DressUnlockedFor7Days0", 1);
        f.relock.LockAllDressesAfter7Days();
        Assert.Equal(locksAgain, level.fullDress[0].locked);
        Assert.Equal(locksAgain ? 1 : 2, level.AiItemsassign.dress.Count);
        Assert.Equal(marked, PlayerPrefs.HasKey("DressUnlockedFor7Days0"));
    }

    [Fact]
    public void RelockOfEyelashes_LeavesTheOpponentsPoolAlone()
    {
        var sprite = S("lash");
        var level = new LevelsSO { eyelashes = { new ClassEyeLashes { index = 0, item = sprite, lockedAfter7DaysIfPremiumBought = true } } };
        level.AiItemsassign.eyelashes.Add(sprite);
        using var f = new Fixture(level);
        PlayerPrefs.SetInt("EyelashUnlockedFor7Days0", 1);
        f.relock.LockAllEyelashesAfter7Days();
        Assert.True(level.eyelashes[0].locked);
        // Unlike the dress relock, which removes a pool entry, this one locks the item and leaves
        // the entry where it was.
        Assert.Single(level.AiItemsassign.eyelashes);
    }
}
