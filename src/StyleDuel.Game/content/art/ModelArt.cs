using StyleDuel.Engine.Rendering;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// The bare models (0, 1, 2): body, expression face and default layers. Each method returns the cached sprite of one
/// rig layer, sized to <see cref="RigLayout.Anchor"/> of that layer. Lash sprites are the left eye; the rig mirrors them.
/// </summary>
public static class ModelArt
{
    public const int Count = 3;

    public static string DisplayName(int model) => ModelLooks.Model(model).Name;

    public static Sprite Body(int model)
    {
        var look = ModelLooks.Model(model);
        return SpriteCache.Framed($"model/{look.Id}/body", RigLayout.Anchor(RigLayer.Body), c => Figure.Body(c, look));
    }

    /// <summary>Eyes and the expression's extras; drawn over <see cref="Body"/>.</summary>
    public static Sprite Face(int model, Expression expression)
    {
        var look = ModelLooks.Model(model);
        return SpriteCache.Framed($"model/{look.Id}/face/{expression}", RigLayout.Anchor(RigLayer.Face), c => Figure.Face(c, look, expression));
    }

    public static Sprite DefaultLips(int model, Expression expression)
    {
        var look = ModelLooks.Model(model);
        return SpriteCache.Framed($"model/{look.Id}/lips/{expression}", RigLayout.Anchor(RigLayer.DefaultLips),
            c => Figure.Lips(c, look, expression, look.Lips, Light(look.Lips, 0.3f), "satin", Pattern.Plain));
    }

    public static Sprite DefaultEyeBrows(int model, Expression expression)
    {
        var look = ModelLooks.Model(model);
        return SpriteCache.Framed($"model/{look.Id}/brows/{expression}", RigLayout.Anchor(RigLayer.DefaultEyeBrows),
            c => Figure.Brows(c, expression, look.BrowShape, look.Brow));
    }

    /// <summary>Left-eye natural lashes; the right renderer shows it mirrored.</summary>
    public static Sprite DefaultLashes(int model)
    {
        var look = ModelLooks.Model(model);
        return SpriteCache.Framed($"model/{look.Id}/lashes", RigLayout.Anchor(RigLayer.DefaultLashesL), c => Figure.Lashes(c, "natural", look.Lash));
    }

    public static ItemStyle DefaultHairStyle(int model) => ItemStyle.Parse(Match.PlayerState.Hair, ModelLooks.Model(model).DefaultHair);
    public static ItemStyle DefaultTopStyle(int model) => ItemStyle.Parse(Match.PlayerState.Top, ModelLooks.Model(model).DefaultTop);
    public static ItemStyle DefaultBottomStyle(int model) => ItemStyle.Parse(Match.PlayerState.Bottom, ModelLooks.Model(model).DefaultBottom);

    /// <summary>Front part of the default hair (over the face).</summary>
    public static Sprite DefaultHair(int model) => ItemArt.ForLayer(DefaultHairStyle(model), model, RigLayer.Hair, Expression.Idle, RigLayer.DefaultHair);

    /// <summary>Back part of the default hair (behind the body).</summary>
    public static Sprite DefaultHairBack(int model) => ItemArt.ForLayer(DefaultHairStyle(model), model, RigLayer.HairBack, Expression.Idle, RigLayer.DefaultHairBack);

    /// <summary>Modest tank top worn when no top or dress is chosen.</summary>
    public static Sprite DefaultTop(int model) => ItemArt.ForLayer(DefaultTopStyle(model), model, RigLayer.Top, Expression.Idle, RigLayer.DefaultTop);

    /// <summary>Shorts worn when no bottom or dress is chosen.</summary>
    public static Sprite DefaultBottom(int model) => ItemArt.ForLayer(DefaultBottomStyle(model), model, RigLayer.Bottom, Expression.Idle, RigLayer.DefaultBottom);

    /// <summary>The sprite of a bare-model layer (Body, Face or a Default* layer, mirrored partners give their left sprite).</summary>
    public static Sprite Layer(int model, RigLayer layer, Expression expression = Expression.Idle) => RigLayout.SpriteSource(layer) switch
    {
        RigLayer.Body => Body(model),
        RigLayer.Face => Face(model, expression),
        RigLayer.DefaultLips => DefaultLips(model, expression),
        RigLayer.DefaultEyeBrows => DefaultEyeBrows(model, expression),
        RigLayer.DefaultLashesL => DefaultLashes(model),
        RigLayer.DefaultHair => DefaultHair(model),
        RigLayer.DefaultHairBack => DefaultHairBack(model),
        RigLayer.DefaultTop => DefaultTop(model),
        RigLayer.DefaultBottom => DefaultBottom(model),
        _ => throw new ArgumentException($"{layer} is not a bare-model layer", nameof(layer)),
    };
}
