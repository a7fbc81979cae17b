/*
 * Checks how stored profile values shape the stage: which model objects are switched on, what
 * happens with a model or level out of range, and how the reset button undresses the player.
 * Preferences are seeded in the MatchHost.Open callback because the match reads them as it starts.
 * The tests then look up scene objects by path, or reach renderers through References.instance,
 * which belongs to the running match. The last test covers child renderers that copy from their
 * parent once a frame has run.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Art;

namespace StyleDuel.Tests.Match;

public sealed class RigTests
{
    /// <summary>
    /// Row k lists the objects that belong to stored model k, for both the player and the opponent.
    /// The numbers inside the paths do not share one base (Model1 and Model0defaultTop are both in
    /// row 0), so the row decides, not the name.
    /// </summary>
    private static readonly string[][] RigObjects =
    {
        new[] { "Stage/PlayerModel/Model1", "Stage/PlayerModel/Body1", "Stage/AIModel/Pose/ModelAI1", "Stage/AIModel/Pose/BodyAI1", "Stage/PlayerModel/Model0defaultTop", "Stage/AIModel/Pose/DefaultAITop" },
        new[] { "Stage/PlayerModel/Model2", "Stage/PlayerModel/Body2", "Stage/AIModel/Pose/ModelAI2", "Stage/AIModel/Pose/BodyAI2", "Stage/PlayerModel/Model1defaultTop", "Stage/AIModel/Pose/DefaultAITop1" },
        new[] { "Stage/PlayerModel/Model3", "Stage/PlayerModel/Body3", "Stage/AIModel/Pose/ModelAI3", "Stage/AIModel/Pose/BodyAI3", "Stage/PlayerModel/Model2defaultTop", "Stage/AIModel/Pose/DefaultAITop2" },
    };

    /// <summary>
    /// Objects that must stay active whichever model is stored, even one that has no row above.
    /// </summary>
    private static readonly string[] Controllers =
        { "Controllers/GameController", "Controllers/InGameUI", "Controllers/AIController", "Controllers/GeneralButtons" };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void StoredModel_SwitchesOnExactlyItsFaceRigs(int model)
    {
        using var h = MatchHost.Open(() => PlayerPrefs.SetInt("selectedModel", model));
        for (int k = 0; k < 3; k++)
            foreach (var path in RigObjects[k])
            {
                // The opponent hides its own default top once it has dressed at start.
                bool expected = k == model && !path.Contains("DefaultAITop");
                // All three rows are checked, so a rig wrongly left on fails just as one wrongly
                // left off. With model 1, for instance, Body2 must be active while Body1 and Body3
                // are not.
                Assert.True(h.Require(path).activeSelf == expected, $"{path} for model {model}");
            }
        Assert.All(Controllers, p => Assert.True(h.Require(p).activeSelf));
        Assert.Empty(MatchHost.Errors(h));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void ModelOutsideTheRigs_ChangesNoRig_ButTheMatchStillRuns(int model)
    {
        using var h = MatchHost.Open(() => PlayerPrefs.SetInt("selectedModel", model));
        // An unknown model toggles nothing, so all three rows remain active, including the
        // opponent's default tops that a valid model would have hidden.
        foreach (var rig in RigObjects) foreach (var path in rig) Assert.True(h.Require(path).activeSelf, path);
        Assert.All(Controllers, p => Assert.True(h.Require(p).activeSelf));
        // The list is replaced by one with a single entry, which leaves no other ready time to
        // choose from.
        GameController.instance!.AIReadyTime = new() { 3 };
        MatchHost.Submit(h);
        // Either panel will do, since the test does not fix the scores and is about the match
        // reaching a result without errors.
        h.RunUntil(() => MatchHost.Active(h, "Canvas/LosePanel") || MatchHost.Active(h, "Canvas/WinPanel"), 60 * 15, "result");
        // Called directly on the component, because the reset must also cope with a model that has
        // no rig.
        h.Require("Controllers/GeneralButtons").GetComponent<Reset>()!.ResetCharacterState();
        Assert.Empty(MatchHost.Errors(h));
    }

    [Theory]
    [InlineData(42)]
    [InlineData(-3)]
    public void SelectedLevelOutsideTheCatalogue_OpensLevelZero_AndKeepsTheRestOfTheProfile(int stored)
    {
        using var h = MatchHost.Open(() =>
        {
            PlayerPrefs.SetInt("selectedLevel", stored);
            PlayerPrefs.SetInt("coins", 777);
            PlayerPrefs.SetInt("selectedModel", 2);
            PlayerPrefs.SetString("username", "Mia");
        });
        // The bad level is overwritten in the preferences, not just ignored in memory, while the
        // other seeded keys keep their values.
        Assert.Equal(0, PlayerPrefs.GetInt("selectedLevel"));
        Assert.Equal(0, InGameplayUIManager.instance!.lvlNum);
        Assert.Equal(777, PlayerPrefs.GetInt("coins"));
        Assert.Equal(2, PlayerPrefs.GetInt("selectedModel"));
        Assert.Equal("Mia", PlayerPrefs.GetString("username"));
        // One log line has to name both the rejected value and the fallback, for example
        // "selectedLevel 42" together with "playing level 0".
        Assert.Contains(h.engine.log.recent, l => l.Contains($"selectedLevel {stored}") && l.Contains("playing level 0"));
        Assert.True(h.IsTextVisible(References.instance!.levels[0].objectiveText));
        Assert.Same(References.instance.levels[0].levelBackground, InGameplayUIManager.instance.Background!.sprite);
    }

    [Fact]
    public void Reset_TakesEverythingOff_AndShowsTheDefaults()
    {
        // Model 1 is stored, so the references used below are mostly those ending in 1, such as
        // Model1defaultTop and hairReference1.
        using var h = MatchHost.Open(() => PlayerPrefs.SetInt("selectedModel", 1));
        var r = References.instance!;
        var level = r.levels[0];
        r.dressReference!.sprite = level.fullDress[0].item;
        r.Model1defaultTop!.SetActive(false);
        r.defaultBottom!.SetActive(false);
        r.necklaceReference!.gameObject.SetActive(true);
        r.necklaceReference.sprite = level.neckLace[0].item;
        r.earrings1Reference1!.gameObject.SetActive(true);
        r.earrings2Reference1!.gameObject.SetActive(true);
        r.nosepinsReference!.gameObject.SetActive(true);
        r.hairReference1!.gameObject.SetActive(true);
        r.defaultHairReference1!.gameObject.SetActive(false);
        r.lipStick1Reference!.sprite = level.lipStick1[0].item;
        // Setting sprites by hand changes what is seen but not the score, so the points are put in
        // separately for the reset to clear.
        MatchHost.Wear((PlayerState.Dress, 50), (PlayerState.Necklace, 36), (PlayerState.Purse, 45));

        h.Click("Canvas/GamePlayPanel/ResetButton");
        // Pieces come off in different ways: the dress loses its sprite, the jewellery and hair
        // objects are deactivated, and the lipstick goes back to a default sprite.
        Assert.Null(r.dressReference.sprite);
        Assert.True(r.Model1defaultTop.activeSelf);
        Assert.True(r.defaultBottom.activeSelf);
        Assert.False(r.necklaceReference.gameObject.activeSelf);
        Assert.False(r.earrings1Reference1.gameObject.activeSelf);
        Assert.False(r.earrings2Reference1.gameObject.activeSelf);
        Assert.False(r.nosepinsReference.gameObject.activeSelf);
        Assert.False(r.hairReference1.gameObject.activeSelf);
        Assert.True(r.defaultHairReference1.gameObject.activeSelf);
        Assert.Same(r.defaultLipstick1, r.lipStick1Reference.sprite);
        Assert.Same(r.defaultEyeLashes, r.eyelashes1Reference!.sprite);
        // What the reset takes off stops scoring; the bag it leaves on still counts.
        Assert.Equal((0, 0, 45), (PlayerPrefs.GetInt("DressPoints"), PlayerPrefs.GetInt("NecklacePoints"), PlayerPrefs.GetInt("PursePoints")));
    }

    [Fact]
    public void HairBack_AndMirroredShadow_FollowTheMainRenderer()
    {
        using var h = MatchHost.Open();
        var r = References.instance!;
        var style = r.levels[0].hair[0];
        r.hairReference!.gameObject.SetActive(true);
        r.hairReference.sprite = style.item;
        r.eyeshadow2Reference!.sprite = r.levels[0].eyeShadow[0].item;
        // The child renderers take their sprites from the parent during a frame, so without this
        // step they would not yet show the new ones.
        h.Step();
        var back = r.hairReference.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;
        // The back hair gets its own picture, looked up from the style's item, whereas the second
        // eyeshadow reuses the parent's sprite and is flipped to fit the other side.
        Assert.Same(MatchArt.ForSlot(style.item, RigLayer.HairBack), back.sprite);
        var right = r.eyeshadow2Reference.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;
        Assert.Same(r.eyeshadow2Reference.sprite, right.sprite);
        Assert.True(right.flipX);
    }
}
