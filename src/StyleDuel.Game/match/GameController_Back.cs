using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Input;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Match;

public sealed partial class GameController : IBackHandler
{
    /// <summary>True from the submit on: the countdown, the reveal and the result ignore Esc.</summary>
    private bool _submitted;

    /// <summary>
    /// Esc: resumes from the pause panel; closes the topmost open thing as its own button would (a notice, the
    /// category purchase panel, the item buy panel, the preview); while dressing opens the pause panel. Otherwise
    /// ignored from the submit on, while the scene is being left, and (but for closing panels) while the guided first
    /// match holds the pause and back buttons.
    /// </summary>
    public bool OnBack()
    {
        if (loadingPanel && loadingPanel!.activeSelf) return true;
        // The pause panel is over everything, whatever the phase below it.
        if (gameStatus == GameStatus.PAUSED) { GameResumed(); return true; }
        if (_submitted) return true;
        if (NotEnoughCoinsPanel && NotEnoughCoinsPanel!.activeSelf) { closeNotEnoughCoinsPanel(); return true; }
        if (purchaseCategoryPanel && purchaseCategoryPanel!.activeSelf) { closePurchaseCategoryPanel(); return true; }
        if (CategoryPanelOpen) { CloseBuyCategory(); return true; }
        if (BuyPanel && BuyPanel!.activeSelf)
        {
            // The close button is wired to the item that opened the panel, which takes its preview off.
            if (BuyPanelCrossBtn != null && BuyPanelCrossBtn.onClick.listenerCount > 0) BuyPanelCrossBtn.onClick.Invoke();
            else BuyPanel.SetActive(false);
            return true;
        }
        // The guided first match locks the pause and the preview's back button; Esc does not get round them.
        if (TutorialGame.instance is { guiding: true }) return true;
        if (PreviewPanel && PreviewPanel!.activeSelf) { hidePreviewPanel(); return true; }
        GamePaused();
        return true;
    }

    /// <summary>The category purchase panel is showing and not already on its way out.</summary>
    private bool CategoryPanelOpen =>
        BuyCategory && BuyCategory!.activeSelf && BuyCategory.GetComponent<Animator>()?.GetCurrentStateName() != "Buycategoryclose";
}
