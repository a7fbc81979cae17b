/*
 * Checks the drawn clothing, make-up and icons by counting and comparing pixels. A style is parsed
 * from text, then either drawn directly through ItemDraw and ItemIcon or fetched through ItemArt,
 * which caches sprites. The direct drawings show whether the art is visible and inside its frame;
 * comparing them with ItemArt's results shows whether the cache hands back the right picture.
 * Shapes, models and expressions are enumerated from the game's own tables, so new entries are
 * tested as well.
 */
using SkiaSharp;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Art;

public class ItemSpriteTests
{
    /// <summary>Every shape family of every category, on every model.</summary>
    public static IEnumerable<object[]> AllShapes()
    {
        foreach (var cat in Enum.GetValues<PlayerState>())
            foreach (var shape in ItemShapes.For(cat))
                for (int m = 0; m < ModelArt.Count; m++)
                    yield return [cat, shape, m];
    }

    /// <summary>
    /// Builds the same kind of text that Parse reads elsewhere: shape, two colours, then the
    /// pattern in lower case.
    /// </summary>
    private static ItemStyle Style(PlayerState cat, string shape, Pattern pattern = Pattern.Dots) =>
        ItemStyle.Parse(cat, $"{shape} #c2185b #ffd54f {pattern.ToString().ToLowerInvariant()}");

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void Worn_layers_are_visible_and_stay_inside_their_anchor(PlayerState cat, string shape, int model)
    {
        var style = Style(cat, shape);
        var look = ModelLooks.Model(model);
        foreach (var layer in RigLayout.LayersFor(cat))
        {
            // Drawing and anchor both use the source layer, which need not be the layer being
            // checked.
            var source = RigLayout.SpriteSource(layer);
            var anchor = RigLayout.Anchor(source);
            // Counted on a drawing that is not cropped to the anchor, so paint beyond the edge
            // shows up as outside pixels.
            var (inside, outside) = Pixels.FrameCoverage(c => ItemDraw.Draw(c, style, look, source, Expression.Idle), anchor);
            Assert.True(inside > 3, $"{cat} {shape} on {layer} drew nothing");
            Assert.True(outside == 0, $"{cat} {shape} on {layer} paints {outside} px outside its anchor");
            var sprite = ItemArt.ForLayer(style, model, layer);
            Assert.Equal(anchor.width, sprite.width);
            Assert.Equal(anchor.height, sprite.height);
        }
    }

    [Theory]
    [InlineData(PlayerState.Lipstick)]
    [InlineData(PlayerState.EyeBrows)]
    public void Expression_layers_stay_inside_their_anchor_in_every_expression(PlayerState cat)
    {
        // Drawn directly rather than through ItemArt, because the expression has to be passed in.
        // Only the category's first layer is examined.
        foreach (var shape in ItemShapes.For(cat))
            foreach (var e in Enum.GetValues<Expression>())
                for (int m = 0; m < ModelArt.Count; m++)
                {
                    var layer = RigLayout.LayersFor(cat)[0];
                    var (inside, outside) = Pixels.FrameCoverage(c => ItemDraw.Draw(c, Style(cat, shape), ModelLooks.Model(m), layer, e), RigLayout.Anchor(layer));
                    Assert.True(inside > 3 && outside == 0, $"{cat} {shape} {e} model {m}: inside {inside}, outside {outside}");
                }
    }

    [Theory]
    [InlineData(PlayerState.Dress, "mermaid #d81b60 #ffd54f sequins")]
    [InlineData(PlayerState.Hair, "curls #2e1a14 #7a4630 plain")]
    [InlineData(PlayerState.Top, "blouse #ffffff #f2559b floral")]
    [InlineData(PlayerState.Eyelashes, "winged #1a1012")]
    public void Same_style_text_is_cached_as_one_sprite(PlayerState cat, string text)
    {
        // The text is parsed anew for each call, so the cache has to recognise equal styles by
        // content. Assert.Same then demands the very same sprite object.
        Assert.Same(ItemArt.Worn(ItemStyle.Parse(cat, text), 1), ItemArt.Worn(ItemStyle.Parse(cat, text), 1));
        Assert.Same(ItemArt.Icon(ItemStyle.Parse(cat, text), 1), ItemArt.Icon(ItemStyle.Parse(cat, text), 1));
    }

    // Per-model categories and shared ones, each asked for on every model in turn: a cache key that left out
    // something the drawing reads (the model, say) would hand a later model the first model's pixels.
    [Theory]
    [InlineData(PlayerState.Hair, "bob #6b3a26 #a0522d plain")]
    [InlineData(PlayerState.Lipstick, "matte #c2185b")]
    [InlineData(PlayerState.EyeShadow, "soft #8e7cc3 #ffffff")]
    [InlineData(PlayerState.Shoes, "heels #e53935")]
    [InlineData(PlayerState.Dress, "aline #3f51b5 #ffffff dots")]
    [InlineData(PlayerState.Earrings, "hoops #ffd54f")]
    public void Cached_sprites_match_a_fresh_drawing_for_every_model(PlayerState cat, string text)
    {
        var style = ItemStyle.Parse(cat, text);
        var source = RigLayout.SpriteSource(RigLayout.LayersFor(cat)[0]);
        var anchor = RigLayout.Anchor(source);
        for (int m = 0; m < ModelArt.Count; m++)
        {
            var look = ModelLooks.Model(m);
            // A new Guid in the key guarantees a cache miss, so this sprite comes from a fresh
            // drawing to hold against the cached one.
            var fresh = SpriteCache.Framed("test/" + Guid.NewGuid().ToString("N"), anchor, c => ItemDraw.Draw(c, style, look, source, Expression.Idle));
            Assert.True(Pixels.Bytes(fresh, 0.5f).SequenceEqual(Pixels.Bytes(ItemArt.Worn(style, m), 0.5f)), $"{cat} worn sprite of model {m} is not its own drawing");
            var freshIcon = SpriteCache.Get("test/" + Guid.NewGuid().ToString("N"), ItemArt.IconSize, ItemArt.IconSize, (c, w, h) => ItemIcon.Draw(c, w, h, style, look));
            Assert.True(Pixels.Bytes(freshIcon, 0.5f).SequenceEqual(Pixels.Bytes(ItemArt.Icon(style, m), 0.5f)), $"{cat} icon of model {m} is not its own drawing");
        }
    }

    [Fact]
    public void Different_patterns_and_colours_give_different_pixels()
    {
        // The three styles differ in one thing at a time: the dots change only the pattern, the
        // red only the first colour.
        var plain = ItemArt.Worn(ItemStyle.Parse(PlayerState.Dress, "aline #3f51b5 #ffffff plain"), 0);
        var dots = ItemArt.Worn(ItemStyle.Parse(PlayerState.Dress, "aline #3f51b5 #ffffff dots"), 0);
        var red = ItemArt.Worn(ItemStyle.Parse(PlayerState.Dress, "aline #e53935 #ffffff plain"), 0);
        Assert.NotEqual(Pixels.Bytes(plain, 0.25f), Pixels.Bytes(dots, 0.25f));
        Assert.NotEqual(Pixels.Bytes(plain, 0.25f), Pixels.Bytes(red, 0.25f));
    }

    [Fact]
    public void Model_specific_categories_differ_between_models_and_others_are_shared()
    {
        var hair = ItemStyle.Parse(PlayerState.Hair, "bob #6b3a26");
        Assert.NotSame(ItemArt.Worn(hair, 0), ItemArt.Worn(hair, 1));
        var shoes = ItemStyle.Parse(PlayerState.Shoes, "heels #e53935");
        // One shared sprite for models 0 and 2 means shoes are not drawn again per model.
        Assert.Same(ItemArt.Worn(shoes, 0), ItemArt.Worn(shoes, 2));
    }

    [Theory]
    [InlineData(PlayerState.Shoes)]
    [InlineData(PlayerState.Lens)]
    [InlineData(PlayerState.Hair)]
    [InlineData(PlayerState.NosePins)]
    public void Icons_are_cards_with_the_item_on_them(PlayerState cat)
    {
        foreach (var shape in ItemShapes.For(cat))
        {
            var icon = ItemArt.Icon(Style(cat, shape, Pattern.Plain), 0);
            Assert.Equal(ItemArt.IconSize, icon.width);
            // At least 70% of the icon must be painted, which the card provides; an item on a
            // transparent background would usually cover less.
            Assert.InRange(Pixels.Coverage(icon, 0.5f), 0.7f, 1f);
        }
    }

    [Theory]
    [InlineData(PlayerState.Dress)]
    [InlineData(PlayerState.Top)]
    [InlineData(PlayerState.Bottom)]
    public void Icons_fit_the_garment_to_most_of_the_card(PlayerState cat)
    {
        // The bare card is drawn at the icon's size, so the same coordinates can be compared in
        // both bitmaps.
        using var card = new SKBitmap(new SKImageInfo((int)ItemArt.IconSize, (int)ItemArt.IconSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(card)) { c.Clear(SKColors.Transparent); ItemIcon.Card(c, ItemArt.IconSize, ItemArt.IconSize); }
        foreach (var shape in ItemShapes.For(cat))
        {
            // The bitmap is disposed here, while the cached sprite it was made from is left alone.
            using var icon = ItemArt.Icon(Style(cat, shape, Pattern.Plain), 0).Rasterize(1);
            // The garment is whatever differs clearly from the bare card.
            int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
            for (int y = 0; y < icon.Height; y++)
                for (int x = 0; x < icon.Width; x++)
                {
                    SKColor p = icon.GetPixel(x, y), q = card.GetPixel(x, y);
                    // The three channel differences are summed: 30 + 30 + 30 = 90 still counts as
                    // card, 91 counts as garment. This keeps slight shading out of the bounding
                    // box.
                    if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) <= 90) continue;
                    (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
                }
            // The longer side decides, so a tall, narrow garment passes on height alone. If no
            // pixel differed, the starting values make the span hugely negative and the check
            // fails.
            float span = Math.Max(x1 - x0 + 1, y1 - y0 + 1) / ItemArt.IconSize;
            Assert.True(span >= 0.78f, $"{shape} spans {span:0.00} of its icon");
        }
    }

    [Theory]
    [MemberData(nameof(EyeShadowShapes))]
    public void Eye_shadow_stays_on_the_lid_with_nothing_under_the_eye(string shape, int model)
    {
        var sprite = ItemArt.Worn(Style(PlayerState.EyeShadow, shape, Pattern.Sequins), model);
        var anchor = RigLayout.Anchor(RigLayer.EyeShadowL);
        const float scale = 2f;
        using var bmp = sprite.Rasterize(scale);
        // Below the lower lash line (frame y 197 and down) across the eye's width.
        int painted = 0;
        // Frame coordinates become bitmap pixels by subtracting the anchor and multiplying by the
        // scale: frame x 190 to 240 is 50 units, or 100 columns at scale 2.
        for (int y = (int)((197 - anchor.y) * scale); y < bmp.Height; y++)
            for (int x = (int)((190 - anchor.x) * scale); x < (int)((240 - anchor.x) * scale); x++)
                if (bmp.GetPixel(x, y).Alpha > 12) painted++;
        Assert.Equal(0, painted);
        // Some paint is required too, so an empty sprite cannot pass merely by having nothing
        // under the eye.
        Assert.InRange(Pixels.Coverage(sprite, 1f), 0.03f, 1f);
    }

    /// <summary>
    /// Pairs each eye shadow shape with each model index.
    /// </summary>
    public static IEnumerable<object[]> EyeShadowShapes() =>
        ItemShapes.For(PlayerState.EyeShadow).SelectMany(s => Enumerable.Range(0, ModelArt.Count).Select(m => new object[] { s, m }));
}
