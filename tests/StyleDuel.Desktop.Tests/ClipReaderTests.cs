/*
 * Checks the samples a ClipReader writes, using clips whose levels make them easy to read: a
 * steady level exposes the fades, a ramp tells which frame is playing. A reader goes on where its
 * last read stopped, so the order of reads, BeginFadeOut and Restart matters. ClipHeldAs builds
 * one clip from floats, 16-bit samples or a source read on demand, so that looping and block reads
 * can be held to the same result for different storage.
 */
using StyleDuel.Desktop.Audio;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Tests;

/// <summary>How music reaches the stream: loop point, fade-in at the start, fade-out on stop.</summary>
public class ClipReaderTests
{
    private const int Rate = 44100;

    private static AudioClip Steady(float level, int frames, int loopStart = 0) =>
        new("steady", Enumerable.Repeat(level, frames).ToArray()) { isMusic = true, loopStart = loopStart };

    /// <summary>
    /// Allots one short per frame, which fits mono clips only; the stereo case sizes its own chunk.
    /// </summary>
    private static short[] Read(ClipReader reader, int frames)
    {
        var chunk = new short[frames];
        reader.Read(chunk);
        return chunk;
    }

    /// <summary>
    /// Sees steps inside one read only, not the one between two reads, so the fade-out case checks
    /// its first sample separately.
    /// </summary>
    private static int MaxStep(short[] s)
    {
        int max = 0;
        for (int i = 1; i < s.Length; i++) max = Math.Max(max, Math.Abs(s[i] - s[i - 1]));
        return max;
    }

    [Fact]
    public void Start_fades_in_over_15_ms_without_a_jump()
    {
        var out_ = Read(new ClipReader(Steady(0.5f, Rate), loop: true, fadeIn: true), 2000);
        // 15 ms is 661.5 frames, cut to 661: the level climbs about 25 a frame on average, so the
        // middle check allows some 8 frames either way, and full level is asked for at frame 662.
        int fade = (int)(ClipReader.FadeInSeconds * Rate);
        Assert.Equal(0, out_[0]);
        Assert.InRange(out_[fade / 2], 16383 / 2 - 200, 16383 / 2 + 200);
        Assert.Equal(Pcm16.Convert(0.5f), out_[fade + 1]);
        // A straight start would jump by half of full scale; the fade moves in steps under 2 % of it.
        Assert.True(MaxStep(out_) < 100, $"largest step {MaxStep(out_)}");
    }

    [Fact]
    public void An_effect_starts_on_its_first_sample()
    {
        var out_ = Read(new ClipReader(Steady(0.5f, Rate), loop: false, fadeIn: false), 100);
        Assert.All(out_, s => Assert.Equal(Pcm16.Convert(0.5f), s));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_plays_from_the_start_again_after_an_end_or_a_fade_out(bool fadedOut)
    {
        // Frame i holds i / 1000; played once to the end, or stopped with a fade part-way, then started again.
        var clip = ClipHeldAs(Held.Floats, Enumerable.Range(0, 1000).Select(i => i / 1000f).ToArray(), 0);
        var reader = new ClipReader(clip, loop: false, fadeIn: false);
        // Both paths ask for more than the clip's 1000 frames, 5100 or 1500 in all, so the reader
        // has ended before Restart.
        if (fadedOut) { Read(reader, 100); reader.BeginFadeOut(); Read(reader, 5000); }
        else Read(reader, 1500);
        Assert.True(reader.Ended);
        reader.Restart(loop: true);
        var again = Read(reader, 1200);
        Assert.False(reader.Ended);
        Assert.Equal(Pcm16.Convert(0.5f), again[500]);
        // Restart's loop: true replaces the constructor's false: 1199 wraps by 1000 to frame 199.
        Assert.Equal(Pcm16.Convert(0.199f), again[1199]);
    }

    [Fact]
    public void Stop_fades_out_over_80_ms_then_reads_silence()
    {
        var reader = new ClipReader(Steady(0.5f, Rate), loop: true, fadeIn: true);
        // Gets past the fade-in, so the fade-out starts from the full level.
        Read(reader, 2000);
        reader.BeginFadeOut();
        int fade = (int)(ClipReader.FadeOutSeconds * Rate);
        var out_ = Read(reader, fade + 500);
        Assert.Equal(Pcm16.Convert(0.5f), out_[0]);
        Assert.True(MaxStep(out_) < 100, $"largest step {MaxStep(out_)}");
        Assert.All(out_[fade..], s => Assert.Equal(0, s));
        Assert.True(reader.Ended);
    }

    public enum Held { Floats, Pcm16, Source }

    private sealed class ArraySource(short[] pcm) : IPcmSource
    {
        /// <summary>
        /// AsSpan throws when a request runs past the array, so the reader has to split its reads
        /// at the clip's end.
        /// </summary>
        public void Read(long sampleIndex, Span<short> into) => pcm.AsSpan((int)sampleIndex, into.Length).CopyTo(into);
    }

    private static AudioClip ClipHeldAs(Held held, float[] samples, int loopStart, int channels = 1) => held switch
    {
        Held.Floats => new AudioClip("ramp", samples, 44100, channels) { isMusic = true, loopStart = loopStart },
        Held.Pcm16 => new AudioClip("ramp", Pcm16.From(samples), 44100, channels) { isMusic = true, loopStart = loopStart },
        _ => new AudioClip("ramp", new ArraySource(Pcm16.From(samples)), samples.Length, 44100, channels) { isMusic = true, loopStart = loopStart },
    };

    [Theory]
    [InlineData(Held.Floats)]
    [InlineData(Held.Pcm16)]
    [InlineData(Held.Source)]
    public void Looping_returns_to_the_loop_start_so_an_intro_plays_once(Held held)
    {
        // Frame i holds i / 1000: an intro of 300 frames, then a loop of 700.
        var samples = Enumerable.Range(0, 1000).Select(i => i / 1000f).ToArray();
        var clip = ClipHeldAs(held, samples, 300);
        var reader = new ClipReader(clip, loop: true, fadeIn: true);
        // Uses up the intro and the first pass of the loop, so next[0] is the first frame after
        // the jump; 700 frames later it jumps again.
        Read(reader, 1000);
        var next = Read(reader, 800);
        Assert.Equal(Pcm16.Convert(0.3f), next[0]);
        Assert.Equal(Pcm16.Convert(0.999f), next[699]);
        Assert.Equal(Pcm16.Convert(0.3f), next[700]);
        Assert.False(reader.Ended);
    }

    [Fact]
    public void A_clip_played_once_ends_with_silence()
    {
        var reader = new ClipReader(Steady(0.25f, 1000), loop: false, fadeIn: true);
        var out_ = Read(reader, 1500);
        Assert.Equal(Pcm16.Convert(0.25f), out_[999]);
        Assert.All(out_[1000..], s => Assert.Equal(0, s));
        Assert.True(reader.Ended);
    }

    [Theory]
    [InlineData(Held.Pcm16)]
    [InlineData(Held.Source)]
    public void Reading_in_blocks_plays_the_same_as_frame_by_frame(Held held)
    {
        // Stereo, an intro and a loop, the fade-in, a fade-out begun mid-track: chunk edges fall everywhere.
        var samples = Enumerable.Range(0, 2 * 3000).Select(i => MathF.Sin(i * 0.013f) * 0.8f).ToArray();
        short[] Play(int framesPerRead)
        {
            var reader = new ClipReader(ClipHeldAs(held, samples, 1234, channels: 2), loop: true, fadeIn: true);
            var all = new List<short>();
            var chunk = new short[2 * framesPerRead];
            for (int read = 0; read < 12000; read += framesPerRead)
            {
                // 7 * 777 = 5439 is a read boundary for both block sizes, so the fade begins on
                // the same frame in each run.
                if (read == 7 * 777) reader.BeginFadeOut();
                reader.Read(chunk);
                all.AddRange(chunk);
            }
            // Blocks of 777 overshoot to 12432 frames; the surplus is cut so both runs compare at
            // equal length.
            return all.Take(2 * 12000).ToArray();
        }
        Assert.Equal(Play(1), Play(777));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void A_loop_start_outside_the_clip_is_refused(int loopStart)
    {
        // The last frame is 999, so 1000 is just outside. Steady sets loopStart while building the
        // clip, so the refusal comes before any reader exists.
        Assert.Throws<ArgumentOutOfRangeException>(() => Steady(0.1f, 1000, loopStart));
    }
}
