/*
 * Tests how animator parameters, conditions and exit times move an Animator from state to state.
 * Each test builds a controller with the fluent API, puts it on a small canvas through Panel,
 * changes parameters and then steps a headless engine by whole frames. Setting a parameter only
 * stores a value; the transition is taken when a frame is stepped, so the checks depend on where
 * the steps stand. Further tests cover mistakes in building a controller, values across disabling
 * and copying, and allocation in steady frames. xUnit creates a new instance of the class for each
 * test case, so each gets its own engine.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Animation;

/// <summary>
/// Game objects are created below without naming an engine, so they depend on shared state. xUnit
/// doesn't run tests of one collection in parallel with each other.
/// </summary>
[Collection("engine")]
public sealed class AnimatorParameterTests : IDisposable
{
    /// <summary>
    /// A step of 1/64 s has an exact binary form, so 32 steps add up to exactly 0.5 s. The
    /// exit-time tests need this to tell one frame from the next.
    /// </summary>
    private const int Fps = 64;
    private readonly HeadlessRunner _h;

    public AnimatorParameterTests()
    {
        _h = TestHost.Create();
        _h.fixedDeltaTime = 1f / Fps;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Rounds to whole steps, so 0.25 s becomes 16 frames and a length that isn't a multiple of
    /// 1/64 s is slightly off.
    /// </summary>
    private void Frames(float seconds) => _h.Step((int)MathF.Round(seconds * Fps));

    /// <summary>Canvas/Panel (animator) over Canvas/Panel/Card (image).</summary>
    private static (Animator anim, Image card) Panel(AnimatorController controller)
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var panel = new GameObject("Panel", canvas.transform);
        var card = new GameObject("Card", panel.transform).AddComponent<Image>();
        var anim = panel.AddComponent<Animator>();
        anim.runtimeAnimatorController = controller;
        return (anim, card);
    }

    // The calendar panel: "on" shows the card, "off" fades it out over half a second and holds.
    private static AnimatorController OnOff() => new AnimatorController()
        .Bool("off")
        .State("on", c => c.Loop(1f).Alpha("Card", (0f, 1f), (1f, 1f)))
        .State("off", c => c.Once(0.5f).Alpha("Card", (0f, 1f), (0.5f, 0f)))
        .Transition("on", "off", t => t.If("off"))
        .Transition("off", "on", t => t.IfNot("off"));

    [Fact]
    public void BoolParameter_SwitchesStatesBothWays_InTheFrameItIsSeen()
    {
        var (anim, card) = Panel(OnOff());
        Frames(0.25f);
        Assert.Equal("on", anim.GetCurrentStateName());

        anim.SetBool("off", true);
        // SetBool doesn't switch the state itself; the old name stays until the next step tests
        // the transitions.
        Assert.Equal("on", anim.GetCurrentStateName());
        _h.Step();
        Assert.Equal("off", anim.GetCurrentStateName());
        // The frame that switches shows the start of the new clip, where alpha is still 1.
        Assert.Equal(1f, card.color.a);
        // One second is twice the length of the "off" clip, so this also shows that the last key
        // is held.
        Frames(1f);
        Assert.Equal(("off", 0f), (anim.GetCurrentStateName(), card.color.a));

        anim.SetBool("off", false);
        _h.Step();
        Assert.Equal(("on", 1f), (anim.GetCurrentStateName(), card.color.a));
        Assert.False(anim.GetBool("off"));
    }

    /// <summary>
    /// "pop" leaves by exit time alone: 1 × 0.5 s, or 32 frames after it was entered. "idle" has no
    /// curves and only waits for the trigger.
    /// </summary>
    private static AnimatorController Pop() => new AnimatorController()
        .Trigger("pop")
        .State("idle", c => c.Loop(1f))
        .State("pop", c => c.Once(0.5f))
        .Transition("idle", "pop", t => t.If("pop"))
        .Transition("pop", "idle", t => t.ExitTime(1f));

    [Fact]
    public void Trigger_IsUsedUpByTheTransitionItFires()
    {
        var (anim, _) = Panel(Pop());
        _h.Step();
        anim.SetTrigger("pop");
        // A second call before the frame isn't queued: the trigger is one flag, and the single
        // transition below clears it.
        anim.SetTrigger("pop");
        Assert.True(anim.GetBool("pop"));
        _h.Step();
        Assert.Equal("pop", anim.GetCurrentStateName());
        Assert.False(anim.GetBool("pop"));
        // The exit time brings it back after its half second, and the spent trigger does not pop it again.
        Frames(0.5f);
        Assert.Equal("idle", anim.GetCurrentStateName());
        Frames(1f);
        Assert.Equal("idle", anim.GetCurrentStateName());
    }

    [Fact]
    public void ResetTrigger_BeforeTheFrame_CancelsThePop_AndATriggerWaitsForItsState()
    {
        // Default makes "away" the starting state although "idle" was added first. The same
        // trigger now serves two transitions, and the current state decides which one it fires.
        var (anim, _) = Panel(Pop().State("away", c => c.Loop(1f)).Default("away")
            .Transition("away", "idle", t => t.If("pop")));
        _h.Step();
        anim.SetTrigger("pop");
        // Both calls fall between two frames, so the transition test never sees the trigger set
        // and "away" stays.
        anim.ResetTrigger("pop");
        Frames(0.5f);
        Assert.Equal("away", anim.GetCurrentStateName());

        // Play enters "idle" directly, without using the trigger; set afterwards, the trigger then
        // fires the transition from "idle" to "pop".
        anim.Play("idle");
        anim.SetTrigger("pop");
        _h.Step();
        Assert.Equal("pop", anim.GetCurrentStateName());
    }

    // Exit times: a one-shot of 0.5 s, or a loop of 0.5 s, goes on to "next" after (exit time × length).
    [Theory]
    [InlineData(false, 1f, 0.5f)]
    [InlineData(false, 0.5f, 0.25f)]
    [InlineData(true, 2f, 1f)]
    [InlineData(true, 0.75f, 0.375f)]
    public void ExitTime_FiresOnTheFrameTheStateGetsThatFar(bool loop, float exitTime, float at)
    {
        var controller = new AnimatorController()
            .State("first", c => { if (loop) c.Loop(0.5f); else c.Once(0.5f); })
            .State("next", c => c.Loop(1f))
            .Transition("first", "next", t => t.ExitTime(exitTime));
        var (anim, _) = Panel(controller);
        // Stops one frame short of the expected moment. For a loop with exit time 2, that is 2 ×
        // 0.5 s = 1 s or 64 frames, so "first" must still play after 63. Exit times above 1 count
        // whole laps of a loop.
        Frames(at - 1f / Fps);
        Assert.Equal("first", anim.GetCurrentStateName());
        _h.Step();
        Assert.Equal("next", anim.GetCurrentStateName());
    }

    [Fact]
    public void ExitTimeAndCondition_BothMustHold()
    {
        var controller = new AnimatorController().Bool("go")
            .State("a", c => c.Loop(0.5f)).State("b", c => c.Loop(1f))
            .Transition("a", "b", t => t.If("go").ExitTime(1f));
        var (anim, _) = Panel(controller);
        anim.SetBool("go", true);
        // At 0.25 s the condition holds, but the clip is only half way to its exit time of 0.5 s.
        // The next 16 frames bring it there.
        Frames(0.25f);
        Assert.Equal("a", anim.GetCurrentStateName());
        Frames(0.25f);
        Assert.Equal("b", anim.GetCurrentStateName());
    }

    [Theory]
    [InlineData("int", "greater", 3f, 4f, true)]
    [InlineData("int", "greater", 3f, 3f, false)]
    [InlineData("int", "less", 3f, 2f, true)]
    [InlineData("int", "equal", 3f, 3f, true)]
    [InlineData("int", "equal", 3f, 4f, false)]
    [InlineData("int", "notequal", 3f, 4f, true)]
    [InlineData("float", "greater", 0.5f, 0.75f, true)]
    [InlineData("float", "less", 0.5f, 0.75f, false)]
    public void NumberConditions_CompareWithTheirThreshold(string kind, string mode, float threshold, float value, bool moves)
    {
        var controller = new AnimatorController();
        // The parameter has to exist before Transition is called, because a condition on an
        // unknown name is rejected at that point.
        if (kind == "int") controller.Int("n"); else controller.Float("n");
        // Assigning to the discard turns the switch expression into a valid lambda body whose
        // result is ignored. "notequal" takes the last arm, and the equality conditions need the
        // threshold as an int.
        controller.State("a", c => c.Loop(1f)).State("b", c => c.Loop(1f)).Transition("a", "b", t => _ = mode switch
        {
            "greater" => t.Greater("n", threshold),
            "less" => t.Less("n", threshold),
            "equal" => t.EqualTo("n", (int)threshold),
            _ => t.NotEqualTo("n", (int)threshold),
        });
        var (anim, _) = Panel(controller);
        if (kind == "int") anim.SetInteger("n", (int)value); else anim.SetFloat("n", value);
        _h.Step();
        Assert.Equal(moves ? "b" : "a", anim.GetCurrentStateName());
    }

    [Fact]
    public void AnyStateTransition_LeavesWhateverPlays_ButNotIntoItself()
    {
        // "hurt" names both a parameter and a state; the two are looked up separately and don't
        // clash.
        var controller = new AnimatorController().Bool("hurt")
            .State("walk", c => c.Loop(1f)).State("run", c => c.Loop(1f)).State("hurt", c => c.Loop(1f))
            .AnyStateTransition("hurt", t => t.If("hurt"));
        var (anim, _) = Panel(controller);
        // Starts from a state that is neither the default nor the target, so the move can only
        // come from the any-state transition.
        anim.Play("run");
        anim.SetBool("hurt", true);
        _h.Step();
        Assert.Equal("hurt", anim.GetCurrentStateName());
        // The bool stays true, so the condition holds in each of the next 16 frames. Entering the
        // state again would set this clock back, and the sum below would not match.
        float time = anim.stateTime;
        Frames(0.25f);
        Assert.Equal(time + 0.25f, anim.stateTime, 4); // not restarted every frame
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Disabling_ResetsParametersToTheirDefaults_UnlessTheStateIsKept(bool keepState, bool offAfter)
    {
        var (anim, _) = Panel(OnOff());
        anim.keepStateOnDisable = keepState;
        anim.SetBool("off", true);
        // This step takes the animator into "off", so both the parameter and the state differ from
        // their defaults before the object is disabled.
        _h.Step();
        anim.gameObject.SetActive(false);
        _h.Step();
        anim.gameObject.SetActive(true);
        _h.Step();
        // Parameter and state go together: without keepStateOnDisable "off" returns to false and
        // "on" plays again, with it both survive.
        Assert.Equal(offAfter, anim.GetBool("off"));
        Assert.Equal(offAfter ? "off" : "on", anim.GetCurrentStateName());
    }

    [Fact]
    public void ValueSetWhileInactive_AppliesWhenTheAnimatorWakes()
    {
        var (anim, _) = Panel(OnOff());
        _h.Step();
        anim.gameObject.SetActive(false);
        // The value is set after the object was deactivated and must survive the waking, so
        // activation may not put parameters back to their defaults.
        anim.SetBool("off", true);
        anim.gameObject.SetActive(true);
        _h.Step();
        Assert.Equal("off", anim.GetCurrentStateName());
    }

    [Theory]
    [InlineData("missing", "SetBool: no such parameter")]
    [InlineData("pop", "SetBool: the parameter is a Trigger")]
    public void WrongParameter_IsLoggedOnce_AndChangesNothing(string name, string message)
    {
        var (anim, _) = Panel(Pop());
        // The counter is compared relative to this value, so errors logged earlier don't matter.
        int errors = _h.engine.log.errorCount;
        anim.SetBool(name, true);
        // The repeated call has the same mistake and must not add a second error.
        anim.SetBool(name, true);
        _h.Step();
        Assert.Equal(errors + 1, _h.engine.log.errorCount);
        Assert.Contains(_h.engine.log.recent, l => l.Contains("Canvas/Panel") && l.Contains($"'{name}'") && l.Contains(message));
        Assert.Equal("idle", anim.GetCurrentStateName());
        Assert.False(anim.GetBool("pop"));
    }

    /// <summary>
    /// The casts are needed because a lambda can't be stored in an object array without a delegate
    /// type. Most rows go from "a" to "a", a state that exists, so that the parameter or the
    /// missing condition is what fails.
    /// </summary>
    public static IEnumerable<object[]> BadTransitions() => new[]
    {
        new object[] { (Action<AnimatorController>)(c => c.Transition("nowhere", "a", t => t.If("b"))), "missing state 'nowhere'" },
        new object[] { (Action<AnimatorController>)(c => c.Transition("a", "nowhere", t => t.If("b"))), "missing state 'nowhere'" },
        new object[] { (Action<AnimatorController>)(c => c.Transition("a", "a", t => t.If("x"))), "missing parameter 'x'" },
        new object[] { (Action<AnimatorController>)(c => c.Transition("a", "a", t => t.Greater("b", 1))), "Bool parameter 'b' with Greater" },
        new object[] { (Action<AnimatorController>)(c => c.Transition("a", "a", t => t.IfNot("t"))), "Trigger parameter 't' with IfNot" },
        new object[] { (Action<AnimatorController>)(c => c.Transition("a", "a", t => t.EqualTo("f", 1))), "Float parameter 'f' with Equal" },
        new object[] { (Action<AnimatorController>)(c => c.Transition("a", "a", _ => { })), "needs a condition or an exit time" },
        new object[] { (Action<AnimatorController>)(c => c.Bool("b")), "parameter 'b' is defined twice" },
    };

    [Theory]
    [MemberData(nameof(BadTransitions))]
    public void AuthoringMistakes_ThrowWithTheirNames(Action<AnimatorController> add, string message)
    {
        // Supplies the names the rows rely on: a Bool "b", a Trigger "t", a Float "f" and a state
        // "a". Each case gets a new controller, so a failed addition can't affect another.
        var controller = new AnimatorController().Bool("b").Trigger("t").Float("f").State("a", c => c.Loop(1f));
        // The exception comes from the building call itself, before any Animator has the
        // controller.
        var e = Assert.Throws<ArgumentException>(() => add(controller));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Copies_HoldTheirOwnValues()
    {
        var (anim, _) = Panel(OnOff());
        anim.SetBool("off", true);
        _h.Step();
        // Copied while the original is in "off" with its bool set. The copy still starts from the
        // defaults, and the original keeps its own values.
        var copy = GameObject.Instantiate(anim, anim.transform.parent);
        _h.Step();
        Assert.Equal(("on", false), (copy.GetCurrentStateName(), copy.GetBool("off")));
        Assert.Equal(("off", true), (anim.GetCurrentStateName(), anim.GetBool("off")));
    }

    [Fact]
    public void SteadyFrames_TestingTransitions_AllocateNothing()
    {
        // Nothing sets "pop" or "n", so the any-state transition is tested but never fires. Its
        // two conditions must both hold, which makes the frame evaluate without ever changing
        // state.
        var controller = OnOff().Trigger("pop").Int("n").AnyStateTransition("off", t => t.If("pop").Greater("n", 2));
        for (int i = 0; i < 20; i++) Panel(controller);
        // Runs the twenty animators for a while before measuring, so that the cost of starting up
        // isn't counted.
        _h.Step(30);
        Assert.Equal(0, AllocationProbe.LeastOverWindows(_h));
    }
}
