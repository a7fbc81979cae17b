using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Animation;

/// <summary>The objects one curve writes to, looked up once when a state starts playing.</summary>
internal struct CurveBinding
{
    public bool valid;
    public GameObject gameObject;
    public Transform transform;
    public RectTransform? rect;
    public CanvasGroup? group;
    public Graphic? graphic;
    public Image? image;
    public SpriteRenderer? spriteRenderer;
    /// <summary>For curves that start from the current value: that value, read when the state started.</summary>
    public System.Numerics.Vector2 start;
    public bool hasStart;
}
