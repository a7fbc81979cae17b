/*
 * Builds the statistics panel: three counters, a progress bar and three milestone buttons with
 * their messages. Everything that changes is handed to StatsController, with the milestone parts
 * as parallel arrays in which index i is one milestone. The controller also gets the sprites for
 * an unlocked milestone, so it can restyle a button without building anything.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

internal static partial class MainMenuScene
{
    private static StatsController BuildStatsPanel(out Text coins)
    {
        var (_, ctrl, container) = PanelRoot<StatsController>("StatsPanel", 10);
        Sheet(container, "Statistics", 1300, ctrl.hide, out var card, Violet, withCoins: true);
        coins = CoinPill(card, 810, 80);
        // The tiles are centred 310 apart and are 280 wide, so 30 is left between them. Each field
        // receives the number's label, not the tile.
        ctrl._levels = Tile(card, "Played", "Duels played", 170, Violet);
        ctrl.__wins = Tile(card, "Won", "Won", 480, Mint);
        ctrl._failed = Tile(card, "Lost", "Lost", 790, Coral);

        Label(card, "MilestonesTitle", "Milestones", 480, 560, 860, 70, 54, Ink, bold: true);
        var bar = Box(card, "Progress", 480, 650, 860, 50);
        Fill(bar, Color.white, MenuSprites.Pill(Color.Hex("#E3D6EE"), 860, 44));
        var slider = bar.AddComponent<Slider>();
        // The slider only displays progress, so it must not answer to touch.
        slider.interactable = false;
        var fill = new GameObject("Fill", bar.transform).rectTransform!;
        // The anchors span the whole bar with no extra size, and the pivot is at the left edge.
        // The slider then controls how much is filled through fillRect.
        fill.Set(Vector2.Zero, new Vector2(1, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        Fill(fill.gameObject, Color.white, MenuSprites.Pill(Gold, 860, 44));
        slider.fillRect = fill;
        slider.minValue = 0;
        // The bar is full at the last milestone, so the range follows the Milestones list when its
        // final value changes.
        slider.maxValue = StatsController.Milestones[^1];
        ctrl.rewardsSlider = slider;

        ctrl.unlockSprite = MenuSprites.Icon("check");
        // Same size as the milestone buttons, so swapping the background keeps their shape.
        ctrl.unlockBGSprite = MenuSprites.Pill(Gold, 260, 300);
        // The fixed length of three matches the loop below, which reads Milestones 0 to 2; a
        // shorter list would throw while the menu is built.
        var locks = new Image?[3];
        var backs = new Image?[3];
        var alerts = new GameObject?[3];
        var alertTexts = new Text?[3];
        for (int i = 0; i < 3; i++)
        {
            // A copy for the click handler, which would otherwise see i as 3 for each button once
            // the loop has ended.
            int n = i;
            int need = StatsController.Milestones[i];
            var b = Button(card, $"Milestone{i}", "", 170 + i * 310, 880, 260, 300, Grey, () => ctrl.showRewards(n));
            backs[i] = b.GetComponent<Image>();
            locks[i] = Fill(Box(b.gameObject, "Lock", 130, 110, 120, 120), Color.white, MenuArt.Lock);
            locks[i]!.preserveAspect = true;
            Label(b.gameObject, "Need", $"{need} duels", 130, 235, 240, 60, 44, Color.white, bold: true);

            // The three messages share one place below the buttons and start hidden, so showing
            // one means hiding the others.
            var alert = Box(card, $"Alert{i}", 480, 1160, 880, 150);
            Fill(alert, Color.white, MenuSprites.Bubble(Ink, 880, 150));
            alertTexts[i] = Label(alert, "Text", "", 440, 60, 820, 100, 42, Color.white, bold: true);
            alert.SetActive(false);
            alerts[i] = alert;
        }
        ctrl.lockImages = locks;
        ctrl.lockBGImages = backs;
        ctrl.rewardsAlerts = alerts;
        ctrl.rewardsAlertTexts = alertTexts;
        return ctrl;
    }

    /// <summary>
    /// Returns the large number's label for updates; the caption is fixed.
    /// </summary>
    private static Text Tile(GameObject card, string name, string caption, float x, Color color)
    {
        var tile = Box(card, name, x, 360, 280, 260);
        Fill(tile, Color.white, MenuSprites.Pill(color, 280, 260));
        Label(tile, "Caption", caption, 140, 70, 250, 60, 40, Color.white, bold: true);
        return Label(tile, "Value", "0", 140, 160, 250, 110, 96, Color.white, bold: true);
    }
}
