using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// A write-only stream that cuts what is written into PNG chunks of one type (length, type, data, CRC) of up to
/// <see cref="ChunkBytes"/> each, written to the file; what is left goes out when it is disposed.
/// </summary>
public sealed class PngChunks(Stream file, ReadOnlySpan<byte> type) : Stream
{
    public const int ChunkBytes = 64 << 10;

    private readonly byte[] _type = type.ToArray();
    private readonly byte[] _data = new byte[ChunkBytes];
    private int _used;
    private bool _closed;

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        ObjectDisposedException.ThrowIf(_closed, this);
        while (!buffer.IsEmpty)
        {
            int n = Math.Min(buffer.Length, ChunkBytes - _used);
            buffer[..n].CopyTo(_data.AsSpan(_used));
            _used += n;
            buffer = buffer[n..];
            if (_used == ChunkBytes) Emit();
        }
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    private void Emit()
    {
        if (_used == 0) return;
        PngChunk.Write(file, _type, _data.AsSpan(0, _used));
        _used = 0;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && !_closed)
        {
            Emit();
            _closed = true;
        }
        base.Dispose(disposing);
    }

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => !_closed;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
