using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using TextAnchor = StyleDuel.Engine.Text.TextAnchor;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The leaderboard sheet ("LeaderboardPanel/Container/Card"): the player's place ("You/Place"), the competitor to
/// beat ("Enemy"), and the list ("List/Content/Row0…Row19", each with "Sr", "Pic", "Name" and "Score") in a
/// scroll view with its scrollbar ("Scrollbar").
/// </summary>
internal static partial class MainMenuScene
{
    /// <summary>
    /// Sets the number of rows, the height of the scrolled content and the number of avatars, so
    /// these stay equal when it changes.
    /// </summary>
    private const int LeaderRows = 20;
    /// <summary>
    /// A step of 130 less a height of 116 leaves 14 between rows. The 1120 high view shows about
    /// eight and a half rows at once.
    /// </summary>
    private const float RowStep = 130, RowHeight = 116, ListWidth = 840, ListHeight = 1120;

    private static LeaderBoard BuildLeaderboardPanel()
    {
        var (_, ctrl, container) = PanelRoot<LeaderBoard>("LeaderboardPanel", 10);
        Sheet(container, "Leaderboard", 1560, ctrl.Hide, out var card, Violet);

        var you = Box(card, "You", 235, 265, 390, 170);
        Fill(you, Color.white, MenuSprites.Card(390, 170));
        Label(you, "Caption", "Your place", 195, 50, 340, 50, 38, InkSoft, bold: true);
        ctrl.playernumber = Label(you, "Place", "20", 195, 110, 340, 80, 76, Violet, bold: true);

        // Sits at the same centre as the rival's card, which is made next, is larger and covers
        // it. The note shows when the controller switches the card off, so keep this order and
        // keep the note smaller than 480 by 170.
        Label(card, "TopNote", "You lead the board!", 690, 265, 460, 120, 48, Violet, bold: true);
        var enemy = Box(card, "Enemy", 690, 265, 480, 170);
        Fill(enemy, Color.white, MenuSprites.Card(480, 170));
        Label(enemy, "Caption", "Next to beat", 290, 40, 330, 46, 34, InkSoft, bold: true);
        ctrl.EnemyPic = Fill(Box(enemy, "Pic", 78, 86, 104, 104), Color.white);
        ctrl.EnemyPic.preserveAspect = true;
        ctrl.EnemyName = Label(enemy, "Name", "", 290, 86, 330, 50, 44, Ink, bold: true);
        ctrl.EnemyScore = Label(enemy, "Score", "", 290, 130, 330, 44, 38, Violet, bold: true);
        var arrow = Box(enemy, "Arrow", 440, 86, 48, 48);
        Fill(arrow, Pink, MenuSprites.Icon("play")).preserveAspect = true;
        arrow.transform.localRotation = -90f;
        // Moves the arrow over 24 units, from y 96 to 72 within the rival's card.
        Bob(arrow, new Vector2(440, 96), new Vector2(440, 72));
        ctrl.EnemyBox = enemy;

        BuildLeaderList(card, ctrl);
        ctrl._color = PinkLight;
        // Takes the model chosen at the time the scene is built. The size of 96 matches the
        // picture box in a row.
        ctrl.playerSpriteBoard = MenuArt.ModelPortrait(DataController.EnsureInstance().modelCharacter, 96);
        ctrl.Pics = Enumerable.Range(0, LeaderRows).Select(i => (Sprite?)MenuArt.OpponentAvatar(i, 96)).ToList();
        return ctrl;
    }

    private static void BuildLeaderList(GameObject card, LeaderBoard ctrl)
    {
        // Written as left edge plus half the width and top edge plus half the height, so the list
        // starts at (40, 380) and ends at (880, 1500).
        var view = Box(card, "List", 40 + ListWidth / 2, 380 + ListHeight / 2, ListWidth, ListHeight);
        Fill(view, PanelShade, SheetSprites.Plate(PanelShade, ListWidth, ListHeight, 36), touch: true);
        var content = new GameObject("Content", view.transform).rectTransform!;
        // The content is 20 * 130 + 12 = 2612 high, so 2612 - 1120 = 1492 of it can be scrolled.
        // The 12 is the margin above the first row and must match the one in LeaderRow.
        content.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(ListWidth, LeaderRows * RowStep + 12));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view.rectTransform;
        scroll.horizontal = false;
        // Clamped stops the list at its ends instead of letting it be pulled past them.
        scroll.movementType = ScrollRect.MovementType.Clamped;
        ctrl.Content = content.gameObject;

        // Rows are added in index order, so entry i of Players is the object "Row" followed by i.
        for (int i = 0; i < LeaderRows; i++) ctrl.Players.Add(LeaderRow(content.gameObject, i));

        var track = Box(card, "Scrollbar", 916, 380 + ListHeight / 2, 28, ListHeight);
        Fill(track, Color.white, SheetSprites.Plate(VioletLight, 28, ListHeight, 14), touch: true);
        var handle = new GameObject("Handle", track.transform).rectTransform!.Stretch();
        Fill(handle.gameObject, Violet, SheetSprites.Plate(Color.white, 28, 180, 14));
        var bar = track.AddComponent<Scrollbar>();
        bar.handleRect = handle;
        // The bar's value grows upwards, the way a vertical scroll position does, with 1 at the
        // top. The opposite direction would move the handle against the list.
        bar.direction = Scrollbar.Direction.BottomToTop;
        scroll.verticalScrollbar = bar;
        ctrl._Scrollbar = bar;
    }

    private static GameObject LeaderRow(GameObject content, int i)
    {
        // The top margin, i steps and half a height give the row's centre: row 0 at 12 + 58 = 70,
        // row 1 at 200 and row 19 at 2540, whose lower edge of 2598 still lies inside the content.
        var row = Box(content, $"Row{i}", ListWidth / 2, 12 + i * RowStep + RowHeight / 2, ListWidth - 32, RowHeight);
        Fill(row, Color.white, SheetSprites.Plate(Color.white, ListWidth - 32, RowHeight, 30));
        Label(row, "Sr", "", 62, RowHeight / 2, 90, 70, 46, Violet, bold: true);
        var pic = Fill(Box(row, "Pic", 166, RowHeight / 2, 96, 96), Color.white);
        pic.preserveAspect = true;
        Label(row, "Name", "", 385, RowHeight / 2, 310, 70, 44, Ink, bold: true, align: TextAnchor.MiddleLeft);
        var score = Label(row, "Score", "", 668, RowHeight / 2, 200, 70, 42, InkSoft, bold: true, align: TextAnchor.MiddleRight);
        score.gameObject.AddComponent<TextAlteration>();
        var animator = row.AddComponent<Animator>();
        animator.runtimeAnimatorController = SheetAnimations.LeaderRow;
        // Only the duration and easing are set. The start and end points are left open, so they
        // have to be set before the motion is played.
        var motion = row.AddComponent<UI_Transition_Motion>();
        motion.Duration = 0.8f;
        motion.EaseType = Ease.InOutExpo;
        return row;
    }

    /// <summary>A gentle endless up-and-down (each loop runs back the way it came).</summary>
    private static void Bob(GameObject go, Vector2 from, Vector2 to, float seconds = 0.6f)
    {
        // Yoyo makes each second loop run backwards, so one full up-and-down takes twice the given
        // seconds: 1.2 at the default. It starts when the object is enabled, so it also suits
        // parts built hidden, such as the calendar's marker.
        var m = go.AddComponent<UI_Transition_Motion>();
        m.StartPosition = new Vector3(from, 0);
        m.EndPosition = new Vector3(to, 0);
        m.Duration = seconds;
        m.EaseType = Ease.InOutSine;
        m.Loop = true;
        m.Type = LoopType.Yoyo;
        m.PlayOnEnable = true;
    }

    /// <summary>The player's place on the hub's leaderboard button.</summary>
    private static void PlaceBadge(GameObject button, LeaderBoard board)
    {
        // Hangs on the button's top right corner, spanning x 228 to 312 on a button 310 wide.
        var badge = Box(button, "Place", 270, 28, 84, 60);
        Fill(badge, Color.white, SheetSprites.Plate(Gold, 84, 60, 30));
        // The label belongs to the leaderboard's controller and not to the menu, so the place
        // shown on the hub and the one on the sheet come from the same object.
        board.playernumberonbtn = Label(badge, "Text", "20", 42, 30, 76, 50, 38, Ink, bold: true);
    }
}
