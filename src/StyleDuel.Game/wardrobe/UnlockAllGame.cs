using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// Turns premium on (<see cref="UnlockCompleteGame"/>). Also offers one operation per category that unlocks the
/// category's locked items in every level of <see cref="level"/> and stores their per-item premium marks; the
/// premium state itself needs only the flag. Kept across scene loads; the first one set up is <see cref="instance"/>.
/// </summary>
public sealed class UnlockAllGame : MonoBehaviour
{
    private static readonly InstanceSlot<UnlockAllGame> _instance = new();
    public static UnlockAllGame? instance => _instance.Get();

    public LevelsSO[] level = Array.Empty<LevelsSO>();
    /// <summary>Not read by any operation.</summary>
    public int lvlNum;

    protected override void Awake()
    {
        if (_instance.current == null) _instance.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Premium on: "DoNotShowAds" stored, the global unlock flag raised.</summary>
    public void UnlockCompleteGame()
    {
        PlayerPrefs.SetInt(PrefKeys.DoNotShowAds, 1);
        var flag = CheckIfTestBuild.instance;
        if (flag != null) flag.testBuild = true;
    }

    public void UnlockAllDresses() => Unlock(PremiumCategory.Dress);
    public void UnlockAllTops() => Unlock(PremiumCategory.Top);
    public void UnlockAllBottoms() => Unlock(PremiumCategory.Bottom);
    public void UnlockAllShoes() => Unlock(PremiumCategory.Shoes);
    public void UnlockAllPurse() => Unlock(PremiumCategory.Purse);
    public void UnlockAllLipsticks() => Unlock(PremiumCategory.Lipstick);
    public void UnlockAllBlush() => Unlock(PremiumCategory.Blush);
    public void UnlockAllEarrings() => Unlock(PremiumCategory.Earrings);
    public void UnlockAllEyebrows() => Unlock(PremiumCategory.Eyebrows);
    public void UnlockAllEyeshadows() => Unlock(PremiumCategory.Eyeshadow);
    public void UnlockAlEyelashes() => Unlock(PremiumCategory.Eyelashes);
    public void UnlockAllHair() => Unlock(PremiumCategory.Hair);
    public void UnlockAllNecklace() => Unlock(PremiumCategory.Necklace);
    public void UnlockAllNosepins() => Unlock(PremiumCategory.Nosepins);
    public void UnlockAllLens() => Unlock(PremiumCategory.Lens);
    public void UnlockAllBracelets() => Unlock(PremiumCategory.Bracelets);
    public void UnlockAllHeadAccessories() => Unlock(PremiumCategory.HeadAccessories);
    public void UnlockAllScarves() => Unlock(PremiumCategory.Scarves);

    // Lipstick, eye shadow and hair visit only the first of their per-model lists. The pool gets the sprite
    // again even when it already holds it.
    private void Unlock(PremiumCategory row)
    {
        foreach (var l in level)
        {
            var items = WardrobeRules.ListFor(l, row.category, 0);
            if (items == null) continue;
            foreach (var item in items)
            {
                if (!item.locked) continue;
                item.locked = false;
                PlayerPrefs.SetInt(row.Key(item.index), 1);
                if (row.logsOnUnlock) Debug.Log(item.index.ToString(System.Globalization.CultureInfo.InvariantCulture));
                if (item.item != null) l.AiItemsassign.PoolFor(row.category).Add(item.item);
            }
        }
    }
}
