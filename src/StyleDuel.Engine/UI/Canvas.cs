namespace StyleDuel.Engine.UI;

/// <summary>
/// Root of a UI tree. Canvases draw in <see cref="sortingOrder"/> order (ties: hierarchy order); those with a
/// negative order draw behind world sprites, the rest in front. A nested canvas with
/// <see cref="overrideSorting"/> draws as its own layer.
/// </summary>
public sealed class Canvas : Component
{
    public int sortingOrder;
    public bool overrideSorting;
}
