using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// A guided level with its own item list: an objective text and pointer hands lead from the dresses to the
/// shoes, the make-up button and the lipsticks, and the controls of later steps stay disabled until then.
/// Its lipsticks and the shoe handler's hint act only while "Mode" reads "Tutorial". The operations are bound
/// to the guided level's controls; set-up disables <see cref="ButtonsToDisable"/> and shows the dress step.
/// </summary>
public sealed partial class TutorialLevelController : MonoBehaviour
{
    /// <summary>This level's own category numbering (it has no bags, bracelets or scarves of the duel's bar).</summary>
    public enum PlayerState
    {
        Top, Bottom, Dress, Shoes, Purse, Necklace, Lipstick, Foundation, Eyeliner, EyeShadow, EyeBrows, Lens, Hair, Blush,
        Earrings, NosePins, Eyelashes,
    }

    public const string DressObjective = "Click here to select from a variety of Dresses";
    public const string EquipDressObjective = "Click here to equip/wear the dress";
    public const string EquipShoesObjective = "Click here to wear/equip shoes";
    public const string MakeupObjective = "Click on Makeup Button for Make Up";
    public const string LipstickObjective = "Click here to view available lipsticks";

    private static readonly InstanceSlot<TutorialLevelController> _instance = new();

    public static TutorialLevelController? instance => _instance.Get();

    /// <summary>The guided level's own items (their authored points are kept).</summary>
    public LevelsSO? Tutoriallevel;
    /// <summary>Objects whose buttons are disabled at set-up.</summary>
    public GameObject?[] ButtonsToDisable = Array.Empty<GameObject?>();
    /// <summary>Parent of the created item buttons.</summary>
    public GameObject? scrollView;
    public Text? ObjectiveText;
    public GameObject? ObjectivePanel;
    public GameObject? ClickDressHand, EquipDressHand, ClickShoesHand, EquipShoesHand, ClickOnMakeupHand, ClickLipstickHand, EquipLipstickHand;
    public GameObject? DressUpWindow, MakeUpWindow;
    public GameObject? ShoeButtonToDisable, DressButtonToDisable, LipstickButtonToDisable;
    public Button?[] categoryButtons = Array.Empty<Button?>();
    public PlayerState playerstate;

    protected override void Awake()
    {
        _instance.Set(this);
        TutorialGuide.Register();
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        DisableButtons();
        SelectDress();
        Debug.Log("COunt  " + PlayerPrefs.GetInt(PrefKeys.GameLaunch, 1));
    }

    /// <summary>True while "Mode" marks the guided level.</summary>
    public static bool tutorialMode => PlayerPrefs.GetString(PrefKeys.Mode, "") == "Tutorial";

    public void DisableButtons()
    {
        foreach (var go in ButtonsToDisable) Interactable(go, false);
    }

    public void SelectDress()
    {
        Show(DressUpWindow, true);
        Show(ObjectivePanel, true);
        Objective(DressObjective);
        Show(ClickDressHand, true);
        Interactable(ShoeButtonToDisable, false);
    }

    public void OnSelectDress()
    {
        Show(ClickDressHand, false);
        Objective(EquipDressObjective);
        Interactable(ShoeButtonToDisable, false);
        Show(EquipDressHand, true);
    }

    public void OnSelectShoes()
    {
        Show(ClickShoesHand, false);
        Show(EquipShoesHand, true);
        Objective(EquipShoesObjective);
        Interactable(DressButtonToDisable, false);
    }

    /// <summary>A shoe was tapped in the guided level: the hand moves on to the make-up button.</summary>
    public void ShoeTapped()
    {
        Show(EquipShoesHand, false);
        Show(ClickOnMakeupHand, true);
        Objective(MakeupObjective);
        Interactable(DressButtonToDisable, false);
    }

    public void OnSelectMakeup()
    {
        Show(DressUpWindow, false);
        Show(MakeUpWindow, true);
        Show(ClickOnMakeupHand, false);
        Show(EquipDressHand, false);
        Show(ClickLipstickHand, true);
        Objective(LipstickObjective);
    }

    public void OnClickLipStick()
    {
        Show(ClickLipstickHand, false);
        Show(EquipLipstickHand, true);
        Interactable(LipstickButtonToDisable, false);
    }

    /// <summary>Marks category button <paramref name="index"/>: every other one pressable with a black icon, this one not, with a white icon.</summary>
    public void DisableCurrentlySelectedButton(int index)
    {
        foreach (var b in categoryButtons)
        {
            if (b == null) continue;
            b.interactable = true;
            Tint(b, Engine.Rendering.Color.black);
        }
        if (index < 0 || index >= categoryButtons.Length || categoryButtons[index] == null) return;
        categoryButtons[index]!.interactable = false;
        Tint(categoryButtons[index]!, Engine.Rendering.Color.white);
    }

    private static void Tint(Button b, Engine.Rendering.Color c)
    {
        var icon = b.transform.childCount > 0 ? b.transform.GetChild(0).GetComponent<Image>() : null;
        if (icon != null) icon.color = c;
    }

    private void Objective(string text)
    {
        if (ObjectiveText != null) ObjectiveText.text = text;
    }

    private static void Show(GameObject? go, bool on) => go?.SetActive(on);

    private static void Interactable(GameObject? go, bool on)
    {
        var b = go?.GetComponent<Button>();
        if (b != null) b.interactable = on;
    }
}
