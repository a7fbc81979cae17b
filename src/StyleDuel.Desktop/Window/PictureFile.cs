using System.Globalization;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Saves a picture under a time-stamped name in a folder, never over an existing file: a second picture in the
/// same second gets "-2", "-3", … (the file is created exclusively, so two savers cannot take the same name).
/// </summary>
public static class PictureFile
{
    public const string Prefix = "StyleDuel-";

    /// <summary>The first free name for <paramref name="stamp"/>; writes the bytes and returns the full path.</summary>
    public static string Save(string folder, DateTime stamp, byte[] png)
    {
        Directory.CreateDirectory(folder);
        string stem = Prefix + stamp.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        for (int n = 1; n < 10_000; n++)
        {
            string path = Path.Combine(folder, n == 1 ? $"{stem}.png" : $"{stem}-{n}.png");
            FileStream stream;
            try { stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None); }
            catch (IOException) when (File.Exists(path)) { continue; }
            using (stream) stream.Write(png);
            return path;
        }
        throw new IOException($"no free picture name left for {stem} in {folder}");
    }
}
