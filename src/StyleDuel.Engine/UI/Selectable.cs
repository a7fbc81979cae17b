using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Base of pressable widgets. Tints its <see cref="targetGraphic"/> for normal, pressed and disabled looks;
/// not interactable when its own flag is off or a canvas group above it is not interactable.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    [NotCloned] private bool _pressed;

    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.82f, 0.82f, 0.82f);
    public Color disabledColor = new(0.6f, 0.6f, 0.6f, 0.6f);
    /// <summary>Optional sprite swap for the pressed and disabled looks.</summary>
    public Sprite? pressedSprite, disabledSprite;
    [NotCloned] private Sprite? _normalSprite;
    [NotCloned] private bool _haveNormalSprite;
    /// <summary>Shrinks the object slightly while pressed (tactile feedback).</summary>
    public bool pressScale = true;

    public bool interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyLook(); }
    }

    public bool isPressed => _pressed;

    /// <summary>Own flag and every canvas group above it allow interaction.</summary>
    public bool IsInteractable() => _interactable && (rectTransform?._interactable ?? true) && isActiveAndEnabled;

    protected internal override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        ApplyLook();
    }

    protected internal override void OnDisable() { _pressed = false; ApplyLook(); }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        _pressed = true;
        ApplyLook();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        _pressed = false;
        ApplyLook();
    }

    protected void ApplyLook()
    {
        if (targetGraphic is Image img)
        {
            if (!_haveNormalSprite) { _normalSprite = img.sprite; _haveNormalSprite = true; }
            img.sprite = !_interactable && disabledSprite != null ? disabledSprite
                : _pressed && pressedSprite != null ? pressedSprite : _normalSprite;
        }
        if (targetGraphic != null)
        {
            var tint = !_interactable ? disabledColor : _pressed ? pressedColor : normalColor;
            targetGraphic.tint = tint;
        }
        if (pressScale && transform != null) transform.localScale = _pressed && _interactable ? new(0.95f, 0.95f) : System.Numerics.Vector2.One;
    }

    /// <summary>Call after changing the normal sprite of the target image in code.</summary>
    public void RefreshNormalSprite()
    {
        if (targetGraphic is Image img) { _normalSprite = img.sprite; _haveNormalSprite = true; }
    }
}
