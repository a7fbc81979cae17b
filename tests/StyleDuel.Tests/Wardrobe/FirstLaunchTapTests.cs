/*
 * Checks, one category per row, what a tap on a locked item does while "GameLaunch" reads 1. The
 * previews flag splits the rows in two: either the look, points, wear sound and events stay as
 * they were, or the item is put on and its buy panel opens. The test opens the category, records
 * the state, taps the first locked item and compares. MainRenderer supplies the one renderer to
 * watch for each category.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>Taps on locked items during the guided first match ("GameLaunch" reads 1).</summary>
public sealed class FirstLaunchTapTests
{
    /// <summary>The renderer a tap of <paramref name="c"/> dresses on model 0.</summary>
    private static SpriteRenderer MainRenderer(References r, PlayerState c) => c switch
    {
        PlayerState.Top => r.topReference!,
        PlayerState.Bottom => r.bottomReference!,
        PlayerState.Dress => r.dressReference!,
        PlayerState.Shoes => r.shoesReferences!,
        PlayerState.headAccessories => r.headAccessoryReference!,
        PlayerState.Necklace => r.necklaceReference!,
        PlayerState.Lipstick => r.lipStickReference!,
        PlayerState.EyeShadow => r.eyeshadow2Reference!,
        PlayerState.Earrings => r.earrings1Reference!,
        PlayerState.Blush => r.blush1Reference!,
        _ => throw new ArgumentOutOfRangeException(nameof(c)),
    };

    [Theory]
    [InlineData(PlayerState.Top, false)]
    [InlineData(PlayerState.Dress, false)]
    [InlineData(PlayerState.Shoes, false)]
    [InlineData(PlayerState.headAccessories, false)]
    [InlineData(PlayerState.Necklace, false)]
    [InlineData(PlayerState.Lipstick, false)]
    [InlineData(PlayerState.EyeShadow, false)]
    [InlineData(PlayerState.Earrings, false)]
    [InlineData(PlayerState.Bottom, true)]
    [InlineData(PlayerState.Blush, true)]
    public void ALockedItem_IsIgnored_OrPreviewedWithItsBuyPanel(PlayerState c, bool previews)
    {
        // The guide's layer is switched off: it keeps most of the wardrobe out of reach during the first match,
        // and what is tested here is each handler's own first-launch rule.
        using var f = new DuelFixture(prefs: () =>
        {
            // Written through the prefs callback so that the duel already finds the first-launch
            // value and the bought categories when it is built.
            PlayerPrefs.SetInt("GameLaunch", 1);
            foreach (var key in new[] { "NeckLaceCategory", "EarringCategory", "HeadAccessoryCategory" }) PlayerPrefs.SetInt(key, 1);
        }, afterBuild: () => GameObject.Find("Canvas/TopCanvas")!.SetActive(false));
        // Make-up categories sit on the other half of the bar, so that half has to be opened
        // before the category itself.
        if (f.InMakeUp(c)) f.OpenMakeUp();
        f.OpenCategory(c);
        var handler = f.bar.ButtonsOf(c).First(b => b.itemRecord!.locked);
        var renderer = MainRenderer(f.rig, c);
        // Read after the category is open and just before the tap, so any difference found later
        // comes from the tap.
        var shownBefore = renderer.sprite;
        int sounds = f.audio.played.Count, events = f.events.Count;

        f.Tap(c, handler.itemRecord!.index);
        f.h.Step();

        // The press also plays a click clip, so the wear clip is counted by name among the sounds
        // added since the tap, instead of comparing totals.
        var wearSounds = f.audio.played.Skip(sounds).Count(p => p.clip == SoundBank.WearClip.name);
        if (previews)
        {
            Assert.Same(handler.itemRecord.item, renderer.sprite);
            Assert.True(f.gc.BuyPanel!.activeSelf);
            Assert.Same(handler, ItemHandler.PanelOwner);
            Assert.Equal(1, wearSounds);
            // A preview reports exactly one event, even though nothing has been bought.
            Assert.Equal(events + 1, f.events.Count);
        }
        else
        {
            Assert.Same(shownBefore, renderer.sprite);
            Assert.False(f.gc.BuyPanel!.activeSelf);
            Assert.Equal(0, f.Points(c));
            Assert.Equal(0, wearSounds);
            Assert.Equal(events, f.events.Count);
        }
        // Holds for both outcomes: previewing puts the item on without unlocking it.
        Assert.True(handler.itemRecord.locked);
    }
}
