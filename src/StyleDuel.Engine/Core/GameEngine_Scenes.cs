using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Scenes;

namespace StyleDuel.Engine;

public sealed partial class GameEngine
{
    /// <summary>Runs a builder with callbacks held back, then wakes the new roots in order.</summary>
    internal void BuildScene(Scene scene, SceneBuilder build)
    {
        var previous = _buildingScene;
        _buildingScene = scene;
        _buildDepth++;
        try { build(scene); }
        catch (Exception e) { log.Write(LogKind.Exception, $"building scene '{scene.path}' failed: {e}"); }
        finally { _buildDepth--; _buildingScene = previous; }
        if (_buildDepth > 0) return;
        var roots = WakeOrder(scene);
        foreach (var root in roots) MarkLive(root, true);
        foreach (var root in roots)
            if (!root._destroyed && root._activeSelf) SetHierarchyActive(root, true);
    }

    /// <summary>The scene's roots, with those kept across loads during the build put back where they stood.</summary>
    private List<GameObject> WakeOrder(Scene scene)
    {
        var roots = new List<GameObject>(scene._roots);
        for (int i = _keptWhileBuilding.Count - 1; i >= 0; i--)
        {
            var (root, from, index) = _keptWhileBuilding[i];
            if (from != scene) continue;
            _keptWhileBuilding.RemoveAt(i);
            if (!root._live && !root._destroyed) roots.Insert(Math.Clamp(index, 0, roots.Count), root);
        }
        return roots;
    }
}
