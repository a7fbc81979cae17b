using System.Runtime.InteropServices;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Keeps the graphics driver from holding on to textures the game has freed. The software rasteriser queues each
/// flushed batch of drawing as a scene from a pool, and a scene lets go of the textures it drew with only when it
/// is next taken from the pool; it takes the first idle one. Drawing into a texture target and then into the window
/// without waiting puts two scenes to work, and once the second is no longer needed it sits idle for good, holding
/// every texture of the frame it last drew: after a duel's pictures, the duel's art (15–20 MB) stayed allocated long
/// after the game had freed it. Waiting for a texture target's drawing before going on keeps to one scene.
/// </summary>
public static partial class DriverScenes
{
    private static bool _unavailable;

    /// <summary>Call after drawing into a texture target, before drawing into the window.</summary>
    public static void FinishTargetDrawing()
    {
        if (_unavailable) return;
        try { glFinish(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { _unavailable = true; }
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glFinish();
}
