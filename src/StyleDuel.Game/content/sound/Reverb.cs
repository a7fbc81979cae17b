using System.Runtime.CompilerServices;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// A small room: the send is high-passed (so lows and DC never build up in the feedback loops), delayed a
/// little, fed to eight parallel damped combs and then through four all-pass stages. The wet signal is scaled
/// so its energy is about that of the send; callers mix it in. Linear and time-invariant, so a loop can be
/// rendered once with its tail and folded.
/// </summary>
internal static class Reverb
{
    private static readonly int[] _combs = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] _allPasses = [556, 441, 341, 225];

    /// <summary>The wet signal for <paramref name="send"/> (same length).</summary>
    public static float[] Wet(ReadOnlySpan<float> send, float size = 0.84f, float damp = 0.25f, float preDelay = 0.012f,
        float highPass = 250)
    {
        var wet = send.ToArray();
        Process(wet, size, damp, preDelay, highPass);
        return wet;
    }

    /// <summary>Turns <paramref name="buf"/> (the send) into its wet signal, in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Process(Span<float> buf, float size = 0.84f, float damp = 0.25f, float preDelay = 0.012f,
        float highPass = 250)
    {
        var combs = _combs.Select(d => new DampedComb(d, size, damp)).ToArray();
        var allPasses = _allPasses.Select(d => new AllPass(d, 0.5f)).ToArray();
        Biquad.HighPass(Synth.Rate, highPass).Run(buf);
        Biquad.HighPass(Synth.Rate, highPass).Run(buf);
        var delay = new float[Math.Max(1, Synth.Frames(preDelay))];
        int di = 0;
        float scale = MathF.Sqrt((1 - size * size) / combs.Length);
        for (int i = 0; i < buf.Length; i++)
        {
            float x = delay[di];
            delay[di] = buf[i];
            if (++di == delay.Length) di = 0;
            float sum = 0;
            for (int c = 0; c < combs.Length; c++) sum += combs[c].Process(x);
            float y = sum * scale;
            for (int a = 0; a < allPasses.Length; a++) y = allPasses[a].Process(y);
            buf[i] = y;
        }
    }

    /// <summary>Adds the room of <paramref name="buf"/> to itself at <paramref name="mix"/>.</summary>
    public static void Add(float[] buf, float mix, float size = 0.84f, float damp = 0.25f)
    {
        var wet = Wet(buf, size, damp);
        for (int i = 0; i < buf.Length; i++) buf[i] += wet[i] * mix;
    }
}
