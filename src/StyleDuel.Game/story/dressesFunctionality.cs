using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The story model's clothing renderers (three for full dresses, one for tops, three for bottoms, each with its
/// heart effect), the placeholder top and bottom shown while nothing is worn there, and shoes and jewellery.
/// </summary>
public sealed partial class dressesFunctionality : MonoBehaviour
{
    private static readonly InstanceSlot<dressesFunctionality> _instance = new();
    public static dressesFunctionality? instance => _instance.Get();

    public Sprite? DefaultshirtSprite;
    public SpriteRenderer? defaultshirt;
    public Sprite? DefaultpantSprite;
    public SpriteRenderer? defaultpant;
    public Sprite? selectedBg, unselectedBg;
    public SpriteRenderer? fullDressSpriteTop, fullDressSpriteMid, fullDressSpriteBottom, shirtSpriteTop, pantSpriteTop, pantSpriteMid, pantSpriteBottom;
    public GameObject? fullDressSpriteTopHeart, fullDressSpriteMidHeart, fullDressSpriteBottomHeart, shirtSpriteTopHeart,
        pantSpriteTopHeart, pantSpriteMidHeart, pantSpriteBottomHeart;
    public SpriteRenderer? shoes;
    public GameObject? shoesShine;
    public SpriteRenderer? necklaces;
    public GameObject? necklacesShine;
    public SpriteRenderer? earrings;
    public GameObject? earringsShine;

    protected override void Awake() => _instance.Set(this);

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        PlayerPrefs.SetInt(PrefKeys.dresses, 0);
        PlayerPrefs.SetInt(PrefKeys.defaultShirt, 0);
        PlayerPrefs.SetInt(PrefKeys.defaultPant, 0);
        if (shirtSpriteTop) shirtSpriteTop!.sprite = null;
    }
}
