using System.Collections.Concurrent;
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;
using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The story's own synthesised clips (typing, the plane, the sparkle of the cut scene, the mystery find and the
/// seven little fanfares that greet a preview), on top of the shared sound bank. Built once, cached by name.
/// </summary>
internal static class StorySounds
{
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Clips = new();
    private static Task? _prepared;

    /// <summary>Every clip: its name, what it is for, whether it repeats (the rest end on silence), and how to
    /// get it (built on first use).</summary>
    public static IEnumerable<(string name, SoundKind kind, bool loops, Func<AudioClip> get)> All()
    {
        yield return ("story_typing", SoundKind.Tap, true, () => Typing);
        yield return ("story_plane", SoundKind.Music, true, () => Plane);
        yield return ("story_sparkle", SoundKind.Reward, false, () => Sparkle);
        yield return ("story_mystery", SoundKind.Reward, false, () => MysteryFound);
        for (int i = 0; i < PreviewVoices; i++)
        {
            int voice = i;
            yield return ($"story_voice_{i}", SoundKind.Reward, false, () => PreviewVoice(voice));
        }
    }

    // Each clip is built once, by whichever thread asks first; another asking meanwhile waits for that one. Held as
    // 16-bit, like the shared bank's effects: what the device plays, at half the memory of floats.
    private static AudioClip Get(string name, Func<float[]> make) =>
        Clips.GetOrAdd(name, n => new Lazy<AudioClip>(() => new AudioClip(n, Pcm16.From(make())))).Value;

    /// <summary>Starts building every clip on worker threads (once per process), so the scenes asking for them
    /// find them ready; building is deterministic, so the samples are the same.</summary>
    public static Task Prepare()
    {
        lock (Clips)
            return _prepared ??= Task.Run(() => Parallel.ForEach(All().ToArray(), new ParallelOptions { MaxDegreeOfParallelism = 4 }, c => c.get()));
    }

    public const int PreviewVoices = 7;

    /// <summary>Soft key taps, one every 0.09 s, for a typed page (played in a loop; each tap dies before the
    /// next, so the loop joins on silence).</summary>
    public static AudioClip Typing => Get("story_typing", () =>
    {
        var b = Buffer(0.36f);
        uint seed = 21;
        for (int i = 0; i < 4; i++)
        {
            Note(b, i * 0.09f, 1800 + i * 90, 0.012f, 0.35f, Wave.Sine, 0.001f, 0.01f, 0.01f, 1400);
            Noise(b, Frames(i * 0.09f), 0.01f, 0.12f, new NoiseColour(NoiseFilter.BandPass, 4000, 1.2f), 0.004f, ref seed, 0.0005f);
        }
        return Mastering.Loop(b, SoundKind.Tap);
    });

    /// <summary>A plane's hum (played in a loop while it crosses the page): a low drone under dark noise,
    /// rendered past the loop's length and crossfaded onto its start, so the loop has no seam.</summary>
    public static AudioClip Plane => Get("story_plane", () =>
    {
        const float loop = 1.5f, overlap = 0.2f;
        var b = Buffer(loop + overlap);
        uint seed = 33;
        Noise(b, 0, loop + overlap + 0.05f, 0.5f, new NoiseColour(NoiseFilter.LowPass, 700, 0.7f), 100f, ref seed, 0.01f);
        Note(b, 0, 96, loop + overlap, 0.25f, Wave.Soft, 0.05f, 0, 0.01f, vibrato: 0.02f);
        Mastering.HighPass(b);
        int n = Frames(loop), x = Frames(overlap);
        var clip = b.AsSpan(0, n).ToArray();
        for (int i = 0; i < x; i++)
        {
            // Equal-power crossfade: the two passages are unrelated noise, so their powers add.
            float w = MathF.Sin(MathF.PI / 2 * i / x);
            clip[i] = b[i] * w + b[n + i] * MathF.Sqrt(1 - w * w);
        }
        return Mastering.Loop(clip, SoundKind.Music);
    });

    public static AudioClip Sparkle => Get("story_sparkle", () =>
    {
        var b = Buffer(2f);
        float[] notes = [84, 88, 91, 96, 100];
        for (int i = 0; i < notes.Length; i++) Note(b, i * 0.08f, Midi(notes[i]), 0.1f, 0.3f, Wave.Bell, 0.002f, 0.2f, 0.3f);
        Reverb.Add(b, 0.35f);
        return Mastering.Effect(b, SoundKind.Reward);
    });

    public static AudioClip MysteryFound => Get("story_mystery", () =>
    {
        var b = Buffer(2.6f);
        float[] notes = [72, 76, 79, 84, 88, 91];
        for (int i = 0; i < notes.Length; i++) Note(b, i * 0.1f, Midi(notes[i]), 0.16f, 0.35f, i % 2 == 0 ? Wave.Bell : Wave.Piano, 0.003f, 0.3f, 0.3f);
        Note(b, 0.65f, Midi(96), 0.5f, 0.3f, Wave.Bell, 0.003f, 0.4f, 0.4f);
        Reverb.Add(b, 0.4f);
        return Mastering.Effect(b, SoundKind.Reward);
    });

    /// <summary>Preview fanfare <paramref name="i"/> (0 to 6): a short rising figure, each in its own key and rhythm.</summary>
    public static AudioClip PreviewVoice(int i) => Get($"story_voice_{i}", () =>
    {
        var b = Buffer(2f);
        float root = 67 + (i * 5) % 12;
        float[] steps = (i % 3) switch { 0 => [0, 4, 7, 12], 1 => [0, 7, 4, 12], _ => [0, 5, 9, 12] };
        for (int k = 0; k < steps.Length; k++)
            Note(b, k * (0.09f + 0.02f * (i % 2)), Midi(root + steps[k]), 0.12f, 0.32f, k == steps.Length - 1 ? Wave.Bell : Wave.Triangle, 0.003f, 0.2f, 0.2f);
        Reverb.Add(b, 0.3f);
        return Mastering.Effect(b, SoundKind.Reward);
    });

    public static AudioClip[] PreviewVoicesClips() => Enumerable.Range(0, PreviewVoices).Select(PreviewVoice).ToArray();
}
