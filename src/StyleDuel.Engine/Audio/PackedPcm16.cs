using System.Runtime.InteropServices;

namespace StyleDuel.Engine.Audio;

/// <summary>
/// Float samples turned to 16-bit in place, packed into the front of their own array: a long clip made as floats
/// becomes what the device plays without a second array beside the first while both are alive.
/// </summary>
public sealed class PackedPcm16 : IPcmSource
{
    private readonly float[] _storage;

    /// <summary>Samples held.</summary>
    public int count { get; }

    /// <summary>Converts the first <paramref name="count"/> samples of <paramref name="samples"/>, which the source
    /// then owns: the floats are gone.</summary>
    public PackedPcm16(float[] samples, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, samples.Length);
        _storage = samples;
        this.count = count;
        // Sample i lands in the bytes of float i / 2, which is read before it is overwritten.
        var to = Packed;
        for (int i = 0; i < count; i++)
        {
            float v = samples[i];
            to[i] = Pcm16.Convert(v);
        }
    }

    private Span<short> Packed => MemoryMarshal.Cast<float, short>(_storage.AsSpan())[..count];

    public void Read(long sampleIndex, Span<short> into)
    {
        int n = (int)Math.Clamp(count - sampleIndex, 0, into.Length);
        if (n > 0) Packed.Slice((int)sampleIndex, n).CopyTo(into);
        into[n..].Clear();
    }
}
