/*
 * Forwards each call to the generator of the engine that GameEngine.Require() returns at that
 * moment, so no random state is held here.
 */
namespace StyleDuel.Engine;

/// <summary>Facade over the running engine's seedable <see cref="EngineRandom"/>.</summary>
public static class Random
{
    private static EngineRandom R => GameEngine.Require().random;
    public static int Range(int min, int maxExclusive) => R.Range(min, maxExclusive);
    public static float Range(float min, float max) => R.Range(min, max);
    public static float value => R.value;
    public static void InitState(int seed) => R.InitState(seed);
}
