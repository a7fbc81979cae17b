namespace StyleDuel.Engine.UI;

/// <summary>
/// A component that sizes or places its own or its children's rectangles. Called every frame by the layout
/// pass, top-down, before this object's children are laid out.
/// </summary>
public interface ILayoutController
{
    void ApplyLayout();
}
