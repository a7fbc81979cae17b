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
}
