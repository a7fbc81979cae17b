/*
 * Ties each wardrobe category to its item handler class and to the bar field that holds its
 * template. For each category, MakeTemplate adds the component HandlerType names, and
 * BuildTemplates then hands the finished handler to AssignTemplate. The two switches must list the
 * same categories with the same classes, so a new category needs a case in both.
 */
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Content.Scenes.Game1;

internal static partial class WardrobeBarBuilder
{
    /// <summary>The item handler class of <paramref name="c"/>.</summary>
    public static Type HandlerType(PlayerState c) => c switch
    {
        PlayerState.Top => typeof(OnClickTop),
        PlayerState.Bottom => typeof(OnClickBottom),
        PlayerState.Dress => typeof(OnClickDress),
        PlayerState.Shoes => typeof(OnClickShoes),
        PlayerState.Purse => typeof(OnClickPurse),
        PlayerState.bracelet => typeof(OnClickBracelet),
        PlayerState.headAccessories => typeof(OnClickHeadAccessory),
        PlayerState.Lipstick => typeof(OnClickLipstick),
        PlayerState.Necklace => typeof(OnClickNecklace),
        PlayerState.EyeBrows => typeof(OnClickEyeBrows),
        PlayerState.Lens => typeof(OnClickLens),
        PlayerState.EyeShadow => typeof(OnClickEyeShadow),
        PlayerState.Blush => typeof(OnClickBlush),
        PlayerState.NosePins => typeof(OnClickNosePins),
        PlayerState.Hair => typeof(OnClickHair),
        PlayerState.Earrings => typeof(OnClickEarrings),
        PlayerState.Eyelashes => typeof(OnClickEyeLashes),
        PlayerState.scarfs => typeof(OnCLickScarves),
        _ => throw new ArgumentOutOfRangeException(nameof(c), c, null),
    };

    /// <summary>
    /// Stores a finished template in the bar's field for its category, from which the bar makes its
    /// copies. The handler arrives as the base type, and the cast throws InvalidCastException if
    /// HandlerType pairs the category with another class, so a mismatch shows while the templates
    /// are being built rather than at a tap.
    /// </summary>
    private static void AssignTemplate(InGameplayUIManager bar, PlayerState c, ItemHandler h)
    {
        // A category without a case falls through silently here, but HandlerType has already
        // thrown for one it doesn't know. A category added only there would get a template that no
        // bar field refers to.
        switch (c)
        {
            case PlayerState.Top: bar.topBtn = (OnClickTop)h; break;
            case PlayerState.Bottom: bar.bottomBtn = (OnClickBottom)h; break;
            case PlayerState.Dress: bar.dressBtn = (OnClickDress)h; break;
            case PlayerState.Shoes: bar.shoesBtn = (OnClickShoes)h; break;
            case PlayerState.Purse: bar.purseBtn = (OnClickPurse)h; break;
            case PlayerState.bracelet: bar.braceletBtn = (OnClickBracelet)h; break;
            case PlayerState.headAccessories: bar.headAccessoryBtn = (OnClickHeadAccessory)h; break;
            case PlayerState.Lipstick: bar.lipStickBtn = (OnClickLipstick)h; break;
            case PlayerState.Necklace: bar.necklaceBtn = (OnClickNecklace)h; break;
            case PlayerState.EyeBrows: bar.eyeBrowsBtn = (OnClickEyeBrows)h; break;
            case PlayerState.Lens: bar.lensBtn = (OnClickLens)h; break;
            case PlayerState.EyeShadow: bar.eyeShadowBtn = (OnClickEyeShadow)h; break;
            case PlayerState.Blush: bar.blushBtn = (OnClickBlush)h; break;
            case PlayerState.NosePins: bar.nosePinsBtn = (OnClickNosePins)h; break;
            case PlayerState.Hair: bar.hairBtn = (OnClickHair)h; break;
            case PlayerState.Earrings: bar.earringsBtn = (OnClickEarrings)h; break;
            case PlayerState.Eyelashes: bar.eyelashesBtn = (OnClickEyeLashes)h; break;
            case PlayerState.scarfs: bar.scarfBtn = (OnCLickScarves)h; break;
        }
    }
}
