/*
 * Declares an empty static class that carries no state or behaviour.
 */
namespace StyleDuel.Game;
internal static class AssemblyMarker { }
