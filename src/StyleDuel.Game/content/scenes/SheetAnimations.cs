using StyleDuel.Engine.Animation;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The authored animation states of the leaderboard and the daily reward calendar (the state names are what the controllers play).</summary>
internal static class SheetAnimations
{
    /// <summary>A leaderboard row: "SwapPlayer" pops the row while it changes place, then it rests.</summary>
    public static readonly AnimatorController LeaderRow = new AnimatorController()
        .State("Idle", c => c.Loop(1f).Scale("", (0f, 1f)))
        .State("SwapPlayer", c => c.Once(0.9f, next: "Idle").Scale("", KeyEase.Smooth, (0f, 1f), (0.35f, 1.06f), (0.9f, 1f)));

    /// <summary>The calendar panel: it fades and grows in when shown; the bool "off" fades it out before it is hidden.</summary>
    public static readonly AnimatorController CalendarPanel = new AnimatorController()
        .Bool("off")
        .State("Open", c => c.Once(0.3f)
            .Alpha("", KeyEase.EaseOut, (0f, 0f), (0.2f, 1f))
            .Scale("Card", KeyEase.EaseOut, (0f, 0.92f), (0.3f, 1f)))
        .State("Close", c => c.Once(0.4f)
            .Alpha("", KeyEase.EaseIn, (0f, 1f), (0.4f, 0f))
            .Scale("Card", KeyEase.EaseIn, (0f, 1f), (0.4f, 0.92f)))
        .Transition("Open", "Close", t => t.If("off"))
        .Transition("Close", "Open", t => t.IfNot("off"));

    /// <summary>The calendar's notice: "toast" pops it in, "toastoff" fades it out and hides it.</summary>
    public static readonly AnimatorController Toast = new AnimatorController()
        .State("toast", c => c.Once(0.25f)
            .Alpha("", KeyEase.EaseOut, (0f, 0f), (0.25f, 1f))
            .Scale("", KeyEase.EaseOut, (0f, 0.85f), (0.25f, 1f)))
        .State("toastoff", c => c.Once(0.3f)
            .Alpha("", KeyEase.EaseIn, (0f, 1f), (0.3f, 0f))
            .Active("", (0.3f, false)));
}
