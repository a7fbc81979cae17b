using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Game.Match.Audio;

/// <summary>The gameplay clips, taken from the sound kit; the countdown is the kit's tick once a second.</summary>
public static class MatchSounds
{
    private static AudioClip? _countdown;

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
        GameplayAudioLibrary.timer => Countdown(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>The match's looping tune.</summary>
    public static AudioClip Music() => SoundBank.MatchMusicClip;

    /// <summary>Six seconds of one tick per second (the longest authored countdown plus its zero).</summary>
    private static AudioClip Countdown()
    {
        if (_countdown != null) return _countdown;
        var tick = SoundBank.CountdownTickClip;
        var samples = new float[tick.frequency * 6 * tick.channels];
        int perSecond = tick.frequency * tick.channels;
        for (int s = 0; s < 6; s++) Array.Copy(tick.samples, 0, samples, s * perSecond, Math.Min(tick.samples.Length, perSecond));
        return _countdown = new AudioClip("countdown", samples, tick.frequency, tick.channels);
    }
}
