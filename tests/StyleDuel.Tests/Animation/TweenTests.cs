/*
 * Covers the easing curves and the life of a tween: delay, looping, pausing, completion, killing
 * and failing callbacks. Easing is tested directly as a function of 0 to 1, the rest by creating
 * tweens on UI objects or plain floats and stepping the headless engine. Each test has its own
 * engine, so activeCount and the log hold only what that test caused. Results are read from the
 * animated component or from a captured variable after Frames.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// 1/64 s is exact in a float, which lets many checks below compare without a tolerance.
    /// </summary>
    private const int Fps = 64;
    private readonly HeadlessRunner _h;

    public TweenTests()
    {
        _h = TestHost.Create();
        _h.fixedDeltaTime = 1f / Fps;
    }

    public void Dispose() => _h.Dispose();

    private void Frames(float seconds) => _h.Step((int)MathF.Round(seconds * Fps));

    /// <summary>
    /// Each call makes a canvas of its own, so two calls give objects in separate hierarchies.
    /// </summary>
    private static RectTransform Rect(string name = "Box")
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        return new GameObject(name, canvas.transform).rectTransform!;
    }

    /// <summary>
    /// Where a curve is symmetric about its middle, the values at 0.25 and 0.75 add up to 1:
    /// 0.015625 + 0.984375 for InOutExpo. OutBounce first touches the end at 1 / 2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InOutExpo, 0.75f, 0.984375f)]
    public void Easing_MidpointsMatchTheirCurves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void OvershootingEases_PassBeyondTheEnd(Ease ease)
    {
        float peak = 0;
        // The two ends are left out, since there the curves are fixed at 0 and 1.
        for (int i = 1; i < 100; i++) peak = MathF.Max(peak, Easing.Evaluate(ease, i / 100f));
        Assert.True(peak > 1.05f, $"{ease} peaked at {peak}");
    }

    /// <summary>
    /// Reads the enum itself, so a newly added ease is tested without editing this list.
    /// </summary>
    public static IEnumerable<object[]> AllEases() => Enum.GetValues<Ease>().Select(e => new object[] { e });

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEase_StartsAtZero_AndLandsExactlyOnTheTarget(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        // Compared exactly: an ease returning 0.9999 at the end would leave the object short of
        // its target.
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        var rt = Rect();
        rt.anchoredPosition = new Vector2(10, 20);
        bool done = false;
        Tween.AnchorMove(rt, new Vector2(-300, 700), 0.5f).SetEase(ease).OnComplete(() => done = true);
        Frames(0.5f);
        Assert.True(done);
        Assert.Equal(new Vector2(-300, 700), rt.anchoredPosition);
    }

    [Fact]
    public void Completion_LandsOnTheDurationFrame_EvenWithInexactFrameSums()
    {
        // 1/60 is not exact in a float, so sixty of them need not add up to 1. Completion must
        // still fall on step 60, neither a step late nor twice.
        _h.fixedDeltaTime = 1f / 60f;
        float last = -1;
        int completions = 0;
        Tween.Float(0f, 10f, 1f, v => last = v).OnComplete(() => completions++);
        _h.Step(60);
        Assert.Equal(10f, last);
        Assert.Equal(1, completions);
        Assert.Equal(0, _h.engine.tweens.activeCount);
    }

    [Fact]
    public void Delay_HoldsTheStart_AndTheStartValueIsReadWhenItBegins()
    {
        var rt = Rect();
        var t = Tween.AnchorMove(rt, new Vector2(100, 0), 1f).SetDelay(0.5f);
        Frames(0.25f);
        // Moved during the delay. The tween starts from 50 at 0.5 s, so halfway it is at 50 + 50 /
        // 2 = 75; a start read at creation would give 50.
        rt.anchoredPosition = new Vector2(50, 0);
        Frames(0.25f);
        Assert.Equal(new Vector2(50, 0), rt.anchoredPosition);
        Frames(0.5f);
        Assert.Equal(new Vector2(75, 0), rt.anchoredPosition);
        Assert.True(t.isActive);
        Frames(0.5f);
        Assert.True(t.isComplete);
        Assert.Equal(new Vector2(100, 0), rt.anchoredPosition);
    }

    [Theory]
    [InlineData(2, false, 1.5f, 50f, 100f)]
    [InlineData(2, true, 1.5f, 50f, 0f)]
    [InlineData(3, true, 1.25f, 75f, 100f)]
    [InlineData(3, false, 2.25f, 25f, 100f)]
    public void Loops_RepeatOrBounce_AndCompleteOnceAfterTheLast(int loops, bool yoyo, float midTime, float midValue, float endValue)
    {
        float v = -1;
        int completions = 0;
        Tween.Float(0f, 100f, 1f, x => v = x).SetLoops(loops, yoyo).OnComplete(() => completions++);
        Frames(midTime);
        Assert.Equal(midValue, v, 3);
        Assert.Equal(0, completions);
        // Runs out the remaining loops plus one more second, so a second completion would be
        // noticed.
        Frames(loops - midTime + 1f);
        Assert.Equal(endValue, v);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.5f)]
    public void PausedGame_StopsScaledTweens_ButNotUnscaledOnes(bool ignoreTimeScale, float alphaAfter)
    {
        var img = Rect().gameObject.AddComponent<Image>();
        Tween.Fade(img, 0f, 1f).SetUpdate(ignoreTimeScale);
        _h.engine.time.timeScale = 0f;
        Frames(0.5f);
        // From an alpha of 1, half of a one-second fade gives 0.5; the scaled tween sees no time
        // pass and stays at 1.
        Assert.Equal(alphaAfter, img.color.a, 4);
    }

    [Fact]
    public void DestroyingTheTarget_KillsItsTweens_WithoutCompleting()
    {
        var rt = Rect();
        var img = rt.gameObject.AddComponent<Image>();
        int completions = 0;
        Tween.Fade(img, 0f, 1f).OnComplete(() => completions++);
        Tween.Scale(rt, 2f, 1f).OnComplete(() => completions++);
        Frames(0.25f);
        EngineObject.Destroy(rt.gameObject);
        // Long enough for both one-second tweens to have finished, had they survived the
        // destruction.
        Frames(1.5f);
        Assert.Equal(0, completions);
        Assert.Equal(0, _h.engine.tweens.activeCount);
    }

    [Fact]
    public void KillByObject_StopsTweensOnItsComponents_AndCompleteJumpsToTheEnd()
    {
        var rt = Rect();
        var img = rt.gameObject.AddComponent<Image>();
        var other = Rect("Other");
        int completions = 0;
        Tween.Fade(img, 0f, 1f).OnComplete(() => completions++);
        Tween.AnchorMove(rt, new Vector2(10, 0), 1f);
        Tween.AnchorMove(other, new Vector2(10, 0), 1f);
        Frames(0.25f);
        // Two are killed: the fade on the Image and the move on the RectTransform, both found
        // through their GameObject.
        Assert.Equal(2, _h.engine.tweens.Kill(rt.gameObject));
        Assert.False(_h.engine.tweens.IsTweening(img));
        Assert.True(_h.engine.tweens.IsTweening(other));
        // Killed without complete, so the fade stays where 0.25 s had brought it.
        Assert.Equal(0.75f, img.color.a, 4);
        Assert.Equal(1, _h.engine.tweens.Kill(other, complete: true));
        Assert.Equal(new Vector2(10, 0), other.anchoredPosition);
        // The only callback belongs to the fade, which was killed without completing.
        Assert.Equal(0, completions);
    }

    [Fact]
    public void ThrowingCompletion_IsLogged_AndOtherTweensFinish()
    {
        var rt = Rect();
        Tween.Float(0f, 1f, 0.25f, _ => { }).OnComplete(() => throw new InvalidOperationException("boom"));
        Tween.AnchorMove(rt, new Vector2(40, 0), 0.5f);
        // The callback throws at 0.25 s, while the move needs until 0.5 s; the exception must
        // neither leave Step nor stop the later frames.
        var ex = Record.Exception(() => Frames(0.5f));
        Assert.Null(ex);
        Assert.Contains(_h.engine.log.recent, l => l.Contains("boom") && l.Contains("completion"));
        Assert.Equal(new Vector2(40, 0), rt.anchoredPosition);
    }

    [Fact]
    public void FadesAndColour_ReachTheirTargets()
    {
        var rt = Rect();
        var img = rt.gameObject.AddComponent<Image>();
        var group = rt.gameObject.AddComponent<CanvasGroup>();
        var label = new GameObject("Label", rt).AddComponent<Text>();
        // Fades, recolouring and rotation run together on one object and its child, so this also
        // shows that they do not disturb each other.
        img.CrossFadeAlpha(0.2f, 0.5f, ignoreTimeScale: false);
        Tween.Fade(group, 0f, 0.5f);
        Tween.Recolor(label, new Color(1, 0, 0, 0.5f), 0.5f);
        Tween.Rotate(rt, 90f, 0.5f);
        Frames(0.5f);
        Assert.Equal(0.2f, img.color.a, 5);
        Assert.Equal(0f, group.alpha);
        Assert.Equal(new Color(1, 0, 0, 0.5f), label.color);
        Assert.Equal(90f, rt.localRotation);
    }
}
