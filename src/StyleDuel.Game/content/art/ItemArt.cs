using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// Turns item styles into sprites: the worn layer sprite (exactly its anchor's size) and a 180 x 180 button icon.
/// The model matters only for lipstick, eye shadow and hair; the expression only for lipstick and eyebrows.
/// </summary>
public static class ItemArt
{
    public const float IconSize = 180f;

    /// <summary>The item's main worn sprite: placed at <c>RigLayout.Anchor(RigLayout.LayersFor(category)[0])</c>.
    /// Paired categories return the left sprite; hair returns its front part.</summary>
    public static Sprite Worn(ItemStyle style, int model, Expression expression = Expression.Idle) =>
        ForLayer(style, model, RigLayout.LayersFor(style.Category)[0], expression);

    /// <summary>Back part of a hair style, drawn at <see cref="RigLayer.HairBack"/> behind the body.</summary>
    public static Sprite HairBack(ItemStyle style, int model) => ForLayer(style, model, RigLayer.HairBack);

    /// <summary>The sprite for any layer the item occupies (see <see cref="RigLayout.LayersFor"/>); mirrored layers
    /// return their left sprite, which the rig flips.</summary>
    public static Sprite ForLayer(ItemStyle style, int model, RigLayer layer, Expression expression = Expression.Idle) =>
        ForLayer(style, model, layer, expression, layer);

    internal static Sprite ForLayer(ItemStyle style, int model, RigLayer layer, Expression expression, RigLayer placeAs)
    {
        var source = RigLayout.SpriteSource(layer);
        if (Array.IndexOf(RigLayout.LayersFor(style.Category), layer) < 0)
            throw new ArgumentException($"{style.Category} items are not drawn on layer {layer}", nameof(layer));
        var look = ModelLooks.Model(model);
        bool perModel = style.Category is PlayerState.Lipstick or PlayerState.EyeShadow or PlayerState.Hair;
        bool perExpression = style.Category is PlayerState.Lipstick or PlayerState.EyeBrows;
        string key = $"item/{RigLayout.SpriteSource(placeAs)}/{style}" + (perModel ? $"/{look.Id}" : "") + (perExpression ? $"/{expression}" : "");
        var anchor = RigLayout.Anchor(RigLayout.SpriteSource(placeAs));
        return SpriteCache.Framed(key, anchor, c => ItemDraw.Draw(c, style, look, source, perExpression ? expression : Expression.Idle));
    }

    /// <summary>A 180 x 180 button icon: the item centred on a rounded card (face items shown on the model's face).</summary>
    public static Sprite Icon(ItemStyle style, int model)
    {
        var look = ModelLooks.Model(model);
        bool perModel = ItemIcon.UsesModel(style.Category);
        string key = $"icon/{style.Category}/{style}" + (perModel ? $"/{look.Id}" : "");
        return SpriteCache.Get(key, IconSize, IconSize, (c, w, h) => ItemIcon.Draw(c, w, h, style, look));
    }
}
