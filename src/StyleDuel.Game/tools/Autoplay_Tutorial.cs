using StyleDuel.Engine;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Tools;

public sealed partial class Autoplay
{
    /// <summary>Guided first matches played by following the guide.</summary>
    public int tutorialsPlayed { get; private set; }

    /// <summary>
    /// While the guided first match is on, taps only what it shows, as a new player would: the open instruction
    /// panel's button, in a choice phase the first unlocked item of the open category, and after that the control
    /// the pointer is on. False when no guidance is on (the match's own taps apply); <paramref name="tapped"/>
    /// says whether a tap landed.
    /// </summary>
    private bool TutorialTap(out bool tapped)
    {
        tapped = false;
        var game = TutorialGame.instance;
        if (game == null || !game.guiding) return false;
        var script = TutorialScript.Instance;
        var panel = script != null && script.isActiveAndEnabled
            ? script.TutorialPanels.FirstOrDefault(p => p != null && p.activeInHierarchy)
            : null;
        if (panel != null)
        {
            var next = Clickable(panel) is { Count: > 0 } found ? found[0] : null;
            tapped = next != null && Tap(next);
            return true;
        }
        var target = game.pointerState switch
        {
            TutorialGame.MakeupState => game.makeupBtn?.gameObject,
            TutorialGame.LipstickState => FirstUnlocked(PlayerState.Lipstick),
            TutorialGame.PreviewState => game.previewBtn?.gameObject,
            TutorialGame.SubmitState => GameObject.Find("Canvas/PreviewPanel/SubmitButton"),
            _ => InGameplayUIManager.instance is { } bar ? FirstUnlocked(bar.playerState) : null,
        };
        if (target != null && Tap(target))
        {
            tapped = true;
            if (game.pointerState == TutorialGame.SubmitState) tutorialsPlayed++;
        }
        return true;
    }

    private GameObject? FirstUnlocked(PlayerState category) =>
        InGameplayUIManager.instance?.ButtonsOf(category)
            .Where(b => b != null && b.itemRecord is { locked: false })
            .Select(b => b.gameObject)
            .FirstOrDefault(g => Reachable(g, out _, out _));
}
