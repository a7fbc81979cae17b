/*
 * Checks coroutines, named invokes and frame time. Make creates a host and a Runner whose routines
 * write to its log after each wait, so the log shows what resumed and in which order. Step
 * advances a number of frames and Advance a stretch of time, and the expected counts follow from
 * frames of 1/60 s. Time scale pauses scaled waits only, and an overlong frame is cut down before
 * it reaches game time.
 */
using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

public sealed class SchedulingTests
{
    private sealed class Runner : MonoBehaviour
    {
        public readonly List<string> log = new();
        public int ticks;
        public IEnumerator Scaled(float s) { yield return new WaitForSeconds(s); log.Add("scaled"); }
        public IEnumerator Realtime(float s) { yield return new WaitForSecondsRealtime(s); log.Add("realtime"); }
        public IEnumerator Outer() { log.Add("outer-start"); yield return Inner(); log.Add("outer-end"); }
        private IEnumerator Inner() { yield return null; log.Add("inner"); }
        public IEnumerator Forever() { while (true) { ticks++; yield return null; } }
        /// <summary>
        /// A plain int is not a supported wait, so the routine has to end here and the line after
        /// it never runs.
        /// </summary>
        public IEnumerator Bad() { yield return 42; log.Add("after-bad"); }
        public IEnumerator EndOfFrame() { yield return new WaitForEndOfFrame(); log.Add("eof"); }
        /// <summary>
        /// Found by its name as a string in the Invoke test, so renaming it needs a change there
        /// too.
        /// </summary>
        public void Ping() => log.Add("ping");
    }

    /// <summary>
    /// The caller owns the returned host wrapper and disposes it with a using declaration.
    /// </summary>
    private static (Support.DisposableHost, Runner) Make()
    {
        var h = TestHost.Create();
        var r = new GameObject("R").AddComponent<Runner>();
        return (new Support.DisposableHost(h), r);
    }

    [Fact]
    public void TimeScaleZero_PausesScaledWaits_NotRealtimeWaits()
    {
        var (d, r) = Make();
        using var _ = d;
        Time.timeScale = 0;
        r.StartCoroutine(r.Scaled(0.5f));
        r.StartCoroutine(r.Realtime(0.5f));
        d.h.Advance(1f);
        // At scale 0 one second passes in real time only, so the 0.5 s realtime wait ends while
        // the scaled one has not moved.
        Assert.Equal(new[] { "realtime" }, r.log);
        Time.timeScale = 1;
        // The scaled wait begins to count only now; 0.6 s covers its full 0.5 s.
        d.h.Advance(0.6f);
        Assert.Equal(new[] { "realtime", "scaled" }, r.log);
    }

    [Fact]
    public void WaitForSeconds_ResumesOnTheFirstFrameAtOrPastTheTime()
    {
        var (d, r) = Make();
        using var _ = d;
        r.StartCoroutine(r.Scaled(0.1f));
        d.h.Step(5); // 5/60 s = 0.083
        Assert.Empty(r.log);
        // The sixth frame brings the time to 6/60 = 0.1 s, and reaching the time exactly is
        // enough.
        d.h.Step(1); // 0.1 s
        Assert.Equal(new[] { "scaled" }, r.log);
    }

    [Fact]
    public void NestedRoutine_IsAwaited()
    {
        var (d, r) = Make();
        using var _ = d;
        r.StartCoroutine(r.Outer());
        // StartCoroutine runs the routine up to its first wait inside the call, before any frame.
        Assert.Equal(new[] { "outer-start" }, r.log);
        d.h.Step(2);
        Assert.Equal(new[] { "outer-start", "inner", "outer-end" }, r.log);
    }

    [Fact]
    public void Deactivating_StopsRoutines_StopAllToo()
    {
        var (d, r) = Make();
        using var _ = d;
        r.StartCoroutine(r.Forever());
        d.h.Step(3);
        int before = r.ticks;
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        d.h.Step(3);
        // Deactivating ends the routine for good; activating the object again does not resume it.
        Assert.Equal(before, r.ticks);
        var co = r.StartCoroutine(r.Forever());
        d.h.Step(2);
        r.StopCoroutine(co);
        int after = r.ticks;
        d.h.Step(2);
        Assert.Equal(after, r.ticks);
    }

    [Fact]
    public void UnsupportedYield_IsLoggedAndStops()
    {
        var (d, r) = Make();
        using var _ = d;
        r.StartCoroutine(r.Bad());
        d.h.Step(2);
        Assert.Empty(r.log);
        // The log entry names the type of the value that was yielded.
        Assert.Contains(d.h.engine.log.recent, l => l.Contains("Int32"));
    }

    [Fact]
    public void EndOfFrame_RunsAfterTheDrawListOfTheSameFrame()
    {
        var (d, r) = Make();
        using var _ = d;
        int renderedFrame = -1, eofFrame = -1;
        d.h.engine.frameRendered += () => renderedFrame = Time.frameCount;
        r.StartCoroutine(Wrap());
        d.h.Step();
        Assert.Equal(renderedFrame, eofFrame);
        // The first yield moves the routine into the stepped frame, so the end-of-frame wait
        // begins and ends within that frame.
        IEnumerator Wrap() { yield return null; yield return new WaitForEndOfFrame(); eofFrame = Time.frameCount; }
    }

    [Fact]
    public void Invoke_RepeatAndCancel_ByName()
    {
        var (d, r) = Make();
        using var _ = d;
        r.InvokeRepeating("Ping", 0.1f, 0.1f);
        Assert.True(r.IsInvoking("Ping"));
        d.h.Advance(0.35f);
        // Calls fall due at 0.1, 0.2 and 0.3 s; the fourth, at 0.4 s, lies past the 0.35 s
        // advanced.
        Assert.Equal(3, r.log.Count);
        r.CancelInvoke("Ping");
        Assert.False(r.IsInvoking());
        d.h.Advance(0.3f);
        Assert.Equal(3, r.log.Count);
        r.Invoke("NoSuchMethod", 0);
        // An unknown method name is logged during the Invoke call itself, and nothing is
        // scheduled.
        Assert.Contains(d.h.engine.log.recent, l => l.Contains("NoSuchMethod"));
        Assert.False(r.IsInvoking());
    }

    [Fact]
    public void StalledFrame_IsClampedToMaximumDelta()
    {
        var (d, r) = Make();
        using var _ = d;
        r.StartCoroutine(r.Scaled(5f));
        // Unclamped, this frame would finish the 5 s wait at once; instead game time moves by less
        // than half a second.
        d.h.engine.Tick(120f); // two minutes in one frame
        Assert.Empty(r.log);
        Assert.True(Time.time < 0.5f);
    }
}
