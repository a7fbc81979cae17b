/*
 * Checks that a clip from AudioClip.OnDemand runs its factory once, either on a first read that
 * needs the samples or on an explicit Make, and that 16-bit clips read back correctly. The tests
 * on demand share Made as their factory, and its counter shows whether and how often it ran. The
 * last test reads the menu track that SoundBank shares, so it must not change it.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Sound;

/// <summary>Clips named before their samples exist, and music held as 16-bit.</summary>
public sealed class OnDemandClipTests
{
    private static AudioClip Made(ref int calls)
    {
        // Counted with Interlocked because one test runs this factory on a pool thread.
        Interlocked.Increment(ref calls);
        return new AudioClip("made", Pcm16.From([0f, 0.5f, -0.5f, 0.25f])) { isMusic = true, loopStart = 1 };
    }

    [Fact]
    public void A_clip_on_demand_is_made_once_on_first_read_and_then_reads_as_the_made_clip()
    {
        int calls = 0;
        var clip = AudioClip.OnDemand("made", isMusic: true, () => Made(ref calls));
        Assert.False(clip.isReady);
        Assert.Equal(0, calls);
        // Asking for the length is the first read that needs samples, so the factory runs here;
        // the two checks above show that naming the clip alone does not run it.
        Assert.Equal(4, clip.samplesPerChannel);
        Assert.True(clip.isReady);
        Assert.Equal(1, clip.loopStart);
        Assert.Equal(0.5f, clip.samples[1], 4);
        // Making a clip that is already made must leave the count at 1.
        clip.Make();
        Assert.Equal(1, calls);
    }

    [Fact]
    public async Task A_clip_made_on_a_worker_is_ready_for_the_thread_that_named_it()
    {
        int calls = 0;
        var clip = AudioClip.OnDemand("made", isMusic: true, () => Made(ref calls));
        await Task.Run(clip.Make);
        Assert.True(clip.isReady);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Starting_a_looping_play_does_not_wait_for_the_clip_but_a_single_play_needs_its_length(bool loop, bool madeByPlay)
    {
        using var h = TestHost.Create();
        int calls = 0;
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.loop = loop;
        source.clip = AudioClip.OnDemand("made", isMusic: true, () => Made(ref calls));
        h.Step();
        source.Play();
        // Read straight after Play, with no frame stepped between, so a ready clip here can only
        // have been made by Play itself.
        Assert.Equal(madeByPlay, source.clip.isReady);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_16_bit_clip_widens_to_the_float_samples_it_was_made_from()
    {
        float[] samples = [0f, 1f, -1f, 0.3f, -0.7f];
        var clip = new AudioClip("pcm", Pcm16.From(samples));
        Assert.Equal(5, clip.samplesPerChannel);
        for (int i = 0; i < samples.Length; i++) Assert.Equal(samples[i], clip.samples[i], 4);
        // The widened array is kept, so a second read returns the same object instead of
        // converting again.
        Assert.Same(clip.samples, clip.samples);
    }

    [Fact]
    public void Floats_packed_in_place_read_as_the_16_bit_samples_converted_beside_them()
    {
        var random = new System.Random(5);
        // Values span −1.2 to 1.2, so some lie outside full scale; with the NaN below, both
        // conversions must agree on awkward input too.
        var floats = Enumerable.Range(0, 5000).Select(_ => (float)(random.NextDouble() * 2.4 - 1.2)).ToArray();
        floats[7] = float.NaN;
        const int count = 4321;
        // Converted before the packing, which reuses the memory of the same floats.
        var expected = Pcm16.From(floats.AsSpan(0, count));
        var clip = new AudioClip("packed", new PackedPcm16(floats, count), count);
        // The reads cover the whole clip, an odd offset, a block across the end (4000 + 500 gives
        // 321 samples, then 179 zeros) and two blocks wholly past it, which must be all zeros.
        foreach (var (at, n) in new[] { (0, count), (1, 3), (4000, 500), (count, 4), (count + 10, 4) })
        {
            var block = new short[n];
            clip.ReadPcm16(at, block);
            for (int i = 0; i < n; i++) Assert.Equal(at + i < count ? expected[at + i] : (short)0, block[i]);
        }
    }

    /// <summary>Without a store to play it from, a track is held in an array of its own size, not in the larger
    /// one it was mixed in.</summary>
    [Fact]
    public void The_bank_names_its_music_at_once_and_keeps_one_clip_per_track()
    {
        var menu = SoundBank.Get(SoundBank.MenuMusic);
        Assert.True(menu.isMusic);
        Assert.Same(menu, SoundBank.MenuMusicClip);
        Assert.NotNull(menu.pcm16);
        Assert.True(menu.isReady);
        Assert.False(menu.isStreamed);
    }
}
