using StyleDuel.Engine.Physics;

namespace StyleDuel.Engine;

public sealed partial class GameEngine
{
    private PhysicsWorld2D? _physics2D;

    /// <summary>Point queries over world colliders (the event system picks world objects through it).</summary>
    public PhysicsWorld2D physics2D => _physics2D ??= new PhysicsWorld2D(this);
}
