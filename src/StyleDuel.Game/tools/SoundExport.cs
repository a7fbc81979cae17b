using System.Globalization;
using System.Text;
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Game.Tools;

/// <summary>
/// Synthesises every clip of the sound bank afresh, writes each as a WAV file and measures it: length, integrated
/// loudness, true peak and DC, with the time each took to synthesise (timed by a seconds source from the host).
/// </summary>
public static class SoundExport
{
    public sealed record Row(string File, string Name, double Seconds, double Lufs, double TruePeak, double Dc, double SynthMs);

    public static IReadOnlyList<Row> Write(string folder, Func<double> seconds)
    {
        Directory.CreateDirectory(folder);
        var rows = new List<Row>();
        foreach (string name in SoundBank.Names)
        {
            double started = seconds();
            var clip = SoundBank.Build(name);
            double ms = (seconds() - started) * 1000;
            rows.Add(Save(folder, name + ".wav", name, clip, ms));
        }
        return rows;
    }

    private static Row Save(string folder, string file, string name, AudioClip clip, double ms)
    {
        string path = Path.Combine(folder, file);
        WavFile.Write(path, clip);
        var s = clip.samples;
        return new Row(path, name, clip.length, LoudnessMeter.Integrated(s, clip.frequency), LoudnessMeter.TruePeak(s),
            LoudnessMeter.Dc(s), ms);
    }

    /// <summary>One line per clip, then the total synthesis time.</summary>
    public static string Format(IReadOnlyList<Row> rows)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine(string.Format(inv, "{0,-14} {1,8} {2,8} {3,8} {4,10} {5,9}", "clip", "seconds", "LUFS", "dBTP", "DC", "synth ms"));
        foreach (var r in rows)
            sb.AppendLine(string.Format(inv, "{0,-14} {1,8:0.00} {2,8:0.0} {3,8:0.0} {4,10:0.0e+0} {5,9:0.0}",
                r.Name, r.Seconds, r.Lufs, r.TruePeak, r.Dc, r.SynthMs));
        sb.AppendLine(string.Format(inv, "sound-bench clips={0} synth_ms={1:0}", rows.Count, rows.Sum(r => r.SynthMs)));
        return sb.ToString();
    }
}
