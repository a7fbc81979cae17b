using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Story;

/// <summary>Told when a dragged tool is let go.</summary>
public delegate void dragEndedDelegate(DragAndDrop tool);

/// <summary>
/// A make-up tool the pointer can pick up. The engine's <see cref="Draggable"/> on the same object carries it
/// (in its parent's axes, so a mirrored tool follows as well) and glides it home when it is let go anywhere but
/// on a drop target. While it is carried <see cref="isDragging"/> is true and the tool's own animator is off, so
/// nothing else moves it; on release the handler in <see cref="dragEndedCallback"/> (if any) is told once.
/// </summary>
public sealed class DragAndDrop : MonoBehaviour
{
    public dragEndedDelegate? dragEndedCallback;
    public bool isDragging;
    /// <summary>"foundation" marks a tool whose axes are mirrored; the carrying already works in the parent's axes.</summary>
    public string foundation = "";

    /// <summary>The drop target the tool was let go on last, or null when it was let go elsewhere.</summary>
    public GameObject? droppedOn { get; private set; }

    private Draggable? _carry;

    protected override void Awake()
    {
        _carry = GetComponent<Draggable>();
        if (_carry == null) return;
        _carry.onDragBegan.AddListener(Began);
        _carry.onDropped.AddListener(Dropped);
    }

    protected override void OnDestroy()
    {
        if (_carry == null) return;
        _carry.onDragBegan.RemoveListener(Began);
        _carry.onDropped.RemoveListener(Dropped);
    }

    private void Began()
    {
        isDragging = true;
        droppedOn = null;
        if (GetComponent<Animator>() is { } a) a.enabled = false;
    }

    private void Dropped(GameObject target) => Released(target);

    // Switched off while carried: the draggable puts it home; no drop happened.
    protected override void OnDisable() => isDragging = false;

    // Let go anywhere else: the draggable has stopped carrying and is gliding home.
    protected override void Update()
    {
        if (isDragging && _carry != null && !_carry.isDragging) Released(null);
    }

    private void Released(GameObject? target)
    {
        if (!isDragging) return;
        isDragging = false;
        droppedOn = target;
        dragEndedCallback?.Invoke(this);
    }
}
