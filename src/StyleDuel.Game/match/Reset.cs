/*
 * Strips the player's model back to its default look and sets the stored points of the removed
 * categories to 0. Start copies the renderers from References, choosing the face rig by the stored
 * model, and ResetCharacterState later works on those copies. Start therefore has to run first for
 * the fields to point at the current model.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Match;

/// <summary>Restores the player's model to its bare look (points keys are left alone).</summary>
public sealed class Reset : MonoBehaviour
{
    /// <summary>
    /// Start overwrites these from References, except eyeshadow, which keeps whatever it was given
    /// elsewhere.
    /// </summary>
    public SpriteRenderer? top, bottom, dress, shoes, lipstick, eyeshadow, eyeshadow1, eyebrows, eyelashes, eyelashes1, necklace,
        earrings, earrings1, nosepins, hair, lens, lens1, blush, blush1;
    public GameObject? defaultTop, defaultBottom;

    private int _model;
    private References? _refs;

    protected override void Start()
    {
        _refs = References.instance;
        var r = _refs;
        // Without References the fields keep their earlier values and _model stays 0.
        if (r == null) return;
        // Read once here, so a model chosen later is not followed; a missing DataController counts
        // as model 0.
        _model = DataController.instance?.modelCharacter ?? 0;
        top = r.topReference;
        bottom = r.bottomReference;
        defaultBottom = r.defaultBottom;
        dress = r.dressReference;
        shoes = r.shoesReferences;
        eyebrows = r.eyebrowsReference;
        eyelashes = r.eyelashes1Reference;
        eyelashes1 = r.eyelashes2Reference;
        necklace = r.necklaceReference;
        nosepins = r.nosepinsReference;
        lens = r.lens1Reference;
        lens1 = r.lens2Reference;
        blush = r.blush1Reference;
        blush1 = r.blush2Reference;
        // Only the face parts and the default top differ per model. Any other number leaves those
        // fields as they were.
        switch (_model)
        {
            case 0: Face(r.Model0defaultTop, r.lipStickReference, r.eyeshadow2Reference, r.earrings1Reference, r.earrings2Reference, r.hairReference); break;
            case 1: Face(r.Model1defaultTop, r.lipStick1Reference, r.eyeshadow2Reference1, r.earrings1Reference1, r.earrings2Reference1, r.hairReference1); break;
            case 2: Face(r.Model2defaultTop, r.lipStick2Reference, r.eyeshadow2Reference2, r.earrings1Reference2, r.earrings2Reference2, r.hairReference2); break;
        }
    }

    private void Face(GameObject? dTop, SpriteRenderer? lips, SpriteRenderer? shadow, SpriteRenderer? ear1, SpriteRenderer? ear2, SpriteRenderer? hairR)
    {
        defaultTop = dTop; lipstick = lips; eyeshadow1 = shadow; earrings = ear1; earrings1 = ear2; hair = hairR;
    }

    /// <summary>
    /// Empties the picture but leaves the object active, so a new sprite shows at once;
    /// ClearAndHide also deactivates the object, which must be switched on again before a new item
    /// can be seen.
    /// </summary>
    private static void Clear(SpriteRenderer? r) { if (r != null) r.sprite = null; }

    private static void ClearAndHide(SpriteRenderer? r)
    {
        if (r == null) return;
        r.sprite = null;
        r.gameObject.SetActive(false);
    }

    /// <summary>
    /// The categories the reset takes off. Their points go with them: a score that still counted items the
    /// player no longer wears would be plainly wrong. Bags, bracelets, scarves and head pieces stay worn.
    /// </summary>
    private static readonly PlayerState[] TakenOff =
    {
        PlayerState.Top, PlayerState.Bottom, PlayerState.Shoes, PlayerState.Dress, PlayerState.Lipstick,
        PlayerState.EyeShadow, PlayerState.EyeBrows, PlayerState.Eyelashes, PlayerState.Necklace,
        PlayerState.Earrings, PlayerState.NosePins, PlayerState.Hair, PlayerState.Lens, PlayerState.Blush,
    };

    /// <summary>Takes every item off: garments cleared, default top and bottom shown, the face back to its defaults.</summary>
    public void ResetCharacterState()
    {
        // TakenOff has to match the renderers cleared below, or the score and the visible outfit
        // drift apart. The four categories missing from it keep both their points and their
        // sprites.
        foreach (var category in TakenOff) PlayerPrefs.SetInt(PointsKeys.For(category), 0);
        Clear(top); Clear(bottom); Clear(shoes); Clear(dress);
        defaultTop?.SetActive(true);
        defaultBottom?.SetActive(true);
        // Falls back to the current instance when Start found none or has not run yet.
        var r = _refs ?? References.instance;
        if (r != null && _model is >= 0 and <= 2)
        {
            // Model 1, for example, gets defaultLipstick1, defaultEyeShadow1 and
            // defaultHairReference1. The last arm can only mean model 2, because the range test
            // above lets through 0 to 2.
            var (lips, shadow, defaultHair) = _model switch
            {
                0 => (r.defaultLipstick, r.defaultEyeShadow, r.defaultHairReference),
                1 => (r.defaultLipstick1, r.defaultEyeShadow1, r.defaultHairReference1),
                _ => (r.defaultLipstick2, r.defaultEyeShadow2, r.defaultHairReference2),
            };
            if (lipstick != null) lipstick.sprite = lips;
            if (eyeshadow != null) eyeshadow.sprite = shadow;
            if (eyeshadow1 != null) eyeshadow1.sprite = shadow;
            defaultHair?.gameObject.SetActive(true);
            // Worn hair and default hair are separate objects, so one goes off as the other comes
            // on; the worn sprite itself is cleared at the end.
            hair?.gameObject.SetActive(false);
        }
        Clear(eyebrows);
        // With no References the lashes end up without a sprite, since the default comes from
        // there.
        if (eyelashes != null) eyelashes.sprite = r?.defaultEyeLashes;
        if (eyelashes1 != null) eyelashes1.sprite = r?.defaultEyeLashes;
        ClearAndHide(necklace); ClearAndHide(earrings); ClearAndHide(earrings1); ClearAndHide(nosepins);
        Clear(hair); Clear(lens); Clear(lens1); Clear(blush); Clear(blush1);
    }
}
