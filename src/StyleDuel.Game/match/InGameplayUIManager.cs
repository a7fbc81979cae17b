using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Engine.Animation;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>
/// The wardrobe bar: opens the match (level, background, opponent avatar, cleared points), switches between the
/// dress-up and make-up halves, and shows the chosen category's item buttons. Activated by the model rig after
/// the match controller. Item-button creation lives in the category-bar files of this partial class.
/// </summary>
public sealed partial class InGameplayUIManager : MonoBehaviour
{
    private static readonly InstanceSlot<InGameplayUIManager> _instance = new();
    public static InGameplayUIManager? instance => _instance.Get();

    public DataController? _dataController;
    public Image? Background;
    /// <summary>The item scroll view (its viewport); scrolled back to the start on every category change.</summary>
    public ScrollRect? bottomScrollRect;
    public Animator? BottomScrollViewAnimator;
    public LevelsSO[] level = Array.Empty<LevelsSO>();
    public Sprite[] avatarSpriteList = Array.Empty<Sprite>();
    public Image? AIAvatar;
    /// <summary>Parent of the item buttons.</summary>
    public GameObject? ItemScrollView;
    /// <summary>Root of the item scroll view; its second child is the item buy panel.</summary>
    public GameObject? itemScrollViewMain;
    public Animator? makeUpScroll, dressUpScroll;
    public GameObject? comingSoon;
    public Animator? _girl;
    public List<GameObject> totalButtons = new();
    public int lvlNum;
    public int lockIndex;
    public PlayerState playerState;
    public Button[] categoryButtons = Array.Empty<Button>();
    public GameState gameState;
    public References? references;

    protected override void Awake()
    {
        references = References.instance;
        _dataController = DataController.EnsureInstance();
        int avatar = _dataController.selectedAIavatar;
        if (AIAvatar != null && avatarSpriteList.Length > 0)
        {
            if (avatar < 0 || avatar >= avatarSpriteList.Length)
            {
                Debug.LogWarning($"stored selectedAIavatar {avatar} is outside the {avatarSpriteList.Length} avatars; showing avatar 0");
                avatar = 0;
            }
            AIAvatar.sprite = avatarSpriteList[avatar];
        }
        _girl = references?.GirlAnimator;
        PlayerPrefs.SetString("lastOpened", "Makeup");
        _instance.Set(this);
        lvlNum = _dataController.selectedLevels;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        level = references?.levels ?? level;
        var score = LevelWin_FailScript.instance;
        if (score != null)
        {
            score.ClearScoreKeys();
            score.totalScore = 0;
        }
        else foreach (var key in PointsKeys.All) PlayerPrefs.SetInt(key, 0);
        playerState = PlayerState.Dress;
        AddDresses();
        DisableCurrentlySelectedButton(0);
        var current = CurrentLevel;
        if (Background != null && current?.levelBackground != null) Background.sprite = current.levelBackground;
        if (current != null) PlatformServices.analytics?.LevelStartEvent("v11_" + current.objectiveText);
    }

    /// <summary>The level being played, or null when <see cref="lvlNum"/> is outside <see cref="level"/>.</summary>
    public LevelsSO? CurrentLevel => lvlNum >= 0 && lvlNum < level.Length ? level[lvlNum] : null;

    /// <summary>Marks category button <paramref name="index"/> as the selected one (not interactable), the others interactable.</summary>
    public void DisableCurrentlySelectedButton(int index)
    {
        foreach (var b in categoryButtons) if (b != null) b.interactable = true;
        if (index >= 0 && index < categoryButtons.Length && categoryButtons[index] != null) categoryButtons[index].interactable = false;
    }

    /// <summary>Dress-up half.</summary>
    public void OnDressUpClick()
    {
        PlayerPrefs.SetString("lastOpened", "Makeup");
        playerState = PlayerState.Top;
        CreateStateButtons();
        _girl?.Play("GirlDressup");
        makeUpScroll?.Play("MakeupScrollHide");
        dressUpScroll?.Play("DressUpScrollShow");
        gameState = GameState.DressUp;
        playerState = PlayerState.Dress;
        AddDresses();
        DisableCurrentlySelectedButton(0);
        CloseItemBuyPanel();
    }

    /// <summary>Make-up half.</summary>
    public void OnMakeUpClick()
    {
        PlayerPrefs.SetString("lastOpened", "Dressup");
        playerState = PlayerState.Lipstick;
        CreateLipStickButtons();
        CreateStateButtons();
        _girl?.Play("GirlMakeup");
        makeUpScroll?.Play("MakeupScrollShow");
        dressUpScroll?.Play("DressUpScrollIHide");
        gameState = GameState.MakeUp;
        DisableCurrentlySelectedButton(0);
        CloseItemBuyPanel();
    }

    private static void CloseItemBuyPanel()
    {
        var gc = GameController.instance;
        if (gc?.BuyPanel != null && gc.BuyPanel.activeSelf) gc.BuyPanelCrossBtn?.onClick.Invoke();
    }
}
