using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The story's dress-up scene controller: category tabs and their item lists, the dress-up and make-up bars,
/// objectives, settings, coins and the toast. Its start resets the wear keys and then wakes the level and
/// chapter selectors (<see cref="selectors"/>), which fill the lists and open the first category.
/// </summary>
public sealed partial class GameManager : MonoBehaviour
{
    public const string NoDressText = "No Dress Available for this category.";

    private static readonly InstanceSlot<GameManager> _instance = new();
    public static GameManager? instance => _instance.Get();

    private static readonly EngineEvent<Action> _onMusicOn = new(), _onSfxOff = new();
    public static event Action? OnMusicOn { add => _onMusicOn.Add(value); remove => _onMusicOn.Remove(value); }
    public static event Action? OnSfxOff { add => _onSfxOff.Add(value); remove => _onSfxOff.Remove(value); }

    /// <summary>Wear and shade keys a visit starts with at 0 (the reset-all button clears the same ones).</summary>
    public static readonly string[] LookKeys =
    {
        PrefKeys.dresses, PrefKeys.defaultShirt, PrefKeys.defaultPant, PrefKeys.shoes, PrefKeys.foundation, PrefKeys.blush,
        PrefKeys.contour, PrefKeys.lipstick, PrefKeys.eyeShadow, PrefKeys.eyeLiners, PrefKeys.eyeLashes, PrefKeys.lens,
        PrefKeys.eyeBrows, PrefKeys.hairs, PrefKeys.earrings, PrefKeys.necklaces, PrefKeys.nosepin, PrefKeys.bags,
    };

    public Animator? lensAnimation;
    public GameObject? makeupItemList, dressupItemList;
    /// <summary>The toast; <see cref="toastText"/> is its child 0.</summary>
    public GameObject? toastMessage;
    public Text? toastText;
    /// <summary>Category tabs with an empty-category marker ("EmptyMarker").</summary>
    public GameObject? shirts, pants, fullDress;
    public Sprite? selectedBg, unselectedBg;
    /// <summary>Tab images by category slot (0 to 17).</summary>
    public Image?[] categories = Array.Empty<Image?>();
    /// <summary>Item list objects by category slot (0 to 17).</summary>
    public GameObject?[] itemList = Array.Empty<GameObject?>();
    public GameObject? settingPanel;
    public Animator? canvas;
    public GameObject? lipstickList, eyeLinerList, eyeShadowList, lensList, eyeLashesList, eyeBrowsList, foundationList, contourList,
        blushList, shirtList, fullDressesList, pantList, hairsList, hairCutList, shoeWedgeList, NecklaceList, EarringLongList,
        nosePinList, bagList;
    public Animator? girl;
    public GameObject?[] variations = Array.Empty<GameObject?>();
    public ScrollRect? scrollRect;
    public RectTransform? contentPanel;
    public GameObject? lipstickBg, lipstickDrag;
    public string[] levelObjectives = Array.Empty<string>();
    public Text? Objectives, ObjectivesName, ObjectivesHeading;
    public Animator? objectivePanel;
    public Text? ObjectivesBody;
    public string[] levelsName = Array.Empty<string>();
    public GameObject? levelsObjectivePanel;
    public Text? subChapter;
    public Slider? musicSlider, sfxSlider;
    public Animator? makeupBtn, previewBtn, submitBtn;
    public List<GameObject> lipstickDragChilds = new();
    /// <summary>The level and chapter selectors, authored inactive and woken at the end of the start.</summary>
    public GameObject? selectors;
    public Text? coinsText;

    protected override void Awake() => _instance.Set(this);

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        Time.timeScale = 1f;
        foreach (var key in LookKeys) PlayerPrefs.SetInt(key, 0);
        PlayerPrefs.SetInt(PrefKeys.makeupBtnClicked, 0);
        PlayerPrefs.SetInt(PrefKeys.currentPanel, 0);
        if (openLevelSelectionPanel.instance is { } marker) Destroy(marker.gameObject);
        StartVisit();
        CollectTools();
        ShowCoins();
        if (selectors) selectors!.SetActive(true);
    }

    partial void StartVisit();

    /// <summary>Children 0 to 6 of the tool container (seven; the eighth tool is left to its own routine).</summary>
    private void CollectTools()
    {
        lipstickDragChilds.Clear();
        if (!lipstickDrag) return;
        var t = lipstickDrag!.transform;
        for (int i = 0; i < 7 && i < t.childCount; i++) lipstickDragChilds.Add(t.GetChild(i).gameObject);
    }

    /// <summary>Shows the empty-category marker of a tab.</summary>
    public static void ShowEmptyMarker(GameObject? tab)
    {
        if (tab && tab!.transform.Find("EmptyMarker") is { } marker) marker.gameObject.SetActive(true);
    }

    public void _ShowAndroidToastMessage(string message)
    {
        if (toastText) toastText!.text = message;
        if (!toastMessage) return;
        toastMessage!.SetActive(true);
        toastMessage.GetComponent<Animator>()?.Play("toastMessage", -1, 0f);
    }

    private void ShowCoins()
    {
        if (coinsText) coinsText!.text = levelsManager.CoinsText(PlayerPrefs.GetInt(PrefKeys.coins, 0));
    }

    private static void SelectClick() => soundManager.Play(b => b.selectButtonClick);
}
