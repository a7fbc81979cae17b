/*
 * Swaps the scene between the dress-up and make-up bars: each switch shows one bar, opens a
 * starting category through hideLastSelectedList, hides the other bar and plays the matching
 * canvas and girl animations. For a category that has items, hideLastSelectedList calls back into
 * SelectCategory, which points the shared undo button at that category's take-off action. The
 * currentPanel key stores the open bar, 1 for make-up and 0 for dress-up. Variation panels toggle
 * independently of the bars.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Switching between the dress-up and make-up bars, the take-off binding of a category, and the variation panels.
public sealed partial class GameManager
{
    /// <summary>What the take-off button does for each category (the handlers that take a shade get 0).</summary>
    private static Action? TakeOff(int toSelect)
    {
        // Both managers are looked up when the category is selected, and the returned action keeps
        // using the one found then. Null comes back for a code without a case or when its manager
        // is absent.
        var m = listSubCategoryManager.instance;
        var d = dressesFunctionality.instance;
        return toSelect switch
        {
            0 => d == null ? null : d.shirt,
            1 => m == null ? null : () => m.lipstick1(0),
            2 => m == null ? null : () => m.eyeLiners1(0),
            3 => m == null ? null : () => m.eyeShadow1(0),
            4 => m == null ? null : () => m.lens1(0),
            5 => m == null ? null : () => m.eyeLashes1(0),
            6 => m == null ? null : () => m.eyeBrows1(0),
            7 => m == null ? null : () => m.blush1(0),
            8 => m == null ? null : () => m.contour1(0),
            9 => m == null ? null : () => m.foundation1(0),
            10 => d == null ? null : d.fullDressss,
            11 => d == null ? null : d.pant,
            12 => m == null ? null : () => m.hairs1(0),
            17 => d == null ? null : () => d.shoess(0),
            18 => d == null ? null : () => d.necklace(0),
            20 => d == null ? null : () => d.earring(0),
            22 => m == null ? null : () => m.nosepins1(0),
            24 => m == null ? null : () => m.bags1(0),
            _ => null,
        };
    }

    partial void SelectCategory(int toSelect, Category c)
    {
        var undo = undoRedo.instance;
        if (undo == null) return;
        // Categories with indicator -1, such as eye liner (2), skip ShowOnly but still get their
        // take-off action bound.
        if (c.indicator >= 0) undo.ShowOnly(c.indicator);
        if (TakeOff(toSelect) is { } action) StoryItemButton.Bind(undo.undoButton, action);
    }

    private void HideTools()
    {
        if (lipstickBg) lipstickBg!.SetActive(false);
        foreach (var tool in lipstickDragChilds)
            if (tool) tool.SetActive(false);
    }

    private static void ShowBar(GameObject? bar, bool shown)
    {
        if (!bar) return;
        bar!.SetActive(shown);
        if (shown && bar.GetComponentInChildren<ScrollRect>() is { } scroll) scroll.horizontalNormalizedPosition = 0f;
    }

    private void PlayCanvas(string state)
    {
        if (!canvas) return;
        canvas!.enabled = true;
        canvas.Play(state, -1, 0f);
    }

    /// <summary>Opens the make-up bar on foundation and zooms in on the face.</summary>
    public void showMakeupItems()
    {
        lensAnimation?.Play("lensMovement2", -1, 0f);
        ShowBar(makeupItemList, true);
        if (makeupBtn) makeupBtn!.enabled = false;
        if (PlayerPrefs.GetInt(PrefKeys.previewBtnClicked, 0) == 0 && previewBtn)
        {
            previewBtn!.enabled = true;
            previewBtn.Play("previewBtnAnimation");
        }
        PlayerPrefs.SetInt(PrefKeys.makeupBtnClicked, 1);
        PlayerPrefs.SetInt(PrefKeys.currentPanel, 1);
        HideTools();
        hideLastSelectedList(9);
        ShowBar(dressupItemList, false);
        PlayCanvas("showMakeupItem");
        girl?.Play("zoomGirlFace", -1, 0f);
        if (toolTray != null) toolTray.inMakeup = true;
        SelectClick();
    }

    /// <summary>Opens the dress-up bar (on the dresses when the level has no tops) and shows the whole model.</summary>
    public void showDressupItems()
    {
        lensAnimation?.Play("lensMovement2", -1, 0f);
        ShowBar(dressupItemList, true);
        PlayerPrefs.SetInt(PrefKeys.currentPanel, 0);
        if (lipstickBg) lipstickBg!.SetActive(false);
        // lipstickDragChilds stops at child 6, so HideTools would leave child 7 as it was; this
        // loop covers it too.
        if (lipstickDrag)
            for (int i = 0; i < 8 && i < lipstickDrag!.transform.childCount; i++) lipstickDrag.transform.GetChild(i).gameObject.SetActive(false);
        // Category 0 without tops would only raise the toast, so 10 is opened instead; with no
        // LevelsModel instance noTops is false and 0 opens.
        bool noTops = LevelsModel.instance is { } m && m.shirtTop.Count == 0;
        hideLastSelectedList(noTops ? 10 : 0);
        ShowBar(makeupItemList, false);
        PlayCanvas("showDressUpItems");
        girl?.Play("zoomOutGirlFace", -1, 0f);
        if (toolTray != null) toolTray.inMakeup = false;
        SelectClick();
    }

    /// <summary>Shows variation panel <paramref name="value"/> and scrolls it into view, or hides it when shown.</summary>
    public void openVariations(int value)
    {
        if (value < 0 || value >= variations.Length || !variations[value]) return;
        var panel = variations[value]!;
        if (panel.activeSelf)
        {
            panel.SetActive(false);
            return;
        }
        panel.SetActive(true);
        if (!scrollRect || !contentPanel || panel.rectTransform is not { } target || scrollRect!.rectTransform is not { } view) return;
        // A view scaled to zero has no inverse; the panel then stays shown but is not scrolled to.
        if (!Matrix3x2.Invert(view.worldMatrix, out var toView)) return;
        // Both points are in the view's axes, so the view's own position cancels out in the
        // subtraction. With an unscaled, unrotated view, a worldRect.x of 100 for the content and
        // 400 for the panel gives x = 100 - 400 = -300.
        var p1 = Vector2.Transform(new Vector2(contentPanel!.worldRect.x, contentPanel.anchoredPosition.Y), toView);
        var p2 = Vector2.Transform(new Vector2(target.worldRect.x, 0f), toView);
        contentPanel.anchoredPosition = p1 - p2;
    }
}
