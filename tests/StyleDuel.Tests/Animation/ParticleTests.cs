/*
 * Runs particle emitters inside a headless engine and checks how many particles live, where they
 * fly, how they are drawn and when they are cleared. xUnit builds a new instance per test, so each
 * test gets its own engine, which Dispose closes. World builds an emitter, the test calls Play or
 * relies on playOnEnable, and Frames or Step moves the clock. Counts read right after Play or
 * activation are those of the burst alone, before any step.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Particles;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Animation;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// A power of two, so 1/64 s is exact in a float and 0.5 s is exactly 32 steps; lifetimes then
    /// end on a predictable step.
    /// </summary>
    private const int Fps = 64;
    private readonly HeadlessRunner _h;

    public ParticleTests()
    {
        _h = TestHost.Create();
        _h.fixedDeltaTime = 1f / Fps;
    }

    public void Dispose() => _h.Dispose();

    private void Frames(float seconds) => _h.Step((int)MathF.Round(seconds * Fps));

    /// <summary>
    /// With playOnEnable false the caller has to call Play; with true the last SetActive starts the
    /// burst from the settings just written.
    /// </summary>
    private static ParticleEmitter World(Action<ParticleSettings> setup, bool playOnEnable = false)
    {
        // Configured while inactive: outside a scene build, AddComponent wakes the emitter at once.
        var go = new GameObject("Sparks");
        go.SetActive(false);
        var e = go.AddComponent<ParticleEmitter>();
        e.playOnEnable = playOnEnable;
        setup(e.settings);
        go.SetActive(true);
        return e;
    }

    [Fact]
    public void Burst_LivesItsLifetime_ThenStops()
    {
        var e = World(s => { s.burstCount = 12; s.lifetime = (1f, 1f); });
        e.Play();
        Assert.Equal(12, e.particleCount);
        Frames(0.5f);
        Assert.Equal(12, e.particleCount);
        Assert.True(e.isPlaying);
        Frames(0.5f);
        Assert.Equal(0, e.particleCount);
        Assert.False(e.isPlaying);
    }

    [Fact]
    public void MixedLifetimes_ThinOutSteadily_AndAllGoByTheLongest()
    {
        var e = World(s => { s.burstCount = 100; s.lifetime = (0.5f, 1.5f); });
        e.Play();
        var counts = new List<int>();
        for (int i = 0; i < 1.5f * Fps; i++) { _h.Step(); counts.Add(e.particleCount); }
        // Index i holds the count after i + 1 steps. Index 28 is 29/64 s, before the shortest
        // lifetime of 0.5 s, so all 100 remain; index 63 is 1 s, mid-range, so roughly half should
        // be left.
        Assert.Equal(100, counts[(int)(0.45f * Fps)]);
        Assert.InRange(counts[Fps - 1], 25, 75);
        // Matching its own descending sort means the count never rises between steps.
        Assert.Equal(counts.OrderByDescending(c => c), counts);
        Assert.Equal(0, counts[^1]);
    }

    [Fact]
    public void Rate_EmitsForItsDuration_AndCapacityCaps()
    {
        var e = World(s => { s.burstCount = 0; s.rate = 32f; s.duration = 1f; s.lifetime = (10f, 10f); });
        e.Play();
        // 32 per second for 1 s gives 32. Lifetimes of 10 s keep them alive, so an unchanged count
        // a second later shows that emission ended.
        Frames(1f);
        Assert.Equal(32, e.particleCount);
        Frames(1f);
        Assert.Equal(32, e.particleCount);
        Assert.False(e.simulation.emitting);
        e.settings.maxParticles = 40;
        // Room left is 40 - 32 = 8, so a request for 100 adds and returns 8.
        Assert.Equal(8, e.Emit(100));
        Assert.Equal(40, e.particleCount);
    }

    [Theory]
    [InlineData(90f, 0f, 50f)]    // down (y grows downwards)
    [InlineData(-90f, 0f, -50f)]  // up
    [InlineData(0f, 50f, 0f)]     // right
    public void Direction_IsDegreesClockwiseFromRight(float direction, float x, float y)
    {
        var e = World(s => { s.burstCount = 1; s.spread = 0f; s.direction = direction; s.speed = (100f, 100f); s.lifetime = (5f, 5f); });
        e.Play();
        Frames(0.5f);
        var p = e.simulation.particles[0].position;
        // 100 units per second for 0.5 s is 50 units along the direction. The tolerance absorbs
        // float trigonometry, where the cosine of 90 degrees is not exactly zero.
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
    }

    [Fact]
    public void UnscaledEmitter_RunsThroughAPause_ScaledOneWaits()
    {
        var scaled = World(s => { s.burstCount = 5; s.lifetime = (0.5f, 0.5f); });
        var unscaled = World(s => { s.burstCount = 5; s.lifetime = (0.5f, 0.5f); });
        unscaled.useUnscaledTime = true;
        scaled.Play();
        unscaled.Play();
        _h.engine.time.timeScale = 0f;
        Frames(1f);
        Assert.Equal(5, scaled.particleCount);
        Assert.Equal(0, unscaled.particleCount);
    }

    [Fact]
    public void EachParticle_IsDrawnAsASprite_FadedByItsCanvasGroup()
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var fx = new GameObject("Confetti", canvas.transform);
        fx.SetActive(false);
        fx.AddComponent<CanvasGroup>().alpha = 0.5f;
        var ui = fx.AddComponent<UIParticles>();
        ui.settings.burstCount = 7;
        // White at both ends keeps the particle's own alpha at 1, so the 0.5 checked below can
        // only come from the canvas group.
        ui.settings.startColor = ui.settings.endColor = Color.white;
        fx.SetActive(true);
        var world = World(s => { s.burstCount = 3; s.endColor = Color.white; }, playOnEnable: true);
        _h.Step();
        var items = _h.engine.drawList.Items.ToArray();
        var uiCmds = items.Where(c => ReferenceEquals(c.source.target, fx)).ToArray();
        Assert.Equal(7, uiCmds.Length);
        Assert.All(uiCmds, c => { Assert.Equal(DrawKind.Sprite, c.kind); Assert.NotNull(c.sprite); Assert.Equal(0.5f, c.color.a, 4); });
        Assert.Equal(3, items.Count(c => ReferenceEquals(c.source.target, world.gameObject)));
    }

    [Fact]
    public void Deactivating_ClearsParticles_AndPlayOnEnableBurstsAgain()
    {
        var e = World(s => { s.burstCount = 9; s.lifetime = (5f, 5f); }, playOnEnable: true);
        Assert.Equal(9, e.particleCount);
        e.gameObject.SetActive(false);
        Assert.Equal(0, e.particleCount);
        e.gameObject.SetActive(true);
        Assert.Equal(9, e.particleCount);
    }

    [Fact]
    public void Instantiated_Emitter_HasItsOwnSettingsAndParticles()
    {
        var e = World(s => { s.burstCount = 4; s.lifetime = (5f, 5f); });
        e.Play();
        var copy = EngineObject.Instantiate(e);
        // The source is playing with 4 particles when it is cloned; the live particles are not
        // carried over.
        Assert.Equal(0, copy.particleCount);
        copy.settings.burstCount = 2;
        copy.Play();
        Assert.Equal(2, copy.particleCount);
        Assert.Equal(4, e.particleCount);
        Assert.Equal(4, e.settings.burstCount);
    }

    [Fact]
    public void SameSeed_GivesTheSameParticles()
    {
        static Vector2[] Shot(int seed)
        {
            using var h = TestHost.Create(seed: seed);
            var e = World(s => { s.burstCount = 6; s.speed = (50f, 300f); s.lifetime = (5f, 5f); });
            e.Play();
            h.Step(10);
            // Positions are copied into an array before the using disposes this engine.
            return e.simulation.particles.ToArray().Select(p => p.position).ToArray();
        }
        Assert.Equal(Shot(3), Shot(3));
        Assert.NotEqual(Shot(3), Shot(4));
    }
}
