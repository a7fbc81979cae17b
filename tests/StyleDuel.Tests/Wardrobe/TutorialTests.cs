/*
 * Plays the guided first match through a DuelFixture, tapping items, clicking buttons and
 * advancing time, then reads the scene, the singletons and the "GameLaunch" preference. Two
 * trackers are followed: TutorialScript runs the choice phases and instruction panels, while
 * TutorialGame holds the pointer state. They advance on different taps, and several tests bring
 * them out of step on purpose. The helpers read the live scene, so a fixture has to be built
 * before they are called.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>The guided first match in the real Game1 scene: instruction panels, choice phases and the pointer.</summary>
public sealed class TutorialTests
{
    private const string Layer = "Canvas/TopCanvas";
    private const string Script = Layer + "/TutorialScript";
    private const string Choice = Script + "/ChoicePanel";
    private const string Stick = Layer + "/TutorialStick";
    private const string PreviewButton = DuelFixture.BarPath + "/PreviewButton";
    private const string SubmitButton = "Canvas/PreviewPanel/SubmitButton";

    /// <summary>
    /// Panels count from 1: Panel(1) gives "Canvas/TopCanvas/TutorialScript/Panel1", and Next(1) is
    /// the button that closes it and opens the following choice.
    /// </summary>
    private static string Panel(int n) => $"{Script}/Panel{n}";
    private static string Next(int n) => Panel(n) + "/Card/NextButton";

    /// <summary>A match on a fresh profile: "GameLaunch" absent.</summary>
    private static DuelFixture FirstMatch() => new(prefs: () => PlayerPrefs.DeleteKey("GameLaunch"));

    /// <summary>
    /// Reads activeInHierarchy, so the result is also false when a parent is switched off. Checks
    /// that concern an object's own switch read activeSelf instead. Require is used so that a path
    /// is looked up in the scene, not assumed.
    /// </summary>
    private static bool Active(DuelFixture f, string path) => f.h.Require(path).activeInHierarchy;
    private static TutorialGame Game => TutorialGame.instance!;
    private static string PointerState => Game.pointerState;
    private static bool Interactable(DuelFixture f, string path) => f.h.Require(path).GetComponent<StyleDuel.Engine.UI.Button>()!.interactable;

    [Fact]
    public void NoTapInAChoicePhase_TheNextPanelShowsAfterTenSeconds()
    {
        using var f = FirstMatch();
        Assert.True(Active(f, Choice));
        // The two advances add up to ChoiceSeconds less 0.3 seconds, yet the panel is expected by
        // then. With a phase of ChoiceSeconds this holds only if its clock has already run between
        // 0.3 and 0.6 seconds when the fixture hands over the match, so a change to the fixture's
        // start-up time can break this test.
        f.h.Advance(TutorialScript.ChoiceSeconds - 0.6f);
        Assert.True(Active(f, Choice));
        Assert.False(Active(f, Panel(1)));
        f.h.Advance(0.3f);
        Assert.False(Active(f, Choice));
        Assert.True(Active(f, Panel(1)));
        // A panel coming up by timeout does not end the first launch; two more phases follow.
        Assert.True(FirstLaunch.active);
    }

    [Fact]
    public void ATap_EndsThePhaseAtOnce_AndTheEarlierTimerFindsNothingToDo()
    {
        using var f = FirstMatch();
        f.Tap(PlayerState.Dress, 0);
        Assert.True(Active(f, Panel(1)));
        Assert.False(Active(f, Choice));
        Assert.Equal(1, TutorialScript.Instance!.currentPanel);

        // The first phase's timer comes due while the first instruction panel is up: nothing moves.
        f.h.Advance(TutorialScript.ChoiceSeconds);
        Assert.True(Active(f, Panel(1)));
        Assert.Equal(1, TutorialScript.Instance.currentPanel);

        // The panel's button opens the shoes and the next choice; a timer of the old phase is harmless there too.
        f.h.Click(Next(1));
        Assert.True(Active(f, Choice));
        Assert.Equal(2, TutorialScript.Instance.step);
        // The item buttons change only after StateButtonsDelay, so the extra 0.1 seconds carries
        // the clock past the switch before the category is read.
        f.h.Advance(InGameplayUIManager.StateButtonsDelay + 0.1f);
        Assert.Equal(PlayerState.Shoes, f.bar.playerState);
        Assert.True(f.h.IsTextVisible("Tap a pair of shoes"));
    }

    [Fact]
    public void LockedItemsAreIgnored_AndTopsDoNotCount()
    {
        using var f = FirstMatch();
        f.Tap(PlayerState.Dress, 2); // locked
        f.h.Step();
        Assert.True(Active(f, Choice));
        // The locked dress is neither worn nor offered for sale: no sprite is set, and the buy
        // panel stays shut while the guide runs.
        Assert.Null(f.rig.dressReference!.sprite);
        Assert.False(f.gc.BuyPanel!.activeSelf);

        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 0);
        f.h.Step();
        Assert.True(Active(f, Choice));
        // The two trackers part here. The top is worn but not counted as a choice, so the phase
        // goes on, while the pointer already stands at the make-up step.
        Assert.Equal(0, TutorialScript.Instance!.clicks);
        Assert.Equal(TutorialGame.MakeupState, PointerState);
    }

    /// <summary>
    /// Walks the whole guided path in order: dress, shoes, top, make-up, lipstick, preview, submit.
    /// Each tap is the precondition of the next unlocked control, so the steps cannot be reordered.
    /// </summary>
    [Fact]
    public void ThePointer_UnlocksEachControlInTurn_AndTheLastPhaseAndTheSubmissionEachRaiseGameLaunch()
    {
        using var f = FirstMatch();
        Assert.False(Interactable(f, DuelFixture.MakeUpButton));
        Assert.False(Interactable(f, DuelFixture.DressUpButton));
        Assert.False(Interactable(f, PreviewButton));
        Assert.False(Interactable(f, "Canvas/TopBar/PauseButton"));
        Assert.False(Active(f, Stick));

        f.Tap(PlayerState.Dress, 1);
        f.h.Click(Next(1));
        f.h.Advance(InGameplayUIManager.StateButtonsDelay + 0.1f);
        f.Tap(PlayerState.Shoes, 0);
        f.h.Click(Next(2));
        f.h.Advance(InGameplayUIManager.StateButtonsDelay + 0.1f);
        Assert.Equal(PlayerState.Top, f.bar.playerState);

        // The top unlocks the make-up button without ending the third choice phase; that phase is
        // still open when the lipstick is tapped below.
        f.Tap(PlayerState.Top, 1);
        Assert.True(Interactable(f, DuelFixture.MakeUpButton));
        Assert.True(Active(f, Stick));
        Assert.True(f.h.IsTextVisible("Tap MAKE UP"));

        f.OpenMakeUp();
        Assert.Equal(TutorialGame.LipstickState, PointerState);
        Assert.False(Interactable(f, DuelFixture.MakeUpButton));
        // The make-up categories are covered: the lipsticks are the only way on.
        Assert.True(Active(f, DuelFixture.BarPath + "/Strips/MakeUpScrollDisabled"));
        Assert.Throws<InvalidOperationException>(() => f.h.Click(f.CategoryPath(PlayerState.EyeShadow)));

        // The third phase ends with the lipstick: the instruction panels are over.
        f.Tap(PlayerState.Lipstick, 0);
        // The key was absent at the start and one raise brings it to 2. The submission further
        // down raises it again, to 3.
        Assert.Equal(2, PlayerPrefs.GetInt("GameLaunch"));
        Assert.False(f.h.Require(Script).activeSelf);
        Assert.False(FirstLaunch.active);
        // The pointer's move to the preview button is read one step after the tap, not straight
        // after it.
        f.h.Step();
        Assert.True(Interactable(f, PreviewButton));
        Assert.Equal(TutorialGame.PreviewState, PointerState);

        f.h.Click(PreviewButton);
        Assert.Equal(TutorialGame.SubmitState, PointerState);
        // The way back from the preview is closed while the pointer waits for the submission.
        Assert.False(Interactable(f, "Canvas/PreviewPanel/BackButton"));
        f.h.Click(SubmitButton);
        f.h.Advance(0.6f);
        Assert.False(Active(f, Stick));
        Assert.False(f.h.IsTextVisible("Tap SUBMIT"));
        Assert.Equal(3, PlayerPrefs.GetInt("GameLaunch"));
        Assert.False(FirstLaunch.active);
        Assert.Equal(0, f.h.engine.log.errorCount);
    }

    [Fact]
    public void PhasesEndingWithoutATop_StillLeadThePointerToTheMakeUpButton()
    {
        using var f = FirstMatch();
        // Phases one and two each run out and show their panel, whose button starts the next
        // phase. The third timeout, after the loop, has no panel behind it: it raises "GameLaunch"
        // to 2 instead.
        for (int panel = 1; panel <= 2; panel++)
        {
            f.h.Advance(TutorialScript.ChoiceSeconds + 0.1f);
            f.h.Click(Next(panel));
        }
        f.h.Advance(TutorialScript.ChoiceSeconds + 0.1f);
        Assert.Equal(2, PlayerPrefs.GetInt("GameLaunch"));
        // A top no longer reports to the pointer now, so the pointer moved on by itself.
        Assert.True(Interactable(f, DuelFixture.MakeUpButton));
        Assert.Equal(TutorialGame.MakeupState, PointerState);
        f.OpenMakeUp();
        f.Tap(PlayerState.Lipstick, 1);
        f.h.Step();
        Assert.True(Interactable(f, PreviewButton));
    }

    [Fact]
    public void AnInstructionPanel_InTheMakeUpHalf_OpensAChoiceThatALipstickCanEnd()
    {
        using var f = FirstMatch();
        // Wearing a top during the first phase unlocks make-up early, so the first counted choice
        // is a lipstick and Panel1 comes up in the make-up half.
        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 0);
        f.OpenMakeUp();
        f.Tap(PlayerState.Lipstick, 0);
        Assert.True(Active(f, Panel(1)));
        f.h.Click(Next(1));
        // No shoes can be reached from here; the hint asks for any item, and a lipstick ends the phase.
        Assert.Equal(PlayerState.Lipstick, f.bar.playerState);
        Assert.False(f.h.IsTextVisible("Tap a pair of shoes"));
        f.Tap(PlayerState.Lipstick, 1);
        // The second phase was ended by the lipstick, so the panels keep their order even though
        // no shoes were chosen.
        Assert.True(Active(f, Panel(2)));
    }

    [Fact]
    public void APlayerWhoSubmitsBeforeThePanelsRunOut_SeesNoMorePanels_AndTheSubmissionEndsTheFirstLaunch()
    {
        using var f = FirstMatch();
        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 0);
        f.OpenMakeUp();
        f.Tap(PlayerState.Lipstick, 0);
        Assert.True(Active(f, Panel(1)));
        f.h.Click(Next(1));
        // The pointer is the guide now: the choice panel's hint and hand stay away.
        Assert.True(Active(f, Choice));
        Assert.False(Active(f, Choice + "/Hint"));
        Assert.False(Active(f, Choice + "/Pointer"));
        f.h.Click(PreviewButton);
        f.h.Click(SubmitButton);
        // The submission comes in the second choice phase, before Panel2 has been shown, and
        // switches the whole script object off.
        Assert.False(f.h.Require(Script).activeSelf);
        Assert.Equal(2, PlayerPrefs.GetInt("GameLaunch"));
        // Three full phase lengths pass, enough for every remaining timer to come due. None may
        // show a panel or raise the key a second time, so it stays at 2.
        f.h.Advance(3 * TutorialScript.ChoiceSeconds);
        Assert.False(Active(f, Panel(2)));
        Assert.Equal(2, PlayerPrefs.GetInt("GameLaunch"));
        Assert.False(FirstLaunch.active);
    }

    [Fact]
    public void AfterTheFirstLaunch_TheMatchControlsAreLeftAlone()
    {
        // Without the prefs callback "GameLaunch" is not deleted, so the match starts with the
        // guide off.
        using var f = new DuelFixture();
        Assert.False(f.h.Require(Script).activeSelf);
        Assert.False(Game.guiding);
        Assert.True(Interactable(f, DuelFixture.MakeUpButton));
        Assert.True(Interactable(f, PreviewButton));
        Assert.True(Interactable(f, "Canvas/TopBar/PauseButton"));
        f.OpenMakeUp();
        f.Tap(PlayerState.Lipstick, 0);
        f.h.Step();
        Assert.False(Active(f, Stick));
        f.h.Click(PreviewButton);
        f.h.Click(SubmitButton);
        // The key ends at 2 here, against 3 after a fully guided match, where the last phase and
        // the submission each raise it.
        Assert.Equal(2, PlayerPrefs.GetInt("GameLaunch"));
    }
}
