using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Match.Audio;

/// <summary>
/// The gameplay clips, synthesised once per process: soft blips for navigation, chimes for results, a ticking
/// countdown and a light looping tune. The sound kit replaces these in this one place.
/// </summary>
public static class MatchSounds
{
    private const int Rate = 22050;
    private static readonly Dictionary<string, AudioClip> Cache = new();

    public static AudioClip Clip(GameplayAudioLibrary kind) => kind switch
    {
        GameplayAudioLibrary.ForwardClick => Get("sfx_forward", () => Notes(0.05f, (660, 0.06f), (880, 0.08f))),
        GameplayAudioLibrary.BackwardClick => Get("sfx_backward", () => Notes(0.05f, (880, 0.06f), (620, 0.08f))),
        GameplayAudioLibrary.win => Get("sfx_win", () => Notes(0.22f, (523, 0.14f), (659, 0.14f), (784, 0.14f), (1047, 0.45f))),
        GameplayAudioLibrary.lose => Get("sfx_lose", () => Notes(0.22f, (494, 0.2f), (440, 0.2f), (392, 0.5f))),
        GameplayAudioLibrary.slider => Get("sfx_slider", () => Notes(0.03f, (1200, 0.03f))),
        GameplayAudioLibrary.undo => Get("sfx_undo", () => Notes(0.05f, (740, 0.05f), (554, 0.07f))),
        GameplayAudioLibrary.variationsSound => Get("sfx_sparkle", () => Notes(0.04f, (1319, 0.05f), (1568, 0.05f), (2093, 0.09f))),
        GameplayAudioLibrary.ItemClickSound => Get("sfx_item", () => Notes(0.04f, (988, 0.05f))),
        GameplayAudioLibrary.timer => Get("sfx_timer", Ticks),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>The background tune (a looping arpeggio over four chords).</summary>
    public static AudioClip Music() => Get("music_runway", Tune, music: true);

    private static AudioClip Get(string name, Func<float[]> make, bool music = false)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var clip)) Cache[name] = clip = new AudioClip(name, make(), Rate) { isMusic = music };
            return clip;
        }
    }

    private static float[] Notes(float gain, params (float hz, float seconds)[] notes)
    {
        var buf = new List<float>();
        foreach (var (hz, seconds) in notes) Tone(buf, hz, seconds, gain * 4f);
        return buf.ToArray();
    }

    private static void Tone(List<float> buf, float hz, float seconds, float gain)
    {
        int n = (int)(seconds * Rate);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate, env = MathF.Min(1f, t * 200f) * MathF.Exp(-t * 6f / seconds);
            float s = MathF.Sin(2 * MathF.PI * hz * t) + 0.3f * MathF.Sin(4 * MathF.PI * hz * t);
            buf.Add(Math.Clamp(s * env * gain * 0.25f, -1f, 1f));
        }
    }

    private static float[] Ticks()
    {
        var buf = new float[Rate * 6];
        for (int sec = 0; sec < 6; sec++)
            for (int i = 0; i < Rate / 20; i++)
            {
                float t = i / (float)Rate;
                buf[sec * Rate + i] = 0.35f * MathF.Sin(2 * MathF.PI * (sec == 5 ? 1320 : 1760) * t) * MathF.Exp(-t * 60f);
            }
        return buf;
    }

    private static float[] Tune()
    {
        int[][] chords = { new[] { 60, 64, 67 }, new[] { 57, 60, 64 }, new[] { 53, 57, 60 }, new[] { 55, 59, 62 } };
        const float step = 0.25f;
        var buf = new float[(int)(Rate * step * 32)];
        for (int k = 0; k < 32; k++)
        {
            var chord = chords[k / 8];
            int note = chord[k % 3] + (k % 8 >= 4 ? 12 : 0);
            float hz = 440f * MathF.Pow(2f, (note - 69) / 12f), bass = 440f * MathF.Pow(2f, (chord[0] - 81) / 12f);
            int start = (int)(k * step * Rate), len = (int)(step * Rate);
            for (int i = 0; i < len; i++)
            {
                float t = i / (float)Rate, env = MathF.Min(1f, t * 80f) * MathF.Exp(-t * 5f);
                float s = 0.16f * MathF.Sin(2 * MathF.PI * hz * t) * env + 0.08f * MathF.Sin(2 * MathF.PI * bass * (t + k * step));
                buf[start + i] = s;
            }
        }
        return buf;
    }
}
