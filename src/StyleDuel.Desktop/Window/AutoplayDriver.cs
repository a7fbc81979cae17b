using System.Diagnostics;
using StyleDuel.Engine;
using StyleDuel.Game.Tools;

namespace StyleDuel.Desktop.Window;

/// <summary>Plays --autoplay duels (or --story levels) in the window: taps before each engine tick, prints the
/// summary once the last round is home, and then quits unless a frame count was given, after
/// <paramref name="linger"/> on the scene it came home to (a bench takes its memory there).</summary>
public sealed class AutoplayDriver(GameEngine engine, IAutoplay play, bool quitWhenDone, TimeSpan linger = default)
{
    private IAutoplay? _play = play;
    private long _doneAt = -1;

    /// <summary>How many have been played so far.</summary>
    public int played { get; private set; }

    /// <summary>Call before each engine tick.</summary>
    public void BeforeTick()
    {
        if (_play != null)
        {
            _play.BeforeFrame();
            played = _play.played;
            if (!_play.done) return;
            _play.Finish();
            Console.WriteLine(_play.Summary(0));
            _play = null;
            if (quitWhenDone) _doneAt = Stopwatch.GetTimestamp();
        }
        if (_doneAt >= 0 && Stopwatch.GetElapsedTime(_doneAt) >= linger) engine.application.quitRequested = true;
    }
}
