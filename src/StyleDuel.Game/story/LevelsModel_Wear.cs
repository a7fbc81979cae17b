/*
 * Puts a chosen item on the model. Each wear method plays the click, stores its key in
 * PlayerPrefs, clears what the item replaces, then sets the sprite and restarts the heart or shine
 * effect. A full dress excludes a top and a bottom, so each side resets the other's keys and
 * sprites. The stored top and bottom keys also decide when a placeholder garment must cover the
 * half left bare, so they have to change together with the sprites.
 */
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Wearing a level item: its sprite goes onto the model's renderer and a wear key records the category.
public sealed partial class LevelsModel
{
    /// <summary>
    /// An index outside the list gives null, and Show then empties the renderer instead of failing:
    /// with 4 sprites, index 4 takes the item off.
    /// </summary>
    private static Sprite? At(List<Sprite> list, int i) => i >= 0 && i < list.Count ? list[i] : null;

    public void shoesFunctionality(int id)
    {
        ItemClick();
        // Stored one higher than the id, so the first pair is saved as 1 and 0 stays free.
        PlayerPrefs.SetInt(PrefKeys.shoes, id + 1);
        Show(shoes, At(shoeSprite, id));
        Restart(shoesShine);
    }

    public void bagsFunctionality(int id)
    {
        ItemClick();
        Debug.Log("BAG_ID: " + id);
        // The id is the position among the bags, not the running number: the second bag is stored
        // as 2.
        PlayerPrefs.SetInt(PrefKeys.bags, id + 1);
        Show(bags, At(bagsSprite, id));
        Restart(bagsShine);
    }

    /// <summary>Wears full dress <paramref name="i"/> of the <paramref name="dressType"/> list ("top", "mid", "bottom"); clears top and bottom.</summary>
    public void fullDressesFunctionality(int id, string dressType, int i)
    {
        ItemClick();
        PlayerPrefs.SetInt(PrefKeys.dresses, id);
        // Zero means no top or bottom is worn. shirtFunctionality and pantsFunctionality read
        // these keys later to decide whether a placeholder is needed.
        PlayerPrefs.SetInt(PrefKeys.defaultShirt, 0);
        PlayerPrefs.SetInt(PrefKeys.defaultPant, 0);
        Show(shirtSpriteTop, null);
        Show(pantSpriteTop, null);
        Show(pantSpriteMid, null);
        Show(pantSpriteBottom, null);
        var holder = dressesFunctionality.instance;
        if (holder != null)
        {
            // The placeholders would otherwise stay visible together with the dress.
            Show(holder.defaultshirt, null);
            Show(holder.defaultpant, null);
        }
        // Each cut has its own renderer, so the chosen one gets the sprite and the other two are
        // emptied. Skipping that would leave an earlier dress of another cut showing.
        switch (dressType)
        {
            case "top":
                Restart(fullDressSpriteTopHeart);
                Show(fullDressSpriteTop, At(fullDressTop, i));
                Show(fullDressSpriteMid, null);
                Show(fullDressSpriteBottom, null);
                break;
            case "mid":
                Restart(fullDressSpriteMidHeart);
                Show(fullDressSpriteMid, At(fullDressMid, i));
                Show(fullDressSpriteTop, null);
                Show(fullDressSpriteBottom, null);
                break;
            case "bottom":
                Restart(fullDressSpriteBottomHeart);
                Show(fullDressSpriteBottom, At(fullDressBottom, i));
                Show(fullDressSpriteTop, null);
                Show(fullDressSpriteMid, null);
                break;
        }
    }

    /// <summary>Wears top <paramref name="i"/>; a full dress comes off and, without a bottom, the placeholder bottom shows.</summary>
    public void shirtFunctionality(int id, string dressType, int i)
    {
        ItemClick();
        PlayerPrefs.SetInt(PrefKeys.defaultShirt, id);
        PlayerPrefs.SetInt(PrefKeys.dresses, 0);
        ClearFullDresses();
        var holder = dressesFunctionality.instance;
        if (holder != null)
        {
            Show(holder.defaultshirt, null);
            // After a full dress the bottom key is 0, so putting on a top brings the placeholder
            // bottom back. If bottom 12 is worn, the key is 12 and its sprite is left alone.
            if (PlayerPrefs.GetInt(PrefKeys.defaultPant, 0) == 0) Show(holder.defaultpant, holder.DefaultpantSprite);
        }
        if (dressType == "top")
        {
            Restart(shirtSpriteTopHeart);
            Show(shirtSpriteTop, At(shirtTop, i));
        }
    }

    /// <summary>Wears bottom <paramref name="i"/> of the <paramref name="dressType"/> list; without a top the placeholder top shows.</summary>
    public void pantsFunctionality(int id, string dressType, int i)
    {
        ItemClick();
        PlayerPrefs.SetInt(PrefKeys.defaultPant, id);
        PlayerPrefs.SetInt(PrefKeys.dresses, 0);
        var holder = dressesFunctionality.instance;
        // The same rule for the other half: the top key is 0 after a full dress, so the
        // placeholder top appears. A worn top keeps its sprite, since nothing here clears
        // shirtSpriteTop.
        if (holder != null && PlayerPrefs.GetInt(PrefKeys.defaultShirt, 0) == 0) Show(holder.defaultshirt, holder.DefaultshirtSprite);
        ClearFullDresses();
        if (holder != null) Show(holder.defaultpant, null);
        // One bottom is worn at a time, so changing from a "top" to a "mid" item has to empty the
        // renderer of the first.
        switch (dressType)
        {
            case "top":
                Restart(pantSpriteTopHeart);
                Show(pantSpriteTop, At(pantsTop, i));
                Show(pantSpriteMid, null);
                Show(pantSpriteBottom, null);
                break;
            case "mid":
                Restart(pantSpriteMidHeart);
                Show(pantSpriteMid, At(pantsMid, i));
                Show(pantSpriteTop, null);
                Show(pantSpriteBottom, null);
                break;
            case "bottom":
                Restart(pantSpriteBottomHeart);
                Show(pantSpriteBottom, At(pantsBottom, i));
                Show(pantSpriteTop, null);
                Show(pantSpriteMid, null);
                break;
        }
    }

    /// <summary>
    /// Clears the sprites alone; the callers set the dresses key to 0 themselves.
    /// </summary>
    private void ClearFullDresses()
    {
        Show(fullDressSpriteTop, null);
        Show(fullDressSpriteMid, null);
        Show(fullDressSpriteBottom, null);
    }

    internal static void ItemClick() => soundManager.Play(b => b.itemClick);
}
