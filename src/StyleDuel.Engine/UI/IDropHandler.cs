namespace StyleDuel.Engine.UI;

/// <summary>
/// Told when a drag ends over this object (UI or world), before the dragged object's OnEndDrag.
/// <see cref="PointerEventData.pointerDrag"/> is the dragged object; leave
/// <see cref="PointerEventData.dropAccepted"/> true to take it, set it false to refuse it.
/// </summary>
public interface IDropHandler : IEventSystemHandler
{
    void OnDrop(PointerEventData e);
}
