using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Scenes;

namespace StyleDuel.Desktop.Window;

/// <summary>Frees the pictures of a scene left behind once the next scene has been drawn for a couple of
/// seconds (120 frames): sprites and glyphs not drawn since the new scene's first frame are given back, the
/// collector compacts its heap and gives its free space back (a steady game allocates nothing, so the collector
/// would otherwise never run to do so), and the C heap hands the freed memory to the system.</summary>
public sealed class SceneTextureEviction
{
    public const int DelayFrames = 120;

    private readonly DrawListRenderer _renderer;
    private int _sceneStart, _evictAt = -1, _frameNow;

    public SceneTextureEviction(SceneDirector scenes, DrawListRenderer renderer)
    {
        _renderer = renderer;
        scenes.sceneLoaded += (_, _) => { _sceneStart = _frameNow; _evictAt = _frameNow + DelayFrames; };
    }

    /// <summary>Call first thing in each frame: a scene loaded during this frame counts from it.</summary>
    public void FrameStarting(int frame) => _frameNow = frame;

    /// <summary>Call after the renderer has begun the frame.</summary>
    public void EvictIfDue(int frame)
    {
        if (!IsDue(frame)) return;
        _renderer.EvictUnusedSince(_sceneStart);
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Platform.NativeHeap.Trim();
    }

    /// <summary>True in the frame that frees the last scene's leftovers (not a steady frame: it collects).</summary>
    public bool IsDue(int frame) => frame == _evictAt;
}
