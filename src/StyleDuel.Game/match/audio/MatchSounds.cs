using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Game.Match.Audio;

/// <summary>The gameplay clips, taken from the sound kit; the countdown is built for the length drawn.</summary>
public static class MatchSounds
{
    /// <summary>Countdown the timer pool holds until a length is drawn: the longest of the default draw.</summary>
    public const int DefaultCountdownSeconds = 5;

    public static AudioClip Clip(GameplayAudioLibrary kind) => kind switch
    {
        GameplayAudioLibrary.ForwardClick => SoundBank.ClickClip,
        GameplayAudioLibrary.BackwardClick => SoundBank.WhooshClip,
        GameplayAudioLibrary.win => SoundBank.WinFanfareClip,
        GameplayAudioLibrary.lose => SoundBank.LoseStingClip,
        GameplayAudioLibrary.slider => SoundBank.ShuffleTickClip,
        GameplayAudioLibrary.undo => SoundBank.RemoveClip,
        GameplayAudioLibrary.variationsSound => SoundBank.WearClip,
        GameplayAudioLibrary.ItemClickSound => SoundBank.ClickClip,
        GameplayAudioLibrary.timer => SoundBank.Countdown(DefaultCountdownSeconds),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>The match's looping tune.</summary>
    public static AudioClip Music() => SoundBank.MatchMusicClip;

    /// <summary>
    /// Gives the timer pool the countdown for <paramref name="seconds"/>, so its rising ticks and its chime land
    /// on the last three seconds and on zero whatever length was drawn. Sources holding some other clip are
    /// left alone.
    /// </summary>
    public static void FitCountdown(GameplaySoundController? sound, int seconds)
    {
        if (sound == null || !sound.audioList.TryGetValue(GameplayAudioLibrary.timer, out var pool) || pool.sources == null) return;
        foreach (var source in pool.sources)
            if (source != null && SoundBank.IsCountdown(source.clip)) source.clip = SoundBank.Countdown(seconds);
    }
}
