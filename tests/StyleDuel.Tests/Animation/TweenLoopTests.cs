/*
 * Checks looping tweens: the value each loop type yields, when the step and completion callbacks
 * run, what Kill does in mid-loop, and how far the default ease reaches. Each test creates tweens
 * on the engine made in the constructor, advances it with Frames or Step, and reads values
 * captured by the setter lambdas. Callback order matters throughout: a loop's end value is written
 * first, then its step callback runs, and completion comes last.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Animation;

/// <summary>
/// xUnit does not run classes that share a collection name in parallel with each other.
/// </summary>
[Collection("engine")]
public sealed class TweenLoopTests : IDisposable
{
    private const int Fps = 64;
    private readonly HeadlessRunner _h;

    public TweenLoopTests()
    {
        _h = TestHost.Create();
        _h.fixedDeltaTime = 1f / Fps;
    }

    public void Dispose() => _h.Dispose();

    private void Frames(float seconds) => _h.Step((int)MathF.Round(seconds * Fps));

    // A 0 → 100 tween of one second with three loops, sampled at 0.5 s intervals.
    [Theory]
    [InlineData(LoopType.Restart, new[] { 50f, 0f, 50f, 0f, 50f, 100f })]
    [InlineData(LoopType.Yoyo, new[] { 50f, 100f, 50f, 0f, 50f, 100f })]
    [InlineData(LoopType.Incremental, new[] { 50f, 100f, 150f, 200f, 250f, 300f })]
    public void LoopTypes_ShapeEachLoop_AndTheLastLoopEndsOnItsEndValue(LoopType type, float[] samples)
    {
        float v = -1;
        Tween.Float(0f, 100f, 1f, x => v = x).SetLoops(3, type);
        var seen = new List<float>();
        // A sample on an inner loop boundary already belongs to the next loop: Restart reads 0 at
        // 1 s, not 100. Only the last boundary, at 3 s, keeps the end value.
        for (int i = 0; i < samples.Length; i++) { Frames(0.5f); seen.Add(MathF.Round(v, 3)); }
        Assert.Equal(samples, seen);
    }

    [Fact]
    public void StepComplete_RunsOncePerLoop_WithThatLoopsEndValue_BeforeTheCompletion()
    {
        var calls = new List<string>();
        float v = 0;
        // The callback reads v, so the text "step 10" proves that the setter received the loop's
        // end value before the callback ran.
        var t = Tween.Float(0f, 10f, 0.5f, x => v = x).SetLoops(3, LoopType.Incremental)
            .OnStepComplete(() => calls.Add($"step {v}"))
            .OnComplete(() => calls.Add("done"));
        Frames(0.25f);
        Assert.Empty(calls);
        Frames(0.5f);
        Assert.Equal(new[] { "step 10" }, calls);
        Assert.Equal(1, t.completedLoops);
        Frames(1f);
        Assert.Equal(new[] { "step 10", "step 20", "step 30", "done" }, calls);
    }

    [Fact]
    public void StepCrossingSeveralLoops_ReportsEveryLoop()
    {
        int steps = 0;
        bool done = false;
        Tween.Float(0f, 1f, 0.1f, _ => { }).SetLoops(5).OnStepComplete(() => steps++).OnComplete(() => done = true);
        // Five loops of 0.1 s against steps of 0.25 s: the first step passes the ends at 0.1 and
        // 0.2, the second reaches 0.5 and reports the other three.
        _h.fixedDeltaTime = 0.25f;
        _h.Step();
        Assert.Equal(2, steps);
        _h.Step();
        Assert.Equal((5, true), (steps, done));
    }

    [Fact]
    public void EndlessLoop_KeepsReportingLoops_AndKillWithCompleteEndsTheCurrentOne()
    {
        int steps = 0, completions = 0;
        float v = 0;
        var t = Tween.Float(0f, 1f, 0.25f, x => v = x).SetLoops(-1, LoopType.Incremental)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);
        // 2.125 / 0.25 = 8.5 loops, and since each loop adds 1 the value is 8.5. Killing with
        // complete finishes loop nine, hence 9 steps and a value of 9.
        Frames(2.125f);
        Assert.Equal(8, steps);
        Assert.Equal(8.5f, v, 3);
        t.Kill(complete: true);
        Assert.Equal((9, 1, 9f), (steps, completions, v));
    }

    [Fact]
    public void KillFromStepComplete_StopsBeforeTheNextLoopMoves()
    {
        float v = 0;
        // Declared before the assignment because the callback has to capture the variable it will
        // kill.
        Tween? t = null;
        t = Tween.Float(0f, 100f, 0.5f, x => v = x).SetLoops(4).OnStepComplete(() => t!.Kill());
        Frames(1f);
        // Still 100 half a second after the kill, so the second loop never wrote its start value.
        Assert.Equal(100f, v);
        Assert.False(t.isActive);
        Assert.False(t.isComplete);
    }

    [Fact]
    public void DefaultEase_AppliesToLaterTweensWithoutTheirOwn_OnThisEngineOnly()
    {
        float early = 0, plain = 0, own = 0;
        Tween.Float(0f, 1f, 1f, x => early = x);
        Tween.defaultEase = Ease.InOutExpo;
        Tween.Float(0f, 1f, 1f, x => plain = x);
        Tween.Float(0f, 1f, 1f, x => own = x).SetEase(Ease.InQuad);
        Frames(0.25f);
        // A quarter of the way, linear gives 0.25, InOutExpo gives 2^-5 / 2 = 0.015625 and InQuad
        // gives 0.25² = 0.0625. The early tween kept the ease that was the default when it was
        // created.
        Assert.Equal((0.25f, 0.015625f, 0.0625f), (early, plain, own));

        using var other = TestHost.Create();
        Assert.Equal(Ease.Linear, other.engine.tweens.defaultEase);
        Assert.Equal(Ease.InOutExpo, _h.engine.tweens.defaultEase);
    }

    [Fact]
    public void LoopingMove_WithStepComplete_RestoresAColourEachLoop()
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var rt = new GameObject("Row", canvas.transform).rectTransform!;
        var img = rt.gameObject.AddComponent<Image>();
        Tween.AnchorMove(rt, new Vector2(0, 200), 0.5f).SetLoops(-1, LoopType.Restart)
            .OnStepComplete(() => img.color = img.color.WithAlpha(1f));
        Tween.Fade(img, 0f, 0.25f);
        Frames(0.375f);
        Assert.Equal(0f, img.color.a);
        Frames(0.125f);
        Assert.Equal(1f, img.color.a);
        // At 0.5 s the move has wrapped to its start, while the callback has just set the alpha
        // back to 1; the fade ended at 0.25 s and no longer overwrites it.
        Assert.Equal(Vector2.Zero, rt.anchoredPosition);
        Frames(0.25f);
        Assert.Equal(new Vector2(0, 100), rt.anchoredPosition);
    }
}
