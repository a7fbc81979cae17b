using System.Numerics;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Particles;

/// <summary>
/// The particle state shared by <see cref="ParticleEmitter"/> and <see cref="UIParticles"/>: a fixed array
/// sized by <see cref="ParticleSettings.maxParticles"/> (resized only when that changes), so steady frames
/// allocate nothing. Randomness comes from the engine's seeded random.
/// </summary>
public sealed class ParticleSimulation
{
    private Particle[] _items = Array.Empty<Particle>();
    private int _count;
    private bool _emitting;
    private float _emitClock, _emitCarry;

    public int count => _count;
    /// <summary>Rate emission still running.</summary>
    public bool emitting => _emitting;
    /// <summary>Emitting, or particles still alive.</summary>
    public bool isPlaying => _emitting || _count > 0;
    public ReadOnlySpan<Particle> particles => _items.AsSpan(0, _count);

    /// <summary>Emits the burst and starts rate emission (if the settings have a rate).</summary>
    public void Play(ParticleSettings s, EngineRandom rng)
    {
        _emitting = s.rate > 0f;
        _emitClock = 0f;
        _emitCarry = 0f;
        Emit(s, s.burstCount, rng);
    }

    /// <summary>Stops emitting; live particles play out.</summary>
    public void Stop() => _emitting = false;

    public void Clear()
    {
        _count = 0;
        _emitting = false;
    }

    /// <summary>Adds up to <paramref name="n"/> particles at the origin; returns how many fitted.</summary>
    public int Emit(ParticleSettings s, int n, EngineRandom rng)
    {
        EnsureCapacity(s.maxParticles);
        int made = 0;
        for (; made < n && _count < _items.Length; made++)
        {
            float angle = (s.direction + rng.Range(-0.5f, 0.5f) * s.spread) * (MathF.PI / 180f);
            float sp = rng.Range(s.speed.min, s.speed.max);
            var p = new Particle
            {
                velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * sp,
                lifetime = MathF.Max(0.0001f, rng.Range(s.lifetime.min, s.lifetime.max)),
                spin = rng.Range(s.rotationSpeed.min, s.rotationSpeed.max),
                rotation = s.randomStartRotation ? rng.Range(0f, 360f) : 0f,
            };
            if (s.emitRadius > 0f)
            {
                float a = rng.Range(0f, 2f * MathF.PI), r = s.emitRadius * 0.5f * MathF.Sqrt(rng.value);
                p.position = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
            _items[_count++] = p;
        }
        return made;
    }

    /// <summary>Ages, moves and retires particles, then emits this step's share of the rate.</summary>
    public void Step(ParticleSettings s, float dt, EngineRandom rng)
    {
        if (dt <= 0f) return;
        var g = s.gravity * dt;
        for (int i = 0; i < _count;)
        {
            ref var p = ref _items[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                _items[i] = _items[--_count];
                continue;
            }
            p.velocity += g;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
            i++;
        }
        if (!_emitting) return;
        float span = s.duration > 0f ? MathF.Min(dt, s.duration - _emitClock) : dt;
        _emitClock += dt;
        _emitCarry += s.rate * MathF.Max(0f, span);
        int n = (int)_emitCarry;
        _emitCarry -= n;
        if (n > 0) Emit(s, n, rng);
        if (s.duration > 0f && _emitClock >= s.duration) _emitting = false;
    }

    /// <summary>Adds one sprite command per particle, placed through <paramref name="ctx"/>.world.</summary>
    public void Populate(ParticleSettings s, ref RenderContext ctx, Component source, Color tint)
    {
        if (_count == 0) return;
        var m = ctx.world;
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        float scale = (sx + sy) * 0.5f;
        float baseRot = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        var sprite = s.sprite ?? ParticleSprites.softDot;
        float aspect = sprite.width / sprite.height;
        var src = new GameObjectRef(source.gameObject);
        for (int i = 0; i < _count; i++)
        {
            ref readonly var p = ref _items[i];
            float u = p.age / p.lifetime;
            var c = Color.Lerp(s.startColor, s.endColor, u) * tint;
            float h = (s.startSize + (s.endSize - s.startSize) * u) * scale, w = h * aspect;
            var at = Vector2.Transform(p.position, m);
            float rot = baseRot + p.rotation;
            ctx.Emit(new DrawCommand
            {
                kind = DrawKind.Sprite,
                sprite = sprite,
                dest = new RectF(at.X - w * 0.5f, at.Y - h * 0.5f, w, h),
                originX = at.X, originY = at.Y,
                rotation = MathF.Abs(rot) < 0.01f ? 0f : rot,
                color = c.WithAlpha(c.a * ctx.alpha),
                clip = ctx.clip,
                scale = scale,
                source = src,
            });
        }
    }

    private void EnsureCapacity(int max)
    {
        max = Math.Max(0, max);
        if (_items.Length == max) return;
        var next = new Particle[max];
        _count = Math.Min(_count, max);
        Array.Copy(_items, next, _count);
        _items = next;
    }
}
