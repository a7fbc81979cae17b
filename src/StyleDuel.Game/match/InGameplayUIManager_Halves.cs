using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Match;

public sealed partial class InGameplayUIManager
{
    /// <summary>
    /// Creates the category's buttons once per match: one per offered record of the current level, each a copy
    /// of the template under <see cref="ItemScrollView"/>, given its record (position and fixed points written
    /// into it) and set up at once.
    /// </summary>
    private void AddButtons<T>(PlayerState category, T? template, List<T> created) where T : ItemHandler
    {
        if (created.Count > 0) return;
        var lv = currentLevel;
        if (lv == null || template == null) return;
        int model = _dataController?.modelCharacter ?? DataController.instance?.modelCharacter ?? 0;
        var parent = ItemScrollView != null ? ItemScrollView.transform : transform;
        foreach (var record in WardrobeRules.OfferedItems(lv, category, model, GateInputs.FromStore()))
        {
            var copy = Instantiate(template, parent);
            copy.gameObject.name = template.gameObject.name.Replace("Template", "") + record.index;
            copy.Assign(record);
            copy.gameObject.SetActive(true);
            copy.SetUp();
            created.Add(copy);
            totalButtons.Add(copy.gameObject);
        }
    }

    /// <summary>
    /// A press on a category button: closes an open buy panel (taking its preview off), creates the category's
    /// buttons and shows them, and marks the pressed button.
    /// </summary>
    public void OnCategoryPressed(PlayerState category, int buttonIndex)
    {
        CloseItemBuyPanel();
        CreateButtonsOf(category);
        CreateStateButtons();
        DisableCurrentlySelectedButton(buttonIndex);
    }

    /// <summary>Opens the dress-up half on its dresses.</summary>
    public void OnDressUpClick()
    {
        PlayerPrefs.SetString(PrefKeys.lastOpened, "Makeup");
        playerState = PlayerState.Top;
        CreateStateButtons();
        _girl?.Play("GirlDressup");
        makeUpScroll?.Play("MakeupScrollHide");
        dressUpScroll?.Play("DressUpScrollShow");
        gameState = GameState.DressUp;
        if (dressUpCategoryButtons.Length > 0) categoryButtons = dressUpCategoryButtons;
        playerState = PlayerState.Dress;
        AddDresses();
        DisableCurrentlySelectedButton(0);
        CloseItemBuyPanel();
    }

    /// <summary>Opens the make-up half on its lipsticks.</summary>
    public void OnMakeUpClick()
    {
        PlayerPrefs.SetString(PrefKeys.lastOpened, "Dressup");
        playerState = PlayerState.Lipstick;
        CreateLipStickButtons();
        CreateStateButtons();
        _girl?.Play("GirlMakeup");
        makeUpScroll?.Play("MakeupScrollShow");
        dressUpScroll?.Play("DressUpScrollIHide");
        gameState = GameState.MakeUp;
        if (makeUpCategoryButtons.Length > 0) categoryButtons = makeUpCategoryButtons;
        DisableCurrentlySelectedButton(0);
        CloseItemBuyPanel();
    }

    /// <summary>Closes the item buy panel through its close button, so the preview comes off as on a press.</summary>
    public void CloseItemBuyPanel()
    {
        var gc = GameController.instance;
        if (gc?.BuyPanel == null || !gc.BuyPanel.activeSelf) return;
        if (gc.BuyPanelCrossBtn != null && gc.BuyPanelCrossBtn.onClick.listenerCount > 0) gc.BuyPanelCrossBtn.onClick.Invoke();
        else if (ItemHandler.PanelOwner is { } owner) owner.CloseBuyPanel();
        else gc.BuyPanel.SetActive(false);
    }
}
