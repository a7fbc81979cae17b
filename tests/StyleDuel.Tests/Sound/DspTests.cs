/*
 * Checks the synthesiser's parts one at a time by feeding them signals whose correct output is
 * known beforehand. Sines and unit impulses go through the all-pass stage and the reverb, while
 * notes and hats are judged by where their energy falls in a Spectrum. The mastering tests build a
 * buffer by hand and compare loudness, peak and length before and after. The tests share only the
 * 44.1 kHz rate and the Gain helper, so they can run in any order.
 */
using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Tests.Sound;

/// <summary>The synthesiser's building blocks: filters, the room, oscillators and the mastering chain.</summary>
public class DspTests
{
    private const int Rate = 44100;

    /// <summary>
    /// Feeds three seconds of a unit sine and takes the largest absolute output of the last second,
    /// so the result is the gain at that frequency. The process may keep state between samples, so
    /// pass a fresh one for each frequency.
    /// </summary>
    private static double Gain(Func<float, float> process, double freq)
    {
        // Steady-state amplitude of a sine after two seconds of settling.
        double peak = 0;
        for (int i = 0; i < Rate * 3; i++)
        {
            float y = process((float)Math.Sin(2 * Math.PI * freq * i / Rate));
            if (i > Rate * 2) peak = Math.Max(peak, Math.Abs(y));
        }
        return peak;
    }

    [Theory]
    [InlineData(556, 0.5f)]
    [InlineData(225, 0.5f)]
    [InlineData(341, 0.7f)]
    public void An_all_pass_stage_passes_every_frequency_at_unity(int delay, float g)
    {
        foreach (double f in new[] { 0.5, 60, 440, 3000, 12000 })
        {
            // A new stage for each frequency, because the old delay line would still ring with the
            // previous sine.
            var stage = new AllPass(delay, g);
            Assert.Equal(1.0, Gain(stage.Process, f), 0.02);
        }
        var impulse = new AllPass(delay, g);
        double energy = 0;
        // A filter with unity gain at every frequency keeps a signal's energy, so the squared
        // outputs of a unit impulse must add up to 1.
        for (int i = 0; i < Rate * 4; i++) { float y = impulse.Process(i == 0 ? 1 : 0); energy += y * y; }
        Assert.Equal(1.0, energy, 1e-3);
    }

    [Fact]
    public void The_room_passes_no_DC_and_its_tail_dies_within_the_loop_allowance()
    {
        var steady = Reverb.Wet(Enumerable.Repeat(0.5f, Rate * 3).ToArray());
        Assert.True(steady.Skip(Rate * 2).Max(MathF.Abs) < 1e-3f, "a constant input leaves an offset in the room");

        var impulse = new float[Rate * 4];
        impulse[0] = 1;
        var tail = Reverb.Wet(impulse, size: 0.86f);
        float early = tail.Take(Rate / 2).Max(MathF.Abs);
        // The 200 samples straddle the end of the tail allowance, 100 on either side. The 1e-5
        // limit below is −100 dB in amplitude.
        float late = tail.Skip(Synth.Frames(LoopRender.TailSeconds) - 100).Take(200).Max(MathF.Abs);
        Assert.True(late < early * 1e-5f, $"the room is still at {LoudnessMeter.Db(late / early):0} dB after the loop's tail allowance");
    }

    public static TheoryData<string> Waves() => new(Enum.GetNames<Wave>());

    [Theory]
    [MemberData(nameof(Waves))]
    public void High_notes_drop_the_partials_that_would_pass_the_top(string name)
    {
        var wave = Enum.Parse<Wave>(name);
        var b = new float[Rate];
        Synth.Note(b, 0, 3100, 0.5f, 0.5f, wave, 0.01f, 0, 0.1f);
        var spectrum = new Spectrum(b);
        // This is an energy ratio, so −60 dB means one millionth of the note's total.
        double above = Spectrum.Db(spectrum.Band(Synth.TopHz + 500, 22050) / spectrum.Total);
        Assert.True(above < -60, $"{wave}: {above:0} dB above {Synth.TopHz + 500} Hz");
    }

    [Fact]
    public void Hats_sit_around_nine_kilohertz_with_nothing_fizzing_above_sixteen()
    {
        var m = new Mix(Rate * 2, 21000, 7);
        // Hits 3 and 7 are open, the other six closed.
        for (int i = 0; i < 8; i++) Drums.Hat(m, i * 0.5f, 0.05f, open: i % 4 == 3);
        Synth.TopLowPass(m.dry);
        var spectrum = new Spectrum(m.dry);
        double centre = spectrum.Band(6000, 13000) / spectrum.Total, air = Spectrum.Db(spectrum.Band(16000, 22050) / spectrum.Total);
        Assert.True(centre > 0.75, $"only {centre:P0} of the hats' energy is between 6 and 13 kHz");
        Assert.True(air < -25, $"hats put {air:0} dB of their energy above 16 kHz");
    }

    [Fact]
    public void Mastering_a_spiky_effect_reaches_its_loudness_under_the_ceiling()
    {
        // A soft tone struck by sharp bursts: plain gain to the tap loudness would put its peaks far over -1 dBTP.
        var b = new float[Rate / 2];
        for (int i = 0; i < b.Length; i++) b[i] = 0.06f * MathF.Sin(2 * MathF.PI * 300 * i / Rate) * MathF.Min(1, i / 200f) * MathF.Min(1, (b.Length - i) / 200f);
        // The bursts start at samples 2000, 6000, 10000, 14000 and 18000; the last ends at 18300,
        // inside the 22050 of the buffer.
        for (int c = 0; c < 5; c++)
            for (int i = 0; i < 300; i++) b[2000 + c * 4000 + i] += MathF.Sin(2 * MathF.PI * 2000 * i / Rate) * MathF.Exp(-i / 40f);
        // Peak plus the gain still needed, less the ceiling: a 0 dBTP peak needing 4 dB under a −1
        // ceiling gives 5. Without this guard the test could pass on a signal that never needs
        // limiting.
        double over = LoudnessMeter.TruePeak(b) + Mastering.Target(SoundKind.Tap) - LoudnessMeter.Integrated(b, Rate) - Mastering.CeilingDbtp;
        Assert.True(over > 3, $"the fixture only needs {over:0.0} dB of limiting");

        var clip = Mastering.Effect(b, SoundKind.Tap);
        Assert.Equal(Mastering.Target(SoundKind.Tap), LoudnessMeter.Integrated(clip, Rate), 1.0);
        Assert.True(LoudnessMeter.TruePeak(clip) <= Mastering.CeilingDbtp + 0.01);
        Assert.Equal(0f, clip[0]);
        Assert.Equal(0f, clip[^1]);
        Assert.True(Math.Abs(LoudnessMeter.Dc(clip)) < 1e-4);
    }

    [Fact]
    public void Trimming_keeps_the_whole_tail_and_ends_on_zero()
    {
        // The second half stays silent, which gives the trim something to remove.
        var b = new float[Rate * 2];
        for (int i = 0; i < Rate; i++) b[i] = MathF.Sin(2 * MathF.PI * 440 * i / Rate) * MathF.Exp(-i / 4410f);
        var clip = Mastering.TrimTail(b);
        // The tone falls 8.7 dB every 100 ms: -65 dB is reached after about 0.75 s.
        Assert.InRange(clip.Length / (float)Rate, 0.7f, 0.8f);
        Assert.Equal(0f, clip[^1]);
    }
}
