using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;

namespace StyleDuel.Tests.Menu;

/// <summary>What the level and opponent draw looks like frame by frame: no white-out, no empty portrait box.</summary>
public sealed class LevelDrawLookTests
{
    private static MenuHost Host()
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        return new MenuHost(prefs: prefs);
    }

    private static LevelsSelection Shuffle => LevelsSelection._instance.Get()!;

    /// <summary>Runs a whole draw at 60 frames a second, handing every frame's draw list to <paramref name="check"/>.</summary>
    private static void EveryFrameOfADraw(MenuHost h, Action<DrawCommand[]> check)
    {
        h.menu.showLevelsSelectionPanel();
        for (int i = 0; i < 60 * 15 && !Shuffle.drawFinished; i++)
        {
            h.runner.Step();
            check(h.engine.drawList.Items.ToArray());
        }
        Assert.True(Shuffle.drawFinished);
    }

    [Fact]
    public void Flash_NeverTurnsTheScreenWhite_TheBackdropShowsRoundItAtItsPeak()
    {
        using var h = Host();
        float peak = 0;
        EveryFrameOfADraw(h, items =>
        {
            // No plain light rectangle over (nearly) the whole canvas.
            Assert.DoesNotContain(items, c => c.kind == DrawKind.Rect && c.color.a > 0.8f && c.color.r > 0.9f && c.color.g > 0.9f
                && c.dest.width >= 1000 && c.dest.height >= 1800);
            peak = Math.Max(peak, Shuffle.TransitionPanelImage!.color.a);
        });
        Assert.True(peak >= 0.99f, "the flash still plays");
        var burst = Shuffle.TransitionPanelImage!.sprite!;
        using var bmp = burst.Rasterize(0.1f);
        Assert.True(bmp.GetPixel(2, 2).Alpha < 20 && bmp.GetPixel(bmp.Width - 3, bmp.Height - 3).Alpha < 20, "corners stay clear");
        Assert.True(bmp.GetPixel(bmp.Width / 2, (int)(bmp.Height * 780f / 1920)).Alpha > 240, "the card behind is hidden at the peak");
    }

    [Fact]
    public void OpponentPortrait_IsNeverAnEmptyBox_AndEveryPortraitIsDrawnBeforeItsTurn()
    {
        using var h = Host();
        var avatar = Shuffle.avatarImage!;
        var shownBeforeCycle = new HashSet<string>();
        bool cycling = false;
        EveryFrameOfADraw(h, items =>
        {
            if (!avatar.gameObject.activeInHierarchy) { foreach (var c in items) if (c.sprite != null) shownBeforeCycle.Add(c.sprite.key); return; }
            cycling = true;
            var drawn = items.Where(c => ReferenceEquals(c.source.target, avatar.gameObject)).ToList();
            Assert.Single(drawn);
            Assert.Equal(DrawKind.Sprite, drawn[0].kind);
        });
        Assert.True(cycling);
        // The panel draws every portrait of the cycle (under its backdrop) before the opponent area opens.
        Assert.All(Shuffle.avatarSprites, s => Assert.Contains(s!.key, shownBeforeCycle));
    }
}
