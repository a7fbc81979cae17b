using System.Text;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Tools;

/// <summary>
/// Writes a clip as a 16-bit PCM WAV file. A clip with a loop start also gets a sampler chunk marking the loop
/// (from the loop start to the last frame), so audio editors and samplers loop it where the game does.
/// </summary>
public static class WavFile
{
    public static void Write(string path, AudioClip clip, int loopStart = -1)
    {
        using var fs = File.Create(path);
        Write(fs, clip, loopStart);
    }

    public static void Write(Stream stream, AudioClip clip, int loopStart = -1)
    {
        int channels = clip.channels, rate = clip.frequency, frames = clip.samplesPerChannel;
        // From the counts: asking a 16-bit track for its float samples would widen (and keep) a copy of it.
        int dataBytes = frames * channels * 2;
        bool loop = loopStart >= 0 && loopStart < frames;
        int smplBytes = loop ? 36 + 24 : 0;
        using var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        w.Write(4 + (8 + 16) + (8 + dataBytes) + (loop ? 8 + smplBytes : 0));
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        if (clip.pcm16 is { } pcm) foreach (short s in pcm) w.Write(s);
        else foreach (float s in clip.samples) w.Write(Pcm16.Convert(s));
        if (!loop) return;
        w.Write("smpl"u8);
        w.Write(smplBytes);
        w.Write(0); w.Write(0);                       // manufacturer, product
        w.Write(1_000_000_000 / rate);                // sample period in nanoseconds
        w.Write(60); w.Write(0);                      // unity note (middle C), pitch fraction
        w.Write(0); w.Write(0);                       // SMPTE format and offset
        w.Write(1); w.Write(0);                       // one loop, no extra data
        w.Write(0); w.Write(0);                       // loop id, forward loop
        w.Write(loopStart); w.Write(frames - 1);      // first and last frame of the loop
        w.Write(0); w.Write(0);                       // fraction, play count (endless)
    }
}
