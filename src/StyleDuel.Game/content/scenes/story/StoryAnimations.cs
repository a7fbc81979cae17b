using System.Numerics;
using StyleDuel.Engine.Animation;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>The story screens' authored animation states; the state names are what the behaviours play.</summary>
internal static class StoryAnimations
{
    /// <summary>A toast: invisible at rest; "toastMessage" pops it in, holds it for two seconds and fades it out.</summary>
    public static readonly AnimatorController Toast = new AnimatorController()
        .State("Idle", c => c.Loop(1f).Alpha("", (0f, 0f)))
        .State("toastMessage", c => c.Once(2.4f).Then("Idle")
            .Alpha("", KeyEase.Linear, (0f, 0f), (0.15f, 1f), (2.1f, 1f), (2.4f, 0f))
            .Scale("", KeyEase.EaseOut, (0f, 0.85f), (0.2f, 1f))
            .Active("Open", (0f, true), (2.4f, false)));

    private static readonly Dictionary<string, AnimatorController> Lists = new();

    /// <summary>An item list's opening state: it fades and grows in.</summary>
    public static AnimatorController List(string state)
    {
        lock (Lists)
        {
            if (Lists.TryGetValue(state, out var c)) return c;
            c = new AnimatorController().State(state, s => s.Once(0.25f)
                .Alpha("", KeyEase.EaseOut, (0f, 0f), (0.25f, 1f))
                .Scale("", KeyEase.EaseOut, (0f, 0.94f), (0.25f, 1f)));
            Lists[state] = c;
            return c;
        }
    }

    /// <summary>The objectives card: hidden at rest, popped in and dismissed.</summary>
    public static readonly AnimatorController Objectives = new AnimatorController()
        .State("Hidden", c => c.Loop(1f).Active("Dim", (0f, false)).Active("Card", (0f, false)))
        .State("showObjectivesPanel", c => c.Once(0.35f)
            .Active("Dim", (0f, true)).Active("Card", (0f, true))
            .Scale("Card", KeyEase.EaseOut, (0f, 0.6f), (0.25f, 1.05f), (0.35f, 1f)))
        .State("hideObjectivePanel", c => c.Once(0.25f)
            .Scale("Card", KeyEase.EaseIn, (0f, 1f), (0.25f, 0.6f))
            .Active("Dim", (0f, true), (0.25f, false)).Active("Card", (0f, true), (0.25f, false)))
        .Default("Hidden");

    /// <summary>An attention pulse for the make-up, preview and submit buttons ("Idle" holds still).</summary>
    public static AnimatorController Pulse(string state) => new AnimatorController()
        .State("Idle", c => c.Loop(1f).Scale("", (0f, 1f)))
        .State(state, c => c.Loop(1.2f).Scale("", KeyEase.Smooth, (0f, 1f), (0.6f, 1.1f), (1.2f, 1f)))
        .Default("Idle");

    /// <summary>A blink every few seconds: the closed lids show for a moment.</summary>
    public static readonly AnimatorController Blink = new AnimatorController()
        .State("blink", c => c.Loop(4.2f).Active("Lids", (0f, false), (3.95f, true), (4.1f, false)));

    /// <summary>The white flash that covers the switch between dress-up and make-up.</summary>
    public static readonly AnimatorController LensFlash = new AnimatorController()
        .State("Idle", c => c.Loop(1f).Alpha("", (0f, 0f)))
        .State("lensMovement2", c => c.Once(0.45f).Then("Idle").Alpha("", KeyEase.Smooth, (0f, 0f), (0.15f, 0.7f), (0.45f, 0f)));

    /// <summary>The cut scene: each state shows the next page and its backdrop.</summary>
    public static AnimatorController CutScene(int pages)
    {
        var c = new AnimatorController().State("Page1", s => Page(s, pages, 1));
        c.State("showbg2", s => Page(s, pages, 2));
        c.State("showbg3", s => Page(s, pages, 3));
        c.State("showSky", s => s.Once(0.6f).Alpha("Backdrops/Sky", KeyEase.Smooth, (0f, 0f), (0.6f, 1f)));
        c.State("showbg4", s => Page(s, pages, 4));
        return c.Default("Page1");
    }

    private static void Page(AnimationClip s, int pages, int shown)
    {
        s.Once(0.6f);
        for (int p = 1; p <= pages; p++)
        {
            s.Active($"Pages/Page{p}", (0f, p == shown));
            // Earlier backdrops stay underneath while the new one fades in over them.
            s.Active($"Backdrops/Bg{p}", (0f, p <= shown));
        }
        s.Alpha($"Backdrops/Bg{shown}", KeyEase.Smooth, (0f, 0f), (0.6f, 1f));
        s.Alpha("Backdrops/Sky", (0f, 0f));
    }

    /// <summary>The plane crossing the sky of its page.</summary>
    public static readonly AnimatorController Plane = new AnimatorController()
        .State("fly", c => c.Once(4f).Position("", KeyEase.Smooth, (0f, new Vector2(-260, 760)), (4f, new Vector2(1360, 420))));
}
