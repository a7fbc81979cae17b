/*
 * Holds the looks that the figure drawing reads: a table of playable models picked by index
 * through Model, and a table of opponents that Opp fills in from a few colours. Names act as keys
 * as well as labels, since ModelArt builds sprite cache keys from the lower-cased name and
 * LipShape caches by name, so keep them unique across both tables.
 */
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>The three playable models and the opponents' avatar faces, all on the same template.</summary>
internal static class ModelLooks
{
    /// <summary>
    /// The position in the array is the model number. After the hair string come fringe, nose, jaw,
    /// chin, lip width, lip fullness, freckles and mole; Aria gives no brow shape and so gets
    /// "natural".
    /// </summary>
    public static readonly ModelLook[] Models =
    [
        new("Aria", Hex("#fbd9c6"), Hex("#eab39b"), Hex("#c98873"), Hex("#4f9a6a"), Hex("#e58a92"), Hex("#9a6a3e"),
            Hex("#3a2418"), Hex("#ff9aa8"), "waves #e0a85a #f6d391", 0, 0, 3, 0, 1f, 1f, true, false,
            "tank #ffc6d9 #ffffff plain", "shorts #f7a8c4 #ffffff plain"),
        new("Maya", Hex("#e9b48e"), Hex("#cf9268"), Hex("#a86b48"), Hex("#6b3e1f"), Hex("#c9636e"), Hex("#2b1a14"),
            Hex("#1c1210"), Hex("#f08a80"), "straight #2a1c22 #5a3c4c", 1, 1, 6, 2, 0.97f, 0.95f, false, true,
            "tank #cdb8ff #ffffff plain", "shorts #ad92f0 #ffffff plain", "arched"),
        new("Zoe", Hex("#9a6244"), Hex("#7c4a32"), Hex("#5c3322"), Hex("#8a5526"), Hex("#9a4452"), Hex("#24140e"),
            Hex("#140b08"), Hex("#d8706a"), "curls #2e1a14 #7a4630", 2, 2, 1, -1, 1.06f, 1.12f, false, false,
            "tank #a8ead2 #ffffff plain", "shorts #6fd3b0 #ffffff plain", "bold"),
    ];

    /// <summary>Opponent faces for avatars (distinct skin, hair, eyes).</summary>
    public static readonly ModelLook[] Opponents =
    [
        Opp("Lola", "#f7d3bd", "#c0392b", "bob #b83228 #e25b3c", 1, 0, "#3f7fbf"),
        Opp("Nina", "#e2a97f", "#2a1a14", "ponytail #231710 #5a3a28", 0, 1, "#5a3418"),
        Opp("Suki", "#f3cfae", "#1a1418", "bun #1c1418 #3a2a34", 1, 1, "#3a2418"),
        Opp("Remi", "#7a4b34", "#1c100c", "braid #1e120c #5b3422", 2, 2, "#4a2a16"),
        Opp("Ivy", "#fde3d3", "#7b5a3a", "curls #f2c36b #fff0b8", 0, 0, "#7a9be0"),
        Opp("Dani", "#c98c64", "#3a2010", "waves #5a3020 #b0643a", 2, 1, "#6a4a20"),
        Opp("Kiki", "#f5d6c6", "#9b4fd0", "straight #9d6ae6 #e2b6ff", 1, 0, "#8a4ad0"),
        Opp("Tess", "#5e3a2a", "#120a08", "bob #140c0a #3a241c", 0, 2, "#3a200e"),
    ];

    /// <summary>
    /// Derives shade, line and lip colours from the skin, and the jaw from the nose variant: nose 2
    /// gives 2 + 2 * 1.5 = 5. Lip scales stay at 1.
    /// </summary>
    private static ModelLook Opp(string name, string skin, string brow, string hair, int fringe, int nose, string iris)
    {
        var s = Hex(skin);
        var luma = Luma(s);
        // Skin with luma above 0.6 takes 0.55 as the lip mix amount; at exactly 0.6 or below it
        // takes 0.4.
        return new ModelLook(name, s, Dark(s, 0.16f), Dark(s, 0.38f), Hex(iris), Mix(Dark(s, 0.1f), Hex("#d9546a"), luma > 0.6f ? 0.55f : 0.4f),
            Hex(brow), Hex("#1e120e"), Hex("#ff8f9c"), hair, fringe, nose, 2 + nose * 1.5f, 0, 1f, 1f, false, false,
            "tee #ffffff #f2559b plain", "jeans #4a6fb0 #ffffff plain");
    }

    /// <summary>
    /// Negative or too large numbers throw. A new model also needs the message here and the
    /// separate constant ModelArt.Count updated.
    /// </summary>
    public static ModelLook Model(int model) =>
        model >= 0 && model < Models.Length ? Models[model] : throw new ArgumentOutOfRangeException(nameof(model), model, "models are 0..2");
}
