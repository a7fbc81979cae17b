using System.Globalization;
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Tools;

/// <summary>
/// Plays story levels the way a player would, for soak runs and demos: through the menu (and sometimes the cut
/// scene) to the highest open level, then dresses the model, opens the make-up and applies it with the shade
/// buttons and at least one drag of the resting tool onto the face, previews, submits and goes on. Taps go
/// through the event system (a covered or disabled button is never pressed). A rewarded advert it asks for is
/// watched to the end, the way the advert dispatch delivers it. It checks that every submitted level pays its
/// coins once and moves the progress on.
/// </summary>
public sealed partial class StoryAutoplay : IAutoplay
{
    private readonly GameEngine _engine;
    private readonly System.Random _rng;
    private readonly int _levels;
    private float _nextTapAt;
    private string _lastTap = "";
    private int _startPlayed = -1;
    private (int level, int progress, int coins)? _entry;
    private Engine.Scenes.Scene? _visited;

    /// <summary>Seconds between two taps (a brisk player).</summary>
    public float tapInterval = 0.3f;

    public StoryAutoplay(GameEngine engine, int levels, int seed)
    {
        _engine = engine;
        _levels = Math.Max(0, levels);
        _rng = new System.Random(seed);
    }

    public int levelsPlayed { get; private set; }
    int IAutoplay.played => levelsPlayed;
    /// <summary>The story keeps no ledger to check at the end.</summary>
    void IAutoplay.Finish() { }
    public int stars { get; private set; }
    public int drags { get; private set; }
    public int mysteryDresses { get; private set; }
    public int coins => PlayerPrefs.GetInt(PrefKeys.coins, 0);
    public int taps { get; private set; }
    public readonly List<string> violations = new();
    public bool done => levelsPlayed >= _levels && SceneName == StoryMenuScene.Name && !_engine.scenes.isLoading;

    private string SceneName => _engine.scenes.activeScene.name;

    /// <summary>Plays <paramref name="levels"/> story levels headless and returns the summary line.</summary>
    public static string Run(HeadlessRunner runner, int levels, int seed, Func<double> seconds, int maxFrames = 0)
    {
        var play = new StoryAutoplay(runner.engine, levels, seed);
        if (maxFrames <= 0) maxFrames = 60 * 150 * Math.Max(1, levels) + 60 * 60;
        var (frames, elapsedMs) = AutoplayLoop.Run(runner, play.BeforeFrame, () => play.done, maxFrames, seconds);
        if (!play.done)
            runner.engine.log.Write(LogKind.Error, $"story autoplay stopped after {frames} frames with {play.levelsPlayed} of {levels} levels played (last tap '{play._lastTap}')");
        return play.Summary(elapsedMs / Math.Max(1, frames));
    }

    public string Summary(double msPerFrame) => string.Format(CultureInfo.InvariantCulture,
        "autoplay matches={0} stars={1} drags={2} mystery={3} coins={4} errors={5} ms_per_frame={6:0.000}",
        levelsPlayed, stars, drags, mysteryDresses, coins, _engine.log.errorCount, msPerFrame);

    /// <summary>Call before each engine frame: checks the story's progress, then taps (or moves a drag on) at most once.</summary>
    public void BeforeFrame()
    {
        _engine.MakeCurrent();
        Track();
        if (ContinueGesture()) return;
        if (_engine.scenes.isLoading || _engine.time.time < _nextTapAt || done) return;
        if (TryTap()) _nextTapAt = _engine.time.time + tapInterval * (0.6f + (float)_rng.NextDouble() * 0.8f);
    }

    private void Track()
    {
        int played = PlayerPrefs.GetInt(PrefKeys.GamesPlayed, 0);
        if (_startPlayed < 0) _startPlayed = played;
        // Each load of the dress-up scene is a new visit (the next level reloads the same scene).
        var scene = _engine.scenes.activeScene;
        if (SceneName == "Game" && !ReferenceEquals(scene, _visited))
        {
            _visited = scene;
            _entry = (PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0), PlayerPrefs.GetInt(PrefKeys.subChapters, 0), coins);
            StartVisit();
        }
        if (SceneName != "Game") _entry = null;
        if (played - _startPlayed == levelsPlayed) return;
        levelsPlayed = played - _startPlayed;
        stars += starsScript.Count();
        if (_entry is not { } e) return;
        bool first = e.level >= e.progress;
        int pay = first && e.level >= 0 && e.level < StoryTexts.CoinToAdd.Length ? StoryTexts.CoinToAdd[e.level] : 0;
        if (coins != e.coins + pay) Violation($"level {e.level}: coins {coins}, expected {e.coins} + {pay}");
        int progress = PlayerPrefs.GetInt(PrefKeys.subChapters, 0);
        if (progress != (first ? e.progress + 1 : e.progress)) Violation($"level {e.level}: progress {progress} after {e.progress}");
        if (PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0) != e.level + 1) Violation($"level {e.level}: next level not stored");
        _entry = (e.level + 1, progress, coins);
    }

    private void Violation(string what)
    {
        violations.Add(what);
        _engine.log.Write(LogKind.Error, "story autoplay: " + what);
    }
}
