/*
 * Renders two looping music tracks into mono float buffers, each built by its own method in the
 * same order. Backing chords, bass and percussion are laid down bar by bar, then a melody is read
 * from a table of (beat, note, length) entries. Every voice is added into one buffer at a time in
 * seconds, so amplitudes only set the balance between voices. Reverb must follow the last note,
 * and scaling comes last so that the 0.8 peak holds for the finished signal. The noise seed starts
 * from a fixed value on each call, which keeps renders repeatable.
 */
using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// The two looping tracks. Tempos are chosen so a beat is a whole number of samples and each loop is a whole number
/// of bars; every note and the reverb wrap around the end, so the loop point is seamless.
/// </summary>
internal static class Music
{
    /// <summary>Menu: dreamy F major, 98 BPM (27000 samples a beat), 8 bars.</summary>
    public static float[] Menu()
    {
        const int beatSamples = 27000, bars = 8;
        float beat = beatSamples / (float)Rate;
        // 27000 / 44100 gives 0.612 s a beat, and 27000 * 4 * 8 gives 864000 frames, about 19.6 s.
        var b = new float[beatSamples * 4 * bars];
        // Note numbers are MIDI (69 is 440 Hz). Chords and roots share the index bar % 4, so both
        // need four rows in matching order.
        int[][] chords = [[53, 57, 60, 64], [53, 57, 60, 62], [53, 57, 58, 62], [55, 58, 60, 64]];
        int[] roots = [41, 38, 34, 36];
        uint seed = 1234;
        for (int bar = 0; bar < bars; bar++)
        {
            float t0 = bar * 4 * beat;
            var chord = chords[bar % 4];
            foreach (int n in chord)
            {
                // A quiet pad fades in over 0.35 s and holds the whole bar, while the piano
                // strikes the same chord an octave higher at beats 0, 1.5 and 2.5.
                Note(b, t0, Midi(n), 4 * beat, 0.05f, Wave.Soft, 0.35f, 0, 0.6f, wrap: true);
                Note(b, t0, Midi(n + 12), 1.2f * beat, 0.07f, Wave.Piano, 0.004f, 0.9f, 0.3f, wrap: true);
                Note(b, t0 + 1.5f * beat, Midi(n + 12), 0.4f * beat, 0.045f, Wave.Piano, 0.004f, 0.5f, 0.2f, wrap: true);
                Note(b, t0 + 2.5f * beat, Midi(n + 12), 1.2f * beat, 0.06f, Wave.Piano, 0.004f, 0.8f, 0.3f, wrap: true);
            }
            // The bass walks root, fifth, octave on beats 0, 2 and 3: for root 41 that is 41, 48,
            // 53.
            Note(b, t0, Midi(roots[bar % 4]), 1.8f * beat, 0.22f, Wave.Triangle, 0.01f, 0, 0.15f, wrap: true);
            Note(b, t0 + 2 * beat, Midi(roots[bar % 4] + 7), 0.9f * beat, 0.16f, Wave.Triangle, 0.01f, 0, 0.12f, wrap: true);
            Note(b, t0 + 3 * beat, Midi(roots[bar % 4] + 12), 0.9f * beat, 0.14f, Wave.Triangle, 0.01f, 0, 0.12f, wrap: true);
            for (int q = 0; q < 8; q++)
            {
                // q counts half beats, so the kick falls on beats 0 and 2 and the longer noise
                // burst on beats 1 and 3.
                float tq = t0 + q * 0.5f * beat;
                if (q % 4 == 0) Kick(b, tq, 0.28f);
                if (q % 4 == 2) Noise(b, tq, 0.12f, 0.06f, 0.7f, 0.045f, ref seed, wrap: true);
                Noise(b, tq, 0.04f, q % 2 == 0 ? 0.02f : 0.035f, 0.97f, 0.012f, ref seed, wrap: true);
            }
        }
        (float beat, int note, float dur)[][] melody =
        [
            [(0, 81, 1), (1, 79, 0.5f), (1.5f, 77, 0.5f), (2, 79, 1.5f)],
            [(0, 77, 0.5f), (0.5f, 74, 0.5f), (1, 72, 1), (2.5f, 74, 1)],
            [(0, 77, 1), (1, 81, 1), (2, 84, 1), (3, 81, 0.5f), (3.5f, 79, 0.5f)],
            [(0, 79, 2), (2.5f, 77, 0.5f), (3, 79, 1)],
            [(0, 81, 1), (1, 79, 0.5f), (1.5f, 77, 0.5f), (2, 79, 1), (3, 81, 1)],
            [(0, 84, 1.5f), (1.5f, 81, 0.5f), (2, 79, 1), (3, 77, 1)],
            [(0, 74, 1), (1, 77, 1), (2, 79, 0.5f), (2.5f, 81, 0.5f), (3, 79, 1)],
            [(0, 77, 3), (3, 72, 0.5f), (3.5f, 74, 0.5f)],
        ];
        // The melody is indexed by bar without a modulo, so it needs a row for every bar; raising
        // the bar count alone would throw.
        for (int bar = 0; bar < bars; bar++)
            foreach (var (bt, note, dur) in melody[bar])
            {
                // Beat 3.5 of bar 2 is beat 11.5 of the track, about 7.04 s.
                float t = (bar * 4 + bt) * beat;
                Note(b, t, Midi(note), dur * beat * 0.9f, 0.12f, Wave.Bell, 0.004f, 0.6f, 0.35f, wrap: true);
                Note(b, t, Midi(note), dur * beat * 0.9f, 0.05f, Wave.Sine, 0.02f, 0, 0.3f, wrap: true, vibrato: 0.003f);
            }
        Reverb.Apply(b, 0.45f, 0.82f, 0.35f, loop: true);
        return Normalize(b, 0.8f);
    }

    /// <summary>Match: bouncy A minor pop, 126 BPM (21000 samples a beat), 12 bars (intro cycle, then the hook twice).</summary>
    public static float[] Match()
    {
        const int beatSamples = 21000, bars = 12;
        float beat = beatSamples / (float)Rate;
        var b = new float[beatSamples * 4 * bars];
        int[][] chords = [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62]];
        int[] roots = [45, 41, 48, 43];
        uint seed = 4321;
        for (int bar = 0; bar < bars; bar++)
        {
            float t0 = bar * 4 * beat;
            var chord = chords[bar % 4];
            foreach (int n in chord) Note(b, t0, Midi(n), 4 * beat, 0.035f, Wave.Soft, 0.08f, 0, 0.3f, wrap: true);
            for (int e = 0; e < 8; e++)
            {
                // Half beats 3 and 7 jump an octave: in bar 0 the line plays 33, with 45 on those
                // two.
                int root = roots[bar % 4] + (e % 4 == 3 ? 12 : 0);
                Note(b, t0 + e * 0.5f * beat, Midi(root - 12), 0.38f * beat, 0.2f, Wave.Soft, 0.004f, 0.12f, 0.05f, wrap: true);
            }
            for (int s = 0; s < 16; s++)
            {
                // Cycling three chord tones against groups of four moves the accent to a different
                // tone on successive beats. Steps 6, 7, 14 and 15 go up another octave: step 7 of
                // bar 0 is 60 + 24 = 84.
                int n = chord[s % 3] + 12 + (s % 8 >= 6 ? 12 : 0);
                Note(b, t0 + s * 0.25f * beat, Midi(n), 0.12f * beat, s % 4 == 0 ? 0.06f : 0.04f, Wave.Piano, 0.002f, 0.09f, 0.05f, wrap: true);
            }
            for (int q = 0; q < 4; q++)
            {
                float tq = t0 + q * beat;
                Kick(b, tq, 0.34f);
                if (q % 2 == 1) Noise(b, tq, 0.15f, 0.12f, 0.72f, 0.06f, ref seed, wrap: true);
                Noise(b, tq + 0.5f * beat, 0.05f, 0.05f, 0.97f, 0.02f, ref seed, wrap: true);
                Noise(b, tq + 0.25f * beat, 0.03f, 0.018f, 0.97f, 0.01f, ref seed, wrap: true);
                Noise(b, tq + 0.75f * beat, 0.03f, 0.018f, 0.97f, 0.01f, ref seed, wrap: true);
            }
        }
        (float beat, int note, float dur)[][] hook =
        [
            [(0, 76, 0.5f), (0.5f, 76, 0.5f), (1, 79, 0.75f), (2, 76, 0.5f), (2.5f, 74, 0.5f), (3, 72, 1)],
            [(0, 72, 0.5f), (0.5f, 74, 0.5f), (1, 76, 1), (2.5f, 72, 0.5f), (3, 69, 1)],
            [(0, 76, 0.5f), (0.5f, 79, 0.5f), (1, 84, 1), (2, 83, 0.5f), (2.5f, 79, 0.5f), (3, 76, 1)],
            [(0, 74, 1.5f), (1.5f, 76, 0.5f), (2, 74, 0.5f), (2.5f, 71, 0.5f), (3, 74, 1)],
        ];
        // Starting on a multiple of four keeps the hook's first row on the first chord.
        for (int bar = 4; bar < bars; bar++)
            foreach (var (bt, note, dur) in hook[bar % 4])
            {
                float t = (bar * 4 + bt) * beat;
                // Only bar 10 qualifies, so the second pass lifts that phrase by two semitones,
                // its top note going from 84 to 86.
                int n = bar >= 8 && bar % 4 == 2 ? note + 2 : note;
                Note(b, t, Midi(n), dur * beat * 0.85f, 0.11f, Wave.Triangle, 0.005f, 0, 0.08f, wrap: true, vibrato: 0.004f);
                Note(b, t, Midi(n + 12), dur * beat * 0.6f, 0.035f, Wave.Bell, 0.002f, 0.2f, 0.1f, wrap: true);
            }
        Reverb.Apply(b, 0.3f, 0.78f, 0.4f, loop: true);
        return Normalize(b, 0.8f);
    }
}
