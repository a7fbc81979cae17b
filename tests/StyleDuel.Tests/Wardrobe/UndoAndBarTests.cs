/*
 * Covers how the item bar and the undo button act on the worn outfit, and which item buttons a
 * level gives each model. The tests wear items through DuelFixture, then compare the rig's
 * sprites, the score and the button lists. Undo works on the open category, so the category opened
 * last decides what an undo removes. The last two tests build their own LevelsSO to control which
 * lists are filled.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Tests.Wardrobe;

public sealed class UndoAndBarTests
{
    [Fact]
    public void UndoOnTops_WithADressWorn_TakesTheDressOffToo_AndShowsBothDefaults()
    {
        using var f = new DuelFixture();
        f.Tap(PlayerState.Dress, 0);
        f.OpenCategory(PlayerState.Top);
        // The open category is Top but the worn item is a dress, which covers both halves. Undo
        // therefore has to clear the dress, bring back the default top and bottom together, and
        // return the score to 0.
        Undo1.instance!.undo();
        Assert.Null(f.rig.dressReference!.sprite);
        Assert.True(f.rig.Model0defaultTop!.activeSelf && f.rig.defaultBottom!.activeSelf);
        Assert.Equal(0, f.Score);
        Undo1.instance.undo(); // nothing more to take off
        Assert.True(f.rig.Model0defaultTop.activeSelf);
    }

    [Fact]
    public void WornMark_FollowsTheModel_ThroughWearReplaceAndUndo()
    {
        using var f = new DuelFixture();
        // Looks the mark up afresh on each call. The tests step once after a tap or an undo before
        // calling it, so the mark is read after a frame has run.
        bool Marked(int index) => f.Button(PlayerState.Dress, index).transform.Find("Worn")!.gameObject.activeSelf;
        f.Tap(PlayerState.Dress, 0);
        f.h.Step();
        Assert.True(Marked(0));
        Assert.False(Marked(1));
        f.Tap(PlayerState.Dress, 1);
        f.h.Step();
        Assert.False(Marked(0));
        Assert.True(Marked(1));
        Undo1.instance!.undo();
        f.h.Step();
        Assert.False(Marked(0) || Marked(1));
    }

    [Fact]
    public void SecondTapDuringTheCategorySwitch_TakesOffItsOwnCategory()
    {
        using var f = new DuelFixture();
        f.OpenCategory(PlayerState.Bottom);
        f.Tap(PlayerState.Bottom, 0);
        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 0);
        // The order matters: the bar is already switching to Bottom when the old top button is
        // pressed again. The tap has to act on the button's own category, or it would take the
        // bottom off instead.
        f.h.Click(f.CategoryPath(PlayerState.Bottom));
        // The top buttons stay on screen for half a second after the press: a second tap there takes the top off.
        f.h.Click(f.Button(PlayerState.Top, 0).gameObject.path);
        Assert.Null(f.rig.topReference!.sprite);
        Assert.NotNull(f.rig.bottomReference!.sprite);
        // Only the bottom is still worn, so the 25 is its score alone; the top's points have been
        // taken back.
        Assert.Equal(25, f.Score);
    }

    [Fact]
    public void UndoOnLenses_LeavesThemWorn()
    {
        using var f = new DuelFixture();
        f.OpenMakeUp();
        f.OpenCategory(PlayerState.Lens);
        f.Tap(PlayerState.Lens, 0);
        // Lenses are the exception to undo: the sprite stays on and the category keeps its 32
        // points.
        Undo1.instance!.undo();
        Assert.NotNull(f.rig.lens1Reference!.sprite);
        Assert.Equal(32, f.Points(PlayerState.Lens));
    }

    [Fact]
    public void CategoryVisitedTwice_CreatesItsButtonsOnce_AndShowsOnlyThem()
    {
        using var f = new DuelFixture();
        f.OpenCategory(PlayerState.Top);
        // The count after the first visit is the reference; a second visit that created buttons
        // again would make it larger.
        int tops = f.bar.topButtonsInLevel.Count;
        f.OpenCategory(PlayerState.Bottom);
        f.OpenCategory(PlayerState.Top);
        Assert.Equal(tops, f.bar.topButtonsInLevel.Count);
        Assert.All(f.bar.topButtonsInLevel, b => Assert.True(b.gameObject.activeSelf));
        Assert.All(f.bar.bottomButtonsInLevel, b => Assert.False(b.gameObject.activeSelf));
        Assert.All(f.bar.dressButtonsInLevel, b => Assert.False(b.gameObject.activeSelf));
    }

    [Fact]
    public void PerModelLists_AndGates_DecideTheButtons()
    {
        // With 3 levels completed, the middle top, which asks for 5, gets no button. The others
        // keep their places in the level's list, giving the indexes 0 and 2, not 0 and 1.
        var level = new LevelsSO
        {
            objectiveText = "Gates",
            lipStick1 = { new ClassLipstick(), new ClassLipstick(), new ClassLipstick() },
            bracelets = { new ClassBracelets { levelCompletionReward = true, levelsPlayedAmountForReward = 1 }, new ClassBracelets() },
            tops = { new ClassTops(), new ClassTops { levelCompletionReward = true, levelsPlayedAmountForReward = 5 }, new ClassTops() },
            fullDress = { new ClassFullDress() },
        };
        using var f = new DuelFixture(model: 1, levels: new[] { level }, prefs: () => PlayerPrefs.SetInt("levelsCompleted", 3));
        f.OpenCategory(PlayerState.Top);
        Assert.Equal(new[] { 0, 2 }, f.bar.topButtonsInLevel.Select(b => b.tops!.index));
        f.OpenCategory(PlayerState.bracelet);
        // The list is empty although the second bracelet sets no gate, so this expectation does
        // not rest on the item gates alone.
        Assert.Empty(f.bar.braceletButtonsInLevel);
        f.OpenMakeUp();
        // The fixture plays model 1, and its lipstick buttons come from lipStick1. The entries
        // name no points, yet each button carries 30.
        Assert.Equal(new[] { 0, 1, 2 }, f.bar.lipStickButtonsInLevel.Select(b => b.lipStick!.index));
        Assert.All(f.bar.lipStickButtonsInLevel, b => Assert.Equal(30, b.lipStick!.itemPoints));
    }

    [Fact]
    public void OtherModel_GetsNoFaceButtons_AndALevelWithoutDressesHidesItsButton()
    {
        // The level has a lipstick in lipStick, but model 3 gets no button for it. It has no
        // fullDress entries, so the first dress-up category button is hidden.
        var level = new LevelsSO { objectiveText = "Bare", lipStick = { new ClassLipstick() }, tops = { new ClassTops() } };
        using var f = new DuelFixture(model: 3, levels: new[] { level });
        Assert.False(f.bar.dressUpCategoryButtons[0]!.gameObject.activeSelf);
        f.OpenMakeUp();
        Assert.Empty(f.bar.lipStickButtonsInLevel);
    }
}
