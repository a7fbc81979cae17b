using System.Numerics;
using StyleDuel.Engine.Animation;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>
/// The authored animator states of the match screen. The state names are the contract with the controllers;
/// every name they play exists here.
/// </summary>
internal static class MatchAnimations
{
    public const float ModelScale = 0.84f;
    public static readonly Vector2 PlayerHome = new(270, 785);
    public static readonly Vector2 OpponentHome = new(810, 785);
    private static readonly Vector2 OpponentAway = new(1500, 785);
    private static readonly Vector2 PreviewBody = new(540, 840);
    private static readonly Vector2 PreviewFace = new(540, 1450);
    // The make-up half brings the player's face up close above the wardrobe bar, where lips and lashes read.
    private static readonly Vector2 MakeupFace = new(540, 1400);
    private const float MakeupScale = 1.85f;
    private const string Player = "PlayerModel", Rival = "AIModel";

    /// <summary>The stage animator (<c>GirlAnimator</c>): dressing bounces, preview zooms, the side-by-side reveal and the result poses.</summary>
    public static AnimatorController Stage()
    {
        var c = new AnimatorController();
        c.State("Idle", a => a.Once(0.01f).Position(Player, (0, PlayerHome)).Scale(Player, (0, ModelScale)).Position(Rival, (0, OpponentHome)));
        // Every move below starts from wherever the stage is, so switching halves or leaving a preview never jumps.
        c.State("GirlDressup", a => Home(a, 0.45f));
        c.State("GirlMakeup", a => CloseUp(a, MakeupFace, MakeupScale, 0.5f));
        c.State("PreviewScreenD", a => CloseUp(a, PreviewBody, 1.08f, 0.45f));
        c.State("PreviewScreenM", a => CloseUp(a, PreviewFace, 1.9f, 0.5f));
        c.State("previewToMakeup", a => CloseUp(a, MakeupFace, MakeupScale, 0.45f));
        c.State("previewToDressup", a => Home(a, 0.45f));
        c.State("girlWithAI", a => Home(a, 0.6f));
        c.State("GirlWin", a => a.Loop(0.9f)
            .Position(Player, KeyEase.Smooth, (0, PlayerHome), (0.45f, PlayerHome - new Vector2(0, 46)), (0.9f, PlayerHome))
            .Scale(Player, KeyEase.Smooth, (0, ModelScale), (0.45f, ModelScale * 1.05f), (0.9f, ModelScale))
            .Rotation(Player, KeyEase.Smooth, (0, 0), (0.45f, 2.5f), (0.9f, 0)));
        c.State("GirlLose", a => a.Once(0.8f)
            .Position(Player, KeyEase.EaseOut, (0, PlayerHome), (0.8f, PlayerHome + new Vector2(0, 24)))
            .Scale(Player, KeyEase.EaseOut, (0, ModelScale), (0.8f, ModelScale * 0.94f))
            .Rotation(Player, KeyEase.EaseOut, (0, 0), (0.8f, -4f)));
        return c;
    }

    /// <summary>The player alone, moved and scaled to a close-up; the opponent steps off stage.</summary>
    private static AnimationClip CloseUp(AnimationClip a, Vector2 at, float scale, float t) => a.Once(t)
        .MoveTo(Player, KeyEase.EaseOut, t, at)
        .ScaleTo(Player, KeyEase.EaseOut, t, scale)
        .RotateTo(Player, KeyEase.Linear, t, 0)
        .MoveTo(Rival, KeyEase.EaseIn, t * 0.8f, OpponentAway);

    /// <summary>Both models back side by side.</summary>
    private static AnimationClip Home(AnimationClip a, float t) => a.Once(t)
        .MoveTo(Player, KeyEase.EaseOut, t, PlayerHome)
        .ScaleTo(Player, KeyEase.EaseOut, t, ModelScale)
        .RotateTo(Player, KeyEase.Linear, t, 0)
        .MoveTo(Rival, KeyEase.EaseOut, t, OpponentHome);

    /// <summary>The opponent's pose animator (<c>AIAnimator</c>), on the pose object inside the opponent's model.</summary>
    public static AnimatorController Opponent() => new AnimatorController()
        .State("Idle", a => a.Once(0.01f).Position("", (0, Vector2.Zero)).Scale("", (0, 1f)).Rotation("", (0, 0)))
        .State("AIWin", a => a.Loop(0.9f)
            .Position("", KeyEase.Smooth, (0, Vector2.Zero), (0.45f, new Vector2(0, -55)), (0.9f, Vector2.Zero))
            .Rotation("", KeyEase.Smooth, (0, 0), (0.45f, -2.5f), (0.9f, 0)))
        .State("AILose", a => a.Once(0.8f)
            .Position("", KeyEase.EaseOut, (0, Vector2.Zero), (0.8f, new Vector2(0, 28)))
            .Scale("", KeyEase.EaseOut, (0, 1f), (0.8f, 0.94f))
            .Rotation("", KeyEase.EaseOut, (0, 0), (0.8f, 4f)));

    /// <summary>The score panel: drops in when shown, then hides the timer and finally slides away.</summary>
    public static AnimatorController ScorePanel() => new AnimatorController()
        .State("showScorePanel", a => a.Once(0.45f)
            .Position("Card", KeyEase.EaseOut, (0, new Vector2(0, -420)), (0.45f, Vector2.Zero))
            .Scale("Timer", (0, 1f)).Alpha("Timer", (0, 1f)))
        .State("hideTimer", a => a.Once(0.35f)
            .Scale("Timer", KeyEase.EaseIn, (0, 1f), (0.35f, 0.2f))
            .Alpha("Timer", (0, 1f), (0.35f, 0f)))
        .State("hideScorePanel", a => a.Once(0.4f)
            .Position("Card", KeyEase.EaseIn, (0, Vector2.Zero), (0.4f, new Vector2(0, -420))))
        .Default("showScorePanel");

    /// <summary>A category strip of one wardrobe half: slides up and becomes touchable, or fades away.</summary>
    public static AnimatorController Strip(string show, string hide, bool shownFirst) => new AnimatorController()
        .State(show, a => a.Once(0.3f)
            .Position("", KeyEase.EaseOut, (0, new Vector2(0, 60)), (0.3f, Vector2.Zero))
            .Alpha("", (0, 0f), (0.3f, 1f))
            .Active("Content", (0, true)))
        .State(hide, a => a.Once(0.25f)
            .Position("", KeyEase.EaseIn, (0, Vector2.Zero), (0.25f, new Vector2(0, 60)))
            .Alpha("", (0, 1f), (0.25f, 0f))
            .Active("Content", (0, true), (0.25f, false)))
        .Default(shownFirst ? show : hide);

    /// <summary>The item strip dips while the category's buttons are swapped (0.5 s into the state).</summary>
    public static AnimatorController ItemStrip() => new AnimatorController()
        .State("Idle", a => a.Once(0.01f).Alpha("", (0, 1f)))
        .State("hideBottomScroll", a => a.Once(0.9f).Alpha("", KeyEase.Smooth, (0, 1f), (0.4f, 0f), (0.5f, 0f), (0.9f, 1f)));

    /// <summary>The category purchase panel: pops in, and shrinks away (then switches itself off).</summary>
    public static AnimatorController BuyCategory() => new AnimatorController()
        .State("BUYCATEGORY", a => a.Once(0.3f)
            .Scale("Card", KeyEase.EaseOut, (0, 0.6f), (0.2f, 1.05f), (0.3f, 1f))
            .Alpha("", (0, 0f), (0.2f, 1f)))
        .State("Buycategoryclose", a => a.Once(0.25f)
            .Scale("Card", KeyEase.EaseIn, (0, 1f), (0.25f, 0.6f))
            .Alpha("", (0, 1f), (0.25f, 0f))
            .Active("", (0.25f, false)));
}
