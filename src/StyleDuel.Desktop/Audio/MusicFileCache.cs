using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// The synthesised music kept in the cache folder (<c>$XDG_CACHE_HOME/StyleDuel/music</c>), so only the first
/// launch of a build spends seconds of processor time making it. A file belongs to one build of the game (the
/// key names it); files of other builds are removed. A file that does not read back whole (wrong size, wrong
/// checksum) is ignored and made again. Writes go to a temporary file renamed into place, so a crash never
/// leaves half a file under the real name.
/// </summary>
public sealed class MusicFileCache : IClipStore
{
    private static ReadOnlySpan<byte> Magic => "SDMUSIC1"u8;
    private const int HeaderBytes = 8 + 4 * 5;

    private readonly string _folder, _key;
    private readonly Action<string> _log;

    /// <param name="key">What the music was made by (the game's build); files made by another are not used.</param>
    public MusicFileCache(string folder, string key, Action<string> log)
    {
        _folder = folder; _key = key; _log = log;
    }

    /// <summary>The cache folder for music: <c>music</c> in the game's cache folder.</summary>
    public static string DefaultFolder(Func<string, string?> env) => Path.Combine(XdgPaths.CacheDir(env), "music");

    private string PathOf(string name) => Path.Combine(_folder, $"{name}-{_key}.pcm");

    /// <summary>The kept track, played from its file (checked whole first); null when there is none or it is damaged.</summary>
    public AudioClip? Load(string name)
    {
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read);
            long length = RandomAccess.GetLength(file);
            var head = new byte[HeaderBytes];
            if (length < HeaderBytes + 8 || RandomAccess.Read(file, head, 0) < HeaderBytes) return null;
            if (!head.AsSpan(0, 8).SequenceEqual(Magic)) return null;
            int frequency = Int(head, 8), channels = Int(head, 12), loopStart = Int(head, 16), count = Int(head, 20), music = Int(head, 24);
            if (frequency <= 0 || channels is < 1 or > 2 || count <= 0 || count % channels != 0 || (long)HeaderBytes + 2L * count + 8 != length) return null;
            if (loopStart < 0 || loopStart >= count / channels) return null;
            if (!ChecksumMatches(file, count)) return null;
            // The samples stay in the file (the handle keeps them readable even if the file is removed meanwhile):
            // a track is megabytes the game would otherwise hold for the whole run.
            var source = new FileSamples(file, HeaderBytes, name, _log);
            file = null;
            return new AudioClip(name, source, count, frequency, channels) { isMusic = music != 0, loopStart = loopStart };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            file?.Dispose();
        }
    }

    // Read through a small buffer: the check must not hold the track whole either.
    private static bool ChecksumMatches(SafeFileHandle file, int count)
    {
        var block = new byte[64 * 1024];
        ulong h = ChecksumSeed;
        long at = HeaderBytes, end = HeaderBytes + 2L * count;
        while (at < end)
        {
            int want = (int)Math.Min(block.Length, end - at);
            int got = RandomAccess.Read(file, block.AsSpan(0, want), at);
            if (got <= 0) return false;
            h = Checksum(block.AsSpan(0, got), h);
            at += got;
        }
        Span<byte> sum = stackalloc byte[8];
        return RandomAccess.Read(file, sum, end) == 8 && BinaryPrimitives.ReadUInt64LittleEndian(sum) == h;
    }

    public void Save(AudioClip clip)
    {
        if (!clip.isReady) return;
        int count = clip.samplesPerChannel * clip.channels;
        // A temporary name of this process alone: several runs of the game may keep the same track at once.
        string path = PathOf(clip.name), temp = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            var head = new byte[HeaderBytes];
            Magic.CopyTo(head);
            WriteInt(head, 8, clip.frequency); WriteInt(head, 12, clip.channels); WriteInt(head, 16, clip.loopStart);
            WriteInt(head, 20, count); WriteInt(head, 24, clip.isMusic ? 1 : 0);
            ulong h = ChecksumSeed;
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(head);
                // Through a small block, from wherever the clip holds its samples: no second copy of the track.
                var block = new short[32 * 1024];
                for (int at = 0; at < count; at += block.Length)
                {
                    var part = block.AsSpan(0, Math.Min(block.Length, count - at));
                    clip.ReadPcm16(at, part);
                    // The file holds little-endian samples.
                    if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(part, part);
                    var bytes = MemoryMarshal.AsBytes(part);
                    h = Checksum(bytes, h);
                    fs.Write(bytes);
                }
                Span<byte> sum = stackalloc byte[8];
                BinaryPrimitives.WriteUInt64LittleEndian(sum, h);
                fs.Write(sum);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            RemoveOtherBuilds(clip.name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"the music '{clip.name}' could not be kept in {_folder} ({e.Message}); it is made again next time");
            try { File.Delete(temp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
        }
    }

    // What is left of other builds, and temporary files whose writer was stopped before it finished (each megabytes,
    // never read). Best effort: the track is kept either way.
    private void RemoveOtherBuilds(string name)
    {
        foreach (var file in Directory.EnumerateFiles(_folder, $"{name}-*.pcm"))
            if (!string.Equals(file, PathOf(name), StringComparison.Ordinal)) TryDelete(file);
        foreach (var file in Directory.EnumerateFiles(_folder, $"{name}-*.pcm.*.tmp"))
            if (WriterGone(file)) TryDelete(file);
    }

    /// <summary>True when the process named in a temporary file's name is no longer running.</summary>
    private static bool WriterGone(string temp)
    {
        string pid = Path.GetExtension(Path.GetFileNameWithoutExtension(temp)).TrimStart('.');
        if (!int.TryParse(pid, out int id)) return false;
        if (id == Environment.ProcessId) return false;
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(id);
            return process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return true;
        }
    }

    private void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"{file} could not be removed ({e.Message})");
        }
    }

    private static int Int(byte[] b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));
    private static void WriteInt(byte[] b, int at, int v) => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(at), v);

    private const ulong ChecksumSeed = 14695981039346656037UL;

    /// <summary>64-bit FNV-1a over the samples, continued from <paramref name="h"/>: enough to tell a damaged file
    /// from a whole one.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> data, ulong h)
    {
        foreach (byte b in data) { h ^= b; h *= 1099511628211UL; }
        return h;
    }
}
