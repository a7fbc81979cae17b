using static StyleDuel.Game.Content.Sound.Band;
using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// The match tune: bouncy A minor pop at 126 BPM (21000 samples a beat). A two-bar intro (F, then G with a
/// snare build) plays once; the loop is 40 bars (76.2 s): A and A′ carry the hook over Am–F–C–G (A′ with the
/// counter-melody), B moves to Dm7–Em7–Fmaj7–G–Dm7–Em7–Fmaj7–Esus4 with a syncopated groove, the last A brings
/// the hook back, and an eight-bar breakdown hands the tune to a plucked lead before building into the top.
/// Every note is in A natural minor; each eight bars have their own drum pattern and fill.
/// </summary>
internal static class MatchTheme
{
    public const int BeatFrames = 21000, IntroBars = 2, LoopBars = 40;

    private static readonly int[] Am = [57, 60, 64], F = [53, 57, 60], C = [55, 60, 64], G = [55, 59, 62],
        Dm7 = [57, 60, 65], Em7 = [55, 59, 62], Fmaj7 = [57, 60, 64], Esus4 = [57, 59, 64];

    private static readonly int[][] AChords = [Am, F, C, G];
    private static readonly int[] ARoots = [45, 41, 48, 43];
    private static readonly int[][] BChords = [Dm7, Em7, Fmaj7, G, Dm7, Em7, Fmaj7, Esus4];
    private static readonly int[] BRoots = [38, 40, 41, 43, 38, 40, 41, 40];

    private static readonly Step[] Hook0 = Bar(0, 76, 0.5f, 0.5f, 76, 0.5f, 1, 79, 0.75f, 2, 76, 0.5f, 2.5f, 74, 0.5f, 3, 72, 1),
        Hook1 = Bar(0, 72, 0.5f, 0.5f, 74, 0.5f, 1, 76, 1, 2.5f, 72, 0.5f, 3, 69, 1),
        Hook2 = Bar(0, 76, 0.5f, 0.5f, 79, 0.5f, 1, 84, 1, 2, 83, 0.5f, 2.5f, 79, 0.5f, 3, 76, 1),
        Hook3 = Bar(0, 74, 1.5f, 1.5f, 76, 0.5f, 2, 74, 0.5f, 2.5f, 71, 0.5f, 3, 74, 1),
        // The answer climbs to E6 over C and settles on B over G, inside the key.
        Answer2 = Bar(0, 79, 0.5f, 0.5f, 84, 0.5f, 1, 88, 1, 2, 86, 0.5f, 2.5f, 84, 0.5f, 3, 79, 1),
        Answer3 = Bar(0, 83, 1.5f, 1.5f, 81, 0.5f, 2, 79, 0.5f, 2.5f, 74, 0.5f, 3, 71, 1),
        // Steps down to F, the first note of the bridge.
        Lift3 = Bar(0, 83, 1, 1, 81, 1, 2, 79, 1, 3, 77, 1);

    private static readonly Step[][] ThemeA = [Hook0, Hook1, Hook2, Hook3, Hook0, Hook1, Answer2, Answer3];
    private static readonly Step[][] ThemeA2 = [Hook0, Hook1, Hook2, Hook3, Hook0, Hook1, Answer2, Lift3];

    private static readonly Step[][] ThemeB =
    [
        Bar(0, 77, 1, 1, 81, 1, 2, 84, 1.5f, 3.5f, 81, 0.5f),
        Bar(0, 83, 1.5f, 1.5f, 79, 0.5f, 2, 76, 1, 3, 74, 1),
        Bar(0, 76, 0.5f, 0.5f, 77, 0.5f, 1, 81, 1, 2, 84, 1, 3, 81, 1),
        Bar(0, 83, 2, 2, 86, 1, 3, 83, 0.5f, 3.5f, 79, 0.5f),
        Bar(0, 81, 1, 1, 77, 0.5f, 1.5f, 81, 0.5f, 2, 86, 1.5f, 3.5f, 84, 0.5f),
        Bar(0, 83, 1, 1, 79, 1, 2, 83, 0.5f, 2.5f, 86, 0.5f, 3, 88, 1),
        Bar(0, 84, 1.5f, 1.5f, 81, 0.5f, 2, 77, 1, 3, 76, 1),
        Bar(0, 83, 2, 2, 81, 1, 3, 83, 1),
    ];

    /// <summary>The breakdown's plucked lead: the same shape low, then an octave up.</summary>
    private static readonly Step[][] Breakdown =
    [
        Bar(0, 69, 0.75f, 0.75f, 72, 0.75f, 1.5f, 76, 1, 3, 74, 0.5f, 3.5f, 72, 0.5f),
        Bar(0, 69, 1.5f, 1.5f, 65, 0.5f, 2, 69, 1, 3, 72, 1),
        Bar(0, 67, 0.75f, 0.75f, 72, 0.75f, 1.5f, 76, 1, 3, 79, 0.5f, 3.5f, 76, 0.5f),
        Bar(0, 74, 2, 2, 71, 1, 3, 67, 1),
        Bar(0, 81, 0.75f, 0.75f, 84, 0.75f, 1.5f, 88, 1, 3, 86, 0.5f, 3.5f, 84, 0.5f),
        Bar(0, 81, 1.5f, 1.5f, 77, 0.5f, 2, 81, 1, 3, 84, 1),
        Bar(0, 79, 0.75f, 0.75f, 84, 0.75f, 1.5f, 88, 1.5f, 3, 86, 1),
        Bar(0, 83, 1, 1, 86, 1, 2, 83, 0.5f, 2.5f, 79, 0.5f, 3, 74, 1),
    ];

    /// <summary>Counter-melody under the hook: half notes with a passing eighth.</summary>
    private static readonly Step[][] CounterA =
    [
        Bar(0, 64, 2, 2, 69, 1.5f, 3.5f, 71, 0.5f), Bar(0, 72, 2, 2, 69, 2), Bar(0, 67, 2, 2, 72, 1.5f, 3.5f, 71, 0.5f), Bar(0, 71, 2, 2, 67, 2),
        Bar(0, 72, 2, 2, 69, 2), Bar(0, 69, 2, 2, 65, 1.5f, 3.5f, 67, 0.5f), Bar(0, 64, 2, 2, 67, 2), Bar(0, 62, 2, 2, 71, 2),
    ];

    /// <summary>Counter-melody of the bridge: a line rising F–G–A–B–C against the tune.</summary>
    private static readonly Step[][] CounterB =
    [
        Bar(0, 65, 4), Bar(0, 67, 4), Bar(0, 69, 4), Bar(0, 71, 2, 2, 74, 2),
        Bar(0, 72, 4), Bar(0, 71, 4), Bar(0, 69, 4), Bar(0, 69, 2, 2, 71, 2),
    ];

    /// <summary>Every pitch the tune writes, before octave shifts: chords, bass roots, tune, counter-melodies and lead.</summary>
    internal static IEnumerable<int> WrittenPitches() =>
        AChords.Concat(BChords).Append(F).Append(G).SelectMany(c => c)
            .Concat(ARoots).Concat(BRoots)
            .Concat(new[] { ThemeA, ThemeA2, ThemeB, Breakdown, CounterA, CounterB }.SelectMany(t => t).SelectMany(bar => bar).Select(s => s.note));

    public static LoopRender.Track Track(string name) =>
        new(name, BeatFrames, IntroBars * 4, LoopBars * 4, Intro, Loop, 0.3f, 0.82f, 0.35f, 4321);

    private static void Intro(Mix m)
    {
        Pad(m, 0, F, 4, 0.03f, 0.8f);
        Pad(m, 4, G, 4, 0.03f, 0.1f);
        for (int s = 0; s < 32; s++)
        {
            var chord = s < 16 ? F : G;
            Pluck(m, s * 0.25f, chord[s % 3] + 12 + (s % 8 >= 6 ? 12 : 0), 0.25f, 0.018f + 0.0012f * s);
        }
        for (int e = 4; e < 16; e++) Bass(m, e * 0.5f, (e < 8 ? 41 : 43) + (e % 4 == 3 ? 12 : 0), 0.5f, 0.08f + 0.003f * e);
        Drums.Kick(m, 0, 0.225f);
        Drums.Kick(m, 2, 0.195f);
        for (int q = 4; q < 8; q++) Drums.Kick(m, q, 0.225f);
        for (int s = 0; s < 8; s++) Drums.Snare(m, 6 + s * 0.25f, 0.03f + 0.012f * s);
        Drums.Riser(m, 4, 4, 0.06f);
    }

    private static void Loop(Mix m, int fromBar, int toBar)
    {
        for (int bar = fromBar; bar < toBar; bar++)
        {
            int section = bar / 8, inSection = bar % 8;
            float t = bar * 4;
            bool bridge = section == 2, breakdown = section == 4;
            var chord = bridge ? BChords[inSection] : AChords[inSection % 4];
            int root = bridge ? BRoots[inSection] : ARoots[inSection % 4];
            Pad(m, t, chord, 4, breakdown && inSection < 4 ? 0.04f : 0.026f, 0.08f);
            Arpeggio(m, t, chord, breakdown ? (inSection < 4 ? 0.5f : 0.8f) : 1f);
            Bassline(m, t, root, section, inSection);

            if (breakdown) Phrase(m, t, Breakdown[inSection], Lead);
            else
            {
                var theme = section switch { 0 => ThemeA, 1 => ThemeA2, 2 => ThemeB, _ => ThemeA };
                Phrase(m, t, theme[inSection], Melody);
                if (section == 3) Phrase(m, t, theme[inSection], Sparkle);
            }
            if (section == 1 || section == 3) Phrase(m, t, CounterA[inSection], Counter);
            if (section == 2) Phrase(m, t, CounterB[inSection], Counter);

            Groove(m, t, section, inSection);
            if (inSection == 7) Fill(m, t, section);
        }
    }

    private static void Melody(Mix m, float beat, int note, float beats)
    {
        Note(m.room, m.At(beat), Midi(note), m.Seconds(beats) * 0.85f, 0.1f, Wave.Triangle, 0.005f, 0, 0.08f, vibrato: 0.004f);
        Note(m.room, m.At(beat), Midi(note + 12), m.Seconds(beats) * 0.6f, 0.03f, Wave.Bell, 0.002f, 0.2f, 0.1f);
    }

    /// <summary>The last A's extra bell an octave up.</summary>
    private static void Sparkle(Mix m, float beat, int note, float beats) =>
        Note(m.room, m.At(beat), Midi(note + 12), m.Seconds(beats) * 0.4f, 0.022f, Wave.Bell, 0.002f, 0.15f, 0.1f);

    private static void Lead(Mix m, float beat, int note, float beats) => Pluck(m, beat, note, beats, 0.1f);

    private static void Counter(Mix m, float beat, int note, float beats) => Flute(m, beat, note, beats, 0.055f);

    /// <summary>Sixteenths over the chord, leaping an octave on the last two of each half bar.</summary>
    private static void Arpeggio(Mix m, float t, int[] chord, float level)
    {
        for (int s = 0; s < 16; s++)
        {
            int n = chord[s % chord.Length] + 12 + (s % 8 >= 6 ? 12 : 0);
            Note(m.room, m.At(t + s * 0.25f), Midi(n), m.Seconds(0.12f), (s % 4 == 0 ? 0.05f : 0.034f) * level, Wave.Piano,
                0.002f, 0.09f, 0.05f);
        }
    }

    private static void Bassline(Mix m, float t, int root, int section, int inSection)
    {
        if (section == 2)
        {
            // Syncopated: on 1, the "and" of 2, 3 and the "and" of 3, with the fifth between.
            Bass(m, t, root, 1.5f, 0.13f);
            Bass(m, t + 1.5f, root + 7, 0.5f, 0.091f);
            Bass(m, t + 2, root + 12, 0.5f, 0.104f);
            Bass(m, t + 2.5f, root, 1, 0.117f);
            Bass(m, t + 3.5f, root + 7, 0.5f, 0.091f);
            return;
        }
        if (section == 4 && inSection < 4)
        {
            Bass(m, t, root, 4, 0.104f);
            return;
        }
        for (int e = 0; e < 8; e++) Bass(m, t + e * 0.5f, root + (e % 4 == 3 ? 12 : 0), 0.5f, e % 2 == 0 ? 0.13f : 0.1f);
    }

    /// <summary>Drums per section: four on the floor for the A sections (with open hats the second and last time),
    /// a syncopated bridge, and a breakdown that drops to kick and snaps before building back.</summary>
    private static void Groove(Mix m, float t, int section, int inSection)
    {
        if (section == 4 && inSection < 4)
        {
            Drums.Kick(m, t, 0.225f);
            Drums.Snap(m, t + 1, 0.08f);
            Drums.Snap(m, t + 3, 0.08f);
            return;
        }
        if (section == 2)
        {
            Drums.Kick(m, t, 0.255f);
            Drums.Kick(m, t + 1.5f, 0.15f);
            Drums.Kick(m, t + 2, 0.225f);
            Drums.Kick(m, t + 3.5f, 0.135f);
        }
        else for (int q = 0; q < 4; q++) Drums.Kick(m, t + q, 0.255f);
        Drums.Clap(m, t + 1, 0.14f);
        Drums.Clap(m, t + 3, 0.14f);
        if (section == 3) { Drums.Snare(m, t + 1, 0.06f); Drums.Snare(m, t + 3, 0.06f); }
        bool sixteenths = section == 2 || (section == 4 && inSection >= 6);
        for (int s = 0; s < 16; s++)
        {
            if (s % 2 == 0 && !sixteenths) continue;
            bool offbeat = s % 4 == 2;
            Drums.Hat(m, t + s * 0.25f, offbeat ? 0.04f : 0.022f);
        }
        if ((section == 1 || section == 3) && inSection % 2 == 1) Drums.Hat(m, t + 3.5f, 0.03f, open: true);
        if (section != 2) for (int s = 1; s < 16; s += 2) Drums.Shaker(m, t + s * 0.25f, 0.012f);
        if (section == 4 && inSection == 6) for (int e = 0; e < 8; e++) Drums.Snare(m, t + e * 0.5f, 0.03f + 0.004f * e);
    }

    /// <summary>Last bar of each section: a snare run, falling toms, a roll with a riser, claps, or the breakdown's
    /// build back to the top.</summary>
    private static void Fill(Mix m, float t, int section)
    {
        switch (section)
        {
            case 0:
                for (int s = 0; s < 4; s++) Drums.Snare(m, t + 3 + s * 0.25f, 0.05f + 0.015f * s);
                break;
            case 1:
                for (int s = 0; s < 4; s++) Drums.Tom(m, t + 3 + s * 0.25f, 64 - 3 * s, 0.12f);
                break;
            case 2:
                for (int s = 0; s < 8; s++) Drums.Snare(m, t + 2 + s * 0.25f, 0.03f + 0.01f * s);
                Drums.Riser(m, t, 4, 0.05f);
                break;
            case 3:
                for (int e = 0; e < 4; e++) Drums.Clap(m, t + 2 + e * 0.5f, 0.08f + 0.015f * e);
                break;
            default:
                for (int s = 0; s < 16; s++) Drums.Snare(m, t + s * 0.25f, 0.025f + 0.005f * s);
                Drums.Riser(m, t, 4, 0.07f);
                break;
        }
    }
}
