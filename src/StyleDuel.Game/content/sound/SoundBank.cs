using System.Collections.Concurrent;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// The game's synthesised clips (44.1 kHz mono), each built once on first use and then shared. Every clip is
/// mastered to the loudness of its <see cref="SoundKind"/>. Building is deterministic, so <see cref="Prepare"/>
/// may build them on worker threads ahead of use without changing a sample.
/// </summary>
public static class SoundBank
{
    public const string Click = "click", Wear = "wear", Remove = "remove", Purchase = "purchase", NotEnoughCoins = "no_coins",
        CountdownTick = "tick", WinFanfare = "win", LoseSting = "lose", CoinsCollect = "coins", ShuffleTick = "shuffle",
        Whoosh = "whoosh", MenuMusic = "music_menu", MatchMusic = "music_match";

    /// <summary>Name of every countdown clip, whatever its length.</summary>
    public const string CountdownName = "countdown";

    private sealed record Entry(SoundKind kind, Func<AudioClip> make);

    private static readonly Dictionary<string, Entry> _entries = new()
    {
        [Click] = Fx(Click, SoundKind.Tap, Sfx.Click),
        [Wear] = Fx(Wear, SoundKind.Tap, Sfx.Wear),
        [Remove] = Fx(Remove, SoundKind.Tap, Sfx.Remove),
        [Purchase] = Fx(Purchase, SoundKind.Reward, Sfx.Purchase),
        [NotEnoughCoins] = Fx(NotEnoughCoins, SoundKind.Negative, Sfx.NotEnough),
        [CountdownTick] = Fx(CountdownTick, SoundKind.Tap, () => Sfx.Tick()),
        [WinFanfare] = Fx(WinFanfare, SoundKind.Reward, Sfx.Win),
        [LoseSting] = Fx(LoseSting, SoundKind.Negative, Sfx.Lose),
        [CoinsCollect] = Fx(CoinsCollect, SoundKind.Reward, Sfx.Coins),
        [ShuffleTick] = Fx(ShuffleTick, SoundKind.Tap, Sfx.Shuffle),
        [Whoosh] = Fx(Whoosh, SoundKind.Tap, Sfx.Whoosh),
        [MenuMusic] = new(SoundKind.Music, () => LoopRender.Render(MenuTheme.Track(MenuMusic))),
        [MatchMusic] = new(SoundKind.Music, () => LoopRender.Render(MatchTheme.Track(MatchMusic))),
    };

    /// <summary>Countdown lengths <see cref="Prepare"/> builds ahead: the match's default draw.</summary>
    public static readonly int[] PreparedCountdowns = [3, 4, 5];

    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> _clips = new();
    private static readonly ConcurrentDictionary<int, Lazy<AudioClip>> _countdowns = new();
    private static readonly Lock _prepareLock = new();
    private static Task? _prepared, _effectsPrepared;

    /// <summary>Where the music is kept between runs (set once by the host before anything is built); null keeps
    /// nothing, so every run makes it afresh.</summary>
    public static IClipStore? musicStore { get; set; }

    // The music as kept from an earlier run, else made now and kept for the next. What the store hands back may
    // play from where it is kept, so a freshly made track is taken back from the store too, once kept. A track
    // made packed in the array it was mixed in, which is twice its size, is held in one of its own size when
    // there is no store to play it from.
    private static AudioClip Kept(string name, Func<AudioClip> make)
    {
        var store = musicStore;
        if (store?.Load(name) is { } kept) return kept;
        var made = make();
        store?.Save(made);
        return store?.Load(name) ?? (made.isStreamed ? Held(made) : made);
    }

    private static AudioClip Held(AudioClip clip) =>
        new(clip.name, clip.pcm16!, clip.frequency, clip.channels) { isMusic = clip.isMusic, loopStart = clip.loopStart };

    private static Entry Fx(string name, SoundKind kind, Func<float[]> raw) => new(kind, () => EffectClip(name, raw(), kind));

    /// <summary>A mastered effect, held as 16-bit: what the device plays, at half the memory of floats.</summary>
    private static AudioClip EffectClip(string name, float[] raw, SoundKind kind) => new(name, Pcm16.From(Mastering.Effect(raw, kind)));

    /// <summary>Every clip name, effects first, then the two music loops.</summary>
    public static IReadOnlyCollection<string> Names => _entries.Keys;

    /// <summary>What the clip is for, which sets its loudness.</summary>
    public static SoundKind KindOf(string name) =>
        name == CountdownName ? SoundKind.Tap : Find(name).kind;

    /// <summary>The clip with this name (built once); throws <see cref="KeyNotFoundException"/> listing valid names.</summary>
    /// <remarks>A music loop is a clip made on demand: it is handed out at once, and its samples are made when first
    /// read, or ahead by <see cref="Prepare"/>, so a scene naming its music never waits for it.</remarks>
    public static AudioClip Get(string name)
    {
        var entry = Find(name);
        return _clips.GetOrAdd(name, _ => new Lazy<AudioClip>(entry.kind == SoundKind.Music
            ? () => AudioClip.OnDemand(name, isMusic: true, () => Kept(name, entry.make))
            : entry.make)).Value;
    }

    /// <summary>Synthesises the clip afresh, bypassing the cache (for measuring and exporting).</summary>
    public static AudioClip Build(string name) => Find(name).make();

    /// <summary>
    /// The countdown for a duel counting <paramref name="seconds"/> down to zero: one tick a second from the
    /// start, rising over the last three, and a chime at zero, <paramref name="seconds"/> after the start.
    /// </summary>
    public static AudioClip Countdown(int seconds) =>
        _countdowns.GetOrAdd(Math.Clamp(seconds, 0, Sound.Countdown.MaxSeconds), s => new Lazy<AudioClip>(() => BuildCountdown(s))).Value;

    /// <summary>The countdown synthesised afresh.</summary>
    public static AudioClip BuildCountdown(int seconds) => EffectClip(CountdownName, Sound.Countdown.Build(seconds), SoundKind.Tap);

    /// <summary>True for a clip made by <see cref="Countdown"/>.</summary>
    public static bool IsCountdown(AudioClip? clip) =>
        clip != null && clip.name == CountdownName && _countdowns.Values.Any(l => l.IsValueCreated && ReferenceEquals(l.Value, clip));

    /// <summary>
    /// Starts building every clip on worker threads (once per process), so scenes that ask for them later find
    /// them ready: the effects first (<see cref="PrepareEffects"/>), then the music. Asking for an effect still
    /// being built waits for it; music is named at once and made ready in its own time.
    /// </summary>
    /// <returns>The build, finished once every clip is ready (the same task on every call).</returns>
    public static Task Prepare()
    {
        lock (_prepareLock)
        {
            if (_prepared != null) return _prepared;
            // One track after the other, each building its pieces in parallel; a menu track that fails stops the
            // match track too, and the failure is the prepared task's.
            var menu = PrepareEffects().ContinueWith(_ => Get(MenuMusic).Make(), TaskScheduler.Default);
            var match = menu.ContinueWith(t => { t.GetAwaiter().GetResult(); Get(MatchMusic).Make(); }, TaskScheduler.Default);
            MusicBuilds = [menu, match];
            return _prepared = match;
        }
    }

    /// <summary>The music's builds <see cref="Prepare"/> started, one a track, in the order they run (empty
    /// before): each leaves tens of megabytes of buffers behind, which a host may collect as soon as it is done.</summary>
    public static IReadOnlyList<Task> MusicBuilds { get; private set; } = [];

    /// <summary>Starts building the effects alone (once per process): short, and asked for by name while a scene
    /// is built. <see cref="Prepare"/> follows it with the music.</summary>
    public static Task PrepareEffects()
    {
        lock (_prepareLock)
            return _effectsPrepared ??= Task.Run(BuildEffects);
    }

    private static void BuildEffects()
    {
        Action[] jobs =
        [
            .. _entries.Keys.Where(n => _entries[n].kind != SoundKind.Music).Select(n => (Action)(() => Get(n))),
            .. PreparedCountdowns.Select(s => (Action)(() => Countdown(s))),
        ];
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = 4 }, job => job());
    }

    private static Entry Find(string name) =>
        _entries.TryGetValue(name, out var e) ? e : throw new KeyNotFoundException($"no sound '{name}'; known: {string.Join(", ", _entries.Keys)}");

    public static AudioClip ClickClip => Get(Click);
    public static AudioClip WearClip => Get(Wear);
    public static AudioClip RemoveClip => Get(Remove);
    public static AudioClip PurchaseClip => Get(Purchase);
    public static AudioClip NotEnoughCoinsClip => Get(NotEnoughCoins);
    public static AudioClip CountdownTickClip => Get(CountdownTick);
    public static AudioClip WinFanfareClip => Get(WinFanfare);
    public static AudioClip LoseStingClip => Get(LoseSting);
    public static AudioClip CoinsCollectClip => Get(CoinsCollect);
    public static AudioClip ShuffleTickClip => Get(ShuffleTick);
    public static AudioClip WhooshClip => Get(Whoosh);
    public static AudioClip MenuMusicClip => Get(MenuMusic);
    public static AudioClip MatchMusicClip => Get(MatchMusic);
}
