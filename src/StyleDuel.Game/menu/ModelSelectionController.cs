using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Menu;

/// <summary>
/// Choice of the model dressed in the next match. Model 0 is always owned; the others are bought with coins or
/// with a number of rewarded adverts through the buy pop-up. Only an owned model is stored as the choice
/// ("selectedModel"); viewing a locked one keeps the previous choice.
/// </summary>
public sealed partial class ModelSelectionController : MenuPanel
{
    private static readonly InstanceSlot<ModelSelectionController> _instance = new();
    public static ModelSelectionController? instance => _instance.Get();

    public const int ModelCount = 3;

    public GameObject?[] SelectedModel = new GameObject?[ModelCount];
    public Sprite?[] models = new Sprite?[ModelCount];
    public Image? ModelImageReference;
    public int modelNumber;
    public bool modelunlock;
    public bool open;
    public GameObject? BuyCategory;
    public GameObject? Notenoughcoins;
    public Text? AdsCountText;
    public Text? CoinsText;
    public Button? BuyWithAds, BuywithCoins;
    /// <summary>Line under the advert button saying why no video plays (offline, none available).</summary>
    public int[] AdsForCharacter = { 0, 3, 5 };
    public int[] CoinsForCharacter = { 0, 600, 1200 };
    public GameObject?[] locks = new GameObject?[ModelCount];
    /// <summary>Name shown under the large picture, per model.</summary>
    public Text? ModelNameText;
    public string[] modelNames = { "", "", "" };
    /// <summary>The panel's leave button; its label says whether it leads on to the draw.</summary>
    public Text? NextButtonLabel;

    protected override void Awake()
    {
        _instance.Set(this);
        base.Awake();
        int stored = store.modelCharacter;
        // A stored choice that is out of range or not owned (edited preferences) falls back to the free model.
        if (stored < 0 || stored >= ModelCount || !store.isModelPurchased(stored)) stored = 0;
        showModel(stored);
    }

    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Shows the panel with the locks of the models not bought yet.</summary>
    public void display()
    {
        ShowContainer();
        SetActive(locks, 0, false);
        for (int i = 1; i < ModelCount; i++) SetActive(locks, i, !store.isModelPurchased(i));
        if (NextButtonLabel) NextButtonLabel!.text = LeadsToDraw ? "Next" : "Done";
        MenuServices.LoadingOverlay();
    }

    private static bool LeadsToDraw => FirstLaunch.active;

    /// <summary>
    /// Leaves the panel; before the guided match is done it leads on to the level draw. Hiding a panel that is
    /// not showing (every other panel switch does that) does nothing, so opening settings never starts a draw.
    /// </summary>
    public void hide()
    {
        if (!HideContainer()) return;
        if (LeadsToDraw) MenuController.instance?.showLevelsSelectionPanel();
        PlaySound(MenuAudioLibrary.BackwardButtonCLick);
    }

    /// <summary>Esc: back to the hub without leading on to the draw.</summary>
    public void GoBack()
    {
        if (HideContainer()) PlaySound(MenuAudioLibrary.BackwardButtonCLick);
    }

    /// <summary>Shows model <paramref name="modelNbr"/>; selects it when owned, otherwise opens its buy pop-up.</summary>
    public void showModel(int modelNbr)
    {
        if (modelNbr < 0 || modelNbr >= ModelCount) return;
        for (int i = 0; i < ModelCount; i++) SetActive(SelectedModel, i, false);
        SetActive(SelectedModel, modelNbr, true);
        if (ModelImageReference && modelNbr < models.Length) ModelImageReference!.sprite = models[modelNbr];
        if (ModelNameText && modelNbr < modelNames.Length) ModelNameText!.text = modelNames[modelNbr];
        if (store.isModelPurchased(modelNbr))
        {
            store.setModelCharacter(modelNbr);
            SetActive(locks, modelNbr, false);
            if (open)
            {
                open = false;
                PlayPopup("Buycategoryclose");
            }
        }
        else
        {
            modelNumber = modelNbr;
            LockedModelClicked();
            if (AdsCountText)
                AdsCountText!.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", ModelAds(modelNbr), Entry(AdsForCharacter, modelNbr));
            if (CoinsText) CoinsText!.text = string.Format(CultureInfo.InvariantCulture, "{0}", Entry(CoinsForCharacter, modelNbr));
        }
    }

    public void LockedModelClicked()
    {
        SetBuyButtons(true);
        Notenoughcoins?.SetActive(false);
        BuyCategory?.SetActive(true);
        open = true;
        PlayPopup("BUYCATEGORY");
    }

    private void PlayPopup(string state)
    {
        var animator = BuyCategory ? BuyCategory!.GetComponent<Animator>() : null;
        if (animator) animator!.Play(state, -1, 0f);
        else if (state == "Buycategoryclose") BuyCategory?.SetActive(false);
    }

    private void SetBuyButtons(bool active)
    {
        if (BuyWithAds) BuyWithAds!.gameObject.SetActive(active);
        if (BuywithCoins) BuywithCoins!.gameObject.SetActive(active);
    }

    private static int ModelAds(int n) => PlayerPrefs.GetInt(PrefKeys.ModelAds(n), 0);

    private static int Entry(int[] list, int n) => n >= 0 && n < list.Length ? list[n] : 0;

    private static void SetActive(GameObject?[] list, int i, bool active)
    {
        if (i >= 0 && i < list.Length && list[i]) list[i]!.SetActive(active);
    }
}
