/*
 * Checks when match sounds start, stop and change volume, using a recording backend that lists
 * played clips and stopped voices instead of making sound. Most tests build a lone
 * GameplaySoundController through the Controller helper, trigger a pool and read the recorder; the
 * countdown test runs the real match scene instead. Volumes are set through DataController or
 * stored preferences and must reach the audio sources from there.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Match;

public sealed class GameplayAudioTests
{
    /// <summary>
    /// A tenth of a second of silence: 4410 samples at 44100 per second.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[4410], 44100);

    /// <summary>A sound controller with one pool of <paramref name="clips"/> clips, started.</summary>
    private static (GameplaySoundController sound, RecordingAudioBackend audio, StyleDuel.Engine.Hosting.HeadlessRunner h) Controller(int clips, float minInterval)
    {
        var audio = new RecordingAudioBackend();
        // The runner is handed back undisposed, so each caller wraps it in a using block.
        var h = TestHost.Create(audio: audio);
        DataController.EnsureInstance();
        var go = new GameObject("Sound");
        // The object stays inactive while its fields are filled, so the controller's start-up code
        // does not run on empty pools. SetActive(true) and one step then start it.
        go.SetActive(false);
        var sound = go.AddComponent<GameplaySoundController>();
        sound.pool = new[]
        {
            new GameAudioPool { type = GameplayAudioLibrary.undo, clips = Enumerable.Range(0, clips).Select(i => Clip("undo" + i)).ToArray(), minInterval = minInterval },
            new GameAudioPool { type = GameplayAudioLibrary.slider, clips = new[] { Clip("slider") } },
        };
        sound.sfx_Audio = new[] { new GameObject("Extra").AddComponent<AudioSource>() };
        sound.audioMusic = new GameObject("Music").AddComponent<AudioSource>();
        sound.musicSounds = new[] { Clip("tune") };
        go.SetActive(true);
        h.Step();
        return (sound, audio, h);
    }

    [Fact]
    public void Pool_PlaysItsClipsInTurn()
    {
        var (sound, audio, h) = Controller(3, 0f);
        using (h)
        {
            // Four triggers on three clips show the wrap back to undo0. The interval is 0 here, so
            // none of them is held back.
            for (int i = 0; i < 4; i++) { sound.playFromPool(GameplayAudioLibrary.undo); h.Step(); }
            Assert.Equal(new[] { "undo0", "undo1", "undo2", "undo0" }, audio.played.Where(p => p.clip.StartsWith("undo")).Select(p => p.clip));
            // The music comes first in the record because the controller starts it by itself,
            // before any trigger.
            Assert.Equal("tune", audio.played[0].clip);
        }
    }

    [Fact]
    public void FirstTrigger_RightAfterTheSceneStarts_IsHeard()
    {
        var (sound, audio, h) = Controller(1, 0.2f);
        using (h)
        {
            // Only one frame has run, far less than the 0.2 s interval. The wait must therefore
            // count from an earlier play and not from time zero, or the first sound would be lost.
            sound.playFromPool(GameplayAudioLibrary.undo);
            Assert.Single(audio.played, p => p.clip == "undo0");
        }
    }

    [Fact]
    public void TriggersCloserThanTheInterval_PlayOnce()
    {
        var (sound, audio, h) = Controller(1, 0.2f);
        using (h)
        {
            // Triggers fall at about 0.5, 0.6 and 0.75 s. The second is dropped; the third plays
            // because it is 0.25 s after the first, though just 0.15 s after the dropped one. A
            // dropped trigger must not restart the interval.
            h.Advance(0.5f);
            sound.playFromPool(GameplayAudioLibrary.undo);
            h.Advance(0.1f);
            sound.playFromPool(GameplayAudioLibrary.undo);
            Assert.Single(audio.played, p => p.clip == "undo0");
            h.Advance(0.15f);
            sound.playFromPool(GameplayAudioLibrary.undo);
            Assert.Equal(2, audio.played.Count(p => p.clip == "undo0"));
        }
    }

    [Fact]
    public void Stop_SilencesTheSoundingVoice_WhateverTheNumberOfClips()
    {
        var (sound, audio, h) = Controller(2, 0.5f);
        using (h)
        {
            h.Advance(1f);
            sound.playFromPool(GameplayAudioLibrary.undo);
            // The pool has two clips, yet the sounding voice is on source 0. Stop has to silence
            // that source, and the recorder must list the same voice number as stopped.
            var pool = sound.audioList[GameplayAudioLibrary.undo];
            Assert.True(pool.sources[0].isPlaying);
            pool.Stop();
            Assert.False(pool.sources[0].isPlaying);
            Assert.Contains(audio.played.Single(p => p.clip == "undo0").voice, audio.stopped);
        }
    }

    [Fact]
    public void EffectVolume_ReachesEveryPoolAndExtraSource_ButNotTheMusic()
    {
        var (sound, audio, h) = Controller(2, 0f);
        using (h)
        {
            // The two settings are changed one after the other, and after each change the other
            // group is checked, so a crossed connection would show.
            DataController.instance!.sfxVolume = 0.4f;
            Assert.All(sound.audioList.Values.SelectMany(p => p.sources), s => Assert.Equal(0.4f, s.volume));
            Assert.Equal(0.4f, sound.sfx_Audio[0].volume);
            Assert.Equal(1f, sound.audioMusic!.volume);
            DataController.instance.musicVolume = 0.2f;
            Assert.Equal(0.2f, sound.audioMusic.volume);
            Assert.Equal(0.4f, sound.sfx_Audio[0].volume);
        }
    }

    [Fact]
    public void StoredVolumes_AreAppliedAtStart_AndADisabledControllerStopsListening()
    {
        var audio = new RecordingAudioBackend();
        using var h = TestHost.Create(audio: audio);
        // Written before the controller starts, since the test checks that start-up reads them
        // without a later change event.
        PlayerPrefs.SetFloat("sfx", 0.3f);
        PlayerPrefs.SetFloat("music", 0.6f);
        var go = new GameObject("Sound");
        go.SetActive(false);
        var sound = go.AddComponent<GameplaySoundController>();
        sound.pool = new[] { new GameAudioPool { type = GameplayAudioLibrary.win, clips = new[] { Clip("win") } } };
        sound.audioMusic = new GameObject("Music").AddComponent<AudioSource>();
        sound.musicSounds = new[] { Clip("tune") };
        go.SetActive(true);
        h.Step();
        Assert.Equal(0.3f, sound.audioList[GameplayAudioLibrary.win].sources[0].volume);
        Assert.Equal(0.6f, sound.audioMusic.volume);
        // Once disabled, the controller must keep 0.3 when the shared setting moves to 0.9. A
        // handler left attached would change it.
        go.SetActive(false);
        DataController.EnsureInstance().sfxVolume = 0.9f;
        Assert.Equal(0.3f, sound.sfxVolume);
    }

    [Fact]
    public void Countdown_StartsAndStopsTheTimerSound()
    {
        var audio = new RecordingAudioBackend();
        using var h = MatchHost.Open(audio: audio);
        // A single entry fixes the countdown at three seconds. It shows 3, 2, 1 and 0 for a second
        // each, so it ends after four, and the 4.2 s advance below just passes that point.
        GameController.instance!.AIReadyTime = new() { 3 };
        var timer = GameplaySoundController.instance!.audioList[GameplayAudioLibrary.timer];
        // A clip longer than the countdown, so it is still playing when the countdown ends and must be stopped.
        timer.sources[0].clip = new AudioClip("countdown", new float[44100 * 6]);
        MatchHost.Submit(h);
        Assert.True(timer.sources[0].isPlaying);
        h.Advance(4.2f);
        Assert.Contains(audio.played.Last(p => p.clip == "countdown").voice, audio.stopped);
    }
}
