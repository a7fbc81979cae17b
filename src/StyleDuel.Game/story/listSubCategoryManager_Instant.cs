/*
 * Puts on or takes off items that need no tool animation, by storing the shade and swapping
 * sprites in the same call. Shades are 1-based, and one beyond its array is still stored but shows
 * no image.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Items that go on at once: lenses, hair, nose pins and bags.
public sealed partial class listSubCategoryManager
{
    public void lens1(int lenses)
    {
        PlayerPrefs.SetInt(PrefKeys.lens, lenses);
        // Shade 0 puts the default lens on both eyes instead of emptying them.
        var sprite = lenses == 0 ? defaultlens : Shade(lensSprite, lenses);
        Set(lensLeft, sprite);
        Set(lensRight, sprite);
        ItemClick();
    }

    public void hairs1(int hairss)
    {
        PlayerPrefs.SetInt(PrefKeys.hairs, hairss);
        if (hairss != 0)
        {
            Set(hairs, Shade(hairsSprite, hairss));
            // The model's own hair is hidden for any non-zero value, even one without an image.
            Show(hairsDefault, false);
        }
        else
        {
            Set(hairs, null);
            Show(hairsDefault, true);
        }
        ItemClick();
    }

    public void nosepins1(int nose)
    {
        if (nose != 0)
        {
            // The shine restarts only when a pin is put on, not when it is removed.
            LevelsModel.Restart(nosepinShine);
            PlayerPrefs.SetInt(PrefKeys.nosepin, nose);
            Set(nosepin, Shade(nosepinSprite, nose));
        }
        else
        {
            PlayerPrefs.SetInt(PrefKeys.nosepin, 0);
            Set(nosepin, null);
        }
        ItemClick();
    }

    public void bags1(int bagg)
    {
        if (bagg != 0)
        {
            LevelsModel.Restart(bagShine);
            PlayerPrefs.SetInt(PrefKeys.bags, bagg);
            Set(bag, Shade(bagSprite, bagg));
        }
        else
        {
            PlayerPrefs.SetInt(PrefKeys.bags, 0);
            Set(bag, null);
        }
        ItemClick();
    }
}
