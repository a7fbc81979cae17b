using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Story;

/// <summary>
/// The make-up list manager of the dress-up scene. A tool handler (lipstick, liner, eye shadow, lashes, brows,
/// blush, contour) stores the shade, names its tool in "selectedObject", shows the tool and the input-blocking
/// overlay and has the drop area apply it; foundation puts its shade's images on at once; lenses, hair, nose
/// pins and bags go on at once. A shade of 0 takes the layer off.
/// </summary>
public sealed partial class listSubCategoryManager : MonoBehaviour
{
    private static readonly InstanceSlot<listSubCategoryManager> _instance = new();
    public static listSubCategoryManager? instance => _instance.Get();

    public GameObject? buttonLock2;
    public SpriteRenderer? closedEyeShadow;
    public Sprite? defaultClosedEyeShadowSprite;
    public SpriteRenderer? lensLeft, lensRight;
    public Sprite? defaultlens;
    public Sprite?[] lensSprite = Array.Empty<Sprite?>();
    public SpriteRenderer? nosepin, bag;
    public GameObject? nosepinShine, bagShine;
    public Sprite?[] nosepinSprite = Array.Empty<Sprite?>(), bagSprite = Array.Empty<Sprite?>();
    public SpriteRenderer? hairs;
    /// <summary>The model's own hair, shown while no hair style is worn.</summary>
    public GameObject? hairsDefault;
    public Sprite?[] hairsSprite = Array.Empty<Sprite?>();
    /// <summary>The backdrop shown behind a tool while it is out.</summary>
    public GameObject? lipstickBg;
    public GameObject? lipstickDrag, foundationDrag, blushDrag, contourDrag, linerDrag, lashesDrag, eyeShadowDrag, eyeBrowDrag;
    public SpriteRenderer? eyeBrowDefault, eyebrows, eyeShadow, lashes, liner, contour, blush, lipstick, foundation, foundationBody;
    public Sprite?[] dragLipstickSprite = Array.Empty<Sprite?>(), dragFoundationSprite = Array.Empty<Sprite?>(),
        dragFoundationBodySprite = Array.Empty<Sprite?>();

    protected override void Awake() => _instance.Set(this);

    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Entry <paramref name="shade"/> − 1 of a 1-based shade array, or nothing for a shade it has no entry for.</summary>
    internal static Sprite? Shade(Sprite?[] sprites, int shade) => shade >= 1 && shade <= sprites.Length ? sprites[shade - 1] : null;

    internal static void Show(GameObject? go, bool shown)
    {
        if (go) go!.SetActive(shown);
    }

    internal static void Set(SpriteRenderer? renderer, Sprite? sprite)
    {
        if (renderer) renderer!.sprite = sprite;
    }

    private static void ItemClick() => soundManager.Play(b => b.itemClick);

    /// <summary>The tool object the drop area's "selectedObject" names, or null.</summary>
    public GameObject? ToolFor(string selectedObject) => selectedObject switch
    {
        "lipstick" => lipstickDrag,
        "foundation" => foundationDrag,
        "liners" => linerDrag,
        "lashes" => lashesDrag,
        "eyeShadow" => eyeShadowDrag,
        "eyeBrows" => eyeBrowDrag,
        "blush" => blushDrag,
        "contour" => contourDrag,
        _ => null,
    };
}
