using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>
/// The wardrobe bar: opens the match (level background, opponent avatar, points cleared), switches between
/// the dress-up and make-up halves, and creates one item button per offered item of the chosen category, once
/// per category and match. Switching category shows only that category's buttons 0.5 s after the press
/// (while the strip plays its hide animation).
/// </summary>
public sealed partial class InGameplayUIManager : MonoBehaviour
{
    private static readonly InstanceSlot<InGameplayUIManager> _instance = new();
    public static InGameplayUIManager? instance { get => _instance.Get(); set => _instance.Set(value); }

    public DataController? _dataController;
    public Image? Background;
    /// <summary>The item scroll view (its viewport); scrolled back to the start on every category change.</summary>
    public ScrollRect? bottomScrollRect;
    public Animator? BottomScrollViewAnimator;
    public LevelsSO[] level = Array.Empty<LevelsSO>();
    public Sprite?[] avatarSpriteList = Array.Empty<Sprite?>();
    public Image? AIAvatar;
    /// <summary>Parent of the created item buttons (the strip's content).</summary>
    public GameObject? ItemScrollView;
    /// <summary>Root of the item strip; its second child is the item buy panel.</summary>
    public GameObject? itemScrollViewMain;
    public Animator? makeUpScroll, dressUpScroll;
    public GameObject? comingSoon;
    public Animator? _girl;
    public List<GameObject> totalButtons = new();
    public int lvlNum;
    public int lockIndex;
    public PlayerState playerState;
    public Button?[] categoryButtons = Array.Empty<Button?>();
    /// <summary>The category buttons of each half; <see cref="categoryButtons"/> is the open half's.</summary>
    public Button?[] dressUpCategoryButtons = Array.Empty<Button?>(), makeUpCategoryButtons = Array.Empty<Button?>();
    public GameState gameState;
    public References? references;

    [NotCloned] private Coroutine? _showRoutine;

    /// <summary>Seconds between a category press and its buttons replacing the previous ones.</summary>
    public const float StateButtonsDelay = 0.5f;

    /// <summary>The level being played, or null when the stored level number has no level.</summary>
    public LevelsSO? currentLevel
    {
        get
        {
            var levels = level.Length > 0 ? level : references?.levels ?? References.instance?.levels ?? Array.Empty<LevelsSO>();
            return lvlNum >= 0 && lvlNum < levels.Length ? levels[lvlNum] : null;
        }
    }

    protected override void Awake()
    {
        references = References.instance;
        _dataController = DataController.instance;
        int avatar = _dataController?.selectedAIavatar ?? 0;
        if (AIAvatar != null && avatar >= 0 && avatar < avatarSpriteList.Length) AIAvatar.sprite = avatarSpriteList[avatar];
        _girl = references?.GirlAnimator;
        PlayerPrefs.SetString(PrefKeys.lastOpened, "Makeup");
        instance = this;
        lvlNum = _dataController?.selectedLevels ?? 0;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        level = (references ?? References.instance)?.levels ?? Array.Empty<LevelsSO>();
        foreach (var key in PointsKeys.All) PlayerPrefs.SetInt(key, 0);
        playerState = PlayerState.Dress;
        AddDresses();
        DisableCurrentlySelectedButton(0);
        var lv = currentLevel;
        if (lv == null)
        {
            Engine.Logging.Debug.Log($"no level {lvlNum} among {level.Length} levels; the wardrobe stays empty");
            return;
        }
        if (Background != null) Background.sprite = lv.levelBackground;
        CheckCategoriesWithZeroItemsToDisable();
        PlatformServices.analytics?.LevelStartEvent("v11_" + lv.objectiveText);
    }

    /// <summary>Hides all created buttons and shows those of <see cref="playerState"/> (read when the delay ends).</summary>
    public void CreateStateButtons()
    {
        BottomScrollViewAnimator?.Play("hideBottomScroll");
        if (_showRoutine != null) StopCoroutine(_showRoutine);
        _showRoutine = StartCoroutine(ShowStateButtonsAfterDelay());
    }

    private IEnumerator ShowStateButtonsAfterDelay()
    {
        yield return new WaitForSeconds(StateButtonsDelay);
        _showRoutine = null;
        ShowStateButtonsNow();
    }

    /// <summary>The delayed half of <see cref="CreateStateButtons"/>.</summary>
    public void ShowStateButtonsNow()
    {
        ScrollToStart();
        foreach (var go in totalButtons) if (go != null) go.SetActive(false);
        foreach (var b in ButtonsOf(playerState)) if (b != null) b.gameObject.SetActive(true);
        switch (playerState)
        {
            case PlayerState.Top: EnableAllBottomsInteractability(); EnableAllDressesInteractability(); break;
            case PlayerState.Bottom: EnableAllDressesInteractability(); EnableAllTopsInteractability(); break;
            case PlayerState.Dress: EnableAllTopsInteractability(); EnableAllBottomsInteractability(); break;
        }
    }

    private void ScrollToStart()
    {
        if (bottomScrollRect != null)
        {
            bottomScrollRect.StopMovement();
            bottomScrollRect.horizontalNormalizedPosition = 0f;
            return;
        }
        var content = ItemScrollView?.rectTransform;
        if (content != null) content.anchoredPosition = new System.Numerics.Vector2(0, content.anchoredPosition.Y);
    }

    /// <summary>Marks category button <paramref name="index"/> as the selected one.</summary>
    public void DisableCurrentlySelectedButton(int index)
    {
        foreach (var b in categoryButtons) if (b != null) b.interactable = true;
        if (index >= 0 && index < categoryButtons.Length && categoryButtons[index] != null) categoryButtons[index]!.interactable = false;
    }

    public void EnableAllTopsInteractability() { foreach (var b in topButtonsInLevel) b.SetInteractable(true); }
    public void EnableAllBottomsInteractability() { foreach (var b in bottomButtonsInLevel) b.SetInteractable(true); }
    public void EnableAllDressesInteractability() { foreach (var b in dressButtonsInLevel) b.SetInteractable(true); }

    /// <summary>Shows the "coming soon" notice for 1 s; a second press restarts the second.</summary>
    public void showComingSoon()
    {
        if (comingSoon == null) return;
        CancelInvoke(nameof(HideComingSoon));
        comingSoon.SetActive(true);
        Invoke(nameof(HideComingSoon), 1f);
    }

    private void HideComingSoon()
    {
        if (comingSoon != null) comingSoon.SetActive(false);
    }

    /// <summary>Hides the dress category button when the level has no dresses.</summary>
    public void CheckCategoriesWithZeroItemsToDisable()
    {
        var lv = currentLevel;
        var holder = DisableButtonsWithZeroItems.instance;
        if (lv != null && lv.fullDress.Count == 0 && holder?.dress != null) holder.dress.SetActive(false);
    }

    /// <summary>Waits <paramref name="seconds"/> of real time.</summary>
    public IEnumerator Wait(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
    }
}
