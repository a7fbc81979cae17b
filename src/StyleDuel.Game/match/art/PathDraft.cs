using SkiaSharp;

namespace StyleDuel.Game.Match.Art;

/// <summary>An outline written point by point and used as a path once finished.</summary>
internal sealed class PathDraft : IDisposable
{
    private readonly SKPathBuilder _builder = new();
    private SKPath? _path;

    public void MoveTo(float x, float y) => _builder.MoveTo(x, y);
    public void LineTo(float x, float y) => _builder.LineTo(x, y);
    public void QuadTo(float x1, float y1, float x2, float y2) => _builder.QuadTo(x1, y1, x2, y2);
    public void Close() => _builder.Close();

    /// <summary>The finished path (no more points may be added afterwards).</summary>
    public SKPath Path => _path ??= _builder.Detach();

    public static implicit operator SKPath(PathDraft d) => d.Path;

    public void Dispose()
    {
        _path?.Dispose();
        _builder.Dispose();
    }
}
