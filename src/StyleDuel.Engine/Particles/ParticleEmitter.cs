using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Particles;

/// <summary>
/// World-space particles, drawn among the world sprites by <see cref="sortingOrder"/>. Particles live in this
/// object's space (they move with it). Simulated in Update on scaled time unless <see cref="useUnscaledTime"/>.
/// Disabling or deactivating clears them.
/// </summary>
public sealed class ParticleEmitter : Behaviour, ICustomRenderer
{
    public ParticleSettings settings = new();
    /// <summary>Play (burst, then rate emission) every time the emitter is enabled.</summary>
    public bool playOnEnable = true;
    public bool useUnscaledTime;
    public int sortingOrder;
    /// <summary>Multiplied with each particle's colour.</summary>
    public Color color = Color.white;

    [NotCloned] private ParticleSimulation? _sim;

    private ParticleSimulation sim => _sim ??= new ParticleSimulation();
    int ICustomRenderer.sortingOrder => sortingOrder;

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

    public void Populate(ref RenderContext ctx) => _sim?.Populate(settings, ref ctx, this, color);
}
