using System.Numerics;
using StyleDuel.Engine.Animation;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The menu's authored animation states (state names are what the controllers play).</summary>
internal static class MenuAnimations
{
    /// <summary>The buy pop-up: "BUYCATEGORY" pops it in, "Buycategoryclose" shrinks it and hides it.</summary>
    public static readonly AnimatorController BuyPopup = new AnimatorController()
        .State("BUYCATEGORY", c => c.Once(0.22f).Scale("Card", KeyEase.EaseOut, (0f, 0.85f), (0.22f, 1f)))
        .State("Buycategoryclose", c => c.Once(0.18f).Scale("Card", KeyEase.EaseIn, (0f, 1f), (0.18f, 0.85f)).Active("", (0.18f, false)));

    /// <summary>The Decor and Events buttons: a short wiggle while their coming-soon note shows.</summary>
    public static readonly AnimatorController ComingSoon = new AnimatorController()
        .State("Idle", c => c.Loop(1f).Rotation("", (0f, 0f)))
        .State("BottomComingSoon", c => c.Once(0.5f).Rotation("", KeyEase.Linear, (0f, 0f), (0.1f, -6f), (0.2f, 6f), (0.3f, -4f), (0.4f, 3f), (0.5f, 0f)));

    /// <summary>The Play button's idle pulse (switched off when the draw opens).</summary>
    public static readonly AnimatorController PlayPulse = new AnimatorController()
        .State("Pulse", c => c.Loop(1.4f).Scale("", KeyEase.Smooth, (0f, 1f), (0.7f, 1.05f), (1.4f, 1f)));

    /// <summary>The draw panel sliding its title in.</summary>
    public static readonly AnimatorController PanelIn = new AnimatorController()
        .State("Open", c => c.Once(0.4f).Scale("Title", KeyEase.EaseOut, (0f, 0.6f), (0.4f, 1f)));

    /// <summary>The versus screen: the two sides slide in and "VS" pops.</summary>
    public static readonly AnimatorController Versus = new AnimatorController()
        .State("Open", c => c.Once(0.9f)
            .Position("Player", KeyEase.EaseOut, (0f, new Vector2(-400, 0)), (0.5f, Vector2.Zero))
            .Position("Opponent", KeyEase.EaseOut, (0f, new Vector2(400, 0)), (0.5f, Vector2.Zero))
            .Scale("VS", KeyEase.EaseOut, (0f, 0f), (0.5f, 0f), (0.75f, 1.3f), (0.9f, 1f)));
}
