/*
 * Plays a make-up tool's animation while the layer it paints turns opaque in timed steps.
 * onDragEnded picks one of these routines, sets _applying and starts it as a coroutine. Begin then
 * raises the overlay and starts the animator state, the alpha steps follow with waits between
 * them, and End puts everything away and clears _applying. Lipstick, foundation and brows have
 * their own sequences, while the other tools share Fade.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scheduling;

namespace StyleDuel.Game.Story;

// The staged applications: the tool's state plays while the layer's alpha climbs with a wait after each step.
public sealed partial class dropArea
{
    /// <summary>
    /// Play with time 0 restarts the state from its first frame, so applying the same tool twice
    /// animates twice. Without an animator the layer still fades, only the tool stays still.
    /// </summary>
    private void Begin(string state)
    {
        if (buttonLock2) buttonLock2!.SetActive(true);
        var a = animator;
        if (a == null) return;
        a.enabled = true;
        a.Play(state, -1, 0f);
    }

    /// <summary>
    /// A routine has to finish here: onDragEnded refuses new tools while _applying is true. The
    /// tool comes as a selector because the manager is looked up only now and may be null.
    /// </summary>
    private void End(Func<listSubCategoryManager, GameObject?> tool)
    {
        if (buttonLock2) buttonLock2!.SetActive(false);
        var tools = listSubCategoryManager.instance;
        if (tools != null)
        {
            listSubCategoryManager.Show(tools.lipstickBg, false);
            listSubCategoryManager.Show(tool(tools), false);
        }
        var a = animator;
        if (a != null) a.enabled = false;
        _applying = false;
    }

    /// <summary>
    /// Changes alpha only, so a tint set beforehand, such as the foundation's, survives the fade.
    /// </summary>
    private static void Alpha(SpriteRenderer? r, float alpha)
    {
        if (r) r!.color = r.color.WithAlpha(alpha);
    }

    private static WaitForSeconds Wait(float seconds) => new(seconds);

    /// <summary>The lipstick: the lips layer (its shade's own image) fades in, drawn in white.</summary>
    public IEnumerator<object?> loadAnimations(float r, float g, float b)
    {
        Begin("applyLipstick");
        if (lipsticks) lipsticks!.color = new Color(1f, 1f, 1f, 0f);
        yield return Wait(1f);
        Alpha(lipsticks, 0.4f);
        yield return Wait(1f);
        Alpha(lipsticks, 0.7f);
        yield return Wait(1f);
        Alpha(lipsticks, 1f);
        // The lips are already opaque; the last second lets the tool's return animation play
        // before End disables the animator.
        animator?.Play("dropBackLipstick", -1, 0f);
        yield return Wait(1f);
        End(t => t.lipstickDrag);
    }

    public IEnumerator<object?> loadFoundation(float r, float g, float b)
    {
        Begin("applyFoundation");
        if (foundation)
        {
            foundation!.sprite = foundationSprite;
            foundation.color = new Color(r, g, b, 0f);
        }
        yield return Wait(2.5f);
        Alpha(foundation, 0.4f);
        yield return Wait(2f);
        Alpha(foundation, 0.7f);
        yield return Wait(1.7f);
        Alpha(foundation, 1f);
        yield return Wait(0.4f);
        End(t => t.foundationDrag);
    }

    /// <summary>
    /// Each step sets an alpha, then waits if waits has an entry at that index. With four steps and
    /// three waits, End follows the last step at once; a fourth wait holds full opacity a little
    /// longer.
    /// </summary>
    private IEnumerator<object?> Fade(string state, SpriteRenderer? layer, Sprite? sprite, float[] steps, float[] waits,
        Func<listSubCategoryManager, GameObject?> tool, string? endLine = null)
    {
        Begin(state);
        if (layer) layer!.sprite = sprite;
        for (int i = 0; i < steps.Length; i++)
        {
            Alpha(layer, steps[i]);
            if (i < waits.Length) yield return Wait(waits[i]);
        }
        if (endLine != null) Debug.Log(endLine);
        End(tool);
    }

    public IEnumerator<object?> loadLiner(int value) =>
        Fade("dragLiner", eyeLiners, listSubCategoryManager.Shade(eyeLinersSprite, value), [0f, 0.4f, 0.8f, 1f], [1f, 1f, 1f], t => t.linerDrag);

    public IEnumerator<object?> loadLashes(int value) =>
        Fade("dragMascara", eyeLashes, listSubCategoryManager.Shade(eyeLashesSprite, value), [0f, 0.4f, 0.8f, 1f], [1.3f, 1.3f, 1.4f], t => t.lashesDrag);

    public IEnumerator<object?> loadEyeShadows(int value)
    {
        // This method is no iterator, so the lid image changes as soon as it is called, before
        // Fade first runs. The arrays are offset: shade 2 takes closedEyeShadowSprite[2] but
        // eyeShadowSprite[1].
        if (closedEyeShadow) closedEyeShadow!.sprite = value >= 0 && value < closedEyeShadowSprite.Length ? closedEyeShadowSprite[value] : null;
        return Fade("dragEyeShadow", eyeShadow, listSubCategoryManager.Shade(eyeShadowSprite, value), [0f, 0.4f, 0.8f, 1f], [1f, 1f, 1f], t => t.eyeShadowDrag);
    }

    public IEnumerator<object?> loadBlush(int value) =>
        Fade("dragBlushBrush", blush, listSubCategoryManager.Shade(blushSprite, value), [0.3f, 0.5f, 0.8f, 1f], [1.4f, 1.3f, 1.2f, 0.2f], t => t.blushDrag, "PRINTT");

    public IEnumerator<object?> loadContour() =>
        Fade("dragContourBrush", contour, contourSprite, [0.3f, 0.5f, 0.8f, 1f], [1.4f, 1.3f, 1.2f, 0.2f], t => t.contourDrag);

    /// <summary>The brows cross-fade: the model's own brows take the new colour and fade out as the new ones fade in.</summary>
    public IEnumerator<object?> loadEyeBrows(int value)
    {
        Begin("dragEyeBrows");
        if (eyeBrows) eyeBrows!.sprite = listSubCategoryManager.Shade(eyeBrowsSprite, value);
        // The new layer's colour is copied to the default brows at full alpha, so the cross-fade
        // starts with them opaque and the new brows invisible.
        var colour = eyeBrows ? eyeBrows!.color : Color.white;
        if (eyeBrowsDefault) eyeBrowsDefault!.color = colour.WithAlpha(1f);
        Alpha(eyeBrows, 0f);
        yield return Wait(1f);
        Alpha(eyeBrowsDefault, 0.7f);
        Alpha(eyeBrows, 0.4f);
        yield return Wait(1f);
        Alpha(eyeBrowsDefault, 0.3f);
        Alpha(eyeBrows, 0.8f);
        yield return Wait(1f);
        Alpha(eyeBrowsDefault, 0f);
        Alpha(eyeBrows, 1f);
        End(t => t.eyeBrowDrag);
    }
}
