/*
 * Guards against per-frame heap allocations, which would bring garbage collection pauses. The
 * first test drives one emitter's simulation and drawing by hand and demands zero bytes. The
 * second runs whole engine frames and compares them with a baseline taken while the effects are
 * inactive. Both warm up first, so that one-time growth of buffers is not counted.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Particles;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Animation;

public sealed class SteadyFrameAllocationTests
{
    /// <summary>
    /// 120 particles per second living about 0.4 s on average settle near 48 alive, under the cap
    /// of 64, so particles keep being born and dying while the measurement runs.
    /// </summary>
    private static ParticleSettings Fountain() => new()
    {
        burstCount = 30, rate = 120f, lifetime = (0.2f, 0.6f), maxParticles = 64,
        gravity = new Vector2(0, 400), rotationSpeed = (-90f, 90f),
    };

    [Fact]
    public void ParticleStepAndDraw_AllocateNothingAfterWarmUp()
    {
        using var h = TestHost.Create();
        var go = new GameObject("Fx");
        var e = go.AddComponent<ParticleEmitter>();
        e.settings = Fountain();
        // AddComponent woke the emitter with its default settings, so it is cleared and restarted
        // to run on the new ones.
        e.Clear();
        e.Play();
        var group = new RenderGroup();
        var ctx = new RenderContext { world = Matrix3x2.Identity, clip = RectF.Infinite, alpha = 1f, group = group };
        var rng = h.engine.random;
        void Frame()
        {
            // Emptied each frame; otherwise the commands would pile up and growing the group would
            // itself allocate.
            group.Reset(0, 0, world: true);
            e.simulation.Step(e.settings, 1f / 60f, rng);
            e.Populate(ref ctx);
        }
        for (int i = 0; i < 120; i++) Frame();
        // Without live particles a result of zero bytes would prove nothing.
        Assert.True(e.particleCount > 20);
        // The least of a few windows: the runtime's tiered compilation may allocate on this thread once in a while.
        long least = long.MaxValue;
        // One clean window ends the loop: code that allocates on each frame would leave bytes in
        // all of them.
        for (int w = 0; w < 5 && least > 0; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 120; i++) Frame();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    [Fact]
    public void EngineFrames_WithParticlesAnimatorAndLoopingTween_AllocateNoMoreThanWithout()
    {
        using var h = TestHost.Create();
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var live = new GameObject("Live", canvas.transform);
        var card = new GameObject("Card", live.transform);
        card.AddComponent<Image>();
        var ui = live.AddComponent<UIParticles>();
        ui.settings = Fountain();
        var anim = live.AddComponent<Animator>();
        anim.runtimeAnimatorController = new AnimatorController().State("Idle", c => c.Loop(0.5f)
            .Scale("Card", KeyEase.Smooth, (0f, 1f), (0.25f, 1.1f), (0.5f, 1f))
            .Alpha("Card", (0f, 1f), (0.5f, 0.5f))
            .Position("Card", (0f, Vector2.Zero), (0.5f, new Vector2(0, 10))));
        var worldFx = new GameObject("WorldFx");
        worldFx.AddComponent<ParticleEmitter>().settings = Fountain();
        Tween.Float(0f, 1f, 0.3f, _ => { }).SetLoops(-1, yoyo: true).SetTarget(card);

        live.SetActive(false);
        worldFx.SetActive(false);
        h.Step(60);
        // The baseline is measured on the same scene with both effect objects inactive, so the
        // engine's own cost per frame cancels out.
        long baseline = Measure(h);

        live.SetActive(true);
        worldFx.SetActive(true);
        h.Step(120);
        Assert.True(ui.particleCount > 20);
        Assert.Equal(baseline, Measure(h));
    }

    private static long Measure(HeadlessRunner h) => AllocationProbe.LeastOverWindows(h);
}
