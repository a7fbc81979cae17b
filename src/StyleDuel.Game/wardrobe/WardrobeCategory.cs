using StyleDuel.Game.Match;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// The stored and reported names of one wardrobe category and the small rule differences between
/// categories. Behaviour on the model rig lives in the handler classes; everything that is plain data is here.
/// </summary>
public sealed record WardrobeCategory(
    PlayerState category,
    string boughtPrefix,
    string adTimePrefix,
    bool perModel,
    string analyticsTag,
    FirstLaunchGuard firstLaunch,
    bool badgeFromRecordAtSetup,
    bool noBuyPanelInFirstLaunch,
    bool resetsPointsOnPreviewOff)
{
    /// <summary>The integer key holding the points of the item last worn in this category.</summary>
    public string pointsKey => PointsKeys.For(category);

    /// <summary>Fixed points of every item of the category.</summary>
    public int points => WardrobeRules.PointsFor(category);

    /// <summary>Ownership key: prefix, the model digits for the per-face categories, then the item position.</summary>
    public string BoughtKey(int model, int index) => boughtPrefix + ModelDigits(model) + index;

    /// <summary>Key holding the local time of an advert purchase, built like <see cref="BoughtKey"/>.</summary>
    public string AdTimeKey(int model, int index) => adTimePrefix + ModelDigits(model) + index;

    private string ModelDigits(int model) => perModel ? model.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
}
