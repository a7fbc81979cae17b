namespace StyleDuel.Engine.UI;

public interface IEventSystemHandler { }
public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler : IEventSystemHandler { void OnPointerClick(PointerEventData e); }
public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler : IEventSystemHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData e); }
public interface IScrollHandler : IEventSystemHandler { void OnScroll(PointerEventData e); }
/// <summary>Receives focus on press (input fields); loses it when another object is pressed.</summary>
public interface ISelectHandler : IEventSystemHandler { void OnSelect(); void OnDeselect(); }
/// <summary>The focused object receives typed text and editing keys.</summary>
public interface IKeyboardHandler : IEventSystemHandler { void OnTextInput(string text); void OnKey(Input.Key key); }
