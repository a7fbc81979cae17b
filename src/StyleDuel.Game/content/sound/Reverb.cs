namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// A small Schroeder room (four damped combs into two all-passes). For loops it runs over the buffer twice and keeps
/// the second pass, so the tail of the last bar rings into the first and the loop point is seamless.
/// </summary>
internal static class Reverb
{
    private static readonly int[] _combs = [1557, 1617, 1491, 1422];
    private static readonly int[] _allpasses = [556, 225];

    public static void Apply(float[] buf, float mix, float feedback = 0.8f, float damp = 0.3f, bool loop = false)
    {
        var comb = _combs.Select(d => new float[d]).ToArray();
        var combIdx = new int[comb.Length];
        var combLp = new float[comb.Length];
        var ap = _allpasses.Select(d => new float[d]).ToArray();
        var apIdx = new int[ap.Length];
        var dry = (float[])buf.Clone();
        int passes = loop ? 2 : 1;
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = 0; i < dry.Length; i++)
            {
                float input = dry[i] * 0.25f, wet = 0;
                for (int c = 0; c < comb.Length; c++)
                {
                    float y = comb[c][combIdx[c]];
                    combLp[c] = y * (1 - damp) + combLp[c] * damp;
                    comb[c][combIdx[c]] = input + combLp[c] * feedback;
                    combIdx[c] = (combIdx[c] + 1) % comb[c].Length;
                    wet += y;
                }
                for (int a = 0; a < ap.Length; a++)
                {
                    float b = ap[a][apIdx[a]];
                    ap[a][apIdx[a]] = wet + b * 0.5f;
                    wet = b - wet * 0.5f;
                    apIdx[a] = (apIdx[a] + 1) % ap[a].Length;
                }
                if (pass == passes - 1) buf[i] = dry[i] + wet * mix;
            }
        }
    }
}
