/*
 * Assembles the two menu sound controllers by hand in a headless scene and observes them through a
 * recording audio backend and PlayerPrefs. Start writes stored values, wires sliders, pools and
 * the music source, and only then steps the runner so that the controllers start fully configured.
 * The returned Rig gives the tests both controllers and their sliders, and disposing it disposes
 * the runner.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

/// <summary>The older menu sound pair: its pools keyed by <see cref="AudioType"/> and its two slider keys.</summary>
public sealed class OlderMenuAudioTests
{
    /// <summary>
    /// Silent samples: 4410 at 44100 per second last 0.1 s, shorter than the 0.3 s the rotation
    /// test advances between rounds.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[4410], 44100);

    private sealed record Rig(HeadlessRunner h, RecordingAudioBackend audio, MainMenuSoundController sound, MainMenuMusicController music,
        Slider sfxSlider, Slider musicSlider) : IDisposable
    {
        public void Dispose() => h.Dispose();
    }

    /// <summary>Both controllers in one scene, with <paramref name="stored"/> written first; started.</summary>
    private static Rig Start(Action? stored = null)
    {
        var audio = new RecordingAudioBackend();
        var h = TestHost.Create(audio: audio);
        // Runs once the host exists but before any controller does, so the stored keys are already
        // there at start.
        stored?.Invoke();
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var sfxSlider = new GameObject("Sfx", canvas.transform).AddComponent<Slider>();
        var musicSlider = new GameObject("MusicSlider", canvas.transform).AddComponent<Slider>();
        // 0.9 differs from the default key value 1 and from the stored test values, which shows
        // whether a slider was left alone or loaded.
        sfxSlider.SetValueWithoutNotify(0.9f);
        musicSlider.SetValueWithoutNotify(0.9f);
        var sound = new GameObject("MainMenuSound").AddComponent<MainMenuSoundController>();
        sound.menu_Sound_SfxSlider = sfxSlider;
        sound.pool = new[]
        {
            new MainMenuAudioPool { name = "back", type = AudioType.BackButtonClick, clips = new[] { Clip("back0"), Clip("back1") }, minInterval = 0.2f },
            new MainMenuAudioPool { name = "shuffle", type = AudioType.Shuffling, clips = new[] { Clip("shuffle") } },
        };
        var music = new GameObject("MainMenuMusic").AddComponent<MainMenuMusicController>();
        music.Music = music.gameObject.AddComponent<AudioSource>();
        music.Music.clip = Clip("tune");
        music.Music.loop = true;
        music.menuMusicSlider = musicSlider;
        // Must be attached before the step below, since the loaded slider value reaches the music
        // volume through this listener.
        musicSlider.onValueChanged.AddListener(_ => music.ChangeMenuMusicVol());
        h.Step();
        return new Rig(h, audio, sound, music, sfxSlider, musicSlider);
    }

    /// <summary>
    /// Without keys, both are written as 1 while the sliders keep their 0.9. A stored 0 counts as a
    /// value, not as absent, so a muted player stays muted.
    /// </summary>
    [Theory]
    [InlineData(null, 0.9f, 1f)]
    [InlineData(0.3f, 0.3f, 0.3f)]
    [InlineData(0f, 0f, 0f)]
    public void SliderKeys_WrittenAsOneWhenAbsent_ElseTheSlidersTakeTheStoredValue(float? stored, float slider, float key)
    {
        using var r = Start(() =>
        {
            if (stored is float v)
            {
                PlayerPrefs.SetFloat("MenuSfxSliderValue", v);
                PlayerPrefs.SetFloat("MenuMusicSliderValue", v);
            }
        });
        Assert.Equal(slider, r.sfxSlider.value);
        Assert.Equal(slider, r.musicSlider.value);
        // The default of -1 is a value the cases never store, so a missing key cannot pass for a
        // written one.
        Assert.Equal(key, PlayerPrefs.GetFloat("MenuSfxSliderValue", -1f));
        Assert.Equal(key, PlayerPrefs.GetFloat("MenuMusicSliderValue", -1f));
        // The stored music value also reaches the music through the slider's binding.
        if (stored != null) Assert.Equal(slider, r.music.Music!.volume);
    }

    [Fact]
    public void Pools_AreBuiltUnderAudioPool_AndPlayInRotationWithTheirInterval()
    {
        using var r = Start();
        var holder = r.h.Require("MainMenuSound/AudioPool");
        // The holder has one child per clip, in pool order and then clip order.
        Assert.Equal(new[] { "back0", "back1", "shuffle" }, Enumerable.Range(0, holder.transform.childCount).Select(i => holder.transform.GetChild(i).gameObject.name));
        Assert.Same(r.sound, MainMenuSoundController.instance);
        int from = r.audio.played.Count;
        // In each round the second call falls inside the 0.2 s interval and is dropped, then 0.3 s
        // pass. Six calls therefore give three sounds, and the third wraps round to back0.
        for (int i = 0; i < 3; i++)
        {
            r.sound.playFromPool(AudioType.BackButtonClick);
            r.sound.playFromPool(AudioType.BackButtonClick);
            r.h.Advance(0.3f);
        }
        r.sound.playFromPool(AudioType.PlayButtonClick); // no pool: nothing
        Assert.Equal(new[] { "back0", "back1", "back0" }, r.audio.played.Skip(from).Select(p => p.clip));
    }

    [Fact]
    public void Music_PlaysAtStart_FollowsItsSlider_AndStopsWhenDisabled()
    {
        using var r = Start();
        // The voice is kept so that the stop recorded after disabling can be matched to this very
        // playback.
        var tune = Assert.Single(r.audio.played, p => p.clip == "tune");
        r.musicSlider.value = 0.4f;
        Assert.Equal(0.4f, r.music.Music!.volume);
        Assert.Equal(0.4f, PlayerPrefs.GetFloat("MenuMusicSliderValue", -1f));
        r.music.enabled = false;
        Assert.Contains(tune.voice, r.audio.stopped);
    }
}
