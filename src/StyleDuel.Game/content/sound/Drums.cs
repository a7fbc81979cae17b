using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Sound;

/// <summary>The drum kit of the music, placed by beat. Noise is band-passed per drum (the hats around 9 kHz) and
/// low-passed at the top with the rest of its bus.</summary>
internal static class Drums
{
    public static void Kick(Mix m, float beat, float amp) => Synth.Kick(m.dry, m.At(beat), amp, ref m.seed, topLowPass: false);

    /// <summary>Closed (short) or open (ringing) hat: noise band-passed around 9 kHz.</summary>
    public static void Hat(Mix m, float beat, float amp, bool open = false) =>
        Noise(m.dry, m.At(beat), open ? 0.32f : 0.07f, amp, new NoiseColour(NoiseFilter.BandPass, 9000, 1.4f),
            open ? 0.11f : 0.022f, ref m.seed, 0.001f, topLowPass: false);

    /// <summary>A soft shaker: noise around 6.5 kHz with a slower attack than a hat.</summary>
    public static void Shaker(Mix m, float beat, float amp) =>
        Noise(m.dry, m.At(beat), 0.08f, amp, new NoiseColour(NoiseFilter.BandPass, 6500, 1.1f), 0.03f, ref m.seed, 0.01f, topLowPass: false);

    /// <summary>Snare: a short falling tone under band-passed noise.</summary>
    public static void Snare(Mix m, float beat, float amp)
    {
        int at = m.At(beat);
        Note(m.room, at, 190, 0.02f, amp * 0.7f, Wave.Triangle, 0.001f, 0.05f, 0.03f, 150);
        Noise(m.room, at, 0.22f, amp, new NoiseColour(NoiseFilter.BandPass, 2300, 0.7f), 0.07f, ref m.seed, 0.001f, topLowPass: false);
    }

    /// <summary>Clap: three quick bursts, then a short tail.</summary>
    public static void Clap(Mix m, float beat, float amp)
    {
        int at = m.At(beat);
        var colour = new NoiseColour(NoiseFilter.BandPass, 1400, 1.3f);
        for (int i = 0; i < 3; i++) Noise(m.room, at + Frames(0.009f * i), 0.012f, amp * 0.8f, colour, 0.006f, ref m.seed, 0.0007f, topLowPass: false);
        Noise(m.room, at + Frames(0.027f), 0.2f, amp, colour, 0.07f, ref m.seed, 0.001f, topLowPass: false);
    }

    /// <summary>Finger snap: a bright, very short crack.</summary>
    public static void Snap(Mix m, float beat, float amp) =>
        Noise(m.room, m.At(beat), 0.06f, amp, new NoiseColour(NoiseFilter.BandPass, 2700, 2.2f), 0.018f, ref m.seed, 0.0007f, topLowPass: false);

    /// <summary>A tom at a MIDI pitch that drops a little as it rings.</summary>
    public static void Tom(Mix m, float beat, float note, float amp) =>
        Note(m.room, m.At(beat), Midi(note), 0.04f, amp, Wave.Soft, 0.002f, 0.13f, 0.1f, Midi(note - 4));

    /// <summary>Noise that sweeps up through a resonant band-pass and swells into the next downbeat.</summary>
    public static void Riser(Mix m, float beat, float beats, float amp)
    {
        float dur = m.Seconds(beats);
        Noise(m.room, m.At(beat), dur, amp, new NoiseColour(NoiseFilter.BandPass, 400, 2.5f, 6000), 100f, ref m.seed, dur * 0.95f, topLowPass: false);
    }
}
