namespace StyleDuel.Engine;

/// <summary>The base of game scripts (a <see cref="Behaviour"/>; kept as its own name because the game's code is written against it).</summary>
public abstract class MonoBehaviour : Behaviour
{
}
