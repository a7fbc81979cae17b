namespace StyleDuel.Game.Content.Art;

/// <summary>Small deterministic generator seeded from text, so the same sprite key always scatters the same way
/// (string.GetHashCode differs between runs).</summary>
internal struct Rng
{
    private ulong _s;

    public Rng(string seed)
    {
        ulong h = 14695981039346656037UL;
        foreach (char ch in seed) { h ^= ch; h *= 1099511628211UL; }
        _s = h | 1;
    }

    public float Next()
    {
        _s ^= _s << 13; _s ^= _s >> 7; _s ^= _s << 17;
        return (_s >> 40) / (float)(1UL << 24);
    }

    public float Range(float a, float b) => a + (b - a) * Next();
    public int Int(int n) => Math.Min(n - 1, (int)(Next() * n));
}
