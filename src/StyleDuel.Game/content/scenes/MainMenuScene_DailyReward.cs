/*
 * Builds the daily reward calendar and returns its DailyReward controller, which the menu opens as
 * a sheet. The panel builder loads the reward weeks, sizes one array per kind of day part, then
 * has DayCell fill slot i of each, so an index means the same day throughout. The countdown and
 * claim buttons come next, followed by the note and the notice. Everything built here is in a
 * starting state; the controller uses the stored references to show the real one.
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
/// The daily reward calendar ("DailyRewardPanel/Container/Card"): seven days ("Days/Day0…Day6", each with "Pic",
/// "Caption", "Lock", "Marker", "Selected" and "Claimed"), the countdown and the two claim buttons
/// ("Controls/ClaimBtn", "Controls/RewardedClaimBtn"), the notice ("Toast") and, before the calendar starts, a
/// note instead of the controls.
/// </summary>
internal static partial class MainMenuScene
{
    /// <summary>
    /// Sets the array sizes and the loop. The first week needs at least this many reward items, and
    /// the layout has room for four cells and then three, so raising it alone is not enough.
    /// </summary>
    private const int CalendarDays = 7;
    private const float DayWidth = 210, DayHeight = 330;

    private static DailyReward BuildDailyRewardPanel()
    {
        // Uses 11 where the leaderboard and energy sheets use 10, which puts the calendar over
        // them. The order of the menu's extra panels depends on this.
        var (_, ctrl, container) = PanelRoot<DailyReward>("DailyRewardPanel", 11);
        container.AddComponent<CanvasGroup>();
        var panel = container.AddComponent<Animator>();
        panel.runtimeAnimatorController = SheetAnimations.CalendarPanel;
        ctrl.Panel = panel;
        Sheet(container, "Daily reward", 1500, ctrl.Hide, out var card, Pink);
        // Has to be loaded before the loop below, which takes each cell's first picture and
        // caption from week 0.
        ctrl.Weeks = DailyRewardDays.Build();

        var days = Box(card, "Days", 480, 600, 960, 720);
        // These arrays start with empty slots; DayCell must run once for each index before the
        // controller may use them.
        ctrl.rewardButton = new GameObject?[CalendarDays];
        ctrl.LockButton = new GameObject?[CalendarDays];
        ctrl.SelectedButton = new GameObject?[CalendarDays];
        ctrl.ClaimedMark = new GameObject?[CalendarDays];
        ctrl.dailyImage = new Image?[CalendarDays];
        ctrl.dailyReward = new Text?[CalendarDays];
        for (int i = 0; i < CalendarDays; i++)
        {
            // Four days on the first row, three on the second.
            float x = i < 4 ? 135 + i * 230 : 250 + (i - 4) * 230;
            // Both rows are centred on x 480: the first runs from 135 to 825, the second from 250
            // to 710. Cells are 330 high, so the rows span y 15 to 345 and 375 to 705 within the
            // 720 high box.
            float y = i < 4 ? 180 : 540;
            DayCell(days, ctrl, i, x, y, ctrl.Weeks[0].Rewarditems[i]);
        }

        BuildCalendarControls(card, ctrl);
        // Lies over the area of the controls (y 1070 to 1290 against 990 to 1410). Neither is
        // hidden here, so the controller has to choose between them through TutorialNote and
        // Controls.
        var note = Box(card, "TutorialNote", 480, 1180, 860, 220);
        Fill(note, Color.white, MenuSprites.Card(860, 220));
        Label(note, "Text", "Finish your first duel to start collecting a new reward every day.", 430, 105, 780, 150, 46, Ink, bold: true);
        ctrl.TutorialNote = note;

        // Placed to keep the claim buttons free: their lower edge is at 990 + 390 = 1380 on the
        // card, and the notice starts at 1400.
        var toast = Box(card, "Toast", 480, 1442, 840, 84);
        Fill(toast, Color.white, SheetSprites.Plate(Ink.WithAlpha(0.9f), 840, 84, 42));
        Label(toast, "Text", "No video can play right now. Try again later.", 420, 42, 800, 64, 38, Color.white, bold: true);
        toast.AddComponent<CanvasGroup>();
        toast.AddComponent<Animator>().runtimeAnimatorController = SheetAnimations.Toast;
        toast.SetActive(false);
        ctrl.Toast = toast;
        return ctrl;
    }

    private static void DayCell(GameObject days, DailyReward ctrl, int i, float x, float y, Rewarditem first)
    {
        // Later children draw over earlier ones, so the order of the parts matters: the lock plate
        // dims the picture and caption, and the marker stays bright above it.
        var cell = Box(days, $"Day{i}", x, y, DayWidth, DayHeight);
        Fill(cell, Color.white, MenuSprites.Card(DayWidth, DayHeight));
        Label(cell, "Day", $"Day {i + 1}", 105, 42, 180, 50, 38, PinkDark, bold: true);
        var pic = Fill(Box(cell, "Pic", 105, 158, 150, 150), Color.white, first.icons);
        pic.preserveAspect = true;
        // Keeps the image and the caption reachable by day, so the week's rewards can be exchanged
        // without rebuilding the cell.
        ctrl.dailyImage[i] = pic;
        ctrl.dailyReward[i] = Label(cell, "Caption", first.reward, 105, 272, 190, 56, 32, Ink, bold: true);

        // Eight larger than the cell in both directions, so the frame shows 4 beyond each side.
        var selected = Box(cell, "Selected", 105, 165, DayWidth + 8, DayHeight + 8);
        // The frame has two switches: its image is disabled here and its object inactive below.
        // Both must be on for it to draw.
        Fill(selected, Color.white, SheetSprites.Frame(Pink, DayWidth + 8, DayHeight + 8, 10, 50)).enabled = false;
        selected.SetActive(false);
        ctrl.SelectedButton[i] = selected;

        var claimed = Box(cell, "Claimed", 162, 212, 76, 76);
        Fill(claimed, Color.white, SheetSprites.Dot(Mint, 76));
        Fill(Box(claimed, "Tick", 38, 38, 48, 48), Color.white, MenuSprites.Icon("check")).preserveAspect = true;
        claimed.SetActive(false);
        ctrl.ClaimedMark[i] = claimed;

        // Left active, unlike the frame, the tick and the marker, so a new cell reads as locked
        // until the controller says otherwise.
        var locked = Box(cell, "Lock", 105, 160, DayWidth - 12, DayHeight - 16);
        Fill(locked, Color.white, SheetSprites.Plate(Ink.WithAlpha(0.45f), DayWidth - 12, DayHeight - 16, 44));
        Fill(Box(locked, "Icon", (DayWidth - 12) / 2, 150, 90, 90), Color.white, MenuArt.Lock).preserveAspect = true;
        ctrl.LockButton[i] = locked;

        // Hangs over the cell's top right corner: centred at (192, 16) with a size of 64, it
        // reaches 14 past the right edge and 16 above the top.
        var marker = Box(cell, "Marker", 192, 16, 64, 64);
        Fill(marker, Color.white, SheetSprites.Dot(Pink, 64));
        Fill(Box(marker, "Icon", 32, 32, 42, 42), Color.white, MenuSprites.Icon("gift")).preserveAspect = true;
        // The motion moves the marker between y 20 and 8 in the cell's coordinates, so moving the
        // marker means changing these points as well as its box.
        Bob(marker, new Vector2(192, 20), new Vector2(192, 8));
        marker.SetActive(false);
        ctrl.rewardButton[i] = marker;
    }

    private static void BuildCalendarControls(GameObject card, DailyReward ctrl)
    {
        var controls = Box(card, "Controls", 480, 1200, 960, 420);
        ctrl.CountdownCaption = Label(controls, "Caption", "Next reward in", 480, 30, 800, 60, 46, InkSoft, bold: true);
        string[] units = { "hours", "min", "sec" };
        var values = new Text[3];
        // Boxes centre on x 300, 480 and 660. The unit text also names the objects, giving "hours"
        // for the box and "hoursUnit" for its caption. The order of units must stay hours,
        // minutes, seconds, as the values are assigned by position after the loop.
        for (int i = 0; i < 3; i++)
        {
            var box = Box(controls, units[i], 300 + i * 180, 120, 160, 110);
            Fill(box, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.85f), 160, 110));
            values[i] = Label(box, "Value", "00", 80, 50, 140, 80, 64, Gold, bold: true);
            Label(controls, units[i] + "Unit", units[i], 300 + i * 180, 196, 160, 40, 30, InkSoft, bold: true);
        }
        (ctrl.Hrs, ctrl.Min, ctrl.Sec) = (values[0], values[1], values[2]);
        // Shares its place and size with the early-claim button below, so only one of the two
        // should be active at a time. Both start hidden.
        var claim = Button(controls, "ClaimBtn", "Claim", 480, 320, 560, 140, Pink, ctrl.OnClaimButtonClick, MenuSprites.Icon("gift"), 60);
        claim.gameObject.SetActive(false);
        ctrl.ClaimBtn = claim.gameObject;
        var early = Button(controls, "RewardedClaimBtn", "Claim now", 480, 320, 560, 140, Sky, ctrl.ShowRewarded, MenuSprites.Icon("ad"), 56);
        early.gameObject.SetActive(false);
        ctrl.RewardedClaimBtn = early.gameObject;
        ctrl.Controls = controls;
    }
}
