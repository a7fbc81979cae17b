/*
 * Maps category codes to a tab, a list, an indicator and an opener, and switches the scene to one
 * category at a time. hideLastSelectedList clears the earlier selection, looks the code up in
 * CategoryTable, highlights the tab, lets SelectCategory bind the take-off button, activates the
 * list and schedules the opener by name. The opener goes through Open, which stores the code in
 * lastSelected and plays the list's entrance animation. A new category needs a table entry, an
 * opener and a slot in the authored categories and itemList arrays.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Category selection and the list openers.
public sealed partial class GameManager
{
    /// <summary>One selectable category: its tab and list slot, and the opener of its list.</summary>
    private readonly record struct Category(int slot, int indicator, string opener, Func<GameManager, bool>? empty);

    /// <summary>
    /// Keys are category codes, not array positions: codes 0 to 12 equal their slot, but 20 uses
    /// slot 15 and indicator 11. An indicator of -1 means none. The empty tests give false while no
    /// LevelsModel instance exists, so the list then opens normally.
    /// </summary>
    private static readonly Dictionary<int, Category> CategoryTable = new()
    {
        [0] = new(0, 0, nameof(showShirtList), g => LevelsModel.instance is { } m && m.shirtTop.Count == 0),
        [1] = new(1, 1, nameof(showlipstickList), null),
        [2] = new(2, -1, nameof(showEyeLinerList), null),
        [3] = new(3, 2, nameof(showEyeShadowList), null),
        [4] = new(4, 3, nameof(showLensList), null),
        [5] = new(5, -1, nameof(showEyeLashesList), null),
        [6] = new(6, 4, nameof(showEyeBrowsList), null),
        [7] = new(7, -1, nameof(showBlushList), null),
        [8] = new(8, -1, nameof(showContourList), null),
        [9] = new(9, 5, nameof(showFoundationList), null),
        [10] = new(10, 6, nameof(showFullDressesList), g => LevelsModel.instance is { } m && m.fullDressTop.Count + m.fullDressMid.Count + m.fullDressBottom.Count == 0),
        [11] = new(11, 7, nameof(showPantsList), g => LevelsModel.instance is { } m && m.pantsTop.Count + m.pantsMid.Count + m.pantsBottom.Count == 0),
        [12] = new(12, 8, nameof(showHairsList), null),
        [17] = new(13, 9, nameof(showShoeWedgeList), null),
        [18] = new(14, 10, nameof(shownecklaceList), null),
        [20] = new(15, 11, nameof(showEarringLongList), null),
        [22] = new(16, 12, nameof(showNosePinList), null),
        [24] = new(17, 13, nameof(showBagsList), null),
    };

    /// <summary>True for the category codes <see cref="hideLastSelectedList"/> opens.</summary>
    public static bool IsCategory(int toSelect) => CategoryTable.ContainsKey(toSelect);

    /// <summary>
    /// Opens category <paramref name="toSelect"/>: every tab unselected and every list hidden, then its tab
    /// selected and its list shown (a dress category without items shows the toast instead, its tab still
    /// highlighted), and its list's opener 0.1 seconds later. Unknown codes only click.
    /// </summary>
    public void hideLastSelectedList(int toSelect)
    {
        if (lipstickBg) lipstickBg!.SetActive(false);
        foreach (var tool in lipstickDragChilds)
            if (tool) tool.SetActive(false);
        // Clearing comes before the lookup, so an unknown code leaves no tab selected and no list
        // shown.
        foreach (var tab in categories)
            if (tab) tab!.sprite = unselectedBg;
        foreach (var list in itemList)
            if (list) list!.SetActive(false);
        if (CategoryTable.TryGetValue(toSelect, out var c))
        {
            SetTab(c.slot, selectedBg);
            if (c.empty != null && c.empty(this))
            {
                // Leaving here skips SelectCategory and the opener, so the undo button and
                // lastSelected keep what the previous category set.
                _ShowAndroidToastMessage(NoDressText);
                SelectClick();
                return;
            }
            SelectCategory(toSelect, c);
            if (c.slot < itemList.Length && itemList[c.slot]) itemList[c.slot]!.SetActive(true);
            // The list is activated before its opener runs, since Open plays an Animator on it.
            // The name comes from nameof, so renaming an opener stays in step.
            Invoke(c.opener, 0.1f);
        }
        SelectClick();
    }

    partial void SelectCategory(int toSelect, Category c);

    private void SetTab(int slot, Engine.Rendering.Sprite? sprite)
    {
        // Only the upper bound is checked because table slots start at 0; a shorter categories
        // array just leaves the tab unhighlighted.
        if (slot < categories.Length && categories[slot]) categories[slot]!.sprite = sprite;
    }

    private static void Open(GameObject? list, int lastSelected, string state)
    {
        // Stored before the list check, so lastSelected changes even without a list or animator.
        // It holds the category code: shoes store 17, not slot 13.
        PlayerPrefs.SetInt(PrefKeys.lastSelected, lastSelected);
        if (!list || list!.GetComponent<Animator>() is not { } a) return;
        a.enabled = true;
        a.Play(state, -1, 0f);
    }

    public void showShirtList() => Open(shirtList, 0, "showShirts");
    public void showlipstickList() => Open(lipstickList, 1, "showLipsticklist");
    public void showEyeLinerList() => Open(eyeLinerList, 2, "showLiner");
    public void showEyeShadowList() => Open(eyeShadowList, 3, "showEyeShadow");
    public void showLensList() => Open(lensList, 4, "showLens");
    public void showEyeLashesList() => Open(eyeLashesList, 5, "showLashes");
    public void showEyeBrowsList() => Open(eyeBrowsList, 6, "showBrows");
    public void showBlushList() => Open(blushList, 7, "showBlush");
    public void showContourList() => Open(contourList, 8, "showContour");
    public void showFoundationList() => Open(foundationList, 9, "showFoundation");
    public void showFullDressesList() => Open(fullDressesList, 10, "showFullDresses");
    public void showPantsList() => Open(pantList, 11, "showPants");
    public void showHairsList() => Open(hairsList, 12, "showHairs");
    public void showShoeWedgeList() => Open(shoeWedgeList, 17, "showShoeWedge");
    public void shownecklaceList() => Open(NecklaceList, 18, "showNecklace");
    public void showEarringLongList() => Open(EarringLongList, 20, "showEarringsLong");
    public void showNosePinList() => Open(nosePinList, 22, "showPins");
    public void showBagsList() => Open(bagList, 24, "showPins");
    /// <summary>
    /// Code 23 has no CategoryTable entry, so hideLastSelectedList never opens this list.
    /// </summary>
    public void showHairCutList() => Open(hairCutList, 23, "showHairCutList");
}
