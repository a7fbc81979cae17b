using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Sound;

/// <summary>One-shot effects. Bright, short and soft-edged so they sit on top of the music without fatigue.</summary>
internal static class Sfx
{
    public static float[] Click()
    {
        var b = Buffer(0.08f);
        Note(b, 0, 1320, 0.02f, 0.6f, Wave.Sine, 0.001f, 0.018f, 0.02f, 990);
        uint seed = 11;
        Noise(b, 0, 0.012f, 0.15f, 0.9f, 0.004f, ref seed);
        return FadeTail(Normalize(b, 0.7f));
    }

    public static float[] Wear()
    {
        var b = Buffer(0.55f);
        Note(b, 0, 660, 0.12f, 0.4f, Wave.Triangle, 0.003f, 0, 0.05f, 1320);
        Note(b, 0.06f, Midi(88), 0.08f, 0.3f, Wave.Bell, 0.002f, 0.12f, 0.15f);
        Note(b, 0.12f, Midi(95), 0.08f, 0.25f, Wave.Bell, 0.002f, 0.12f, 0.15f);
        uint seed = 5;
        Noise(b, 0, 0.18f, 0.08f, 0.95f, 0.08f, ref seed);
        Reverb.Apply(b, 0.25f);
        return FadeTail(Normalize(b, 0.75f), 0.05f);
    }

    public static float[] Remove()
    {
        var b = Buffer(0.3f);
        Note(b, 0, 720, 0.09f, 0.5f, Wave.Triangle, 0.002f, 0.06f, 0.04f, 260);
        uint seed = 9;
        Noise(b, 0, 0.12f, 0.08f, 0.4f, 0.04f, ref seed, toneEnd: 0.1f);
        return FadeTail(Normalize(b, 0.7f), 0.03f);
    }

    public static float[] Purchase()
    {
        var b = Buffer(1.0f);
        float[] notes = [84, 88, 91, 96];
        for (int i = 0; i < notes.Length; i++) Note(b, i * 0.07f, Midi(notes[i]), 0.1f, 0.35f, Wave.Bell, 0.002f, 0.25f, 0.2f);
        Note(b, 0.3f, Midi(96), 0.3f, 0.25f, Wave.Bell, 0.002f, 0.35f, 0.3f);
        Note(b, 0.3f, Midi(100), 0.3f, 0.18f, Wave.Bell, 0.002f, 0.35f, 0.3f);
        uint seed = 3;
        Noise(b, 0.28f, 0.3f, 0.05f, 0.95f, 0.1f, ref seed);
        Reverb.Apply(b, 0.3f);
        return FadeTail(Normalize(b, 0.8f), 0.08f);
    }

    public static float[] NotEnough()
    {
        var b = Buffer(0.55f);
        Note(b, 0, Midi(64), 0.12f, 0.45f, Wave.Soft, 0.004f, 0, 0.05f);
        Note(b, 0.16f, Midi(60), 0.22f, 0.45f, Wave.Soft, 0.004f, 0, 0.08f, Midi(59));
        return FadeTail(Normalize(b, 0.55f), 0.04f);
    }

    public static float[] Tick()
    {
        var b = Buffer(0.07f);
        Note(b, 0, 1800, 0.015f, 0.5f, Wave.Sine, 0.001f, 0.012f, 0.02f);
        Note(b, 0, 900, 0.02f, 0.35f, Wave.Triangle, 0.001f, 0.015f, 0.02f);
        return FadeTail(Normalize(b, 0.7f));
    }

    public static float[] Shuffle()
    {
        var b = Buffer(0.05f);
        Note(b, 0, 2400, 0.01f, 0.5f, Wave.Sine, 0.001f, 0.008f, 0.015f, 2000);
        uint seed = 21;
        Noise(b, 0, 0.01f, 0.12f, 0.9f, 0.003f, ref seed);
        return FadeTail(Normalize(b, 0.55f));
    }

    public static float[] Whoosh()
    {
        var b = Buffer(0.5f);
        uint seed = 77;
        Noise(b, 0, 0.45f, 0.6f, 0.05f, 0.4f, ref seed, toneEnd: 0.55f);
        for (int i = 0; i < b.Length; i++)
        {
            float t = i / (float)Rate;
            b[i] *= MathF.Sin(MathF.PI * MathF.Min(1, t / 0.45f));
        }
        return FadeTail(Normalize(b, 0.65f), 0.03f);
    }

    public static float[] Coins()
    {
        var b = Buffer(1.0f);
        float[] notes = [88, 93, 91, 96, 93, 98, 96, 100];
        for (int i = 0; i < notes.Length; i++)
        {
            Note(b, i * 0.065f, Midi(notes[i]), 0.05f, 0.3f, Wave.Bell, 0.001f, 0.12f, 0.12f);
            Note(b, i * 0.065f + 0.01f, Midi(notes[i] + 12), 0.03f, 0.08f, Wave.Sine, 0.001f, 0.05f, 0.06f);
        }
        Reverb.Apply(b, 0.25f);
        return FadeTail(Normalize(b, 0.8f), 0.08f);
    }

    public static float[] Win()
    {
        var b = Buffer(2.4f);
        // Fanfare: rising arpeggio into a held major chord with a bell sparkle on top.
        float[] run = [60, 64, 67, 72];
        for (int i = 0; i < run.Length; i++) Note(b, i * 0.13f, Midi(run[i]), 0.12f, 0.3f, Wave.Brass, 0.01f, 0, 0.06f);
        foreach (float n in new float[] { 60, 64, 67, 72, 76 }) Note(b, 0.55f, Midi(n), 1.1f, 0.18f, Wave.Brass, 0.03f, 0.9f, 0.4f, vibrato: 0.004f);
        Note(b, 0.55f, Midi(48), 1.1f, 0.3f, Wave.Soft, 0.01f, 0.8f, 0.3f);
        for (int i = 0; i < 6; i++) Note(b, 0.6f + i * 0.09f, Midi(96 + (i % 3) * 4), 0.05f, 0.12f, Wave.Bell, 0.001f, 0.15f, 0.15f);
        uint seed = 4;
        Noise(b, 0.55f, 0.4f, 0.12f, 0.95f, 0.18f, ref seed);
        Reverb.Apply(b, 0.35f);
        return FadeTail(Normalize(b, 0.85f), 0.2f);
    }

    public static float[] Lose()
    {
        var b = Buffer(2.0f);
        float[] notes = [67, 66, 65];
        for (int i = 0; i < notes.Length; i++) Note(b, i * 0.32f, Midi(notes[i]), 0.26f, 0.35f, Wave.Brass, 0.02f, 0, 0.08f);
        Note(b, 0.96f, Midi(64), 0.7f, 0.35f, Wave.Brass, 0.02f, 0, 0.25f, Midi(63), vibrato: 0.012f);
        Note(b, 0.96f, Midi(40), 0.7f, 0.25f, Wave.Soft, 0.02f, 0.6f, 0.25f);
        Reverb.Apply(b, 0.3f);
        return FadeTail(Normalize(b, 0.8f), 0.15f);
    }
}
