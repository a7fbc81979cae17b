/*
 * Holds the one table of shape names per wardrobe category, which ItemStyle.Parse checks typed
 * names against and LevelTheme picks its suggestions from. The drawing code switches on the same
 * strings, so a name added or changed here needs a matching branch there.
 */
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Art;

/// <summary>The shape families each wardrobe category can draw (lower-case names used in style text).</summary>
public static class ItemShapes
{
    /// <summary>
    /// Order matters: LevelTheme.SuggestedStyles picks by position, so reordering changes the
    /// suggestions. It takes five neighbouring entries, so a list shorter than five would repeat
    /// shapes.
    /// </summary>
    private static readonly Dictionary<PlayerState, string[]> _shapes = new()
    {
        [PlayerState.Top] = ["tee", "blouse", "crop", "corset", "tank", "sweater", "offshoulder"],
        [PlayerState.Bottom] = ["mini", "pencil", "pleated", "jeans", "shorts", "flared", "maxi"],
        [PlayerState.Dress] = ["aline", "mermaid", "ballgown", "slip", "wrap", "bodycon"],
        [PlayerState.Shoes] = ["heels", "boots", "sneakers", "sandals", "flats", "booties"],
        [PlayerState.Purse] = ["clutch", "tote", "shoulder", "bucket", "heart", "round"],
        [PlayerState.headAccessories] = ["headband", "bow", "tiara", "sunhat", "beanie", "flowers", "beret"],
        [PlayerState.Necklace] = ["choker", "pendant", "pearls", "chain", "layered", "statement"],
        [PlayerState.Lipstick] = ["satin", "gloss", "matte", "ombre", "liner"],
        [PlayerState.bracelet] = ["bangle", "chain", "cuff", "beads", "charm"],
        [PlayerState.scarfs] = ["loop", "long", "bandana", "boa", "bow"],
        [PlayerState.EyeShadow] = ["soft", "winged", "smoky", "cutcrease", "halo"],
        [PlayerState.EyeBrows] = ["natural", "arched", "straight", "bold", "thin"],
        [PlayerState.Lens] = ["natural", "ring", "starburst", "heart", "galaxy"],
        [PlayerState.Hair] = ["bob", "waves", "straight", "ponytail", "bun", "curls", "braid"],
        [PlayerState.Blush] = ["round", "swept", "heart", "freckles", "glow"],
        [PlayerState.Earrings] = ["studs", "hoops", "drops", "tassels", "chandelier"],
        [PlayerState.NosePins] = ["stud", "ring", "septum", "gem", "double"],
        [PlayerState.Eyelashes] = ["natural", "doll", "winged", "dramatic", "bottom"],
    };

    /// <summary>
    /// Returns the stored array itself behind a read-only interface; a category missing from the
    /// table throws.
    /// </summary>
    public static IReadOnlyList<string> For(PlayerState category) =>
        _shapes.TryGetValue(category, out var s) ? s : throw new ArgumentOutOfRangeException(nameof(category), category, null);

    /// <summary>
    /// The match is case-sensitive, so pass lower-case names. A category missing from the table
    /// throws KeyNotFoundException here instead of returning false.
    /// </summary>
    public static bool IsValid(PlayerState category, string shape) => Array.IndexOf(_shapes[category], shape) >= 0;
}
