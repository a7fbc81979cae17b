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
    private static readonly Dictionary<string, AudioClip> Clips = new();

    private static AudioClip Get(string name, Func<float[]> make)
    {
        lock (Clips)
        {
            if (!Clips.TryGetValue(name, out var clip)) Clips[name] = clip = new AudioClip(name, make());
            return clip;
        }
    }

    public const int PreviewVoices = 7;

    /// <summary>Soft key taps, one every 0.09 s, for a typed page (played in a loop).</summary>
    public static AudioClip Typing => Get("story_typing", () =>
    {
        var b = Buffer(0.36f);
        uint seed = 21;
        for (int i = 0; i < 4; i++)
        {
            Note(b, i * 0.09f, 1800 + i * 90, 0.012f, 0.35f, Wave.Sine, 0.001f, 0.01f, 0.01f, 1400);
            Noise(b, i * 0.09f, 0.01f, 0.12f, 0.8f, 0.004f, ref seed);
        }
        return Normalize(b, 0.5f);
    });

    /// <summary>A plane's hum (played in a loop while it crosses the page).</summary>
    public static AudioClip Plane => Get("story_plane", () =>
    {
        var b = Buffer(1.5f);
        uint seed = 33;
        Noise(b, 0, 1.5f, 0.3f, 0.25f, 0f, ref seed, wrap: true);
        Note(b, 0, 96, 1.5f, 0.25f, Wave.Soft, 0.05f, 0, 0.01f, wrap: true, vibrato: 0.02f);
        return Normalize(b, 0.55f);
    });

    public static AudioClip Sparkle => Get("story_sparkle", () =>
    {
        var b = Buffer(1.2f);
        float[] notes = [84, 88, 91, 96, 100];
        for (int i = 0; i < notes.Length; i++) Note(b, i * 0.08f, Midi(notes[i]), 0.1f, 0.3f, Wave.Bell, 0.002f, 0.2f, 0.3f);
        Reverb.Apply(b, 0.35f);
        return FadeTail(Normalize(b, 0.7f), 0.1f);
    });

    public static AudioClip MysteryFound => Get("story_mystery", () =>
    {
        var b = Buffer(1.6f);
        float[] notes = [72, 76, 79, 84, 88, 91];
        for (int i = 0; i < notes.Length; i++) Note(b, i * 0.1f, Midi(notes[i]), 0.16f, 0.35f, i % 2 == 0 ? Wave.Bell : Wave.Piano, 0.003f, 0.3f, 0.3f);
        Note(b, 0.65f, Midi(96), 0.5f, 0.3f, Wave.Bell, 0.003f, 0.4f, 0.4f);
        Reverb.Apply(b, 0.4f);
        return FadeTail(Normalize(b, 0.75f), 0.15f);
    });

    /// <summary>Preview fanfare <paramref name="i"/> (0 to 6): a short rising figure, each in its own key and rhythm.</summary>
    public static AudioClip PreviewVoice(int i) => Get($"story_voice_{i}", () =>
    {
        var b = Buffer(1.1f);
        float root = 67 + (i * 5) % 12;
        float[] steps = (i % 3) switch { 0 => [0, 4, 7, 12], 1 => [0, 7, 4, 12], _ => [0, 5, 9, 12] };
        for (int k = 0; k < steps.Length; k++)
            Note(b, k * (0.09f + 0.02f * (i % 2)), Midi(root + steps[k]), 0.12f, 0.32f, k == steps.Length - 1 ? Wave.Bell : Wave.Triangle, 0.003f, 0.2f, 0.2f);
        Reverb.Apply(b, 0.3f);
        return FadeTail(Normalize(b, 0.7f), 0.1f);
    });

    public static AudioClip[] PreviewVoicesClips() => Enumerable.Range(0, PreviewVoices).Select(PreviewVoice).ToArray();
}
