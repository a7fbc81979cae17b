using StyleDuel.Engine.Audio;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The menu's clips and pools: one pool per menu sound, with its minimum retrigger interval.</summary>
internal static class MenuSounds
{
    private static AudioClip[]? _music;
    private static MenuAudioPool[]? _template;

    public static AudioClip[] Music() => _music ??= new[] { Tone("menu-music", 8f, 330f, 0.08f, music: true) };

    /// <summary>Fresh pools for one scene (the pools hold that scene's sources), over shared clips.</summary>
    public static MenuAudioPool[] Pools()
    {
        _template ??= new[]
        {
            Pool(MenuAudioLibrary.ForwardButtonClick, 0.08f, Tone("click-forward-1", 0.06f, 880f), Tone("click-forward-2", 0.06f, 990f)),
            Pool(MenuAudioLibrary.BackwardButtonCLick, 0.08f, Tone("click-back", 0.06f, 520f)),
            Pool(MenuAudioLibrary.Slider, 0.05f, Tone("slider-tick", 0.03f, 1400f)),
            Pool(MenuAudioLibrary.VSPanel, 0.5f, Tone("versus", 0.6f, 220f)),
            Pool(MenuAudioLibrary.LevelSelection, 0.1f, Tone("shuffle-stop", 0.25f, 660f)),
            Pool(MenuAudioLibrary.themeSelectionSpin, 0.1f, Tone("shuffle-spin", 3f, 440f)),
        };
        return _template.Select(t => new MenuAudioPool { type = t.type, name = t.name, clips = t.clips, minInterval = t.minInterval }).ToArray();
    }

    private static MenuAudioPool Pool(MenuAudioLibrary type, float minInterval, params AudioClip[] clips) =>
        new() { type = type, name = type.ToString(), clips = clips, minInterval = minInterval };

    private static AudioClip Tone(string name, float seconds, float hz, float gain = 0.3f, bool music = false)
    {
        const int rate = 22050;
        var s = new float[(int)(seconds * rate)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)rate;
            float env = music ? 1f : MathF.Exp(-t * 6f / seconds);
            s[i] = MathF.Sin(2 * MathF.PI * hz * t) * gain * env;
        }
        return new AudioClip(name, s, rate) { isMusic = music };
    }
}
