/*
 * Holds one fixed row of settings per wardrobe category, so that code handling items can look up a
 * difference between categories instead of branching on it. A lookup casts the PlayerState value
 * to an integer and uses it directly as the array position; nothing is searched, and the category
 * stored in the row is not compared. The rows are built once, when the class is first used, and
 * callers share the same row objects.
 */
using StyleDuel.Game.Match;
using static StyleDuel.Game.Wardrobe.FirstLaunchGuard;

namespace StyleDuel.Game.Wardrobe;

/// <summary>The eighteen categories' keys, analytics tags and rule differences, indexed by <see cref="PlayerState"/>.</summary>
public static class WardrobeCategories
{
    /// <summary>
    /// Row order must follow the numeric values of PlayerState: a row moved or inserted elsewhere
    /// makes For return another category's settings without an error, and a value beyond the last
    /// row throws. Arguments are positional, so two swapped strings or flags still compile; check
    /// them against the column header. Copy the strings literally, since they follow no common
    /// pattern: "lens" is lower case, "Bottoms" is plural, and nose pins use "_eyemask_". The model
    /// column is true just for lipstick, eye shadow and hair, and resetPts is true exactly where
    /// the first-launch guard is one of the two counting ones.
    /// </summary>
    private static readonly WardrobeCategory[] Table =
    {
        //   category                   bought             advert time                       model  tag                        first launch                  badge  noPanel resetPts
        new(PlayerState.Top,            "Top",             "TopBoughtWithAds",               false, "_tops_",                  LockedIgnoredElseMakeupStep, false, true,  false),
        new(PlayerState.Bottom,         "Bottoms",         "BottomsBoughtWithAds",           false, "_bottoms_",               None,                        false, false, false),
        new(PlayerState.Dress,          "Dress",           "DressBoughtWithAds",             false, "_fulldress_",             LockedIgnoredElseCount,      false, true,  true),
        new(PlayerState.Shoes,          "Shoes",           "ShoesBoughtWithAds",             false, "_shoes_",                 LockedIgnoredElseCount,      false, false, true),
        new(PlayerState.Purse,          "Purse",           "PurseBoughtWithAds",             false, "_bags_",                  None,                        false, false, false),
        new(PlayerState.headAccessories,"headAccessories", "headAccessoriesBoughtWithAds",   false, "_headAccessories_",       LockedIgnoredElseCount,      true,  false, true),
        new(PlayerState.Necklace,       "Necklace",        "NecklaceBoughtWithAds",          false, "_necklace_",              LockedIgnoredElseCount,      true,  false, true),
        new(PlayerState.Lipstick,       "Lipstick",        "LipstickBoughtWithAds",          true,  "_lipstick_",              LockedIgnoredElseCount,      false, true,  true),
        new(PlayerState.bracelet,       "Bracelet",        "BraceletBoughtWithAds",          false, "_braceletAccessories_",   None,                        false, false, false),
        new(PlayerState.scarfs,         "Scarf",           "ScarfBoughtWithAds",             false, "_effectAccessories_",     None,                        false, false, false),
        new(PlayerState.EyeShadow,      "EyeShadow",       "EyeShadowBoughtWithAds",         true,  "_EyeShadow_",             LockedIgnoredElseCount,      false, false, true),
        new(PlayerState.EyeBrows,       "Eyebrows",        "EyebrowsBoughtWithAds",          false, "_eyebrows_",              None,                        true,  false, false),
        new(PlayerState.Lens,           "lens",            "lensBoughtWithAds",              false, "_lens_",                  None,                        false, false, false),
        new(PlayerState.Hair,           "Hair",            "HairBoughtWithAds",              true,  "_hairs_",                 AlwaysCount,                 true,  false, true),
        new(PlayerState.Blush,          "Blush",           "BlushBoughtWithAds",             false, "_blush_",                 None,                        true,  false, false),
        new(PlayerState.Earrings,       "Earrings",        "EarringsBoughtWithAds",          false, "_earrings_",              LockedIgnoredElseCount,      true,  false, true),
        new(PlayerState.NosePins,       "Nosepins",        "NosepinsBoughtWithAds",          false, "_eyemask_",               None,                        true,  false, false),
        new(PlayerState.Eyelashes,      "Eyelashes",       "EyelashesBoughtWithAds",         false, "_eyelashes_",             None,                        true,  false, false),
    };

    /// <summary>The descriptor of <paramref name="category"/>.</summary>
    public static WardrobeCategory For(PlayerState category) => Table[(int)category];

    /// <summary>
    /// Returns the table itself, not a copy, in row order, so an entry's position equals the
    /// integer value of its category.
    /// </summary>
    public static IReadOnlyList<WardrobeCategory> All => Table;
}
