using System.Numerics;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Events;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Lets the pointer pick this object up and carry it: a world object (touchable through a collider on it or a
/// child) or a UI element (through a raycast graphic). The object follows from the moment the press becomes a
/// drag, keeping the point that was pressed under the pointer; <see cref="onDragBegan"/> fires then.
/// Released over a drop handler that accepts it (<see cref="IDropHandler"/>), it stays where it was let go and
/// <see cref="onDropped"/> fires with the target, after the target's OnDrop. Released anywhere else it glides
/// back to where it was picked up over <see cref="returnDuration"/> seconds of unscaled time (so also while the
/// game is paused), and <see cref="onReturned"/> fires on arrival. Caught again while gliding it stops where it
/// is and keeps its first home. Disabled or deactivated while away, it is put home at once.
/// </summary>
public sealed class Draggable : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public float returnDuration = 0.25f;
    public Ease returnEase = Ease.OutQuad;
    public UnityEvent onDragBegan = new();
    /// <summary>Raised with the object whose drop handler took the drop.</summary>
    public UnityEvent<GameObject> onDropped = new();
    public UnityEvent onReturned = new();

    [NotCloned] private bool _dragging, _hasHome;
    [NotCloned] private Vector2 _home, _startLocal, _startPointer;
    [NotCloned] private Tween? _glide;

    public bool isDragging => _dragging;
    public bool isReturning => _glide is { isActive: true };

    /// <summary>Where a glide back ends: the local position (anchored position for UI) it was picked up from.</summary>
    public Vector2 homePosition => _hasHome ? _home : Local;

    /// <summary>Sends the object home: gliding, or at once with <paramref name="instant"/> (or a zero duration).</summary>
    public void ReturnHome(bool instant = false)
    {
        _glide?.Kill();
        _glide = null;
        if (!_hasHome) return;
        if (instant || returnDuration <= 0f || !isActiveAndEnabled)
        {
            Local = _home;
            onReturned.Invoke();
            return;
        }
        var t = rectTransform is { } rt ? Tween.AnchorMove(rt, _home, returnDuration) : Tween.LocalMove(transform, _home, returnDuration);
        _glide = t.SetEase(returnEase).SetUpdate(true).SetTarget(this).OnComplete(Arrived);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (!isActiveAndEnabled) return;
        bool gliding = isReturning;
        _glide?.Kill();
        _glide = null;
        if (!gliding || !_hasHome) { _home = Local; _hasHome = true; }
        // From a standstill the pressed point is caught up with; caught mid-glide the object stays where it is.
        _startLocal = Local;
        _startPointer = PointerToParent(gliding ? e.position : e.pressPosition);
        _dragging = true;
        onDragBegan.Invoke();
        Follow(e.position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (_dragging) Follow(e.position);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!_dragging) return;
        _dragging = false;
        if (e.dropAccepted && e.pointerDrop != null) onDropped.Invoke(e.pointerDrop);
        else ReturnHome();
    }

    protected internal override void OnDisable()
    {
        if (!_dragging && !isReturning) return;
        _dragging = false;
        ReturnHome(instant: true);
    }

    private void Arrived()
    {
        _glide = null;
        onReturned.Invoke();
    }

    private void Follow(Vector2 canvasPoint) => Local = _startLocal + (PointerToParent(canvasPoint) - _startPointer);

    private Vector2 Local
    {
        get => rectTransform is { } rt ? rt.anchoredPosition : transform.localPosition;
        set
        {
            if (rectTransform is { } rt) rt.anchoredPosition = value;
            else transform.localPosition = value;
        }
    }

    /// <summary>A canvas point in the parent's space: its rectangle's for UI, its local units (through the camera) for the world.</summary>
    private Vector2 PointerToParent(Vector2 canvasPoint)
    {
        Matrix3x2 parentToSpace;
        Vector2 point = canvasPoint;
        if (rectTransform != null) parentToSpace = transform.parent is RectTransform p ? p.worldMatrix : Matrix3x2.Identity;
        else
        {
            point = GameEngine.Require().camera.ScreenToWorldPoint(canvasPoint);
            parentToSpace = transform.parent?.localToWorld ?? Matrix3x2.Identity;
        }
        return Matrix3x2.Invert(parentToSpace, out var inv) ? Vector2.Transform(point, inv) : point;
    }
}
