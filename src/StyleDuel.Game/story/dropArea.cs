using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The face as the place make-up goes on. <see cref="onDragEnded"/> applies the tool named in "selectedObject":
/// its state plays on this object's animator (moving the tool over the face) while the new layer fades in over
/// three or four timed steps behind the input-blocking overlay. One application runs at a time; a tool dropped
/// on the face (<see cref="OnDrop"/>) is taken only while none runs.
/// </summary>
public sealed partial class dropArea : MonoBehaviour, IDropHandler
{
    private static readonly InstanceSlot<dropArea> _instance = new();
    public static dropArea? instance => _instance.Get();

    public SpriteRenderer? lipsticks;
    public SpriteRenderer? foundation;
    public Sprite? foundationSprite;
    /// <summary>The tool name read from "selectedObject" at the last apply.</summary>
    public string Object = "";
    public SpriteRenderer? blush;
    public Sprite?[] blushSprite = Array.Empty<Sprite?>();
    public SpriteRenderer? eyeLiners;
    public Sprite?[] eyeLinersSprite = Array.Empty<Sprite?>();
    public SpriteRenderer? eyeBrows, eyeBrowsDefault;
    public Sprite?[] eyeBrowsSprite = Array.Empty<Sprite?>();
    public SpriteRenderer? eyeLashes;
    public Sprite?[] eyeLashesSprite = Array.Empty<Sprite?>();
    public SpriteRenderer? eyeShadow, closedEyeShadow;
    public Sprite?[] eyeShadowSprite = Array.Empty<Sprite?>();
    /// <summary>Closed-lid shades; shade v uses entry v (entry 0 is no shade).</summary>
    public Sprite?[] closedEyeShadowSprite = Array.Empty<Sprite?>();
    public SpriteRenderer? contour;
    public Sprite? contourSprite;
    /// <summary>The overlay that blocks input while a tool is applied.</summary>
    public GameObject? buttonLock2;

    [NotCloned] private bool _applying;

    /// <summary>True from the start of a tool's staged application to its end.</summary>
    public bool isApplying => _applying;

    /// <summary>Lipstick colours by shade (red, green, blue, 0 to 1). The lips layer is drawn in white, so each
    /// shade's colour is in its own lip image; these are the colours those images are drawn in.</summary>
    public static readonly (float r, float g, float b)[] LipstickColours =
    {
        (0.6117647f, 0.3294118f, 0.2784314f), (0.5764706f, 0.2235294f, 0.3058824f), (0.5137255f, 0.2509804f, 0.2470588f),
        (0.8823530f, 0.2941177f, 0.6392157f), (0.7882354f, 0.2431373f, 0.9019608f), (0.6803922f, 0.2784314f, 0.3333333f),
        (0.7372549f, 0.5529412f, 0.4745098f), (0.8666670f, 0.5333340f, 0.5058824f), (0.9245383f, 0f, 0f),
        (0.7372549f, 0.2666667f, 0.3490196f), (0.8078432f, 0.3019608f, 0.2823530f), (0.1981132f, 0.1485849f, 0.1572523f),
    };

    /// <summary>Foundation tints by shade.</summary>
    public static readonly (float r, float g, float b)[] FoundationColours =
    {
        (1f, 1f, 1f), (1f, 0.8823529f, 0.9098039f), (1f, 0.9137255f, 0.8470588f),
    };

    private Animator? animator => GetComponent<Animator>();

    protected override void OnEnable() => _instance.Set(this);

    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Takes a dropped make-up tool while no application runs; anything else is refused (it goes back).</summary>
    public void OnDrop(PointerEventData e)
    {
        bool tool = e.pointerDrag != null && e.pointerDrag.GetComponent<DragAndDrop>() != null;
        if (!tool || _applying) e.dropAccepted = false;
    }

    private static void ForwardClick() => soundManager.Play(b => b.forwardButtonClick);

    /// <summary>Applies the tool named in "selectedObject" with its stored shade.</summary>
    public void onDragEnded()
    {
        if (_applying)
        {
            Debug.Log($"'{Object}' is still being applied; '{PlayerPrefs.GetString(PrefKeys.selectedObject, "")}' waits for the next press");
            return;
        }
        var a = animator;
        if (a != null) a.enabled = true;
        Object = PlayerPrefs.GetString(PrefKeys.selectedObject, "");
        IEnumerator<object?>? routine = null;
        switch (Object)
        {
            case "lipstick":
            {
                int v = PlayerPrefs.GetInt(PrefKeys.lipstick, 0);
                if (v >= 1 && v <= LipstickColours.Length)
                {
                    var (r, g, b) = LipstickColours[v - 1];
                    routine = loadAnimations(r, g, b);
                }
                break;
            }
            case "foundation":
            {
                int v = PlayerPrefs.GetInt(PrefKeys.foundation, 0);
                if (v >= 1 && v <= FoundationColours.Length)
                {
                    var (r, g, b) = FoundationColours[v - 1];
                    routine = loadFoundation(r, g, b);
                }
                break;
            }
            case "blush": routine = WithShade(blushSprite, PrefKeys.blush, loadBlush); break;
            case "liners": routine = WithShade(eyeLinersSprite, PrefKeys.eyeLiners, loadLiner); break;
            case "lashes": routine = WithShade(eyeLashesSprite, PrefKeys.eyeLashes, loadLashes); break;
            case "eyeShadow": routine = WithShade(eyeShadowSprite, PrefKeys.eyeShadow, loadEyeShadows); break;
            case "eyeBrows": routine = WithShade(eyeBrowsSprite, PrefKeys.eyeBrows, loadEyeBrows); break;
            case "contour": routine = loadContour(); break;
            default:
                if (a != null) a.enabled = false;
                break;
        }
        if (routine == null)
        {
            ForwardClick();
            NothingApplied();
            return;
        }
        _applying = true;
        StartCoroutine(routine);
        ForwardClick();
    }

    /// <summary>The routine for a stored shade that has an image; none for a shade without one.</summary>
    private static IEnumerator<object?>? WithShade(Sprite?[] sprites, string key, Func<int, IEnumerator<object?>> routine)
    {
        int v = PlayerPrefs.GetInt(key, 0);
        return v >= 1 && v <= sprites.Length ? routine(v) : null;
    }

    /// <summary>Nothing was applied: what was put up for it comes down again, so the screen is never left locked.</summary>
    private void NothingApplied()
    {
        if (buttonLock2) buttonLock2!.SetActive(false);
        var tools = listSubCategoryManager.instance;
        if (tools == null) return;
        listSubCategoryManager.Show(tools.buttonLock2, false);
        listSubCategoryManager.Show(tools.lipstickBg, false);
        listSubCategoryManager.Show(tools.ToolFor(Object), false);
    }
}
