/*
 * Writes the menu music as timed calls on a Mix: a short lead-in that plays once and a repeating
 * body. Track hands Intro and Loop over as callbacks, and Loop is asked for a range of bars. For
 * each bar it derives the section and the place within it, picks chord, bass root and theme from
 * the static tables, then layers pad, accompaniment, tune, counter-melody, drums and, on a
 * section's last bar, a fill. No musical state passes from bar to bar, so a bar's notes depend
 * only on its number. Times are in beats, four to a bar, and pitches are MIDI note numbers.
 */
using static StyleDuel.Game.Content.Sound.Band;
using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// The menu tune: dreamy F major at 98 BPM (27000 samples a beat). A two-bar intro on B♭maj7 and C7sus4 plays
/// once; the loop is 32 bars in AABA form (78.4 s): A states the theme over Fmaj7–Dm7–B♭maj7–C7, A′ adds the
/// flute counter-melody, hats and a new ending, B moves to new chords (B♭maj7–Am7–Dm7–Dm7/C–B♭maj7–B♭m6–Gm7–C7)
/// in a half-time groove, and the last A brings everything back. Each eight bars end in a different fill.
/// </summary>
internal static class MenuTheme
{
    /// <summary>
    /// The section logic assumes 32 loop bars. A bar from 32 on would take the default theme, drums
    /// and fill, but miss the layers tested with section == 3.
    /// </summary>
    public const int BeatFrames = 27000, IntroBars = 2, LoopBars = 32;

    /// <summary>
    /// Each voicing needs exactly these four notes or more: Intro indexes e % 4 and the bridge
    /// pattern reads indices 0 to 3. They stay between 53 and 65, so neighbouring chords move by
    /// small steps.
    /// </summary>
    private static readonly int[] Fmaj7 = [53, 57, 60, 64], Dm7 = [53, 57, 60, 62], Bbmaj7 = [53, 57, 58, 62],
        C7 = [55, 58, 60, 64], C7sus4 = [55, 58, 60, 65], Am7 = [55, 57, 60, 64], Gm7 = [53, 55, 58, 62],
        Bbm6 = [53, 55, 58, 61];

    /// <summary>
    /// Shared by the three A sections, one entry per bar. The closing C7sus4 has 65 (F) where C7
    /// has 64 (E), which agrees with the F that ThemeA holds for three beats in that bar.
    /// </summary>
    private static readonly int[][] AChords = [Fmaj7, Dm7, Bbmaj7, C7, Fmaj7, Dm7, Bbmaj7, C7sus4];
    private static readonly int[] ARoots = [41, 38, 46, 48, 41, 38, 46, 48];
    private static readonly int[][] BChords = [Bbmaj7, Am7, Dm7, Dm7, Bbmaj7, Bbm6, Gm7, C7];
    /// <summary>
    /// Bass notes are kept apart from the chords so a chord can sit over another bass: the fourth
    /// entry puts 48 (C) under Dm7.
    /// </summary>
    private static readonly int[] BRoots = [46, 45, 50, 48, 46, 46, 43, 48];

    /// <summary>
    /// Each step is start beat, note, length in beats. This table must stay above ThemeA2, which
    /// copies its first three bars while static fields are initialised in textual order. The last
    /// bar's 72 and 74 lead up to 81, both into the second A and across the loop seam.
    /// </summary>
    private static readonly Step[][] ThemeA =
    [
        Bar(0, 81, 1, 1, 79, 0.5f, 1.5f, 77, 0.5f, 2, 79, 1.5f),
        Bar(0, 77, 0.5f, 0.5f, 74, 0.5f, 1, 72, 1, 2.5f, 74, 1),
        Bar(0, 77, 1, 1, 81, 1, 2, 84, 1, 3, 81, 0.5f, 3.5f, 79, 0.5f),
        Bar(0, 79, 2, 2.5f, 77, 0.5f, 3, 79, 1),
        Bar(0, 81, 1, 1, 79, 0.5f, 1.5f, 77, 0.5f, 2, 79, 1, 3, 81, 1),
        Bar(0, 84, 1.5f, 1.5f, 81, 0.5f, 2, 79, 1, 3, 77, 1),
        Bar(0, 74, 1, 1, 77, 1, 2, 79, 0.5f, 2.5f, 81, 0.5f, 3, 79, 1),
        Bar(0, 77, 3, 3, 72, 0.5f, 3.5f, 74, 0.5f),
    ];

    /// <summary>The second A: the same opening, a climbing answer, and a lift into the bridge.</summary>
    private static readonly Step[][] ThemeA2 =
    [
        ThemeA[0], ThemeA[1], ThemeA[2],
        Bar(0, 79, 1.5f, 1.5f, 81, 0.5f, 2, 82, 1, 3, 84, 1),
        Bar(0, 84, 1.5f, 1.5f, 81, 0.5f, 2, 77, 1, 3, 72, 1),
        Bar(0, 74, 1, 1, 77, 1, 2, 81, 1.5f, 3.5f, 79, 0.5f),
        Bar(0, 77, 1.5f, 1.5f, 74, 0.5f, 2, 70, 1, 3, 74, 1),
        Bar(0, 72, 2, 2.5f, 77, 0.5f, 3, 81, 1),
    ];

    /// <summary>
    /// Bars line up with BChords by index, so the two must be edited together: the sixth bar opens
    /// on 85, the D flat that Bbm6 holds as 61, two octaves up.
    /// </summary>
    private static readonly Step[][] ThemeB =
    [
        Bar(0, 86, 1.5f, 1.5f, 84, 0.5f, 2, 81, 2),
        Bar(0, 79, 1, 1, 81, 0.5f, 1.5f, 84, 0.5f, 2, 88, 2),
        Bar(0, 86, 1.5f, 1.5f, 84, 0.5f, 2, 81, 1, 3, 77, 1),
        Bar(0, 76, 2, 2, 77, 1, 3, 79, 1),
        Bar(0, 81, 1.5f, 1.5f, 82, 0.5f, 2, 86, 2),
        Bar(0, 85, 1.5f, 1.5f, 84, 0.5f, 2, 82, 1, 3, 77, 1),
        Bar(0, 79, 1, 1, 82, 1, 2, 86, 1, 3, 84, 1),
        Bar(0, 82, 1.5f, 1.5f, 79, 0.5f, 2, 76, 1, 3, 79, 1),
    ];

    /// <summary>Counter-melody of the A sections: guide tones in half notes under the theme.</summary>
    private static readonly Step[][] CounterA =
    [
        Bar(0, 69, 2, 2, 72, 2), Bar(0, 69, 2, 2, 65, 2), Bar(0, 65, 2, 2, 69, 2), Bar(0, 70, 2, 2, 67, 2),
        Bar(0, 69, 4), Bar(0, 65, 2, 2, 69, 2), Bar(0, 70, 2, 2, 69, 2), Bar(0, 65, 2, 2, 67, 2),
    ];

    /// <summary>Counter-melody of the bridge: a slow line moving against the tune.</summary>
    private static readonly Step[][] CounterB =
    [
        Bar(0, 74, 4), Bar(0, 72, 2, 2, 76, 2), Bar(0, 77, 2, 2, 74, 2), Bar(0, 72, 4),
        Bar(0, 70, 2, 2, 74, 2), Bar(0, 73, 2, 2, 70, 2), Bar(0, 70, 2, 2, 74, 2), Bar(0, 72, 2, 2, 70, 2),
    ];

    /// <summary>
    /// Lengths go in as beats (8 and 128), whereas Loop receives bar numbers.
    /// </summary>
    public static LoopRender.Track Track(string name) =>
        new(name, BeatFrames, IntroBars * 4, LoopBars * 4, Intro, Loop, 0.45f, 0.86f, 0.3f, 1234);

    /// <summary>
    /// Both local arrays are indexed by bar, so a longer IntroBars needs more entries in each.
    /// </summary>
    private static void Intro(Mix m)
    {
        int[][] chords = [Bbmaj7, C7sus4];
        int[] roots = [46, 48];
        for (int bar = 0; bar < IntroBars; bar++)
        {
            float t = bar * 4;
            Pad(m, t, chords[bar], 4, 0.03f, bar == 0 ? 1.6f : 0.4f);
            Bass(m, t, roots[bar], 4, 0.12f);
            // Climbs the chord twice, the second time an octave higher, while the level grows from
            // 0.02 to 0.048. Over B♭maj7 that is 65, 69, 70, 74, then 77, 81, 82, 86.
            for (int e = 0; e < 8; e++)
                Keys(m, t + e * 0.5f, chords[bar][e % 4] + 12 + (e >= 4 ? 12 : 0), 0.5f, 0.02f + 0.004f * e);
        }
        // Pick-up into the theme's first note.
        Phrase(m, 4, Bar(2, 72, 1, 3, 74, 0.5f, 3.5f, 77, 0.5f), Melody);
        for (int s = 0; s < 4; s++) Drums.Shaker(m, 6 + s * 0.5f, 0.012f + 0.004f * s);
    }

    /// <summary>
    /// Covers fromBar up to but not including toBar, with beat 0 at the start of the loop rather
    /// than of the intro.
    /// </summary>
    private static void Loop(Mix m, int fromBar, int toBar)
    {
        for (int bar = fromBar; bar < toBar; bar++)
        {
            // Bar 19, for example, gives section 2, inSection 3 and t = 76: Dm7 over C in the
            // bridge.
            int section = bar / 8, inSection = bar % 8;
            float t = bar * 4;
            bool bridge = section == 2;
            var chord = bridge ? BChords[inSection] : AChords[inSection];
            int root = bridge ? BRoots[inSection] : ARoots[inSection];
            Pad(m, t, chord, 4, bridge ? 0.034f : 0.028f);
            if (bridge) BridgeAccompaniment(m, t, chord, root);
            else Accompaniment(m, t, chord, root, section == 3);

            var theme = section switch { 0 => ThemeA, 1 => ThemeA2, 2 => ThemeB, _ => ThemeA };
            Phrase(m, t, theme[inSection], Melody);
            if (section == 3) Phrase(m, t, theme[inSection], Sparkle);
            if (section == 1) Phrase(m, t, CounterA[inSection], Counter);
            if (section == 2) Phrase(m, t, CounterB[inSection], Counter);
            // The final A has the counter-melody in alternate bars only (25, 27, 29 and 31), on
            // top of the sparkle.
            if (section == 3 && inSection % 2 == 1) Phrase(m, t, CounterA[inSection], Counter);

            Groove(m, t, section, inSection);
            if (inSection == 7) Fill(m, t, section);
        }
    }

    private static void Melody(Mix m, float beat, int note, float beats)
    {
        // Two voices share the pitch and length: a bell, and a quieter sine that carries the
        // vibrato. At 90 percent, a one-beat note is given about 0.55 s.
        Note(m.room, m.At(beat), Midi(note), m.Seconds(beats) * 0.9f, 0.11f, Wave.Bell, 0.004f, 0.6f, 0.35f);
        Note(m.room, m.At(beat), Midi(note), m.Seconds(beats) * 0.9f, 0.045f, Wave.Sine, 0.02f, 0, 0.3f, vibrato: 0.003f);
    }

    /// <summary>The last A's octave-up shimmer on the theme.</summary>
    private static void Sparkle(Mix m, float beat, int note, float beats) =>
        Note(m.room, m.At(beat), Midi(note + 12), m.Seconds(beats) * 0.5f, 0.025f, Wave.Bell, 0.002f, 0.3f, 0.2f);

    private static void Counter(Mix m, float beat, int note, float beats) => Flute(m, beat, note, beats, 0.06f);

    /// <summary>A sections: keys on 1, the "and" of 2 and the "and" of 3; bass root, fifth, octave.</summary>
    private static void Accompaniment(Mix m, float t, int[] chord, int root, bool last)
    {
        foreach (int n in chord)
        {
            Keys(m, t, n + 12, 1.2f, 0.05f);
            Keys(m, t + 1.5f, n + 12, 0.4f, 0.032f);
            Keys(m, t + 2.5f, n + 12, 1.2f, 0.043f);
            // Adds a stroke on the "and" of 4 in the last A. It starts before the previous
            // stroke's 1.2 beats are over, so the two overlap slightly.
            if (last) Keys(m, t + 3.5f, n + 12, 0.4f, 0.026f);
        }
        Bass(m, t, root, 1.8f, 0.2f);
        // Intervals are counted from the bass root, not the chord: F gives 41, 48, 53.
        Bass(m, t + 2, root + 7, 0.9f, 0.15f);
        Bass(m, t + 3, root + 12, 0.9f, 0.13f);
    }

    /// <summary>Bridge: broken chords in eighths and a walking half-time bass.</summary>
    private static void BridgeAccompaniment(Mix m, float t, int[] chord, int root)
    {
        // Indices into the chord, up and then back and forth: B♭maj7 gives 65, 69, 70, 74, 70, 69,
        // 70, 74.
        int[] order = [0, 1, 2, 3, 2, 1, 2, 3];
        for (int e = 0; e < 8; e++) Keys(m, t + e * 0.5f, chord[order[e]] + 12, 0.5f, e % 2 == 0 ? 0.04f : 0.03f);
        Bass(m, t, root, 1.5f, 0.2f);
        Bass(m, t + 1.5f, root + 7, 0.5f, 0.12f);
        Bass(m, t + 2, root + 12, 1.5f, 0.15f);
        Bass(m, t + 3.5f, root + 7, 0.5f, 0.12f);
    }

    /// <summary>Drums per section: the pattern changes every eight bars.</summary>
    private static void Groove(Mix m, float t, int section, int inSection)
    {
        switch (section)
        {
            case 0:
                Drums.Kick(m, t, 0.26f);
                Drums.Kick(m, t + 2, 0.2f);
                Drums.Snap(m, t + 1, 0.09f);
                Drums.Snap(m, t + 3, 0.09f);
                for (int e = 0; e < 8; e++) Drums.Shaker(m, t + e * 0.5f, e % 2 == 0 ? 0.02f : 0.03f);
                break;
            case 1:
                Drums.Kick(m, t, 0.26f);
                Drums.Kick(m, t + 2, 0.2f);
                // Odd bars get an extra kick, making a two-bar pattern.
                if (inSection % 2 == 1) Drums.Kick(m, t + 2.5f, 0.14f);
                Drums.Snap(m, t + 1, 0.09f);
                Drums.Snap(m, t + 3, 0.09f);
                for (int e = 0; e < 4; e++) Drums.Hat(m, t + e + 0.5f, 0.03f);
                for (int s = 0; s < 16; s++) Drums.Shaker(m, t + s * 0.25f, s % 2 == 0 ? 0.014f : 0.02f);
                break;
            case 2:
                Drums.Kick(m, t, 0.26f);
                Drums.Kick(m, t + 2.5f, 0.16f);
                // A single clap on beat 3, in place of snaps on 2 and 4, gives the half-time feel.
                Drums.Clap(m, t + 2, 0.11f);
                for (int e = 0; e < 8; e++) Drums.Shaker(m, t + e * 0.5f, e % 2 == 0 ? 0.016f : 0.024f);
                break;
            default:
                Drums.Kick(m, t, 0.26f);
                Drums.Kick(m, t + 1.5f, 0.12f);
                Drums.Kick(m, t + 2, 0.2f);
                Drums.Snap(m, t + 1, 0.09f);
                Drums.Snap(m, t + 3, 0.08f);
                Drums.Clap(m, t + 3, 0.05f);
                for (int e = 0; e < 4; e++) Drums.Hat(m, t + e + 0.5f, 0.03f);
                // Lands together with the last closed hat of the loop above, which also falls at
                // 3.5.
                if (inSection % 2 == 1) Drums.Hat(m, t + 3.5f, 0.025f, open: true);
                for (int e = 0; e < 8; e++) Drums.Shaker(m, t + e * 0.5f, 0.02f);
                break;
        }
    }

    /// <summary>Last bar of each section: snaps, falling toms, a rise, or a snare roll back to the top.</summary>
    private static void Fill(Mix m, float t, int section)
    {
        // Runs over the last beat in sixteenths, on top of the bar's normal groove.
        for (int s = 0; s < 4; s++)
        {
            float at = t + 3 + s * 0.25f;
            switch (section)
            {
                case 0: Drums.Snap(m, at, 0.05f + 0.012f * s); break;
                case 1: Drums.Tom(m, at, 62 - 3 * s, 0.11f); break;
                // Only the last two sixteenths sound, at 55 and 50, under the riser.
                case 2: if (s >= 2) Drums.Tom(m, at, 55 - 5 * (s - 2), 0.1f); break;
                default: Drums.Snare(m, at, 0.035f + 0.015f * s); break;
            }
        }
        // Kept outside the loop so it starts once; from beat 3 its two beats end exactly on the
        // bar line where the last A enters.
        if (section == 2) Drums.Riser(m, t + 2, 2, 0.05f);
    }
}
