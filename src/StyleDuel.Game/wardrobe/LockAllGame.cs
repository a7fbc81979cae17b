/*
 * Ends premium in two independent ways. LockCompleteGame works on the global flag and a stored
 * preference and touches no item record. The category methods each hand one PremiumCategory row to
 * Relock, which walks the serialized levels and changes item records and opponent pools in memory.
 * Nothing here measures elapsed days, so the caller decides when a relock is due.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// Turns premium off (<see cref="LockCompleteGame"/>). Also offers one operation per category that locks again
/// the items a per-category unlock marked and that are authored to lock after the premium days; the marks stay
/// stored. Kept across scene loads; the first one set up is <see cref="instance"/>.
/// </summary>
public sealed class LockAllGame : MonoBehaviour
{
    private static readonly InstanceSlot<LockAllGame> _instance = new();
    public static LockAllGame? instance => _instance.Get();

    public LevelsSO[] level = Array.Empty<LevelsSO>();

    protected override void Awake()
    {
        if (_instance.current == null) _instance.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Premium off: the global unlock flag lowered, "DoNotShowAds" deleted whoever stored it.</summary>
    public void LockCompleteGame()
    {
        // With no flag holder alive there is nothing to lower, but the preference is still
        // deleted.
        var flag = CheckIfTestBuild.instance;
        if (flag != null) flag.testBuild = false;
        PlayerPrefs.DeleteKey(PrefKeys.DoNotShowAds);
    }

    public void LockAllDressesAfter7Days() => Relock(PremiumCategory.Dress);
    public void LockAllTopsAfter7Days() => Relock(PremiumCategory.Top);
    public void LockAllBottomsAfter7Days() => Relock(PremiumCategory.Bottom);
    public void LockAllShoesAfter7Days() => Relock(PremiumCategory.Shoes);
    public void LockAllPurseAfter7Days() => Relock(PremiumCategory.Purse);
    public void LockAllLipstickAfter7Days() => Relock(PremiumCategory.Lipstick);
    public void LockAllBlushAfter7Days() => Relock(PremiumCategory.Blush);
    public void LockAllEarringsAfter7Days() => Relock(PremiumCategory.Earrings);
    public void LockAllEyebrowsAfter7Days() => Relock(PremiumCategory.Eyebrows);
    public void LockAllEyeshadowsAfter7Days() => Relock(PremiumCategory.Eyeshadow);
    public void LockAllEyelashesAfter7Days() => Relock(PremiumCategory.Eyelashes);
    public void LockAllHairAfter7Days() => Relock(PremiumCategory.Hair);
    public void LockAllNecklaceAfter7Days() => Relock(PremiumCategory.Necklace);
    public void LockAllNosepinsAfter7Days() => Relock(PremiumCategory.Nosepins);
    public void LockAllLensAfter7Days() => Relock(PremiumCategory.Lens);
    public void LockAllBraceletsAfter7Days() => Relock(PremiumCategory.Bracelets);
    public void LockAllHeadAccessoriesAfter7Days() => Relock(PremiumCategory.HeadAccessories);
    public void LockAllScarvesAfter7Days() => Relock(PremiumCategory.Scarves);

    /// <summary>
    /// Stored marks are only read, so running it again selects the same items and gives the same
    /// result.
    /// </summary>
    private void Relock(PremiumCategory row)
    {
        foreach (var l in level)
        {
            // A level without a list for this category is skipped; the remaining levels are still
            // processed.
            var items = WardrobeRules.ListFor(l, row.category, 0);
            if (items == null) continue;
            foreach (var item in items)
            {
                // Both conditions must hold: a marked item 4 without the authored flag keeps its
                // lock state, and so does a flagged item 4 with no stored mark.
                if (!item.lockedAfter7DaysIfPremiumBought || !PlayerPrefs.HasKey(row.Key(item.index))) continue;
                // Changes only the record; a later ItemOwnership.Check that finds premium on or an
                // unexpired purchase sets it back to false.
                item.locked = true;
                Debug.Log(item.index.ToString(System.Globalization.CultureInfo.InvariantCulture));
                // Reverses what AddItemToAiWhenUnlocked adds, so the opponent stops drawing on a
                // relocked sprite; rows without poolOnRelock leave the pool as it is.
                if (row.poolOnRelock && item.item != null) l.AiItemsassign.PoolFor(row.category).Remove(item.item);
            }
        }
    }
}
