using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// The pointer of the guided first match (<see cref="tutorialStick"/>, moved by the <see cref="TopCanvas"/>
/// states) and the match controls it unlocks one at a time: the first top worn unlocks the make-up button,
/// the make-up half leads to the lipsticks, a lipstick to the preview, the preview to the submission. It guides
/// only in a match that starts during the first launch; in any other match it leaves the controls alone.
/// </summary>
public sealed class TutorialGame : MonoBehaviour
{
    private static readonly InstanceSlot<TutorialGame> _instance = new();

    public const string MakeupState = "tutorialStickMakeupBtn";
    public const string LipstickState = "tutorialStickMakeuptolipstick";
    public const string PreviewState = "tutorialStickPreview";
    public const string SubmitState = "tutorialStickPreviewToSubmit";

    public static TutorialGame? instance => _instance.Get();

    public Button? pauseBtn, makeupBtn, dressupBtn, previewBtn, previewpanelBackBtn;
    /// <summary>Covers of the two category strips and of the item strip.</summary>
    public GameObject? dressupScrollDisabled, makeupScrollDisabled, DisableBottomScrollView;
    public GameObject? tutorialStick;
    public ScrollRect? bottomScroll;
    public Animator? TopCanvas;

    [NotCloned] private bool _guiding, _makeupReached;

    /// <summary>True while this match is the guided one, until the look is submitted.</summary>
    public bool guiding => _guiding;

    /// <summary>The pointer state played last ("" before the first), i.e. the control the player is led to.</summary>
    public string pointerState { get; private set; } = "";

    protected override void Awake()
    {
        if (_instance.current == null) _instance.Set(this);
        TutorialGuide.Register();
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void OnEnable() => TutorialScript.finished += OnScriptFinished;

    protected override void OnDisable() => TutorialScript.finished -= OnScriptFinished;

    protected override void Start()
    {
        _guiding = FirstLaunch.active;
        if (!_guiding) return;
        Interactable(makeupBtn, false);
        Interactable(dressupBtn, false);
        Interactable(previewBtn, false);
        Interactable(previewpanelBackBtn, false);
        Interactable(pauseBtn, false);
        DisableBottomScrollView?.SetActive(false);
        if (bottomScroll != null) bottomScroll.horizontal = bottomScroll.vertical = false;
    }

    /// <summary>The first top was worn: the make-up button opens and the pointer moves to it.</summary>
    public void makeupBtnClick()
    {
        if (!_guiding) return;
        _makeupReached = true;
        Interactable(makeupBtn, true);
        Point(MakeupState);
    }

    /// <summary>The make-up half opened: the make-up categories stay covered, the pointer moves on to the lipsticks.</summary>
    public void lipstickBtnClick()
    {
        if (!_guiding) return;
        makeupScrollDisabled?.SetActive(true);
        Interactable(makeupBtn, false);
        DisableBottomScrollView?.SetActive(false);
        Point(LipstickState);
    }

    /// <summary>A lipstick was tapped: on a following frame the preview button opens and the pointer moves to it.</summary>
    public void lipstickSubcategoryClick()
    {
        if (!_guiding || !isActiveAndEnabled) return;
        StartCoroutine(OpenPreview());
    }

    private IEnumerator OpenPreview()
    {
        yield return new WaitForSeconds(0.00001f);
        Interactable(previewBtn, true);
        Point(PreviewState);
    }

    /// <summary>The preview opened: the pointer moves to the submit button.</summary>
    public void SubmitBtn()
    {
        if (!_guiding) return;
        Point(SubmitState);
    }

    /// <summary>The look was submitted: the pointer goes, "GameLaunch" is raised, and the guidance is over.</summary>
    public void Submitted()
    {
        if (!_guiding) return;
        tutorialStick?.SetActive(false);
        TutorialScript.RaiseGameLaunch();
        _guiding = false;
    }

    // Once the instruction panels are over, tops no longer report to the pointer; a player who had not worn one
    // yet would find the make-up button locked for good, so the pointer moves on by itself.
    private void OnScriptFinished()
    {
        if (_guiding && !_makeupReached) makeupBtnClick();
    }

    private void Point(string state)
    {
        pointerState = state;
        TopCanvas?.Play(state);
    }

    private static void Interactable(Button? b, bool on)
    {
        if (b != null) b.interactable = on;
    }
}
