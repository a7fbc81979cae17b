using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Synthesises the sound bank's clips on a background thread from start-up on, so a scene that needs one (the menu
/// and match music take about half a second each) finds it made instead of making it inside a frame. The bank
/// makes one clip at a time under its lock, and every look-up waits for that lock, so the clips are made in two
/// steps: first what the first scene asks for while it is built (the short effects, then its music), then, once
/// the host has shown that scene (<see cref="Release"/>), the other music, while no scene is being built.
/// </summary>
public sealed class ClipWarmup
{
    private readonly ManualResetEventSlim _released = new(false);
    private readonly Thread _thread;

    private ClipWarmup(IReadOnlyList<string> first, IReadOnlyList<string> rest, Action<string>? log)
    {
        _thread = new Thread(() =>
        {
            Make(first, log);
            _released.Wait();
            Make(rest, log);
        })
        { IsBackground = true, Name = "clip-warmup", Priority = ThreadPriority.BelowNormal };
    }

    /// <summary>The clips made before and after the first scene is shown, for a run starting in <paramref name="firstScene"/>
    /// (null: the game's own first scene, whose splash asks for no music).</summary>
    public static (IReadOnlyList<string> first, IReadOnlyList<string> rest) Order(string? firstScene, bool story = false)
    {
        var effects = SoundBank.Names.Where(n => n is not (SoundBank.MenuMusic or SoundBank.MatchMusic)).ToList();
        var music = new List<string>();
        // The story's scenes set up both music sources; a duel scene its own music only.
        if (story) music.AddRange([SoundBank.MenuMusic, SoundBank.MatchMusic]);
        else if (IsScene(firstScene, "MainMenu")) music.Add(SoundBank.MenuMusic);
        else if (IsScene(firstScene, "Game1")) music.Add(SoundBank.MatchMusic);
        var first = effects.Concat(music).ToList();
        var rest = new[] { SoundBank.MenuMusic, SoundBank.MatchMusic }.Where(m => !music.Contains(m)).ToList();
        return (first, rest);
    }

    private static bool IsScene(string? given, string name) =>
        given != null && (given == name || given.EndsWith("/" + name, StringComparison.Ordinal));

    /// <summary>Starts making the first scene's clips on a background thread (it never holds up an exit).</summary>
    public static ClipWarmup Start(string? firstScene, bool story = false, Action<string>? log = null)
    {
        var (first, rest) = Order(firstScene, story);
        var warmup = new ClipWarmup(first, rest, log);
        warmup._thread.Start();
        return warmup;
    }

    /// <summary>Call once the first scene is on screen: the remaining clips are made from now on.</summary>
    public void Release() => _released.Set();

    private static void Make(IReadOnlyList<string> names, Action<string>? log)
    {
        foreach (var name in names)
        {
            try { SoundBank.Get(name); }
            catch (Exception e) { log?.Invoke($"sound '{name}' could not be made ahead: {e.Message}"); }
        }
    }
}
