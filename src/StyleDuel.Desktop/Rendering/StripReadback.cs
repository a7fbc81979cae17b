using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// A finished picture target read back a strip of rows at a time on the main thread and encoded as PNG on a worker
/// as the strips arrive (<see cref="PngStream"/>). At most <see cref="Strips"/> strips are held between the two
/// (a megabyte for a full-size picture), not a second copy of the whole target; reading waits, over the next
/// frames, for the worker to hand strips back. The target may be freed once every row is read.
/// </summary>
public sealed unsafe class StripReadback : IDisposable
{
    public const int Strips = 4;

    private readonly int _width, _height;
    private readonly nint[] _buffers = new nint[Strips];
    private readonly ConcurrentQueue<nint> _free = new();
    private readonly BlockingCollection<(nint pixels, int rows)> _filled = new(Strips);
    private int _nextRow;

    /// <summary>The PNG once every row is encoded; null when reading stopped short.</summary>
    public Task<byte[]?> Png { get; }

    private StripReadback(int width, int height)
    {
        _width = width; _height = height;
        int stripBytes = width * 4 * Math.Min(CanvasTarget.StripRows, height);
        for (int i = 0; i < Strips; i++)
        {
            _buffers[i] = (nint)NativeMemory.Alloc((nuint)stripBytes);
            _free.Enqueue(_buffers[i]);
        }
        Png = Task.Run(Encode);
        // The strips are freed only once the worker can no longer be using them.
        Png.ContinueWith(_ => { foreach (var b in _buffers) NativeMemory.Free((void*)b); }, TaskScheduler.Default);
    }

    /// <summary>Starts reading <paramref name="target"/>, or null where it cannot be read a strip at a time (the
    /// caller reads it whole).</summary>
    public static StripReadback? Start(CanvasTarget target)
    {
        if (target.Width <= 0 || target.Height <= 0) return null;
        var readback = new StripReadback(target.Width, target.Height);
        readback.Step(target);
        if (readback._nextRow > 0) return readback;
        readback.Dispose();
        return null;
    }

    /// <summary>Reads the next strips into the free buffers (main thread). True once every row is read.</summary>
    public bool Step(CanvasTarget target)
    {
        // An encoder that stopped (it failed) hands no strip back: the picture is over, and its failure is the PNG's.
        if (Png.IsCompleted)
        {
            if (!_filled.IsAddingCompleted) _filled.CompleteAdding();
            return true;
        }
        while (_nextRow < _height && _free.TryDequeue(out var buffer))
        {
            int rows = Math.Min(CanvasTarget.StripRows, _height - _nextRow);
            if (!target.TryReadRows(_nextRow, rows, (byte*)buffer))
            {
                _free.Enqueue(buffer);
                _filled.CompleteAdding();
                return false;
            }
            _nextRow += rows;
            _filled.Add((buffer, rows));
        }
        if (_nextRow < _height) return false;
        if (!_filled.IsAddingCompleted) _filled.CompleteAdding();
        return true;
    }

    private byte[]? Encode()
    {
        using var png = new PngStream(_width, _height);
        foreach (var (pixels, rows) in _filled.GetConsumingEnumerable())
        {
            png.WriteRgba(new ReadOnlySpan<byte>((void*)pixels, rows * _width * 4), rows);
            _free.Enqueue(pixels);
        }
        return png.Rows == _height ? png.Finish() : null;
    }

    /// <summary>Stops reading; the worker finishes with what it has (no picture if rows are missing).</summary>
    public void Dispose()
    {
        if (!_filled.IsAddingCompleted) _filled.CompleteAdding();
    }
}
