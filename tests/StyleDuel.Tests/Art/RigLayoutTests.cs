/*
 * Guards the geometry and layering of the model rig. The first tests check RigLayout alone:
 * anchors within the frame, mirrored layers, drawing order and the layers each category uses or
 * hides. The last one runs RigComposer on a set of worn items and checks that its parts follow
 * those same rules.
 */
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Art;

public class RigLayoutTests
{
    [Fact]
    public void Every_anchor_has_area_inside_the_frame()
    {
        foreach (var layer in RigLayout.AllLayers)
        {
            var a = RigLayout.Anchor(layer);
            Assert.True(a.width > 0 && a.height > 0, $"{layer} has no area");
            Assert.True(a.x >= 0 && a.y >= 0 && a.xMax <= RigLayout.FrameWidth && a.yMax <= RigLayout.FrameHeight, $"{layer} leaves the frame");
        }
    }

    [Fact]
    public void Mirrored_layers_sit_at_the_mirror_image_of_their_source()
    {
        foreach (var layer in RigLayout.AllLayers.Where(RigLayout.Mirrored))
        {
            var src = RigLayout.Anchor(RigLayout.SpriteSource(layer));
            var r = RigLayout.Anchor(layer);
            Assert.NotEqual(layer, RigLayout.SpriteSource(layer));
            // Reflection turns the source's right edge into the mirror's left edge: in a frame 500
            // wide, a source from x 100 to 140 gives a mirror starting at 360. Compared to 3
            // decimals because the subtraction may round.
            Assert.Equal(RigLayout.FrameWidth - src.xMax, r.x, 3);
            Assert.Equal(src.y, r.y);
            Assert.Equal(src.width, r.width);
        }
    }

    [Fact]
    public void Order_follows_the_enum_and_hair_back_is_behind_the_body()
    {
        // A lower order is drawn earlier and so lies further back.
        Assert.True(RigLayout.Order(RigLayer.HairBack) < RigLayout.Order(RigLayer.Body));
        Assert.True(RigLayout.Order(RigLayer.Dress) > RigLayout.Order(RigLayer.Bottom));
        Assert.True(RigLayout.Order(RigLayer.HeadAccessory) > RigLayout.Order(RigLayer.Hair));
    }

    [Fact]
    public void Every_category_has_layers_and_a_dress_hides_top_and_bottom()
    {
        foreach (var cat in Enum.GetValues<PlayerState>()) Assert.NotEmpty(RigLayout.LayersFor(cat));
        Assert.Contains(RigLayer.Top, RigLayout.HiddenBy(PlayerState.Dress));
        Assert.Contains(RigLayer.DefaultBottom, RigLayout.HiddenBy(PlayerState.Dress));
    }

    [Fact]
    public void Composer_swaps_defaults_for_worn_items_in_drawing_order()
    {
        // Dress and top are worn together on purpose: the worn top has to vanish as well as the
        // default one.
        var worn = new Dictionary<PlayerState, ItemStyle>
        {
            [PlayerState.Dress] = ItemStyle.Parse(PlayerState.Dress, "slip #000000"),
            [PlayerState.Top] = ItemStyle.Parse(PlayerState.Top, "tee #ffffff"),
            [PlayerState.Earrings] = ItemStyle.Parse(PlayerState.Earrings, "hoops #d8b25a"),
            [PlayerState.Hair] = ItemStyle.Parse(PlayerState.Hair, "bob #3e2a20"),
        };
        var parts = RigComposer.Compose(1, Expression.Happy, worn);
        var layers = parts.Select(p => p.Layer).ToList();
        Assert.Contains(RigLayer.Dress, layers);
        Assert.DoesNotContain(RigLayer.Top, layers);
        Assert.DoesNotContain(RigLayer.DefaultTop, layers);
        Assert.DoesNotContain(RigLayer.DefaultHair, layers);
        Assert.Contains(RigLayer.HairBack, layers);
        // One earring style dresses both ears; the right one must come out as a flipped part.
        Assert.Contains(parts, p => p.Layer == RigLayer.EarringR && p.FlipX);
        // Sorting the layers by Order must change nothing, which proves that Compose returned them
        // in drawing order.
        Assert.Equal(layers.OrderBy(RigLayout.Order), layers);
    }
}
