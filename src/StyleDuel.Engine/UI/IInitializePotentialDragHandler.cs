namespace StyleDuel.Engine.UI;

/// <summary>
/// Told on pointer down when this component would receive a drag that starts from the press (before the drag
/// threshold is crossed), so a moving scroll view can stop under the finger.
/// </summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData e);
}
