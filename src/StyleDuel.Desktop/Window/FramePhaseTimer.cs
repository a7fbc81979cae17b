using System.Diagnostics;
using System.Globalization;
using System.Text;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Engine;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Times the <see cref="BenchPhase"/>s of each frame: <see cref="Enter"/> closes the running phase and opens the
/// next (a phase entered twice in a frame adds up), <see cref="EndFrame"/> records the frame's totals.
/// Nothing allocates after construction.
/// </summary>
public sealed class FramePhaseTimer
{
    public static readonly int PhaseCount = Enum.GetValues<BenchPhase>().Length;

    private readonly FrameStats[] _stats;
    private readonly double[] _frame;
    private BenchPhase _current;
    private long _since;
    private bool _running;

    public FramePhaseTimer()
    {
        _stats = new FrameStats[PhaseCount];
        for (int i = 0; i < PhaseCount; i++) _stats[i] = new FrameStats();
        _frame = new double[PhaseCount];
        EngineEntered = EnterEngine;
    }

    /// <summary>For <see cref="GameEngine.phaseStarted"/>: made once, so handing it over allocates nothing per frame.</summary>
    public Action<FramePhase> EngineEntered { get; }

    /// <summary>The frame's milliseconds in <paramref name="phase"/> so far.</summary>
    public double this[BenchPhase phase] => _frame[(int)phase];

    public FrameStats Stats(BenchPhase phase) => _stats[(int)phase];

    public void BeginFrame()
    {
        Array.Clear(_frame);
        _current = BenchPhase.Input;
        _since = Stopwatch.GetTimestamp();
        _running = true;
    }

    public void Enter(BenchPhase phase)
    {
        if (!_running) return;
        long now = Stopwatch.GetTimestamp();
        _frame[(int)_current] += Stopwatch.GetElapsedTime(_since, now).TotalMilliseconds;
        _current = phase;
        _since = now;
    }

    /// <summary>Closes the running phase; with <paramref name="record"/> the frame's phases join the statistics.</summary>
    public void EndFrame(bool record)
    {
        if (!_running) return;
        Enter(_current);
        _running = false;
        if (!record) return;
        for (int i = 0; i < PhaseCount; i++) _stats[i].Record(_frame[i]);
    }

    private void EnterEngine(FramePhase phase) => Enter(phase switch
    {
        FramePhase.Layout => BenchPhase.Layout,
        FramePhase.Build => BenchPhase.Build,
        _ => BenchPhase.Update,
    });

    /// <summary>JSON object of one percentile of every phase, e.g. <c>{"input":0.01,"update":0.20,...}</c>.</summary>
    public string ToJson(double percentile)
    {
        var sb = new StringBuilder("{");
        for (int i = 0; i < PhaseCount; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append('"').Append(((BenchPhase)i).ToString().ToLowerInvariant()).Append("\":")
              .Append(_stats[i].Percentile(percentile).ToString("0.000", CultureInfo.InvariantCulture));
        }
        return sb.Append('}').ToString();
    }
}
