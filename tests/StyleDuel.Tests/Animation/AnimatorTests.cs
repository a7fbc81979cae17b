/*
 * Tests how an Animator plays its states: sampling curves, looping, ending, chaining, and reacting
 * to Play, speed, pause and disabling. Most tests take the Canvas/Panel hierarchy from Panel and
 * the "Show" clip from ShowController, step the engine by a number of frames and compare the
 * animated values. "Show" moves the card 100 units in one second, so the x position doubles as a
 * reading of the state's clock: 25 means 0.25 s. The controller holds only the description of the
 * states, while time and current state belong to each Animator, so several animators can share one
 * controller.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    // A power-of-two step keeps summed frame times exact, so key times can be hit on the frame.
    private const int Fps = 64;
    private readonly HeadlessRunner _h;
    /// <summary>
    /// The drawing callbacks are empty because the tests compare only the sprites' keys.
    /// </summary>
    private static readonly Sprite SpriteA = Sprite.FromVector("test/a", 10, 10, static (_, _, _) => { });
    private static readonly Sprite SpriteB = Sprite.FromVector("test/b", 10, 10, static (_, _, _) => { });

    public AnimatorTests()
    {
        _h = TestHost.Create();
        _h.fixedDeltaTime = 1f / Fps;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Rounds to whole steps: 0.75 s is exactly 48 frames, but 0.1 s becomes 6 frames, a little
    /// less than asked for.
    /// </summary>
    private static void Frames(HeadlessRunner h, float seconds) => h.Step((int)MathF.Round(seconds * Fps));

    /// <summary>Canvas/Panel (animator) with children Card (image) and Badge (image, starts inactive).</summary>
    private static (Animator anim, RectTransform card, Image cardImage, GameObject badge) Panel(AnimatorController controller)
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var panel = new GameObject("Panel", canvas.transform);
        var card = new GameObject("Card", panel.transform);
        var image = card.AddComponent<Image>();
        var badge = new GameObject("Badge", panel.transform);
        badge.AddComponent<Image>();
        // The badge starts hidden so that the Active curve has a visible change to make.
        badge.SetActive(false);
        var anim = panel.AddComponent<Animator>();
        anim.runtimeAnimatorController = controller;
        return (anim, card.rectTransform!, image, badge);
    }

    /// <summary>
    /// The curves share a clip of one second but end at different times: alpha reaches 1 at 0.5 s
    /// and holds. Active and Sprite don't blend; they switch at their key.
    /// </summary>
    private static AnimatorController ShowController() => new AnimatorController()
        .State("Show", c => c.Once(1f)
            .Position("Card", (0f, Vector2.Zero), (1f, new Vector2(100, 0)))
            .Alpha("Card", (0f, 0f), (0.5f, 1f))
            .Scale("Card", KeyEase.Smooth, (0f, 1f), (1f, 2f))
            .Active("Badge", (0f, false), (0.5f, true))
            .Sprite("Card", (0f, SpriteA), (0.75f, SpriteB)));

    [Theory]
    [InlineData(0f, 0f, 0f, 1f, false, "a")]
    [InlineData(0.25f, 25f, 0.5f, 1.15625f, false, "a")]
    [InlineData(0.5f, 50f, 1f, 1.5f, true, "a")]
    [InlineData(0.75f, 75f, 1f, 1.84375f, true, "b")]
    [InlineData(1f, 100f, 1f, 2f, true, "b")]
    [InlineData(2f, 100f, 1f, 2f, true, "b")]
    public void Curves_FollowTheirKeys_AtExactTimes(float t, float x, float alpha, float scale, bool badgeActive, string sprite)
    {
        // The smooth scale follows 3t² − 2t³: at t = 0.25 that is 0.1875 − 0.03125 = 0.15625,
        // added to the start value 1. The linear position is at 25 at the same time.
        var (_, card, image, badge) = Panel(ShowController());
        // For t = 0 no frame is stepped, so that row reads the pose before the first update. The
        // row for 2 s lies past the end and must equal the one for 1 s.
        Frames(_h, t);
        Assert.Equal(new Vector2(x, 0), card.anchoredPosition);
        Assert.Equal(alpha, image.color.a, 5);
        Assert.Equal(scale, card.localScale.X, 5);
        Assert.Equal(badgeActive, badge.activeSelf);
        Assert.Equal("test/" + sprite, image.sprite!.key);
    }

    [Fact]
    public void StartedState_ShowsItsFirstPose_BeforeAnyFrame()
    {
        var (anim, card, image, _) = Panel(ShowController());
        // Moves the card off its first key, so only a pose written by Play itself can bring it
        // back to zero without a frame.
        card.anchoredPosition = new Vector2(5, 5);
        anim.Play("Show");
        Assert.Equal(Vector2.Zero, card.anchoredPosition);
        Assert.Equal(0f, image.color.a);
    }

    [Fact]
    public void Alpha_PrefersCanvasGroup_ThenGraphic_ThenSpriteRenderer_AndPositionIsLocalOffCanvas()
    {
        // Target names are looked up below each animator's own object, and a name that isn't found
        // there is passed over. That lets one controller list targets from both hierarchies.
        var controller = new AnimatorController().State("Fade", c => c.Once(1f)
            .Alpha("Group", (0f, 1f), (1f, 0f))
            .Alpha("Img", (0f, 1f), (1f, 0f))
            .Alpha("World", (0f, 1f), (1f, 0f))
            .Position("World", (0f, Vector2.Zero), (1f, new Vector2(0, 40))));
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var group = new GameObject("Group", canvas.transform);
        var groupImage = group.AddComponent<Image>();
        // This object has both an Image and a CanvasGroup. The group takes the fade, and the image
        // must keep its alpha of 1, or the two would multiply.
        var cg = group.AddComponent<CanvasGroup>();
        var img = new GameObject("Img", canvas.transform).AddComponent<Image>();
        var holder = new GameObject("Holder");
        var worldObj = new GameObject("World", holder.transform);
        var sr = worldObj.AddComponent<SpriteRenderer>();
        // One controller on two animators: the canvas one reaches the UI targets, the plain holder the world one.
        canvas.AddComponent<Animator>().runtimeAnimatorController = controller;
        holder.AddComponent<Animator>().runtimeAnimatorController = controller;
        Frames(_h, 0.5f);
        Assert.Equal(0.5f, cg.alpha, 5);
        Assert.Equal(1f, groupImage.color.a);
        Assert.Equal(0.5f, img.color.a, 5);
        Assert.Equal(0.5f, sr.color.a, 5);
        // Half of the way to 40 is 20. World has no canvas above it, so the position curve writes
        // localPosition instead of anchoredPosition.
        Assert.Equal(new Vector2(0, 20), worldObj.transform.localPosition);
    }

    [Fact]
    public void LoopingState_WrapsAndKeepsItsName()
    {
        var controller = new AnimatorController().State("Idle", c => c.Loop(1f).Position("Card", (0f, Vector2.Zero), (1f, new Vector2(100, 0))));
        var (anim, card, _, _) = Panel(controller);
        // Two full laps and a quarter: both the position and normalizedTime show only the fraction
        // of the current lap.
        Frames(_h, 2.25f);
        Assert.Equal(25f, card.anchoredPosition.X, 4);
        Assert.Equal(0.25f, anim.normalizedTime, 4);
        Assert.True(anim.IsPlaying("Idle"));
    }

    [Fact]
    public void OneShotState_EndsOnce_ThenChainsIntoNextState_WithTheLeftOverTime()
    {
        var controller = new AnimatorController()
            .State("Intro", c => c.Once(0.5f, next: "Idle").Position("Card", (0f, Vector2.Zero), (0.5f, new Vector2(50, 0))))
            .State("Idle", c => c.Loop(1f).Position("Card", (0f, new Vector2(0, 100)), (1f, new Vector2(0, 200))));
        var (anim, card, _, _) = Panel(controller);
        var ended = new List<string>();
        anim.onStateEnded.AddListener(ended.Add);
        Frames(_h, 0.75f);
        Assert.Equal("Idle", anim.GetCurrentStateName());
        Assert.False(anim.IsPlaying("Intro"));
        // "Intro" uses 0.5 s of the 0.75 s, and the remaining 0.25 s is carried into "Idle". Its
        // position is therefore already a quarter of the way from 100 to 200, at 125.
        Assert.Equal(0.25f, anim.stateTime, 4);
        Assert.Equal(new Vector2(0, 125), card.anchoredPosition);
        // Lets "Idle" complete two more laps, which must not raise onStateEnded, since a loop has
        // no end.
        Frames(_h, 2f);
        Assert.Equal(new[] { "Intro" }, ended);
    }

    [Fact]
    public void OneShotWithoutNext_HoldsItsLastPose()
    {
        var (anim, card, _, _) = Panel(ShowController());
        int ends = 0;
        anim.onStateEnded.AddListener(_ => ends++);
        Frames(_h, 3f);
        Assert.Equal("Show", anim.GetCurrentStateName());
        // A finished one-shot remains the current state but no longer counts as playing, so the
        // two queries differ from here on.
        Assert.False(anim.IsPlaying("Show"));
        Assert.Equal(1f, anim.normalizedTime);
        Assert.Equal(new Vector2(100, 0), card.anchoredPosition);
        // The clip ended two seconds ago, and the event must not be raised again in each frame
        // that holds the pose.
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Play_WithNormalizedTime_StartsPartway()
    {
        var (anim, card, _, _) = Panel(ShowController());
        Frames(_h, 0.1f);
        // Play restarts a state even when it is already current. The six frames before it leave no
        // trace, because the clock is set to half of the one-second clip.
        anim.Play("Show", normalizedTime: 0.5f);
        Assert.Equal(50f, card.anchoredPosition.X, 4);
        Frames(_h, 0.25f);
        Assert.Equal(75f, card.anchoredPosition.X, 4);
    }

    [Fact]
    public void UnknownState_LogsOnceWithPathAndName_AndTheCurrentStateGoesOn()
    {
        var (anim, card, _, _) = Panel(ShowController());
        Frames(_h, 0.25f);
        int errors = _h.engine.log.errorCount;
        anim.Play("Nope");
        // The same unknown name is reported once, however often it is asked for.
        anim.Play("Nope");
        Assert.Equal(errors + 1, _h.engine.log.errorCount);
        Assert.Single(_h.engine.log.recent, l => l.Contains("Canvas/Panel") && l.Contains("'Nope'"));
        Assert.Equal("Show", anim.GetCurrentStateName());
        Frames(_h, 0.25f);
        // 0.25 s before and 0.25 s after the failed calls give 50, so the clock of "Show" was
        // neither stopped nor reset.
        Assert.Equal(50f, card.anchoredPosition.X, 4);
    }

    [Theory]
    [InlineData(true, 50f)]   // resumes where it stopped
    [InlineData(false, 25f)]  // restarts the default state
    public void DisabledAnimator_DoesNotAdvance(bool keepState, float xAfterReenable)
    {
        var (anim, card, _, _) = Panel(ShowController());
        anim.keepStateOnDisable = keepState;
        Frames(_h, 0.25f);
        anim.enabled = false;
        Frames(_h, 0.5f);
        // While disabled, the card keeps its last pose in both cases; whether the state was kept
        // shows only after enabling.
        Assert.Equal(25f, card.anchoredPosition.X, 4);
        anim.enabled = true;
        Frames(_h, 0.25f);
        Assert.Equal(xAfterReenable, card.anchoredPosition.X, 4);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 50f)]
    public void PausedGame_OnlyUnscaledAnimatorsMove(AnimatorUpdateMode mode, float x)
    {
        var (anim, card, _, _) = Panel(ShowController());
        anim.updateMode = mode;
        // With a time scale of 0 the frames still run, but scaled time stands still. Only the
        // animator on unscaled time sees the half second pass.
        _h.engine.time.timeScale = 0f;
        Frames(_h, 0.5f);
        Assert.Equal(x, card.anchoredPosition.X, 4);
    }

    [Fact]
    public void Speed_ScalesTheStateClock()
    {
        var (anim, card, _, _) = Panel(ShowController());
        anim.speed = 2f;
        Frames(_h, 0.25f);
        // 0.25 s at double speed is 0.5 s on the state's clock, which puts the card at 50.
        Assert.Equal(50f, card.anchoredPosition.X, 4);
    }

    [Fact]
    public void PlayWhileInactive_IsPlayedOnEnableInsteadOfTheDefault()
    {
        var controller = ShowController().State("Hide", c => c.Once(1f).Position("Card", (0f, new Vector2(-10, 0)), (1f, new Vector2(-20, 0))));
        var (anim, card, _, _) = Panel(controller);
        anim.gameObject.SetActive(false);
        // On an inactive object the request is only remembered, so the current name doesn't change
        // yet. Activation then plays it at once, and the first pose is there without a step.
        anim.Play("Hide");
        Assert.Equal("Show", anim.GetCurrentStateName());
        anim.gameObject.SetActive(true);
        Assert.Equal("Hide", anim.GetCurrentStateName());
        Assert.Equal(-10f, card.anchoredPosition.X);
    }

    [Fact]
    public void Instantiated_Copy_DrivesItsOwnChildren_AndStartsFresh()
    {
        var (anim, card, _, _) = Panel(ShowController());
        Frames(_h, 0.5f);
        // Passing the Animator copies its whole object with the children and returns the copy's
        // Animator. The copy is made at 0.5 s but starts at 0, so the two cards end up 50 apart.
        var copy = EngineObject.Instantiate(anim, anim.transform.parent);
        var copyCard = copy.transform.Find("Card")!.rectTransform!;
        Assert.Same(anim.runtimeAnimatorController, copy.runtimeAnimatorController);
        Assert.Equal(0f, copy.stateTime);
        Frames(_h, 0.25f);
        Assert.Equal(75f, card.anchoredPosition.X, 4);
        Assert.Equal(25f, copyCard.anchoredPosition.X, 4);
    }

    [Fact]
    public void Validate_NamesMissingChildrenAndNextStates()
    {
        // State "A" has two mistakes, an unknown next state and a child that doesn't exist. "B" is
        // sound, and the count of two shows that it isn't reported.
        var controller = new AnimatorController()
            .State("A", c => c.Once(1f, next: "Gone").Position("Nobody", (0f, Vector2.Zero)))
            .State("B", c => c.Loop(1f).Color("Card", (0f, Color.white)));
        // Assigning the faulty controller doesn't throw; the problems are reported when Validate
        // is called with the root to search.
        var (anim, _, _, _) = Panel(controller);
        var problems = controller.Validate(anim.transform);
        Assert.Equal(2, problems.Count);
        Assert.Contains(problems, p => p.Contains("'Gone'"));
        Assert.Contains(problems, p => p.Contains("Nobody"));
    }

    [Fact]
    public void FromCurrentCurves_ContinueFromWhereTheObjectIs_AndLandOnTheTarget()
    {
        // MoveTo and ScaleTo are given only a duration and an end value, and take their start from
        // the object when the state begins. "Rest" has no curves, so it doesn't overwrite the
        // values the test sets by hand.
        var controller = new AnimatorController()
            .State("Rest", c => c.Once(0.01f))
            .State("Zoom", c => c.Once(1f).MoveTo("Card", KeyEase.Linear, 1f, new Vector2(200, 100)).ScaleTo("Card", KeyEase.Linear, 1f, 3f));
        var (anim, card, _, _) = Panel(controller);
        // One frame of 1/64 s is longer than the 0.01 s of "Rest", so that state is finished
        // before the card is moved.
        _h.Step();
        card.anchoredPosition = new Vector2(100, 0);
        card.localScale = new Vector2(2, 2);
        anim.Play("Zoom");
        Frames(_h, 0.5f);
        // Half way from (100, 0) to (200, 100) is (150, 50), and the scale is half way from 2 to
        // 3.
        Assert.Equal(new Vector2(150, 50), card.anchoredPosition);
        Assert.Equal(2.5f, card.localScale.X, 3);
        // 0.6 s rounds to 38 frames, which with the 32 before exceeds the 64 of the clip, so the
        // card has to stop on the target and not overshoot.
        Frames(_h, 0.6f);
        Assert.Equal(new Vector2(200, 100), card.anchoredPosition);
        // Played again from the target, it stays there instead of jumping back to where it first started.
        anim.Play("Zoom");
        _h.Step();
        Assert.Equal(new Vector2(200, 100), card.anchoredPosition);
    }
}
