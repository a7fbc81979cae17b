using System.Globalization;
using System.Text;

namespace StyleDuel.Engine.Logging;

/// <summary>
/// Appends timestamped lines, without mark-up, to a log file and flushes each one. When a line would take
/// the file past <c>maxBytes</c> the file is rotated first (log.txt → log.1.txt → log.2.txt ...), keeping
/// <c>keep</c> old files. If the folder or file cannot be opened the sink quietly does nothing.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaxBytes = 1024 * 1024;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    private readonly object _gate = new();
    private readonly string _directory;
    private readonly string _fileName;
    private readonly long _maxBytes;
    private readonly int _keep;
    private readonly Func<DateTime> _clock;
    private StreamWriter? _writer;
    private long _length;

    /// <param name="clock">Local time for each line's stamp.</param>
    public FileLogSink(string directory, Func<DateTime> clock, string fileName = "log.txt", long maxBytes = DefaultMaxBytes,
        int keep = 3)
    {
        _directory = directory;
        _fileName = fileName;
        _maxBytes = Math.Max(1, maxBytes);
        _keep = Math.Max(0, keep);
        _clock = clock;
        FilePath = Path.Combine(directory, fileName);
        try
        {
            Directory.CreateDirectory(directory);
            Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Close();
        }
    }

    public string FilePath { get; }

    /// <summary>False once the file could not be opened or written; the sink then drops lines.</summary>
    public bool IsEnabled => _writer != null;

    /// <summary>The path of the n-th older file (1 = newest rotated one).</summary>
    public string RotatedPath(int n) =>
        Path.Combine(_directory, $"{Path.GetFileNameWithoutExtension(_fileName)}.{n}{Path.GetExtension(_fileName)}");

    public void Write(LogKind kind, string line)
    {
        lock (_gate)
        {
            if (_writer == null) return;
            // Written piece by piece from a stamp on the stack: a line logged every frame makes no garbage.
            Span<char> stamp = stackalloc char[32];
            if (!_clock().TryFormat(stamp, out int n, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)) n = 0;
            var tag = Tag(kind);
            var body = MarkupStripper.Strip(line);
            var bytes = Utf8.GetByteCount(stamp[..n]) + Utf8.GetByteCount(tag) + Utf8.GetByteCount(body) + 2;
            try
            {
                if (_length > 0 && _length + bytes > _maxBytes) Rotate();
                if (_writer == null) return;
                _writer.Write(stamp[..n]);
                _writer.Write(' ');
                _writer.Write(tag);
                _writer.Write(body);
                _writer.Write('\n');
                _writer.Flush();
                _length += bytes;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // A full disk or a vanished folder must not turn every later log call into an exception.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }

    private static string Tag(LogKind kind) => kind switch
    {
        LogKind.Warning => "warning: ",
        LogKind.Error => "error: ",
        LogKind.Exception => "exception: ",
        _ => "",
    };

    private void Open()
    {
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _length = stream.Length;
        // Flushed once per line by Write.
        _writer = new StreamWriter(stream, Utf8) { NewLine = "\n" };
    }

    private void Close()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private void Rotate()
    {
        Close();
        try
        {
            if (_keep == 0) File.Delete(FilePath);
            else
            {
                File.Delete(RotatedPath(_keep));
                for (var n = _keep - 1; n >= 1; n--)
                    if (File.Exists(RotatedPath(n))) File.Move(RotatedPath(n), RotatedPath(n + 1));
                File.Move(FilePath, RotatedPath(1));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Could not shift the old files; carry on in the current one rather than lose lines.
        }
        Open();
    }
}
