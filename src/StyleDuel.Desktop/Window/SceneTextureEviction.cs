using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Scenes;

namespace StyleDuel.Desktop.Window;

/// <summary>Frees the pictures of a scene left behind. Two frames into the next scene, the sprites it has not
/// drawn are given back, before most of its own art has arrived; until then, its art goes to the workers only a
/// little at a time. Holding both scenes' art (after a duel, 25 MB of pictures where the menu alone needs 5) put
/// up to 20 MB on the peak of a scene change. A couple of seconds (120 frames) in, once its art has settled, the
/// glyphs it has not drawn go too, nearly empty atlas pages are drained, the collector compacts its heap and gives
/// its free space back (a steady game allocates nothing, so the collector would otherwise never run to do so), and
/// the C heap hands the freed memory to the system. A background build that leaves much garbage behind (the music)
/// gets the same collection in the frame after it finishes.</summary>
public sealed class SceneTextureEviction
{
    public const int ReleaseDelayFrames = 2;
    public const int DelayFrames = 120;

    private readonly DrawListRenderer _renderer;
    private readonly List<Task> _collectAfter = new(2);
    private int _sceneStart, _releaseAt = -1, _evictAt = -1, _frameNow;

    public SceneTextureEviction(SceneDirector scenes, DrawListRenderer renderer)
    {
        _renderer = renderer;
        scenes.sceneLoaded += (_, _) =>
        {
            // A scene built before the first frame leaves nothing behind.
            if (_frameNow > 0) renderer.sceneChanging = true;
            _sceneStart = _frameNow;
            _releaseAt = _frameNow + ReleaseDelayFrames;
            _evictAt = _frameNow + DelayFrames;
        };
    }

    /// <summary>Collects once more in the first frame after <paramref name="build"/> has finished.</summary>
    public void CollectAfter(Task build) => _collectAfter.Add(build);

    /// <summary>Call first thing in each frame: a scene loaded during this frame counts from it.</summary>
    public void FrameStarting(int frame) => _frameNow = frame;

    /// <summary>Call after the renderer has begun the frame.</summary>
    public void EvictIfDue(int frame)
    {
        // Freeing textures allocates nothing and takes little: no collection with it.
        if (frame == _releaseAt)
        {
            _renderer.ReleaseSpritesUnusedSince(_sceneStart);
            _renderer.sceneChanging = false;
        }
        bool evict = frame == _evictAt, built = BuildFinished();
        if (!evict && !built) return;
        if (evict) _renderer.EvictUnusedSince(_sceneStart);
        if (built) _collectAfter.RemoveAll(t => t.IsCompleted);
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Platform.NativeHeap.Trim();
    }

    /// <summary>True in a frame that frees leftovers (not a steady frame: it collects).</summary>
    public bool IsDue(int frame) => frame == _evictAt || BuildFinished();

    private bool BuildFinished()
    {
        foreach (var t in _collectAfter) if (t.IsCompleted) return true;
        return false;
    }
}
