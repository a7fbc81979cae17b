using static StyleDuel.Game.Content.Sound.Synth;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// The scoring countdown as one clip: a tick on every second from N down to 1, the last three rising a whole
/// tone each and a little louder, and at zero a longer two-tone chime.
/// </summary>
internal static class Countdown
{
    /// <summary>Longest countdown a clip is built for; longer requests get this length.</summary>
    public const int MaxSeconds = 99;
    /// <summary>How many ticks before zero rise.</summary>
    public const int RisingTicks = 3;

    /// <summary>Pitch (semitones above the plain tick) of the tick <paramref name="left"/> seconds before zero.</summary>
    public static float Rise(int left) => left > RisingTicks ? 0 : 2 * (RisingTicks + 1 - left);

    public static float[] Build(int seconds)
    {
        int n = Math.Clamp(seconds, 0, MaxSeconds);
        var b = Buffer(n + 0.9f);
        for (int s = 0; s < n; s++)
        {
            int left = n - s;
            float gain = left > RisingTicks ? 1f : 1f + 0.12f * (RisingTicks + 1 - left);
            var tick = Sfx.Tick(Rise(left));
            int at = s * Rate;
            for (int i = 0; i < tick.Length; i++) b[at + i] += tick[i] * gain;
        }
        Zero(b, n * Rate);
        return b;
    }

    /// <summary>Zero: a rising fourth, the second tone held and ringing.</summary>
    private static void Zero(float[] b, int at)
    {
        float low = 1800 * MathF.Pow(2, -7 / 12f), high = 1800;
        Note(b, at, low, 0.07f, 0.45f, Wave.Bell, 0.001f, 0.08f, 0.03f);
        Note(b, at, low * 2, 0.05f, 0.15f, Wave.Sine, 0.001f, 0.03f, 0.02f);
        int second = at + Frames(0.11f);
        Note(b, second, high, 0.2f, 0.5f, Wave.Bell, 0.001f, 0.16f, 0.1f);
        Note(b, second, high * 2, 0.08f, 0.15f, Wave.Sine, 0.001f, 0.05f, 0.04f);
        Note(b, second, high / 2, 0.2f, 0.25f, Wave.Triangle, 0.002f, 0.12f, 0.08f);
    }
}
