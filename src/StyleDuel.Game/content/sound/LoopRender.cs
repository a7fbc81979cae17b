using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// Renders a music track as an intro played once followed by a loop. The intro and each few-bar stretch of
/// the loop are rendered from silence with room for their tails, and every effect on the way (reverb,
/// low- and high-pass) is linear, so their sum is the whole and the loop's steady state is the loop plus its
/// own tail folded onto its start. The clip is the intro, one pass of the loop that carries the intro's tail
/// and no earlier loop, then the stretch that repeats; its <see cref="AudioClip.loopStart"/> is where the
/// intro's tail has died, so the repeat point joins two identical passages.
/// </summary>
internal static class LoopRender
{
    /// <summary>Time allowed for notes and reverb to ring past the end of a stretch.</summary>
    public const float TailSeconds = 3f;
    /// <summary>Bars rendered as one piece (each on its own worker). Short pieces keep little in memory at once,
    /// and the work is shared out more evenly; each still rings on for <see cref="TailSeconds"/>.</summary>
    public const int ChunkBars = 2;
    /// <summary>Pieces rendered at the same time.</summary>
    public const int PiecesAtOnce = 3;

    /// <summary>A track: its tempo, the intro (written from beat 0) and the loop (written bar range by bar
    /// range, from beat 0 of the loop), the room it plays in, and its noise seed.</summary>
    public sealed record Track(string name, int beatFrames, int introBeats, int loopBeats, Action<Mix> intro,
        Action<Mix, int, int> loop, float reverbMix, float reverbSize, float reverbDamp, uint seed);

    public static AudioClip Render(Track track)
    {
        int barFrames = 4 * track.beatFrames;
        int intro = track.introBeats * track.beatFrames, loop = track.loopBeats * track.beatFrames;
        int tail = Math.Min(Synth.Frames(TailSeconds), loop);
        // Every stretch at least as long as a tail, so no sample is the sum of more than two pieces (see below): the
        // bars left over at the end go to the last stretch.
        int chunkBars = Math.Max(ChunkBars, (tail + barFrames - 1) / barFrames);
        int loopBars = track.loopBeats / 4, chunks = Math.Max(1, loopBars / chunkBars);

        // Piece 0 is the intro, piece k > 0 the loop's bars from (k − 1)·chunkBars. Each is deterministic, so
        // rendering them side by side gives the same samples as one after the other. A few at a time, each added
        // into the clip as soon as it is done: its buffers go back on a shelf for the next piece of the same length
        // (nearly all are) instead of to the collector, so a render holds the clip and a few pieces' buffers.
        // The clip has room for the frames its end is moved by, so it is made once.
        int length = intro + tail + loop;
        var clip = new float[length + ZeroSearchFrames];
        var gate = new Lock();
        var shelf = new BufferShelf();
        Parallel.For(0, chunks + 1, new ParallelOptions { MaxDegreeOfParallelism = PiecesAtOnce }, k =>
        {
            if (k == 0)
            {
                var first = Section(track, intro + tail, track.seed, 0, m => track.intro(m), shelf);
                lock (gate) for (int i = 0; i < first.Length; i++) clip[i] += first[i];
                shelf.Give(first);
                return;
            }
            int from = (k - 1) * chunkBars, to = k == chunks ? loopBars : from + chunkBars;
            var piece = Section(track, (to - from) * barFrames + tail, track.seed + (uint)k, from * 4, m => track.loop(m, from, to), shelf);
            // Position j of the loop lands in the first pass, and its first `tail` frames again in the second.
            // No sample gets more than two pieces (a stretch is no shorter than a tail), and adding two numbers to
            // zero gives the same sum in either order, so the clip does not depend on which piece finishes first.
            int offset = (k - 1) * chunkBars * barFrames;
            lock (gate)
                for (int i = 0; i < piece.Length; i++)
                {
                    int j = offset + i;
                    clip[intro + j] += piece[i];
                    if (j < tail) clip[intro + loop + j] += piece[i];
                }
            shelf.Give(piece);
        });
        Mastering.SetLoudness(clip.AsSpan(0, length), SoundKind.Music);
        clip[0] = 0;
        int loopStart = EndOnZero(clip, ref length, intro + tail);
        // Held as 16-bit, what the device plays: a track is over a minute long, so it is packed into the floats'
        // own array rather than copied beside them.
        return new AudioClip(track.name, new PackedPcm16(clip, length), length) { isMusic = true, loopStart = loopStart };
    }

    /// <summary>Frames searched past the loop start for the quietest sample to end the clip on.</summary>
    private const int ZeroSearchFrames = Synth.Rate / 2;

    /// <summary>
    /// Moves the repeat point forward to the quietest sample of the half second after <paramref name="loopStart"/>
    /// and ends the clip on it: the frames skipped are appended (they are what the loop plays next anyway), and
    /// that sample is set to exactly 0 in both places, a change far below a step of the wave. Returns the new
    /// loop start; the clip still plays the same stream, and now ends on silence like every other clip.
    /// <paramref name="clip"/> holds <paramref name="length"/> frames and room for <see cref="ZeroSearchFrames"/>
    /// more; <paramref name="length"/> becomes the new length.
    /// </summary>
    internal static int EndOnZero(float[] clip, ref int length, int loopStart)
    {
        int best = loopStart;
        int limit = Math.Min(length, loopStart + ZeroSearchFrames);
        for (int i = loopStart; i < limit; i++)
            if (MathF.Abs(clip[i]) < MathF.Abs(clip[best])) best = i;
        int extra = best - loopStart + 1;
        Array.Copy(clip, loopStart, clip, length, extra);
        length += extra;
        clip[best] = 0;
        clip[length - 1] = 0;
        return best + 1;
    }

    /// <summary>One piece from silence: both buses written, the room bus sent to the reverb, all summed,
    /// low-passed at the top and high-passed.</summary>
    private static float[] Section(Track track, int frames, uint seed, float originBeat, Action<Mix> write, BufferShelf shelf)
    {
        var mix = new Mix(shelf.Take(frames), shelf.Take(frames), track.beatFrames, seed, originBeat);
        write(mix);
        var output = mix.dry;
        var room = mix.room;
        for (int i = 0; i < frames; i++) output[i] += room[i];
        Reverb.Process(room, track.reverbSize, track.reverbDamp);
        for (int i = 0; i < frames; i++) output[i] += room[i] * track.reverbMix;
        shelf.Give(room);
        Synth.TopLowPass(output);
        Mastering.HighPass(output);
        return output;
    }

    /// <summary>Zeroed buffers of an exact length, taken and given back by the pieces of one render.</summary>
    private sealed class BufferShelf
    {
        private readonly List<float[]> _free = new();
        private readonly Lock _lock = new();

        public float[] Take(int length)
        {
            lock (_lock)
                for (int i = 0; i < _free.Count; i++)
                    if (_free[i].Length == length)
                    {
                        var buffer = _free[i];
                        _free.RemoveAt(i);
                        Array.Clear(buffer);
                        return buffer;
                    }
            return new float[length];
        }

        public void Give(float[] buffer)
        {
            lock (_lock) _free.Add(buffer);
        }
    }
}
