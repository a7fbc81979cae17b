using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Story;

/// <summary>
/// One story level's wardrobe (authored content): full dresses, tops, bottoms, shoes and bags, how many of the
/// last items of each list start locked, and which need two adverts. Building it fills the dress-up screen's
/// lists with one button per item; every item has a stored lock state decided at the level's first build.
/// The renderers are the dress-up scene's, copied in by <see cref="init"/>.
/// </summary>
public sealed partial class LevelsModel
{
    public const string DRESS_LOCKED = PrefKeys.dressLocked;
    public const string DRESS_REWARD = PrefKeys.dressReward;
    /// <summary>"className" while a level item asked for the unlock advert.</summary>
    public const string ClassName = "LEVELS_MODEL";

    private static readonly EngineEvent<Action> _onPlayMusic = new();
    /// <summary>Raised after every unlock step (the sound bank plays the level-complete sound on it).</summary>
    public static event Action? OnPlayMusic { add => _onPlayMusic.Add(value); remove => _onPlayMusic.Remove(value); }

    private static readonly EngineValue<LevelsModel?> _instance = new(null);
    /// <summary>The level model built last; stays set after its scene is left.</summary>
    public static LevelsModel? instance { get => _instance.value; set => _instance.value = value; }

    public SpriteRenderer? shoes;
    public GameObject? shoesShine;
    public List<Sprite> shoeSprite = new();
    public int shoeLocked;
    public List<Image> shoesImages = new();
    public List<Sprite> shoeIcons = new();

    public SpriteRenderer? bags;
    public GameObject? bagsShine;
    public List<Sprite> bagsSprite = new();
    public int bagsLocked;
    public List<Image> bagsImages = new();
    public List<Sprite> bagsIcons = new();

    /// <summary>The level's suffix in every lock and reward key (authored not to start with a digit).</summary>
    public string levelNbr = "";
    public List<dressDetails> DressDetailses = new();

    public List<Sprite> fullDressTop = new(), fullDressMid = new(), fullDressBottom = new();
    public List<Sprite> pantsTop = new(), pantsMid = new(), pantsBottom = new();
    public List<Sprite> shirtTop = new();
    /// <summary>The item button template (a <see cref="StoryItemButton"/>), cloned for every item.</summary>
    public Button? generalBtn;
    public List<Image> fullDressImages = new(), shirtsImages = new(), pantsImages = new();

    public int shirtTopLocked, pantTopocked, pantMidLocked, pantBottomLocked, fullTopLocked, fullMidLocked, fullBottomLocked;
    public int shirtTopLocked2Ads, pantTopLocked2Ads, pantMidLocked2Ads, pantBottomLocked2Ads, fullTopLocked2Ads, fullMidLocked2Ads, fullBottomLocked2Ads;

    public SpriteRenderer? fullDressSpriteTop, fullDressSpriteMid, fullDressSpriteBottom, shirtSpriteTop, pantSpriteTop, pantSpriteMid, pantSpriteBottom;
    public GameObject? fullDressSpriteTopHeart, fullDressSpriteMidHeart, fullDressSpriteBottomHeart, shirtSpriteTopHeart,
        pantSpriteTopHeart, pantSpriteMidHeart, pantSpriteBottomHeart;

    /// <summary>Raised when an unlock was asked for; lowered when the advert's reward arrives.</summary>
    public bool isDressUnlocking;

    /// <summary>Clears the per-run data; while the global unlock flag is on, the level's lock counts become 0 first.</summary>
    public void removeData()
    {
        if (CheckIfTestBuild.IsOn)
        {
            shoeLocked = bagsLocked = 0;
            shirtTopLocked = pantTopocked = pantMidLocked = pantBottomLocked = fullTopLocked = fullMidLocked = fullBottomLocked = 0;
            shirtTopLocked2Ads = pantTopLocked2Ads = pantMidLocked2Ads = pantBottomLocked2Ads = fullTopLocked2Ads = fullMidLocked2Ads = fullBottomLocked2Ads = 0;
        }
        DressDetailses.Clear();
    }

    public void closeHeartEffect(GameObject? heartEffect)
    {
        if (heartEffect) heartEffect!.SetActive(false);
    }

    internal static void RaisePlayMusic() => _onPlayMusic.handler?.Invoke();

    /// <summary>Restarts an effect: off and on again, so its animation plays from the start.</summary>
    internal static void Restart(GameObject? effect)
    {
        if (!effect) return;
        effect!.SetActive(false);
        effect.SetActive(true);
    }

    internal static void Show(SpriteRenderer? renderer, Sprite? sprite)
    {
        if (renderer) renderer!.sprite = sprite;
    }
}
