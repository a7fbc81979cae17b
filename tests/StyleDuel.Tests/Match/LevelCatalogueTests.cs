/*
 * Feeds level files to LevelCatalogue.Parse and checks both what it builds and how it refuses bad
 * input. The shipped files are tested for content the game relies on. The remaining tests start
 * from one small valid level and change a single fragment, so a failure can be traced to that
 * change. A refusal is a CatalogueException whose message must lead the level's writer to the file
 * and field.
 */
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Tests.Match;

public sealed class LevelCatalogueTests
{
    /// <summary>The smallest level the checker accepts: a dress, and the two pools the match never fills itself.</summary>
    internal const string Minimal = """
        {
          "LevelNumber": 1, "objectiveText": "Tiny", "levelBackground": "garden",
          "fullDress": [ {"style": "aline #ff0000"} ],
          "shoes": [ {"style": "heels #000000"} ],
          "lipStick": [ {"style": "matte #c2185b"} ],
          "earrings": [ {"style": "hoops #ffd54f"} ],
          "hair": [ {"style": "bob #3b2416"} ],
          "eyeShadow": [ {"style": "soft #8e7cc3"} ],
          "neckLace": [ {"style": "chain #ffd54f"} ],
          "AiItemsassign": { "blush": ["round #f48fb1"], "nosepins": ["stud #ffd54f"] }
        }
        """;

    /// <summary>
    /// Names the files by position, so the first is levels/00_test.json and the second
    /// levels/01_test.json. The error tests look for these names.
    /// </summary>
    private static LevelsSO[] Parse(params string[] files) =>
        LevelCatalogue.Parse(files.Select((f, i) => ($"levels/{i:00}_test.json", f)).ToArray());

    /// <summary>
    /// Replace does nothing when the text is absent, which would leave a valid level and a
    /// misleading failure. The assertion stops that if Minimal is reworded and a fragment here is
    /// not.
    /// </summary>
    private static string With(string find, string replace)
    {
        Assert.Contains(find, Minimal);
        return Minimal.Replace(find, replace);
    }

    [Fact]
    public void ShippedCatalogue_HasThemedLevels_WithEveryCategory_AndAMixOfOffers()
    {
        var levels = LevelCatalogue.Parse(LevelCatalogue.EmbeddedFiles());
        // A lower bound, so levels can be added freely, but each needs its own objectiveText.
        Assert.True(levels.Length >= 8);
        Assert.Equal(levels.Length, levels.Select(l => l.objectiveText).Distinct().Count());
        foreach (var level in levels)
        {
            Assert.NotNull(level.levelBackground);
            // Lists are looked up per model, so a category filled for one model can still be empty
            // for another. The message names the level, category and model.
            for (int model = 0; model < 3; model++)
                foreach (var cat in WardrobeRules.AllCategories)
                    Assert.True(WardrobeRules.ListFor(level, cat, model)!.Count > 0, $"{level} has no {cat} for model {model}");
            // Model 0 is enough for the offer mix. Each level must hold a free item, one for
            // coins, one for adverts, a reward and a pack item.
            var all = WardrobeRules.AllCategories.SelectMany(c => WardrobeRules.ListFor(level, c, 0)!).ToList();
            // The pattern also accepts an item whose pack is null, so having no pack at all counts
            // as free.
            Assert.Contains(all, r => !r.locked && !r.levelCompletionReward && r.pack is not { Pack1: true } and not { Pack2: true });
            Assert.Contains(all, r => r.locked && r.priceInCoins > 0);
            Assert.Contains(all, r => r.locked && r.adCount > 0);
            Assert.Contains(all, r => r.levelCompletionReward);
            Assert.Contains(all, r => r.pack is { Pack1: true } or { Pack2: true });
            Assert.All(all, r => Assert.NotNull(r.item));
        }
    }

    [Fact]
    public void RedCarpet_HasABackdropOfItsOwn()
    {
        var levels = LevelCatalogue.Parse(LevelCatalogue.EmbeddedFiles());
        var carpet = levels.Single(l => l.objectiveText == "Red Carpet");
        Assert.Equal("redcarpet", carpet.backgroundKey);
        // Compares the key with the other levels, so reusing this backdrop elsewhere fails even
        // though the level itself still loads.
        Assert.DoesNotContain(levels, l => l != carpet && l.backgroundKey == carpet.backgroundKey);
    }

    [Fact]
    public void MinimalLevel_Loads_WithSpritesAndPools()
    {
        var level = Assert.Single(Parse(Minimal));
        Assert.Equal("Tiny", level.objectiveText);
        Assert.NotNull(level.fullDress[0].dressItem);
        Assert.NotNull(level.fullDress[0].dressIcon);
        Assert.Single(level.AiItemsassign.blush);
        // The file has no "tops" list; it must come back empty rather than null, because callers
        // enumerate it.
        Assert.Empty(level.tops);
    }

    [Fact]
    public void SameStyle_GivesTheSameSprite_SoPoolsDoNotDuplicateIt()
    {
        // Names one blush twice and puts the dress's style in the dress pool as well. Equal style
        // text must yield one shared sprite object, as the pool drops repeats by comparing items.
        var level = Assert.Single(Parse(With("\"blush\": [\"round #f48fb1\"]", "\"blush\": [\"round #f48fb1\", \"round #f48fb1\"], \"dress\": [\"aline #ff0000\"]")));
        Assert.Single(level.AiItemsassign.blush);
        Assert.Same(level.fullDress[0].item, level.AiItemsassign.dress[0]);
    }

    /// <summary>
    /// Each row holds a label, a broken file and the text its error must contain. Most make one
    /// edit to Minimal. Two rows are easily confused: blush fails because its pool is simply empty,
    /// while the dress pool fails because its sole dress is locked. That lock is itself valid,
    /// since adCount is 2, but locked items do not fill a pool.
    /// </summary>
    public static TheoryData<string, string, string> BadFiles => new()
    {
        { "malformed JSON", Minimal.Replace("\"Tiny\",", "\"Tiny\""), "malformed JSON at line 2" },
        { "missing theme", With("\"objectiveText\": \"Tiny\",", ""), "field 'objectiveText': missing required field" },
        { "missing style", With("{\"style\": \"heels #000000\"}", "{\"locked\": false}"), "field 'shoes[0].style': missing required field" },
        { "wrong type", With("{\"style\": \"heels #000000\"}", "{\"style\": \"heels #000000\", \"priceInCoins\": \"free\"}"), "field 'shoes[0].priceInCoins': expected a whole number" },
        { "unknown field", With("{\"style\": \"heels #000000\"}", "{\"style\": \"heels #000000\", \"prize\": 5}"), "field 'shoes[0].prize': unknown field" },
        { "unknown list", With("\"shoes\":", "\"shoe\":"), "field 'shoe': unknown field" },
        { "negative price", With("{\"style\": \"heels #000000\"}", "{\"style\": \"heels #000000\", \"priceInCoins\": -5}"), "must be at least 0" },
        { "bad colour", With("heels #000000", "heels #00zz00"), "field 'shoes[0].style': bad Shoes style" },
        { "unknown background", With("\"garden\"", "\"moon\""), "field 'levelBackground': unknown background 'moon'" },
        { "unbuyable lock", With("{\"style\": \"heels #000000\"}", "{\"style\": \"heels #000000\", \"locked\": true}"), "field 'shoes[0]': the item is locked but can be bought neither" },
        { "pack on a category without packs", With("{\"style\": \"hoops #ffd54f\"}", "{\"style\": \"hoops #ffd54f\", \"dailyPack\": {\"Pack1\": true}}"), "field 'earrings[0].dailyPack': Earrings items have no daily pack" },
        { "reward without a level count", With("{\"style\": \"bob #3b2416\"}", "{\"style\": \"bob #3b2416\", \"levelCompletionReward\": true}"), "field 'hair[0].levelsPlayedAmountForReward'" },
        { "empty pool never filled", With("\"blush\": [\"round #f48fb1\"], ", ""), "field 'AiItemsassign.blush': the opponent may wear Blush but the pool is empty" },
        { "pool with only locked items", With("{\"style\": \"aline #ff0000\"}", "{\"style\": \"aline #ff0000\", \"locked\": true, \"adCount\": 2}"), "field 'AiItemsassign.dress'" },
        { "unknown pool", With("\"nosepins\":", "\"nosepin\":"), "field 'AiItemsassign.nosepin': unknown pool" },
        { "not an object", "[1, 2]", "a level file must hold one JSON object" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void BadFile_StopsLoading_NamingFileLevelAndField(string kind, string json, string expected)
    {
        var e = Assert.Throws<CatalogueException>(() => Parse(json));
        Assert.Contains("levels/00_test.json", e.Message);
        Assert.Contains(expected, e.Message);
        // These three kinds fail before both the level number and theme are known, so their
        // messages cannot name the level. For the others the label is required.
        if (kind is not ("malformed JSON" or "missing theme" or "not an object")) Assert.Contains("level 1 \"Tiny\"", e.Message);
    }

    [Fact]
    public void DuplicateLevelNumbers_AndNoFiles_AreRejected()
    {
        // Two copies of one file share number 1. The error is pinned on the later file and names
        // the earlier one, so both ends of the clash can be found.
        var dup = Assert.Throws<CatalogueException>(() => Parse(Minimal, Minimal));
        Assert.Contains("levels/01_test.json", dup.Message);
        Assert.Contains("field 'LevelNumber': level number 1 is already used by levels/00_test.json", dup.Message);
        // An empty catalogue is an error too, not an empty array.
        Assert.Throws<CatalogueException>(() => Parse());
    }
}
