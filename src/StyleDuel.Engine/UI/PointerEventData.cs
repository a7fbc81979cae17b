using System.Numerics;

namespace StyleDuel.Engine.UI;

/// <summary>The state of the pointer for the handlers of one event (canvas pixels, for world objects too).</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 delta;
    public Vector2 pressPosition;
    public float scrollDelta;
    public GameObject? pointerPress;
    public GameObject? pointerDrag;
    public GameObject? pointerCurrentRaycast;
    /// <summary>At the end of a drag: the object whose drop handler received it, or null when there was none.</summary>
    public GameObject? pointerDrop;
    /// <summary>At the end of a drag: true once a drop handler was told, unless it refused the dragged object.</summary>
    public bool dropAccepted;
    public bool dragging;
    public bool eligibleForClick;
    public int clickCount;
    public bool used;
    public void Use() => used = true;
}
