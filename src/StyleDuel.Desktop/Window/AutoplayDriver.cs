using StyleDuel.Engine;
using StyleDuel.Game.Tools;

namespace StyleDuel.Desktop.Window;

/// <summary>Plays --autoplay duels (or --story levels) in the window: taps before each engine tick, prints the
/// summary once the last round is home, and then quits unless a frame count was given.</summary>
public sealed class AutoplayDriver(GameEngine engine, IAutoplay play, bool quitWhenDone)
{
    private IAutoplay? _play = play;

    /// <summary>How many have been played so far.</summary>
    public int played { get; private set; }

    /// <summary>Call before each engine tick.</summary>
    public void BeforeTick()
    {
        if (_play == null) return;
        _play.BeforeFrame();
        played = _play.played;
        if (!_play.done) return;
        _play.Finish();
        Console.WriteLine(_play.Summary(0));
        _play = null;
        if (quitWhenDone) engine.application.quitRequested = true;
    }
}
