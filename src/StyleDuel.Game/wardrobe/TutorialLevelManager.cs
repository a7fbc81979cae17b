using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// A guided level with dress and lipstick buttons and pointer hands. Its dresses come from <see cref="level"/>;
/// its lipsticks from the duel level chosen through <see cref="Menu.MainMenuUI"/> ("SelectedLevel").
/// Set-up shows the dresses; the make-up button's <see cref="OnMakeUpClick"/> switches to the lipsticks.
/// </summary>
public sealed class TutorialLevelManager : MonoBehaviour
{
    private static readonly InstanceSlot<TutorialLevelManager> _instance = new();

    public static TutorialLevelManager? instance => _instance.Get();

    public LevelsSO? level;
    public int lvlNum;
    /// <summary>Set at creation; nothing reads it.</summary>
    public bool TutLvL;
    public GameObject?[] referencesToDisable = Array.Empty<GameObject?>(), referencesToEnable = Array.Empty<GameObject?>();
    public GameObject? scrollView;
    public OnClickDress? dressBtn;
    public OnClickLipstick? lipStickBtn;
    public List<OnClickDress> dressButtonsInLevel = new();
    public List<OnClickLipstick> lipStickButtonsInLevel = new();
    public List<GameObject> totalButtons = new();
    /// <summary><see cref="Match.PlayerState.Dress"/> or <see cref="Match.PlayerState.Lipstick"/>.</summary>
    public Match.PlayerState playerState;
    public GameObject? makeUpButton, makeUpWindow, dressUpWindow;
    public GameObject? dressSelectHand, equipDressHand, selectMakeUpHand, selectMakeupItemHand;
    /// <summary>Not used by any operation.</summary>
    public GameObject? tutorialText, partitionPanel, submitButton;

    protected override void Awake()
    {
        _instance.Set(this);
        TutorialGuide.Register();
        lvlNum = 1;
        SwapReferences();
        TutLvL = true;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        Debug.Log(lvlNum);
        SwapReferences();
        CreateDressButtons();
        dressSelectHand?.SetActive(true);
    }

    private void SwapReferences()
    {
        foreach (var go in referencesToDisable) go?.SetActive(false);
        foreach (var go in referencesToEnable) go?.SetActive(true);
    }

    /// <summary>The dress step: the equip hand shows, and the dress buttons are made once (records keep their index).</summary>
    public void CreateDressButtons()
    {
        dressSelectHand?.SetActive(false);
        equipDressHand?.SetActive(true);
        playerState = Match.PlayerState.Dress;
        AddButtons(level?.fullDress, dressBtn, dressButtonsInLevel);
    }

    public void OnMakeUpClick()
    {
        CreateLipStickButtons();
        makeUpWindow?.SetActive(true);
        dressUpWindow?.SetActive(false);
        selectMakeupItemHand?.SetActive(true);
        makeUpButton?.SetActive(false);
    }

    /// <summary>
    /// The lipstick step. The buttons are made after the state's buttons were shown, so new ones keep the
    /// visibility of the template. The lipsticks are those of the duel level stored as "SelectedLevel" (0 when absent).
    /// </summary>
    public void CreateLipStickButtons()
    {
        selectMakeUpHand?.SetActive(false);
        playerState = Match.PlayerState.Lipstick;
        CreateStateButtons();
        var levels = InGameplayUIManager.instance?.level;
        int n = PlayerPrefs.GetInt(PrefKeys.SelectedLevel, 0);
        if (levels == null || n < 0 || n >= levels.Length) return;
        AddButtons(levels[n].lipStick, lipStickBtn, lipStickButtonsInLevel);
    }

    public void CreateStateButtons()
    {
        foreach (var go in totalButtons) go?.SetActive(false);
        IEnumerable<ItemHandler> shown = playerState switch
        {
            Match.PlayerState.Dress => dressButtonsInLevel,
            Match.PlayerState.Lipstick => lipStickButtonsInLevel,
            _ => Array.Empty<ItemHandler>(),
        };
        foreach (var b in shown) b.gameObject.SetActive(true);
    }

    private void AddButtons<T, TRecord>(List<TRecord>? records, T? template, List<T> created) where T : ItemHandler where TRecord : CatalogueItem
    {
        if (created.Count > 0 || records == null || template == null) return;
        var parent = scrollView != null ? scrollView.transform : transform;
        foreach (var record in records)
        {
            var copy = Instantiate(template, parent);
            copy.Assign(record);
            created.Add(copy);
            totalButtons.Add(copy.gameObject);
            copy.SetUp();
        }
    }
}
