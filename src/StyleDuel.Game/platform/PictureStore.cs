using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Platform;

/// <summary>
/// The picture gallery of the desktop: PNG files in one folder (the host's pictures folder, normally
/// <c>$XDG_PICTURES_DIR/StyleDuel</c>). Each picture gets a name from the time it was taken, with a counter
/// when that name is taken, so an earlier picture is never overwritten; the title and description go into the
/// PNG as its standard text fields. A refusal (folder not writable, disk full, not a PNG) throws, and leaves no
/// partial file behind.
/// </summary>
public static class PictureStore
{
    private const int MaxNames = 1000;

    /// <summary>Saves <paramref name="png"/> into <paramref name="folder"/> and returns the new file's full path.</summary>
    /// <exception cref="IOException">The folder or the file could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not writable.</exception>
    /// <exception cref="InvalidDataException"><paramref name="png"/> is not a PNG.</exception>
    public static string Insert(string folder, byte[] png, string title, string description, DateTime takenAt)
    {
        int afterHeader = HeaderEnd(png);
        (string, string)[] text = [("Title", title), ("Description", description)];
        Directory.CreateDirectory(folder);
        string stem = "StyleDuel-" + takenAt.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; n <= MaxNames; n++)
        {
            string path = Path.Join(Path.GetFullPath(folder), n == 1 ? stem + ".png" : $"{stem}-{n}.png");
            FileStream file;
            try { file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None); }
            catch (IOException) when (File.Exists(path)) { continue; }
            try
            {
                using (file) WriteWithText(file, png, afterHeader, text);
                return path;
            }
            catch
            {
                TryDelete(path);
                throw;
            }
        }
        throw new IOException($"no free picture name for {stem} in '{folder}'");
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Where the PNG's header chunk ends.</summary>
    /// <exception cref="InvalidDataException">It is not a PNG.</exception>
    private static int HeaderEnd(byte[] png)
    {
        if (png.Length < 33 || !png.AsSpan(0, 8).SequenceEqual(PngChunk.Signature) || Encoding.ASCII.GetString(png, 12, 4) != "IHDR")
            throw new InvalidDataException("the picture is not a PNG");
        return 8 + 4 + 4 + BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(8)) + 4;
    }

    /// <summary>Writes the PNG with a text chunk per entry right after its header chunk (straight into the file:
    /// a full-size picture is megabytes, not worth a copy).</summary>
    private static void WriteWithText(Stream output, byte[] png, int afterHeader, (string keyword, string text)[] entries)
    {
        output.Write(png, 0, afterHeader);
        foreach (var (keyword, text) in entries)
            PngChunk.Write(output, "tEXt"u8, Encoding.Latin1.GetBytes(keyword + "\0" + text));
        output.Write(png, afterHeader, png.Length - afterHeader);
    }
}
