using System.Buffers.Binary;
using System.IO.Compression;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// An opaque picture encoded as an 8-bit RGB PNG from its rows as they come, top row first, so the whole picture
/// never has to be held uncompressed: a full-size one read back at once is 8 MB on top of the target it is read
/// from. Each row is filtered the way that leaves the smallest sum of differences, as common encoders do. One
/// thread at a time.
/// </summary>
public sealed class PngStream : IDisposable
{
    private const int Filters = 5;

    private readonly int _width, _height, _stride;
    private readonly MemoryStream _file = new();
    private readonly PngChunks _idat;
    private readonly ZLibStream _zlib;
    private byte[] _previous, _current;
    // Each filter's version of the current row, behind its filter-type byte.
    private readonly byte[][] _filtered = new byte[Filters][];
    private int _rows;
    private bool _finished;

    public PngStream(int width, int height, CompressionLevel level = CompressionLevel.Optimal)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a picture of {width}x{height} has no pixels");
        _width = width; _height = height; _stride = width * 3;
        _previous = new byte[_stride];
        _current = new byte[_stride];
        for (int f = 0; f < Filters; f++) { _filtered[f] = new byte[_stride + 1]; _filtered[f][0] = (byte)f; }
        _file.Write(PngChunk.Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;   // bits per sample
        header[9] = 2;   // RGB
        header[10] = header[11] = header[12] = 0;   // deflate, adaptive filtering, not interlaced
        PngChunk.Write(_file, "IHDR"u8, header);
        _idat = new PngChunks(_file, "IDAT"u8);
        _zlib = new ZLibStream(_idat, level, leaveOpen: true);
    }

    /// <summary>Rows encoded so far.</summary>
    public int Rows => _rows;

    /// <summary>Encodes the next <paramref name="rows"/> rows of RGBA pixels (<c>width × 4</c> bytes each, alpha
    /// ignored).</summary>
    public void WriteRgba(ReadOnlySpan<byte> rgba, int rows)
    {
        if (_finished) throw new InvalidOperationException("the picture is already finished");
        if (rows < 0 || _rows + rows > _height) throw new ArgumentOutOfRangeException(nameof(rows), $"{_rows} + {rows} rows is more than the picture's {_height}");
        if (rgba.Length < rows * _width * 4) throw new ArgumentException($"{rows} rows need {rows * _width * 4} bytes, not {rgba.Length}", nameof(rgba));
        for (int r = 0; r < rows; r++)
        {
            var src = rgba.Slice(r * _width * 4, _width * 4);
            for (int x = 0, o = 0; x < _width; x++, o += 3)
            {
                _current[o] = src[x * 4];
                _current[o + 1] = src[x * 4 + 1];
                _current[o + 2] = src[x * 4 + 2];
            }
            _zlib.Write(Filter(_current, _previous));
            (_previous, _current) = (_current, _previous);
            _rows++;
        }
    }

    /// <summary>The whole file, once every row has been written.</summary>
    public byte[] Finish()
    {
        if (_rows != _height) throw new InvalidOperationException($"{_rows} of {_height} rows written");
        if (!_finished)
        {
            _finished = true;
            _zlib.Dispose();
            _idat.Dispose();
            PngChunk.Write(_file, "IEND"u8, []);
        }
        return _file.ToArray();
    }

    /// <summary>The row with its filter-type byte, filtered the way whose bytes, read as signed, sum smallest.</summary>
    private ReadOnlySpan<byte> Filter(byte[] row, byte[] above)
    {
        const int Bpp = 3;
        var none = _filtered[0]; var sub = _filtered[1]; var up = _filtered[2]; var avg = _filtered[3]; var paeth = _filtered[4];
        long sNone = 0, sSub = 0, sUp = 0, sAvg = 0, sPaeth = 0;
        for (int i = 0; i < row.Length; i++)
        {
            int x = row[i], a = i >= Bpp ? row[i - Bpp] : 0, b = above[i], c = i >= Bpp ? above[i - Bpp] : 0;
            byte n = (byte)x, s = (byte)(x - a), u = (byte)(x - b), v = (byte)(x - ((a + b) >> 1)), p = (byte)(x - Paeth(a, b, c));
            none[i + 1] = n; sub[i + 1] = s; up[i + 1] = u; avg[i + 1] = v; paeth[i + 1] = p;
            sNone += Math.Abs((int)(sbyte)n); sSub += Math.Abs((int)(sbyte)s); sUp += Math.Abs((int)(sbyte)u);
            sAvg += Math.Abs((int)(sbyte)v); sPaeth += Math.Abs((int)(sbyte)p);
        }
        int best = 0;
        long least = sNone;
        if (sSub < least) { best = 1; least = sSub; }
        if (sUp < least) { best = 2; least = sUp; }
        if (sAvg < least) { best = 3; least = sAvg; }
        if (sPaeth < least) best = 4;
        return _filtered[best];
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    public void Dispose()
    {
        _zlib.Dispose();
        _idat.Dispose();
        _file.Dispose();
    }
}
