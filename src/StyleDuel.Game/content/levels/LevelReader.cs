/*
 * Turns the JSON text of one level file into a filled LevelsSO, or stops at the first fault with a
 * CatalogueException. Read makes a reader for that one file, parses the text, lets ReadLevel fill
 * the level, then runs CheckOpponentPools over the result. ReadLevel takes the identifying fields
 * first and then walks the root object, sending each remaining field to a typed reader. The
 * methods share _file, _level and _levelName, so a reader serves a single file and any failure can
 * say where it happened.
 */
using System.Collections;
using System.Text.Json;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Art;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Content.Levels;

/// <summary>Reads one level file into a <see cref="LevelsSO"/>, failing with the file, level and field on any fault.</summary>
internal sealed partial class LevelReader
{
    /// <summary>
    /// Level files may hold comments and trailing commas; with the default options both would be
    /// rejected as malformed JSON.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string _file;
    private readonly LevelsSO _level = new();
    /// <summary>
    /// Grows as ReadLevel learns more: empty, then the number, then the number with the theme text.
    /// While it is empty, the exception message leaves the level out.
    /// </summary>
    private string _levelName = "";

    private LevelReader(string file) { _file = file; _level.sourceFile = file; }

    public static LevelsSO Read(string file, string json)
    {
        var reader = new LevelReader(file);
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, Options); }
        catch (JsonException e)
        {
            throw new CatalogueException(file, "", "", $"malformed JSON at line {(e.LineNumber ?? 0) + 1}, position {(e.BytePositionInLine ?? 0) + 1}", e);
        }
        // Elements are only readable until the document is disposed, so everything the level keeps
        // must be copied out of them inside this call.
        using (doc) reader.ReadLevel(doc.RootElement);
        // Must follow ReadLevel, because the check weighs the opponent's pools against the item
        // lists and the file may give those in either order.
        reader.CheckOpponentPools();
        return reader._level;
    }

    /// <summary>
    /// Builds the exception but does not throw it; callers write "throw Fail(...)", which also lets
    /// it stand inside ?? and switch expressions.
    /// </summary>
    private CatalogueException Fail(string field, string problem) => new(_file, _levelName, field, problem);

    /// <summary>
    /// Fetches the number, theme text and background by name before the loop, so that a later fault
    /// carries the full level name wherever those fields stand in the file.
    /// </summary>
    private void ReadLevel(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Fail("", "a level file must hold one JSON object");
        // LevelNumber is optional: when it is absent the level keeps the value it was created
        // with.
        if (root.TryGetProperty("LevelNumber", out var n)) _level.LevelNumber = Int(n, "LevelNumber", min: 0);
        // A provisional name, so that a missing or empty objectiveText is still reported with the
        // level number.
        _levelName = $"level {_level.LevelNumber}";
        _level.objectiveText = Text(Required(root, "objectiveText"), "objectiveText");
        // Text made only of white space counts as empty, but accepted text is stored untrimmed.
        if (_level.objectiveText.Trim().Length == 0) throw Fail("objectiveText", "the theme text is empty");
        _levelName = $"level {_level.LevelNumber} \"{_level.objectiveText}\"";
        _level.backgroundKey = Text(Required(root, "levelBackground"), "levelBackground");
        if (!MatchArt.IsBackground(_level.backgroundKey))
            throw Fail("levelBackground", $"unknown background '{_level.backgroundKey}'; known: {string.Join(", ", MatchArt.BackgroundKeys)}");
        _level.levelBackground = MatchArt.Background(_level.backgroundKey);

        foreach (var p in root.EnumerateObject())
        {
            switch (p.Name)
            {
                // Already read above; without this case they would reach the default branch and
                // fail as unknown fields.
                case "LevelNumber" or "objectiveText" or "levelBackground": break;
                case "levelCoinsReward": _level.levelCoinsReward = Int(p.Value, p.Name, min: 0); break;
                case "levelDiamondReward": _level.levelDiamondReward = Int(p.Value, p.Name, min: 0); break;
                case "categoriesToLock": ReadCategories(p.Value); break;
                case "AiItemsassign": ReadPools(p.Value); break;
                default:
                    // Any name that ListTarget does not know ends the reading, so a misspelt list
                    // name is reported instead of being silently dropped.
                    var target = ListTarget(p.Name) ?? throw Fail(p.Name, "unknown field");
                    ReadList(p.Value, p.Name, target);
                    break;
            }
        }
    }

    /// <summary>
    /// Where the items of one JSON list go and how to create them. The list is a plain IList
    /// because the element types differ, so the compiler does not check that make produces what the
    /// list holds; keep the two in step.
    /// </summary>
    private readonly record struct ListSpec(PlayerState category, int model, IList list, Func<CatalogueItem> make);

    /// <summary>
    /// Matches names by exact case and returns null for an unknown one. A numbered list shares its
    /// category and record type with the unnumbered one but has its own list and model: "lipStick2"
    /// gives Lipstick, model 2 and l.lipStick2.
    /// </summary>
    private ListSpec? ListTarget(string name)
    {
        var l = _level;
        return name switch
        {
            "fullDress" => new(PlayerState.Dress, 0, l.fullDress, () => new ClassFullDress()),
            "tops" => new(PlayerState.Top, 0, l.tops, () => new ClassTops()),
            "bottoms" => new(PlayerState.Bottom, 0, l.bottoms, () => new ClassBottoms()),
            "shoes" => new(PlayerState.Shoes, 0, l.shoes, () => new ClassShoes()),
            "purse" => new(PlayerState.Purse, 0, l.purse, () => new ClassPurse()),
            "bracelets" => new(PlayerState.bracelet, 0, l.bracelets, () => new ClassBracelets()),
            "headAccessories" => new(PlayerState.headAccessories, 0, l.headAccessories, () => new ClassHeadAccessories()),
            "scarves" => new(PlayerState.scarfs, 0, l.scarves, () => new ClassScarves()),
            "lipStick" => new(PlayerState.Lipstick, 0, l.lipStick, () => new ClassLipstick()),
            "lipStick1" => new(PlayerState.Lipstick, 1, l.lipStick1, () => new ClassLipstick()),
            "lipStick2" => new(PlayerState.Lipstick, 2, l.lipStick2, () => new ClassLipstick()),
            "blush" => new(PlayerState.Blush, 0, l.blush, () => new ClassBlush()),
            "earrings" => new(PlayerState.Earrings, 0, l.earrings, () => new ClassEarrings()),
            "eyebrows" => new(PlayerState.EyeBrows, 0, l.eyebrows, () => new ClassEyeBrows()),
            "eyelashes" => new(PlayerState.Eyelashes, 0, l.eyelashes, () => new ClassEyeLashes()),
            "eyeShadow" => new(PlayerState.EyeShadow, 0, l.eyeShadow, () => new ClassEyeShadow()),
            "eyeShadow1" => new(PlayerState.EyeShadow, 1, l.eyeShadow1, () => new ClassEyeShadow()),
            "eyeShadow2" => new(PlayerState.EyeShadow, 2, l.eyeShadow2, () => new ClassEyeShadow()),
            "hair" => new(PlayerState.Hair, 0, l.hair, () => new ClassHair()),
            "hair1" => new(PlayerState.Hair, 1, l.hair1, () => new ClassHair()),
            "hair2" => new(PlayerState.Hair, 2, l.hair2, () => new ClassHair()),
            "neckLace" => new(PlayerState.Necklace, 0, l.neckLace, () => new ClassNecklace()),
            "nosePins" => new(PlayerState.NosePins, 0, l.nosePins, () => new ClassNosePins()),
            "lens" => new(PlayerState.Lens, 0, l.lens, () => new ClassLens()),
            _ => null,
        };
    }

    /// <summary>
    /// An empty array is accepted and adds nothing. Each record joins the list only after ReadItem
    /// has accepted it.
    /// </summary>
    private void ReadList(JsonElement value, string name, ListSpec spec)
    {
        if (value.ValueKind != JsonValueKind.Array) throw Fail(name, $"expected a list of items, found {Kind(value)}");
        int i = 0;
        foreach (var e in value.EnumerateArray())
        {
            var record = spec.make();
            ReadItem(e, $"{name}[{i}]", spec.category, spec.model, record);
            // The index is the item's position in the JSON array, so the third entry of "tops"
            // gets index 2 and its faults are reported under "tops[2]".
            record.index = i;
            spec.list.Add(record);
            i++;
        }
    }

    /// <summary>
    /// A lock that the object leaves out keeps the value the level was created with; an unknown
    /// name fails.
    /// </summary>
    private void ReadCategories(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object) throw Fail("categoriesToLock", $"expected an object, found {Kind(value)}");
        foreach (var p in value.EnumerateObject())
        {
            string f = "categoriesToLock." + p.Name;
            switch (p.Name)
            {
                case "blushCategoryLocked": _level.categoriesToLock.blushCategoryLocked = Bool(p.Value, f); break;
                case "eyebrowsCategoryLocked": _level.categoriesToLock.eyebrowsCategoryLocked = Bool(p.Value, f); break;
                case "nosepinsCategoryLocked": _level.categoriesToLock.nosepinsCategoryLocked = Bool(p.Value, f); break;
                default: throw Fail(f, "unknown field");
            }
        }
    }
}
