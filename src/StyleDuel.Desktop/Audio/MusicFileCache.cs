using System.Buffers.Binary;
using System.Runtime.InteropServices;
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

    public AudioClip? Load(string name)
    {
        try
        {
            var bytes = File.ReadAllBytes(PathOf(name));
            if (bytes.Length < HeaderBytes + 8 || !bytes.AsSpan(0, 8).SequenceEqual(Magic)) return null;
            int frequency = Int(bytes, 8), channels = Int(bytes, 12), loopStart = Int(bytes, 16), count = Int(bytes, 20), music = Int(bytes, 24);
            if (frequency <= 0 || channels is < 1 or > 2 || count <= 0 || (long)HeaderBytes + 2L * count + 8 != bytes.Length) return null;
            var data = bytes.AsSpan(HeaderBytes, 2 * count);
            if (BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(HeaderBytes + 2 * count)) != Checksum(data)) return null;
            var pcm = new short[count];
            data.CopyTo(MemoryMarshal.AsBytes(pcm.AsSpan()));
            if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(pcm, pcm);
            if (loopStart < 0 || loopStart >= count / channels) return null;
            return new AudioClip(name, pcm, frequency, channels) { isMusic = music != 0, loopStart = loopStart };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Save(AudioClip clip)
    {
        if (clip.pcm16 is not { } pcm) return;
        // A temporary name of this process alone: several runs of the game may keep the same track at once.
        string path = PathOf(clip.name), temp = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            var bytes = new byte[HeaderBytes + 2 * pcm.Length + 8];
            Magic.CopyTo(bytes);
            WriteInt(bytes, 8, clip.frequency); WriteInt(bytes, 12, clip.channels); WriteInt(bytes, 16, clip.loopStart);
            WriteInt(bytes, 20, pcm.Length); WriteInt(bytes, 24, clip.isMusic ? 1 : 0);
            var data = bytes.AsSpan(HeaderBytes, 2 * pcm.Length);
            MemoryMarshal.AsBytes(pcm.AsSpan()).CopyTo(data);
            if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(MemoryMarshal.Cast<byte, short>(data), MemoryMarshal.Cast<byte, short>(data));
            BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(HeaderBytes + 2 * pcm.Length), Checksum(data));
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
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

    private void RemoveOtherBuilds(string name)
    {
        foreach (var file in Directory.EnumerateFiles(_folder, $"{name}-*.pcm"))
            if (!string.Equals(file, PathOf(name), StringComparison.Ordinal)) File.Delete(file);
    }

    private static int Int(byte[] b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));
    private static void WriteInt(byte[] b, int at, int v) => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(at), v);

    /// <summary>64-bit FNV-1a over the samples: enough to tell a damaged file from a whole one.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> data)
    {
        ulong h = 14695981039346656037UL;
        foreach (byte b in data) { h ^= b; h *= 1099511628211UL; }
        return h;
    }
}
