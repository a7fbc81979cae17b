/*
 * Checks the menu's sound pools and volume sliders against a recording audio backend that notes
 * each clip started, each voice stopped and the volume of each voice. The pool tests build one
 * bare pool on a headless runner through Pool. The slider tests open the settings panel of a whole
 * menu host and move its sliders.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

public sealed class MenuAudioTests
{
    /// <summary>
    /// The pool is assigned before the step, so the controller already has it in its first frame.
    /// The caller must dispose the returned runner.
    /// </summary>
    private static (MenuAudioPool pool, RecordingAudioBackend audio, StyleDuel.Engine.Hosting.HeadlessRunner h) Pool(int clips, float minInterval)
    {
        var audio = new RecordingAudioBackend();
        var h = TestHost.Create(audio: audio);
        var sound = new GameObject("Sound").AddComponent<MenuSoundController>();
        var pool = new MenuAudioPool
        {
            type = MenuAudioLibrary.ForwardButtonClick, minInterval = minInterval,
            clips = Enumerable.Range(0, clips).Select(i => new AudioClip($"c{i}", new float[4410], 44100)).ToArray(),
        };
        sound.pool = new[] { pool };
        h.Step();
        return (pool, audio, h);
    }

    [Fact]
    public void Rotation_PlaysClipsInOrder_AndDropsRequestsWithinTheInterval()
    {
        var (pool, audio, h) = Pool(3, 0.05f);
        using var _ = h;
        // Each round asks twice with no time between, and the 0.1 s advance outlasts the 0.05 s
        // interval. The second request is dropped without moving the rotation, so four rounds play
        // c0, c1, c2 and wrap to c0.
        for (int i = 0; i < 4; i++)
        {
            pool.play();
            pool.play();
            h.Advance(0.1f);
        }
        Assert.Equal(new[] { "c0", "c1", "c2", "c0" }, audio.played.Select(p => p.clip));
    }

    [Fact]
    public void FirstRequest_RightAfterStart_IsHeard()
    {
        // Ten seconds is far longer than the time run so far, so a pool that counted its interval
        // from time zero would drop this request.
        var (pool, audio, h) = Pool(1, 10f);
        using var _ = h;
        pool.play();
        Assert.Single(audio.played);
    }

    [Fact]
    public void Stop_SilencesEveryClip_EvenRightAfterAPlay()
    {
        var (pool, audio, h) = Pool(2, 0.5f);
        using var _ = h;
        pool.play();
        pool.Stop();
        Assert.Contains(audio.played[0].voice, audio.stopped);
        // Stop does not rewind the rotation: after c0 of two clips the index stays at 1.
        Assert.Equal(1, pool.index);
    }

    [Fact]
    public void EffectVolume_ReachesTheSoundJustStarted()
    {
        using var h = MenuShellTests.Returning();
        h.Click("Menu/Hub/TopBar/SettingsBtn");
        var settings = SettingsController.instance!;
        settings.soundSlider!.value = 0.25f;
        // Moving the slider plays the tick itself, so the last one belongs to this change and must
        // already carry 0.25.
        var tick = h.audio.played.Last(p => p.clip == "tick");
        Assert.Equal(0.25f, h.audio.volumes[tick.voice], 3);
        Assert.Equal(0.25f, h.prefs.GetFloat("sfx", 1f), 3);
    }

    [Fact]
    public void MusicSlider_ToItsValue_ChangesNothing_OtherValueReachesTheMusic()
    {
        using var h = MenuShellTests.Returning();
        h.Click("Menu/Hub/TopBar/SettingsBtn");
        var settings = SettingsController.instance!;
        int raised = 0;
        Action<float> count = _ => raised++;
        DataController.musicVolumeChanged += count;
        // The event is static and outlives the host, so the counter is taken off even when an
        // assertion fails.
        try
        {
            settings.musicSlider!.value = 1f;
            // The handler is also called directly, because it must ignore an unchanged value by
            // itself: no event and no saved key.
            settings.musicChange();
            Assert.Equal(0, raised);
            Assert.False(h.prefs.HasKey("music"));
            settings.musicSlider.value = 0.4f;
            Assert.Equal(1, raised);
            // The voice that started earlier must change, not just the next music clip.
            var music = h.audio.played.First(p => p.clip == "music_menu");
            Assert.Equal(0.4f, h.audio.volumes[music.voice], 3);
        }
        finally { DataController.musicVolumeChanged -= count; }
    }
}
