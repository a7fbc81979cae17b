/*
 * Runs the file log sink against real files in a temporary folder, with a fixed clock so that
 * whole lines and their byte counts are known beforehand. The tests cover line format, flushing,
 * rotation into numbered older files, and behaviour when the folder is unusable or the sink is
 * closed. xUnit creates a new instance per test, so each one works in its own folder.
 */
using StyleDuel.Engine.Logging;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    private static readonly DateTime Stamp = new(2025, 1, 2, 3, 4, 5, 678);
    // "2025-01-02 03:04:05.678 " + "msg-NN" + "\n"
    private const int LineBytes = 24 + 6 + 1;

    private readonly TempDir _dir = new();

    public void Dispose() => _dir.Dispose();

    private FileLogSink Open(long maxBytes = FileLogSink.DefaultMaxBytes, int keep = 3) =>
        new(_dir.Root, () => Stamp, "log.txt", maxBytes, keep);

    /// <summary>
    /// Cuts off the 24 characters of timestamp and space. A missing file reads as no messages, so a
    /// wrong rotation shows up as a failed comparison and not as an exception.
    /// </summary>
    private static string[] Messages(string path) =>
        File.Exists(path) ? File.ReadAllLines(path).Select(l => l[24..]).ToArray() : Array.Empty<string>();

    [Fact]
    public void LinesAreTimestampedTaggedPlainAndOnDiskAtOnce()
    {
        using var sink = Open();
        sink.Write(LogKind.Info, "<b>hello</b>");
        sink.Write(LogKind.Warning, "<color=red>careful</color>");
        sink.Write(LogKind.Error, "bad");
        sink.Write(LogKind.Exception, "boom");

        // Read while the sink is still open: every line must already be flushed.
        using var reader = new StreamReader(new FileStream(sink.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal(
            "2025-01-02 03:04:05.678 hello\n" +
            "2025-01-02 03:04:05.678 warning: careful\n" +
            "2025-01-02 03:04:05.678 error: bad\n" +
            "2025-01-02 03:04:05.678 exception: boom\n",
            reader.ReadToEnd());
    }

    [Fact]
    public void ALineLoggedEveryFrameMakesNoGarbage()
    {
        using var sink = Open();
        // Warms up the sink so that first-use allocations fall outside the measurement, which
        // counts this thread only.
        for (var i = 0; i < 50; i++) sink.Write(LogKind.Info, "Completed");
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) sink.Write(LogKind.Info, "Completed");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 50 + 200 lines on disk prove that the measured writes really took place.
        Assert.Equal(250, File.ReadAllLines(sink.FilePath).Length);
    }

    [Fact]
    public void RotatesBeforeExceedingMaxBytesAndKeepsOnlyTheNewestOldFiles()
    {
        // The limit is 31 × 3 + 7 = 100 bytes: three lines take 93, and a fourth would make 124.
        // The ten messages therefore split into 1–3, 4–6, 7–9 and 10, and with two old files kept
        // the first group is gone.
        using (var sink = Open(maxBytes: LineBytes * 3 + 7, keep: 2))
            for (var i = 1; i <= 10; i++) sink.Write(LogKind.Info, $"msg-{i:00}");

        Assert.Equal(new[] { "msg-10" }, Messages(_dir.PathOf("log.txt")));
        Assert.Equal(new[] { "msg-07", "msg-08", "msg-09" }, Messages(_dir.PathOf("log.1.txt")));
        Assert.Equal(new[] { "msg-04", "msg-05", "msg-06" }, Messages(_dir.PathOf("log.2.txt")));
        Assert.False(File.Exists(_dir.PathOf("log.3.txt")));
    }

    [Fact]
    public void AppendsToAnExistingFileAndCountsItsSize()
    {
        const string earlier = "2025-01-01 00:00:00.000 earlier\n";
        File.WriteAllText(_dir.PathOf("log.txt"), earlier);
        // The existing line has 32 bytes, so the limit is 63. The first message fills the file
        // exactly and still fits; the second forces a rotation. Had the old size been ignored,
        // both would have stayed in one file.
        using (var sink = Open(maxBytes: earlier.Length + LineBytes))
        {
            sink.Write(LogKind.Info, "msg-01");
            sink.Write(LogKind.Info, "msg-02");
        }

        Assert.Equal(new[] { "earlier", "msg-01" }, Messages(_dir.PathOf("log.1.txt")));
        Assert.Equal(new[] { "msg-02" }, Messages(_dir.PathOf("log.txt")));
    }

    [Fact]
    public void ALineLargerThanMaxBytesIsStillWritten()
    {
        // Either line alone exceeds 10 bytes. The first goes into the empty file as it is, and the
        // second moves it aside.
        using (var sink = Open(maxBytes: 10, keep: 1))
        {
            sink.Write(LogKind.Info, "first long line");
            sink.Write(LogKind.Info, "second long line");
        }
        Assert.Equal(new[] { "second long line" }, Messages(_dir.PathOf("log.txt")));
        Assert.Equal(new[] { "first long line" }, Messages(_dir.PathOf("log.1.txt")));
    }

    [Fact]
    public void AnUnusableFolderDisablesTheSinkQuietly()
    {
        // A plain file stands where the parent folder would be, so the log folder cannot be
        // created.
        var blocker = _dir.PathOf("a-file");
        File.WriteAllText(blocker, "");
        using var sink = new FileLogSink(Path.Combine(blocker, "logs"), () => Stamp);

        // Must not throw: logging failures may not reach the caller.
        sink.Write(LogKind.Error, "goes nowhere");

        Assert.False(sink.IsEnabled);
    }

    [Fact]
    public void WritesAfterDisposeAreDropped()
    {
        var sink = Open();
        sink.Write(LogKind.Info, "msg-01");
        sink.Dispose();
        // Must neither throw nor add to the closed file.
        sink.Write(LogKind.Info, "msg-02");
        Assert.Equal(new[] { "msg-01" }, Messages(sink.FilePath));
    }
}
