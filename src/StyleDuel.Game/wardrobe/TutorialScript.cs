using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// The instruction panels of the guided first match. It alternates between a choice phase (the choice panel
/// shown, taps counted by the item handlers, a 10-second timer running) and an instruction phase (one panel
/// shown until one of its controls opens the next choice phase). A choice phase ends at the first frame that
/// sees an accepted item tap, or 10 seconds after it began if there was none; the end of the last one raises
/// "GameLaunch" and switches this object off. The match controller switches it on while "GameLaunch" reads 1.
/// </summary>
public sealed class TutorialScript : MonoBehaviour
{
    private static readonly InstanceSlot<TutorialScript> _instance = new();
    private static readonly EngineEvent<Action> _finished = new();

    /// <summary>Seconds a choice phase waits for a tap before the next panel shows anyway.</summary>
    public const float ChoiceSeconds = 10f;

    /// <summary>The active tutorial script; the item handlers add to its <see cref="clicks"/>.</summary>
    public static TutorialScript? Instance => _instance.Get();

    /// <summary>Raised when the last choice phase has ended ("GameLaunch" has just been raised).</summary>
    public static event Action? finished { add => _finished.Add(value); remove => _finished.Remove(value); }

    public GameObject? ChoicePanel;
    public GameObject?[] TutorialPanels = Array.Empty<GameObject?>();
    /// <summary>How many times the choice panel has been opened; a timer of an earlier phase compares against it.</summary>
    public int step;
    /// <summary>Accepted item taps since the choice panel was last opened.</summary>
    public int clicks;
    /// <summary>Index of the instruction panel in use.</summary>
    public int currentPanel;

    private bool choiceShown => ChoicePanel != null && ChoicePanel.activeSelf;

    protected override void Awake()
    {
        _instance.Set(this);
        TutorialGuide.Register();
        NewCategoryChoices();
    }

    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Opens a choice phase: counts it, clears the taps, shows the choice panel, hides the current instruction panel, starts the timer.</summary>
    public void NewCategoryChoices()
    {
        step++;
        clicks = 0;
        ChoicePanel?.SetActive(true);
        Panel(currentPanel)?.SetActive(false);
        StartCoroutine(ClosePanel(step));
    }

    protected override void Update()
    {
        if (clicks > 0 && choiceShown) OpenNewCategoryButton();
    }

    /// <summary>The choice phase's timer: after 10 seconds, a phase that is still open with few taps moves on.</summary>
    public IEnumerator ClosePanel(int Step)
    {
        yield return new WaitForSeconds(ChoiceSeconds);
        if (Step != step || !choiceShown || clicks > 2) yield break;
        ChoicePanel!.SetActive(false);
        OpenNewCategoryButton();
    }

    /// <summary>Ends the choice phase: the next instruction panel, or after the last one the end of the first launch.</summary>
    public void OpenNewCategoryButton()
    {
        Panel(currentPanel)?.SetActive(false);
        if (currentPanel < TutorialPanels.Length - 1)
        {
            ChoicePanel?.SetActive(false);
            currentPanel++;
            Panel(currentPanel)?.SetActive(true);
            return;
        }
        RaiseGameLaunch();
        gameObject.SetActive(false);
        _finished.handler?.Invoke();
    }

    /// <summary>"GameLaunch" (1 when absent) plus one; it stops at the largest integer.</summary>
    internal static void RaiseGameLaunch() =>
        PlayerPrefs.SetInt(PrefKeys.GameLaunch, Saturating.Add(PlayerPrefs.GetInt(PrefKeys.GameLaunch, 1), 1));

    private GameObject? Panel(int i) => i >= 0 && i < TutorialPanels.Length ? TutorialPanels[i] : null;
}
