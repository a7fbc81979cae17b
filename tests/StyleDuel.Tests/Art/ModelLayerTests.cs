/*
 * Checks the drawn model art against the rig's anchors, the rectangles that say where a layer sits
 * in the model frame. Finished sprites from ModelArt are tested for size and visible pixels, while
 * the Figure drawing calls are run on a full frame to find paint that strays. Byte comparisons
 * then show that models and expressions really differ.
 */
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Art;

public class ModelLayerTests
{
    public static IEnumerable<object[]> BareLayers()
    {
        foreach (var layer in RigLayout.BareLayers)
            for (int m = 0; m < ModelArt.Count; m++)
                foreach (var e in Enum.GetValues<Expression>())
                    yield return [layer, m, e];
    }

    [Theory]
    [MemberData(nameof(BareLayers))]
    public void Bare_layers_are_visible_and_sized_to_their_anchor(RigLayer layer, int model, Expression e)
    {
        var sprite = ModelArt.Layer(model, layer, e);
        var anchor = RigLayout.Anchor(layer);
        Assert.Equal(anchor.width, sprite.width);
        Assert.Equal(anchor.height, sprite.height);
        // Coverage counts pixels with alpha above 16. In a bitmap of 50 by 50, 0.002 of 2500 is 5,
        // so at least 6 must be visible.
        Assert.True(Pixels.Coverage(sprite, 0.5f) > 0.002f, $"{layer} of model {model} is blank");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Face_parts_stay_inside_their_anchors(int model)
    {
        var look = ModelLooks.Model(model);
        foreach (var e in Enum.GetValues<Expression>())
        {
            Inside(c => Figure.Face(c, look, e), RigLayer.Face, e);
            Inside(c => Figure.Lips(c, look, e, look.Lips, look.Lips, "satin", Pattern.Plain), RigLayer.DefaultLips, e);
            Inside(c => Figure.Brows(c, e, "natural", look.Brow), RigLayer.DefaultEyeBrows, e);
        }
        // Lashes take no expression, so Idle here only labels the failure message.
        Inside(c => Figure.Lashes(c, "natural", look.Lash), RigLayer.DefaultLashesL, Expression.Idle);
    }

    private static void Inside(Action<SkiaSharp.SKCanvas> draw, RigLayer layer, Expression e)
    {
        var (inside, outside) = Pixels.FrameCoverage(draw, RigLayout.Anchor(layer));
        // Requiring inside > 0 keeps a blank drawing from passing. FrameCoverage already allows 2
        // reference px of soft edge, so outside can be held to exactly 0.
        Assert.True(inside > 0 && outside == 0, $"{layer} ({e}): {inside} px inside, {outside} px outside its anchor");
    }

    [Fact]
    public void Models_differ_in_body_and_face()
    {
        var a = Pixels.Bytes(ModelArt.Body(0), 0.25f);
        Assert.NotEqual(a, Pixels.Bytes(ModelArt.Body(1), 0.25f));
        Assert.NotEqual(Pixels.Bytes(ModelArt.Face(0, Expression.Idle), 1), Pixels.Bytes(ModelArt.Face(0, Expression.Sad), 1));
        Assert.NotEqual(Pixels.Bytes(ModelArt.DefaultLips(2, Expression.Idle), 1), Pixels.Bytes(ModelArt.DefaultLips(2, Expression.Happy), 1));
    }

    [Fact]
    public void Unknown_model_is_rejected() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ModelArt.Body(3));
}
