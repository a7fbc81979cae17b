using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// One-shot effects, raw: buffers are long enough for every tail to die away, and levels only set the balance
/// inside a sound. <see cref="Mastering"/> trims them and sets their loudness.
/// </summary>
internal static class Sfx
{
    public static float[] Click()
    {
        var b = Buffer(0.15f);
        Note(b, 0, 1500, 0.04f, 0.6f, Wave.Sine, 0.0008f, 0.03f, 0.03f, 1150);
        Note(b, 0, 750, 0.025f, 0.2f, Wave.Triangle, 0.0008f, 0.02f, 0.025f);
        uint seed = 11;
        Noise(b, 0, 0.012f, 0.12f, new NoiseColour(NoiseFilter.BandPass, 4500, 1.2f), 0.003f, ref seed, 0.0005f);
        return b;
    }

    public static float[] Wear()
    {
        var b = Buffer(1.4f);
        Note(b, 0, 660, 0.1f, 0.35f, Wave.Triangle, 0.003f, 0, 0.05f, 1320);
        Note(b, 0.06f, Midi(88), 0.08f, 0.3f, Wave.Bell, 0.002f, 0.12f, 0.15f);
        Note(b, 0.12f, Midi(95), 0.08f, 0.25f, Wave.Bell, 0.002f, 0.12f, 0.15f);
        uint seed = 5;
        Noise(b, 0, 0.16f, 0.12f, new NoiseColour(NoiseFilter.BandPass, 2500, 2f, 7000), 0.08f, ref seed, 0.02f);
        Reverb.Add(b, 0.3f, 0.8f, 0.3f);
        return b;
    }

    public static float[] Remove()
    {
        var b = Buffer(0.45f);
        Note(b, 0, 720, 0.09f, 0.5f, Wave.Triangle, 0.002f, 0.06f, 0.04f, 260);
        uint seed = 9;
        Noise(b, 0, 0.12f, 0.1f, new NoiseColour(NoiseFilter.LowPass, 2200, 0.7f, 500), 0.04f, ref seed);
        return b;
    }

    public static float[] Purchase()
    {
        var b = Buffer(2.2f);
        float[] notes = [84, 88, 91, 96];
        for (int i = 0; i < notes.Length; i++) Note(b, i * 0.07f, Midi(notes[i]), 0.1f, 0.35f, Wave.Bell, 0.002f, 0.25f, 0.2f);
        Note(b, 0.3f, Midi(96), 0.3f, 0.25f, Wave.Bell, 0.002f, 0.35f, 0.3f);
        Note(b, 0.3f, Midi(100), 0.3f, 0.18f, Wave.Bell, 0.002f, 0.35f, 0.3f);
        uint seed = 3;
        Noise(b, Frames(0.28f), 0.3f, 0.06f, new NoiseColour(NoiseFilter.BandPass, 8500, 1.5f), 0.1f, ref seed, 0.01f);
        Reverb.Add(b, 0.35f);
        return b;
    }

    /// <summary>"Uh-oh": a short note and a lower one that sags.</summary>
    public static float[] NotEnough()
    {
        var b = Buffer(1.5f);
        Note(b, 0, Midi(64), 0.12f, 0.45f, Wave.Soft, 0.006f, 0, 0.05f);
        Note(b, 0.16f, Midi(60), 0.22f, 0.45f, Wave.Soft, 0.006f, 0, 0.12f, Midi(59));
        Reverb.Add(b, 0.12f, 0.75f, 0.4f);
        return b;
    }

    /// <summary>The plain countdown tick (also the slider's tick); <paramref name="semitones"/> raises it.</summary>
    public static float[] Tick(float semitones = 0)
    {
        var b = Buffer(0.12f);
        float up = MathF.Pow(2, semitones / 12);
        Note(b, 0, 1800 * up, 0.03f, 0.5f, Wave.Sine, 0.001f, 0.03f, 0.025f);
        Note(b, 0, 900 * up, 0.03f, 0.25f, Wave.Triangle, 0.001f, 0.03f, 0.025f);
        return b;
    }

    public static float[] Shuffle()
    {
        var b = Buffer(0.1f);
        Note(b, 0, 2400, 0.018f, 0.5f, Wave.Sine, 0.001f, 0.018f, 0.02f, 2000);
        uint seed = 21;
        Noise(b, 0, 0.012f, 0.1f, new NoiseColour(NoiseFilter.BandPass, 6000, 1.5f), 0.003f, ref seed, 0.0005f);
        return b;
    }

    /// <summary>Air rushing past: noise through a resonant band-pass that sweeps up and swells, with a low
    /// body under it.</summary>
    public static float[] Whoosh()
    {
        var b = Buffer(0.6f);
        uint seed = 77;
        const float dur = 0.48f;
        var sweep = Buffer(dur);
        Noise(sweep, 0, dur, 1f, new NoiseColour(NoiseFilter.BandPass, 350, 3.5f, 4200), 10f, ref seed, 0.005f);
        var body = Buffer(dur);
        Noise(body, 0, dur, 0.5f, new NoiseColour(NoiseFilter.LowPass, 500, 0.7f, 1400), 10f, ref seed, 0.005f);
        for (int i = 0; i < sweep.Length; i++)
        {
            float x = i / (float)sweep.Length;
            // Swells to its loudest just past the middle, then falls away faster than it rose.
            float swell = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(x, 0.8f)), 2);
            b[i] = (sweep[i] + body[i]) * swell;
        }
        return b;
    }

    public static float[] Coins()
    {
        var b = Buffer(2.0f);
        float[] notes = [88, 93, 91, 96, 93, 98, 96, 100];
        for (int i = 0; i < notes.Length; i++)
        {
            Note(b, i * 0.065f, Midi(notes[i]), 0.05f, 0.3f, Wave.Bell, 0.001f, 0.12f, 0.12f);
            Note(b, i * 0.065f + 0.01f, Midi(notes[i] + 12), 0.03f, 0.08f, Wave.Sine, 0.001f, 0.05f, 0.06f);
        }
        Reverb.Add(b, 0.3f);
        return b;
    }

    /// <summary>Fanfare: a rising arpeggio into a held major chord with a bell sparkle on top.</summary>
    public static float[] Win()
    {
        var b = Buffer(3.6f);
        float[] run = [60, 64, 67, 72];
        for (int i = 0; i < run.Length; i++) Note(b, i * 0.13f, Midi(run[i]), 0.12f, 0.3f, Wave.Brass, 0.01f, 0, 0.06f);
        foreach (float n in new float[] { 60, 64, 67, 72, 76 })
            Note(b, 0.55f, Midi(n), 1.1f, 0.18f, Wave.Brass, 0.03f, 0.9f, 0.4f, vibrato: 0.004f);
        Note(b, 0.55f, Midi(48), 1.1f, 0.3f, Wave.Bass, 0.01f, 0.8f, 0.3f);
        for (int i = 0; i < 6; i++) Note(b, 0.6f + i * 0.09f, Midi(96 + (i % 3) * 4), 0.05f, 0.12f, Wave.Bell, 0.001f, 0.15f, 0.15f);
        uint seed = 4;
        Noise(b, Frames(0.55f), 0.4f, 0.08f, new NoiseColour(NoiseFilter.BandPass, 8000, 1.2f), 0.18f, ref seed, 0.01f);
        Reverb.Add(b, 0.4f);
        return b;
    }

    /// <summary>Three falling steps into a sagging, wobbling note over a low one.</summary>
    public static float[] Lose()
    {
        var b = Buffer(3.4f);
        float[] notes = [67, 66, 65];
        for (int i = 0; i < notes.Length; i++) Note(b, i * 0.32f, Midi(notes[i]), 0.26f, 0.35f, Wave.Brass, 0.02f, 0, 0.08f);
        Note(b, 0.96f, Midi(64), 0.7f, 0.35f, Wave.Brass, 0.02f, 0, 0.35f, Midi(63), vibrato: 0.012f);
        Note(b, 0.96f, Midi(40), 0.7f, 0.25f, Wave.Bass, 0.02f, 0.6f, 0.35f);
        Reverb.Add(b, 0.35f);
        return b;
    }
}
