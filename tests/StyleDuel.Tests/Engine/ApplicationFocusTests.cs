/*
 * Tests how focus and pause changes reach behaviours. Reports come in through the runner or
 * directly through the engine, and Probe components write each callback they get to a shared list,
 * so a test can compare both the receivers and the order. Leaving raises focus lost before pause;
 * coming back raises unpause before focus gained. A report made between frames is delivered at
 * once, while one made during a frame or from a callback waits for the next frame.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

[Collection("engine")]
public sealed class ApplicationFocusTests : IDisposable
{
    private readonly HeadlessRunner _h = TestHost.Create();
    private readonly List<string> _calls = new();

    public void Dispose() => _h.Dispose();

    private sealed class Probe : MonoBehaviour
    {
        public List<string> calls = null!;
        public Action<Probe, string>? react;
        /// <summary>
        /// Only a probe named Ticker records updates, so the other tests' lists hold nothing but
        /// focus and pause calls.
        /// </summary>
        protected internal override void Update() { if (name == "Ticker") calls.Add("update"); }
        protected internal override void OnApplicationFocus(bool hasFocus) { calls.Add($"{name} focus {hasFocus}"); react?.Invoke(this, "focus"); }
        protected internal override void OnApplicationPause(bool paused) { calls.Add($"{name} pause {paused}"); react?.Invoke(this, "pause"); }
    }

    private Probe Add(string name, Transform? parent = null)
    {
        var p = new GameObject(name, parent).AddComponent<Probe>();
        p.calls = _calls;
        return p;
    }

    [Fact]
    public void MinimiseAndRestore_ReachEveryActiveBehaviour_InTheHostsOrder()
    {
        var a = Add("A");
        Add("B", a.transform);
        var kept = Add("Kept");
        EngineObject.DontDestroyOnLoad(kept.gameObject);
        // An inactive object and a disabled component must both stay out of the lists below.
        Add("Asleep").gameObject.SetActive(false);
        Add("Off").enabled = false;
        _h.Step();

        _h.Minimise();
        // The whole focus round finishes before the pause round starts, and objects kept across
        // loads come after those in the scene.
        Assert.Equal(new[] { "A focus False", "B focus False", "Kept focus False", "A pause True", "B pause True", "Kept pause True" }, _calls);
        Assert.Equal((false, true), (_h.engine.application.isFocused, _h.engine.application.isPaused));

        _calls.Clear();
        _h.Restore();
        Assert.Equal(new[] { "A pause False", "B pause False", "Kept pause False", "A focus True", "B focus True", "Kept focus True" }, _calls);
        Assert.Equal((true, false), (_h.engine.application.isFocused, _h.engine.application.isPaused));
    }

    // A host polling its window passes the present state every frame; only changes are raised, leaving before pausing.
    [Theory]
    [InlineData(false, true, "A focus False", "A pause True")]
    [InlineData(true, true, "A pause True", null)]
    [InlineData(false, false, "A focus False", null)]
    public void PolledState_RaisesOnlyTheChanges_InTheHostsOrder(bool focus, bool paused, string first, string? second)
    {
        Add("A");
        _h.Step();
        // Sends the same state three times, but only the first differs from the starting state of
        // focused and running. With (true, true) focus has not changed, so pause is the sole
        // callback.
        for (int i = 0; i < 3; i++) { _h.engine.SetApplicationState(focus, paused); _h.Step(); }
        Assert.Equal(second == null ? new[] { first } : new[] { first, second }, _calls);
        _calls.Clear();
        _h.engine.SetApplicationState(true, false);
        // Builds the expected way back: only what was changed is undone, with unpause ahead of
        // focus.
        var back = new List<string>();
        if (paused) back.Add("A pause False");
        if (!focus) back.Add("A focus True");
        Assert.Equal(back, _calls);
    }

    [Theory]
    [InlineData("focus", true, 0)]
    [InlineData("focus", false, 1)]
    [InlineData("pause", false, 0)]
    [InlineData("pause", true, 1)]
    public void RepeatedReports_RaiseOnlyRealChanges(string which, bool value, int expected)
    {
        // The application starts focused and not paused, so reporting focus true or pause false is
        // no change and raises nothing.
        Add("A");
        _h.Step();
        for (int i = 0; i < 3; i++)
        {
            if (which == "focus") _h.SetFocus(value); else _h.SetPaused(value);
            _h.Step();
        }
        Assert.Equal(expected, _calls.Count);
    }

    [Fact]
    public void ReportedDuringAFrame_IsAppliedAtTheStartOfTheNextFrame_BeforeUpdates()
    {
        Add("Ticker");
        _h.Step();
        bool asked = false;
        _calls.Clear();
        var driver = new GameObject("Driver").AddComponent<FrameReporter>();
        // Pause is asked for before focus, yet focus must be raised first: the engine sets the
        // order, not the caller. The flag limits the request to one frame.
        driver.onUpdate = () => { if (!asked) { asked = true; _h.engine.SetPaused(true); _h.engine.SetFocus(false); } };
        _h.Step();
        Assert.Equal(new[] { "update" }, _calls);
        Assert.False(_h.engine.application.isPaused);
        _h.Step();
        // Both callbacks come ahead of the second update, so code in Update already sees the new
        // state.
        Assert.Equal(new[] { "update", "Ticker focus False", "Ticker pause True", "update" }, _calls);
    }

    private sealed class FrameReporter : MonoBehaviour
    {
        public Action? onUpdate;
        protected internal override void Update() => onUpdate?.Invoke();
    }

    [Fact]
    public void ChangeAskedFromACallback_WaitsForTheNextFrame_AndSwitchedOffListenersAreSkipped()
    {
        var first = Add("First");
        var second = Add("Second");
        first.react = (_, what) =>
        {
            // Acts only on losing focus; the later focus gained callback returns here and asks for
            // nothing more.
            if (what != "focus" || _h.engine.application.isFocused) return;
            second.gameObject.SetActive(false);
            _h.engine.SetFocus(true);
        };
        _h.Step();
        _h.SetFocus(false);
        // Second was active when the report began, but First switched it off before its turn, so
        // it hears nothing. The focus asked for inside the callback is not applied yet either.
        Assert.Equal(new[] { "First focus False" }, _calls);
        Assert.False(_h.engine.application.isFocused);
        _h.Step();
        Assert.Equal(new[] { "First focus False", "First focus True" }, _calls);
        Assert.True(_h.engine.application.isFocused);
    }

    [Fact]
    public void ThrowingCallback_IsLogged_AndTheOthersStillHearIt()
    {
        var bad = Add("Bad");
        bad.react = (_, _) => throw new InvalidOperationException("no pause here");
        Add("Good");
        _h.Step();
        _h.SetPaused(true);
        // Probe records the call before it runs react, so Bad is listed although it throws.
        Assert.Equal(new[] { "Bad pause True", "Good pause True" }, _calls);
        Assert.Contains(_h.engine.log.recent, l => l.Contains("OnApplicationPause") && l.Contains("'Bad'") && l.Contains("no pause here"));
    }
}
