using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// Little-endian 16-bit samples in an open file, read on demand (the music stream reads a block of about 16 KB
/// every tenth of a second, which the system's file cache serves). A failed read plays as silence and is told once.
/// </summary>
internal sealed class FileSamples(SafeFileHandle file, long dataOffset, string name, Action<string> log) : IPcmSource
{
    private int _failed;

    public void Read(long sampleIndex, Span<short> into)
    {
        var bytes = MemoryMarshal.AsBytes(into);
        int got = 0;
        try
        {
            while (got < bytes.Length)
            {
                int n = RandomAccess.Read(file, bytes[got..], dataOffset + 2 * sampleIndex + got);
                if (n <= 0) break;
                got += n;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            if (Interlocked.Exchange(ref _failed, 1) == 0) log($"the music '{name}' could not be read from its file ({e.Message}); it plays as silence");
        }
        // A short read (the file cut short under the game) leaves silence, never stale samples.
        bytes[(got & ~1)..].Clear();
        if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(into, into);
    }
}
