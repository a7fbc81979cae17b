using StyleDuel.Engine.Events;

namespace StyleDuel.Engine.UI;

/// <summary>A pressable widget: <see cref="onClick"/> fires when a press is released over it (not after a drag).</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public sealed class ButtonClickedEvent : UnityEvent { }

    public ButtonClickedEvent onClick = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        onClick.Invoke();
    }
}
