/*
 * Measures finished clips against the mastering targets for loudness, true peak and DC, checks
 * their ends, loop seams and spectrum, and tests how SoundBank prepares and caches its music.
 * Theory rows carry only a label; Clip and Kind turn it back into a bank clip or countdown and its
 * SoundKind, while story clips are looked up in StorySounds. The music clips are shared between
 * tests, so their sample arrays must only be read.
 */
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Tests.Sound;

/// <summary>Every clip the game plays, measured as a player's speakers would get it.</summary>
public class SoundBankTests
{
    /// <summary>Each bank clip, and the countdown for each length of the default draw.</summary>
    public static TheoryData<string> Clips()
    {
        var data = new TheoryData<string>();
        foreach (var n in SoundBank.Names) data.Add(n);
        foreach (int s in SoundBank.PreparedCountdowns) data.Add($"{SoundBank.CountdownName}_{s}");
        return data;
    }

    /// <summary>
    /// The underscore is part of the match, so the bare countdown name still goes to Get; with a
    /// suffix such as "_10", the number after it is parsed and passed to Countdown.
    /// </summary>
    internal static AudioClip Clip(string label) =>
        label.StartsWith(SoundBank.CountdownName + "_", StringComparison.Ordinal)
            ? SoundBank.Countdown(int.Parse(label[(SoundBank.CountdownName.Length + 1)..]))
            : SoundBank.Get(label);

    /// <summary>
    /// All countdown lengths share one kind, so the length is dropped before the lookup.
    /// </summary>
    private static SoundKind Kind(string label) =>
        SoundBank.KindOf(label.StartsWith(SoundBank.CountdownName, StringComparison.Ordinal) ? SoundBank.CountdownName : label);

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_meets_its_loudness_peak_and_DC_targets(string label)
    {
        var clip = Clip(label);
        var s = clip.samples;
        Assert.Equal(44100, clip.frequency);
        Assert.Equal(1, clip.channels);
        Assert.All(s, v => Assert.True(float.IsFinite(v)));

        double lufs = LoudnessMeter.Integrated(s, clip.frequency), target = Mastering.Target(Kind(label));
        Assert.True(Math.Abs(lufs - target) <= 1, $"{label}: {lufs:0.0} LUFS, target {target} ±1");
        double tp = LoudnessMeter.TruePeak(s);
        Assert.True(tp <= Mastering.CeilingDbtp + 0.01, $"{label}: true peak {tp:0.00} dBTP");
        double dc = LoudnessMeter.Dc(s);
        Assert.True(Math.Abs(dc) < 1e-4, $"{label}: DC {dc:0.0e0}");
        // Both ends must be exactly zero, so that playback starts and stops without a step. This
        // holds for music too, which makes the seam in AssertSeamless equal to the size of the
        // sample at loopStart.
        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1]);

        if (clip.isMusic)
        {
            // Only the repeated part is timed; whatever plays before loopStart is left out.
            float loopSeconds = (clip.samplesPerChannel - clip.loopStart) / (float)clip.frequency;
            Assert.InRange(loopSeconds, 60f, 90f);
            AssertSeamless(label, s, clip.loopStart);
        }
        else
        {
            // The tail has died away (below −50 dB of the peak) before the closing fade of the last 5 ms.
            float peak = s.Max(MathF.Abs), end = s.Skip(s.Length - 220).Max(MathF.Abs);
            // The factor is 10^(−50/20) ≈ 0.00316, and 220 samples at 44100 Hz last about 5 ms.
            Assert.True(end <= peak * 0.00316f, $"{label}: the last 5 ms reach {LoudnessMeter.Db(end / peak):0} dB of the peak");
        }
    }

    /// <summary>
    /// Jumping from the last sample back to the loop start must sound like carrying on: the seam is no larger than
    /// an ordinary step, and the half second before the loop start is the same as the loop's last half second.
    /// </summary>
    private static void AssertSeamless(string label, float[] s, int loopStart)
    {
        var steps = new float[s.Length - loopStart - 1];
        for (int i = loopStart + 1; i < s.Length; i++) steps[i - loopStart - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // The 99th percentile is used instead of the maximum, so a few sharp attacks cannot excuse
        // an audible jump at the seam.
        float ordinary = steps[(int)(steps.Length * 0.99)];
        float seam = MathF.Abs(s[loopStart] - s[^1]);
        Assert.True(seam <= ordinary, $"{label} jumps {seam:0.00000} at the loop point; 99 % of its steps are under {ordinary:0.00000}");
        float worst = 0;
        // Pairs backwards from both points: k = 1 compares the sample just before loopStart with
        // the last one. At 44100 Hz, 22050 samples are half a second, so loopStart must be at
        // least 22050 or the index goes negative.
        for (int k = 1; k <= 22050; k++) worst = MathF.Max(worst, MathF.Abs(s[loopStart - k] - s[^k]));
        Assert.True(worst < 1e-4f, $"{label}: the loop's end differs from what precedes its start by up to {worst:0.0e0}");
    }

    public static TheoryData<string> StoryClips() => new(StorySounds.All().Select(c => c.name));

    /// <summary>The story's own clips: at their kind's loudness under the ceiling; the one-shots end on silence
    /// after their tails, the loops join without a jump.</summary>
    [Theory]
    [MemberData(nameof(StoryClips))]
    public void Each_story_clip_meets_its_loudness_and_ends_cleanly(string name)
    {
        // Single throws if the name is missing or used twice, so story clip names must be unique.
        var (_, kind, loops, get) = StorySounds.All().Single(c => c.name == name);
        var s = get().samples;
        double lufs = LoudnessMeter.Integrated(s, 44100);
        Assert.True(Math.Abs(lufs - Mastering.Target(kind)) <= 1, $"{name}: {lufs:0.0} LUFS, target {Mastering.Target(kind)} ±1");
        Assert.True(LoudnessMeter.TruePeak(s) <= Mastering.CeilingDbtp + 0.01, $"{name}: true peak {LoudnessMeter.TruePeak(s):0.00} dBTP");
        Assert.True(Math.Abs(LoudnessMeter.Dc(s)) < 1e-4, $"{name}: DC {LoudnessMeter.Dc(s):0.0e0}");
        if (loops)
        {
            // A story loop repeats as a whole, so its seam runs from the last sample to the first,
            // and its ends need not be zero.
            var steps = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).Order().ToArray();
            float ordinary = steps[(int)(steps.Length * 0.99)];
            Assert.True(MathF.Abs(s[0] - s[^1]) <= ordinary, $"{name} jumps {MathF.Abs(s[0] - s[^1]):0.0000} where it repeats");
        }
        else
        {
            Assert.Equal(0f, s[0]);
            Assert.Equal(0f, s[^1]);
            float peak = s.Max(MathF.Abs), end = s.Skip(s.Length - 220).Max(MathF.Abs);
            Assert.True(end <= peak * 0.00316f, $"{name}: the last 5 ms reach {LoudnessMeter.Db(end / peak):0} dB of the peak");
        }
    }

    [Theory]
    [InlineData(SoundBank.MenuMusic)]
    [InlineData(SoundBank.MatchMusic)]
    public void Music_keeps_its_energy_where_small_speakers_play_and_out_of_the_fizz(string name)
    {
        var spectrum = new Spectrum(SoundBank.Get(name).samples);
        double total = spectrum.Total;
        double sub = spectrum.Band(0, 120) / total;
        Assert.True(sub < 0.25, $"{name}: {sub:P0} of the energy is below 120 Hz");
        // The top band ends at 22050 Hz, half the sample rate and so the highest frequency the
        // samples can hold. It is compared with the 4–8 kHz band, not the total, so strong bass
        // cannot hide fizz.
        double air = Spectrum.Db(spectrum.Band(16000, 22050) / spectrum.Band(4000, 8000));
        Assert.True(air < -30, $"{name}: 16–22 kHz is only {air:0} dB under 4–8 kHz");
    }

    [Fact]
    public void Effects_have_no_fizz_above_sixteen_kilohertz()
    {
        foreach (string name in SoundBank.Names.Where(n => !SoundBank.Get(n).isMusic))
        {
            var spectrum = new Spectrum(SoundBank.Get(name).samples);
            // Effects are measured against their total energy, unlike the music above.
            double air = Spectrum.Db(spectrum.Band(16000, 22050) / spectrum.Total);
            Assert.True(air < -40, $"{name}: {air:0} dB of its energy is above 16 kHz");
        }
    }

    [Fact]
    public void The_whoosh_sweeps_upward()
    {
        var s = SoundBank.WhooshClip.samples;
        double early = new Spectrum(s.AsSpan(0, Spectrum.Size)).Centroid();
        // The second window starts three fifths of the way in and must fit in the rest, so the
        // clip needs at least 2.5 times Spectrum.Size samples or AsSpan throws.
        double late = new Spectrum(s.AsSpan(s.Length * 3 / 5, Spectrum.Size)).Centroid();
        Assert.True(late > early * 1.8, $"centroid {early:0} Hz early, {late:0} Hz later");
    }

    [Fact]
    public void Match_music_stays_in_A_minor()
    {
        int[] scale = [9, 11, 0, 2, 4, 5, 7];
        // Reduces each note to its pitch class, with C as 0 and A as 9. The second modulo handles
        // negative notes, since C# keeps the sign: −3 % 12 is −3, then −3 + 12 = 9, which is in
        // the scale.
        var outside = MatchTheme.WrittenPitches().Where(n => !scale.Contains(((n % 12) + 12) % 12)).Distinct().ToList();
        Assert.True(outside.Count == 0, $"notes outside A minor: {string.Join(", ", outside)}");
    }

    [Fact]
    public void Clips_are_built_once_and_identically_on_worker_threads()
    {
        // The returned task is not awaited, so Get may be called while the builds are still
        // running and must still hand out the shared clip.
        SoundBank.Prepare();
        var cached = SoundBank.Get(SoundBank.MatchMusic);
        Assert.Same(cached, SoundBank.MatchMusicClip);
        // Compared by content with the cached clip, so a build must give the same samples each
        // time, whichever thread runs it.
        var fresh = SoundBank.Build(SoundBank.MatchMusic);
        Assert.Equal(cached.samples, fresh.samples);
        Assert.Equal(cached.loopStart, fresh.loopStart);
    }

    /// <summary>A host collects each track's buffers once its build is done: one build a track, menu first, and
    /// the prepared task is the last of them.</summary>
    [Fact]
    public async Task Prepare_names_one_build_a_track_in_the_order_they_run()
    {
        var all = SoundBank.Prepare();
        Assert.Equal(2, SoundBank.MusicBuilds.Count);
        Assert.Same(all, SoundBank.MusicBuilds[^1]);
        // Awaiting the first build alone must be enough for the menu track; nothing is asserted
        // about the match track until the whole task is done.
        await SoundBank.MusicBuilds[0];
        Assert.True(SoundBank.MenuMusicClip.isReady);
        await all;
        Assert.True(SoundBank.MatchMusicClip.isReady);
    }

    [Fact]
    public void Unknown_clip_lists_the_names()
    {
        var ex = Assert.Throws<KeyNotFoundException>(() => SoundBank.Get("boing"));
        // Click stands in for the full list: finding one valid name shows that the message offers
        // names beyond the one asked for.
        Assert.Contains(SoundBank.Click, ex.Message);
    }
}
