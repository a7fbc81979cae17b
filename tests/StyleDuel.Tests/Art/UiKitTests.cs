/*
 * Checks the drawn UI art: sized sprites are cached by size, icons and avatars are not blank, and
 * backdrops cover the whole canvas. Pixels rasterises the sprites so that the tests judge the
 * picture itself.
 */
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;
using StyleDuel.Game.Tools;

namespace StyleDuel.Tests.Art;

public class UiKitTests
{
    [Fact]
    public void Sized_sprites_key_on_their_size_and_are_cached()
    {
        var a = UiKit.Button(ButtonColor.Pink, ButtonState.Normal, 300, 100);
        var b = UiKit.Button(ButtonColor.Pink, ButtonState.Normal, 400, 100);
        Assert.NotEqual(a.key, b.key);
        Assert.Equal(400, b.width);
        // Same tests identity: asking again with equal arguments must return the very sprite made
        // before.
        Assert.Same(a, UiKit.Button(ButtonColor.Pink, ButtonState.Normal, 300, 100));
        Assert.NotEqual(Pixels.Bytes(a, 1), Pixels.Bytes(UiKit.Button(ButtonColor.Pink, ButtonState.Pressed, 300, 100), 1));
    }

    [Fact]
    public void Every_glyph_category_icon_and_avatar_is_drawn()
    {
        foreach (var icon in Enum.GetValues<UiIcon>()) Assert.True(Pixels.Coverage(UiKit.Icon(icon, 64), 1) > 0.1f, $"{icon} is blank");
        foreach (var cat in Enum.GetValues<PlayerState>()) Assert.True(Pixels.Coverage(UiKit.CategoryIcon(cat, 64), 1) > 0.5f, $"{cat} icon is blank");
        var avatars = Enumerable.Range(0, UiKit.OpponentCount).Select(i => Pixels.Bytes(UiKit.OpponentAvatar(i, 64), 1)).ToList();
        Assert.True(UiKit.OpponentCount >= 8);
        for (int i = 1; i < avatars.Count; i++) Assert.NotEqual(avatars[0], avatars[i]);
    }

    [Fact]
    public void Backdrops_fill_the_canvas()
    {
        foreach (var id in ContactSheet.BackdropIds)
        {
            var bg = UiKit.Background(id);
            Assert.Equal(1080, bg.width);
            Assert.Equal(1920, bg.height);
            // At scale 0.05 the canvas is 54 by 96, or 5184 pixels, so at most 51 may have alpha
            // of 16 or less.
            Assert.True(Pixels.Coverage(bg, 0.05f) > 0.99f, $"{id} has holes");
        }
    }
}
