using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Sound;

/// <summary>The pitched instruments of the music, placed by beat into a <see cref="Mix"/>.</summary>
internal static class Band
{
    /// <summary>A melody note: its beat within the bar, MIDI pitch and length in beats.</summary>
    public readonly record struct Step(float beat, int note, float beats);

    /// <summary>A held chord of two slightly detuned soft voices per note, which beat gently against each other.</summary>
    public static void Pad(Mix m, float beat, int[] chord, float beats, float amp, float attack = 0.3f)
    {
        int at = m.At(beat);
        float dur = m.Seconds(beats);
        foreach (int n in chord)
        {
            Note(m.room, at, Midi(n) * 1.0017f, dur, amp, Wave.Soft, attack, 0, 0.6f);
            Note(m.room, at, Midi(n) * 0.9983f, dur, amp, Wave.Soft, attack, 0, 0.6f);
        }
    }

    /// <summary>Electric-piano style keys: a struck note whose upper partials fade first.</summary>
    public static void Keys(Mix m, float beat, int note, float beats, float amp) =>
        Note(m.room, m.At(beat), Midi(note), m.Seconds(beats), amp, Wave.Piano, 0.004f, 0.8f, 0.25f);

    /// <summary>Bass with audible upper harmonics; dry, so the room stays clear.</summary>
    public static void Bass(Mix m, float beat, int note, float beats, float amp) =>
        Note(m.dry, m.At(beat), Midi(note), m.Seconds(beats) * 0.92f, amp, Wave.Bass, 0.006f, 0.6f, 0.06f);

    /// <summary>A short plucked note, for arpeggios and the breakdown's lead.</summary>
    public static void Pluck(Mix m, float beat, int note, float beats, float amp) =>
        Note(m.room, m.At(beat), Midi(note), m.Seconds(beats) * 0.8f, amp, Wave.Pluck, 0.002f, 0.25f, 0.08f);

    /// <summary>The counter-melody voice: breathy, with a slow vibrato.</summary>
    public static void Flute(Mix m, float beat, int note, float beats, float amp) =>
        Note(m.room, m.At(beat), Midi(note), m.Seconds(beats) * 0.95f, amp, Wave.Flute, 0.06f, 0, 0.18f, vibrato: 0.004f);

    /// <summary>Plays <paramref name="steps"/> from the bar starting at <paramref name="barBeat"/> on one voice.</summary>
    public static void Phrase(Mix m, float barBeat, Step[] steps, Action<Mix, float, int, float> voice)
    {
        foreach (var s in steps) voice(m, barBeat + s.beat, s.note, s.beats);
    }

    /// <summary>Shorthand for a bar of steps: (beat, note, beats) triples.</summary>
    public static Step[] Bar(params float[] triples)
    {
        var steps = new Step[triples.Length / 3];
        for (int i = 0; i < steps.Length; i++) steps[i] = new Step(triples[3 * i], (int)triples[3 * i + 1], triples[3 * i + 2]);
        return steps;
    }
}
