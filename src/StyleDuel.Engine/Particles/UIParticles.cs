using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Particles;

/// <summary>
/// Particles on a canvas, drawn where this element sits in the UI order and clipped and faded like any
/// graphic (its colour tints them). They start at the rectangle's pivot, in canvas pixels of this element's
/// space. Simulated in Update on scaled time unless <see cref="useUnscaledTime"/>; disabling clears them.
/// Never a touch target.
/// </summary>
public sealed class UIParticles : Graphic
{
    public ParticleSettings settings = new();
    /// <summary>Play (burst, then rate emission) every time the element is enabled.</summary>
    public bool playOnEnable = true;
    public bool useUnscaledTime;

    [NotCloned] private ParticleSimulation? _sim;

    public UIParticles() { raycastTarget = false; }

    private ParticleSimulation sim => _sim ??= new ParticleSimulation();

    public bool isPlaying => _sim?.isPlaying ?? false;
    public int particleCount => _sim?.count ?? 0;
    public ParticleSimulation simulation => sim;

    public void Play() => sim.Play(settings, GameEngine.Require().random);
    public void Stop() => _sim?.Stop();
    public void Clear() => _sim?.Clear();
    /// <summary>Adds <paramref name="count"/> particles now (up to the capacity); returns how many fitted.</summary>
    public int Emit(int count) => sim.Emit(settings, count, GameEngine.Require().random);

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisable() => _sim?.Clear();

    protected internal override void Update()
    {
        if (_sim == null) return;
        var e = GameEngine.Require();
        _sim.Step(settings, useUnscaledTime ? e.time.unscaledDeltaTime : e.time.deltaTime, e.random);
    }

    internal override void Populate(ref RenderContext ctx) => _sim?.Populate(settings, ref ctx, this, drawColor);
}
