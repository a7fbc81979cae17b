using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Tests.Sound;

public class LoudnessMeterTests
{
    private static float[] Sine(double freq, double amp, double seconds, int rate = 44100, double phase = 0)
    {
        var s = new float[(int)(seconds * rate)];
        for (int i = 0; i < s.Length; i++) s[i] = (float)(amp * Math.Sin(2 * Math.PI * freq * i / rate + phase));
        return s;
    }

    private static float[] Join(params float[][] parts) => parts.SelectMany(p => p).ToArray();

    [Fact]
    public void Weighting_at_48k_matches_the_published_coefficients()
    {
        var (shelf, hp) = LoudnessMeter.KWeighting(48000);
        double[] got = [shelf.b0, shelf.b1, shelf.b2, shelf.a1, shelf.a2, hp.b0, hp.b1, hp.b2, hp.a1, hp.a2];
        double[] want = [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585,
            1, -2, 1, -1.99004745483398, 0.99007225036621];
        for (int i = 0; i < want.Length; i++) Assert.Equal(want[i], got[i], 1e-6);
    }

    [Theory]
    [InlineData(44100, 1.0, -3.01)]
    [InlineData(48000, 1.0, -3.01)]
    [InlineData(44100, 0.1, -23.01)]
    public void A_997_Hz_sine_reads_its_reference_level(int rate, double amp, double lufs)
    {
        Assert.Equal(lufs, LoudnessMeter.Integrated(Sine(997, amp, 5, rate), rate), 0.03);
    }

    // Signals are built inside the test from their label: theory data is serialised at discovery, and
    // seconds of samples there would cost the test host gigabytes.
    private static readonly Dictionary<string, Func<float[]>> _signals = new()
    {
        // Silence is below the absolute gate and does not pull the reading down.
        ["tone then silence"] = () => Join(Sine(997, 0.1, 10), new float[441000]),
        // A passage 20 LU quieter falls under the relative gate.
        ["tone then a much quieter tone"] = () => Join(Sine(997, 0.1, 10), Sine(997, 0.01, 10)),
        // A passage 6 LU quieter is inside the gate: the energies average.
        ["tone then a slightly quieter tone"] = () => Join(Sine(997, 0.1, 10), Sine(997, 0.05, 10)),
        // Shorter than one block: measured as one block with silence around it.
        ["50 ms blip"] = () => Sine(997, 1.0, 0.05),
    };

    [Theory]
    [InlineData("tone then silence", -23.01)]
    [InlineData("tone then a much quieter tone", -23.01)]
    [InlineData("tone then a slightly quieter tone", -25.03)]
    [InlineData("50 ms blip", -12.04)]
    public void Gating_and_short_signals(string label, double lufs)
    {
        double got = LoudnessMeter.Integrated(_signals[label](), 44100);
        Assert.True(Math.Abs(got - lufs) < 0.1, $"{label}: {got:0.00}");
    }

    [Fact]
    public void Silence_has_no_loudness()
    {
        Assert.Equal(double.NegativeInfinity, LoudnessMeter.Integrated(new float[44100], 44100));
    }

    [Fact]
    public void True_peak_finds_the_crest_between_samples()
    {
        // A quarter-rate sine sampled 45 degrees off its crests: every sample sits at 0.707, the wave reaches 1.
        var s = Sine(11025, 1.0, 1, phase: Math.PI / 4);
        Assert.Equal(-3.01, LoudnessMeter.SamplePeak(s), 0.02);
        Assert.Equal(0, LoudnessMeter.TruePeak(s), 0.15);
    }

    [Theory]
    [InlineData(997, 0.5, -6.02)]
    [InlineData(5000, 0.25, -12.04)]
    public void True_peak_of_a_steady_sine_is_its_amplitude(double freq, double amp, double dbtp)
    {
        Assert.Equal(dbtp, LoudnessMeter.TruePeak(Sine(freq, amp, 1)), 0.1);
    }
}
