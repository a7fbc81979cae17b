using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Match;

/// <summary>
/// Pure rules over the catalogue: each category's fixed points, its level list (per model for lipstick, eye
/// shadow and hair), its offer gate, and the records that get a button. The category bar calls
/// <see cref="OfferedItems"/> once per category and match.
/// </summary>
public static class WardrobeRules
{
    /// <summary>Every category, in enumeration order.</summary>
    public static readonly PlayerState[] AllCategories = Enum.GetValues<PlayerState>();

    /// <summary>Points an item of the category scores; authored values never reach the score.</summary>
    public static int PointsFor(PlayerState category) => category switch
    {
        PlayerState.Dress => 50,
        PlayerState.Shoes or PlayerState.Purse => 45,
        PlayerState.Blush => 40,
        PlayerState.EyeBrows => 39,
        PlayerState.NosePins => 38,
        PlayerState.Earrings => 37,
        PlayerState.Necklace => 36,
        PlayerState.Hair => 35,
        PlayerState.Eyelashes => 34,
        PlayerState.Lens => 32,
        PlayerState.EyeShadow => 31,
        PlayerState.Lipstick => 30,
        PlayerState.bracelet => 29,
        PlayerState.headAccessories => 28,
        PlayerState.Top or PlayerState.Bottom => 25,
        PlayerState.scarfs => 5,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    public static ItemGate GateFor(PlayerState category) => category switch
    {
        PlayerState.Top or PlayerState.Bottom => ItemGate.CompletedLevelsSkip,
        PlayerState.Dress => ItemGate.CompletedLevelsSkipThenDailyPack,
        PlayerState.Shoes or PlayerState.Lipstick or PlayerState.Necklace => ItemGate.DailyPack,
        PlayerState.bracelet or PlayerState.headAccessories or PlayerState.Lens or PlayerState.EyeShadow
            or PlayerState.Blush or PlayerState.Hair or PlayerState.scarfs => ItemGate.LevelCountStop,
        _ => ItemGate.None,
    };

    /// <summary>True for the categories drawn per face, whose list depends on the model.</summary>
    public static bool IsPerModel(PlayerState category) =>
        category is PlayerState.Lipstick or PlayerState.EyeShadow or PlayerState.Hair;

    /// <summary>
    /// The level list the player's buttons come from. Lipstick, eye shadow and hair use the list of
    /// <paramref name="model"/> (0, 1 or 2) and give null for any other model.
    /// </summary>
    public static IReadOnlyList<CatalogueItem>? ListFor(LevelsSO level, PlayerState category, int model) => category switch
    {
        PlayerState.Top => level.tops,
        PlayerState.Bottom => level.bottoms,
        PlayerState.Dress => level.fullDress,
        PlayerState.Shoes => level.shoes,
        PlayerState.Purse => level.purse,
        PlayerState.headAccessories => level.headAccessories,
        PlayerState.Necklace => level.neckLace,
        PlayerState.bracelet => level.bracelets,
        PlayerState.scarfs => level.scarves,
        PlayerState.EyeBrows => level.eyebrows,
        PlayerState.Lens => level.lens,
        PlayerState.Blush => level.blush,
        PlayerState.Earrings => level.earrings,
        PlayerState.NosePins => level.nosePins,
        PlayerState.Eyelashes => level.eyelashes,
        PlayerState.Lipstick => model switch { 0 => level.lipStick, 1 => level.lipStick1, 2 => level.lipStick2, _ => null },
        PlayerState.EyeShadow => model switch { 0 => level.eyeShadow, 1 => level.eyeShadow1, 2 => level.eyeShadow2, _ => null },
        PlayerState.Hair => model switch { 0 => level.hair, 1 => level.hair1, 2 => level.hair2, _ => null },
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    /// <summary>The list the opponent's pool of the category is filled from (always the first per-model list).</summary>
    public static IReadOnlyList<CatalogueItem> OpponentListFor(LevelsSO level, PlayerState category) =>
        ListFor(level, category, 0)!;

    /// <summary>Whether the daily-pack marks of <paramref name="record"/> let it be offered.</summary>
    public static bool PassesDailyPack(ItemRecord record, in GateInputs inputs)
    {
        var pack = record.pack;
        if (pack == null) return true;
        if (pack.Pack1 && !inputs.pack1Bought) return false;
        if (pack.Pack2 && !inputs.pack2Bought) return false;
        return true;
    }

    /// <summary>
    /// The records of <paramref name="category"/> that get a button, in list order. Each returned record gets
    /// <c>index</c> := its position in the whole list (skipped records count) and <c>itemPoints</c> := the
    /// category's fixed value; records without a button are left untouched.
    /// </summary>
    public static List<CatalogueItem> OfferedItems(LevelsSO level, PlayerState category, int model, in GateInputs inputs)
    {
        var result = new List<CatalogueItem>();
        var list = ListFor(level, category, model);
        if (list == null) return result;
        var gate = GateFor(category);
        int points = PointsFor(category);
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (gate == ItemGate.LevelCountStop && r.levelCompletionReward && r.levelsPlayedAmountForReward > inputs.levelCount) break;
            if ((gate is ItemGate.CompletedLevelsSkip or ItemGate.CompletedLevelsSkipThenDailyPack) &&
                r.levelCompletionReward && inputs.levelsCompleted < r.levelsPlayedAmountForReward) continue;
            if ((gate is ItemGate.DailyPack or ItemGate.CompletedLevelsSkipThenDailyPack) && !PassesDailyPack(r, inputs)) continue;
            r.index = i;
            r.itemPoints = points;
            result.Add(r);
        }
        return result;
    }
}
