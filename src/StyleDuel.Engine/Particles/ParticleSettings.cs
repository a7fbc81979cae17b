using System.Numerics;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Particles;

/// <summary>
/// How particles are born, move and look. Units: the emitter's space (canvas pixels for UI, world units for
/// world emitters), seconds, degrees. Angles run clockwise from +x (y is down), so -90 is straight up.
/// Each emitter copy gets its own settings when instantiated.
/// </summary>
public sealed class ParticleSettings : ICloneableField
{
    /// <summary>Drawn per particle at its size (height; width follows the sprite's aspect). Null: a soft round dot.</summary>
    public Sprite? sprite;
    /// <summary>Particles emitted at once by Play.</summary>
    public int burstCount = 20;
    /// <summary>Particles per second while playing, after the burst (0: burst only).</summary>
    public float rate;
    /// <summary>Seconds of rate emission after Play (0: until Stop).</summary>
    public float duration;
    /// <summary>Live particles at most; emission beyond it is dropped.</summary>
    public int maxParticles = 128;
    public (float min, float max) lifetime = (1f, 1f);
    public (float min, float max) speed = (100f, 200f);
    /// <summary>Centre of the emission cone in degrees.</summary>
    public float direction = -90f;
    /// <summary>Full width of the emission cone in degrees (360: every direction).</summary>
    public float spread = 360f;
    /// <summary>Particles start at a random point of a disc this wide (0: at the emitter).</summary>
    public float emitRadius;
    /// <summary>Acceleration in units per second squared (positive y falls).</summary>
    public Vector2 gravity;
    /// <summary>Colour at birth and at death, blended over each particle's life.</summary>
    public Color startColor = Color.white, endColor = Color.white.WithAlpha(0f);
    public float startSize = 16f, endSize = 16f;
    /// <summary>Spin in degrees per second, picked per particle.</summary>
    public (float min, float max) rotationSpeed = (0f, 0f);
    /// <summary>Start each particle at a random angle (confetti) instead of 0.</summary>
    public bool randomStartRotation;

    public ParticleSettings Clone() => (ParticleSettings)MemberwiseClone();

    object ICloneableField.CloneFor(CloneMap map) => Clone();
}
