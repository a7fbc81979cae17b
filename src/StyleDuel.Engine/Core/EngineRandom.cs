namespace StyleDuel.Engine;

/// <summary>The game's one seedable random source.</summary>
public sealed class EngineRandom
{
    private System.Random _rng;
    public int seed { get; private set; }

    public EngineRandom(int seed) { this.seed = seed; _rng = new System.Random(seed); }

    /// <summary>A seed taken from the clock's present UTC ticks (both halves folded in), for runs given no seed.</summary>
    public static int SeedFrom(IClock clock)
    {
        long ticks = clock.UtcNow.Ticks;
        return (int)ticks ^ (int)(ticks >> 32);
    }

    public void InitState(int newSeed) { seed = newSeed; _rng = new System.Random(newSeed); }

    /// <summary>Uniform integer in [min, maxExclusive); returns min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _rng.Next(min, maxExclusive);

    /// <summary>Uniform float in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // 2^24 steps including both ends, so max itself can come up.
        int step = _rng.Next(0, (1 << 24) + 1);
        return min + (max - min) * (step / (float)(1 << 24));
    }

    /// <summary>Uniform float in [0, 1], both ends included.</summary>
    public float value => Range(0f, 1f);
}
