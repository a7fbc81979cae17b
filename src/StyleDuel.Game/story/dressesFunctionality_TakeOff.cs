using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Taking clothes off with the take-off button.
public sealed partial class dressesFunctionality
{
    private static void Clear(params SpriteRenderer?[] renderers)
    {
        foreach (var r in renderers)
            if (r) r!.sprite = null;
    }

    private static void Unselect(List<Image>? images, Sprite? sprite)
    {
        if (images == null) return;
        foreach (var i in images)
            if (i) i.sprite = sprite;
    }

    private void Placeholders(bool top, bool bottom)
    {
        if (defaultshirt) defaultshirt!.sprite = top ? DefaultshirtSprite : null;
        if (defaultpant) defaultpant!.sprite = bottom ? DefaultpantSprite : null;
    }

    /// <summary>Takes the full dress off: both placeholders come back.</summary>
    public void fullDressss()
    {
        PlayerPrefs.SetInt(PrefKeys.dresses, 0);
        PlayerPrefs.SetInt(PrefKeys.defaultShirt, 1);
        PlayerPrefs.SetInt(PrefKeys.defaultPant, 1);
        Clear(shirtSpriteTop, pantSpriteTop, pantSpriteMid, pantSpriteBottom, fullDressSpriteTop, fullDressSpriteMid, fullDressSpriteBottom);
        Placeholders(true, true);
        Unselect(LevelsModel.instance?.fullDressImages, unselectedBg);
    }

    /// <summary>Takes the top off: the placeholder top comes back (and, with no bottom worn, the placeholder bottom too).</summary>
    public void shirt()
    {
        PlayerPrefs.SetInt(PrefKeys.dresses, 0);
        PlayerPrefs.SetInt(PrefKeys.defaultShirt, 0);
        if (PlayerPrefs.GetInt(PrefKeys.defaultPant, 0) != 0)
        {
            if (defaultpant) defaultpant!.sprite = null;
            if (defaultshirt) defaultshirt!.sprite = DefaultshirtSprite;
            Clear(shirtSpriteTop, fullDressSpriteTop, fullDressSpriteMid, fullDressSpriteBottom);
            return;
        }
        Clear(fullDressSpriteTop, fullDressSpriteMid, shirtSpriteTop, pantSpriteTop, pantSpriteMid, pantSpriteBottom);
        Placeholders(true, true);
        Unselect(LevelsModel.instance?.shirtsImages, unselectedBg);
    }

    /// <summary>Takes the bottom off: the placeholder bottom comes back.</summary>
    public void pant()
    {
        PlayerPrefs.SetInt(PrefKeys.dresses, 0);
        PlayerPrefs.SetInt(PrefKeys.defaultPant, 0);
        if (PlayerPrefs.GetInt(PrefKeys.defaultShirt, 0) != 0)
        {
            if (defaultpant) defaultpant!.sprite = DefaultpantSprite;
            if (defaultshirt) defaultshirt!.sprite = null;
            Clear(pantSpriteTop, pantSpriteMid, pantSpriteBottom, fullDressSpriteTop, fullDressSpriteMid, fullDressSpriteBottom);
        }
        else
        {
            Clear(fullDressSpriteTop, fullDressSpriteMid, shirtSpriteTop, pantSpriteTop, pantSpriteMid, pantSpriteBottom);
            Placeholders(true, true);
        }
        Unselect(LevelsModel.instance?.pantsImages, unselectedBg);
    }

    // Taking shoes or jewellery off also clears its wear key, so the stars do not count what is no longer worn.
    public void shoess(int shoee) => TakeOff(shoee, shoes, PrefKeys.shoes);

    public void necklace(int neck) => TakeOff(neck, necklaces, PrefKeys.necklaces);

    public void earring(int ear) => TakeOff(ear, earrings, PrefKeys.earrings);

    private static void TakeOff(int value, SpriteRenderer? renderer, string key)
    {
        if (value != 0) return;
        Clear(renderer);
        PlayerPrefs.SetInt(key, 0);
    }
}
