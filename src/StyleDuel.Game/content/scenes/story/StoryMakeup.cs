/*
 * Prepares the complete set of make-up art for one model, in a single eager call to `For`. Most
 * lists come from parallel arrays of shapes and colours: entry i of each is joined into a style
 * text, which `Item` parses and turns into a worn layer and an icon. Foundations, liners and the
 * contour skip the style text and are drawn by `StoryArt` from a colour or the model. An entry's
 * position is what a shade number selects, so reordering an array changes what existing numbers
 * mean.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Art.Story;
using StyleDuel.Game.Match;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The make-up shades a story model can wear: for each make-up list the worn layer per shade (1-based through
/// the shade number), the button icon and the colour the tool shows. Lip shades are drawn in the lipstick
/// colours of the drop area, so the lips layer itself is never tinted.
/// </summary>
internal sealed class StoryMakeup
{
    /// <summary>
    /// `extra` is a second layer worn together with `worn`: the body veil of a foundation, the lid
    /// shadow of an eye shadow, the back hair of a hairstyle. It stays null for the other lists, so
    /// readers must allow for that.
    /// </summary>
    public sealed record Shade(Sprite worn, Sprite icon, Color tint, Sprite? extra = null);

    public required Shade[] lipsticks, foundations, liners, lashes, shadows, brows, blushes, lenses, hairs, nosePins;
    public required Sprite contour, contourIcon, foundationWhite;
    public required Color contourTint;

    /// <summary>
    /// Used modulo its length, so more lipstick colours than finishes is fine: colour 6 wraps to
    /// entry 0, "satin".
    /// </summary>
    private static readonly string[] LipFinishes = ["satin", "gloss", "matte", "satin", "ombre", "gloss"];

    /// <summary>
    /// Parses the style once and draws both sprites from it, so the icon matches what is worn.
    /// `tint` is only stored; the colours in the sprites come from `style`, and callers must keep
    /// the two in step.
    /// </summary>
    private static Shade Item(PlayerState category, string style, int model, Color tint)
    {
        var s = ItemStyle.Parse(category, style);
        return new Shade(StoryArt.HiRes(ItemArt.Worn(s, model)), ItemArt.Icon(s, model), tint);
    }

    /// <summary>
    /// Shifting by 8 drops the low alpha byte: 0x1a1012ff becomes 0x1a1012 and prints as "#1a1012".
    /// The x6 format keeps leading zeros, so black is "#000000", still a full six digits for the
    /// style text.
    /// </summary>
    private static string Hex(Color c) => "#" + (c.ToRgba32() >> 8).ToString("x6");

    public static StoryMakeup For(int model)
    {
        var look = ModelLooks.Model(model);
        var lips = dropArea.LipstickColours.Select((c, i) =>
        {
            // Only the three colour channels are copied, so an alpha set in the drop area's list
            // does not carry over.
            var col = new Color(c.r, c.g, c.b);
            var accent = Palette.FromSk(Ink.Light(Palette.Sk(col), 0.35f));
            return Item(PlayerState.Lipstick, $"{LipFinishes[i % LipFinishes.Length]} {Hex(col)} {Hex(accent)} plain", model, col);
        }).ToArray();
        var foundations = dropArea.FoundationColours.Select(c =>
        {
            var col = new Color(c.r, c.g, c.b);
            // The swatch is an even mix of the model's skin and the foundation, used for the icon
            // and the tint. The face and body veils take the unmixed `col`.
            var swatch = Palette.FromSk(Ink.Mix(look.Skin, Palette.Sk(col), 0.5f));
            return new Shade(StoryArt.HiRes(StoryArt.FaceVeil(model, col)), StoryArt.ShadeIcon(StoryTool.Foundation, swatch), swatch,
                StoryArt.HiRes(StoryArt.BodyVeil(model, col)));
        }).ToArray();
        // `StoryArt.Liner` is given the colour alone, so liner art does not depend on the model.
        var liners = new[] { "#1a1012", "#4a2a1a", "#1f2f6b", "#5a2a7a", "#0f6b6b" }.Select(h =>
        {
            var col = Color.Hex(h);
            return new Shade(StoryArt.HiRes(StoryArt.Liner(col)), StoryArt.ShadeIcon(StoryTool.Liner, col), col);
        }).ToArray();
        // The colour array needs at least as many entries as the shapes, or the lookup throws.
        // Entry 3 gives "dramatic #3a2050 #3a2050 plain": the same colour serves as main and
        // accent.
        string[] lashShapes = ["natural", "doll", "winged", "dramatic", "bottom"], lashCols = ["#1a1012", "#2a1810", "#1a1012", "#3a2050", "#1a1012"];
        var lashes = lashShapes.Select((s, i) => Item(PlayerState.Eyelashes, $"{s} {lashCols[i]} {lashCols[i]} plain", model, Color.Hex(lashCols[i]))).ToArray();
        string[] shadowShapes = ["soft", "winged", "smoky", "cutcrease", "halo", "soft"], shadowCols = ["#8a5cf0", "#d4af37", "#e36f9a", "#2ec4b6", "#b0703a", "#3b2a40"];
        var shadows = shadowShapes.Select((s, i) =>
        {
            var col = Color.Hex(shadowCols[i]);
            // `Item` leaves `extra` null, so the copy made by `with` adds the lid layer in the
            // same base colour.
            return Item(PlayerState.EyeShadow, $"{s} {shadowCols[i]} {Hex(Palette.FromSk(Ink.Light(Palette.Sk(col), 0.4f)))} plain", model, col)
                with
            { extra = StoryArt.HiRes(StoryArt.LidShadow(col)) };
        }).ToArray();
        string[] browShapes = ["natural", "arched", "straight", "bold", "thin"], browCols = ["#5a3a26", "#2a1a14", "#8a5a34", "#3e2a20", "#6e4a30"];
        var brows = browShapes.Select((s, i) => Item(PlayerState.EyeBrows, $"{s} {browCols[i]} {browCols[i]} plain", model, Color.Hex(browCols[i]))).ToArray();
        string[] blushShapes = ["round", "swept", "heart", "glow", "freckles"], blushCols = ["#ff8fab", "#f4978e", "#e5989b", "#ffb4c8", "#d66a7a"];
        var blushes = blushShapes.Select((s, i) => Item(PlayerState.Blush, $"{s} {blushCols[i]} #ffd6e0 plain", model, Color.Hex(blushCols[i]))).ToArray();
        string[] lensShapes = ["natural", "ring", "starburst", "heart", "galaxy", "natural"], lensCols = ["#6aa6e8", "#4f9a6a", "#8c7ad8", "#e36f9a", "#27f3ff", "#a0784a"];
        var lenses = lensShapes.Select((s, i) => Item(PlayerState.Lens, $"{s} {lensCols[i]} #ffffff plain", model, Color.Hex(lensCols[i]))).ToArray();
        string[] hairShapes = ["bob", "waves", "straight", "ponytail", "bun", "curls"], hairCols = ["#1f1412", "#e8c27a", "#6b3a26", "#b03a48", "#f5f0ea", "#8338ec"];
        var hairs = hairShapes.Select((s, i) =>
        {
            // The accent is the colour two places on, wrapping at the end: "bun" (4) takes entry 6
            // % 6 = 0 and becomes "bun #f5f0ea #1f1412 plain".
            var style = ItemStyle.Parse(PlayerState.Hair, $"{s} {hairCols[i]} {hairCols[(i + 2) % hairCols.Length]} plain");
            // Front and back hair come from one parsed style, so their shape and colours agree;
            // that is why `Item` is not used here.
            return new Shade(StoryArt.HiRes(ItemArt.Worn(style, model)), ItemArt.Icon(style, model), Color.Hex(hairCols[i]),
                StoryArt.HiRes(ItemArt.HairBack(style, model)));
        }).ToArray();
        string[] pinShapes = ["stud", "ring", "septum", "gem", "double"], pinCols = ["#d8b25a", "#e4e4ec", "#d8b25a", "#ff2ec4", "#e8a8a0"];
        var pins = pinShapes.Select((s, i) => Item(PlayerState.NosePins, $"{s} {pinCols[i]} #ffffff plain", model, Color.Hex(pinCols[i]))).ToArray();
        // Derived from the model's own skin shade, so the contour button differs with the skin
        // while the lists above keep fixed base colours.
        var contourTint = Palette.FromSk(Ink.Dark(look.SkinShade, 0.25f));
        return new StoryMakeup
        {
            lipsticks = lips, foundations = foundations, liners = liners, lashes = lashes, shadows = shadows, brows = brows,
            blushes = blushes, lenses = lenses, hairs = hairs, nosePins = pins,
            contour = StoryArt.HiRes(StoryArt.Contour(model)), contourIcon = StoryArt.ShadeIcon(StoryTool.Contour, contourTint), contourTint = contourTint,
            foundationWhite = StoryArt.HiRes(StoryArt.FaceVeil(model, Color.white)),
        };
    }
}
