using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The menu's clips and pools: one pool per menu sound, with its minimum retrigger interval.</summary>
internal static class MenuSounds
{
    private static AudioClip[]? _music;
    private static MenuAudioPool[]? _template;

    public static AudioClip[] Music() => _music ??= new[] { SoundBank.MenuMusicClip };

    /// <summary>Fresh pools for one scene (the pools hold that scene's sources), over shared clips.</summary>
    public static MenuAudioPool[] Pools()
    {
        _template ??= new[]
        {
            Pool(MenuAudioLibrary.ForwardButtonClick, 0.08f, SoundBank.ClickClip),
            Pool(MenuAudioLibrary.BackwardButtonCLick, 0.08f, SoundBank.RemoveClip),
            Pool(MenuAudioLibrary.Slider, 0.05f, SoundBank.CountdownTickClip),
            Pool(MenuAudioLibrary.VSPanel, 0.5f, SoundBank.WhooshClip),
            Pool(MenuAudioLibrary.LevelSelection, 0.1f, SoundBank.WearClip),
            Pool(MenuAudioLibrary.themeSelectionSpin, 0.1f, SoundBank.ShuffleTickClip),
        };
        return _template.Select(t => new MenuAudioPool { type = t.type, name = t.name, clips = t.clips, minInterval = t.minInterval }).ToArray();
    }

    private static MenuAudioPool Pool(MenuAudioLibrary type, float minInterval, params AudioClip[] clips) =>
        new() { type = type, name = type.ToString(), clips = clips, minInterval = minInterval };

}
