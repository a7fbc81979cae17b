/*
 * Builds the energy sheet and the energy button of the hub's top bar around a single EnergySystem.
 * BuildEnergyPanel creates the meter and gives it the sheet's labels, pips and sparkle;
 * EnergyButton runs later, while the hub is built, and adds a second pair of labels to the same
 * meter. The sheet must therefore be built first.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The energy sheet ("EnergyPanel/Container/Card": the meter "Value", its ten "Pips", the "Timer") and the
/// top bar's energy button, which shows the same value and timer. The meter itself sits on the sheet's root, so it
/// keeps refilling while the sheet is closed.
/// </summary>
internal static partial class MainMenuScene
{
    private static (MenuPanelSlot sheet, EnergySystem meter) BuildEnergyPanel()
    {
        var (root, ctrl, container) = PanelRoot<MenuPanelSlot>("EnergyPanel", 10);
        var meter = root.AddComponent<EnergySystem>();
        Sheet(container, "Energy", 1000, ctrl.hide, out var card, Mint);

        Fill(Box(card, "Icon", 480, 310, 210, 210), Mint, MenuSprites.Icon("energy")).preserveAspect = true;
        var sparkle = Box(card, "Sparkle", 620, 250, 64, 64);
        Fill(sparkle, Gold, MenuSprites.Icon("star")).preserveAspect = true;
        // Each loop drifts the star from (620, 270) to (640, 190) in 1.2 seconds while fading,
        // then jumps back to the start, because the loop type is Restart and not Yoyo.
        var rise = sparkle.AddComponent<UI_Transition_Motion>();
        rise.StartPosition = new Vector3(620, 270, 0);
        rise.EndPosition = new Vector3(640, 190, 0);
        rise.Duration = 1.2f;
        rise.EaseType = Ease.OutQuad;
        rise.Fade = true;
        // The same gold as the fill above; change the two together.
        rise.OrignalColor = Gold;
        rise.Loop = true;
        rise.Type = LoopType.Restart;
        rise.PlayOnEnable = true;
        // The meter holds the star's object, so it can switch the star, and with PlayOnEnable its
        // motion, on and off.
        meter.refillingMark = sparkle;

        meter.textEnergy = Label(card, "Value", "10/10", 480, 480, 600, 130, 120, Ink, bold: true);
        var pips = Box(card, "Pips", 480, 590, 800, 70);
        // The ten appears in several places: this size, the loop and the "10/10" starting texts
        // here and on the top bar. A different maximum needs all of them changed, and the row has
        // no room for more: pip 9 centres on 40 + 720 = 760 and ends at 790 of 800.
        meter.pips = new GameObject[10];
        for (int i = 0; i < 10; i++)
        {
            var slot = Box(pips, $"Pip{i}", 40 + i * 80, 35, 60, 60);
            Fill(slot, Color.white, SheetSprites.Dot(PanelShade, 60));
            // The meter gets this inner dot and not the slot, so switching a pip off leaves the
            // empty grey slot visible.
            var on = Box(slot, "On", 30, 30, 46, 46);
            Fill(on, Color.white, SheetSprites.Dot(Mint, 46));
            meter.pips[i] = on;
        }
        Label(card, "TimerCaption", "Next energy", 480, 690, 600, 60, 44, InkSoft, bold: true);
        meter.textTimer = Label(card, "Timer", "Full", 480, 775, 420, 100, 84, MintDark, bold: true);
        // Fixed text: the cost and the five minutes are not read from the meter, so they must be
        // kept in step with it by hand.
        Label(card, "Note", "Each duel you start uses 1 energy. 1 energy comes back every 5 minutes, even while StyleDuel is closed.",
            480, 900, 860, 130, 38, InkSoft);
        return (ctrl, meter);
    }

    /// <summary>The top bar's energy button: icon, the meter ("Value") and its timer ("Timer").</summary>
    private static void EnergyButton(GameObject top, MenuController menu, IHubSheet sheet, EnergySystem meter)
    {
        // At 260 wide around x 560 the button covers 430 to 690, between the coin pill, which ends
        // at 380, and the profile button, which starts at 735.
        const float w = 260, h = 104;
        var b = Button(top, "EnergyBtn", "", 560, 100, w, h, Mint, () => menu.showExtraPanel(sheet));
        var icon = Fill(Box(b.gameObject, "Icon", 52, 48, 64, 64), Color.white, MenuSprites.Icon("energy"));
        icon.preserveAspect = true;
        // The caption given to Button is empty; these two stacked labels take its place, so the
        // meter can update value and timer separately.
        meter.buttonEnergy = Label(b.gameObject, "Value", "10/10", 165, 32, 170, 50, 42, Color.white, bold: true);
        meter.buttonTimer = Label(b.gameObject, "Timer", "Full", 165, 70, 170, 36, 30, Color.white, bold: true);
    }
}
