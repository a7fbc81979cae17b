using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// One period of each timbre, summed from its first few partials and read with linear interpolation: a table of
/// 4096 points keeps the reading error below −75 dB at eight partials. A table exists per timbre and partial
/// count, so a high note simply uses fewer partials and never aliases.
/// </summary>
internal static class Wavetable
{
    public const int Size = 4096;
    private const int FractionBits = 20;
    private const float FractionScale = 1f / (1 << FractionBits);

    private static readonly ConcurrentDictionary<(float[] harmonics, int partials, int from), float[]> _tables = new();

    /// <summary>Partials <paramref name="from"/> (0-based) up to <paramref name="partials"/> of the harmonic weights.</summary>
    public static float[] Get(float[] harmonics, int partials, int from = 0) =>
        _tables.GetOrAdd((harmonics, partials, from), key => Build(key.harmonics, key.partials, key.from));

    private static float[] Build(float[] harmonics, int partials, int from)
    {
        var table = new float[Size + 1];
        for (int j = 0; j < Size; j++)
        {
            double sum = 0;
            for (int k = from; k < partials && k < harmonics.Length; k++)
                if (harmonics[k] != 0) sum += harmonics[k] * Math.Sin(2 * Math.PI * (k + 1) * j / Size);
            table[j] = (float)sum;
        }
        table[Size] = table[0];
        return table;
    }

    /// <summary>The table's value at a 32-bit phase (the whole circle is 2^32).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Read(float[] table, uint phase)
    {
        int index = (int)(phase >> FractionBits);
        float a = table[index];
        return a + (table[index + 1] - a) * ((phase & ((1u << FractionBits) - 1)) * FractionScale);
    }

    /// <summary>Phase step per sample for a frequency.</summary>
    public static uint Increment(double freq) => (uint)(long)Math.Round(freq / Synth.Rate * 4294967296.0);

    /// <summary>A phase in [0, 2^32) from a fraction of the circle.</summary>
    public static uint Phase(double fraction) => (uint)(long)Math.Floor((fraction - Math.Floor(fraction)) * 4294967296.0);
}
