using System.Numerics;
using StyleDuel.Engine.Animation;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>
/// The pointer's states on the tutorial layer (<c>Canvas/TopCanvas</c>). Each named state glides the pointer
/// to the control the player should press next, shows that step's tip, puts the choice panel's own hint away,
/// and then bobs the hand until the next state. Points are the fingertip in canvas pixels.
/// </summary>
internal static class TutorialAnimations
{
    public const string Hidden = "Hidden";
    private const string Bob = "Bob";
    private const string Stick = "TutorialStick", Hand = "TutorialStick/Hand";
    public static readonly string[] Tips = { "Tips/MakeUp", "Tips/Lipstick", "Tips/Preview", "Tips/Submit" };

    public static readonly Vector2 MakeUpButton = new(536, 1364);
    public static readonly Vector2 LipstickCategory = new(92, 1498);
    public static readonly Vector2 FirstItem = new(145, 1701);
    public static readonly Vector2 PreviewButton = new(888, 1364);
    public static readonly Vector2 SubmitButton = new(720, 1700);

    public static AnimatorController TopCanvas()
    {
        var c = new AnimatorController();
        c.State(Hidden, a => Tip(a.Once(0.01f).Active(Stick, (0, false)), -1));
        c.State(TutorialGame.MakeupState, a => Step(a.Once(0.4f, Bob), 0)
            .Position(Stick, KeyEase.EaseOut, (0, MakeUpButton - new Vector2(0, 160)), (0.4f, MakeUpButton)));
        c.State(TutorialGame.LipstickState, a => Step(a.Once(1.1f, Bob), 1)
            .Position(Stick, KeyEase.Smooth, (0, MakeUpButton), (0.5f, LipstickCategory), (0.65f, LipstickCategory), (1.1f, FirstItem)));
        c.State(TutorialGame.PreviewState, a => Step(a.Once(0.5f, Bob), 2).MoveTo(Stick, KeyEase.EaseOut, 0.5f, PreviewButton));
        c.State(TutorialGame.SubmitState, a => Step(a.Once(0.5f, Bob), 3).MoveTo(Stick, KeyEase.EaseOut, 0.5f, SubmitButton));
        c.State(Bob, a => a.Loop(0.8f).Position(Hand, KeyEase.Smooth, (0, Vector2.Zero), (0.4f, new Vector2(0, -24)), (0.8f, Vector2.Zero)));
        return c.Default(Hidden);
    }

    /// <summary>The choice panel's hand: a gentle tap over the first item.</summary>
    public static AnimatorController ChoiceHand() => new AnimatorController()
        .State(Bob, a => a.Loop(0.8f).Position("Hand", KeyEase.Smooth, (0, FirstItem), (0.4f, FirstItem - new Vector2(0, 24)), (0.8f, FirstItem)))
        .Default(Bob);

    private static AnimationClip Step(AnimationClip a, int tip) => Tip(a
        .Active(Stick, (0, true))
        .Position(Hand, (0, Vector2.Zero))
        .Active(Game1Scene.ChoiceHint, (0, false))
        .Active(Game1Scene.ChoiceHand, (0, false)), tip);

    private static AnimationClip Tip(AnimationClip a, int shown)
    {
        for (int i = 0; i < Tips.Length; i++) a.Active(Tips[i], (0, i == shown));
        return a;
    }
}
