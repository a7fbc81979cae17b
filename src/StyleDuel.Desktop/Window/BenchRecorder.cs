using System.Diagnostics;
using System.Globalization;
using System.Text;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Desktop.Platform;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// The --bench figures of a window run: time to the first frame, each later frame's cost and its phases, the
/// longest frame and the scene it showed (and the few slowest with their phases), the resident memory after each
/// finished duel (at its end, and once the next scene has shown for <see cref="SettleTime"/>), and the collections
/// and main-thread allocations of steady frames (a steady game makes none).
/// Prints the one-line JSON report.
/// A frame is steady from <see cref="SettleFrames"/> frames after the last scene load, while no load is pending
/// and no sprite waits for its texture.
/// </summary>
public sealed class BenchRecorder
{
    /// <summary>Frames a freshly loaded scene has to settle (first sprites, glyphs, tiered compilation).</summary>
    public const int SettleFrames = 60;

    private readonly FrameStats _stats = new();
    private const double MiB = 1024.0 * 1024.0;
    // After each duel: the resident memory, the atlas pages, the sprites' pixels (in the atlas and in textures of
    // their own), and what the collector holds.
    private readonly List<(double rssMiB, int pages, double spriteMiB, double gcMiB)> _afterDuel = new(64);
    // After each duel, once the scene that follows has shown for a while: what the duel left behind, without the
    // art of the level it was played in (which the figure at its end holds, and which differs by level).
    private readonly List<double> _settledAfterDuel = new(64);
    /// <summary>How long the scene after a duel shows before its memory is taken.</summary>
    public static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(2);
    // When the last duel finished (-1 once its settled figure is taken) and when the last scene loaded.
    private long _duelFinishedTicks = -1, _sceneLoadedTicks;
    private double _firstFrameMs;
    private int _sceneLoadedAt;
    private bool _steady;
    private int _gen0AtStart, _gen0Steady, _steadyFrames;
    private long _allocAtStart, _allocSteady;
    private double _longestMs;
    private int _longestFrame = -1;
    private string _longestScene = "", _sceneBefore = "";
    private bool _longestChangedScene;
    private string _longestPhases = "{}";
    // The slowest frames (a few, kept in place so a frame records without allocating), for what takes the time.
    private const int SlowestKept = 8;
    private readonly SlowFrame[] _slowest = Enumerable.Range(0, SlowestKept).Select(_ => new SlowFrame()).ToArray();

    private sealed class SlowFrame
    {
        public double ms = -1;
        public int frame;
        public string scene = "";
        public bool sceneChange;
        public readonly double[] phases = new double[FramePhaseTimer.PhaseCount];
    }

    private DrawStats _draw;

    public FramePhaseTimer phases { get; } = new();

    /// <summary>Call after drawing, with the renderer's figures of the frame.</summary>
    public void Drawn(in DrawStats stats) => _draw = stats;

    /// <summary>Call when a scene has loaded (the engine's sceneLoaded).</summary>
    public void SceneLoaded(int frame)
    {
        _sceneLoadedAt = frame;
        _sceneLoadedTicks = Stopwatch.GetTimestamp();
    }

    /// <summary>Call at the start of every frame, before anything of it runs.</summary>
    public void FrameStarting(int frame, GameEngine engine, bool settled)
    {
        _sceneBefore = engine.scenes.activeScene.name;
        _steady = frame >= SettleFrames && frame - _sceneLoadedAt >= SettleFrames && !engine.scenes.isLoading && settled;
        if (_steady)
        {
            _gen0AtStart = GC.CollectionCount(0);
            _allocAtStart = GC.GetAllocatedBytesForCurrentThread();
        }
        phases.BeginFrame();
    }

    /// <summary>Call once a frame has been shown, with its cost. A frame that <paramref name="madeArt"/> (asked for
    /// sprites, began a picture or read one back) allocates by design: it is left out of the steady figures.</summary>
    public void FrameShown(int frame, double frameMs, GameEngine engine, bool madeArt)
    {
        phases.EndFrame(record: frame > 0);
        bool settledAfterDuel = _duelFinishedTicks >= 0 && _sceneLoadedTicks > _duelFinishedTicks
            && Stopwatch.GetElapsedTime(_sceneLoadedTicks) >= SettleTime;
        if (settledAfterDuel)
        {
            _settledAfterDuel.Add(ProcessMemory.RssMiB());
            _duelFinishedTicks = -1;
        }
        if (frame == 0) { _firstFrameMs = StartupMarks.SinceProcessStartMs(); return; }
        _stats.Record(frameMs);
        if (_steady && !madeArt)
        {
            // A scene that started loading during the frame ended its steady stretch.
            _gen0Steady += GC.CollectionCount(0) - _gen0AtStart;
            _allocSteady += GC.GetAllocatedBytesForCurrentThread() - _allocAtStart;
            _steadyFrames++;
        }
        KeepIfSlow(frame, frameMs, engine);
        if (frameMs > _longestMs)
        {
            _longestMs = frameMs;
            _longestFrame = frame;
            _longestScene = engine.scenes.activeScene.name;
            _longestChangedScene = _longestScene != _sceneBefore || frame - _sceneLoadedAt < 1;
            _longestPhases = PhasesOfFrame();
        }
    }

    /// <summary>Call when the autoplay has finished another duel: its resident memory then.</summary>
    public void DuelFinished(DrawListRenderer renderer)
    {
        _afterDuel.Add((ProcessMemory.RssMiB(), renderer.atlas.PageCount, renderer.sprites.PixelBytes / MiB,
            GC.GetGCMemoryInfo().TotalCommittedBytes / MiB));
        _duelFinishedTicks = Stopwatch.GetTimestamp();
    }

    /// <summary>Prints the report, and warns when the steady frames allocated.</summary>
    public void Report(GameEngine engine, DrawListRenderer renderer)
    {
        var json = _stats.ToJson(_firstFrameMs, ProcessMemory.PeakRssMiB(), _steadyFrames > 0 ? _gen0Steady : -1);
        var sb = new StringBuilder(json, 0, json.Length - 1, json.Length + 512);
        var inv = CultureInfo.InvariantCulture;
        sb.Append(inv, $",\"steady_frames\":{_steadyFrames},\"steady_alloc_bytes\":{_allocSteady}");
        sb.Append(inv, $",\"longest_frame\":{{\"ms\":{_longestMs:0.00},\"frame\":{_longestFrame},\"scene\":\"{_longestScene}\",\"scene_change\":{(_longestChangedScene ? "true" : "false")},\"phases\":{_longestPhases}}}");
        sb.Append(inv, $",\"last_frame_draw\":{{\"commands\":{_draw.commands},\"texture_changes\":{_draw.textureChanges},\"clip_changes\":{_draw.clipChanges},\"fill_screens\":{_draw.fill:0.00}}}");
        sb.Append(",\"startup_ms\":").Append(StartupMarks.ToJson());
        sb.Append(",\"slowest_frames\":").Append(SlowestJson());
        sb.Append(",\"phase_ms_median\":").Append(phases.ToJson(50)).Append(",\"phase_ms_p95\":").Append(phases.ToJson(95));
        if (_afterDuel.Count > 0)
        {
            sb.Append(",\"rss_after_duel_mib\":[").AppendJoin(',', _afterDuel.Select(a => a.rssMiB.ToString("0.0", inv))).Append(']');
            sb.Append(",\"rss_settled_after_duel_mib\":[").AppendJoin(',', _settledAfterDuel.Select(r => r.ToString("0.0", inv))).Append(']');
            sb.Append(",\"art_after_duel\":[").AppendJoin(',', _afterDuel.Select(a =>
                string.Format(inv, "{{\"atlas_pages\":{0},\"sprite_pixels_mib\":{1:0.0},\"gc_committed_mib\":{2:0.0}}}", a.pages, a.spriteMiB, a.gcMiB))).Append(']');
        }
        sb.Append(",\"memory_mib\":").Append(MemoryJson(renderer));
        sb.Append('}');
        Console.WriteLine(sb.ToString());
        // The runtime itself may allocate a few dozen bytes on the main thread, apart from the frame loop.
        if (_steadyFrames > 0 && _allocSteady > 1024)
            engine.log.Write(LogKind.Warning, $"bench: the main thread allocated {_allocSteady} bytes in {_steadyFrames} steady frames");
    }

    /// <summary>Where the resident memory is at the end of the run: the collected heap, the art's pixels.</summary>
    private static string MemoryJson(DrawListRenderer renderer)
    {
        var (anon, file) = ProcessMemory.RssPartsMiB();
        var gc = GC.GetGCMemoryInfo();
        return string.Format(CultureInfo.InvariantCulture,
            "{{\"rss\":{0:0.0},\"anon\":{1:0.0},\"file\":{2:0.0},\"gc_heap\":{3:0.0},\"gc_large\":{7:0.0},\"gc_committed\":{4:0.0},\"sprite_pixels\":{5:0.0},\"atlas_pages\":{6},\"gc_gen2\":{8},\"gc_pause_ms\":{9:0.0},\"c_heap\":{10:0.0}}}",
            ProcessMemory.RssMiB(), anon, file, gc.HeapSizeBytes / MiB, gc.TotalCommittedBytes / MiB,
            renderer.sprites.PixelBytes / MiB, renderer.atlas.PageCount, gc.GenerationInfo[3].SizeAfterBytes / MiB,
            GC.CollectionCount(2), GC.GetTotalPauseDuration().TotalMilliseconds, NativeHeap.InUseBytes() / MiB);
    }

    private void KeepIfSlow(int frame, double frameMs, GameEngine engine)
    {
        var least = _slowest[0];
        foreach (var f in _slowest) if (f.ms < least.ms) least = f;
        if (frameMs <= least.ms) return;
        least.ms = frameMs;
        least.frame = frame;
        least.scene = engine.scenes.activeScene.name;
        least.sceneChange = least.scene != _sceneBefore || frame - _sceneLoadedAt < 1;
        for (int i = 0; i < FramePhaseTimer.PhaseCount; i++) least.phases[i] = phases[(BenchPhase)i];
    }

    private string SlowestJson()
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder("[");
        foreach (var f in _slowest.Where(f => f.ms >= 0).OrderByDescending(f => f.ms))
        {
            if (sb.Length > 1) sb.Append(',');
            sb.Append(inv, $"{{\"ms\":{f.ms:0.00},\"frame\":{f.frame},\"scene\":\"{f.scene}\",\"scene_change\":{(f.sceneChange ? "true" : "false")},\"phases\":{{");
            for (int i = 0; i < FramePhaseTimer.PhaseCount; i++)
                sb.Append(inv, $"{(i > 0 ? "," : "")}\"{((BenchPhase)i).ToString().ToLowerInvariant()}\":{f.phases[i]:0.00}");
            sb.Append("}}");
        }
        return sb.Append(']').ToString();
    }

    private string PhasesOfFrame()
    {
        var sb = new StringBuilder("{");
        for (int i = 0; i < FramePhaseTimer.PhaseCount; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append('"').Append(((BenchPhase)i).ToString().ToLowerInvariant()).Append("\":")
              .Append(phases[(BenchPhase)i].ToString("0.00", CultureInfo.InvariantCulture));
        }
        return sb.Append('}').ToString();
    }
}
