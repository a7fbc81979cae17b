using System.Numerics;

namespace StyleDuel.Engine.Particles;

/// <summary>One live particle (a value in the simulation's fixed array).</summary>
public struct Particle
{
    public Vector2 position, velocity;
    public float age, lifetime;
    public float rotation, spin;
}
