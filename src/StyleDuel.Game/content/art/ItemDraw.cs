/*
 * Sends an item to the painter for its category, and for hair also picks the part by layer. A
 * category without a case draws nothing and raises no error.
 */
using SkiaSharp;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Art;

/// <summary>Draws an item in frame coordinates for one of its layers.</summary>
internal static partial class ItemDraw
{
    /// <summary>
    /// Lipstick, eye shadow and hair read look; lipstick and eyebrows read e. ItemArt.ForLayer puts
    /// the model and expression into the sprite key for just these categories, so a case that
    /// starts reading either needs its key extended as well.
    /// </summary>
    public static void Draw(SKCanvas c, ItemStyle s, ModelLook look, RigLayer layer, Expression e)
    {
        switch (s.Category)
        {
            case PlayerState.Top: Top(c, s); break;
            case PlayerState.Bottom: Bottom(c, s); break;
            case PlayerState.Dress: Dress(c, s); break;
            case PlayerState.Shoes: Shoes(c, s); break;
            case PlayerState.Purse: Purse(c, s); break;
            case PlayerState.bracelet: Bracelet(c, s); break;
            case PlayerState.scarfs: Scarf(c, s); break;
            case PlayerState.Necklace: Necklace(c, s); break;
            case PlayerState.headAccessories: HeadAccessory(c, s); break;
            case PlayerState.Earrings: Earring(c, s); break;
            case PlayerState.NosePins: NosePin(c, s); break;
            case PlayerState.Lipstick: Lipstick(c, s, look, e); break;
            case PlayerState.EyeShadow: EyeShadow(c, s, look); break;
            case PlayerState.EyeBrows: Figure.Brows(c, e, s.Shape, Ink.Sk(s.Main)); break;
            case PlayerState.Lens: Lens(c, s); break;
            case PlayerState.Blush: Blush(c, s); break;
            case PlayerState.Eyelashes: Figure.Lashes(c, s.Shape, Ink.Sk(s.Main)); break;
            case PlayerState.Hair:
                // Any layer other than HairBack gets the front part.
                if (layer == RigLayer.HairBack) Hair.Back(c, s, look);
                else Hair.Front(c, s, look);
                break;
        }
    }
}
