/*
 * Forwards point queries to the running engine's physics world, looked up afresh on each call, so
 * no world is cached here.
 */
using System.Numerics;

namespace StyleDuel.Engine.Physics;

/// <summary>Facade over the running engine's <see cref="PhysicsWorld2D"/>.</summary>
public static class Physics2D
{
    private static PhysicsWorld2D W => GameEngine.Require().physics2D;
    public static Collider2D? OverlapPoint(Vector2 worldPoint) => W.OverlapPoint(worldPoint);
    public static int OverlapPointAll(Vector2 worldPoint, List<Collider2D> results) => W.OverlapPointAll(worldPoint, results);
}
