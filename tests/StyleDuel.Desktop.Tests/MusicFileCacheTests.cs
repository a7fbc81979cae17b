/*
 * Saves small synthetic tracks with MusicFileCache into a temporary folder, then loads them back,
 * or damages, deletes or replaces the files in between. The build name given to the constructor
 * becomes part of the file name, which is how one build's files are kept from another. Load checks
 * the file and returns null when it cannot be used; otherwise the clip reads its samples from the
 * file while it plays. The tests therefore distinguish damage done before Load, which must be
 * refused, from damage done after it, which must end in silence at worst.
 */
using StyleDuel.Desktop.Audio;
using StyleDuel.Engine.Audio;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

/// <summary>Music kept between runs: read back as made, and never used when it does not read back whole.</summary>
public class MusicFileCacheTests
{
    /// <summary>
    /// Samples climb by 31 from -15000 to 15969, within 16 bits and with no two alike, so a read at
    /// the wrong offset shows. Each call builds equal content, which lets tests call it again for
    /// the expected values.
    /// </summary>
    private static AudioClip Track(string name = "music_menu") =>
        new(name, Enumerable.Range(0, 1000).Select(i => (short)(i * 31 - 15000)).ToArray()) { isMusic = true, loopStart = 300 };

    /// <summary>A track packed into the floats it was mixed in, long enough to be written in several blocks.</summary>
    private static AudioClip PackedTrack()
    {
        // The float buffer is 77 longer than the track, so the count passed along, not the
        // buffer's length, must decide how much is saved.
        const int count = 100_003;
        var floats = new float[count + 77];
        for (int i = 0; i < floats.Length; i++) floats[i] = MathF.Sin(i * 0.01f) * 0.9f;
        return new("music_menu", new PackedPcm16(floats, count), count) { isMusic = true, loopStart = 300 };
    }

    [Theory]
    [InlineData("16-bit array")]
    [InlineData("packed floats, several blocks")]
    public void A_kept_track_reads_back_as_it_was_made(string held)
    {
        using var dir = new TempDir();
        var cache = new MusicFileCache(dir.Root, "build1", _ => { });
        var track = held == "16-bit array" ? Track() : PackedTrack();
        cache.Save(track);
        var back = cache.Load(track.name);
        Assert.NotNull(back);
        Assert.Equal(track.pcm16, back.pcm16);
        Assert.Equal((track.loopStart, track.frequency, track.channels, true), (back.loopStart, back.frequency, back.channels, back.isMusic));
        Assert.Empty(Directory.GetFiles(dir.Root, "*.tmp"));
    }

    /// <summary>
    /// These names are also the cases of the switch below, where "empty" falls to the default arm.
    /// A name added here without an arm of its own would just test an empty file again.
    /// </summary>
    public static TheoryData<string> Damage => ["truncated", "flipped sample", "bad magic", "empty"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_not_used(string damage)
    {
        using var dir = new TempDir();
        var cache = new MusicFileCache(dir.Root, "build1", _ => { });
        cache.Save(Track());
        string file = Assert.Single(Directory.GetFiles(dir.Root));
        var bytes = File.ReadAllBytes(file);
        // Samples start at byte 28, so offset 500 lies in sample 236. That change leaves the
        // length and the start of the file intact, and only a check over the content can notice
        // it.
        bytes = damage switch
        {
            "truncated" => bytes[..^100],
            "flipped sample" => Flip(bytes, 500),
            "bad magic" => Flip(bytes, 0),
            _ => [],
        };
        File.WriteAllBytes(file, bytes);
        Assert.Null(cache.Load("music_menu"));
    }

    /// <summary>
    /// Two things are checked in order: build2 finds nothing under its own name, and its Save then
    /// deletes build1's file, so old builds do not pile up.
    /// </summary>
    [Fact]
    public void Another_build_does_not_use_the_file_and_keeping_its_own_removes_it()
    {
        using var dir = new TempDir();
        new MusicFileCache(dir.Root, "build1", _ => { }).Save(Track());
        var next = new MusicFileCache(dir.Root, "build2", _ => { });
        Assert.Null(next.Load("music_menu"));
        next.Save(Track());
        Assert.EndsWith("music_menu-build2.pcm", Assert.Single(Directory.GetFiles(dir.Root)));
    }

    /// <summary>A run stopped while it wrote its track leaves a temporary file behind; one still being written by
    /// another run is left to it.</summary>
    [Fact]
    public void Keeping_a_track_removes_what_stopped_runs_left_half_written()
    {
        using var dir = new TempDir();
        // The names differ in build and in the number before .tmp. The first must be taken for a
        // stopped run's file and go, the second for a running one's and stay.
        string stopped = dir.PathOf($"music_menu-build0.pcm.{int.MaxValue}.tmp"), writing = dir.PathOf("music_menu-build1.pcm.1.tmp");
        File.WriteAllBytes(stopped, new byte[100]);
        File.WriteAllBytes(writing, new byte[100]);
        new MusicFileCache(dir.Root, "build1", _ => { }).Save(Track());
        Assert.False(File.Exists(stopped));
        Assert.True(File.Exists(writing));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_logs_once_and_keeps_nothing()
    {
        using var dir = new TempDir();
        // A plain file stands where the parent folder should be, so creating the folder fails
        // whatever rights the user has.
        File.WriteAllText(dir.PathOf("file"), "not a folder");
        var notes = new List<string>();
        var cache = new MusicFileCache(Path.Combine(dir.PathOf("file"), "music"), "build1", notes.Add);
        // Save must not throw here: the failure is reported only through the callback.
        cache.Save(Track());
        Assert.Single(notes);
        Assert.Null(cache.Load("music_menu"));
    }

    [Fact]
    public void A_kept_track_plays_from_its_file_in_blocks_with_silence_past_the_end()
    {
        using var dir = new TempDir();
        var cache = new MusicFileCache(dir.Root, "build1", _ => { });
        var track = Track();
        cache.Save(track);
        var back = cache.Load(track.name)!;
        Assert.True(back.isStreamed);
        // The blocks are the first sample alone, one crossing the loop start at 300, one with ten
        // samples before the end and ten after it, and one wholly past the end. Reading does not
        // wrap round to the loop start.
        foreach (var (at, n) in new[] { (0, 1), (299, 37), (990, 20), (1000, 5) })
        {
            var block = new short[n];
            back.ReadPcm16(at, block);
            for (int i = 0; i < n; i++) Assert.Equal(at + i < 1000 ? track.pcm16![at + i] : (short)0, block[i]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_removed_while_playing_still_plays_and_one_cut_short_plays_silence_past_its_end(bool cut)
    {
        using var dir = new TempDir();
        var cache = new MusicFileCache(dir.Root, "build1", _ => { });
        cache.Save(Track());
        // Loading comes before the damage on purpose, because Load would refuse a file already cut
        // short.
        var back = cache.Load("music_menu")!;
        string file = Assert.Single(Directory.GetFiles(dir.Root));
        if (cut)
            using (var fs = new FileStream(file, FileMode.Open, FileAccess.Write)) fs.SetLength(28 + 2 * 100 + 1);
        else File.Delete(file);
        // Reads samples 90 to 109. After the cut only 90 to 99 are left, so the last ten expected
        // values are cleared; after the delete all twenty must still be there.
        var block = new short[20];
        back.ReadPcm16(90, block);
        var expected = Track().pcm16![90..110];
        if (cut) Array.Clear(expected, 10, 10);
        Assert.Equal(expected, block);
    }

    /// <summary>
    /// Changes the array passed in and returns the same one. XOR with a non-zero value always
    /// alters the byte.
    /// </summary>
    private static byte[] Flip(byte[] b, int at)
    {
        b[at] ^= 0x5a;
        return b;
    }
}
