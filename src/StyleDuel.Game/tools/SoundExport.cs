using System.Globalization;
using System.Text;
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Game.Tools;

/// <summary>
/// Synthesises every clip of the sound bank afresh (and the countdowns of the default lengths, and the story's
/// clips), writes each as a WAV file and measures it: length, integrated loudness against its kind's target,
/// true peak and DC, with the time each took to synthesise (timed by a seconds source from the host).
/// </summary>
public static class SoundExport
{
    public sealed record Row(string File, string Name, SoundKind Kind, double Seconds, double LoopStart, double Lufs,
        double TruePeak, double Dc, double SynthMs);

    /// <summary>When the bank became ready after start-up asked for it, in milliseconds: the menu music (from
    /// then on the menu plays it) and every clip.</summary>
    public sealed record StartUp(double MenuMusicMs, double AllMs);

    /// <summary>
    /// Times what start-up does: <see cref="SoundBank.Prepare"/> on worker threads, then the menu asking for its
    /// music. Run before anything else in the process, so it pays the same first-use costs a launch does.
    /// </summary>
    public static StartUp MeasureStartUp(Func<double> seconds)
    {
        double started = seconds();
        var all = SoundBank.Prepare();
        // The menu names its music at once; reading the samples waits until they are made.
        SoundBank.MenuMusicClip.Make();
        double menu = (seconds() - started) * 1000;
        all.Wait();
        return new StartUp(menu, (seconds() - started) * 1000);
    }

    public static IReadOnlyList<Row> Write(string folder, Func<double> seconds)
    {
        Directory.CreateDirectory(folder);
        var rows = new List<Row>();
        foreach (string name in SoundBank.Names)
        {
            double started = seconds();
            var clip = SoundBank.Build(name);
            double ms = (seconds() - started) * 1000;
            rows.Add(Save(folder, name, SoundBank.KindOf(name), clip, ms));
        }
        foreach (int n in SoundBank.PreparedCountdowns)
        {
            double started = seconds();
            var clip = SoundBank.BuildCountdown(n);
            double ms = (seconds() - started) * 1000;
            rows.Add(Save(folder, $"{SoundBank.CountdownName}_{n}", SoundKind.Tap, clip, ms));
        }
        foreach (var (name, kind, _, get) in StorySounds.All())
        {
            double started = seconds();
            var clip = get();
            double ms = (seconds() - started) * 1000;
            rows.Add(Save(folder, name, kind, clip, ms));
        }
        return rows;
    }

    private static Row Save(string folder, string name, SoundKind kind, AudioClip clip, double ms)
    {
        string path = Path.Combine(folder, name + ".wav");
        WavFile.Write(path, clip, clip.isMusic ? clip.loopStart : -1);
        var s = clip.samples;
        return new Row(path, name, kind, clip.length, clip.loopStart / (double)clip.frequency,
            LoudnessMeter.Integrated(s, clip.frequency), LoudnessMeter.TruePeak(s), LoudnessMeter.Dc(s), ms);
    }

    /// <summary>One line per clip, then the total synthesis time and, if measured, the start-up times.</summary>
    public static string Format(IReadOnlyList<Row> rows, StartUp? startUp = null)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine(string.Format(inv, "{0,-14} {1,-8} {2,8} {3,8} {4,8} {5,8} {6,8} {7,10} {8,9}",
            "clip", "kind", "seconds", "loop at", "LUFS", "target", "dBTP", "DC", "synth ms"));
        foreach (var r in rows)
            sb.AppendLine(string.Format(inv, "{0,-14} {1,-8} {2,8:0.00} {3,8} {4,8:0.0} {5,8:0} {6,8:0.0} {7,10:0.0e+0} {8,9:0.0}",
                r.Name, r.Kind, r.Seconds, r.LoopStart > 0 ? r.LoopStart.ToString("0.00", inv) : "-", r.Lufs,
                Mastering.Target(r.Kind), r.TruePeak, r.Dc, r.SynthMs));
        sb.AppendLine(string.Format(inv, "sound-bench clips={0} synth_ms={1:0}", rows.Count, rows.Sum(r => r.SynthMs)));
        if (startUp != null)
            sb.AppendLine(string.Format(inv, "sound-startup menu_music_ready_ms={0:0} all_ready_ms={1:0} cores={2}",
                startUp.MenuMusicMs, startUp.AllMs, Environment.ProcessorCount));
        return sb.ToString();
    }
}
