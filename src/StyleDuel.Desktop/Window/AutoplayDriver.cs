using StyleDuel.Engine;
using StyleDuel.Game.Tools;

namespace StyleDuel.Desktop.Window;

/// <summary>Plays --autoplay duels in the window: taps before each engine tick, prints the summary once when
/// the last duel is home, and then quits unless a frame count was given.</summary>
public sealed class AutoplayDriver(GameEngine engine, Autoplay play, bool quitWhenDone)
{
    private Autoplay? _play = play;

    /// <summary>How many have been played so far.</summary>
    public int played { get; private set; }

    /// <summary>Call before each engine tick.</summary>
    public void BeforeTick()
    {
        if (_play == null) return;
        _play.BeforeFrame();
        played = _play.matchesPlayed;
        if (!_play.done) return;
        _play.Finish();
        Console.WriteLine(_play.Summary(0));
        _play = null;
        if (quitWhenDone) engine.application.quitRequested = true;
    }
}
