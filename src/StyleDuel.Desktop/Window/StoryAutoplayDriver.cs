using StyleDuel.Engine;
using StyleDuel.Game.Tools;

namespace StyleDuel.Desktop.Window;

/// <summary>Plays --story --autoplay levels in the window: taps before each engine tick, prints the summary once when
/// the last level is back in the menu, and then quits unless a frame count was given.</summary>
public sealed class StoryAutoplayDriver(GameEngine engine, StoryAutoplay play, bool quitWhenDone)
{
    private StoryAutoplay? _play = play;

    /// <summary>How many have been played so far.</summary>
    public int played { get; private set; }

    /// <summary>Call before each engine tick.</summary>
    public void BeforeTick()
    {
        if (_play == null) return;
        _play.BeforeFrame();
        played = _play.levelsPlayed;
        if (!_play.done) return;
        Console.WriteLine(_play.Summary(0));
        _play = null;
        if (quitWhenDone) engine.application.quitRequested = true;
    }
}
