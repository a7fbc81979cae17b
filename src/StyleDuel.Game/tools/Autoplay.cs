using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Logging;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Tools;

/// <summary>
/// Plays complete duels the way a player would, for soak runs and demos: before each frame it may tap one
/// visible, interactable button through the event system (hit-tested, so a covered or disabled button is never
/// pressed). In the menu it sometimes visits a panel or a locked model, then plays; in the match it taps the
/// match's buttons at random until the result leads home. A ledger records each purchase at its price and each
/// pay-out; after every match, and at the end, the balance must be what the ledger says, and at the end every
/// bought thing must be owned and the saved preferences must hold exactly what is in memory.
/// </summary>
public sealed partial class Autoplay : IAutoplay
{
    private readonly GameEngine _engine;
    private readonly System.Random _rng;
    private readonly int _matches;
    private float _nextTapAt;
    private int _startLevels, _startWins, _startFailed, _startCoins;
    private bool _started;
    private GameObject? _lastTap;

    /// <summary>Seconds between two taps (a brisk player).</summary>
    public float tapInterval = 0.3f;

    public Autoplay(GameEngine engine, int matches, int seed)
    {
        _engine = engine;
        _matches = Math.Max(0, matches);
        _rng = new System.Random(seed);
    }

    public int matchesPlayed { get; private set; }
    int IAutoplay.played => matchesPlayed;
    public int wins { get; private set; }
    public int losses { get; private set; }
    public int coins { get; private set; }
    /// <summary>Broken invariants seen during the run (also logged as errors).</summary>
    public readonly List<string> violations = new();
    public int taps { get; private set; }
    public bool done => matchesPlayed >= _matches && SceneName == "MainMenu";

    private string SceneName => _engine.scenes.activeScene.name;

    /// <summary>Runs <paramref name="matches"/> duels headless and returns the summary line; the host's
    /// <paramref name="seconds"/> source (a monotonic timer) times the frames for the summary.</summary>
    public static string Run(HeadlessRunner runner, int matches, int seed, Func<double> seconds, int maxFrames = 0)
    {
        var play = new Autoplay(runner.engine, matches, seed);
        if (maxFrames <= 0) maxFrames = 60 * 120 * Math.Max(1, matches) + 60 * 30;
        var (frames, elapsedMs) = AutoplayLoop.Run(runner, play.BeforeFrame, () => play.done, maxFrames, seconds);
        if (!play.done) runner.engine.log.Write(LogKind.Error, $"autoplay stopped after {frames} frames with {play.matchesPlayed} of {matches} matches played (last tap '{play._lastTap?.path}')");
        play.Finish();
        return play.Summary(elapsedMs / Math.Max(1, frames)) + "\n" + play.AdvertSummary();
    }

    public string Summary(double msPerFrame) => string.Format(CultureInfo.InvariantCulture,
        "autoplay matches={0} wins={1} losses={2} coins={3} purchases={4} spent={5} earned={6} ledger={7} errors={8} ms_per_frame={9:0.000}",
        matchesPlayed, wins, losses, coins, Ledger.purchases, Ledger.spent, Ledger.earned,
        !ledgerChecked ? "unchecked" : violations.Count == 0 ? "ok" : "broken", _engine.log.errorCount, msPerFrame);

    /// <summary>Call before each engine frame: checks the profile, then taps at most one button.</summary>
    public void BeforeFrame()
    {
        _engine.MakeCurrent();
        var store = DataController.instance;
        if (store == null) return;
        if (!_started)
        {
            // The baseline is taken in the menu, after its first-launch grant.
            if (SceneName != "MainMenu") return;
            _started = true;
            WatchAdverts();
            _startLevels = store.levels; _startWins = store.wins; _startFailed = store.failed;
            _startCoins = store.coins;
            Ledger.Start(_startCoins);
        }
        SettlePurchase();
        Track(store);
        if (_engine.scenes.isLoading || _engine.time.time < _nextTapAt || done) return;
        if (TryTap()) _nextTapAt = _engine.time.time + tapInterval * (0.6f + (float)_rng.NextDouble() * 0.8f);
    }

    // What a result pays, as the duel promises it (independent of the game's own constants).
    private const int WinPays = 100, LossPays = 25;

    private void Track(DataController store)
    {
        int c = store.coins;
        int newWins = store.wins - _startWins, newLosses = store.failed - _startFailed;
        for (; wins < newWins; wins++) Ledger.Payout(WinPays, "win");
        for (; losses < newLosses; losses++) Ledger.Payout(LossPays, "loss");
        // Purchases need the price in hand, so nothing takes the balance below where it started or below zero.
        if (c < Math.Min(_startCoins, 0)) Violation($"coins fell to {c} from a start of {_startCoins}");
        coins = c;
        int played = store.levels - _startLevels;
        if (played != matchesPlayed)
        {
            matchesPlayed = played;
            if (wins + losses != played) Violation($"statistics do not add up: {wins} won + {losses} lost != {played} played");
            int expected = Ledger.Expected();
            if (expected != c) Violation($"coins {c} differ from the ledger's {expected} (start {_startCoins}, {Ledger.entries.Count} entries)");
        }
    }

    private void Violation(string what)
    {
        violations.Add(what);
        _engine.log.Write(LogKind.Error, "autoplay: " + what);
    }
}
