/*
 * Reads the items a level offers and the sprite pools its opponent dresses from, and checks the
 * rules that span several fields. ReadItem fills a record already created for its list, handing a
 * "dailyPack" object to ReadPack. ReadPools turns style names into worn sprites in the level's
 * pools. CheckOpponentPools runs last, on the finished level, and rejects one whose opponent could
 * be left without a choice.
 */
using System.Text.Json;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Art;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Content.Levels;

internal sealed partial class LevelReader
{
    /// <summary>
    /// Fills r in place. The style is required and must suit the category; other fields are
    /// optional and keep the record's own initial values when left out.
    /// </summary>
    private void ReadItem(JsonElement e, string field, PlayerState category, int model, CatalogueItem r)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Fail(field, $"expected an item object, found {Kind(e)}");
        r.style = Style(Required(e, "style", field), field + ".style", category);
        foreach (var p in e.EnumerateObject())
        {
            string f = $"{field}.{p.Name}";
            switch (p.Name)
            {
                case "style": break;
                case "priceInCoins": r.priceInCoins = Int(p.Value, f, min: 0); break;
                case "itemPoints": r.itemPoints = Int(p.Value, f, min: 0); break;
                case "locked": r.locked = Bool(p.Value, f); break;
                case "lockedAfter7DaysIfPremiumBought": r.lockedAfter7DaysIfPremiumBought = Bool(p.Value, f); break;
                case "isDailyReward": r.isDailyReward = Bool(p.Value, f); break;
                case "levelCompletionReward": r.levelCompletionReward = Bool(p.Value, f); break;
                case "levelsPlayedAmountForReward": r.levelsPlayedAmountForReward = Int(p.Value, f, min: 0); break;
                case "adCount": r.adCount = Int(p.Value, f, min: 0); break;
                case "dailyPack":
                    // A null pack marks a kind of item that cannot belong to a daily pack, so the
                    // field is refused there even if both its flags are false.
                    var pack = r.pack ?? throw Fail(f, $"{category} items have no daily pack (only dresses, shoes, lipsticks and necklaces do)");
                    ReadPack(p.Value, f, pack);
                    break;
                default: throw Fail(f, "unknown field");
            }
        }
        // Tested after the loop because the fields may come in any order. A locked item with price
        // 0 and adCount 2 passes, while one with both at 0 fails.
        if (r.locked && r.priceInCoins <= 0 && r.adCount <= 0)
            throw Fail(field, "the item is locked but can be bought neither with coins (priceInCoins) nor with adverts (adCount)");
        // Int accepts 0 for this field, which is fine for ordinary items; only a progress reward
        // needs 1 or more.
        if (r.levelCompletionReward && r.levelsPlayedAmountForReward < 1)
            throw Fail(field + ".levelsPlayedAmountForReward", "a progress reward needs at least 1 level played");
        // The art depends on the list's model as well as the style, so the same style in "hair"
        // and "hair1" is looked up with models 0 and 1.
        r.icon = MatchArt.Icon(category, r.style, model);
        r.item = MatchArt.Worn(category, r.style, model);
    }

    /// <summary>
    /// Sets the flags on the item's existing pack object. Neither flag has to be set, but both
    /// together are refused once the whole object has been read.
    /// </summary>
    private void ReadPack(JsonElement value, string field, DailyPack pack)
    {
        if (value.ValueKind != JsonValueKind.Object) throw Fail(field, $"expected an object, found {Kind(value)}");
        foreach (var p in value.EnumerateObject())
        {
            switch (p.Name)
            {
                case "Pack1": pack.Pack1 = Bool(p.Value, $"{field}.Pack1"); break;
                case "Pack2": pack.Pack2 = Bool(p.Value, $"{field}.Pack2"); break;
                default: throw Fail($"{field}.{p.Name}", "unknown field");
            }
        }
        if (pack.Pack1 && pack.Pack2) throw Fail(field, "an item belongs to one daily pack at most");
    }

    /// <summary>
    /// Pool names have a spelling of their own, apart from the item lists: "necklace" and "bottom"
    /// here, "neckLace" and "bottoms" there. "hats" and "headAccessories" share one category, so
    /// the category alone does not identify the pool.
    /// </summary>
    private static readonly (string name, PlayerState category)[] PoolNames =
    {
        ("dress", PlayerState.Dress), ("top", PlayerState.Top), ("bottom", PlayerState.Bottom), ("shoes", PlayerState.Shoes),
        ("purse", PlayerState.Purse), ("lipstick", PlayerState.Lipstick), ("eyebrows", PlayerState.EyeBrows),
        ("eyeshadow", PlayerState.EyeShadow), ("nosepins", PlayerState.NosePins), ("necklace", PlayerState.Necklace),
        ("lens", PlayerState.Lens), ("hair", PlayerState.Hair), ("blush", PlayerState.Blush), ("earrings", PlayerState.Earrings),
        ("eyelashes", PlayerState.Eyelashes), ("hats", PlayerState.headAccessories), ("bracelets", PlayerState.bracelet),
        ("headAccessories", PlayerState.headAccessories), ("scarves", PlayerState.scarfs),
    };

    /// <summary>
    /// Each pool is a list of style names, checked against the pool's category in the same way as
    /// an item's style.
    /// </summary>
    private void ReadPools(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object) throw Fail("AiItemsassign", $"expected an object of sprite pools, found {Kind(value)}");
        foreach (var p in value.EnumerateObject())
        {
            string f = "AiItemsassign." + p.Name;
            int k = Array.FindIndex(PoolNames, x => x.name == p.Name);
            if (k < 0) throw Fail(f, "unknown pool");
            if (p.Value.ValueKind != JsonValueKind.Array) throw Fail(f, $"expected a list of styles, found {Kind(p.Value)}");
            var category = PoolNames[k].category;
            // PoolFor sees only the category, which "hats" shares with "headAccessories", so the
            // hats pool has to be picked by name.
            var pool = p.Name == "hats" ? _level.AiItemsassign.hats : _level.AiItemsassign.PoolFor(category);
            int i = 0;
            foreach (var e in p.Value.EnumerateArray())
            {
                var style = Style(e, $"{f}[{i++}]", category);
                // Pool entries carry no model, so the sprite is the one for model 0.
                var sprite = MatchArt.Worn(category, style, 0);
                // A sprite already in the pool is skipped, so repeating a style does not add the
                // same sprite twice.
                if (!pool.Contains(sprite)) pool.Add(sprite);
            }
        }
    }

    /// <summary>Categories the opponent dresses in some state, and whether the match fills that pool from the level's items.</summary>
    private static readonly (PlayerState category, string pool, bool filledFromItems)[] DressedPools =
    {
        (PlayerState.Dress, "dress", true), (PlayerState.Shoes, "shoes", true), (PlayerState.Lipstick, "lipstick", true),
        (PlayerState.Earrings, "earrings", true), (PlayerState.Hair, "hair", true), (PlayerState.EyeShadow, "eyeshadow", true),
        (PlayerState.Necklace, "necklace", true), (PlayerState.NosePins, "nosepins", false), (PlayerState.Blush, "blush", false),
    };

    /// <summary>
    /// Goes through DressedPools in order and throws at the first category left without a choice.
    /// Categories outside that table, such as Lens, may have an empty pool.
    /// </summary>
    private void CheckOpponentPools()
    {
        foreach (var (category, pool, filled) in DressedPools)
        {
            if (_level.AiItemsassign.PoolFor(category).Count > 0) continue;
            // An empty "hair" pool passes if the level has at least one unlocked hair item. An
            // empty "blush" pool fails whatever items there are, because its table entry says it
            // is not filled from them.
            if (filled && WardrobeRules.OpponentListFor(_level, category).Any(r => !r.locked)) continue;
            throw Fail("AiItemsassign." + pool, filled
                ? $"the opponent may wear {category} but the pool is empty and the level has no unlocked {category} item to fill it"
                : $"the opponent may wear {category} but the pool is empty (this pool is not filled from the level's items)");
        }
    }
}
