using System.Numerics;
using StyleDuel.Engine.Animation;
using StyleDuel.Game.Content.Art;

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
    /// <summary>Both previews frame the whole look, hair to shoes, between the versus row and the preview's banner.</summary>
    public static readonly Vector2 PreviewBody = new(540, 885);
    public const float PreviewScale = 1f;
    // The make-up half brings the player's face up close above the wardrobe bar, where lips and lashes read.
    private static readonly Vector2 MakeupFace = new(540, 1400);
    private const float MakeupScale = 1.85f;
    /// <summary>Frame pixels from the model's centre (her pivot) down to the soles of her shoes.</summary>
    private const float FeetBelowCentre = RigLayout.FrameHeight * 0.996f - RigLayout.FrameHeight / 2;
    private const string Player = "PlayerModel", Rival = "AIModel";

    /// <summary>The stage animator (<c>GirlAnimator</c>): dressing bounces, preview zooms, the side-by-side reveal and the result poses.</summary>
    public static AnimatorController Stage()
    {
        var c = new AnimatorController();
        c.State("Idle", a => a.Once(0.01f).Position(Player, (0, PlayerHome)).Scale(Player, (0, ModelScale)).Position(Rival, (0, OpponentHome)));
        // Every move below starts from wherever the stage is, so switching halves or leaving a preview never jumps.
        c.State("GirlDressup", a => Home(a, 0.45f));
        c.State("GirlMakeup", a => CloseUp(a, MakeupFace, MakeupScale, 0.5f));
        // From the dress-up half the look zooms in a little; from the make-up half it pulls back from the face.
        c.State("PreviewScreenD", a => CloseUp(a, PreviewBody, PreviewScale, 0.45f));
        c.State("PreviewScreenM", a => CloseUp(a, PreviewBody, PreviewScale, 0.5f));
        c.State("previewToMakeup", a => CloseUp(a, MakeupFace, MakeupScale, 0.45f));
        c.State("previewToDressup", a => Home(a, 0.45f));
        c.State("girlWithAI", a => Home(a, 0.6f));
        c.State("GirlWin", a => Faces(Posed(a.Loop(1.6f), Player, PlayerHome, ModelScale, Cheer), Player + "/Body", Expression.Happy)
            .Active(Player + "/Particles/dressParticles", (0, false), (0.42f, true))
            .Active(Player + "/Particles/topParticles", (0, false), (0.44f, true)));
        c.State("GirlLose", a => Faces(Posed(a.Once(0.9f, "GirlLoseSigh"), Player, PlayerHome, ModelScale, Slump), Player + "/Body", Expression.Sad));
        c.State("GirlLoseSigh", a => Posed(a.Loop(3f), Player, PlayerHome, ModelScale, Sigh));
        return c;
    }

    /// <summary>The opponent's pose animator (<c>AIAnimator</c>), on the pose object inside the opponent's model.</summary>
    public static AnimatorController Opponent() => new AnimatorController()
        .State("Idle", a => a.Once(0.01f).Position("", (0, Vector2.Zero)).Scale("", (0, 1f)).Rotation("", (0, 0)))
        .State("AIWin", a => Faces(Posed(a.Loop(1.6f), "", Vector2.Zero, 1f, Cheer), "BodyAI", Expression.Happy))
        .State("AILose", a => Faces(Posed(a.Once(0.9f, "AILoseSigh"), "", Vector2.Zero, 1f, Slump), "BodyAI", Expression.Sad))
        .State("AILoseSigh", a => Posed(a.Loop(3f), "", Vector2.Zero, 1f, Sigh));

    /// <summary>One key of a result pose: lift off the floor (canvas px up), squash and stretch, lean in degrees.</summary>
    private readonly record struct Pose(float t, float lift, float fx, float fy, float lean);

    // A cheer: dip, hop with a stretch, land with a squash, then a sway from side to side.
    private static readonly Pose[] Cheer =
    [
        new(0f, 0, 1f, 1f, 0), new(0.18f, 0, 1.04f, 0.95f, 0), new(0.42f, 70, 0.97f, 1.04f, 0), new(0.62f, 0, 1.04f, 0.95f, 0),
        new(0.8f, 0, 1f, 1f, 0), new(1.05f, 0, 1f, 1.01f, 3f), new(1.35f, 0, 1f, 1.01f, -3f), new(1.6f, 0, 1f, 1f, 0),
    ];

    // A loss: the shoulders drop and she leans away a little ...
    private static readonly Pose[] Slump =
    [
        new(0f, 0, 1f, 1f, 0), new(0.35f, 0, 1.025f, 0.96f, -2f), new(0.9f, 0, 1.015f, 0.975f, -1.2f),
    ];

    // ... then breathes out slowly, swaying from foot to foot.
    private static readonly Pose[] Sigh =
    [
        new(0f, 0, 1.015f, 0.975f, -1.2f), new(1.5f, 0, 1.005f, 0.988f, 1.2f), new(3f, 0, 1.015f, 0.975f, -1.2f),
    ];

    /// <summary>
    /// Keys a pose on <paramref name="path"/> (at <paramref name="home"/>, base scale <paramref name="scale"/>): the
    /// model turns and squashes about her centre, so her position is moved to keep her soles planted on the
    /// floor except while she is lifted.
    /// </summary>
    private static AnimationClip Posed(AnimationClip a, string path, Vector2 home, float scale, Pose[] keys)
    {
        float d = FeetBelowCentre * scale;
        Vector2 At(Pose k)
        {
            float r = k.lean * MathF.PI / 180f, below = d * k.fy;
            return new Vector2(home.X + below * MathF.Sin(r), home.Y + d - below * MathF.Cos(r) - k.lift);
        }
        return a.Position(path, KeyEase.Smooth, keys.Select(k => (k.t, At(k))).ToArray())
            .Scale(path, KeyEase.Smooth, keys.Select(k => (k.t, new Vector2(k.fx * scale, k.fy * scale))).ToArray())
            .Rotation(path, KeyEase.Smooth, keys.Select(k => (k.t, k.lean)).ToArray());
    }

    /// <summary>Sets the face layer of every face rig under <paramref name="bodyPrefix"/>1..3 to <paramref name="e"/>.</summary>
    private static AnimationClip Faces(AnimationClip a, string bodyPrefix, Expression e)
    {
        for (int k = 0; k < ModelArt.Count; k++) a.Sprite($"{bodyPrefix}{k + 1}/Face", (0, ModelArt.Face(k, e)));
        return a;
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
