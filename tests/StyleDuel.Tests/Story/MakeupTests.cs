/*
 * Drives the make-up part of a level: pressing a shade, the timed application that follows, and
 * dragging the resting tool onto the face. Lipstick and brow shades start their application on the
 * press, foundation only sets its images and waits for onDragEnded, and lenses, hair and nose pins
 * go on without a tool. listSubCategoryManager holds the shade images and most of the worn
 * renderers, while dropArea runs the staged application and reports it through isApplying. During
 * a staged run the overlay blocks taps, so tests advance the clock by a chosen time before they
 * look or click again.
 */
using System.Numerics;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using Xunit;
using static StyleDuel.Tests.Story.StoryFixtures;

namespace StyleDuel.Tests.Story;

/// <summary>Make-up: shade buttons apply their tools in staged animations behind the overlay; the resting tool can be dragged onto the face.</summary>
public class MakeupTests
{
    private const string Overlay = "Overlay/Lock", Tray = "ToolTray/Tool";

    /// <summary>
    /// Opens the level and then the make-up bar, which has to be up before a shade list can be
    /// used. The caller owns the returned host and disposes it with using.
    /// </summary>
    private static StoryHost InMakeup(int level = 0)
    {
        var h = new StoryHost(null);
        h.OpenLevel(level);
        MakeupBar(h);
        return h;
    }

    private static float Alpha(SpriteRenderer? r) => r!.color.a;

    [Fact]
    public void LipstickShade4_PutsItsImageOn_AndFadesTheLipsInOverFourSeconds()
    {
        using var h = InMakeup();
        var m = listSubCategoryManager.instance!;
        var drop = dropArea.instance!;
        var animator = drop.GetComponent<Animator>()!;
        OpenMakeup(h, 1);
        PressShade(h, "LipstickList", 4);
        // Shade buttons count from 1 and the image arrays from 0, so shade 4 uses entry 3, while
        // the preference keeps the button's own 4.
        Assert.Same(m.dragLipstickSprite[3], m.lipstick!.sprite);
        Assert.Equal("lipstick", h.prefs.GetString(PrefKeys.selectedObject, ""));
        Assert.Equal(4, h.prefs.GetInt(PrefKeys.lipstick, -1));
        Assert.True(h.Active(Overlay));
        Assert.True(m.lipstickDrag!.activeSelf);
        Assert.True(animator.enabled);
        Assert.Equal("applyLipstick", animator.GetCurrentStateName());

        // Sampled half-way between the steps, one second apart.
        h.runner.Advance(0.5f);
        // Samples fall at 0.5, 1.5, 2.5 and 3.5 seconds. The alpha steps at whole seconds, so
        // reading in the middle of each second keeps the test clear of the exact frame of a
        // change.
        foreach (float expected in new[] { 0f, 0.4f, 0.7f, 1f })
        {
            Assert.Equal(Color.white.WithAlpha(expected), drop.lipsticks!.color);
            // No advance follows the last sample, so the clock stays at 3.5 seconds, where the
            // tool is already moving back but is still visible. One more second passes the end of
            // the run.
            if (expected < 1f) h.runner.Advance(1f);
        }
        Assert.Equal("dropBackLipstick", animator.GetCurrentStateName());
        Assert.True(m.lipstickDrag.activeSelf);
        h.runner.Advance(1f);
        Assert.False(m.lipstickDrag.activeSelf);
        Assert.False(h.Active(Overlay));
        Assert.False(animator.enabled);
        Assert.False(drop.isApplying);
    }

    [Fact]
    public void FoundationShade2_SetsItsImagesAtOnce_AndTheTimedRoutineRunsOnlyFromTheApplyStep()
    {
        using var h = InMakeup();
        var m = listSubCategoryManager.instance!;
        var drop = dropArea.instance!;
        PressShade(h, "FoundationList", 2);
        Assert.Same(m.dragFoundationSprite[1], m.foundation!.sprite);
        Assert.Same(m.dragFoundationBodySprite[1], m.foundationBody!.sprite);
        Assert.False(h.Active(Overlay));
        Assert.False(drop.isApplying);

        // Calling the handler directly stands for the apply step. Only now does the timed routine
        // begin: it swaps in its own foundation image at alpha 0, which has reached 1 when 6.8
        // seconds have passed.
        drop.onDragEnded();
        Assert.True(drop.isApplying);
        Assert.Same(drop.foundationSprite, m.foundation.sprite);
        Assert.Equal(new Color(1f, 0.8823529f, 0.9098039f, 0f), m.foundation.color);
        h.runner.Advance(6.8f);
        Assert.False(drop.isApplying);
        Assert.Equal(1f, Alpha(m.foundation));
    }

    [Fact]
    public void EyeShadowShade3_UsesEntry2OnTheEye_AndEntry3OnTheClosedLid()
    {
        using var h = InMakeup();
        var drop = dropArea.instance!;
        OpenMakeup(h, 3);
        PressShade(h, "EyeShadowList", 3);
        // The two arrays are indexed differently: the open eye uses shade minus one (3 gives entry
        // 2), the closed lid uses the shade itself (3 gives entry 3). Lining them up would show
        // another shade on the lid.
        Assert.Same(drop.eyeShadowSprite[2], drop.eyeShadow!.sprite);
        Assert.Same(drop.closedEyeShadowSprite[3], drop.closedEyeShadow!.sprite);
    }

    [Fact]
    public void RemovingTheBrows_ClearsThemAndBringsTheModelsOwnBack()
    {
        using var h = InMakeup();
        var m = listSubCategoryManager.instance!;
        OpenMakeup(h, 6);
        PressShade(h, "EyeBrowsList", 2);
        // The brow application has to be over before UndoBtn can be pressed, since the overlay
        // covers it until then. By this time the model's own brows are faded out, so the drawn
        // ones do not lie over them.
        h.runner.Advance(3.5f);
        Assert.Equal(0f, Alpha(m.eyeBrowDefault));
        Assert.Equal(1f, Alpha(m.eyebrows));
        h.Click(Actions + "UndoBtn");
        Assert.Null(m.eyebrows!.sprite);
        Assert.Equal(1f, Alpha(m.eyeBrowDefault));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.eyeBrows, -1));
    }

    /// <summary>
    /// Four ways to have nothing to apply: an unknown object name, two shade numbers without an
    /// application, and shade 0. Only the unknown name leaves the animator switched off.
    /// </summary>
    [Theory]
    [InlineData("sparkles", 1, false)]
    [InlineData("lipstick", 13, true)]
    [InlineData("foundation", 4, true)]
    [InlineData("liners", 0, true)]
    public void ApplyWithNothingToApply_OnlyClicks_AndLeavesNoOverlay(string selected, int shade, bool animatorStays)
    {
        using var h = InMakeup();
        var drop = dropArea.instance!;
        var m = listSubCategoryManager.instance!;
        h.prefs.SetString(PrefKeys.selectedObject, selected);
        foreach (var key in new[] { PrefKeys.lipstick, PrefKeys.foundation, PrefKeys.eyeLiners }) h.prefs.SetInt(key, shade);
        // The lock is switched on by hand, so the last assertion proves that the call takes it
        // down rather than that it was never up.
        m.buttonLock2!.SetActive(true);
        // Counted beforehand because reaching this point may already have played clicks; only the
        // difference of one matters.
        int clicks = h.played.Count(c => c == "click");
        drop.onDragEnded();
        h.runner.Step();
        Assert.False(drop.isApplying);
        Assert.Equal(animatorStays, drop.GetComponent<Animator>()!.enabled);
        Assert.Equal(clicks + 1, h.played.Count(c => c == "click"));
        Assert.False(h.Active(Overlay));
    }

    [Fact]
    public void DuringAnApplication_TapsAreBlocked_AndNoSecondApplicationStarts()
    {
        using var h = InMakeup();
        var drop = dropArea.instance!;
        OpenMakeup(h, 1);
        PressShade(h, "LipstickList", 1);
        h.runner.Advance(1.2f);
        // Click refuses a target that something else covers and names the cover in its message, so
        // this also proves that the overlay is what blocks the tap.
        var covered = Assert.Throws<InvalidOperationException>(() => h.Click(Item("LipstickList", 2)));
        Assert.Contains(Overlay, covered.Message);
        Assert.Throws<InvalidOperationException>(() => h.Click(Actions + "UndoBtn"));
        Assert.Throws<InvalidOperationException>(() => h.Click(Actions + "PreviewBtn"));
        Assert.Throws<InvalidOperationException>(() => h.Click("Canvas/TopBar/HomeBtn"));
        // A direct call gets past the overlay and tests dropArea's own guard. A restart would put
        // the alpha back to 0, but it is still the 0.4 reached after the first second.
        drop.onDragEnded();
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.lipstick, -1));
        Assert.Equal(0.4f, drop.lipsticks!.color.a, 3);
        h.runner.Advance(3f);
        Assert.False(drop.isApplying);
        Assert.Equal(1f, drop.lipsticks.color.a);
        Assert.Equal("Game", h.scene);
    }

    [Fact]
    public void TheLastChosenTool_RestsBesideTheFace_AndDroppedOnTheFaceIsAppliedOnce()
    {
        using var h = InMakeup();
        var drop = dropArea.instance!;
        var m = listSubCategoryManager.instance!;
        OpenMakeup(h, 1);
        PressShade(h, "LipstickList", 2);
        Assert.False(h.Active(Tray));
        // The run takes about four seconds, and the tray shows the tool only when it is over; 4.5
        // leaves a margin.
        h.runner.Advance(4.5f);
        Assert.True(h.Active(Tray));
        Assert.Same(m.lipstickDrag!.GetComponent<SpriteRenderer>()!.sprite, h.runner.Require(Tray).GetComponent<SpriteRenderer>()!.sprite);

        h.runner.DragTo(Tray, "DropArea");
        Assert.True(drop.isApplying);
        Assert.True(m.lipstickDrag.activeSelf);
        Assert.False(h.Active(Tray));
        Assert.True(h.Active(Overlay));
        // Dropping the tool starts the same run from the beginning, so the lips that were fully
        // coloured go back to alpha 0 and pass through 0.4 again after a second.
        Assert.Equal(0f, drop.lipsticks!.color.a);
        // While it is applied the resting tool is gone and the overlay covers the face: it cannot be dropped again.
        Assert.Throws<InvalidOperationException>(() => h.runner.DragTo(Tray, "DropArea"));
        h.runner.Advance(1.1f);
        Assert.Equal(0.4f, drop.lipsticks.color.a, 3);
        h.runner.Advance(3.5f);
        Assert.False(drop.isApplying);
        Assert.Equal(1f, drop.lipsticks.color.a);
        Assert.True(h.Active(Tray));
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void TheRestingTool_DroppedOffTheFace_GlidesBackAndAppliesNothing()
    {
        using var h = InMakeup();
        var drop = dropArea.instance!;
        OpenMakeup(h, 1);
        PressShade(h, "LipstickList", 5);
        h.runner.Advance(4.5f);
        var tool = h.runner.Require(Tray);
        var home = tool.transform.localPosition;
        // This point lies off the face, so the drop is not accepted. The tool needs a moment to
        // glide home, hence the half second before its position is compared.
        h.runner.DragTo(Tray, new Vector2(860, 1150));
        Assert.False(drop.isApplying);
        Assert.False(h.Active(Overlay));
        Assert.False(tool.GetComponent<DragAndDrop>()!.isDragging);
        h.runner.Advance(0.5f);
        Assert.Equal(home, tool.transform.localPosition);
        Assert.True(h.Active(Tray));
        // The lipstick put on by the first run keeps its full alpha; a failed drop must not
        // restart or remove it.
        Assert.Equal(1f, drop.lipsticks!.color.a);
    }

    [Fact]
    public void ReleasingAToolWithNoHandler_OnlyEndsTheDrag()
    {
        using var h = InMakeup();
        var drop = dropArea.instance!;
        OpenMakeup(h, 1);
        PressShade(h, "LipstickList", 3);
        h.runner.Advance(4.5f);
        var tool = h.runner.Require(Tray).GetComponent<DragAndDrop>()!;
        // Without a callback nobody is told about the drop, yet the drag itself must still end, or
        // the tool would stay stuck to the pointer.
        tool.dragEndedCallback = null;
        h.runner.DragTo(Tray, "DropArea");
        Assert.False(tool.isDragging);
        Assert.False(drop.isApplying);
        Assert.Equal(0, h.errors);
    }

    [Theory]
    [InlineData(4, "LensList", "lens")]
    [InlineData(12, "HairsList", "hairs")]
    [InlineData(22, "NosePinList", "nosepin")]
    public void InstantItems_GoOnAtOnce_WithoutATool(int code, string list, string key)
    {
        using var h = InMakeup();
        OpenMakeup(h, code);
        PressShade(h, list, 2);
        Assert.Equal(2, h.prefs.GetInt(key, -1));
        Assert.False(h.Active(Overlay));
        Assert.False(dropArea.instance!.isApplying);
        var m = listSubCategoryManager.instance!;
        // Picks the renderer and the image for each code; shade 2 is entry 1 in all three arrays.
        var worn = code switch { 4 => m.lensRight!.sprite, 12 => m.hairs!.sprite, _ => m.nosepin!.sprite };
        var expected = code switch { 4 => m.lensSprite[1], 12 => m.hairsSprite[1], _ => m.nosepinSprite[1] };
        Assert.Same(expected, worn);
        // The model's default hair is hidden as soon as another style goes on, so that the two do
        // not show together.
        if (code == 12) Assert.False(m.hairsDefault!.activeSelf);
    }
}
