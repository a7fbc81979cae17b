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
        foreach (var root in scene._roots.ToArray()) MarkLive(root, true);
        foreach (var root in scene._roots.ToArray())
            if (!root._destroyed && root._activeSelf) SetHierarchyActive(root, true);
    }
}
