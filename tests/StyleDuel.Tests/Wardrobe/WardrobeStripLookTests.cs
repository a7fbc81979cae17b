/*
 * Checks how the category tiles and item buttons look by reading laid-out text, world rectangles,
 * sprites and colours from the running scene, without comparing images. Sizes come from the
 * Game1Scene and UiKit constants, so the expectations follow a change of tile size. Each test
 * opens the category or half it inspects first, because the state it reads depends on what is
 * shown or worn.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>What the wardrobe strips show: readable captions, prices on locked categories, one selected look.</summary>
public sealed class WardrobeStripLookTests
{
    private const string Strips = DuelFixture.BarPath + "/Strips";

    [Fact]
    public void EveryCategoryCaption_IsLaidOutWholeAtTheReadableSize()
    {
        using var f = new DuelFixture();
        f.h.Step();
        // Takes the Label text of each child of both strips, so a new tile is checked without
        // being named here.
        var captions = new[] { "DressUpScroll", "MakeUpScroll" }
            .SelectMany(s => Enumerable.Range(0, f.h.Require($"{Strips}/{s}/Content/Strip").transform.childCount)
                .Select(i => f.h.Require($"{Strips}/{s}/Content/Strip").transform.GetChild(i).Find("Label")!.gameObject.GetComponent<Text>()!))
            .ToList();
        // Guards the checks below: Assert.All passes on an empty list, so a strip that lost its
        // tiles would otherwise go unnoticed.
        Assert.Equal(Game1Scene.DressUpCategories.Length + Game1Scene.MakeUpCategories.Length, captions.Count);
        Assert.All(captions, t =>
        {
            var layout = t.layout;
            var size = t.rectTransform!.rect;
            Assert.True(layout.fontSize >= Game1Scene.TileCaptionSize, $"'{t.text}' is set at {layout.fontSize}");
            Assert.False(layout.truncated, t.text);
            Assert.Equal(1, layout.lineCount);
            // The text bounds are compared with the caption's own width: starting below 0 or
            // ending beyond the width means spilling out sideways.
            Assert.True(layout.bounds.x >= 0 && layout.bounds.xMax <= size.width, $"'{t.text}' spills out of its tile");
        });
    }

    [Theory]
    [InlineData("NecklaceCategory/NecklaceCategoryLock", "5000")]
    [InlineData("EarringsCategory/EarringCategoryLock", "3000")]
    [InlineData("HeadAccessoryCategory/Eyemasklock", "4000")]
    public void LockedCategory_ShowsItsPriceOnAnOpaqueBandOverTheCaption(string lockPath, string price)
    {
        using var f = new DuelFixture();
        f.OpenMakeUp();
        var badge = f.h.Require($"{Strips}/MakeUpScroll/Content/Strip/{lockPath}");
        Assert.True(badge.activeInHierarchy);
        var caption = badge.transform.parent!.Find("Label")!.gameObject.rectTransform!.worldRect;
        var priceText = badge.transform.Find("Price")!.gameObject.GetComponent<Text>()!;
        Assert.Equal(price, priceText.text);
        var tile = badge.rectTransform!.worldRect;
        // Rebuilds the band from the tile: it ends 8 units short of the tile height and is
        // CategoryTileLabelBand high, hence both are subtracted. At the sides it is inset by 4,
        // which takes 8 off the width.
        float bandTop = tile.y + Game1Scene.TileHeight - 8 - UiKit.CategoryTileLabelBand;
        var band = new RectF(tile.x + 4, bandTop, tile.width - 8, UiKit.CategoryTileLabelBand);
        // The caption sits in the band the cover paints opaque, and the price is set inside that band.
        Assert.True(band.ContainsRect(caption), $"caption {caption} outside the band {band}");
        Assert.True(band.ContainsRect(priceText.rectTransform!.worldRect));
        // Assert.Same compares references, so CategoryLock has to return one shared sprite for the
        // same width and height.
        Assert.Same(UiKit.CategoryLock(Game1Scene.TileWidth, Game1Scene.TileHeight), badge.GetComponent<Image>()!.sprite);
        // Drawn after the caption, so the caption never shows through or beside the price.
        Assert.True(badge.transform.GetSiblingIndex() > badge.transform.parent.Find("Label")!.GetSiblingIndex());
    }

    [Fact]
    public void CategoryPress_MovesTheOneSelectedTile()
    {
        using var f = new DuelFixture();
        f.OpenCategory(PlayerState.Shoes);
        var tiles = f.bar.dressUpCategoryButtons.Select(b => b!).ToList();
        // The selected look is part of the plate's sprite key, so the tile is found by its
        // "/True/" segment. Comparing the whole list with one name proves both that Shoes is
        // selected and that the earlier tile was released.
        var selected = tiles.Where(b => ((Image)b.targetGraphic!).sprite!.key.Contains("/True/")).Select(b => b.gameObject.name).ToList();
        Assert.Equal(new[] { "ShoesCategory" }, selected);
        // The tint stays white on every tile, so selection shows only through the sprite.
        Assert.All(tiles, b => Assert.Equal(Color.white, b.targetGraphic!.tint));
    }

    [Theory]
    [InlineData(PlayerState.Dress)]
    [InlineData(PlayerState.Bottom)]
    public void WornItem_IsMarkedByTheRingAlone_WhetherOrNotItsButtonStaysPressable(PlayerState category)
    {
        using var f = new DuelFixture();
        f.OpenCategory(category);
        f.Tap(category, 0);
        f.h.Step(2);
        var worn = f.Button(category, 0);
        // The second button of the same category is the unworn reference for both the ring and the
        // plate.
        var other = f.Button(category, 1);
        Assert.True(worn.transform.Find("Worn")!.gameObject.activeSelf);
        Assert.False(other.transform.Find("Worn")!.gameObject.activeSelf);
        // Pressable or not, the button's own plate looks the same as an unworn one's.
        static Color Look(StyleDuel.Game.Wardrobe.ItemHandler b) { var g = b.GetComponent<Button>()!.targetGraphic!; return g.color * g.tint; }
        Assert.Equal(Look(other), Look(worn));
    }
}
