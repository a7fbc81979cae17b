using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Content.Sound;

/// <summary>The game's synthesised clips (44.1 kHz mono), generated on first use and cached by name.</summary>
public static class SoundBank
{
    public const string Click = "click", Wear = "wear", Remove = "remove", Purchase = "purchase", NotEnoughCoins = "no_coins",
        CountdownTick = "tick", WinFanfare = "win", LoseSting = "lose", CoinsCollect = "coins", ShuffleTick = "shuffle",
        Whoosh = "whoosh", MenuMusic = "music_menu", MatchMusic = "music_match";

    private static readonly Dictionary<string, Func<AudioClip>> _makers = new()
    {
        [Click] = () => Fx(Click, Sfx.Click()),
        [Wear] = () => Fx(Wear, Sfx.Wear()),
        [Remove] = () => Fx(Remove, Sfx.Remove()),
        [Purchase] = () => Fx(Purchase, Sfx.Purchase()),
        [NotEnoughCoins] = () => Fx(NotEnoughCoins, Sfx.NotEnough()),
        [CountdownTick] = () => Fx(CountdownTick, Sfx.Tick()),
        [WinFanfare] = () => Fx(WinFanfare, Sfx.Win()),
        [LoseSting] = () => Fx(LoseSting, Sfx.Lose()),
        [CoinsCollect] = () => Fx(CoinsCollect, Sfx.Coins()),
        [ShuffleTick] = () => Fx(ShuffleTick, Sfx.Shuffle()),
        [Whoosh] = () => Fx(Whoosh, Sfx.Whoosh()),
        [MenuMusic] = () => new AudioClip(MenuMusic, Music.Menu()) { isMusic = true },
        [MatchMusic] = () => new AudioClip(MatchMusic, Music.Match()) { isMusic = true },
    };

    private static readonly Dictionary<string, AudioClip> _clips = new();
    private static readonly object _lock = new();

    private static AudioClip Fx(string name, float[] samples) => new(name, samples);

    /// <summary>Every clip name, effects first, then the two music loops.</summary>
    public static IReadOnlyCollection<string> Names => _makers.Keys;

    /// <summary>The clip with this name (built once); throws <see cref="KeyNotFoundException"/> listing valid names.</summary>
    public static AudioClip Get(string name)
    {
        lock (_lock)
        {
            if (_clips.TryGetValue(name, out var clip)) return clip;
            if (!_makers.TryGetValue(name, out var make))
                throw new KeyNotFoundException($"no sound '{name}'; known: {string.Join(", ", _makers.Keys)}");
            clip = make();
            _clips[name] = clip;
            return clip;
        }
    }

    /// <summary>Synthesises the clip afresh, bypassing the cache (for measuring and exporting).</summary>
    public static AudioClip Build(string name) =>
        _makers.TryGetValue(name, out var make) ? make() : throw new KeyNotFoundException($"no sound '{name}'; known: {string.Join(", ", _makers.Keys)}");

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
