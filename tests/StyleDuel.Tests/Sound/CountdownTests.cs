/*
 * Measures the generated countdown clip as a signal and then checks that a match plays it. Level,
 * Pitch and Seconds take loudness, strongest frequency and duration from stretches of the sample
 * array, where second t starts at index t * Rate. The last test opens a match with a recording
 * audio backend, submits, and looks at the clip on the timer source.
 */
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Match;
using StyleDuel.Tests.Match;

namespace StyleDuel.Tests.Sound;

/// <summary>The scoring countdown: a tick each second, the last three rising, a longer two-tone chime at zero.</summary>
public class CountdownTests
{
    private const int Rate = 44100;

    /// <summary>Strongest frequency in a stretch of the clip, between 500 Hz and 5 kHz.</summary>
    private static double Pitch(float[] s, int from, int length)
    {
        var window = new float[Spectrum.Size];
        // Copies at most one spectrum window and never past the end of the clip; whatever is not
        // filled stays zero.
        Array.Copy(s, from, window, 0, Math.Min(Math.Min(length, Spectrum.Size), s.Length - from));
        return new Spectrum(window).Peak(500, 5000);
    }

    /// <summary>
    /// Peak absolute amplitude. Max throws on an empty sequence, so the stretch must begin inside
    /// the clip.
    /// </summary>
    private static float Level(float[] s, int from, int length) => s.Skip(from).Take(length).Max(MathF.Abs);

    /// <summary>How long the sound starting at <paramref name="from"/> stays within 40 dB of its own peak.</summary>
    private static double Seconds(float[] s, int from, int limit)
    {
        float peak = Level(s, from, limit);
        int last = from;
        // 40 dB down is a hundredth of the amplitude, hence 0.01. The last sample above that marks
        // the end, so short dips in between do not cut the sound off.
        for (int i = from; i < Math.Min(s.Length, from + limit); i++) if (MathF.Abs(s[i]) > peak * 0.01f) last = i;
        return (last - from) / (double)Rate;
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(9)]
    public void Ticks_fall_on_each_second_and_rise_into_a_chime_at_zero(int n)
    {
        var s = SoundBank.Countdown(n).samples;
        float loudest = s.Max(MathF.Abs);
        for (int t = 0; t <= n; t++)
        {
            // Looks at the first 50 ms of each second. The next check takes 100 ms from the half
            // second on, which must be nearly silent; it is left out at zero, where the chime ends
            // the clip.
            Assert.True(Level(s, t * Rate, Rate / 20) > loudest * 0.3f, $"no tick at {t} s");
            if (t < n) Assert.True(Level(s, t * Rate + Rate / 2, Rate / 10) < loudest * 0.003f, $"sound between the ticks after {t} s");
        }

        var pitches = Enumerable.Range(0, n).Select(t => Pitch(s, t * Rate, Rate / 25)).ToArray();
        double plain = Pitch(SoundBank.CountdownTickClip.samples, 0, Rate / 25);
        for (int t = 0; t < n - Countdown.RisingTicks; t++) Assert.Equal(plain, pitches[t], 15);
        // Starts at tick 1 at the earliest, because tick 0 has no predecessor to rise above. Each
        // step must be more than 8 percent higher.
        for (int t = Math.Max(1, n - Countdown.RisingTicks); t < n; t++)
            Assert.True(pitches[t] > pitches[t - 1] * 1.08, $"tick {t} ({pitches[t]:0} Hz) does not rise above {pitches[t - 1]:0} Hz");

        int zero = n * Rate;
        // Samples the first 80 ms and then a stretch from 120 ms on, one for each tone of the
        // chime.
        double first = Pitch(s, zero, Rate * 8 / 100), second = Pitch(s, zero + Rate * 12 / 100, Rate / 12);
        Assert.True(Math.Abs(first - second) > first * 0.2, $"zero chime is one tone ({first:0} / {second:0} Hz)");
        Assert.True(Seconds(s, zero, Rate) > 3 * Seconds(s, 0, Rate / 2), "zero chime is not longer than a tick");
    }

    [Fact]
    public void A_countdown_of_zero_is_the_chime_alone()
    {
        var s = SoundBank.Countdown(0).samples;
        Assert.InRange(s.Length / (float)Rate, 0.2f, 1f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_match_plays_the_countdown_of_the_drawn_length(int seconds)
    {
        var audio = new RecordingAudioBackend();
        using var h = MatchHost.Open(audio: audio);
        // With a single entry to draw from, the length is certain. It has to be set before Submit,
        // which starts the countdown.
        GameController.instance!.AIReadyTime = new() { seconds };
        MatchHost.Submit(h);
        var timer = GameplaySoundController.instance!.audioList[GameplayAudioLibrary.timer];
        // Requires the same object, so SoundBank must return one shared clip for repeated requests
        // of a length.
        Assert.Same(SoundBank.Countdown(seconds), timer.sources[0].clip);
        Assert.True(timer.sources[0].isPlaying);
        // The chime at zero has rung out before the countdown stops the sound a second later.
        Assert.InRange(timer.sources[0].clip!.length, seconds + 0.2f, seconds + 1f);
    }
}
