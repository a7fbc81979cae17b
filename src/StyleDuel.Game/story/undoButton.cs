using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Story;

/// <summary>The reset-all button: every wear and shade key back to 0 and the model back to her own look.</summary>
public sealed class undoButton : MonoBehaviour
{
    public void undoFunction()
    {
        foreach (var key in GameManager.LookKeys) PlayerPrefs.SetInt(key, 0);
        var m = listSubCategoryManager.instance;
        if (m != null)
        {
            foreach (var r in new[] { m.foundation, m.foundationBody, m.blush, m.contour, m.lipstick, m.eyeShadow, m.liner, m.lashes, m.eyebrows, m.nosepin, m.bag })
                listSubCategoryManager.Set(r, null);
            // The closed lid goes back with the shadow, so a blink does not show a shade the open eye lost.
            listSubCategoryManager.Set(m.closedEyeShadow, m.defaultClosedEyeShadowSprite);
            listSubCategoryManager.Set(m.lensLeft, m.defaultlens);
            listSubCategoryManager.Set(m.lensRight, m.defaultlens);
            if (m.eyeBrowDefault) m.eyeBrowDefault!.color = m.eyeBrowDefault.color.WithAlpha(1f);
            listSubCategoryManager.Set(m.hairs, null);
            listSubCategoryManager.Show(m.hairsDefault, true);
        }
        var d = dressesFunctionality.instance;
        if (d != null)
        {
            foreach (var r in new[] { d.earrings, d.necklaces, d.shirtSpriteTop, d.pantSpriteTop, d.pantSpriteMid, d.pantSpriteBottom,
                         d.fullDressSpriteTop, d.fullDressSpriteMid, d.fullDressSpriteBottom, d.shoes })
                listSubCategoryManager.Set(r, null);
            if (d.defaultshirt) d.defaultshirt!.sprite = d.DefaultshirtSprite;
            if (d.defaultpant) d.defaultpant!.sprite = d.DefaultpantSprite;
        }
        soundManager.Play(b => b.selectButtonClick);
    }
}
