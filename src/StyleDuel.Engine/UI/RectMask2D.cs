namespace StyleDuel.Engine.UI;

/// <summary>Clips the drawing and the touches of its children to its own rectangle.</summary>
public sealed class RectMask2D : Behaviour
{
}
