using System.Numerics;

namespace StyleDuel.Engine.UI;

/// <summary>The state of the pointer for the handlers of one event (canvas pixels).</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 delta;
    public Vector2 pressPosition;
    public float scrollDelta;
    public GameObject? pointerPress;
    public GameObject? pointerDrag;
    public GameObject? pointerCurrentRaycast;
    public bool dragging;
    public bool eligibleForClick;
    public int clickCount;
    public bool used;
    public void Use() => used = true;
}
